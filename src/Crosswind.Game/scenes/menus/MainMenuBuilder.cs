/*
 * Builds the main screen and wires its buttons to the MainMenu component or directly to the panels
 * they open. The other screens and dialogues must be built first, as they arrive in the Panels
 * record. Build fills the component's fields, then the helpers lay out title, action column and
 * bottom links. Click handlers read those fields when pressed, not while the screen is built.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Menus;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The main screen: the title, the main actions in a column, the small links along the bottom, and its hints.</summary>
public static class MainMenuBuilder
{
    /// <summary>The other panels the main screen opens.</summary>
    public sealed record Panels(SceneObject LevelSelection, CharacterSelection GunStore, Settings Settings, SceneObject NamePanel,
        SceneObject Privacy, SceneObject Rate);

    /// <summary>
    /// Unlike the gun store and level selection builders, this one leaves its screen active, so it
    /// is the one of the three that shows once the menu is built.
    /// </summary>
    public static MainMenu Build(MenuContext menu, Panels panels)
    {
        var screen = UiBuilder.Box(menu.Screens.SceneObject, "MainMenu", Anchor.Center, Vector2.Zero, Vector2.Zero);
        screen.GetComponent<UIRect>()!.Stretch();
        var main = screen.AddComponent<MainMenu>();
        main.mainMenuScreen = screen;
        main.buttonAudioSource = menu.ButtonSound;
        main.levelSelection = panels.LevelSelection;
        main.gearSelection = panels.GunStore;
        main.topBar = menu.TopBar;
        main.settings = panels.Settings;
        main.infoDialoge = menu.Info;
        // Must come after the component is added, since the dialogue's buttons call it, and before
        // the overlays list below, which includes the result.
        main.quitConfirmation = QuitConfirmation(menu, main);
        // Every dialogue that can lie over the main screen; a new one has to be added here to be
        // counted among them. The progress dialogue's entry is null when Settings has none, so
        // code that walks the list must allow for null.
        main.overlays = [panels.NamePanel, panels.Privacy, panels.Settings.SceneObject, panels.Settings.controlsPanel, panels.Settings.progressDialog?.SceneObject, panels.Rate, menu.Info.infoDialogeMenu, main.quitConfirmation];

        Title(screen);
        Actions(screen, main, panels);
        Links(screen, main, panels);
        TutorialBuilder.Build(screen, WhichTutorial.MainMenu, Anchor.BottomLeft, new Vector2(84, -40),
            "Press PLAY to pick your next contract", "Missions pay cash for new rifles",
            "Click your call sign, top left, to change it");
        return main;
    }

    private static void Title(SceneObject screen)
    {
        // A half-transparent strip down the left side that darkens the backdrop behind the title
        // and buttons. Raycasts are off so that it does not catch clicks meant for something else.
        var shade = UiBuilder.Panel(screen, "Shade", Anchor.Left, Vector2.Zero, new Vector2(560, 720), new Color(0.02f, 0.03f, 0.05f, 0.5f));
        shade.CornerRadius = 0;
        shade.RaycastTarget = false;
        UiBuilder.Text(screen, "Title", "CROSSWIND", Anchor.TopLeft, new Vector2(80, 110), new Vector2(640, 100), 88f,
            TextAlignment.Left, UiTheme.Accent, bold: true);
        UiBuilder.Text(screen, "Tagline", "One city. One rifle. No second chances.", Anchor.TopLeft, new Vector2(84, 206),
            new Vector2(640, 36), UiTheme.BodySize, TextAlignment.Left, UiTheme.TextMuted);
        // Small and out of the way, for a player's bug report.
        UiBuilder.Text(screen, "Version", GameInfo.MenuLine, Anchor.BottomLeft, new Vector2(84, -12),
            new Vector2(420, 22), 16f, TextAlignment.Left, UiTheme.TextMuted);
    }

    private static void Actions(SceneObject screen, MainMenu main, Panels panels)
    {
        // PLAY is 76 high and the others 62, so tops at 0, 92, 168 and 244 leave gaps of 16, 14
        // and 14. The last one ends at 306 inside the 330 high column, too little room for a
        // fifth.
        var column = UiBuilder.Box(screen, "Actions", Anchor.TopLeft, new Vector2(84, 270), new Vector2(400, 330));
        // Swaps the two screens directly: the main screen goes inactive and level selection
        // active, so they are not shown together. LevelSelectionBuilder.AddBack does the reverse.
        UiBuilder.Button(column, "PlayButton", "PLAY", Anchor.TopLeft, Vector2.Zero, new Vector2(400, 76), () =>
        {
            main.buttonAudioSource?.Play();
            main.mainMenuScreen!.SetActive(false);
            panels.LevelSelection.SetActive(true);
        });
        UiBuilder.Button(column, "GunStoreButton", "GUN STORE", Anchor.TopLeft, new Vector2(0, 92), new Vector2(400, 62),
            main.CharacterSelection, ButtonStyle.Secondary);
        UiBuilder.Button(column, "SettingsButton", "SETTINGS", Anchor.TopLeft, new Vector2(0, 168), new Vector2(400, 62),
            () => main.ToggleObject(panels.Settings.SceneObject), ButtonStyle.Secondary);
        // The 200 is only caption text; the sum paid is decided in GetFreeCoins. If it changes,
        // the captions in the gun store and the mission side bar need the same edit.
        UiBuilder.Button(column, "FreeCashButton", "FREE CASH  +200", Anchor.TopLeft, new Vector2(0, 244), new Vector2(400, 62),
            main.GetFreeCoins, ButtonStyle.Secondary);
    }

    private static void Links(SceneObject screen, MainMenu main, Panels panels)
    {
        // Four buttons of 165 at steps of 185 leave gaps of 20 and fill the row exactly: 555 + 165
        // = 720. Another link needs a wider row or narrower buttons.
        var row = UiBuilder.Box(screen, "Links", Anchor.BottomRight, new Vector2(-30, -28), new Vector2(720, 50));
        UiBuilder.Button(row, "RateButton", "RATE US", Anchor.Left, Vector2.Zero, new Vector2(165, 50),
            () => main.ToggleObject(panels.Rate), ButtonStyle.Secondary);
        UiBuilder.Button(row, "MoreGamesButton", "MORE GAMES", Anchor.Left, new Vector2(185, 0), new Vector2(165, 50),
            main.MoreGames, ButtonStyle.Secondary);
        UiBuilder.Button(row, "PrivacyButton", "PRIVACY", Anchor.Left, new Vector2(370, 0), new Vector2(165, 50),
            () => main.ToggleObject(panels.Privacy), ButtonStyle.Secondary);
        // The component keeps the object so the button can be hidden. This button and QUIT in the
        // confirmation both call main.Exit, so a change to Exit affects both.
        main.exitButton = UiBuilder.Button(row, "QuitButton", "QUIT", Anchor.Left, new Vector2(555, 0), new Vector2(165, 50),
            main.Exit, ButtonStyle.Danger).SceneObject;
    }

    /// <summary>
    /// Returns the hidden dimmer. Only the click handlers use main, so it is enough that the
    /// component exists; its other fields may still be unset at this point.
    /// </summary>
    private static SceneObject QuitConfirmation(MenuContext menu, MainMenu main)
    {
        var (screen, panel) = MenuWidgets.Modal(menu.Overlays.SceneObject, "QuitConfirmation", "QUIT CROSSWIND?", new Vector2(620, 300));
        UiBuilder.Text(panel, "QuitQuestion", "Your progress is saved.", Anchor.Top, new Vector2(0, 110), new Vector2(520, 40),
            UiTheme.BodySize, TextAlignment.Center, UiTheme.TextMuted);
        // Two buttons 240 wide, centred at -140 and 140, leave a gap of 40 in the middle.
        UiBuilder.Button(panel, "QuitYesButton", "QUIT", Anchor.Bottom, new Vector2(-140, -30), new Vector2(240, UiTheme.ButtonHeight),
            main.Exit, ButtonStyle.Danger);
        UiBuilder.Button(panel, "QuitNoButton", "STAY", Anchor.Bottom, new Vector2(140, -30), new Vector2(240, UiTheme.ButtonHeight), () =>
        {
            main.buttonAudioSource?.Play();
            screen.SetActive(false);
        });
        return screen;
    }
}
