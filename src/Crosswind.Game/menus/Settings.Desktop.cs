/*
 * Connects the master volume, aim sensitivity, invert look and full screen controls to the store,
 * the audio system and the window. ApplyStored pushes stored values out to the running game
 * without needing a panel, while InitializeDesktop fills the panel and takes the window's current
 * state back into the store. When both run, ApplyStored has to go first, as ProgressDialog.Replace
 * does; otherwise the window's old state would overwrite a newly imported full screen choice.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

public sealed partial class Settings
{
    public const float SensitivityMin = 1f;
    public const float SensitivityMax = 10f;
    public const float DefaultSensitivity = 5f;

    public Slider? masterVolume;
    public Slider? sensitivity;
    public Toggle? invertLook;
    public Toggle? fullScreen;

    private void InitializeDesktop()
    {
        masterVolume?.SetValueWithoutNotify(PlayerPrefsManager.GetMasterVolume());
        float stored = PlayerPrefsManager.GetSensitivity();
        // A zero or negative stored value shows the default on the slider only; nothing is written
        // back here.
        sensitivity?.SetValueWithoutNotify(stored > 0f ? stored : DefaultSensitivity);
        invertLook?.SetIsOnWithoutNotify(IsOn(PlayerPrefsManager.GetInvertLook()));
        var window = Runtime.GetSystem<IWindowMode>();
        // The real window wins over the stored flag, and is saved before the toggle reads that
        // flag below.
        if (window != null) PlayerPrefsManager.SetFullScreen(window.FullScreen ? PlayerPrefsManager.True : PlayerPrefsManager.False);
        fullScreen?.SetIsOnWithoutNotify(IsOn(PlayerPrefsManager.GetFullScreen()));
        Runtime.Audio.Volume = PlayerPrefsManager.GetMasterVolume();
    }

    public void Set_MasterVolume()
    {
        if (masterVolume == null) return;
        PlayerPrefsManager.SetMasterVolume(masterVolume.Value);
        Runtime.Audio.Volume = masterVolume.Value;
    }

    public void Set_Sensitivity()
    {
        if (sensitivity != null) PlayerPrefsManager.SetSensitivity(sensitivity.Value);
    }

    public void Set_InvertLook()
    {
        PlayerPrefsManager.SetInvertLook(Flag(invertLook));
        PlayClick();
    }

    public void Set_FullScreen()
    {
        bool on = fullScreen?.IsOn == true;
        PlayerPrefsManager.SetFullScreen(on ? PlayerPrefsManager.True : PlayerPrefsManager.False);
        var window = Runtime.GetSystem<IWindowMode>();
        if (window != null) window.FullScreen = on;
        PlayClick();
    }

    /// <summary>Puts the stored desktop choices into effect at start-up, before any screen shows.</summary>
    public static void ApplyStored(Crosswind.Engine.Runtime runtime)
    {
        runtime.Audio.Volume = PlayerPrefsManager.GetMasterVolume();
        runtime.Device.QualityLevel = PlayerPrefsManager.GetQuality();
        var window = runtime.GetSystem<IWindowMode>();
        // With no stored choice the window keeps the mode it already has.
        if (window != null && PlayerPrefsManager.HasFullScreen()) window.FullScreen = IsOn(PlayerPrefsManager.GetFullScreen());
    }
}
