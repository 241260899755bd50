/*
 * Builds the mission briefing and stores in the run controller the texts, the challenge list and
 * both buttons, which are filled in or switched later. The objective, hint and challenges start
 * without text. The screen itself starts hidden.
 */
using System.Numerics;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The briefing shown before play: objective, hint, skip and play.</summary>
public static class ObjectiveScreenBuilder
{
    public static void Build(Canvas canvas, GameStateManager run)
    {
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "GameObjectiveScreen");
        var panel = UiBuilder.Panel(screen, "Briefing", Anchor.Center, Vector2.Zero, new Vector2(820, 540)).SceneObject;
        UiBuilder.Text(panel, "Heading", "MISSION BRIEFING", Anchor.Top, new Vector2(0, 30), new Vector2(760, 40),
            UiTheme.SmallSize, color: UiTheme.Accent, bold: true);
        run.objectiveTextTyperwithOutCutScene = UiBuilder.Text(panel, "Objective", "", Anchor.Top, new Vector2(0, 84),
            new Vector2(740, 130), UiTheme.HeadingSize, bold: true);
        UiBuilder.Panel(panel, "Rule", Anchor.Top, new Vector2(0, 228), new Vector2(640, 2), UiTheme.Track);
        // The hint ends at 326, 10 units above the challenge list at 336, whose three rows end at
        // 426 in a panel 540 high. A longer hint or a fourth challenge needs the places below it
        // moved.
        run.hintText = UiBuilder.Text(panel, "Hint", "", Anchor.Top, new Vector2(0, 246), new Vector2(720, 80),
            UiTheme.BodySize, color: UiTheme.TextMuted);
        run.objectiveChallenges = ChallengeListBuilder.Build(panel, new Vector2(0, 336));
        // Skip and play call the same handler, so the run controller cannot tell from the call
        // which one was pressed; they differ in look and in when they are visible.
        run.skipButton = UiBuilder.Button(panel, "SkipButton", "SKIP", Anchor.BottomLeft, new Vector2(40, -36),
            new Vector2(220, UiTheme.ButtonHeight), run.OkButton, ButtonStyle.Secondary).SceneObject;
        run.playButton = UiBuilder.Button(panel, "PlayButton", "PLAY", Anchor.BottomRight, new Vector2(-40, -36),
            new Vector2(260, UiTheme.ButtonHeight), run.OkButton).SceneObject;
        // The play button appears when the level hands over its objective (at once, or after the cut scene's skip time).
        run.playButton.SetActive(false);
        run.gameObjectiveScreen = screen;
        screen.SetActive(false);
    }
}
