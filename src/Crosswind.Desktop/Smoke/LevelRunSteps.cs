using Crosswind.Engine.Input;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// A level run as a player meets it: story one level 1 on its objective screen, play, the HUD, pause
/// and resume, the completed screen, then a retry that ends on the failed screen.
/// </summary>
public static class LevelRunSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep("level-objective", 20,
            Script: c =>
            {
                // Reached through the level selection, or started directly when the tour begins here.
                if (GameStateManager.instance == null && c.StartGame(null, (1, 1)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.StoryOne) ?? Shown(Run(c).gameObjectiveScreen, "the objective screen"));
        foreach (var step in Click("PlayButton")) yield return step;
        yield return new SmokeStep("level-hud", 30,
            Expect: c => GameStateManager.isGameRunning ? Shown(Run(c).gameplayScreen, "the HUD") : "play did not start");
        yield return new SmokeStep("pause-key", 2, Script: c => c.Input.Tap(Key.Escape), Screenshot: false);
        yield return new SmokeStep("level-pause", 2, Expect: c => Shown(Run(c).gamePauseScreen, "the pause screen"));
        foreach (var step in Click("ResumeButton")) yield return step;
        yield return new SmokeStep("resumed", 10, Screenshot: false,
            Expect: c => c.Runtime.Time.TimeScale == 1f && GameStateManager.isGameRunning ? null : "resume did not restart play");
        yield return new SmokeStep("level-completed", 45, Script: c => Run(c).LevelCompleted(1f),
            Expect: c => Shown(Run(c).levelCompletedScreen, "the completed screen"));
        foreach (var step in ShotSteps.DeclineRating()) yield return step;
        foreach (var step in Click("LevelCompletedScreen/Panel/LevelsButton")) yield return step;
        yield return new SmokeStep("back-to-menu", 10, Screenshot: false, Expect: c => c.ExpectScene(GameScenes.Menus));
        yield return new SmokeStep("second-run", 20, Screenshot: false,
            Script: c =>
            {
                if (c.StartGame(null, (1, 3)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => Shown(Run(c).gameObjectiveScreen, "the objective screen"));
        yield return new SmokeStep("level-failed", 50,
            Script: c =>
            {
                Run(c).OkButton();
                Run(c).LevelFailed(1f);
            },
            Expect: c => Shown(Run(c).levelFailScreen, "the failed screen"));
    }

    /// <summary>Story one's level <paramref name="level"/> started directly, its briefing shown, and PLAY clicked.</summary>
    public static IEnumerable<SmokeStep> StartAndPlay(string name, int level)
    {
        yield return new SmokeStep(name, 20, Screenshot: false,
            Script: c =>
            {
                if (c.StartGame(null, (1, level)) is { } problem) throw new SmokeFailure(problem);
            },
            Expect: c => c.ExpectScene(GameScenes.StoryOne) ?? c.ExpectShown("GameObjectiveScreen"));
        foreach (var step in Click("PlayButton")) yield return step;
    }

    /// <summary>A press and a release over the named interface object, as a mouse click.</summary>
    public static IEnumerable<SmokeStep> Click(string path)
    {
        yield return new SmokeStep("press " + path, 1, Script: c => c.Input.PressPointer(c.CentreOf(path)), Screenshot: false);
        yield return new SmokeStep("release " + path, 2, Script: c => c.Input.ReleasePointer(), Screenshot: false);
    }

    private static GameStateManager Run(SmokeContext c) =>
        GameStateManager.instance ?? throw new SmokeFailure($"no level run in scene '{c.Runtime.Scenes.ActiveSceneName}'");

    private static string? Shown(Engine.SceneObject? screen, string what) =>
        screen is { ActiveInHierarchy: true } ? null : what + " is not on screen";
}
