namespace Crosswind.Engine.Rendering;

/// <summary>What kind of light a light is.</summary>
public enum LightType
{
    /// <summary>Parallel rays from far away, along the object's forward axis (the sun).</summary>
    Directional,

    /// <summary>Light from the object's position, fading to nothing at <see cref="Light.Range"/>.</summary>
    Point,
}
