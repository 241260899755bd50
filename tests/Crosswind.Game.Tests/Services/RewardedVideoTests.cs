/*
 * Exercises rewarded-video requests end to end on a headless host, with a simulated ad network, a
 * switchable network status and a recording analytics client. The constructor puts the reporter
 * and the ads manager on one object, and InitializeAsync waits for the reporter's start-up before
 * a test body runs. Clicks, rewards, failures and analytics events go into one shared journal, so
 * a single list comparison proves both what happened and in which order. Tests move time on by
 * stepping the host, which lets loads, playback and retries be checked to a fraction of a second.
 */
using Crosswind.Engine.Hosting;
using Crosswind.Game.Platform;
using Crosswind.Game.Services;

namespace Crosswind.Game.Tests.Services;

/// <summary>Every outcome of a rewarded-video request, through the simulated network.</summary>
public sealed class RewardedVideoTests : StaticStateReset, IAsyncLifetime
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];
    private readonly RecordingAnalyticsClient analytics;
    private readonly ManualNetworkStatus network = new(reachable: true);
    private readonly SimulatedAdNetwork adNetwork;
    private readonly AdsManager ads;
    private readonly FirebaseManager reporter;

    public RewardedVideoTests()
    {
        analytics = new RecordingAnalyticsClient(AnalyticsStatus.Available, journal);
        var services = host.Runtime.CreateObject("Services");
        reporter = services.Add(new FirebaseManager { Client = analytics });
        // The same status object goes to the ad network, the manager and each request, so flipping
        // IsReachable in a test changes the answer for all three at once.
        adNetwork = new SimulatedAdNetwork(network);
        ads = services.Add(new AdsManager { AdNetwork = adNetwork, NetworkStatus = network });
    }

    public async Task InitializeAsync()
    {
        // The client's check answers on a pool thread, so stepping the host alone could run ahead
        // of it. Awaiting the task first and then stepping once makes the initialized flag
        // dependable before the test starts.
        await reporter.StartupTask;
        host.Step();
        Assert.True(reporter.FirebaseInitialized);
    }

    public Task DisposeAsync() => Task.CompletedTask;

    private SponsoredVideo Video => adNetwork.Video!;

    public override void Dispose()
    {
        // Runs after each test, so a fault the runtime counted fails the test even when its own
        // assertions passed.
        base.Dispose();
        Assert.Equal(0, host.Runtime.FaultCount);
    }

    /// <summary>
    /// The limit becomes a number of steps at 30 a second: the default 4 s allows 120 steps, and
    /// the assertion fails if the video is still not loaded by then.
    /// </summary>
    private void WaitForLoad(float maxSeconds = 4f) => Assert.True(host.RunUntil(() => adNetwork.IsLoaded, (int)(maxSeconds * 30)));

    /// <summary>
    /// The caller suffix ends up in the journal entry, which shows whose listeners ran when several
    /// requests are made in one test.
    /// </summary>
    private void Request(string caller = "") => RewardedVideoRequest.Request(
        () => journal.Add("click"), network, () => journal.Add("reward" + caller), () => journal.Add("failure" + caller));

    /// <summary>
    /// Single also fails when the event was sent twice, so this doubles as a check against
    /// duplicate reports.
    /// </summary>
    private AnalyticsParameter[] RevenueEvent() => Assert.Single(analytics.Events, e => e.Name == "ad_revenue").Parameters;

    [Fact]
    public void Watching_to_the_end_on_a_result_screen_pays_the_reward_then_reports_revenue()
    {
        WaitForLoad();
        // At this scale the 5.5 s stepped below would count as about half a microsecond of game
        // time, so a video timed by scaled time would never reach its end.
        host.Runtime.Time.TimeScale = 1e-7f; // the result screens' crawl; the video plays in real time
        Request();
        Assert.Equal(["click"], journal);
        Assert.True(Video.IsShowing);

        // Half of the 5 s video: progress should be near 0.5 with about 2.5 s left. The further 3
        // s then carry it past the end.
        host.StepSeconds(2.5f);
        Assert.InRange(Video.Progress, 0.45f, 0.55f);
        Assert.InRange(Video.SecondsLeft, 2.4f, 2.6f);
        host.StepSeconds(3f);

        Assert.Equal(["click", "reward", "event:ad_revenue"], journal);
        Assert.False(Video.IsShowing);
        Assert.Equal(
        [
            new("revenue", adNetwork.RevenuePerVideo),
            new("currency", "USD"),
            new("ad_network", adNetwork.Name),
            new("ad_unit", ads.AdUnitId),
            new("ad_placement", ads.Placement),
        ], RevenueEvent());
    }

    [Fact]
    public void Closing_early_raises_the_no_reward_event_only()
    {
        WaitForLoad();
        Request();
        host.StepSeconds(2f);
        Video.Close();
        // Steps well past the moment the video would have ended by itself, so a late reward would
        // show up in the journal. Revenue is still reported for a video closed early, and before
        // the failure.
        host.StepSeconds(5f);
        Assert.Equal(["click", "event:ad_revenue", "failure"], journal);
    }

    [Theory]
    [InlineData(AdFill.Fill, 0f)]    // asked before the first load has finished
    [InlineData(AdFill.NoFill, 3f)]  // the network had nothing to give
    public void With_nothing_loaded_the_failure_runs_before_the_request_returns(AdFill fill, float secondsFirst)
    {
        adNetwork.Fill = fill;
        host.StepSeconds(secondsFirst);
        // No step follows the request, so the failure entry can only be there if the handler ran
        // inside the call.
        Request();
        Assert.Equal(["click", "failure"], journal);
        Assert.False(adNetwork.IsShowing);
    }

    [Fact]
    public void Without_network_the_failure_runs_and_nothing_is_shown_or_rewired()
    {
        WaitForLoad();
        network.IsReachable = false;
        Request();
        Assert.Equal(["click", "failure"], journal);
        Assert.False(adNetwork.IsShowing);
        Assert.True(adNetwork.IsLoaded);
        // Zero listeners show that the request gave up before attaching its handlers, and the
        // loaded video is kept for a later request.
        Assert.Equal(0, ads.OnUserEarnedRewardEvent.Count);
        Assert.Equal(0, ads.OnNoVideoAvailableEvent.Count);
    }

    [Fact]
    public void The_next_request_replaces_the_listeners_which_otherwise_stay()
    {
        Request("A");
        Assert.Equal(["click", "failureA"], journal);
        WaitForLoad();
        Request("B");
        host.StepSeconds(5.5f); // the 5 s video ends; the next one takes 1 s to load
        Assert.Equal(["click", "failureA", "click", "rewardB", "event:ad_revenue"], journal);

        journal.Clear();
        // Called directly rather than through a request, so no click is recorded and the handler
        // that answers is the one request B left attached.
        ads.ShowRewardedAdIfReady(); // the next video is still loading
        Assert.Equal(["failureB"], journal);
    }

    [Fact]
    public void Closing_loads_the_next_video_but_only_while_reachable()
    {
        WaitForLoad();
        Request();
        host.StepSeconds(5.5f);
        Assert.False(Video.IsShowing);
        Assert.True(adNetwork.IsLoading);
        WaitForLoad();
        // One load from the start and one begun by the close.
        Assert.Equal(2, adNetwork.LoadsStarted);

        Request();
        network.IsReachable = false;
        Video.Close();
        host.StepSeconds(3f);
        Assert.False(adNetwork.IsLoaded || adNetwork.IsLoading);
        Assert.Equal(2, adNetwork.LoadsStarted);

        // No request is made here: the return of the network is enough to start the third load.
        network.IsReachable = true;
        WaitForLoad();
        Assert.Equal(3, adNetwork.LoadsStarted);
    }

    [Fact]
    public void A_failed_load_is_retried_after_a_pause()
    {
        adNetwork.Fill = AdFill.NoFill;
        host.StepSeconds(2f);
        Assert.Equal(1, adNetwork.LoadsStarted);
        // The network is made to succeed while the manager is still pausing. Half the pause later
        // the count is still 1, so the second load has to come from the retry and not from the
        // change of fill.
        adNetwork.Fill = AdFill.Fill;
        host.StepSeconds(ads.RetrySeconds / 2f);
        Assert.Equal(1, adNetwork.LoadsStarted);
        WaitForLoad(ads.RetrySeconds);
        Assert.Equal(2, adNetwork.LoadsStarted);
    }

    [Fact]
    public void A_video_that_fails_to_display_reports_nothing()
    {
        WaitForLoad();
        adNetwork.DisplayFails = true;
        Request();
        host.StepSeconds(6f);
        // Neither reward, failure nor revenue follows the click when the display fails.
        Assert.Equal(["click"], journal);
        Assert.False(Video.IsShowing);
        Assert.Equal(2, adNetwork.LoadsStarted); // the spent video is replaced
    }

    [Fact]
    public void Without_a_failure_handler_the_failure_events_stay_silent()
    {
        WaitForLoad();
        RewardedVideoRequest.Request(null, network, () => journal.Add("reward"), onFailure: null);
        Video.Close();
        // Analytics entries are let through, so what this rules out is the reward. The listener
        // count below shows that a missing failure handler is not attached at all.
        Assert.DoesNotContain(journal, j => !j.StartsWith("event:"));
        Assert.Equal(0, ads.OnVideoLoadedButNoRewardEvent.Count);
    }
}
