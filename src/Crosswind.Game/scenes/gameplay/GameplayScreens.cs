/*
 * Creates the canvases of a gameplay scene and fills the run controller's screen fields through
 * the builders. The HUD comes first, and its builder sets the gameplayScreen field that the health
 * bar and player HUD builders read later. The blood overlay, the full screens, the dialogs and the
 * loading overlay follow on canvases of rising order.
 */
using Crosswind.Engine;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>Builds every screen of a gameplay scene and hands the references to its level run controller.</summary>
public static class GameplayScreens
{
    /// <summary>
    /// A higher order draws on top. The gap below the HUD matters too: the scope overlay takes the
    /// HUD's order minus one, here 9.
    /// </summary>
    public const int HudOrder = 10;
    public const int BloodOrder = 15;
    public const int ScreensOrder = 20;
    public const int DialogOrder = 40;
    public const int LoadingOrder = 50;

    public static void Build(Runtime runtime, GameStateManager run)
    {
        HudBuilder.Build(UiBuilder.Canvas(runtime, "HUD Canvas", HudOrder), run);
        HudBuilder.BuildBloodOverlay(UiBuilder.Canvas(runtime, "Blood Canvas", BloodOrder), run);

        var screens = UiBuilder.Canvas(runtime, "Screens Canvas", ScreensOrder);
        ObjectiveScreenBuilder.Build(screens, run);
        PauseScreenBuilder.Build(screens, run);
        ResultScreensBuilder.Build(screens, run);

        var dialogs = UiBuilder.Canvas(runtime, "Dialog Canvas", DialogOrder);
        run.gameRateScreen = DialogsBuilder.RateDialog(dialogs);
        run.infoDialoge = DialogsBuilder.InfoDialog(dialogs);

        var (overlay, radial, text) = DialogsBuilder.Loading(UiBuilder.Canvas(runtime, "Loading Canvas", LoadingOrder));
        run.loading = overlay;
        run.loadingRadial = radial;
        run.loadingText = text;
    }
}
