using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/>; under uneven scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>The sphere's radius.</summary>
    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    private protected override WorldShape BuildShape(Transform t)
    {
        var s = Vector3.Abs(t.LossyScale);
        return WorldShape.Sphere(WorldCenter(t), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
