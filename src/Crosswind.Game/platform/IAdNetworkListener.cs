namespace Crosswind.Game.Platform;

/// <summary>What an ad network reports back, always on the game's thread.</summary>
public interface IAdNetworkListener
{
    void OnVideoLoaded();

    void OnVideoFailedToLoad();

    /// <summary>A video went on screen.</summary>
    void OnVideoDisplayed();

    /// <summary>The viewer earned the reward; the video may still be on screen.</summary>
    void OnRewardEarned();

    void OnRevenuePaid(in AdRevenue revenue);

    /// <summary>A shown video left the screen, watched or not.</summary>
    void OnVideoClosed();
}
