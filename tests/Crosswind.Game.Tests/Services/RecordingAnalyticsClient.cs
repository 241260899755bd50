using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Services;

/// <summary>An analytics client that keeps what it was sent; its check answers on a pool thread.</summary>
internal sealed class RecordingAnalyticsClient(AnalyticsStatus answer, List<string>? journal = null) : IAnalyticsClient
{
    public List<(string Name, AnalyticsParameter[] Parameters)> Events { get; } = [];

    public int Checks { get; private set; }

    public Task<AnalyticsStatus> CheckDependenciesAsync()
    {
        Checks++;
        return Task.Run(() => answer);
    }

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Events.Add((name, parameters.ToArray()));
        journal?.Add("event:" + name);
    }
}
