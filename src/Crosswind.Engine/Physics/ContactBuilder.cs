using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Contact points between a body's collider and a solid obstacle: a sphere touches at one point,
/// a capsule at its two ends and at its nearest point, a box at its corners (and at the point
/// nearest a round obstacle's core).
/// </summary>
internal static class ContactBuilder
{
    public const int MaxPerBody = 32;

    public static void Add(Rigidbody body, Collider own, Collider obstacle, float margin, List<ContactPoint> into)
    {
        ref readonly var s = ref own.Shape;
        ref readonly var o = ref obstacle.Shape;
        float bounce = MathF.Max(own.Bounciness, obstacle.Bounciness);
        float friction = 0.5f * (own.Friction + obstacle.Friction);
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                Round(body, o, s.Center, s.Radius, margin, bounce, friction, into);
                break;
            case ShapeKind.Capsule:
                Round(body, o, s.A, s.Radius, margin, bounce, friction, into);
                Round(body, o, s.B, s.Radius, margin, bounce, friction, into);
                ShapeDistance.ToSegment(o, s.A, s.B, out var nearest, out _, out _);
                if (Vector3.DistanceSquared(nearest, s.A) > 1e-4f && Vector3.DistanceSquared(nearest, s.B) > 1e-4f)
                    Round(body, o, nearest, s.Radius, margin, bounce, friction, into);
                break;
            default:
                BoxCorners(body, s, o, margin, bounce, friction, into);
                break;
        }
    }

    private static void BoxCorners(Rigidbody body, in WorldShape box, in WorldShape o, float margin, float bounce, float friction, List<ContactPoint> into)
    {
        var h = box.HalfExtents;
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            Round(body, o, box.ToWorld(local), 0f, margin, bounce, friction, into);
        }
        if (o.Kind == ShapeKind.Box) return;
        // A round obstacle can press into a face between the corners.
        var core = o.Kind == ShapeKind.Sphere ? o.Center : Segment.ClosestPoint(o.A, o.B, box.Center);
        float d = ShapeDistance.Point(box, core, out var n, out var surface) - o.Radius;
        if (d < margin) Push(body, surface, -n, d, bounce, friction, into);
    }

    /// <summary>A ball of <paramref name="radius"/> at <paramref name="center"/> (0 for a corner) against the obstacle.</summary>
    private static void Round(Rigidbody body, in WorldShape o, Vector3 center, float radius, float margin, float bounce, float friction, List<ContactPoint> into)
    {
        float d = ShapeDistance.Point(o, center, out var n, out _) - radius;
        if (d < margin) Push(body, center - n * radius, n, d, bounce, friction, into);
    }

    private static void Push(Rigidbody body, Vector3 point, Vector3 normal, float separation, float bounce, float friction, List<ContactPoint> into)
    {
        into.Add(new ContactPoint
        {
            Body = body, Arm = point - body.Com, Normal = normal, Separation = separation,
            Bounciness = bounce, Friction = friction,
        });
    }
}
