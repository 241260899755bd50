namespace Crosswind.Game.Platform;

/// <summary>Stands in when no analytics client was configured: it answers missing, so nothing is ever sent.</summary>
internal sealed class MissingAnalyticsClient : IAnalyticsClient
{
    public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.FromResult(AnalyticsStatus.UnavailableMissing);

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters) { }
}
