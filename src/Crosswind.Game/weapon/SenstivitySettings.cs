using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The look-sensitivity slider of the pause screen.</summary>
public sealed class SenstivitySettings : Component
{
    public float sen;
    public Slider? slider;
    public AudioSource? source;

    protected override void OnEnable() => Init();

    /// <summary>
    /// Shows the stored sensitivity on the slider (3.5 when none is stored) without counting it as the
    /// player's change: a slider that fired its handler here would overwrite the saved value every
    /// time the pause screen opened.
    /// </summary>
    public void Init()
    {
        sen = 3.5f;
        float stored = PlayerPrefsManager.GetSensitivity();
        slider?.SetValueWithoutNotify(stored > 0f ? stored : sen);
        LoadSetting();
    }

    /// <summary>Applies the stored sensitivities, the plain and the scoped one, to the player's input.</summary>
    public void LoadSetting() => Runtime.FindComponent<FPSInputController>()?.LoadSensitivities();

    /// <summary>Plays the test sound, stores the slider's value as the sensitivity and applies it.</summary>
    public void Test()
    {
        source?.Play();
        if (slider != null) PlayerPrefsManager.SetSensitivity(slider.Value);
        LoadSetting();
    }
}
