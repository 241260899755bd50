namespace Crosswind.Engine.Physics;

/// <summary>Appends every collider whose padded box a query touches to a reused list.</summary>
internal struct CollectVisitor(List<Collider> into) : IBoxVisitor<Collider>
{
    public readonly bool Visit(Collider item)
    {
        into.Add(item);
        return true;
    }
}
