using System.Diagnostics;
using System.Globalization;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Desktop.Host;

/// <summary>
/// A timing run of the start the command line chose: the level is started as the PLAY button would,
/// optional extra walkers join it, and after a warm-up a fixed number of uncapped frames (each a fixed
/// thirtieth of a second of game time) are timed. One line of figures goes to the console.
/// </summary>
public sealed class PerfRun(Runtime runtime, GameFrame frame, SceneRenderer renderer)
{
    public const int WarmUpFrames = 150;
    private const float Step = 1f / 30f;
    private const int MaxFramesToLevel = 600;

    /// <summary>Plays <paramref name="frames"/> timed frames with <paramref name="crowd"/> extra walkers; returns the exit code.</summary>
    public int Run(int frames, int crowd)
    {
        if (!StartLevel(crowd)) Log.Warning("perf: no level started; timing the screen the start shows.");
        renderer.MeasureFinish = true;
        for (int i = 0; i < WarmUpFrames; i++) frame.Run(Step);
        var frameMs = new double[frames];
        var tickMs = new double[frames];
        double drawCalls = 0, triangles = 0, build = 0, upload = 0, submit = 0, finish = 0, far = 0, middle = 0;
        // The whole process's processor time (the software GL's threads too): steadier than the wall clock on a
        // shared machine. Read outside the counted bytes, as asking for it makes objects.
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame.Run(Step);
            frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            tickMs[i] = frame.TickMs;
            var s = renderer.Stats;
            drawCalls += s.DrawCalls;
            triangles += s.Triangles;
            build += s.BuildMs;
            upload += s.UploadMs;
            submit += s.SubmitMs;
            finish += s.FinishMs;
            far += s.FarPeople;
            middle += s.MiddlePeople;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"perf: frames {frames} median-ms {Percentile(frameMs, 0.5):F2} p95-ms {Percentile(frameMs, 0.95):F2} tick-ms {Percentile(tickMs, 0.5):F2} alloc-bytes-per-frame {bytes / frames} draw-calls {drawCalls / frames:F0}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"perf-detail: build-ms {build / frames:F2} upload-ms {upload / frames:F2} submit-ms {submit / frames:F2} finish-ms {finish / frames:F2} triangles {triangles / frames:F0} middle-people {middle / frames:F0} far-people {far / frames:F0} crowd {crowd} cpu-ms {cpu:F2}"));
        return 0;
    }

    /// <summary>Steps until a level is on show, adds the walkers and presses PLAY; false when no level came.</summary>
    private bool StartLevel(int crowd)
    {
        for (int i = 0; i < MaxFramesToLevel; i++)
        {
            frame.Run(Step);
            if (GameStateManager.instance is { currentActiveLevel: { } level } run)
            {
                if (crowd > 0) Log.Info($"perf: {MeasuringCrowd.Add(runtime, level.SceneObject, crowd)} walkers added.");
                run.OkButton();
                return true;
            }
        }
        return false;
    }

    private static double Percentile(double[] values, double share)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }
}
