using System.Diagnostics;
using System.Globalization;
using Crosswind.Desktop.Rendering;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// F3's frame statistics in the top-left corner: frames a second, frame and draw milliseconds, draw
/// calls, triangles and bytes allocated a frame. The text is remade four times a second, so the
/// overlay itself adds little to the allocation it reports.
/// </summary>
public sealed class StatsOverlay(SceneRenderer renderer)
{
    private const double RefreshSeconds = 0.25;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameEnd, lastRefresh, frameMsSum, drawMsSum;
    private long lastAllocated, allocatedSum;
    private int frames;
    private string text = "";

    public bool Shown { get; private set; }

    /// <summary>Reads F3 and, when shown, takes in the frame just drawn and draws the figures.</summary>
    public void Draw(double drawMs)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) Shown = !Shown;
        double now = clock.Elapsed.TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        frameMsSum += now - lastFrameEnd;
        drawMsSum += drawMs;
        allocatedSum += allocated - lastAllocated;
        frames++;
        lastFrameEnd = now;
        lastAllocated = allocated;
        if (!Shown) return;
        if (now - lastRefresh >= RefreshSeconds * 1000) Refresh(now);
        Raylib.DrawRectangle(8, 8, 330, 120, new Color(0, 0, 0, 170));
        Raylib.DrawText(text, 16, 14, 18, Color.RayWhite);
    }

    private void Refresh(double now)
    {
        double frameMs = frameMsSum / Math.Max(1, frames);
        var s = renderer.Stats;
        text = string.Create(CultureInfo.InvariantCulture,
            $"{1000.0 / Math.Max(0.01, frameMs):F0} fps\nframe {frameMs:F2} ms\ndraw {drawMsSum / Math.Max(1, frames):F2} ms\n{s.DrawCalls} draw calls\n{s.Triangles} triangles\n{allocatedSum / Math.Max(1, frames)} B allocated a frame");
        frames = 0;
        frameMsSum = drawMsSum = 0;
        allocatedSum = 0;
        lastRefresh = now;
    }
}
