namespace Crosswind.Engine.Rendering;

/// <summary>Static renderers of one material, layer and ground cell merged into one world-space mesh.</summary>
public sealed class StaticBatch
{
    internal StaticBatch(Material material, int layer)
    {
        Material = material;
        Layer = layer;
    }

    /// <summary>The merged mesh.</summary>
    public Mesh Mesh { get; } = new("static batch");

    /// <summary>The material every part of the batch shares.</summary>
    public Material Material { get; }

    /// <summary>The layer every part of the batch is on.</summary>
    public int Layer { get; }

    /// <summary>The world box around the merged mesh.</summary>
    public Bounds Bounds { get; internal set; }

    /// <summary>How many renderers went into it.</summary>
    public int SourceCount { get; internal set; }

    /// <summary>Holds nothing now (its renderers were all hidden); drawn no more.</summary>
    public bool IsEmpty => SourceCount == 0;
}
