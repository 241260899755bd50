namespace Crosswind.Engine.Physics;

/// <summary>Whether a query reports trigger colliders as well as solid ones.</summary>
public enum QueryTriggers
{
    Ignore = 0,
    Collide = 1,
}
