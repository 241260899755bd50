namespace Crosswind.Engine.Rendering;

/// <summary>What a material draws over its colour, from the mesh's metre texture coordinates.</summary>
public enum SurfacePattern
{
    /// <summary>The colour (and texture) alone.</summary>
    None = 0,

    /// <summary>
    /// Rows of framed windows on vertical faces, one per <see cref="Material.PatternCell"/>; the vertex colour's alpha
    /// seeds which of them are lit when <see cref="SceneEnvironment.WindowLights"/> is above zero.
    /// </summary>
    Windows = 1,

    /// <summary>Moving water: ripples and a sky-tinted sheen over the vertex colour (shallow to deep, surf in white).</summary>
    Water = 2,
}
