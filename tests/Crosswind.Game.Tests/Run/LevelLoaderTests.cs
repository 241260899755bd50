/*
 * Starts gameplay scenes from different stored stories and levels and checks which level object
 * and environment patch become visible and which analytics event is sent. Everything is decided
 * while GameplayRig is being built, so log capture and changes to the store must be in place
 * before the scene loads. The tests then read the outcome from LevelLoader, EnvPatchLoader and the
 * rig's recorded events.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Run;

/// <summary>Which level object, patch and analytics start a stored story and level give.</summary>
public sealed class LevelLoaderTests : StaticStateReset
{
    /// <summary>
    /// Stored levels count from 0 and event names from 1, so level 7 is reported as 8. Story two's
    /// level 12 is played in the Survival scene, and map 200 shows level and patch 0 whatever level
    /// is stored, with no start event.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "StoryOne_Levels", 7, 7, "Map_1_Level_Start_8")]
    [InlineData(2, 12, "Survival", 12, 12, "Map_2_Level_Start_13")]
    [InlineData(100, 20, "Survival", 20, 20, "Map_100_Level_Start_21")]
    [InlineData(200, 21, "NightCity", 0, 0, null)]
    public void The_stored_story_and_level_choose_the_level_patch_and_report(int map, int level, string scene, int shownLevel,
        int shownPatch, string? started)
    {
        using var rig = new GameplayRig(map, level, withAnalytics: true);
        var loader = rig.Runtime.FindComponent<LevelLoader>()!;

        Assert.Equal(scene, rig.Runtime.Scenes.ActiveSceneName);
        // Collects the indexes of the visible objects; comparing the list with a single index also
        // proves that no second level is left on.
        var shown = loader.levels.Select((l, i) => (l, i)).Where(p => GameplayRig.Shown(p.l)).Select(p => p.i);
        Assert.Equal([shownLevel], shown);
        var patches = loader.envPatch!.patches.Select((p, i) => (p, i)).Where(p => GameplayRig.Shown(p.p)).Select(p => p.i);
        Assert.Equal([shownPatch], patches);
        // The selected level stays the stored number even where another object is shown: 21 for
        // the night city, whose visible level is 0.
        Assert.Equal(level, GameStateManager.currentlySelectedLevel);
        var starts = rig.Events.Where(e => e.Contains("_Level_Start_")).ToList();
        Assert.Equal(started == null ? [] : [started], starts);
    }

    [Fact]
    public void A_stored_level_beyond_the_scene_plays_the_nearest_level_and_warns()
    {
        // Capture has to begin before the rig, whose constructor loads the scene and so causes the
        // warning.
        using var log = new LogCapture();
        using var rig = new GameplayRig(map: 1, level: 37);
        var loader = rig.Runtime.FindComponent<LevelLoader>()!;

        Assert.True(GameplayRig.Shown(loader.levels[^1]));
        Assert.Contains(log.Warnings, w => w.Contains("37"));
        Assert.True(GameplayRig.Shown(rig.Run.gameObjectiveScreen));
    }

    [Fact]
    public void The_test_switch_plays_its_own_level_and_writes_its_story()
    {
        // The store still says story one; the switch both picks the level and writes its story.
        using var rig = new GameplayRig(map: 2, level: 0, () =>
        {
            // This callback runs after the rig has stored story two and before the scene loads, so
            // story one is what the loader finds in the store.
            PlayerPrefsManager.SetSMap(1);
            Scenes.GameScenes.TestLevel = (2, 5);
        });
        var loader = rig.Runtime.FindComponent<LevelLoader>()!;

        Assert.True(loader.testingGame);
        Assert.Equal(2, PlayerPrefsManager.GetMap());
        // The switch counts levels from 1, so its level 5 is entry 4.
        Assert.True(GameplayRig.Shown(loader.levels[4]));
        Assert.Null(Scenes.GameScenes.TestLevel); // used once: retry and next then follow the store
    }

    [Fact]
    public void Loading_a_patch_leaves_only_that_patch_visible()
    {
        using var rig = new GameplayRig(map: 1, level: 0);
        var patches = rig.Runtime.FindComponent<EnvPatchLoader>()!;
        Assert.True(patches.patches.Length >= 5);

        patches.LoadPatch(3);

        Assert.Equal([3], patches.patches.Select((p, i) => (p, i)).Where(p => GameplayRig.Shown(p.p)).Select(p => p.i));
    }
}
