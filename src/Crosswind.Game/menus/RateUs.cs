using Crosswind.Engine;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>The rate-the-game dialog: a "do you like it" panel, then the rate panel.</summary>
public sealed class RateUs : Component
{
    public SceneObject? likeScreen;
    public SceneObject? rateScreen;

    protected override void OnEnable()
    {
        likeScreen?.SetActive(true);
        rateScreen?.SetActive(false);
    }

    /// <summary>Settles the request for good and opens the game's store page.</summary>
    public void RateUsButton()
    {
        PlayerPrefsManager.SetRateGame(PlayerPrefsManager.True);
        Runtime.Device.OpenUrl(StoreLinks.OwnStorePage(Runtime.Device.StoreIdentifier));
        SceneObject.SetActive(false);
    }

    /// <summary>Settles the request without opening anything.</summary>
    public void SetRatePref() => PlayerPrefsManager.SetRateGame(PlayerPrefsManager.True);

    /// <summary>"Yes, I like it": move on to the rate panel.</summary>
    public void ShowRatePanel()
    {
        likeScreen?.SetActive(false);
        rateScreen?.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);
}
