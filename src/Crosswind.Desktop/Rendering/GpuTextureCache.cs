using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>GPU copies of engine textures, uploaded on first use and again when their version changes.</summary>
public sealed unsafe class GpuTextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RL.Texture2D Gpu, int Version)> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Raylib's 1 × 1 white texture, for untextured surfaces.</summary>
    public RL.Texture2D White { get; } = new() { Id = RL.Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };

    public RL.Texture2D Get(Texture2D? texture)
    {
        if (texture == null) return White;
        if (entries.TryGetValue(texture, out var e) && e.Version == texture.Version) return e.Gpu;
        if (e.Gpu.Id != 0 && e.Gpu.Width == texture.Width && e.Gpu.Height == texture.Height)
        {
            fixed (byte* p = texture.Pixels) RL.Raylib.UpdateTexture(e.Gpu, p);
        }
        else
        {
            if (e.Gpu.Id != 0) RL.Raylib.UnloadTexture(e.Gpu);
            e.Gpu = Upload(texture);
        }
        entries[texture] = (e.Gpu, texture.Version);
        return e.Gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in entries.Values) RL.Raylib.UnloadTexture(gpu);
        entries.Clear();
    }

    private static RL.Texture2D Upload(Texture2D texture)
    {
        uint id;
        fixed (byte* p = texture.Pixels) id = RL.Rlgl.LoadTexture(p, texture.Width, texture.Height, RL.PixelFormat.UncompressedR8G8B8A8, 1);
        var gpu = new RL.Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };
        RL.Raylib.SetTextureWrap(gpu, RL.TextureWrap.Repeat);
        RL.Raylib.SetTextureFilter(gpu, texture.PointFilter ? RL.TextureFilter.Point : RL.TextureFilter.Bilinear);
        return gpu;
    }
}
