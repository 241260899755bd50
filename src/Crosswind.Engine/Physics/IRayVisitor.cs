namespace Crosswind.Engine.Physics;

/// <summary>
/// Hears each item whose box a ray reaches within the current limit; returns the new limit (the
/// distance of the nearest hit so far), so farther boxes are skipped from then on.
/// </summary>
internal interface IRayVisitor<T>
{
    float Visit(T item, float maxDistance);
}
