/*
 * Loads the settings panel from the store, applies the result and saves later changes.
 * Initialization is the entry point: it runs on every enable, and MainMenu and ProgressDialog call
 * it too, so it has to stay repeatable. The handlers below share one pattern: store the new value,
 * apply it where there is something to apply, and play the click.
 */
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

/// <summary>
/// The settings panel of the menu: sound, music, colour and quality as stored, applied whenever the
/// menu shows; and the desktop extras (master volume, aim sensitivity, invert look, full screen).
/// </summary>
public sealed partial class Settings : Component
{
    public Toggle? AmbientSound;
    public Toggle? AmbientMusic;
    public Toggle? amplifyColor;
    public Toggle? lowQualityToggle;
    public Toggle? midQualityToggle;
    public Toggle? highQualityToggle;
    public SceneObject? loadingQuality;
    public AudioSource? buttonAudioSource;
    public AudioSource? bgMusicAudioSource;

    protected override void OnEnable() => Initialization();

    /// <summary>Sets the controls from the store and applies what they say.</summary>
    public void Initialization()
    {
        AmbientSound?.SetIsOnWithoutNotify(IsOn(PlayerPrefsManager.GetAmbientSound()));
        amplifyColor?.SetIsOnWithoutNotify(IsOn(PlayerPrefsManager.GetAmbientColor()));
        AmbientMusic?.SetIsOnWithoutNotify(IsOn(PlayerPrefsManager.GetAmbientMusic()));
        ApplyQuality();
        // TurnSound and TurnMusic read the toggles, not the store, so the toggles must be set
        // before this point.
        TurnSound();
        TurnMusic();
        InitializeComfort();
        InitializeRenderScale();
        InitializeDesktop();
        InitializePrivacy();
        // Returns the panel to the general page; a caller that wants to stay on another page must
        // save Page and show it again, as ProgressDialog.Replace does.
        ShowPage(GeneralPage);
    }

    public void Set_AmbientSound()
    {
        PlayerPrefsManager.SetAmbientSound(Flag(AmbientSound));
        // Comes before the click so that the source is already active when sound is switched on.
        TurnSound();
        PlayClick();
    }

    public void Set_AmbientMusic()
    {
        PlayerPrefsManager.SetAmbientMusic(Flag(AmbientMusic));
        TurnMusic();
        PlayClick();
    }

    public void Set_AmplifyColor()
    {
        PlayerPrefsManager.SetAmbientColor(Flag(amplifyColor));
        PlayClick();
    }

    public void SetQualityLevel(int id)
    {
        PlayClick();
        loadingQuality?.SetActive(true);
        // The loading notice stays for a fixed two seconds; the quality itself is applied at once
        // below.
        ScheduleCall(nameof(HideQuality), 2f);
        PlayerPrefsManager.SetQuality(id);
        ApplyQuality();
    }

    public void HideQuality() => loadingQuality?.SetActive(false);

    private void ApplyQuality()
    {
        int q = PlayerPrefsManager.GetQuality();
        // Levels without a button, such as 4, leave the three toggles as they were but still reach
        // the device below.
        if (q is 0 or 3 or 5)
        {
            lowQualityToggle?.SetIsOnWithoutNotify(q == 0);
            midQualityToggle?.SetIsOnWithoutNotify(q == 3);
            highQualityToggle?.SetIsOnWithoutNotify(q == 5);
        }
        Runtime.Device.QualityLevel = q;
    }

    // Hiding the sources' objects is what silences the menu's clicks and music.
    private void TurnSound() => buttonAudioSource?.SceneObject.SetActive(AmbientSound?.IsOn ?? true);

    private void TurnMusic() => bgMusicAudioSource?.SceneObject.SetActive(AmbientMusic?.IsOn ?? true);

    private void PlayClick() => buttonAudioSource?.Play();

    private static bool IsOn(int stored) => PlayerPrefsManager.IsTrue(stored);

    /// <summary>
    /// A missing toggle counts as off here, whereas TurnSound and TurnMusic treat it as on.
    /// </summary>
    private static int Flag(Toggle? toggle) => toggle?.IsOn == true ? PlayerPrefsManager.True : PlayerPrefsManager.False;
}
