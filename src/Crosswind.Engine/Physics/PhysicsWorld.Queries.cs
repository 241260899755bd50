using System.Numerics;

namespace Crosswind.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider the query's ray (or, with a radius, its swept sphere) meets within its
    /// reach. Colliders the cast starts inside are not hit. Allocates nothing.
    /// </summary>
    public bool Raycast(in RaycastQuery query, out RaycastHit hit)
    {
        SyncTransforms();
        float radius = MathF.Max(query.Radius, 0f);
        var visitor = new RayVisitor { Ray = query.Ray, Radius = radius, LayerMask = query.LayerMask, Triggers = query.Triggers };
        tree.Raycast(query.Ray, query.MaxDistance, ref visitor, radius);
        if (groups.Count > 0)
        {
            // A person's hit zones sit in their own tree as one group, worked out only when reached.
            var grouped = new GroupRayVisitor(visitor);
            groupTree.Raycast(query.Ray, visitor.Found ? visitor.Hit.Distance : query.MaxDistance, ref grouped, radius);
            visitor = grouped.Inner;
        }
        hit = visitor.Hit;
        return visitor.Found;
    }

    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/>. Colliders the ray
    /// starts inside are not hit. Allocates nothing.
    /// </summary>
    public bool Raycast(in Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Ignore) =>
        Raycast(new RaycastQuery(ray, maxDistance, layerMask, triggers), out hit);

    /// <summary>A ray cast from <paramref name="origin"/>; the parameters fill a <see cref="RaycastQuery"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Ignore) =>
        Raycast(new RaycastQuery(new Ray(origin, direction), maxDistance, layerMask, triggers), out hit);

    /// <summary>True when anything lies along the ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(in Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggers triggers = QueryTriggers.Ignore) => Raycast(new RaycastQuery(ray, maxDistance, layerMask, triggers), out _);

    /// <summary>
    /// A sphere of <paramref name="radius"/> swept along the ray; the first collider it meets. Near
    /// box corners the hit comes slightly early. Colliders the sphere starts in are passed over.
    /// </summary>
    public bool SphereCast(in Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Ignore) =>
        Raycast(new RaycastQuery(ray, maxDistance, layerMask, triggers, radius), out hit);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider touching the sphere and
    /// returns how many there are. Triggers count unless told otherwise.
    /// </summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = DefaultRaycastLayers,
        QueryTriggers triggers = QueryTriggers.Collide)
    {
        SyncTransforms();
        var r = new Vector3(radius);
        Candidates(center - r, center + r, scratch);
        results.Clear();
        foreach (var c in scratch)
        {
            if (!QueryFilter.Accepts(c, layerMask, triggers)) continue;
            if (ShapeDistance.Point(c.Shape, center, out _, out _) <= radius) results.Add(c);
        }
        scratch.Clear();
        return results.Count;
    }

    /// <summary>Whether any collider touches the sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Ignore)
    {
        SyncTransforms();
        var r = new Vector3(radius);
        Candidates(center - r, center + r, scratch);
        bool any = false;
        foreach (var c in scratch)
            if (QueryFilter.Accepts(c, layerMask, triggers) && ShapeDistance.Point(c.Shape, center, out _, out _) <= radius) { any = true; break; }
        scratch.Clear();
        return any;
    }

    /// <summary>The same answer as <see cref="Raycast(in Ray, out RaycastHit, float, int, QueryTriggers)"/> by testing every collider; for benchmarks.</summary>
    internal bool RaycastEveryCollider(in Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        SyncTransforms();
        var visitor = new RayVisitor { Ray = ray, LayerMask = layerMask, Triggers = QueryTriggers.Ignore };
        for (int i = 0; i < colliders.Count; i++) maxDistance = visitor.Visit(colliders[i], maxDistance);
        hit = visitor.Hit;
        return visitor.Found;
    }
}
