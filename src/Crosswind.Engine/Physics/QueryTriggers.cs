namespace Crosswind.Engine.Physics;

/// <summary>Whether a query reports trigger colliders as well as solid ones.</summary>
public enum QueryTriggers
{
    /// <summary>Queries pass through triggers.</summary>
    Ignore = 0,
    /// <summary>Queries hit triggers too.</summary>
    Collide = 1,
}
