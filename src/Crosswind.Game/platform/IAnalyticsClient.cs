namespace Crosswind.Game.Platform;

/// <summary>
/// The analytics service client the game reports to. The start-up check may take a while and
/// answers on any thread; events are sent only from the game's thread, after a ready answer.
/// </summary>
public interface IAnalyticsClient
{
    /// <summary>Checks (and where it can, fixes) what the client needs; completes on any thread.</summary>
    Task<AnalyticsStatus> CheckDependenciesAsync();

    /// <summary>Sends one event with its parameters in the order given. Fire-and-forget.</summary>
    void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters);
}
