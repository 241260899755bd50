namespace Crosswind.Engine.Physics;

/// <summary>Hears each item whose box a tree query touches; false stops the walk.</summary>
internal interface IBoxVisitor<T>
{
    bool Visit(T item);
}
