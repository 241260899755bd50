using Crosswind.Engine.Input;
using Crosswind.Game.Checker;
using Crosswind.Game.Replay;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Story one level 1, as the level selection opened it, played by the level checker's hands (mouse and
/// keys only, so the run can be played again), then "WATCH THE SHOT" on its result screen: the replay
/// at a quarter speed seen from the orbit camera, then left for the level selection.
/// </summary>
public static class ReplaySteps
{
    private const int MostPlayFrames = 30 * 90;
    private static Action? hands;

    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep("replay-level", 20, Screenshot: false,
            Script: c =>
            {
                hands = null;
                // Reached through the level selection, or started directly when the tour begins here.
                if (GameStateManager.instance != null) return;
                var scene = GameScenes.PrepareTestLevel(1, 1, out var error) ?? throw new SmokeFailure(error ?? "no level 1:1");
                c.Runtime.Scenes.Load(scene);
            },
            Expect: c => c.ExpectShown("GameObjectiveScreen"));
        foreach (var step in LevelRunSteps.Click("PlayButton")) yield return step;
        for (int i = 0; i < MostPlayFrames; i++)
            yield return new SmokeStep($"replay-play {i}", 1, Screenshot: false, Script: Play);
        yield return new SmokeStep("replay-result", 1, Screenshot: false,
            Expect: c => GameStateManager.instance?.ResultShown == true ? null : "level 1:1 reached no result screen");
        foreach (var step in ShotSteps.DeclineRating()) yield return step;
        // A win is watched from the completed screen; a run the hands lost (the window's own mouse can
        // pull the view in a virtual screen) is watched from the failed one, just the same.
        yield return new SmokeStep("press watch", 1, Screenshot: false, Script: c => c.Input.PressPointer(c.CentreOf(WatchButton(c))));
        yield return new SmokeStep("release watch", 2, Screenshot: false, Script: c => c.Input.ReleasePointer());
        yield return new SmokeStep("replay-prepared", 30, Screenshot: false,
            Expect: c => ReplayViewer.Current is { Phase: ReplayPhase.Showing } ? null : $"the replay is not showing ({ReplayViewer.Current?.Phase})");
        yield return new SmokeStep("replay-slow-orbit", 30,
            Script: c =>
            {
                c.Input.Tap(Key.Digit1);
                c.Input.Tap(Key.O);
            },
            Expect: SlowOrbit);
        yield return new SmokeStep("replay-turned", 20, Script: c => c.Input.Hold(Key.Left, 20), Expect: SlowOrbit);
        yield return new SmokeStep("replay-leave", 5, Screenshot: false, Script: c => c.Input.Tap(Key.Escape),
            Expect: c => ReplayViewer.Current == null ? c.ExpectScene(GameScenes.Menus) : "Escape did not leave the replay");
    }

    private static string WatchButton(SmokeContext c) =>
        (GameStateManager.instance?.levelCompletedScreen is { ActiveInHierarchy: true } ? "LevelCompletedScreen" : "LevelFailScreen")
        + "/Panel/WatchShotButton";

    private static void Play(SmokeContext c)
    {
        hands ??= LevelChecker.Hands(c.Runtime, c.Input);
        hands();
    }

    private static string? SlowOrbit(SmokeContext c)
    {
        if (ReplayViewer.Current is not { } viewer) return "no replay on screen";
        if (viewer.Replay.Diverged) return $"the replay parted from the recording at {viewer.Replay.DivergedAtSecond:0.0} s";
        if (viewer.Speed != 0.25f) return $"the replay plays at {viewer.Speed}×, not a quarter";
        return viewer.Orbit?.On == true ? null : "the orbit camera is not on";
    }
}
