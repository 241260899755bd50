using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// The inverse inertia of a body in world axes, from the shape of its first collider (a body
/// without colliders turns like a unit sphere).
/// </summary>
internal static class BodyInertia
{
    public static Matrix4x4 Inverse(Rigidbody body)
    {
        body.Runtime.Physics.EnsureBodyLists();
        float m = body.Mass;
        if (body.Colliders.Count == 0) return Scalar(1f / (0.4f * m * 0.25f));
        ref readonly var s = ref body.Colliders[0].Shape;
        return s.Kind switch
        {
            ShapeKind.Sphere => Scalar(1f / (0.4f * m * MathF.Max(s.Radius * s.Radius, 1e-6f))),
            ShapeKind.Capsule => Capsule(s, m),
            _ => Box(s, m),
        };
    }

    private static Matrix4x4 Box(in WorldShape s, float m)
    {
        var h = s.HalfExtents * s.HalfExtents;
        var inv = new Vector3(
            3f / (m * MathF.Max(h.Y + h.Z, 1e-6f)),
            3f / (m * MathF.Max(h.X + h.Z, 1e-6f)),
            3f / (m * MathF.Max(h.X + h.Y, 1e-6f)));
        // Turn into world axes: R^T · D⁻¹ · R with row vectors.
        var r = Matrix4x4.CreateFromQuaternion(s.Rotation);
        return Matrix4x4.Transpose(r) * Matrix4x4.CreateScale(inv) * r;
    }

    /// <summary>A capsule turns like a solid cylinder of its full length.</summary>
    private static Matrix4x4 Capsule(in WorldShape s, float m)
    {
        var axis = s.B - s.A;
        float length = axis.Length() + 2f * s.Radius;
        float r2 = MathF.Max(s.Radius * s.Radius, 1e-6f);
        float along = 1f / (0.5f * m * r2);
        float across = 1f / (m * (3f * r2 + length * length) / 12f);
        var u = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitY;
        var result = Scalar(across);
        float k = along - across;
        result.M11 += k * u.X * u.X; result.M12 += k * u.X * u.Y; result.M13 += k * u.X * u.Z;
        result.M21 += k * u.Y * u.X; result.M22 += k * u.Y * u.Y; result.M23 += k * u.Y * u.Z;
        result.M31 += k * u.Z * u.X; result.M32 += k * u.Z * u.Y; result.M33 += k * u.Z * u.Z;
        return result;
    }

    private static Matrix4x4 Scalar(float value)
    {
        var m = Matrix4x4.CreateScale(value);
        m.M44 = 1f;
        return m;
    }
}
