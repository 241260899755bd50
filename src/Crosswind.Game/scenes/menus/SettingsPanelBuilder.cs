using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The settings panel: audio, colour and quality on the left, the desktop extras on the right.</summary>
public static class SettingsPanelBuilder
{
    private const float Column = 460f;

    public static Settings Build(MenuContext menu)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "SettingsPanel", "SETTINGS", new Vector2(1080, 600));
        var settings = screen.AddComponent<Settings>();
        settings.buttonAudioSource = menu.ButtonSound;
        settings.bgMusicAudioSource = menu.Music;
        LeftColumn(panel, settings);
        RightColumn(panel, settings);
        UiBuilder.Button(panel, "CloseButton", "DONE", Anchor.Bottom, new Vector2(0, -28), new Vector2(260, UiTheme.ButtonHeight), () =>
        {
            menu.ButtonSound.Play();
            screen.SetActive(false);
        });
        return settings;
    }

    private static void LeftColumn(SceneObject panel, Settings settings)
    {
        var left = UiBuilder.Box(panel, "Left", Anchor.TopLeft, new Vector2(50, 110), new Vector2(Column, 380));
        settings.AmbientSound = UiBuilder.Toggle(left, "SoundToggle", "Sound effects", Anchor.TopLeft, Vector2.Zero, Column);
        settings.AmbientSound.OnValueChanged.AddListener(_ => settings.Set_AmbientSound());
        settings.AmbientMusic = UiBuilder.Toggle(left, "MusicToggle", "Music", Anchor.TopLeft, new Vector2(0, 66), Column);
        settings.AmbientMusic.OnValueChanged.AddListener(_ => settings.Set_AmbientMusic());
        settings.amplifyColor = UiBuilder.Toggle(left, "ColorToggle", "Colour boost", Anchor.TopLeft, new Vector2(0, 132), Column);
        settings.amplifyColor.OnValueChanged.AddListener(_ => settings.Set_AmplifyColor());

        UiBuilder.Text(left, "QualityCaption", "Graphics quality", Anchor.TopLeft, new Vector2(0, 208), new Vector2(Column, 36),
            UiTheme.BodySize, TextAlignment.Left);
        settings.lowQualityToggle = QualityToggle(left, settings, "LowQuality", "LOW", 0, 0);
        settings.midQualityToggle = QualityToggle(left, settings, "MidQuality", "MEDIUM", 1, 3);
        settings.highQualityToggle = QualityToggle(left, settings, "HighQuality", "HIGH", 2, 5);
        var busy = UiBuilder.Text(left, "LoadingQuality", "Applying…", Anchor.TopLeft, new Vector2(0, 314), new Vector2(Column, 30),
            UiTheme.SmallSize, TextAlignment.Left, UiTheme.Accent, bold: true);
        busy.SceneObject.SetActive(false);
        settings.loadingQuality = busy.SceneObject;
    }

    /// <summary>A pill that lights while its quality level is the stored one.</summary>
    private static Toggle QualityToggle(SceneObject column, Settings settings, string name, string caption, int slot, int level)
    {
        var face = UiBuilder.Panel(column, name, Anchor.TopLeft, new Vector2(slot * 156, 252), new Vector2(144, 52), UiTheme.PanelRaised);
        face.CornerRadius = 26;
        var lit = UiBuilder.Panel(face.SceneObject, "On", Anchor.Center, Vector2.Zero, new Vector2(144, 52), UiTheme.Accent);
        lit.CornerRadius = 26;
        lit.RaycastTarget = false;
        UiBuilder.Text(face.SceneObject, "Caption", caption, Anchor.Center, Vector2.Zero, new Vector2(140, 48), UiTheme.SmallSize, bold: true);
        var toggle = face.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Checkmark = lit;
        toggle.OnValueChanged.AddListener(_ => settings.SetQualityLevel(level));
        return toggle;
    }

    private static void RightColumn(SceneObject panel, Settings settings)
    {
        var right = UiBuilder.Box(panel, "Right", Anchor.TopRight, new Vector2(-50, 110), new Vector2(Column, 380));
        settings.masterVolume = UiBuilder.Slider(right, "MasterVolume", "Master volume", Anchor.TopLeft, Vector2.Zero, Column, 0f, 1f);
        settings.masterVolume.OnValueChanged.AddListener(_ => settings.Set_MasterVolume());
        settings.sensitivity = UiBuilder.Slider(right, "Sensitivity", "Aim sensitivity", Anchor.TopLeft, new Vector2(0, 96), Column,
            Settings.SensitivityMin, Settings.SensitivityMax);
        settings.sensitivity.OnValueChanged.AddListener(_ => settings.Set_Sensitivity());
        settings.invertLook = UiBuilder.Toggle(right, "InvertLookToggle", "Invert look", Anchor.TopLeft, new Vector2(0, 200), Column);
        settings.invertLook.OnValueChanged.AddListener(_ => settings.Set_InvertLook());
        settings.fullScreen = UiBuilder.Toggle(right, "FullScreenToggle", "Full screen", Anchor.TopLeft, new Vector2(0, 266), Column);
        settings.fullScreen.OnValueChanged.AddListener(_ => settings.Set_FullScreen());
    }
}
