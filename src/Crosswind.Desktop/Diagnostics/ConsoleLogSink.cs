using Crosswind.Engine.Diagnostics;

namespace Crosswind.Desktop.Diagnostics;

/// <summary>Echoes warnings and errors to the terminal, where whoever started the game sees them.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info) return;
        Console.Error.WriteLine($"Crosswind {level.ToString().ToLowerInvariant()}: {message}");
    }
}
