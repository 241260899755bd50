namespace Crosswind.Engine;

/// <summary>Whether a rotation or translation is meant in the object's own axes or the world's.</summary>
public enum Space
{
    Self,
    World,
}
