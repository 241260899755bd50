/*
 * Finds where a ray first enters a box, sphere or capsule, for thin rays and, through shapes grown
 * by SweptSphere, for sphere casts. Intersect picks the test by kind; the capsule test combines
 * two end spheres with the round side between them. Distances are multiples of the ray's
 * direction, which the sphere formula needs to be of unit length. The distance and normal mean
 * something only when a test returns true.
 */
using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Ray entry tests against the three shapes. A ray whose origin lies inside a shape does not hit
/// that shape: a shot fired from within a collider passes out of it unhindered.
/// </summary>
internal static class ShapeRay
{
    public static bool Intersect(in WorldShape s, in Ray ray, float maxDistance, out float distance, out Vector3 normal) => s.Kind switch
    {
        ShapeKind.Box => Box(s, ray, maxDistance, out distance, out normal),
        ShapeKind.Sphere => Sphere(s.Center, s.Radius, ray, maxDistance, out distance, out normal),
        _ => Capsule(s.A, s.B, s.Radius, ray, maxDistance, out distance, out normal),
    };

    /// <summary>
    /// Works in the box's own frame, where each axis bounds the ray to an interval between two
    /// faces; the ray is inside the box where all three intervals overlap. With half extent 1,
    /// origin -3 and direction +1 on an axis, the interval is 2 to 4 and the normal points to -1.
    /// </summary>
    public static bool Box(in WorldShape s, in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var inv = Quaternion.Conjugate(s.Rotation);
        var o = Vector3.Transform(ray.Origin - s.Center, inv);
        var d = Vector3.Transform(ray.Direction, inv);
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int enterAxis = 0;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis], h = s.HalfExtents[axis];
            // A ray parallel to these faces never crosses them, so it either misses outright or
            // this axis sets no limit. This also avoids dividing by zero.
            if (MathF.Abs(da) < 1e-12f)
            {
                if (oa < -h || oa > h) return false;
                continue;
            }
            float t1 = (-h - oa) / da, t2 = (h - oa) / da, sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > enter) { enter = t1; enterAxis = axis; enterSign = sign; }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        // A negative entry means the origin is inside the box or the box lies behind.
        if (enter < 0f || enter > maxDistance) return false;
        var local = Vector3.Zero;
        local[enterAxis] = enterSign;
        normal = Vector3.Transform(local, s.Rotation);
        distance = enter;
        return true;
    }

    /// <summary>
    /// Solves the quadratic for a unit direction, so its leading term is 1. From 5 units away,
    /// straight at a radius of 1: b = -5, c = 24, disc = 1, and the hit is at 4.
    /// </summary>
    public static bool Sphere(Vector3 center, float radius, in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = ray.Origin - center;
        float b = Vector3.Dot(m, ray.Direction);
        float c = m.LengthSquared() - radius * radius;
        if (c < 0f || b > 0f) return false;
        float disc = b * b - c;
        if (disc < 0f) return false;
        float t = -b - MathF.Sqrt(disc);
        if (t > maxDistance) return false;
        // Rounding can push a start on the surface just below zero.
        distance = MathF.Max(t, 0f);
        normal = SafeNormal(ray.GetPoint(distance) - center);
        return true;
    }

    public static bool Capsule(Vector3 a, Vector3 b, float radius, in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // Must come first: an origin within the cylinder but outside both end spheres would
        // otherwise hit one of them from inside the capsule.
        if (Vector3.DistanceSquared(ray.Origin, Segment.ClosestPoint(a, b, ray.Origin)) < radius * radius) return false;
        bool hit = false;
        // Each hit shortens the reach for the next test, so the nearest of the three wins.
        float best = maxDistance;
        if (Sphere(a, radius, ray, best, out float ta, out var na)) { hit = true; best = ta; normal = na; }
        if (Sphere(b, radius, ray, best, out float tb, out var nb)) { hit = true; best = tb; normal = nb; }
        if (Side(a, b, radius, ray, best, out float ts, out var ns)) { hit = true; best = ts; normal = ns; }
        distance = best;
        return hit;
    }

    /// <summary>Entry through the round side of the capsule's cylinder, between its end circles.</summary>
    private static bool Side(Vector3 a, Vector3 b, float radius, in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var axis = b - a;
        float length = axis.Length();
        if (length < 1e-6f) return false;
        axis /= length;
        var m = ray.Origin - a;
        // Dropping the parts along the axis leaves a flat ray against circle test; t still
        // measures along the full ray.
        var dp = ray.Direction - axis * Vector3.Dot(ray.Direction, axis);
        var mp = m - axis * Vector3.Dot(m, axis);
        float qa = dp.LengthSquared();
        // A ray along the axis can only enter through the end spheres.
        if (qa < 1e-12f) return false;
        float qb = Vector3.Dot(mp, dp), qc = mp.LengthSquared() - radius * radius;
        float disc = qb * qb - qa * qc;
        if (disc < 0f) return false;
        float t = (-qb - MathF.Sqrt(disc)) / qa;
        if (t < 0f || t > maxDistance) return false;
        var p = ray.GetPoint(t);
        float h = Vector3.Dot(p - a, axis);
        // Beyond the end circles the surface belongs to the end spheres.
        if (h < 0f || h > length) return false;
        distance = t;
        normal = SafeNormal(p - (a + axis * h));
        return true;
    }

    internal static Vector3 SafeNormal(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-9f ? v / len : Vector3.UnitY;
    }
}
