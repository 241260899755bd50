/*
 * Fills the comfort page's controls from the player store and writes the player's changes back to
 * it. Initialization calls InitializeComfort, which repairs the stored values first and only then
 * reads them into the controls. After that the slider and the two on/off switches write their own
 * values, while breath, kill camera and aim go through Choose, which stores the mode and redraws
 * the pills from the store. The store is therefore the one source of truth, and controls are
 * filled without notifying so that showing a value does not count as changing it.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.UI;
using Crosswind.Game.Store;

namespace Crosswind.Game.Menus;

// The comfort page: how aiming, breath, the kill camera and shakes feel. Each choice is stored the
// moment it changes; a stored value this build does not offer is put back in range, with a warning.
public sealed partial class Settings
{
    public Slider? scopedSensitivity;
    public Toggle? breathHoldToggle;
    public Toggle? breathToggleToggle;
    public Toggle? killCameraFullToggle;
    public Toggle? killCameraShortToggle;
    public Toggle? killCameraOffToggle;
    public Toggle? reduceShake;
    public Toggle? marksman;
    public Toggle? aimCapturedToggle;
    public Toggle? aimHoldToggle;

    private void InitializeComfort()
    {
        // Must come before the reads below, or the controls would show the values as they were
        // before the repair.
        BringComfortIntoRange();
        scopedSensitivity?.SetValueWithoutNotify(PlayerPrefsManager.GetScopedSensitivity());
        reduceShake?.SetIsOnWithoutNotify(PlayerPrefsManager.GetReduceShake());
        marksman?.SetIsOnWithoutNotify(PlayerPrefsManager.GetMarksmanMode());
        ShowChoices();
    }

    public void Set_ScopedSensitivity()
    {
        if (scopedSensitivity != null) PlayerPrefsManager.SetScopedSensitivity(scopedSensitivity.Value);
    }

    public void SetBreathMode(BreathMode mode) => Choose(() => PlayerPrefsManager.SetBreathMode(mode));

    public void SetKillCamera(KillCameraMode mode) => Choose(() => PlayerPrefsManager.SetKillCamera(mode));

    public void SetAimMode(AimMode mode) => Choose(() => PlayerPrefsManager.SetAimMode(mode));

    public void Set_ReduceShake()
    {
        // A missing toggle compares as not true, so it stores false.
        PlayerPrefsManager.SetReduceShake(reduceShake?.IsOn == true);
        PlayClick();
    }

    public void Set_Marksman()
    {
        PlayerPrefsManager.SetMarksmanMode(marksman?.IsOn == true);
        PlayClick();
    }

    /// <summary>
    /// Stores before redrawing because ShowChoices reads the mode back from the store; the other
    /// way round the pills would show the previous choice.
    /// </summary>
    private void Choose(Action store)
    {
        store();
        ShowChoices();
        PlayClick();
    }

    // The pills of one choice light as one: clicking the lit one leaves it lit.
    private void ShowChoices()
    {
        var breath = PlayerPrefsManager.GetBreathMode();
        breathHoldToggle?.SetIsOnWithoutNotify(breath == BreathMode.Hold);
        breathToggleToggle?.SetIsOnWithoutNotify(breath == BreathMode.Toggle);
        var killCamera = PlayerPrefsManager.GetKillCamera();
        killCameraFullToggle?.SetIsOnWithoutNotify(killCamera == KillCameraMode.Full);
        killCameraShortToggle?.SetIsOnWithoutNotify(killCamera == KillCameraMode.Short);
        killCameraOffToggle?.SetIsOnWithoutNotify(killCamera == KillCameraMode.Off);
        var aim = PlayerPrefsManager.GetAimMode();
        aimCapturedToggle?.SetIsOnWithoutNotify(aim == AimMode.CapturedMouse);
        aimHoldToggle?.SetIsOnWithoutNotify(aim == AimMode.HoldToAim);
    }

    private static void BringComfortIntoRange()
    {
        var store = PlayerPrefsManager.Store;
        BringIntoRange(PlayerPrefsManager.SensitivityPref, "Aim sensitivity", DefaultSensitivity);
        // Runs after the aim sensitivity is repaired because that value is the fallback here: an
        // aim value of 14 becomes 10, and an unreadable scoped value then becomes 10 too.
        BringIntoRange(PlayerPrefsManager.ScopedSensitivityPref, "Scoped sensitivity", PlayerPrefsManager.GetSensitivity());
        BringChoiceIntoRange(PlayerPrefsManager.BreathModePref, [(int)BreathMode.Hold, (int)BreathMode.Toggle]);
        BringChoiceIntoRange(PlayerPrefsManager.KillCameraPref, [(int)KillCameraMode.Full, (int)KillCameraMode.Short, (int)KillCameraMode.Off]);
        BringChoiceIntoRange(PlayerPrefsManager.AimModePref, [(int)AimMode.CapturedMouse, (int)AimMode.HoldToAim]);
        BringChoiceIntoRange(PlayerPrefsManager.ReduceShakePref, [PlayerPrefsManager.False, PlayerPrefsManager.True]);
        BringChoiceIntoRange(PlayerPrefsManager.MarksmanModePref, [PlayerPrefsManager.False, PlayerPrefsManager.True]);

        void BringIntoRange(string key, string name, float fallback)
        {
            // A key that was never stored stays absent, so no default is written on the player's
            // behalf.
            if (!store.HasKey(key)) return;
            float stored = store.GetFloat(key, float.NaN);
            // NaN marks a value that could not be read as a number and takes the clamped fallback;
            // a readable one moves to the nearest end, so 0.2 becomes 1. NaN equals nothing, so
            // the check below never returns early for it.
            float fixedValue = float.IsNaN(stored) ? Math.Clamp(fallback, SensitivityMin, SensitivityMax) : Math.Clamp(stored, SensitivityMin, SensitivityMax);
            if (fixedValue == stored) return;
            Log.Warning($"Stored {name} {stored} is outside {SensitivityMin}..{SensitivityMax}; using {fixedValue}.");
            store.SetFloat(key, fixedValue);
        }

        void BringChoiceIntoRange(string key, int[] offered)
        {
            if (!store.HasKey(key)) return;
            int stored = store.GetInt(key, int.MinValue);
            if (Array.IndexOf(offered, stored) >= 0) return;
            Log.Warning($"Stored \"{key}\" {(stored == int.MinValue ? "is not a number" : stored.ToString(System.Globalization.CultureInfo.InvariantCulture))}, which no choice offers; using {offered[0]}.");
            // The first entry of the offered list is the replacement, so the order of the arrays
            // passed in matters: Hold, Full, CapturedMouse and False are what a bad value turns
            // into.
            store.SetInt(key, offered[0]);
        }
    }
}
