using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Services;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>The main menu screen: the way to every other screen, free cash, the store links and quitting.</summary>
public sealed class MainMenu : Component
{
    public AudioSource? buttonAudioSource;
    public SceneObject? mainMenuScreen;
    public SceneObject? levelSelection;
    public CharacterSelection? gearSelection;
    public TopBarScript? topBar;
    public Settings? settings;
    public SceneObject? exitButton;
    public InfoDialoge? infoDialoge;

    /// <summary>Panels over the main screen; the back key closes the one on top before it quits.</summary>
    public List<SceneObject?> overlays = [];

    /// <summary>"Quit Crosswind?": the back key on the bare main screen asks here first rather than ending the game at once.</summary>
    public SceneObject? quitConfirmation;

    protected override void OnCreate() => mainMenuScreen ??= SceneObject;

    protected override void OnEnable()
    {
        if (PlayerPrefsManager.GetNext() == PlayerPrefsManager.True)
        {
            PlayerPrefsManager.SetNext(0);
            mainMenuScreen?.SetActive(false);
            gearSelection?.SceneObject.SetActive(false);
            levelSelection?.SetActive(true);
        }
        topBar?.Initialization();
        exitButton?.SetActive(true);
        settings?.Initialization();
    }

    protected override void OnUpdate()
    {
        if (!Runtime.Device.BackKeyPressed || Runtime.UI.IsTextInputFocused) return;
        for (int i = overlays.Count - 1; i >= 0; i--)
        {
            if (overlays[i] is not { ActiveInHierarchy: true } open) continue;
            open.SetActive(false);
            return;
        }
        if (quitConfirmation == null) Exit();
        else AskToQuit();
    }

    /// <summary>Shows the quit question; its YES quits, its NO (or the back key again) closes it.</summary>
    public void AskToQuit()
    {
        PlayButtonSound();
        quitConfirmation?.SetActive(true);
    }

    public void CharacterSelection()
    {
        gearSelection?.TakeMyReference(mainMenuScreen);
        mainMenuScreen?.SetActive(false);
        gearSelection?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// A rewarded video for 200 cash. The failure handler is connected too, as on the other
    /// screens: a player who asks for a video hears why none came.
    /// </summary>
    public void GetFreeCoins() =>
        RewardedVideoRequest.Request(PlayButtonSound, new DeviceNetworkStatus(Runtime.Device), YesMainMenuReward, NoMainMenuReward);

    public void YesMainMenuReward()
    {
        PlayerPrefsManager.SetCash(MenuMessages.FreeCash);
        infoDialoge?.ShowInformation(MenuMessages.Received200);
        topBar?.Initialization();
    }

    public void NoMainMenuReward() => infoDialoge?.ShowInformation(MenuMessages.NoVideo);

    public void Exit()
    {
        PlayButtonSound();
        Runtime.Device.Quit();
    }

    public void RateUs()
    {
        PlayButtonSound();
        Runtime.Device.OpenUrl(StoreLinks.OwnStorePage(Runtime.Device.StoreIdentifier));
    }

    public void Promotion(string s)
    {
        PlayButtonSound();
        Runtime.Device.OpenUrl(StoreLinks.StorePagePrefix + s);
    }

    public void MoreGames()
    {
        PlayButtonSound();
        Runtime.Device.OpenUrl(StoreLinks.DeveloperPage);
    }

    public void FaceBook() => PlayButtonSound();

    public void ToggleObject(SceneObject? target)
    {
        PlayButtonSound();
        target?.SetActive(!target.ActiveSelf);
    }

    public void OpenURL(string val)
    {
        PlayButtonSound();
        Runtime.Device.OpenUrl(val);
    }

    private void PlayButtonSound() => buttonAudioSource?.Play();
}
