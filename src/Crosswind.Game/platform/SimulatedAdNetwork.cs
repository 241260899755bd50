using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// An ad network played out inside the game: a load takes <see cref="LoadSeconds"/> of real time and
/// then fills or not (<see cref="Fill"/>, and only while the device is reachable); a shown video is a
/// <see cref="SponsoredVideo"/> that reports the reward at its end, then the revenue, then the close.
/// </summary>
public sealed class SimulatedAdNetwork(INetworkStatus network) : IAdNetwork
{
    private IAdNetworkListener? listener;
    private float loadLeft;
    private string loadingUnit = "";
    private string loadedUnit = "";
    private string shownUnit = "";
    private string shownPlacement = "";

    public string Name { get; set; } = "CrosswindSimulated";

    public AdFill Fill { get; set; } = AdFill.Fill;

    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds { get; set; } = 1f;

    /// <summary>Real seconds a video plays.</summary>
    public float VideoSeconds { get; set; } = 5f;

    /// <summary>When true, a show consumes the loaded video without putting it on screen and reports nothing.</summary>
    public bool DisplayFails { get; set; }

    /// <summary>What each shown video reports as revenue.</summary>
    public float RevenuePerVideo { get; set; } = 0.015f;

    public bool IsLoaded { get; private set; }

    public bool IsLoading { get; private set; }

    public bool IsShowing { get; private set; }

    /// <summary>Loads begun since start, for diagnostics.</summary>
    public int LoadsStarted { get; private set; }

    /// <summary>The video this network shows; null before <see cref="Start"/>.</summary>
    public SponsoredVideo? Video { get; private set; }

    public void Start(SceneObject host, IAdNetworkListener listener)
    {
        this.listener = listener;
        Video = host.CreateChild("SponsoredVideo").AddComponent<SponsoredVideo>();
        Video.WatchedToEnd += OnWatchedToEnd;
        Video.Closed += OnVideoClosed;
    }

    public void Load(string adUnitId)
    {
        if (listener == null || IsLoading || IsLoaded || IsShowing) return;
        IsLoading = true;
        loadLeft = LoadSeconds;
        loadingUnit = adUnitId;
        LoadsStarted++;
    }

    public void Show(string placement)
    {
        if (!IsLoaded || Video == null) return;
        IsLoaded = false;
        if (DisplayFails) return;
        IsShowing = true;
        shownUnit = loadedUnit;
        shownPlacement = placement;
        Video.Play(VideoSeconds);
        listener!.OnVideoDisplayed();
    }

    public void Update(float realDeltaSeconds)
    {
        if (!IsLoading) return;
        loadLeft -= realDeltaSeconds;
        if (loadLeft > 0f) return;
        IsLoading = false;
        if (network.IsReachable && Fill == AdFill.Fill)
        {
            IsLoaded = true;
            loadedUnit = loadingUnit;
            listener!.OnVideoLoaded();
        }
        else
        {
            listener!.OnVideoFailedToLoad();
        }
    }

    private void OnWatchedToEnd() => listener?.OnRewardEarned();

    private void OnVideoClosed()
    {
        if (!IsShowing) return;
        IsShowing = false;
        listener?.OnRevenuePaid(new AdRevenue(RevenuePerVideo, Name, shownUnit, shownPlacement));
        listener?.OnVideoClosed();
    }
}
