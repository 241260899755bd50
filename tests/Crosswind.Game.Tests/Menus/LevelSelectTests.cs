/*
 * Opens the level selection with a chosen number of open levels and follows it from the story
 * cards through the campaign pages to a loaded scene. OpenLevels saves the progress before the
 * menu exists and then clicks Play, since locks and starting pages are worked out from saved
 * values. Tests use clicks where the button matters and SelectStory or PlayLevel where only the
 * outcome does. Starting a level stores the map and level, then loads the scene behind a gate that
 * stays shut until the display has reached 100%.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Content;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.Menus;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Menus;

/// <summary>Story choice, campaign pages, locks, the follow-on stories, the mission panel and starting a level.</summary>
public sealed class LevelSelectTests : StaticStateReset
{
    /// <summary>
    /// The counts are levels open, from 1, so the default leaves just the first level of each story
    /// open. The extra step runs last and can override them.
    /// </summary>
    private static MenuRig OpenLevels(int openOne = 1, int openTwo = 1, Action? more = null)
    {
        var rig = new MenuRig(() =>
        {
            FirstRun.Write();
            PlayerPrefsManager.SetLevelsOfStory_One(openOne);
            PlayerPrefsManager.SetLevelsOfStory_Two(openTwo);
            more?.Invoke();
        });
        rig.Click(rig.Main.SceneObject, "PlayButton");
        return rig;
    }

    /// <summary>
    /// A level counts as locked when it refuses clicks and its second child, the lock, is switched
    /// on. A missing button counts as not locked.
    /// </summary>
    private static bool Locked(Button? level) =>
        level != null && !level.Interactable && level.Transform.GetChild(1).SceneObject.ActiveSelf;

    [Fact]
    public void Fresh_progress_shows_level_one_selected_and_typing_and_every_other_level_locked()
    {
        using var rig = OpenLevels();
        var select = rig.Levels;
        // The first run stores map 1, so it is cleared here; otherwise the check below would pass
        // even if the click stored nothing.
        PlayerPrefsManager.SetSMap(0);
        // The card for story one is reached as a sibling of story two's button, under their common
        // parent.
        rig.Click(select.UnlockStoryTwo!.SceneObject.Transform.Parent!.Find("StoryOne")!.SceneObject);

        Assert.Equal(1, PlayerPrefsManager.GetMap());
        Assert.True(MenuRig.Shown(select.storyPanel_One));
        Assert.True(MenuRig.Shown(select.sideBar));
        Assert.False(MenuRig.Shown(select.storySelection));
        Assert.True(MenuRig.Shown(select.levelsPageStoryOne[0]));
        Assert.Equal(0, select.levelCounter_StoryOne);
        Assert.False(Locked(select.levelsOfStoryOne[0]));
        Assert.All(select.levelsOfStoryOne.Skip(1), b => Assert.True(Locked(b)));
        Assert.Equal(select.selectedImg, select.levelsOfStoryOne[0]!.SceneObject.GetComponent<UIImage>()!.Color);
        Assert.Equal("1", select.levelsOfStoryOne[0]!.SceneObject.GetComponentInChildren<Label>()!.Text);

        var objective = select.lvlObjective!;
        Assert.Equal("Mission No. 1", objective.missionCounterText!.Text);
        Assert.Equal("Exp +" + GameDataContent.Shared.levelExperience_StoryOne[0], objective.expText!.Text);
        Assert.Equal("Reward " + GameDataContent.Shared.levelCash_StoryOne[0], objective.levelCashText!.Text);
        // The objective is typed out letter by letter, so the full text can be compared only after
        // some seconds.
        rig.Seconds(4f);
        Assert.Equal(GameDataContent.Shared.levelObjectives_StoryOne[0], objective.objectiveText!.textt!.Text);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(12, true)]
    public void The_follow_on_story_opens_once_four_levels_of_the_one_before_are_open(int open, bool opens)
    {
        // Both stories get the same count, so one row tests the two cards together: story two's
        // and the prisoner rush's.
        using var rig = OpenLevels(openOne: open, openTwo: open);
        var select = rig.Levels;
        Assert.Equal(!opens, MenuRig.Shown(select.LockStoryTwo!.SceneObject));
        Assert.Equal(opens, select.UnlockStoryTwo!.Interactable);
        Assert.Equal(!opens, MenuRig.Shown(select.LockPrisonerRush!.SceneObject));
        Assert.Equal(opens, select.UnlockPrisonerRush!.Interactable);
        // The index counts from 0 and the open count from 1, so with 4 open, indices 0 to 3 are
        // free and 4 is the first one locked.
        for (int i = 0; i < select.levelsOfStoryOne.Length; i++) Assert.Equal(i >= open, Locked(select.levelsOfStoryOne[i]));
    }

    [Theory]
    [InlineData("LockStoryTwo", "Ship")]
    [InlineData("LockPrisonerRush", "Prisoner")]
    public void A_pressed_lock_shows_its_message_for_three_seconds(string lockName, string word)
    {
        using var rig = OpenLevels(openOne: 3, openTwo: 3);
        var lockButton = rig.Named(lockName).GetComponent<Button>()!;
        var message = lockButton.Transform.GetChild(1).SceneObject;
        rig.Seconds(3.1f); // the reset started when the screen opened has run out
        rig.Click(lockButton);

        Assert.True(MenuRig.Shown(message));
        Assert.Contains(word, message.GetComponentInChildren<Label>()!.Text);
        // The lock takes no further clicks while its message is up, and becomes clickable again
        // once the message has gone.
        Assert.False(lockButton.Interactable);
        // 2.5 seconds falls inside the three and the further 0.6 makes 3.1, just past them, so the
        // two checks close in on the limit from both sides.
        rig.Seconds(2.5f);
        Assert.True(MenuRig.Shown(message));
        rig.Seconds(0.6f);
        Assert.False(MenuRig.Shown(message));
        Assert.True(lockButton.Interactable);
    }

    /// <summary>
    /// The selected index is the open count less one, and five levels share a page: 6 open gives
    /// index 5 on page 1, and 20 open gives index 19 on page 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(5, 4, 0)]
    [InlineData(6, 5, 1)]
    [InlineData(11, 10, 2)]
    [InlineData(20, 19, 3)]
    public void A_campaign_opens_on_its_last_open_level_and_that_level_s_page(int open, int selected, int page)
    {
        using var rig = OpenLevels(openOne: open, openTwo: open);
        var select = rig.Levels;
        select.SelectStory(2);
        Assert.Equal(2, PlayerPrefsManager.GetMap());
        Assert.Equal(selected, select.levelCounter_StoryTwo);
        Assert.Equal(page, select.levelPageCounter_StoryTwo);
        // Exactly one page may be on show; the others have to be hidden.
        for (int p = 0; p < select.levelsPageStoryTwo.Length; p++) Assert.Equal(p == page, MenuRig.Shown(select.levelsPageStoryTwo[p]));
        Assert.Equal("Mission No. " + (selected + 1), select.lvlObjective!.missionCounterText!.Text);
    }

    /// <summary>
    /// The first number is a level index, five to a page. 29 is the last index of page 5, so it
    /// gives 5 whatever the current page; from 30 on the current page comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 5)]
    [InlineData(30, 2, 2)]
    [InlineData(44, 1, 1)]
    public void Beyond_six_pages_the_page_counter_keeps_its_value(int k, int current, int expected) =>
        Assert.Equal(expected, LevelSelect.PageOf(k, current));

    [Fact]
    public void The_page_arrows_stop_at_either_end()
    {
        using var rig = OpenLevels(openOne: 20);
        var select = rig.Levels;
        select.SelectStory(1);
        // With 20 levels open the campaign starts on page 3, its last, so this click must change
        // nothing.
        rig.Click(select.storyPanel_One!, "NextPage");
        Assert.Equal(3, select.levelPageCounter_StoryOne);
        // Three clicks reach page 0 from page 3; the fourth has to be ignored.
        for (int i = 0; i < 4; i++) rig.Click(select.storyPanel_One!, "PreviousPage");
        Assert.Equal(0, select.levelPageCounter_StoryOne);
        Assert.True(MenuRig.Shown(select.levelsPageStoryOne[0]));
        rig.Click(select.storyPanel_One!, "NextPage");
        Assert.True(MenuRig.Shown(select.levelsPageStoryOne[1]));
        Assert.False(MenuRig.Shown(select.levelsPageStoryOne[0]));
    }

    /// <summary>
    /// 0.456 reads 45% and not 46% because the fraction is dropped. Progress waits at 0.9 until the
    /// scene may be activated, so 0.9 is shown as a full bar.
    /// </summary>
    [Theory]
    [InlineData(0.456f, 0.456f, "45%")]
    [InlineData(0.9f, 1f, "100%")]
    [InlineData(0.15f, 0.15f, "15%")]
    [InlineData(0f, 0f, "0%")]
    public void The_loading_display_cuts_the_percent_and_reads_100_at_the_gate(float progress, float fill, string text)
    {
        var shown = LevelSelect.LoadingDisplay(progress);
        Assert.Equal(fill, shown.Fill);
        Assert.Equal(text, shown.Text);
    }

    /// <summary>
    /// Map 2's level 1 shows that a story level may run in the Survival scene. The modes 100 and
    /// 200 have no level to choose and store fixed numbers, 20 and 21.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "StoryOne_Levels", 2)]
    [InlineData(2, 1, "Survival", 1)]
    [InlineData(100, 0, "Survival", 20)]
    [InlineData(200, 0, "NightCity", 21)]
    public void Play_stores_the_level_and_loads_its_scene_held_at_the_gate_until_the_display_reads_100(int map, int level,
        string scene, int storedLevel)
    {
        using var rig = OpenLevels(openOne: 3, openTwo: 3);
        var select = rig.Levels;
        select.SelectStory(map);
        // For a campaign, SelectStory just opens its pages, so a level must still be picked and
        // played. For the two modes it starts the load itself.
        if (map is 1 or 2)
        {
            select.LoadLevel(level);
            rig.Click(select.sideBar!, "PlayButton");
        }
        var op = select.loadOperation!;
        Assert.True(MenuRig.Shown(select.Loading));
        while (!op.IsDone)
        {
            Assert.Equal(GameScenes.Menus, rig.Runtime.Scenes.ActiveSceneName);
            // Below 0.9 the scene must not be allowed in yet, or the menu would vanish before its
            // display could reach 100%.
            if (op.Progress < 0.9f) Assert.False(op.AllowSceneActivation);
            float seen = op.Progress; // what the display reads this frame; the load moves on at its end
            rig.Host.Step();
            if (op.IsDone) break;
            Assert.Equal(LevelSelect.LoadingDisplay(seen).Text, select.loadingText!.Text);
        }
        Assert.Equal("100%", select.loadingText!.Text); // set in the frame that opened the gate, the menu's last

        Assert.Equal(scene, rig.Runtime.Scenes.ActiveSceneName);
        Assert.Equal(map, PlayerPrefsManager.GetMap());
        // Story two has a level slot of its own; story one and both modes share the other, which
        // is why 20 and 21 are looked for there.
        int stored = map == 2 ? PlayerPrefsManager.GetCurrentLevelOfStoryTwo() : PlayerPrefsManager.GetCurrentLevelOfStoryOne();
        Assert.Equal(storedLevel, stored);
        Assert.NotNull(GameStateManager.instance);
    }

    [Theory]
    [InlineData(100, "Survival")]
    [InlineData(200, "NightCity")]
    public void Coming_back_from_a_mode_with_the_selection_flag_set_loads_that_mode_at_once(int map, string scene)
    {
        // The flag is static and is looked at while the menu opens, so it has to be set before the
        // rig is built.
        LevelSelect.showLevelSelection = true;
        using var rig = new MenuRig(() => { FirstRun.Write(); PlayerPrefsManager.SetSMap(map); PlayerPrefsManager.SetNext(3); });
        Assert.True(MenuRig.Shown(rig.Levels.Loading));
        Assert.True(rig.Host.RunUntil(() => rig.Runtime.Scenes.ActiveSceneName == scene, 60));
    }

    [Fact]
    public void Survival_overwrites_the_story_one_level_but_story_one_still_opens_on_its_last_open_level()
    {
        using var rig = OpenLevels(openOne: 7);
        var select = rig.Levels;
        // Set directly, without SelectStory, so that PlayLevel alone is what writes 20 over story
        // one's stored level.
        select.selectedStory = SelectedStory.Survival;
        select.PlayLevel();
        Assert.Equal(20, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        select.SelectStory(1);
        // Comes from the seven open levels (7 - 1 = 6) and not from the 20 just stored, which is
        // no index of a story one level.
        Assert.Equal(6, select.levelCounter_StoryOne);
    }

    [Fact]
    public void The_back_button_returns_from_a_campaign_to_the_story_cards_and_hides_the_panels()
    {
        using var rig = OpenLevels();
        var select = rig.Levels;
        select.SelectStory(1);
        rig.Click(select.SceneObject, "BackButton");
        Assert.True(MenuRig.Shown(select.storySelection));
        Assert.False(MenuRig.Shown(select.storyPanel_One));
        Assert.False(MenuRig.Shown(select.sideBar));
    }

    [Fact]
    public void The_free_cash_video_pays_200_on_the_level_selection()
    {
        using var rig = OpenLevels();
        // The offer depends on a video being ready, so the test waits for one before pressing the
        // button.
        rig.WaitForVideo();
        rig.Levels.SelectStory(1);
        rig.Click(rig.Levels.sideBar!, "FreeCashButton");
        rig.WatchVideo();
        // The first run's 100 plus the 200 paid for the video.
        Assert.Equal(300, PlayerPrefsManager.GetCash());
        Assert.Equal(MenuMessages.Received200, rig.InfoText);
    }
}
