using System.Collections.Concurrent;
using Crosswind.Engine.Diagnostics;

namespace Crosswind.Desktop.Monkey;

/// <summary>Keeps every error line logged, from any thread, until the monkey prints it.</summary>
public sealed class FaultLog : ILogSink
{
    private readonly ConcurrentQueue<string> waiting = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) waiting.Enqueue(message);
    }

    /// <summary>The error lines logged since the last call.</summary>
    public IEnumerable<string> TakeNew()
    {
        while (waiting.TryDequeue(out var message)) yield return message;
    }
}
