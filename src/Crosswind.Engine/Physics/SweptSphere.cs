using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// A sphere swept along a ray, as a ray against the shape grown by the radius. Spheres and
/// capsules grow exactly; a box grows into a larger box, so near its corners the sweep reports a
/// hit slightly early.
/// </summary>
internal static class SweptSphere
{
    public static bool Intersect(in WorldShape s, in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var grown = s;
        if (s.Kind == ShapeKind.Box) grown.HalfExtents += new Vector3(radius);
        else grown.Radius += radius;
        return ShapeRay.Intersect(grown, ray, maxDistance, out distance, out normal);
    }
}
