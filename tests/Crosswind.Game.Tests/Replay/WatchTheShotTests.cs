using Crosswind.Engine.Input;
using Crosswind.Game.Checker;
using Crosswind.Game.Platform;
using Crosswind.Game.Replay;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Replay;

/// <summary>
/// The whole way a player goes: win a level with the mouse and keys, click "WATCH THE SHOT" on the
/// completed screen, slow the shot to a quarter, pause it, turn the orbit camera on, watch it to its
/// end (faithful, in the same game that just played it) and leave for the level selection with the
/// progress the win left, untouched by the replay.
/// </summary>
public sealed class WatchTheShotTests : StaticStateReset
{
    [Fact]
    public void The_completed_screen_replays_the_shot_slowed_paused_and_orbited_then_gives_the_game_back()
    {
        using var rig = new GameplayRig(1, 1);
        Win(rig);
        int cash = PlayerPrefsManager.GetCash();
        Assert.NotNull(ShotLibrary.LastPlayed);

        rig.Click("WatchShotButton");
        var viewer = ReplayViewer.Current;
        Assert.NotNull(viewer);
        Assert.True(rig.Host.RunUntil(() => viewer!.Phase != ReplayPhase.Preparing, 200), $"still {viewer!.Phase}");
        Assert.Equal(ReplayPhase.Showing, viewer.Phase);
        // The shot is shown from six seconds before it (or from the start of a shorter run).
        var recording = viewer.Replay.Recording;
        float shotAt = recording.SecondsBefore(recording.DecisiveShotFrame);
        float lead = shotAt - recording.SecondsBefore(viewer.Replay.Frame);
        Assert.InRange(lead, MathF.Min(shotAt, ReplayViewer.LeadSeconds) - 0.1f, ReplayViewer.LeadSeconds + 0.1f);

        rig.Script.Tap(Key.Digit1);
        rig.Host.Step();
        Assert.Equal(0.25f, viewer.Speed);
        int before = viewer.Replay.Frame;
        rig.Host.Step(40);
        Assert.InRange(viewer.Replay.Frame - before, 9, 11);

        rig.Script.Tap(Key.Space);
        rig.Host.Step();
        int paused = viewer.Replay.Frame;
        rig.Host.Step(20);
        Assert.True(viewer.Paused);
        Assert.Equal(paused, viewer.Replay.Frame);

        rig.Script.Tap(Key.O);
        rig.Script.Tap(Key.Space);
        rig.Host.Step();
        Assert.True(viewer.Orbit!.On);
        // Seen from the orbit camera, the replay's own controls alone are drawn over the scene.
        Assert.All(rig.Runtime.UI.DrawList, item => Assert.Same(viewer.Overlay!.Canvas, item.Canvas));
        Assert.False(rig.Runtime.OverlayShown);

        rig.Script.Tap(Key.Digit3);
        Assert.True(rig.Host.RunUntil(() => viewer.Phase != ReplayPhase.Showing, 3000), "the replay never ended");
        Assert.Equal(ReplayPhase.Ended, viewer.Phase);
        Assert.False(viewer.Replay.Diverged, $"parted at {viewer.Replay.DivergedAtSecond} s");

        rig.Script.Tap(Key.Escape);
        rig.Host.Step(2);
        Assert.Null(ReplayViewer.Current);
        Assert.Null(rig.Runtime.Pacer);
        Assert.Equal(GameScenes.Menus, rig.Runtime.Scenes.ActiveSceneName);
        Assert.Same(rig.Runtime.Preferences, PlayerPrefsManager.Store);
        Assert.Equal(cash, PlayerPrefsManager.GetCash());
        Assert.False(rig.Runtime.Input.IsPlayingBack);
        Assert.True(rig.Runtime.OverlayShown);
    }

    [Theory]
    [InlineData("LevelCompletedScreen")]
    [InlineData("LevelFailScreen")]
    public void The_watch_button_sits_clear_of_everything_else_on_the_result_panel(string screenName)
    {
        using var rig = new GameplayRig(1, 1);
        var screen = rig.Runtime.FindByName(screenName, includeHidden: true)!;
        screen.SetActive(true);
        rig.Runtime.UI.Layout();
        var panel = screen.Transform.Find("Panel")!;
        var watch = panel.Find("WatchShotButton")!.SceneObject.GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        Assert.True(panel.SceneObject.GetComponent<Engine.UI.UIRect>()!.ScreenRect.Contains(new(watch.X, watch.Y + watch.Height)));
        for (int i = 0; i < panel.ChildCount; i++)
        {
            var other = panel.GetChild(i).SceneObject;
            if (!other.ActiveSelf || other.Name is "WatchShotButton" or "Title" || other.GetComponent<Engine.UI.UIRect>() is not { } rect) continue;
            var r = rect.ScreenRect;
            bool overlaps = watch.X < r.X + r.Width && r.X < watch.X + watch.Width && watch.Y < r.Y + r.Height && r.Y < watch.Y + watch.Height;
            Assert.False(overlaps, $"{screenName}: the watch button overlaps {other.Name}");
        }
    }

    private static void Win(GameplayRig rig)
    {
        var run = rig.Run;
        rig.Click(run.playButton);
        var marksman = new Crosswind.Game.Checker.Marksman(rig.Runtime, rig.Script, Briefing.For(run), rig.Runtime.FindComponent<FPSController>()!);
        Assert.True(rig.Host.RunUntil(() =>
        {
            if (run.InPlay) marksman.Act();
            return run.ResultShown;
        }, 30 * 120), "the level was not won in two minutes");
        Assert.True(GameplayRig.Shown(run.levelCompletedScreen));
    }
}
