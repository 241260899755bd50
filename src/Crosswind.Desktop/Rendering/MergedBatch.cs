using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>Moving meshes of one texture and lighting mode merged for this frame into one vertex stream.</summary>
public sealed class MergedBatch
{
    public Texture2D? Texture { get; internal set; }

    public bool Unlit { get; internal set; }

    public VertexStream Stream { get; } = new();

    /// <summary>How many draw commands went in.</summary>
    public int SourceCount { get; internal set; }
}
