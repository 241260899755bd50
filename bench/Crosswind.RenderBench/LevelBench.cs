using System.Diagnostics;
using System.Globalization;
using Crosswind.Desktop.Rendering;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// Times the scene renderer, the naive loop and the merged lower bound on one level, interleaved in
/// short blocks (so a machine that slows down or speeds up mid-run weighs on all three alike), each
/// block running the same frames of the same camera pan. Prints one line of medians and ratios.
/// </summary>
internal static class LevelBench
{
    private const int WarmUpBlocks = 1;

    public static void Run((int Map, int Level) level, int crowd, int frames, int block, int width, int height)
    {
        using var run = new LevelRun(level.Map, level.Level, crowd, width, height);
        using var scene = new SceneRenderer();
        using var naive = new NaiveRenderer();
        using var bound = new BoundRenderer();
        run.Pose(0);
        bound.Capture(run.Runtime.Rendering, width, height);
        Action[] renderers =
        [
            () => scene.Render(run.Runtime, width, height),
            () => naive.Render(run.Runtime, width, height),
            () => bound.Render(run.Runtime.Rendering),
        ];
        var times = renderers.Select(_ => new List<double>(frames)).ToArray();
        int blocks = (frames + block - 1) / block + WarmUpBlocks;
        for (int b = 0; b < blocks; b++)
        {
            for (int k = 0; k < renderers.Length; k++)
            {
                // The order turns each block, so none always follows the same one.
                int r = (k + b) % renderers.Length;
                for (int f = 0; f < block; f++)
                {
                    run.Pose(b * block + f);
                    double ms = TimeFrame(renderers[r]);
                    if (b >= WarmUpBlocks) times[r].Add(ms);
                }
            }
        }

        double ours = Median(times[0]), plain = Median(times[1]), least = Median(times[2]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level {level.Map}:{level.Level} crowd {crowd}: renderer-ms {ours:F2} naive-ms {plain:F2} bound-ms {least:F2} ratio-to-naive {ours / plain:F2} ratio-to-bound {ours / least:F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  renderer: {scene.Stats.DrawCalls} draws, {scene.Stats.Triangles} triangles; naive: {naive.DrawCalls} draws; bound: {bound.DrawCalls} draws, {bound.Triangles} triangles"));
    }

    private static double TimeFrame(Action render)
    {
        long start = Stopwatch.GetTimestamp();
        RL.Raylib.BeginDrawing();
        render();
        RL.Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }
}
