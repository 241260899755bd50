using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Signed distances to the shapes (negative inside), with the nearest surface point and the
/// outward normal there. Everything else in the narrow phase is built on these.
/// </summary>
internal static class ShapeDistance
{
    public static float Point(in WorldShape s, Vector3 p, out Vector3 normal, out Vector3 surface)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box: return BoxPoint(s, s.ToLocal(p), out normal, out surface);
            case ShapeKind.Sphere: return RoundPoint(s.Center, s.Radius, p, out normal, out surface);
            default: return RoundPoint(Segment.ClosestPoint(s.A, s.B, p), s.Radius, p, out normal, out surface);
        }
    }

    /// <summary>The point of the shape nearest <paramref name="p"/>; <paramref name="p"/> itself when it lies inside.</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p) => Point(s, p, out _, out var surface) <= 0f ? p : surface;

    /// <summary>
    /// Signed distance between a segment and a shape; <paramref name="onSegment"/> is the segment's
    /// point nearest the shape. Distance to a convex shape is convex along the segment, so the box
    /// case narrows in on the minimum by ternary search.
    /// </summary>
    public static float ToSegment(in WorldShape s, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 normal, out Vector3 surface)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                onSegment = Segment.ClosestPoint(a, b, s.Center);
                return RoundPoint(s.Center, s.Radius, onSegment, out normal, out surface);
            case ShapeKind.Capsule:
                Segment.ClosestPoints(a, b, s.A, s.B, out onSegment, out var core);
                return RoundPoint(core, s.Radius, onSegment, out normal, out surface);
            default:
                onSegment = BoxSegmentNearest(s, a, b);
                return Point(s, onSegment, out normal, out surface);
        }
    }

    /// <summary>Whether two shapes touch or overlap.</summary>
    public static bool Overlap(in WorldShape x, in WorldShape y)
    {
        if (x.Kind == ShapeKind.Sphere) return Point(y, x.Center, out _, out _) <= x.Radius;
        if (y.Kind == ShapeKind.Sphere) return Point(x, y.Center, out _, out _) <= y.Radius;
        if (x.Kind == ShapeKind.Capsule) return ToSegment(y, x.A, x.B, out _, out _, out _) <= x.Radius;
        if (y.Kind == ShapeKind.Capsule) return ToSegment(x, y.A, y.B, out _, out _, out _) <= y.Radius;
        return BoxOverlap.Test(x, y);
    }

    private static float RoundPoint(Vector3 core, float radius, Vector3 p, out Vector3 normal, out Vector3 surface)
    {
        var v = p - core;
        float len = v.Length();
        normal = len > 1e-9f ? v / len : Vector3.UnitY;
        surface = core + normal * radius;
        return len - radius;
    }

    private static float BoxPoint(in WorldShape s, Vector3 local, out Vector3 normal, out Vector3 surface)
    {
        var h = s.HalfExtents;
        var q = Vector3.Clamp(local, -h, h);
        var outside = local - q;
        float outLen = outside.Length();
        if (outLen > 1e-7f)
        {
            normal = Vector3.Transform(outside / outLen, s.Rotation);
            surface = s.ToWorld(q);
            return outLen;
        }
        // Inside: the nearest face decides.
        int axis = 0;
        float depth = h.X - MathF.Abs(local.X);
        for (int i = 1; i < 3; i++)
        {
            float d = h[i] - MathF.Abs(local[i]);
            if (d < depth) { depth = d; axis = i; }
        }
        var n = Vector3.Zero;
        n[axis] = local[axis] >= 0f ? 1f : -1f;
        q = local;
        q[axis] = n[axis] * h[axis];
        normal = Vector3.Transform(n, s.Rotation);
        surface = s.ToWorld(q);
        return -depth;
    }

    private static Vector3 BoxSegmentNearest(in WorldShape s, Vector3 a, Vector3 b)
    {
        var la = s.ToLocal(a);
        var lb = s.ToLocal(b);
        float lo = 0f, hi = 1f;
        for (int i = 0; i < 20; i++)
        {
            float m1 = lo + (hi - lo) / 3f, m2 = hi - (hi - lo) / 3f;
            if (BoxPoint(s, Vector3.Lerp(la, lb, m1), out _, out _) <= BoxPoint(s, Vector3.Lerp(la, lb, m2), out _, out _)) hi = m2;
            else lo = m1;
        }
        return Vector3.Lerp(a, b, (lo + hi) * 0.5f);
    }
}
