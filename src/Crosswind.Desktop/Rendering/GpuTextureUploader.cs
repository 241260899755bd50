/*
 * Carries engine texture pixels to GL on behalf of GpuTextureCache, keeping
 * GpuResourceCount.Textures in step: a successful Upload adds one, Release takes one away, and
 * Refresh leaves it alone.
 */
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>Uploads engine textures through Raylib as RGBA, repeating, filtered as the texture asks.</summary>
public sealed unsafe class GpuTextureUploader : IGpuUploader<Texture2D, RL.Texture2D>
{
    public int VersionOf(Texture2D texture) => texture.Version;

    public bool Upload(Texture2D texture, out RL.Texture2D gpu)
    {
        uint id;
        // Pinned so the garbage collector cannot move the pixels while GL reads them.
        fixed (byte* p = texture.Pixels) id = RL.Rlgl.LoadTexture(p, texture.Width, texture.Height, RL.PixelFormat.UncompressedR8G8B8A8, 1);
        gpu = new RL.Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = RL.PixelFormat.UncompressedR8G8B8A8 };
        // Id 0 means GL made no texture, so it leaves before the wrap, the filter and the count.
        if (id == 0) return false;
        RL.Raylib.SetTextureWrap(gpu, RL.TextureWrap.Repeat);
        RL.Raylib.SetTextureFilter(gpu, texture.PointFilter ? RL.TextureFilter.Point : RL.TextureFilter.Bilinear);
        GpuResourceCount.Textures++;
        return true;
    }

    /// <summary>New pixels of the same size go into the texture there is.</summary>
    public bool Refresh(Texture2D texture, ref RL.Texture2D gpu)
    {
        // The update overwrites existing storage, so a 64 × 64 texture cannot take 128 × 128
        // pixels; false reports that nothing was sent.
        if (gpu.Width != texture.Width || gpu.Height != texture.Height) return false;
        fixed (byte* p = texture.Pixels) RL.Raylib.UpdateTexture(gpu, p);
        return true;
    }

    public void Release(RL.Texture2D gpu)
    {
        RL.Raylib.UnloadTexture(gpu);
        GpuResourceCount.Textures--;
    }
}
