using Crosswind.Game.Platform;

namespace Crosswind.Game.Services;

/// <summary>The one way screens ask for a rewarded video, so every screen behaves alike.</summary>
public static class RewardedVideoRequest
{
    /// <summary>
    /// Plays the button sound; without network runs <paramref name="onFailure"/> and stops; otherwise
    /// replaces every listener of the service's three events with the caller's handlers (success on
    /// the reward, failure on both failure events) and asks the service to show its video.
    /// A null <paramref name="onFailure"/> leaves the failure events without listeners.
    /// </summary>
    public static void Request(Action? playButtonSound, INetworkStatus network, Action onSuccess, Action? onFailure)
    {
        playButtonSound?.Invoke();
        if (!network.IsReachable)
        {
            onFailure?.Invoke();
            return;
        }
        var ads = AdsManager.Instance ?? throw new InvalidOperationException("A rewarded video was requested but no AdsManager exists.");
        ads.OnUserEarnedRewardEvent.RemoveAllListeners();
        ads.OnNoVideoAvailableEvent.RemoveAllListeners();
        ads.OnVideoLoadedButNoRewardEvent.RemoveAllListeners();
        ads.OnUserEarnedRewardEvent.AddListener(onSuccess);
        if (onFailure != null)
        {
            ads.OnNoVideoAvailableEvent.AddListener(onFailure);
            ads.OnVideoLoadedButNoRewardEvent.AddListener(onFailure);
        }
        ads.ShowRewardedAdIfReady();
    }
}
