/*
 * Builds the whole settings modal and returns the Settings component that drives it. Build creates
 * that component first, because the tabs, the pages and the progress dialog all store controls in
 * it or call its methods. Page and ColumnBox give the four pages the same frame; the general page
 * is filled here, the others by SettingsComfortBuilder and SettingsCarryBuilder. The pages lie on
 * top of each other and none is hidden or selected here, so showing a single page depends on
 * Settings.SelectPage.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>
/// The settings panel: four tabs over a general page (audio, colour and quality on the left, the desktop
/// extras on the right), a comfort page, a progress page and a privacy page, and the buttons to the controls and out.
/// </summary>
public static class SettingsPanelBuilder
{
    /// <summary>
    /// Two columns of 460, each set in by 50, leave a gap of 60 in the 1080 wide page.
    /// </summary>
    public const float Column = 460f;
    /// <summary>
    /// Below the tabs, which run from 104 to 156.
    /// </summary>
    public const float PageTop = 170f;
    /// <summary>
    /// Pages end at 500 in a panel 600 high. The bottom buttons, 60 high and 24 from the edge,
    /// start at 516, so 16 is all the room left for growth.
    /// </summary>
    public const float PageHeight = 330f;
    private const float TabWidth = 220f;

    public static Settings Build(MenuContext menu)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "SettingsPanel", "SETTINGS", new Vector2(1080, 600));
        var settings = screen.AddComponent<Settings>();
        settings.buttonAudioSource = menu.ButtonSound;
        settings.bgMusicAudioSource = menu.Music;
        Tabs(panel, settings);
        settings.generalPage = Page(panel, "GeneralPage");
        LeftColumn(ColumnBox(settings.generalPage, "Left", left: true), settings);
        RightColumn(ColumnBox(settings.generalPage, "Right", left: false), settings);
        settings.comfortPage = Page(panel, "ComfortPage");
        SettingsComfortBuilder.Build(ColumnBox(settings.comfortPage, "Left", left: true), ColumnBox(settings.comfortPage, "Right", left: false), settings);
        settings.progressPage = Page(panel, "ProgressPage");
        SettingsCarryBuilder.BuildProgress(ColumnBox(settings.progressPage, "Left", left: true), ColumnBox(settings.progressPage, "Right", left: false), settings);
        settings.privacyPage = Page(panel, "PrivacyPage");
        SettingsCarryBuilder.BuildPrivacy(ColumnBox(settings.privacyPage, "Left", left: true), ColumnBox(settings.privacyPage, "Right", left: false), settings);
        settings.controlsPanel = ControlsPanelBuilder.Build(menu).SceneObject;
        // The dialog takes settings and settings then keeps the dialog, so the settings component
        // has to exist before this call.
        settings.progressDialog = ProgressDialogBuilder.Build(menu, settings);

        var size = new Vector2(260, 60);
        UiBuilder.Button(panel, "ControlsButton", "CONTROLS", Anchor.Bottom, new Vector2(-145, -24), size, settings.OpenControls, ButtonStyle.Secondary);
        // Hides the modal's root instead of destroying it, so the controls and the references to
        // them are still there when it is shown again. Nothing is saved at this point. The click
        // sound is played here because the handler does not go through settings.
        UiBuilder.Button(panel, "CloseButton", "DONE", Anchor.Bottom, new Vector2(145, -24), size, () =>
        {
            menu.ButtonSound.Play();
            screen.SetActive(false);
        });
        return settings;
    }

    private static void Tabs(SceneObject panel, Settings settings)
    {
        // Four tabs of 220 and three gaps of 12 make 916, which fits the 1080 wide panel. A fifth
        // tab would need 1148, so the tabs would have to be narrower.
        var row = UiBuilder.Box(panel, "Tabs", Anchor.Top, new Vector2(0, 104), new Vector2(TabWidth * 4 + SettingsWidgets.PillGap * 3, SettingsWidgets.PillHeight));
        settings.generalTab = Tab(row, "GeneralTab", "GENERAL", 0, settings, Settings.GeneralPage);
        settings.comfortTab = Tab(row, "ComfortTab", "AIM & COMFORT", 1, settings, Settings.ComfortPage);
        settings.progressTab = Tab(row, "ProgressTab", "PROGRESS", 2, settings, Settings.ProgressPage);
        settings.privacyTab = Tab(row, "PrivacyTab", "PRIVACY", 3, settings, Settings.PrivacyPage);
    }

    /// <summary>
    /// The index sets the place in the row and the page sets what a click selects. Index 2 gives x
    /// = 2 * (220 + 12) = 464. The two are separate, so reordering tabs needs no change to the page
    /// constants.
    /// </summary>
    private static Toggle Tab(SceneObject row, string name, string caption, int index, Settings settings, int page) =>
        SettingsWidgets.Pill(row, name, caption, new Vector2(index * (TabWidth + SettingsWidgets.PillGap), 0), TabWidth, () => settings.SelectPage(page));

    private static SceneObject Page(SceneObject panel, string name) =>
        UiBuilder.Box(panel, name, Anchor.Top, new Vector2(0, PageTop), new Vector2(1080, PageHeight));

    /// <summary>
    /// The offset is measured from the anchored corner, so it changes sign to push both columns
    /// inwards: 50 from the left edge, -50 from the right.
    /// </summary>
    private static SceneObject ColumnBox(SceneObject page, string name, bool left) =>
        UiBuilder.Box(page, name, left ? Anchor.TopLeft : Anchor.TopRight, new Vector2(left ? 50 : -50, 0), new Vector2(Column, PageHeight));

    /// <summary>
    /// Each control is stored in settings before its listener is added, so a handler that reads the
    /// field finds it filled.
    /// </summary>
    private static void LeftColumn(SceneObject left, Settings settings)
    {
        settings.AmbientSound = UiBuilder.Toggle(left, "SoundToggle", "Sound effects", Anchor.TopLeft, Vector2.Zero, Column);
        settings.AmbientSound.OnValueChanged.AddListener(_ => settings.Set_AmbientSound());
        settings.AmbientMusic = UiBuilder.Toggle(left, "MusicToggle", "Music", Anchor.TopLeft, new Vector2(0, 62), Column);
        settings.AmbientMusic.OnValueChanged.AddListener(_ => settings.Set_AmbientMusic());
        settings.amplifyColor = UiBuilder.Toggle(left, "ColorToggle", "Colour boost", Anchor.TopLeft, new Vector2(0, 124), Column);
        settings.amplifyColor.OnValueChanged.AddListener(_ => settings.Set_AmplifyColor());

        // The pills stand for levels 0, 3 and 5; levels 1, 2 and 4 have no pill. The array follows
        // the order listed here, which the assignment below relies on.
        var quality = SettingsWidgets.Choice(left, "Quality", "Graphics quality", 192, Column,
            ("LowQuality", "LOW", () => settings.SetQualityLevel(0)),
            ("MidQuality", "MEDIUM", () => settings.SetQualityLevel(3)),
            ("HighQuality", "HIGH", () => settings.SetQualityLevel(5)));
        (settings.lowQualityToggle, settings.midQualityToggle, settings.highQualityToggle) = (quality[0], quality[1], quality[2]);
        var busy = UiBuilder.Text(left, "LoadingQuality", "Applying…", Anchor.TopLeft, new Vector2(0, 292), new Vector2(Column, 30),
            UiTheme.SmallSize, TextAlignment.Left, UiTheme.Accent, bold: true);
        // Starts hidden. Settings receives the object and not the label, so it can switch the
        // notice on and off while its wording stays fixed.
        busy.SceneObject.SetActive(false);
        settings.loadingQuality = busy.SceneObject;
    }

    private static void RightColumn(SceneObject right, Settings settings)
    {
        settings.masterVolume = UiBuilder.Slider(right, "MasterVolume", "Master volume", Anchor.TopLeft, Vector2.Zero, Column, 0f, 1f);
        settings.masterVolume.OnValueChanged.AddListener(_ => settings.Set_MasterVolume());
        // Has the same limits as the scoped sensitivity slider on the comfort page, since both
        // read them from Settings.
        settings.sensitivity = UiBuilder.Slider(right, "Sensitivity", "Aim sensitivity", Anchor.TopLeft, new Vector2(0, 96), Column,
            Settings.SensitivityMin, Settings.SensitivityMax);
        settings.sensitivity.OnValueChanged.AddListener(_ => settings.Set_Sensitivity());
        settings.invertLook = UiBuilder.Toggle(right, "InvertLookToggle", "Invert look", Anchor.TopLeft, new Vector2(0, 200), Column);
        settings.invertLook.OnValueChanged.AddListener(_ => settings.Set_InvertLook());
        settings.fullScreen = UiBuilder.Toggle(right, "FullScreenToggle", "Full screen", Anchor.TopLeft, new Vector2(0, 262), Column);
        settings.fullScreen.OnValueChanged.AddListener(_ => settings.Set_FullScreen());
    }
}
