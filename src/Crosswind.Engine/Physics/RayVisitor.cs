using System.Numerics;

namespace Crosswind.Engine.Physics;

/// <summary>
/// Keeps the nearest hit of a ray (or, with <see cref="Radius"/> above 0, of a swept sphere) over
/// the candidates the tree hands it.
/// </summary>
internal struct RayVisitor : IRayVisitor<Collider>
{
    public Ray Ray;
    public float Radius;
    public int LayerMask;
    public QueryTriggers Triggers;
    public RaycastHit Hit;
    public bool Found;

    public float Visit(Collider item, float maxDistance)
    {
        if (!QueryFilter.Accepts(item, LayerMask, Triggers)) return maxDistance;
        ref readonly var shape = ref item.Shape;
        bool hit = Radius > 0f
            ? SweptSphere.Intersect(shape, Ray, Radius, maxDistance, out float distance, out var normal)
            : ShapeRay.Intersect(shape, Ray, maxDistance, out distance, out normal);
        if (!hit || distance > maxDistance) return maxDistance;
        Hit = new RaycastHit { Point = Ray.GetPoint(distance) - normal * Radius, Normal = normal, Distance = distance, Collider = item };
        Found = true;
        return distance;
    }
}
