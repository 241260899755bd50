using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// The advertising network behind the rewarded-video service: it loads one video at a time, shows
/// it and reports the outcome to its listener. A show that fails to display reports nothing.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network's name as revenue reports give it.</summary>
    string Name { get; }

    bool IsLoaded { get; }

    bool IsLoading { get; }

    bool IsShowing { get; }

    /// <summary>Starts the network; anything it puts on screen goes under <paramref name="host"/>.</summary>
    void Start(SceneObject host, IAdNetworkListener listener);

    /// <summary>Begins loading a video for the ad unit; ignored while one is loading, loaded or showing.</summary>
    void Load(string adUnitId);

    /// <summary>Shows the loaded video under the placement name; does nothing when none is loaded.</summary>
    void Show(string placement);

    /// <summary>Advances the network's own work by this many real seconds; called once per frame.</summary>
    void Update(float realDeltaSeconds);
}
