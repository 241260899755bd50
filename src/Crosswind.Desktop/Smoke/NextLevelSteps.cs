/*
 * Carries a won level on to level 2, then leaves through the pause screen to see that the win was
 * remembered. It needs the completed screen to be up already, which ShotSteps sees to just before
 * it in the tour.
 */
using Crosswind.Engine.Input;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Smoke;

/// <summary>From the first win to the next level, then back to the level selection with that level open.</summary>
public static class NextLevelSteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.Click("LevelCompletedScreen/NextButton")) yield return step;
        // The current level counts from zero, so 1 is level 2; ExpectScene's null lets ?? go on to
        // the screen check.
        yield return new SmokeStep("level-two-objective", 30,
            Expect: c => PlayerPrefsManager.GetCurrentLevelOfStoryOne() == 1
                ? c.ExpectScene(GameScenes.StoryOne) ?? c.ExpectShown("GameObjectiveScreen")
                : "next did not move on to level 2");
        yield return new SmokeStep("pause-key", 2, Screenshot: false, Script: c => c.Input.Tap(Key.Escape));
        foreach (var step in LevelRunSteps.Click("GamePauseScreen/LevelsButton")) yield return step;
        yield return new SmokeStep("menu-level-two-open", 45,
            Expect: c => PlayerPrefsManager.GetLevelsOfStory_One() >= 2
                ? c.ExpectScene(GameScenes.Menus) ?? c.ExpectShown("StoryPanelOne")
                : "winning level 1 did not open level 2");
    }
}
