using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// GPU copies of engine textures: uploaded on first use, refreshed when their version changes, and
/// freed when a texture has gone unused for a while (its scene unloaded).
/// </summary>
public sealed class GpuTextureCache(IGpuUploader<Texture2D, RL.Texture2D> uploader) : IDisposable
{
    private readonly GpuCopyBook<Texture2D, RL.Texture2D> book = new(uploader);

    public GpuTextureCache() : this(new GpuTextureUploader())
    {
    }

    /// <summary>Raylib's 1 × 1 white texture, for untextured surfaces.</summary>
    public RL.Texture2D White => white ??= new() { Id = RL.Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };

    private RL.Texture2D? white;

    /// <summary>GPU textures held right now.</summary>
    public int Held => book.Held;

    /// <summary>Counts a frame; textures unused for long are freed now and then, and the pages they held handed back.</summary>
    public void BeginFrame()
    {
        if (book.BeginFrame()) GpuHeapTrim.Trim();
    }

    public RL.Texture2D Get(Texture2D? texture) => texture != null && book.TryGet(texture, out var gpu) ? gpu : White;

    public void Dispose() => book.Dispose();
}
