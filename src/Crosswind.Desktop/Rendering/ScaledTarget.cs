using System.Numerics;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// An off-screen colour and depth target that the world is drawn into at a share of the window's
/// pixels, then stretched over the window (smoothly filtered) before the interface is drawn sharp on
/// top. Remade only when the size it needs changes.
/// </summary>
internal sealed class ScaledTarget : IDisposable
{
    private RL.RenderTexture2D target;
    private bool made;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The target's size for a window of <paramref name="width"/> × <paramref name="height"/> at <paramref name="scale"/>.</summary>
    public static (int Width, int Height) SizeFor(int width, int height, float scale) =>
        (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    /// <summary>Binds the target, sized for the window at the scale; what is drawn until <see cref="EndAndStretch"/> lands in it.</summary>
    public void Begin(int width, int height, float scale)
    {
        var (w, h) = SizeFor(width, height, scale);
        if (!made || w != Width || h != Height)
        {
            Dispose();
            target = RL.Raylib.LoadRenderTexture(w, h);
            RL.Raylib.SetTextureFilter(target.Texture, RL.TextureFilter.Bilinear);
            (Width, Height, made) = (w, h, true);
            GpuResourceCount.Targets++;
        }
        RL.Raylib.BeginTextureMode(target);
    }

    /// <summary>Unbinds the target and draws it over the whole window.</summary>
    public void EndAndStretch(int width, int height)
    {
        RL.Raylib.EndTextureMode();
        // Render textures are stored bottom-up: a negative source height turns them the right way.
        RL.Raylib.DrawTexturePro(target.Texture, new RL.Rectangle(0, 0, Width, -Height), new RL.Rectangle(0, 0, width, height),
            Vector2.Zero, 0f, RL.Color.White);
        RL.Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        if (!made) return;
        RL.Raylib.UnloadRenderTexture(target);
        made = false;
        GpuResourceCount.Targets--;
    }
}
