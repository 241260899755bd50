using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Services;

/// <summary>
/// The rewarded-video service, alive for the whole run. It keeps one video loaded ahead while the
/// network is reachable, shows it on request and tells the outcome through three events. Screens
/// request videos through <see cref="RewardedVideoRequest"/>.
/// </summary>
public sealed class AdsManager : Component, IAdNetworkListener
{
    private IAdNetwork adNetwork = null!;
    private INetworkStatus networkStatus = null!;
    private bool rewardedSinceClose;
    private float retryLeft;

    static AdsManager() => StaticState.Register(nameof(AdsManager), () =>
    {
        Instance = null;
        AdNetworkFactory = null;
        DefaultNetworkStatus = null;
    });

    /// <summary>The first service created; later ones remove themselves.</summary>
    public static AdsManager? Instance { get; private set; }

    /// <summary>Makes the ad network for a service that was not handed one; null means the simulated network.</summary>
    public static Func<INetworkStatus, IAdNetwork>? AdNetworkFactory { get; set; }

    /// <summary>Reachability for a service that was not handed its own; null means always reachable.</summary>
    public static INetworkStatus? DefaultNetworkStatus { get; set; }

    /// <summary>The ad network to use; set before the component is added, or it comes from <see cref="AdNetworkFactory"/>.</summary>
    public IAdNetwork? AdNetwork { get; set; }

    /// <summary>Reachability to load by; set before the component is added, or it is <see cref="DefaultNetworkStatus"/>.</summary>
    public INetworkStatus? NetworkStatus { get; set; }

    public string AdUnitId { get; set; } = "crosswind_rewarded_video";

    /// <summary>The placement name revenue reports carry.</summary>
    public string Placement { get; set; } = "Rewarded_Video";

    /// <summary>Real seconds to wait after a failed load before trying again.</summary>
    public float RetrySeconds { get; set; } = 10f;

    /// <summary>Raised when the network reports the reward, possibly while the video is still on screen.</summary>
    public ListenerList OnUserEarnedRewardEvent { get; } = new();

    /// <summary>Raised by <see cref="ShowRewardedAdIfReady"/>, before it returns, when no video is loaded.</summary>
    public ListenerList OnNoVideoAvailableEvent { get; } = new();

    /// <summary>Raised when a shown video closes with no reward reported since the previous close.</summary>
    public ListenerList OnVideoLoadedButNoRewardEvent { get; } = new();

    public bool IsVideoLoaded => adNetwork.IsLoaded;

    protected override void OnCreate()
    {
        if (!AppService.Claim(this, Instance)) return;
        Instance = this;
        networkStatus = NetworkStatus ?? DefaultNetworkStatus ?? new DeviceNetworkStatus(Runtime.Device);
        NetworkStatus = networkStatus;
        adNetwork = AdNetwork ?? AdNetworkFactory?.Invoke(networkStatus) ?? new SimulatedAdNetwork(networkStatus);
        AdNetwork = adNetwork;
        adNetwork.Start(SceneObject, this);
        TryLoad();
    }

    protected override void OnRemove()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the loaded video, whose outcome comes later through the events; with none loaded, raises the no-video event at once.</summary>
    public void ShowRewardedAdIfReady()
    {
        if (!adNetwork.IsLoaded)
        {
            OnNoVideoAvailableEvent.Invoke();
            TryLoad();
            return;
        }
        adNetwork.Show(Placement);
    }

    protected override void OnUpdate()
    {
        // Real time: the result screens that offer videos run the game at a time scale of 1e-7.
        float dt = Time.UnscaledDeltaTime;
        adNetwork.Update(dt);
        if (adNetwork.IsLoaded || adNetwork.IsLoading || adNetwork.IsShowing) return;
        if (retryLeft > 0f)
        {
            retryLeft -= dt;
            return;
        }
        TryLoad();
    }

    private void TryLoad()
    {
        if (!networkStatus.IsReachable || adNetwork.IsLoaded || adNetwork.IsLoading || adNetwork.IsShowing) return;
        adNetwork.Load(AdUnitId);
    }

    void IAdNetworkListener.OnVideoLoaded() => retryLeft = 0f;

    void IAdNetworkListener.OnVideoFailedToLoad() => retryLeft = RetrySeconds;

    void IAdNetworkListener.OnVideoDisplayed() => Log.Info($"Rewarded video shown ({Placement})");

    void IAdNetworkListener.OnRewardEarned()
    {
        rewardedSinceClose = true;
        OnUserEarnedRewardEvent.Invoke();
    }

    void IAdNetworkListener.OnRevenuePaid(in AdRevenue revenue) =>
        FirebaseManager.Instance?.LogCustomEvent("ad_revenue",
            new AnalyticsParameter("revenue", revenue.Revenue),
            new AnalyticsParameter("currency", "USD"),
            new AnalyticsParameter("ad_network", revenue.NetworkName),
            new AnalyticsParameter("ad_unit", revenue.AdUnitId),
            new AnalyticsParameter("ad_placement", revenue.Placement));

    void IAdNetworkListener.OnVideoClosed()
    {
        bool rewarded = rewardedSinceClose;
        rewardedSinceClose = false;
        if (!rewarded) OnVideoLoadedButNoRewardEvent.Invoke();
        retryLeft = 0f;
        TryLoad();
    }
}
