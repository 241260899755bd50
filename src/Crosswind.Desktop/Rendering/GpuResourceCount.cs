namespace Crosswind.Desktop.Rendering;

/// <summary>
/// How many GPU objects the renderer holds right now, by kind, so a long run can tell a leak of
/// GL buffers or textures from one elsewhere. Counted where they are made and freed (render thread only).
/// </summary>
public static class GpuResourceCount
{
    /// <summary>Engine meshes with a GPU copy.</summary>
    public static int Meshes { get; internal set; }

    /// <summary>Streamed meshes refilled each frame (merged parts, particles, see-through runs).</summary>
    public static int Streams { get; internal set; }

    /// <summary>Engine textures with a GPU copy.</summary>
    public static int Textures { get; internal set; }

    /// <summary>Off-screen render targets.</summary>
    public static int Targets { get; internal set; }

    /// <summary>Font atlases, one texture each.</summary>
    public static int FontAtlases { get; internal set; }

    public static string Summary() =>
        $"gpu meshes {Meshes}, streams {Streams}, textures {Textures}, targets {Targets}, font atlases {FontAtlases}";
}
