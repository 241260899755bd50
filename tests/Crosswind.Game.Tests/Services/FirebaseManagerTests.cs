/*
 * Tests how FirebaseManager starts up and which events it passes to its analytics client. The
 * reporter begins an asynchronous dependency check when it is added to an object, and StartupTask
 * completes once the check has an answer. That answer takes effect only at the next host step, so
 * tests await the task, step once and then look at the result. Before that step, or after any
 * answer other than Available, events are dropped. LogCapture and the recording client show what
 * was logged and what was sent.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Hosting;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;

namespace Crosswind.Game.Tests.Services;

public sealed class FirebaseManagerTests : StaticStateReset
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share this
    /// host.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>Creates the reporter, waits for its client's answer to reach the main thread, and applies it.</summary>
    private async Task<(FirebaseManager Reporter, RecordingAnalyticsClient Client)> Started(AnalyticsStatus answer)
    {
        var client = new RecordingAnalyticsClient(answer);
        // Client is set in the initializer, before Add attaches the component, so the startup
        // check already finds it.
        var reporter = host.Runtime.CreateObject("Analytics").Add(new FirebaseManager { Client = client });
        await reporter.StartupTask;
        // Awaiting the task alone leaves the reporter uninitialized; this frame applies the
        // answer.
        host.Step();
        return (reporter, client);
    }

    /// <summary>
    /// The level number goes into the name unchanged: level 1 gives _1. Any shift from a zero-based
    /// index has to happen in the caller.
    /// </summary>
    public static TheoryData<string, int, int, string> LevelEvents => new()
    {
        { "win", 1, 1, "Map_1_Level_Complete_1" },
        { "fail", 2, 20, "Map_2_Level_Fail_20" },
        { "start", 1, 1, "Map_1_Level_Start_1" },
        { "start", 2, 5, "Map_2_Level_Start_5" },
        { "start", 100, 21, "Map_100_Level_Start_21" },
        { "win", 2, 5, "Map_2_Level_Complete_5" },
    };

    private static void LogLevelEvent(FirebaseManager reporter, string kind, int map, int level)
    {
        switch (kind)
        {
            case "start": reporter.LogLevelStart(map, level); break;
            case "win": reporter.LogLevelWin(map, level); break;
            case "fail": reporter.LogLevelFail(map, level); break;
            // An unknown kind throws, so a mistyped data row fails and cannot pass by sending
            // nothing.
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    [Theory]
    [MemberData(nameof(LevelEvents))]
    public async Task Level_events_are_named_by_map_and_level_without_parameters(string kind, int map, int level, string expected)
    {
        var (reporter, client) = await Started(AnalyticsStatus.Available);
        LogLevelEvent(reporter, kind, map, level);
        // Assert.Single also proves that one call sends one event, with no extra copy.
        var sent = Assert.Single(client.Events);
        Assert.Equal(expected, sent.Name);
        Assert.Empty(sent.Parameters);
    }

    [Fact]
    public async Task Ad_and_plain_events_carry_their_parameters_in_order()
    {
        var (reporter, client) = await Started(AnalyticsStatus.Available);
        reporter.LogFirebaseEvent("menu_opened");
        reporter.LogAdImpression("rewarded", "menu");
        reporter.LogAdClick("rewarded", "gun_store");
        // b is passed before a, so a client that received sorted parameters would fail the last
        // check.
        reporter.LogCustomEvent("custom", new AnalyticsParameter("b", 2f), new AnalyticsParameter("a", "x"));

        Assert.Equal(["menu_opened", "ad_impression", "ad_click", "custom"], client.Events.Select(e => e.Name));
        Assert.Equal([new("type", "rewarded"), new("source", "menu")], client.Events[1].Parameters);
        Assert.Equal([new("type", "rewarded"), new("source", "gun_store")], client.Events[2].Parameters);
        Assert.Equal([new("b", 2f), new("a", "x")], client.Events[3].Parameters);
    }

    public static TheoryData<string> EveryLoggedOperation => ["start", "win", "fail", "plain", "impression", "click"];

    [Theory]
    [MemberData(nameof(EveryLoggedOperation))]
    public async Task With_the_client_unavailable_each_event_only_says_it_is_not_initialized(string operation)
    {
        var (reporter, client) = await Started(AnalyticsStatus.UnavailableMissing);
        // Opened after Started, so the error logged for the failed startup is not among the
        // captured lines.
        using var log = new LogCapture();
        switch (operation)
        {
            case "plain": reporter.LogFirebaseEvent("menu_opened"); break;
            case "impression": reporter.LogAdImpression("rewarded", "menu"); break;
            case "click": reporter.LogAdClick("rewarded", "menu"); break;
            // The start, win and fail operations share the level helper; its own default still
            // rejects an unknown name.
            default: LogLevelEvent(reporter, operation, 1, 3); break;
        }
        Assert.Equal([(LogLevel.Info, "Firebase is not initialized")], log.Lines);
        Assert.Empty(client.Events);
    }

    [Fact]
    public async Task A_custom_event_is_dropped_silently_while_not_ready()
    {
        var (reporter, client) = await Started(AnalyticsStatus.UnavailableDisabled);
        using var log = new LogCapture();
        // The custom event is the exception among the logging calls: it drops without the "not
        // initialized" line the others write.
        reporter.LogCustomEvent("ad_revenue", new AnalyticsParameter("revenue", 0.5f));
        Assert.Empty(log.Lines);
        Assert.Empty(client.Events);
    }

    [Theory]
    [InlineData(AnalyticsStatus.Available, LogLevel.Info, "Firebase Initialized")]
    [InlineData(AnalyticsStatus.UnavailableMissing, LogLevel.Error, "Could not resolve all Firebase dependencies: UnavailableMissing")]
    [InlineData(AnalyticsStatus.UnavailableDisabled, LogLevel.Error, "Could not resolve all Firebase dependencies: UnavailableDisabled")]
    public async Task The_answer_is_applied_and_logged_on_the_main_thread_at_the_next_frame(AnalyticsStatus answer, LogLevel level, string line)
    {
        // Opened before the reporter exists, so the exact list below covers everything logged
        // during startup.
        using var log = new LogCapture();
        var client = new RecordingAnalyticsClient(answer);
        var reporter = host.Runtime.CreateObject("Analytics").Add(new FirebaseManager { Client = client });
        await reporter.StartupTask;

        // The check has finished by now, yet neither the flag nor the log may change until the
        // host steps.
        Assert.False(reporter.FirebaseInitialized);
        Assert.Empty(log.Lines);
        host.Step();
        Assert.Equal(answer == AnalyticsStatus.Available, reporter.FirebaseInitialized);
        Assert.Equal([(level, line)], log.Lines);
        Assert.Equal(1, client.Checks);
    }

    [Fact]
    public async Task Events_raised_before_the_answer_are_dropped_not_queued()
    {
        var client = new RecordingAnalyticsClient(AnalyticsStatus.Available);
        var reporter = host.Runtime.CreateObject("Analytics").Add(new FirebaseManager { Client = client });
        // The capture ends before startup is applied, so the later "Firebase Initialized" line
        // stays out of it.
        using (var log = new LogCapture())
        {
            reporter.LogLevelStart(1, 1);
            reporter.LogCustomEvent("ad_revenue", new AnalyticsParameter("revenue", 1f));
            // Two calls but one line: it comes from LogLevelStart, as LogCustomEvent is silent.
            // The outcome does not depend on how fast the check finishes, because only a host step
            // can apply it.
            Assert.Equal([(LogLevel.Info, "Firebase is not initialized")], log.Lines);
        }
        await reporter.StartupTask;
        host.Step();
        Assert.True(reporter.FirebaseInitialized);
        // Empty even though the reporter is now ready, which shows the early events were not kept
        // for later sending.
        Assert.Empty(client.Events);

        reporter.LogLevelWin(1, 1);
        Assert.Equal("Map_1_Level_Complete_1", Assert.Single(client.Events).Name);
    }

    /// <summary>
    /// The exception from the check must not escape through StartupTask; it is turned into the
    /// answer UnavailableOther and logged as an error at the next step.
    /// </summary>
    [Fact]
    public async Task A_check_that_throws_leaves_the_reporter_unavailable()
    {
        using var log = new LogCapture();
        var reporter = host.Runtime.CreateObject("Analytics").Add(new FirebaseManager { Client = new ThrowingClient() });
        await reporter.StartupTask;
        host.Step();
        Assert.False(reporter.FirebaseInitialized);
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableOther", log.Errors);
    }

    [Fact]
    public async Task Without_a_configured_client_the_reporter_answers_missing()
    {
        using var log = new LogCapture();
        // No client is assigned here, and the reporter then answers UnavailableMissing instead of
        // failing on the absent client.
        var reporter = host.Runtime.CreateObject("Analytics").AddComponent<FirebaseManager>();
        await reporter.StartupTask;
        host.Step();
        Assert.False(reporter.FirebaseInitialized);
        Assert.Equal(["Could not resolve all Firebase dependencies: UnavailableMissing"], log.Errors);
    }

    private sealed class ThrowingClient : IAnalyticsClient
    {
        /// <summary>
        /// Task.Run puts the exception into the returned task, so the reporter meets it when
        /// awaiting and not at the call itself.
        /// </summary>
        public Task<AnalyticsStatus> CheckDependenciesAsync() => Task.Run(Fail);

        private static AnalyticsStatus Fail() => throw new IOException("no service");

        /// <summary>
        /// Throws if an event gets through, which would mean the reporter had treated the failed
        /// check as ready.
        /// </summary>
        public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters) => throw new InvalidOperationException("never ready");
    }
}
