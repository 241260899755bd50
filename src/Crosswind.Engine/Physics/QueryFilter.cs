namespace Crosswind.Engine.Physics;

/// <summary>The layer and trigger rule every query applies to a candidate collider.</summary>
internal static class QueryFilter
{
    public static bool Accepts(Collider c, int layerMask, QueryTriggers triggers) =>
        (layerMask & (1 << (c.SceneObject.Layer & 31))) != 0 && (triggers == QueryTriggers.Collide || !c.IsTrigger);
}
