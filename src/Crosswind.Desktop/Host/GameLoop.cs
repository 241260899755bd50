using System.Runtime.InteropServices;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Host;

/// <summary>
/// The game as players run it: boots into the title screen, a level or a named scene, then plays
/// real-time frames until the window closes or the game quits (or runs a timing or monkey run).
/// </summary>
public static class GameLoop
{
    /// <returns>The process exit code.</returns>
    public static int Play(GameSession session)
    {
        var (options, runtime, frame, hooks, device) = (session.Options, session.Runtime, session.Frame, session.Hooks, session.Device);
        if (hooks.StartGame(options.Scene, options.Level) is { } problem)
        {
            Log.Error(problem);
            return options.Scene != null ? Program.BadArguments : 1;
        }
        if (options.PerfFrames is { } perfFrames)
        {
            new FrameRateGovernor().Uncap();
            return new PerfRun(runtime, frame, hooks.Renderer).Run(perfFrames, options.Crowd);
        }
        if (options.Crowd > 0) hooks.AddCrowdWhenLevelShows(options.Crowd);
        if (options.MonkeySeconds is { } monkeySeconds)
            return new Monkey.MonkeyRun(runtime, frame, device, session.Script, session.Errors, options.Seed ?? 0).Run(monkeySeconds);
        RunLoop(session);
        return 0;
    }

    private static void RunLoop(GameSession session)
    {
        var (runtime, frame, device) = (session.Runtime, session.Frame, session.Device);
        // Ctrl+C in the terminal or a polite kill ends the game as the quit button does, saving first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOn(device));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOn(device));
        var governor = new FrameRateGovernor();
        var clock = new FrameClock();
        clock.Lap();
        while (!Raylib.WindowShouldClose() && !device.QuitRequested)
        {
            governor.Apply(runtime.Time.TargetFrameRate);
            frame.Run(clock.Lap());
            if (frame.FramesRun == 1) Log.Info($"First frame shown {StartupReport.SecondsSinceProcessStart() * 1000:0} ms after start.");
        }
        Log.Info(device.QuitRequested ? "The game asked to quit." : "The window was closed.");
    }

    private static Action<PosixSignalContext> QuitOn(DesktopDevice device) => signal =>
    {
        signal.Cancel = true;
        device.Quit();
    };
}
