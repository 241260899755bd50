using Crosswind.Engine.Diagnostics;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>Counts error lines and keeps the first, so the smoke run can fail on the first fault logged.</summary>
public sealed class ErrorCounter : ILogSink
{
    private int count;

    public int Count => Volatile.Read(ref count);

    public string? First { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        if (Interlocked.Increment(ref count) == 1) First = message;
    }
}
