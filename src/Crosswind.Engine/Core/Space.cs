namespace Crosswind.Engine;

/// <summary>Whether a rotation or translation is meant in the object's own axes or the world's.</summary>
public enum Space
{
    /// <summary>Along the transform's own axes.</summary>
    Self,
    /// <summary>Along the world's axes.</summary>
    World,
}
