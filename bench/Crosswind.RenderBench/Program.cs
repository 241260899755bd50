using System.Diagnostics;
using Crosswind.Desktop.Rendering;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// Render benchmark and picture check for the scene renderer. Run under a display (xvfb-run).
///   (no arguments)            time Rush Hour (1:13), Night City (200:1) and Survival (100:1) with the
///                             scene renderer, the naive loop and the merged lower bound, interleaved
///   --level MAP:N             a level to time instead (more than one may be given)
///   --crowd N                 add N walking civilians to each level
///   --frames N                frames timed per renderer (default 300)
///   --block N                 frames in each interleaved block (default 10)
///   --render-check FILE.png   draw the showcase once and save the picture
///   --time SECONDS            where along the camera path to start (default 0)
///   --naive                   with --render-check: picture of the naive loop instead
/// </summary>
public static class Program
{
    private const int Width = 1280, Height = 720;

    public static int Main(string[] args)
    {
        var options = Options.Parse(args);
        RL.Raylib.SetTraceLogLevel(RL.TraceLogLevel.Warning);
        RL.Raylib.InitWindow(Width, Height, "Crosswind render bench");
        RL.Raylib.SetTargetFPS(0);
        try
        {
            if (options.RenderCheck != null) return RenderCheck(options);
            Console.WriteLine($"process start to first drawn showcase frame: {FirstFrameSeconds(new ShowcaseRun(Width, Height, 0f)) * 1000:F0} ms");
            foreach (var level in options.Levels) LevelBench.Run(level, options.Crowd, options.Frames, options.Block, Width, Height);
            return 0;
        }
        finally
        {
            RL.Raylib.CloseWindow();
        }
    }

    private static int RenderCheck(Options o)
    {
        var run = new ShowcaseRun(Width, Height, o.Time);
        using var scene = new SceneRenderer();
        using var naive = new NaiveRenderer();
        for (int i = 0; i < 3; i++)
        {
            run.Step();
            RL.Raylib.BeginDrawing();
            if (o.Naive) naive.Render(run.Runtime, Width, Height);
            else scene.Render(run.Runtime, Width, Height);
            UiPreview.Draw(run.Runtime);
            RL.Raylib.EndDrawing();
        }
        // The back buffer still holds the last frame's picture until the next one is drawn.
        var image = RL.Raylib.LoadImageFromScreen();
        bool ok = RL.Raylib.ExportImage(image, Path.GetFullPath(o.RenderCheck!));
        RL.Raylib.UnloadImage(image);
        Console.WriteLine($"{(ok ? "saved" : "FAILED to save")} {o.RenderCheck}: {scene.Stats}");
        return ok ? 0 : 1;
    }

    /// <summary>From the process's start to the end of the first presented showcase frame.</summary>
    private static double FirstFrameSeconds(ShowcaseRun run)
    {
        using var scene = new SceneRenderer();
        RL.Raylib.BeginDrawing();
        scene.Render(run.Runtime, Width, Height);
        RL.Raylib.EndDrawing();
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

}
