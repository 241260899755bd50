using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

// The crosshair: the texture at its own pixel size in the screen's centre, tinted red, while no scope picture is up.
public partial class Gun
{
    private static readonly Color CrosshairTint = new(1f, 0f, 0f, 1f);
    private readonly List<(int X, int Y, int Length)> crosshairRuns = [];
    private Texture2D? runsOf;
    private int runsVersion = -1;

    /// <summary>Whether the crosshair is drawn now: whenever the scope picture is not up to aim with.</summary>
    public bool ShowsCrosshair =>
        Active && GameStateManager.isGameRunning && NormalCamera != null && !ScopePictureUp && CrosshairImg != null
        && GameStateManager.instance?.ScreenCoversPlay != true; // drawn over every canvas, so kept off the screens

    /// <summary>The scope picture is the aim now; a wide zoom step has none, so the crosshair stays.</summary>
    protected virtual bool ScopePictureUp => Zooming;

    protected override void OnOverlay(IOverlayPainter painter)
    {
        if (!ShowsCrosshair) return;
        var image = CrosshairImg!;
        float left = painter.ScreenWidth * 0.5f - image.Width * 0.5f;
        float top = painter.ScreenHeight * 0.5f - image.Height * 0.5f;
        foreach (var (x, y, length) in RunsOf(image))
            painter.FillRect(left + x, top + y, length, 1f, CrosshairTint * image.GetPixel(x, y));
    }

    // The painter draws rectangles, so the texture is drawn as its rows of visible pixels, found once.
    private List<(int X, int Y, int Length)> RunsOf(Texture2D image)
    {
        if (runsOf == image && runsVersion == image.Version) return crosshairRuns;
        crosshairRuns.Clear();
        for (int y = 0; y < image.Height; y++)
        {
            int start = -1;
            for (int x = 0; x <= image.Width; x++)
            {
                bool visible = x < image.Width && image.GetPixel(x, y).A > 0.05f;
                if (visible && start < 0) start = x;
                if (!visible && start >= 0)
                {
                    crosshairRuns.Add((start, y, x - start));
                    start = -1;
                }
            }
        }
        runsOf = image;
        runsVersion = image.Version;
        return crosshairRuns;
    }
}
