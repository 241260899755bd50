/*
 * Visits a fixed list of map and level pairs, with three steps for each: start the level and check
 * its scene, leave the briefing, then confirm that play is running. The steps are yielded lazily,
 * and each stop starts its level directly, without returning to the menus between stops.
 */
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;

namespace Crosswind.Desktop.Smoke;

/// <summary>A stop in each kind of place the levels are built in, in play, so every scene is seen at least once.</summary>
public static class GallerySteps
{
    private static readonly (int Map, int Level, string Name)[] Stops =
    [
        (1, 8, "harbour-docks"),
        (1, 19, "boss-tower"),
        (2, 1, "marina"),
        (2, 9, "long-water"),
        (2, 20, "border-post"),
        (100, 1, "survival"),
        (200, 1, "night-city"),
    ];

    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var (map, level, name) in Stops)
        {
            yield return new SmokeStep("open " + name, 15, Screenshot: false,
                Script: c =>
                {
                    // A non-null result is the reason the level could not start, so it ends the
                    // stop here.
                    if (c.StartGame(null, (map, level)) is { } problem) throw new SmokeFailure(problem);
                },
                Expect: c => c.ExpectScene(GameScenes.GameplaySceneFor(map)));
            yield return new SmokeStep("play " + name, 1, Screenshot: false, Script: c => GameStateManager.instance?.OkButton());
            yield return new SmokeStep("gallery-" + name, 45,
                Expect: c => GameStateManager.isGameRunning ? null : $"story {map} level {level} did not start");
        }
    }
}
