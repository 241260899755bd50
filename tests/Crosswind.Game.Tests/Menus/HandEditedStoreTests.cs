/*
 * Starts the menus, and in places a level, on saves holding values the game's own screens would
 * not store. A rig writes a valid first run, then the bad value on top, and the tests go on
 * through the menus as a player would. The first class checks that play is reached without a fault
 * and that the look speed stays in range; the second checks what the screens show, which is a
 * value brought into range while the save keeps its own.
 */
using Crosswind.Game.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>A save edited by hand, or left by an older build, must not stop the menus or the level it leads to.</summary>
public sealed class HandEditedStoreTests : StaticStateReset
{
    /// <summary>
    /// Each entry holds an action, not a value, because the edit can only be made once the rig has
    /// a store to write to. The text names the edit in a failure message.
    /// </summary>
    public static TheoryData<string, Action> Edits => new()
    {
        { "levels open far past the campaign", () => { PlayerPrefsManager.SetLevelsOfStory_One(999); PlayerPrefsManager.SetLevelsOfStory_Two(-4); } },
        { "a negative current level", () => PlayerPrefsManager.SetCurrentLevelOfStoryOne(-7) },
        { "a story that does not exist", () => PlayerPrefsManager.SetSMap(7) },
        { "a gun index out of range", () => PlayerPrefsManager.SetCurrentlySelectedPlayer(42) },
        { "negative cash and a huge sensitivity", () => { PlayerPrefsManager.SetCash(-500 - PlayerPrefsManager.GetCash()); PlayerPrefsManager.SetSensitivity(1e9f); } },
        { "a very long name with odd characters", () => PlayerPrefsManager.SetPlayerName(new string('é', 300) + "\u0000\t<>") },
        { "a quality level beyond the presets", () => PlayerPrefsManager.SetQuality(99) },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void The_menus_open_and_story_one_starts_without_a_fault(string edit, Action apply)
    {
        // The edit goes last, so it overrides the valid progress written just before it.
        using var rig = new MenuRig(prepareStore: () =>
        {
            FirstRun.Write();
            PlayerPrefsManager.SetLevelsOfStory_One(3);
            PlayerPrefsManager.SetLevelsOfStory_Two(1);
            apply();
        });
        rig.Seconds(1f);
        rig.Click(rig.Main.SceneObject, "PlayButton");
        rig.Levels.SelectStory(1);
        rig.Seconds(1f);
        rig.Click(rig.Levels.sideBar!, "PlayButton");
        // Loading takes a number of frames, so the wait ends when the scene changes and is capped
        // so that a stuck load fails the test.
        Assert.True(rig.Host.RunUntil(() => rig.Runtime.Scenes.ActiveSceneName == Scenes.GameScenes.StoryOne, 300), edit);
        rig.Seconds(1f);
        Game.Run.GameStateManager.instance!.OkButton();
        rig.Seconds(3f);

        Assert.True(Game.Run.GameStateManager.isGameRunning, edit);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    /// <summary>
    /// The factor is the stored value, held between 1 and 10, divided by 5: 1e9 becomes 10 and
    /// gives 2, and -3 becomes 1 and gives 0.2. NaN cannot be held in a range by comparison, and
    /// comes out like the default 5.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(1e9f, 2f)]     // the sliders' top, 10
    [InlineData(-3f, 0.2f)]    // the sliders' bottom, 1: a negative factor would turn the look around
    [InlineData(float.NaN, 1f)]
    public void A_stored_sensitivity_outside_the_sliders_is_brought_into_their_range(float stored, float factor)
    {
        using var rig = new Run.GameplayRig(map: 1, level: 3, () => PlayerPrefsManager.SetSensitivity(stored));
        rig.Run.OkButton();
        rig.Host.Step();

        // Compared to four decimal places, since 0.2 has no exact float form.
        Assert.Equal(factor, rig.Runtime.FindComponent<Game.Weapon.FPSInputController>()!.sensitivityVariable, 4);
    }
}

/// <summary>What the menus show of a hand-edited save: values within their range, and one warning per value.</summary>
public sealed class HandEditedValuesShownTests : StaticStateReset
{
    [Fact]
    public void Negative_cash_shows_as_zero_with_one_warning()
    {
        using var log = new Crosswind.Engine.Diagnostics.LogCapture();
        // SetCash adds, so -1100 on the first run's 100 leaves -1000 in the save.
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetCash(-1100); });
        // Going into the store and back takes the player past the cash display more than once,
        // which is what gives the single warning its meaning.
        rig.Click(rig.Main.SceneObject, "GunStoreButton");
        rig.Click(rig.Guns.SceneObject, "BackButton");

        Assert.Equal("0", rig.Find<TopBarScript>().cashText!.Text);
        Assert.Equal(-1000, PlayerPrefsManager.GetCash()); // the save itself is not rewritten
        Assert.Single(log.Warnings, w => w.Contains("\"Cash\" is -1000"));
    }

    [Theory]
    [InlineData(-4, "Mission No. 1")]
    [InlineData(0, "Mission No. 1")]
    [InlineData(999, "Mission No. 20")]
    public void Unlocked_levels_out_of_range_open_the_campaign_on_a_level_that_exists(int stored, string shown)
    {
        // The stored number counts open levels from 1 and the counter is an index from 0. So 999
        // is cut to 20 and opens index 19, while 0 and -4 both end on index 0.
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetLevelsOfStory_One(stored); });
        rig.Click(rig.Main.SceneObject, "PlayButton");
        rig.Levels.SelectStory(1);

        Assert.Equal(shown, rig.Find<LevelObjective>().missionCounterText!.Text);
        Assert.InRange(rig.Levels.levelCounter_StoryOne, 0, 19);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(-3)]
    public void A_gun_that_does_not_exist_opens_the_store_on_one_that_does(int stored)
    {
        // One index lies past the last gun and the other before the first, so both ends of the
        // range are tried.
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetCurrentlySelectedPlayer(stored); });
        rig.Click(rig.Main.SceneObject, "GunStoreButton");
        var store = rig.Guns;

        // Checked first, because the last assertion uses this index to reach into the guns.
        Assert.InRange(store.currentCharacterIndex, 0, store.guns.Length - 1);
        Assert.False(string.IsNullOrEmpty(store.gunNameText!.Text)); // a nameless rifle "LOCKED $0" before
        Assert.True(MenuRig.Shown(store.guns[store.currentCharacterIndex]!.SceneObject));
    }
}
