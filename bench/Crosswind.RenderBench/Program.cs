using System.Diagnostics;
using Crosswind.Desktop.Rendering;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// Render benchmark and picture check for the scene renderer. Run under a display (xvfb-run).
///   (no arguments)            time the showcase with the scene renderer, then with the naive loop
///   --frames N                frames timed per renderer (default 300)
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
            return options.RenderCheck != null ? RenderCheck(options) : Bench(options);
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

    private static int Bench(Options o)
    {
        var run = new ShowcaseRun(Width, Height, 0f);
        double firstFrame = FirstFrameSeconds(run);
        using var scene = new SceneRenderer();
        using var naive = new NaiveRenderer();
        var ours = Time(run, o.Frames, () => scene.Render(run.Runtime, Width, Height));
        string oursStats = scene.Stats.ToString();
        var baseline = Time(run, o.Frames, () => naive.Render(run.Runtime, Width, Height));
        Console.WriteLine($"scene renderer: median {ours.Median:F2} ms (p90 {ours.P90:F2}) per frame, {ours.SubmitMedian:F2} ms of it submitting; {oursStats}");
        Console.WriteLine($"naive loop:     median {baseline.Median:F2} ms (p90 {baseline.P90:F2}) per frame, {baseline.SubmitMedian:F2} ms of it submitting; {naive.DrawCalls} draw calls");
        Console.WriteLine($"ratio scene/naive: {ours.Median / baseline.Median:F2}");
        Console.WriteLine($"runtime tick: median {ours.TickMedian:F2} ms; process start to first drawn frame: {firstFrame * 1000:F0} ms");
        return 0;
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

    private static Timing Time(ShowcaseRun run, int frames, Action render)
    {
        var frameMs = new List<double>(frames);
        var tickMs = new List<double>(frames);
        var submitMs = new List<double>(frames);
        var clock = new Stopwatch();
        for (int i = 0; i < frames + 30; i++)
        {
            clock.Restart();
            run.Step();
            double tick = clock.Elapsed.TotalMilliseconds;
            clock.Restart();
            RL.Raylib.BeginDrawing();
            render();
            double submit = clock.Elapsed.TotalMilliseconds;
            RL.Raylib.EndDrawing();
            if (i < 30) continue;
            frameMs.Add(clock.Elapsed.TotalMilliseconds);
            tickMs.Add(tick);
            submitMs.Add(submit);
        }
        frameMs.Sort();
        tickMs.Sort();
        submitMs.Sort();
        return new Timing(frameMs[frameMs.Count / 2], frameMs[frameMs.Count * 9 / 10], tickMs[tickMs.Count / 2], submitMs[submitMs.Count / 2]);
    }

    private readonly record struct Timing(double Median, double P90, double TickMedian, double SubmitMedian);
}
