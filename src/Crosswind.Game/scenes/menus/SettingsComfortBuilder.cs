/*
 * Lays out the comfort page and stores each control in the settings component, which does the
 * actual work when one changes. Sliders and switches call a Set_ method without passing the new
 * value, while the pills of a choice pass the mode they stand for. Rows are placed by fixed
 * offsets from the top of each column, so changing one row's height means moving those below it.
 * SettingsPanelBuilder calls Build once it has made the settings and both columns.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;
using Crosswind.Game.Store;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The comfort page of the settings: aiming on the left, the kill camera, shakes and the render scale on the right.</summary>
public static class SettingsComfortBuilder
{
    public static void Build(SceneObject left, SceneObject right, Settings settings)
    {
        float width = SettingsPanelBuilder.Column;
        settings.scopedSensitivity = UiBuilder.Slider(left, "ScopedSensitivity", "Scoped sensitivity", Anchor.TopLeft, Vector2.Zero, width,
            Settings.SensitivityMin, Settings.SensitivityMax);
        // Added after the field is filled, so this slider cannot call Set_ScopedSensitivity while
        // scopedSensitivity is still unset.
        settings.scopedSensitivity.OnValueChanged.AddListener(_ => settings.Set_ScopedSensitivity());
        // The toggles come back in the order the pills are listed, so the order here and the
        // indexes below must change together. Choice does not link the pills: pressing one does
        // not switch off the other by itself. The caption sits at 92 and the pills run from 132 to
        // 184, where the breath row begins.
        var aim = SettingsWidgets.Choice(left, "Aim", "Aim", 92, width,
            ("AimCaptured", "CAPTURED MOUSE", () => settings.SetAimMode(AimMode.CapturedMouse)),
            ("AimHold", "HOLD RIGHT BUTTON", () => settings.SetAimMode(AimMode.HoldToAim)));
        (settings.aimCapturedToggle, settings.aimHoldToggle) = (aim[0], aim[1]);
        var breath = SettingsWidgets.Choice(left, "Breath", "Breath", 184, width,
            ("BreathHold", "HOLD", () => settings.SetBreathMode(BreathMode.Hold)),
            ("BreathToggle", "TOGGLE", () => settings.SetBreathMode(BreathMode.Toggle)));
        (settings.breathHoldToggle, settings.breathToggleToggle) = (breath[0], breath[1]);
        // Rounds fall with range and drift with the wind; the scope then shows range, wind, holds and a mil scale.
        settings.marksman = UiBuilder.Toggle(left, "MarksmanToggle", "Marksman: drop and wind", Anchor.TopLeft, new Vector2(0, 280), width);
        settings.marksman.OnValueChanged.AddListener(_ => settings.Set_Marksman());

        // Three pills share the 460 column: two gaps of 12 leave 436, so each is about 145 wide.
        var killCamera = SettingsWidgets.Choice(right, "KillCamera", "Kill camera", 0, width,
            ("KillCameraFull", "ON", () => settings.SetKillCamera(KillCameraMode.Full)),
            ("KillCameraShort", "SHORT", () => settings.SetKillCamera(KillCameraMode.Short)),
            ("KillCameraOff", "OFF", () => settings.SetKillCamera(KillCameraMode.Off)));
        (settings.killCameraFullToggle, settings.killCameraShortToggle, settings.killCameraOffToggle) = (killCamera[0], killCamera[1], killCamera[2]);
        settings.reduceShake = UiBuilder.Toggle(right, "ReduceShakeToggle", "Reduce camera shake", Anchor.TopLeft, new Vector2(0, 112), width);
        settings.reduceShake.OnValueChanged.AddListener(_ => settings.Set_ReduceShake());
        UiBuilder.Text(right, "ReduceShakeHint", "Tones down the view's kick and the shake of the interface.", Anchor.TopLeft, new Vector2(0, 170),
            new Vector2(width - 110, 60), UiTheme.SmallSize, TextAlignment.Left, UiTheme.TextMuted);
        // The limits come from PlayerPrefsManager, not from Settings as the sensitivity limits do.
        settings.renderScale = UiBuilder.Slider(right, "RenderScale", "Render scale", Anchor.TopLeft, new Vector2(0, 236), width,
            PlayerPrefsManager.RenderScaleMin, PlayerPrefsManager.RenderScaleMax);
        settings.renderScale.OnValueChanged.AddListener(_ => settings.Set_RenderScale());
    }
}
