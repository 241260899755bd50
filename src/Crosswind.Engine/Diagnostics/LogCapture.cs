namespace Crosswind.Engine.Diagnostics;

/// <summary>Collects log lines in memory while attached; tests read what was said.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];
    private readonly IDisposable attachment;

    /// <summary>Starts capturing every line logged until disposed.</summary>
    public LogCapture() => attachment = Log.Attach(this);

    /// <summary>The lines captured so far.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    /// <summary>The warnings captured so far.</summary>
    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    /// <summary>The errors captured so far.</summary>
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }

    /// <summary>Stops capturing.</summary>
    public void Dispose() => attachment.Dispose();
}
