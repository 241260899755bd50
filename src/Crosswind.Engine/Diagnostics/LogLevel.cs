namespace Crosswind.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>A fact worth keeping.</summary>
    Info,
    /// <summary>Something wrong the game carries on past.</summary>
    Warning,
    /// <summary>A fault.</summary>
    Error,
}
