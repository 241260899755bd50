namespace Crosswind.Engine.Diagnostics;

/// <summary>
/// The process-wide log. Lines go to every attached sink; with no sink attached they go nowhere,
/// so headless tests stay quiet unless they capture.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static ILogSink[] sinks = [];

    /// <summary>Attaches a sink; returns a handle that detaches it again.</summary>
    public static IDisposable Attach(ILogSink sink)
    {
        lock (Gate) sinks = [.. sinks, sink];
        return new Detacher(sink);
    }

    /// <summary>Logs a fact worth keeping.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs something wrong the game carries on past.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs a fault.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Hands a line to every attached sink.</summary>
    public static void Write(LogLevel level, string message)
    {
        // Sinks are swapped as a whole array, so writers never lock on the hot path.
        foreach (var sink in Volatile.Read(ref sinks))
            sink.Write(level, message);
    }

    private static void Detach(ILogSink sink)
    {
        lock (Gate) sinks = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
    }

    private sealed class Detacher(ILogSink sink) : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            Detach(sink);
        }
    }
}
