using System.Diagnostics;
using Crosswind.Desktop.Diagnostics;
using Crosswind.Desktop.Host;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Input;
using Crosswind.Game.Scenes;
using Raylib_cs;

namespace Crosswind.Desktop.Monkey;

/// <summary>
/// Random play in the real window for a given time: the hand plays, the game runs at its own pace, and
/// every fault logged or contained is printed. Fails on any fault, a hang, or memory that keeps growing
/// after the first level; ends with one line of figures.
/// </summary>
public sealed class MonkeyRun(Runtime runtime, GameFrame frame, DesktopDevice device, ScriptedInput script, ErrorCounter errors, int seed)
{
    public const long MemoryLimit = 100L * 1024 * 1024;
    private static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(5);
    private const double SettleSeconds = 10;
    private const double StuckSeconds = 20;
    private const int LookEvery = 15;

    private readonly Stopwatch wall = new();
    private readonly MemoryWatch memory = new(MemoryLimit);
    private int levelsEntered;
    private double firstLevelAt = -1;
    private int faultsPrinted;

    /// <returns>The process exit code: 0 when the whole time passed without a fault.</returns>
    public int Run(double seconds)
    {
        var faults = new FaultLog();
        using var attachment = Log.Attach(faults);
        var hand = new MonkeyHand(runtime, script, new Random(seed));
        Console.WriteLine($"monkey: {seconds:0} s of random play, seed {seed}");
        wall.Start();
        using var watchdog = new HangWatchdog(HangAfter, reason => Console.Error.WriteLine($"monkey: FAILED: {reason}; {Summary(frame.FramesRun, hand)}"));
        var governor = new FrameRateGovernor();
        var clock = new FrameClock();
        clock.Lap();
        var stuck = new StuckWatch();
        string? failure = null;
        int loads = runtime.Scenes.LoadCount;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            if (Raylib.WindowShouldClose() || device.QuitRequested)
            {
                failure = $"the game closed before the time was up (the monkey last {hand.LastAction})";
                break;
            }
            hand.Frame();
            governor.Apply(runtime.Time.TargetFrameRate);
            frame.Run(clock.Lap());
            watchdog.FrameDone();
            double now = wall.Elapsed.TotalSeconds;
            if (runtime.Scenes.LoadCount != loads) loads = NoteLoad(now);
            if (firstLevelAt >= 0 && memory.Baseline == null && now - firstLevelAt > SettleSeconds) memory.SetBaseline(now);
            PrintFaults(faults, now);
            // Sampling goes on after a complaint, so the closing figures still tell the whole run.
            string? grew = memory.Check(now);
            failure ??= grew;
            if (frame.FramesRun % LookEvery == 0) Unstick(stuck, hand, now);
        }
        int total = FaultTotal;
        failure ??= total > 0 ? $"{total} faults" : null;
        if (failure != null) Console.Error.WriteLine($"monkey: FAILED: {failure}");
        Console.WriteLine($"monkey: {Summary(frame.FramesRun, hand)}");
        return failure == null ? 0 : 1;
    }

    /// <summary>Faults the runtime contained and error lines logged besides; a contained fault logs one line of its own.</summary>
    private int FaultTotal => Math.Max(runtime.FaultCount, errors.Count);

    private int NoteLoad(double now)
    {
        string scene = runtime.Scenes.ActiveSceneName;
        if (scene is not (GameScenes.Startup or GameScenes.Menus))
        {
            levelsEntered++;
            if (firstLevelAt < 0) firstLevelAt = now;
        }
        Console.WriteLine($"monkey: {now:0.0} s: scene {scene}");
        return runtime.Scenes.LoadCount;
    }

    private void PrintFaults(FaultLog faults, double now)
    {
        foreach (var message in faults.TakeNew())
        {
            faultsPrinted++;
            Console.WriteLine($"monkey: fault {faultsPrinted} at {now:0.0} s in {runtime.Scenes.ActiveSceneName}: {message}");
        }
    }

    private void Unstick(StuckWatch stuck, MonkeyHand hand, double now)
    {
        var widgets = ScreenWidgets.Find(runtime);
        string screen = runtime.Scenes.ActiveSceneName + "|" + string.Join(",", widgets.Select(w => w.Name).Order());
        int tries = stuck.Look(screen, now, StuckSeconds);
        if (tries == 0) return;
        // First the back key; from the second try on, a button that leads out.
        hand.Unstick(preferButton: tries > 1);
    }

    private string Summary(long frames, MonkeyHand hand) =>
        $"{wall.Elapsed.TotalSeconds:0} s, {frames} frames, {levelsEntered} levels entered, {hand.Clicks} clicks, {hand.KeyPresses} keys, " +
        $"{FaultTotal} faults, peak memory {MemorySample.MiB(memory.PeakManaged)} managed / {MemorySample.MiB(memory.PeakWorkingSet)} working set; " +
        memory.Figures();
}
