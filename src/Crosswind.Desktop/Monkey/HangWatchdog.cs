using System.Diagnostics;

namespace Crosswind.Desktop.Monkey;

/// <summary>
/// A thread of its own that watches the frames go by: when none has finished for the allowed time,
/// the game is taken for hung, the reason is printed and the process ends with <see cref="ExitCode"/>.
/// </summary>
public sealed class HangWatchdog : IDisposable
{
    public const int ExitCode = 3;

    private readonly TimeSpan allowed;
    private readonly Action<string> report;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopped = new();
    private long lastFrameTicks = Stopwatch.GetTimestamp();
    private long frames;

    public HangWatchdog(TimeSpan allowed, Action<string> report)
    {
        this.allowed = allowed;
        this.report = report;
        thread = new Thread(Watch) { IsBackground = true, Name = "Hang watchdog" };
        thread.Start();
    }

    /// <summary>Called at the end of every frame.</summary>
    public void FrameDone()
    {
        Interlocked.Increment(ref frames);
        Interlocked.Exchange(ref lastFrameTicks, Stopwatch.GetTimestamp());
    }

    private void Watch()
    {
        while (!stopped.Wait(TimeSpan.FromMilliseconds(250)))
        {
            var since = Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFrameTicks));
            if (since < allowed) continue;
            report($"no frame for {since.TotalSeconds:0.0} s after frame {Interlocked.Read(ref frames)}: the game hangs");
            Environment.Exit(ExitCode);
        }
    }

    public void Dispose()
    {
        stopped.Set();
        thread.Join();
        stopped.Dispose();
    }
}
