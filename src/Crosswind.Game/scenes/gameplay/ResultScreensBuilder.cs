/*
 * Builds the two end-of-run screens on the canvas and hands the parts that change later to the
 * GameStateManager through its fields. Build adds the trackers to the run's object, then
 * BuildCompleted and BuildFailed each make a backdrop with one centred panel, fill it from top to
 * bottom and leave the screen inactive. Button presses go straight to methods of the run.
 * Positions are fixed offsets with no automatic layout, so making one element taller means moving
 * those below it by hand.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.Ui;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>The completed and failed screens with their reward offers.</summary>
public static class ResultScreensBuilder
{
    /// <summary>
    /// Call it once for a run: a second call would build another pair of screens and point the
    /// run's fields at them, while the first pair stayed on the canvas.
    /// </summary>
    public static void Build(Canvas canvas, GameStateManager run)
    {
        // Both trackers sit on the run's own object and not on a screen, so hiding the screens at
        // the end of each builder does not switch them off.
        run.shotStats = run.SceneObject.AddComponent<ShotStats>();
        run.challengeTracker = run.SceneObject.AddComponent<Run.Challenges.ChallengeTracker>();
        BuildCompleted(canvas, run);
        BuildFailed(canvas, run);
    }

    /// <summary>
    /// The order of steps matters in one place: RunSummary needs the title and the next button, so
    /// both must exist before it is called.
    /// </summary>
    private static void BuildCompleted(Canvas canvas, GameStateManager run)
    {
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "LevelCompletedScreen");
        var panel = UiBuilder.Panel(screen, "Panel", Anchor.Center, Vector2.Zero, new Vector2(720, 680)).SceneObject;
        var title = UiBuilder.Text(panel, "Title", SurvivalRunSummary.MissionTitle, Anchor.Top, new Vector2(0, 26), new Vector2(680, 60),
            UiTheme.TitleSize, color: UiTheme.Success, bold: true);
        run.currentEarnedCash = UiBuilder.Text(panel, "CashEarned", "Cash earned : 0", Anchor.Top, new Vector2(0, 92),
            new Vector2(680, 48), UiTheme.HeadingSize, color: UiTheme.Accent, bold: true);
        // This line takes the band from y 240 to 300, and the survival row from RunSummary takes
        // 236 to 296. Both start hidden, and only one of them can be shown at a time without
        // overlapping.
        run.levelCompleteText = UiBuilder.Text(panel, "StoryFinished",
            "Story complete. The syndicate is finished and the harbour sleeps easy.", Anchor.Top, new Vector2(0, 240),
            new Vector2(620, 60), UiTheme.BodySize, color: UiTheme.TextMuted).SceneObject;
        run.levelCompleteText.SetActive(false);
        run.completedFigures = FiguresRow(panel, new Vector2(0, 150), withCash: false);
        run.completedChallenges = ChallengeListBuilder.Build(panel, new Vector2(0, 306));

        // Caption and button are children of this panel, so switching off run.doubleReward removes
        // the whole offer, while run.doubleRewardBtn reaches the button alone.
        var offer = UiBuilder.Panel(panel, "DoubleReward", Anchor.Top, new Vector2(0, 404), new Vector2(620, 110), UiTheme.PanelRaised).SceneObject;
        UiBuilder.Text(offer, "Caption", "Watch a short video to double your reward", Anchor.Top, new Vector2(0, 10),
            new Vector2(600, 34), UiTheme.SmallSize, color: UiTheme.TextMuted);
        run.doubleRewardBtn = UiBuilder.Button(offer, "DoubleRewardButton", "DOUBLE REWARD", Anchor.Bottom, new Vector2(0, -12),
            new Vector2(320, 52), run.DoubleRewardVideo).SceneObject;
        run.doubleReward = offer;

        WatchButton(panel, run, new Vector2(0, 522), 48f);

        run.nextButton = UiBuilder.Button(panel, "NextButton", "NEXT LEVEL", Anchor.BottomRight, new Vector2(-40, -36),
            new Vector2(260, UiTheme.ButtonHeight), run.NextButton).SceneObject;
        // HOME has the same corner, offset and size as NEXT LEVEL and starts hidden. Whoever shows
        // it must hide the next button, or the two lie on top of each other.
        run.homeButton = UiBuilder.Button(panel, "HomeButton", "HOME", Anchor.BottomRight, new Vector2(-40, -36),
            new Vector2(260, UiTheme.ButtonHeight), run.MainMenuButton).SceneObject;
        run.homeButton.SetActive(false);
        run.survivalSummary = RunSummary(panel, title, run.nextButton);
        UiBuilder.Button(panel, "LevelsButton", "LEVELS", Anchor.BottomLeft, new Vector2(40, -36),
            new Vector2(200, UiTheme.ButtonHeight), run.LevelsButton, ButtonStyle.Secondary);

        // Build returns nothing, so this field is the run's handle for showing the screen again.
        run.levelCompletedScreen = screen;
        screen.SetActive(false);
    }

    /// <summary>
    /// Unlike the completed screen, the title here is fixed and no reference to it is kept; the
    /// reason for the failure goes into the two labels below it.
    /// </summary>
    private static void BuildFailed(Canvas canvas, GameStateManager run)
    {
        var screen = UiBuilder.Backdrop(canvas.SceneObject, "LevelFailScreen", new Color(0.12f, 0.01f, 0.01f, 0.66f));
        var panel = UiBuilder.Panel(screen, "Panel", Anchor.Center, Vector2.Zero, new Vector2(720, 620)).SceneObject;
        UiBuilder.Text(panel, "Title", "MISSION FAILED", Anchor.Top, new Vector2(0, 26), new Vector2(680, 60),
            UiTheme.TitleSize, color: UiTheme.Danger, bold: true);
        // Both labels start empty and have bands of their own, y 92 to 132 and 136 to 200, so
        // either can stay blank without the rest of the panel moving.
        run.timesUpText = UiBuilder.Text(panel, "TimesUpText", "", Anchor.Top, new Vector2(0, 92), new Vector2(680, 40),
            UiTheme.HeadingSize, color: UiTheme.Accent, bold: true);
        run.levelFailText = UiBuilder.Text(panel, "LevelFailText", "", Anchor.Top, new Vector2(0, 136), new Vector2(640, 64),
            UiTheme.BodySize, color: UiTheme.TextMuted);
        run.failedFigures = FiguresRow(panel, new Vector2(0, 206), withCash: true);

        // The caption, the skip button and the countdown ring all hang under this panel, so
        // run.skipLevel shows or hides the offer as one piece.
        var skip = UiBuilder.Panel(panel, "SkipLevel", Anchor.Top, new Vector2(0, 302), new Vector2(620, 130), UiTheme.PanelRaised).SceneObject;
        UiBuilder.Text(skip, "Caption", "Stuck? Watch a short video to skip this level", Anchor.TopLeft, new Vector2(24, 14),
            new Vector2(440, 60), UiTheme.SmallSize, TextAlignment.Left, UiTheme.TextMuted);
        UiBuilder.Button(skip, "SkipLevelButton", "SKIP LEVEL", Anchor.BottomLeft, new Vector2(24, -14),
            new Vector2(260, 52), run.SkipLevelWatchVideo);
        BuildCountdownRing(skip);
        run.skipLevel = skip;
        WatchButton(panel, run, new Vector2(0, 446), 52f);

        UiBuilder.Button(panel, "RetryButton", "RETRY", Anchor.BottomRight, new Vector2(-40, -36),
            new Vector2(240, UiTheme.ButtonHeight), run.RetryButton);
        // The shift of -20 keeps LEVELS clear of RETRY. On the 720 wide panel it spans 250 to 430
        // and RETRY starts at 440; centred exactly, it would reach 450 and overlap.
        UiBuilder.Button(panel, "LevelsButton", "LEVELS", Anchor.Bottom, new Vector2(-20, -36),
            new Vector2(180, UiTheme.ButtonHeight), run.LevelsButton, ButtonStyle.Secondary);
        UiBuilder.Button(panel, "HomeButton", "HOME", Anchor.BottomLeft, new Vector2(40, -36),
            new Vector2(160, UiTheme.ButtonHeight), run.MainMenuButton, ButtonStyle.Secondary);

        run.levelFailScreen = screen;
        screen.SetActive(false);
    }

    /// <summary>"WATCH THE SHOT": the run just ended, played again from its recording.</summary>
    private static void WatchButton(SceneObject panel, GameStateManager run, Vector2 position, float height) =>
        UiBuilder.Button(panel, "WatchShotButton", "WATCH THE SHOT", Anchor.Top, position, new Vector2(300, height),
            () => Replay.ReplayViewer.WatchLast(run.Runtime), ButtonStyle.Secondary);

    /// <summary>
    /// A row of small tiles, a caption over each figure: time, shots, hits, head shots, experience and,
    /// where the screen has no cash line of its own, cash.
    /// </summary>
    private static ResultFigures FiguresRow(SceneObject panel, Vector2 position, bool withCash)
    {
        // The count must equal the number of Tile calls below, because the width is worked out
        // from it before any tile exists.
        int count = withCash ? 6 : 5;
        const float gap = 10f;
        // The tiles share 660 units after the gaps are taken off: five tiles are (660 - 40) / 5 =
        // 124 wide, six are (660 - 50) / 6, about 101.7.
        float width = (660f - gap * (count - 1)) / count;
        var row = UiBuilder.Box(panel, "Figures", Anchor.Top, position, new Vector2(660, 76));
        var figures = row.AddComponent<ResultFigures>();
        float left = 0f;
        // Each call places a tile at the captured left edge and then moves that edge on, so the
        // order of the calls is the order on screen. It returns the value label, not the tile,
        // since only the figure changes later.
        Label Tile(string caption, Color valueColor)
        {
            var tile = UiBuilder.Panel(row, caption, Anchor.Left, new Vector2(left, 0), new Vector2(width, 76),
                UiTheme.PanelRaised).SceneObject;
            left += width + gap;
            UiBuilder.Text(tile, "Caption", caption, Anchor.Top, new Vector2(0, 8), new Vector2(width - 8, 22), 15f,
                color: UiTheme.TextMuted);
            return UiBuilder.Text(tile, "Value", "0", Anchor.Bottom, new Vector2(0, -8), new Vector2(width - 8, 38),
                UiTheme.HeadingSize - 4f, color: valueColor, bold: true);
        }
        figures.timeText = Tile("TIME", UiTheme.Text);
        figures.shotsText = Tile("SHOTS", UiTheme.Text);
        figures.hitsText = Tile("HITS", UiTheme.Text);
        figures.headShotsText = Tile("HEADSHOTS", UiTheme.Text);
        figures.experienceText = Tile("XP", UiTheme.Success);
        // Without withCash the cashText field is not assigned here, so code that fills the figures
        // has to allow for its absence.
        if (withCash) figures.cashText = Tile("CASH", UiTheme.Accent);
        return figures;
    }

    /// <summary>
    /// Where the story line would be: two tiles for a survival run, prisoners stopped and the best run,
    /// with a "new best" badge. Hidden until a run ends.
    /// </summary>
    private static SurvivalRunSummary RunSummary(SceneObject panel, Label title, SceneObject nextButton)
    {
        var row = UiBuilder.Box(panel, "RunSummary", Anchor.Top, new Vector2(0, 236), new Vector2(660, 60));
        var summary = row.AddComponent<SurvivalRunSummary>();
        // The caller gives the x position here, unlike the running edge in FiguresRow. Two tiles
        // of 320 at 0 and 340 fill the 660 row with a gap of 20.
        Label Tile(string caption, float x, Color valueColor)
        {
            var tile = UiBuilder.Panel(row, caption, Anchor.Left, new Vector2(x, 0), new Vector2(320, 60), UiTheme.PanelRaised).SceneObject;
            UiBuilder.Text(tile, "Caption", caption, Anchor.Left, new Vector2(16, 0), new Vector2(200, 40), UiTheme.SmallSize,
                TextAlignment.Left, UiTheme.TextMuted);
            return UiBuilder.Text(tile, "Value", "0", Anchor.Right, new Vector2(-16, 0), new Vector2(90, 48), UiTheme.HeadingSize,
                TextAlignment.Right, valueColor, bold: true);
        }
        summary.stoppedText = Tile("PRISONERS STOPPED", 0f, UiTheme.Text);
        summary.bestText = Tile("BEST RUN", 340f, UiTheme.Accent);
        // The badge belongs to the row, not to the tile, and its offset is measured from the row's
        // right edge. It ends at 660 - 118 = 542, just left of the best run's value box, which
        // starts at 554.
        summary.newBest = UiBuilder.Text(row, "NewBest", SurvivalRunSummary.NewBestCaption, Anchor.Right, new Vector2(-118, 0),
            new Vector2(110, 30), 15f, color: UiTheme.Success, bold: true).SceneObject;
        summary.title = title;
        summary.row = row;
        // The label is found by the child name "Caption". If the button has no such child the
        // result is null and no error is raised here, so a renamed child would go unnoticed until
        // the caption is used.
        summary.nextCaption = nextButton.Transform.Find("Caption")?.SceneObject.GetComponent<Label>();
        row.SetActive(false);
        return summary;
    }

    /// <summary>The ring that drains beside the skip offer; the close button stops it.</summary>
    private static void BuildCountdownRing(SceneObject skip)
    {
        var holder = UiBuilder.Box(skip, "WaitRadial", Anchor.Right, new Vector2(-30, 0), new Vector2(96, 96));
        var back = UiBuilder.Panel(holder, "Back", Anchor.Center, Vector2.Zero, new Vector2(96, 96), UiTheme.Track);
        // Half of the 96 side turns the square panel into a circle. The ring below uses the same
        // pair of numbers, so size and radius must change together.
        back.CornerRadius = 48;
        var ring = UiBuilder.Panel(holder, "Ring", Anchor.Center, Vector2.Zero, new Vector2(96, 96), UiTheme.Accent);
        ring.CornerRadius = 48;
        // A radial fill lets FillAmount run from a full circle at 1 down to nothing at 0; the
        // countdown component receives this image to work on.
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 1f;
        var countdown = holder.AddComponent<LeveFailWaitRadial>();
        countdown.radial = ring;
        // The button is made after the component because its handler is bound to that instance. At
        // 56 wide inside 96 it leaves a band of 20 of the ring visible around it.
        UiBuilder.Button(holder, "Close", "X", Anchor.Center, Vector2.Zero, new Vector2(56, 56), countdown.Stop, ButtonStyle.Secondary);
    }
}
