using Crosswind.Engine.Input;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Weapon;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Entering and leaving play: scoped in with the wheel when the clock runs out, the failed screen
/// shows clear of the scope and its retry works; then Esc opens the pause screen and Esc closes it.
/// </summary>
public static class FlowSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        // Twin Shadows: a minute on the clock, and the zoom slider is there from the start.
        foreach (var step in LevelRunSteps.StartAndPlay("flow-level", 4)) yield return step;
        // Past the rifle's first reload, then the wheel rolled into the scope.
        yield return new SmokeStep("flow-ready", 60, Screenshot: false);
        yield return new SmokeStep("flow-scoped", 20,
            Script: c => c.Input.SetAxis("Mouse ScrollWheel", 1f),
            Expect: c => PlayerUIManager.instance?.scope is { ActiveInHierarchy: true } ? null : "the wheel did not bring the scope in");
        // The last seconds of the clock: the scope is still up when it runs out.
        yield return new SmokeStep("flow-clock-short", 1, Screenshot: false, Script: c => Run(c).seconds = 2f);
        yield return new SmokeStep("flow-timeout-scoped", 90, Expect: ExpectScopeDownUnderFailure);
        foreach (var step in LevelRunSteps.Click("LevelFailScreen/Panel/RetryButton")) yield return step;
        yield return new SmokeStep("flow-retried", 20, Screenshot: false,
            Expect: c => c.ExpectScene(GameScenes.StoryOne) ?? c.ExpectShown("GameObjectiveScreen"));
        foreach (var step in LevelRunSteps.Click("PlayButton")) yield return step;
        yield return new SmokeStep("flow-play", 20, Screenshot: false,
            Expect: c => Run(c).InPlay ? null : "play did not start after the retry");
        yield return new SmokeStep("flow-esc-open", 1, Screenshot: false, Script: c => c.Input.Tap(Key.Escape));
        yield return new SmokeStep("flow-paused", 3,
            Expect: c => c.ExpectShown("GamePauseScreen") ?? (c.Runtime.Time.TimeScale == 0f ? null : "the pause did not stop time"));
        yield return new SmokeStep("flow-esc-close", 1, Screenshot: false, Script: c => c.Input.Tap(Key.Escape));
        yield return new SmokeStep("flow-unpaused", 15,
            Expect: c => c.ExpectShown("GamePauseScreen") == null ? "Esc did not close the pause screen"
                : Run(c).InPlay && c.Runtime.Time.TimeScale == 1f ? null : "closing the pause did not return to play");
    }

    private static string? ExpectScopeDownUnderFailure(SmokeContext c)
    {
        if (c.ExpectShown("LevelFailScreen") is { } missing) return missing;
        if (PlayerUIManager.instance?.scope is { ActiveSelf: true }) return "the scope is still up over the failed screen";
        var view = c.Find<FPSController>().MainView!.GetComponent<Camera>()!;
        return view.FieldOfView >= SliderSettings.ScopeThreshold ? null : $"the view is still zoomed in (field of view {view.FieldOfView})";
    }

    private static GameStateManager Run(SmokeContext c) =>
        GameStateManager.instance ?? throw new SmokeFailure($"no level run in scene '{c.Runtime.Scenes.ActiveSceneName}'");
}
