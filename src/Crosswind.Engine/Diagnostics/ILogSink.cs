namespace Crosswind.Engine.Diagnostics;

/// <summary>Somewhere log lines go: the console, the log file, a test's capture.</summary>
public interface ILogSink
{
    /// <summary>Takes one log line; may be called from any thread.</summary>
    void Write(LogLevel level, string message);
}
