using Crosswind.Engine;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes.Gameplay;
using Crosswind.Game.Scenes.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes;

/// <summary>
/// The "Menus" scene: the harbour city under a drifting camera, and over it the main menu, the level
/// selection, the gun store, their shared top bar, the panels they open and the loading overlay.
/// </summary>
public static class MenusSceneBuilder
{
    public const int ScreensOrder = 0;
    public const int TopBarOrder = 5;
    public const int OverlayOrder = 20;
    public const int DialogOrder = 40;
    public const int LoadingOrder = 50;

    public static void Build(Runtime runtime)
    {
        // Back from a replay: the player's own progress returns before the menus read it.
        Replay.ShotReplay.OtherSceneBuilding();
        runtime.Time.TargetFrameRate = -1;
        MenuBackdrop.Build(runtime);
        var (click, music, typing) = MenuAudio.Build(runtime);
        var (topBar, nameChip) = TopBarBuilder.Build(UiBuilder.Canvas(runtime, "TopBar Canvas", TopBarOrder));
        var overlays = UiBuilder.Canvas(runtime, "Overlay Canvas", OverlayOrder);
        var (loading, radial, text) = DialogsBuilder.Loading(UiBuilder.Canvas(runtime, "Loading Canvas", LoadingOrder));
        var menu = new MenuContext
        {
            Runtime = runtime,
            GameData = GameDataContent.Shared,
            ButtonSound = click,
            Music = music,
            Screens = UiBuilder.Canvas(runtime, "Menu Canvas", ScreensOrder),
            Overlays = overlays,
            TopBar = topBar,
            Info = DialogsBuilder.InfoDialog(UiBuilder.Canvas(runtime, "Dialog Canvas", DialogOrder)),
            Loading = loading,
            LoadingRadial = radial,
            LoadingText = text,
        };

        var rate = DialogsBuilder.RateDialog(overlays);
        var settings = SettingsPanelBuilder.Build(menu);
        var names = NamePanelBuilder.Build(menu, typing);
        var privacy = PrivacyPanelBuilder.Build(menu);
        var gunStore = GunStoreBuilder.Build(menu);
        var levels = LevelSelectionBuilder.Build(menu, gunStore, typing);
        var main = MainMenuBuilder.Build(menu, new MainMenuBuilder.Panels(levels.SceneObject, gunStore, settings,
            names.SceneObject, privacy.SceneObject, rate));
        LevelSelectionBuilder.AddBack(levels, main.SceneObject);
        nameChip.OnClick.AddListener(() => main.ToggleObject(names.SceneObject));
    }
}
