/*
 * Builds the HUD in two layers: the clock, the pause button and the kill message sit on the canvas
 * root, and the rest sits in a stretched GameplayScreen child that can be hidden as one. Each
 * piece the run controller changes during play is stored in one of its fields as it is made. Build
 * also adds the target highlight to the run's object and passes the gameplay screen on to the
 * feedback builder. The blood overlay is built by a separate call, because it needs its own
 * canvas.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The in-play HUD: timer, pause, hint, kill message, rounds, highlight button and caution sign.</summary>
public static class HudBuilder
{
    /// <summary>
    /// The run controller must exist already, since the buttons bind to its methods here. The texts
    /// are placeholders or empty until they are written during play.
    /// </summary>
    public static void Build(Canvas canvas, GameStateManager run)
    {
        var root = canvas.SceneObject;

        var timeBar = UiBuilder.Panel(root, "TimeBar", Anchor.Top, new Vector2(0, 18), new Vector2(190, 58)).SceneObject;
        run.timeText = UiBuilder.Text(timeBar, "TimeText", "00:59", Anchor.Center, Vector2.Zero, new Vector2(180, 54),
            UiTheme.HeadingSize, bold: true);
        run.timeBar = timeBar;

        run.pauseButton = UiBuilder.Button(root, "PauseButton", "II", Anchor.TopRight, new Vector2(-22, 18),
            new Vector2(64, 64), run.PauseGame, ButtonStyle.Secondary).SceneObject;

        // Anything parented here disappears with the screen. A new piece that must outlive a
        // hidden HUD belongs on the root instead.
        var screen = root.CreateChild("GameplayScreen");
        screen.AddComponent<UIRect>().Stretch();
        // HealthBarBuilder and PlayerHudBuilder read this field without a null check, so they have
        // to run after this method.
        run.gameplayScreen = screen;

        var hint = UiBuilder.Panel(screen, "HintPanel", Anchor.TopLeft, new Vector2(22, 18), new Vector2(430, 92));
        run.hintTextGameplay = UiBuilder.Text(hint.SceneObject, "HintText", "", Anchor.Center, Vector2.Zero,
            new Vector2(400, 84), UiTheme.SmallSize, TextAlignment.Left);

        // Beside the gameplay screen, not in it: a death or an innocent's fall hides the HUD and shows this.
        run.killingInfoText = UiBuilder.Text(root, "KillingInfoText", "", Anchor.Top, new Vector2(0, 110),
            new Vector2(900, 60), UiTheme.HeadingSize, color: UiTheme.Danger, bold: true);
        run.killingInfoText.SceneObject.SetActive(false);

        var rounds = UiBuilder.Panel(screen, "Rounds", Anchor.BottomRight, new Vector2(-22, -22), new Vector2(150, 64));
        UiBuilder.Text(rounds.SceneObject, "Caption", "ROUNDS", Anchor.Top, new Vector2(0, 4), new Vector2(140, 20),
            14f, color: UiTheme.TextMuted);
        run.clipTxt = UiBuilder.Text(rounds.SceneObject, "ClipText", "", Anchor.Bottom, new Vector2(0, -4),
            new Vector2(140, 40), UiTheme.HeadingSize, bold: true);

        run.outlineButton = UiBuilder.Button(screen, "OutlineButton", "HIGHLIGHT", Anchor.Left, new Vector2(22, 0),
            new Vector2(170, 54), run.OnClick_ToggleOutline, ButtonStyle.Secondary).SceneObject;
        // The highlight component sits on the run's object, not on the HUD, so hiding the gameplay
        // screen does not switch it off.
        run.SceneObject.AddComponent<Weapon.TargetHighlight>().run = run;
        // Gets the gameplay screen rather than the root, so the head-shot banner hides with the
        // rest of the HUD.
        FeedbackBuilder.Build(screen, run);

        SurvivalTally(screen);

        var caution = UiBuilder.Panel(screen, "CautionOff", Anchor.Bottom, new Vector2(0, -22), new Vector2(520, 44),
            new Color(0.35f, 0.05f, 0.04f, 0.78f));
        UiBuilder.Text(caution.SceneObject, "Caption", "Spare civilians, police and bomb vests", Anchor.Center,
            Vector2.Zero, new Vector2(500, 40), UiTheme.SmallSize);
        run.cautionoff = caution.SceneObject;
    }

    /// <summary>The survival run's count of prisoners stopped, under the clock; shown only in a survival run.</summary>
    private static void SurvivalTally(SceneObject screen)
    {
        // The clock's panel reaches from 18 to 76 units below the top edge, so a start at 84
        // leaves a gap of 8. Moving or enlarging the clock means moving this too.
        var panel = UiBuilder.Panel(screen, "StoppedTally", Anchor.Top, new Vector2(0, 84), new Vector2(190, 56)).SceneObject;
        UiBuilder.Text(panel, "Caption", "STOPPED", Anchor.Top, new Vector2(0, 3), new Vector2(180, 18), 14f, color: UiTheme.TextMuted);
        // The panel is left active here, and the component on it gets the value label to write to.
        var tally = panel.AddComponent<SurvivalTally>();
        tally.valueText = UiBuilder.Text(panel, "Value", "0", Anchor.Bottom, new Vector2(0, -3), new Vector2(180, 34),
            UiTheme.HeadingSize - 4f, bold: true);
    }

    /// <summary>The red overlay shown while the player is hurt; on its own canvas above the HUD.</summary>
    public static void BuildBloodOverlay(Canvas canvas, GameStateManager run)
    {
        // The alpha of 0.38 lets the scene show through the red.
        var blood = UiBuilder.Backdrop(canvas.SceneObject, "BloodEffect", new Color(0.55f, 0f, 0f, 0.38f));
        // The overlay covers the whole screen above the HUD; as a raycast target it would swallow
        // the clicks meant for the buttons below.
        blood.GetComponent<UIImage>()!.RaycastTarget = false;
        blood.SetActive(false);
        // HealthBarBuilder copies this reference into each PlayerHealth, so the overlay has to be
        // built before the health bar.
        run.bloodEffectImage = blood;
    }
}
