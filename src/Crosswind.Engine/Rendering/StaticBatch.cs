namespace Crosswind.Engine.Rendering;

/// <summary>Static renderers of one material, layer and ground cell merged into one world-space mesh.</summary>
public sealed class StaticBatch
{
    internal StaticBatch(Material material, int layer)
    {
        Material = material;
        Layer = layer;
    }

    public Mesh Mesh { get; } = new("static batch");

    public Material Material { get; }

    public int Layer { get; }

    public Bounds Bounds { get; internal set; }

    /// <summary>How many renderers went into it.</summary>
    public int SourceCount { get; internal set; }

    /// <summary>Holds nothing now (its renderers were all hidden); drawn no more.</summary>
    public bool IsEmpty => SourceCount == 0;
}
