/*
 * Drives a level to its result inside a GameplayRig and checks what the player sees and what is
 * stored. A test builds the rig for a map and a zero-based level, optionally seeding the store
 * first, then calls LevelCompleted or LevelFailed on rig.Run, with or without a delay in seconds.
 * Stepping the host lets delays run, and clicks take the route of a real button. Progress, cash
 * and the rate counter are static or stored, so a test reads cash before the call that may change
 * it and compares the difference.
 */
using Crosswind.Engine.Device;
using Crosswind.Game.Content;
using Crosswind.Game.Menus;
using Crosswind.Game.Run;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Run;

/// <summary>Completion and failure: progress, cash, the reward offers, the rate request and the leaving buttons.</summary>
public sealed class ResultTests : StaticStateReset
{
    /// <summary>
    /// level is a zero-based index while open counts the open levels. With 19 open, indexes 0 to 18
    /// are playable, so finishing index 18 raises the count to 20. Finishing index 2 with 7 open
    /// leaves 7, because progress is not lowered by a replay.
    /// </summary>
    [Theory]
    [InlineData(18, 19, 20, true)]   // the 19th level opens the 20th
    [InlineData(19, 20, 20, false)]  // the last level closes the story
    [InlineData(2, 7, 7, true)]      // replaying an older level opens nothing
    public void Completing_a_story_one_level_opens_the_next_by_the_rules(int level, int open, int expectedOpen, bool nextShown)
    {
        using var rig = new GameplayRig(map: 1, level: level, () => PlayerPrefsManager.SetLevelsOfStory_One(open), withAnalytics: true);
        var run = rig.Run;
        run.OkButton(); // level 19 opens with a cut scene: start play without waiting for its button
        int cash = PlayerPrefsManager.GetCash();

        run.LevelCompleted(3f);
        // The result was asked for with a 3 second delay; 3.1 seconds steps just past it.
        rig.Host.StepSeconds(3.1f);

        Assert.True(GameplayRig.Shown(run.levelCompletedScreen));
        Assert.Equal(expectedOpen, PlayerPrefsManager.GetLevelsOfStory_One());
        Assert.Equal(nextShown, GameplayRig.Shown(run.nextButton));
        // The home button and the closing text take the place of the next button, so the two
        // groups must show opposite states.
        Assert.Equal(!nextShown, GameplayRig.Shown(run.homeButton));
        Assert.Equal(!nextShown, GameplayRig.Shown(run.levelCompleteText));
        Assert.Equal(cash + GameDataContent.Shared.levelCash_StoryOne[level], PlayerPrefsManager.GetCash());
        Assert.Equal(GameStateManager.ResultTimeScale, rig.TimeScale);
        Assert.False(GameStateManager.isGameRunning);
        // Events use one-based numbers: index 18 is reported as Map_1_Level_Complete_19, while the
        // cash table above is read with the raw index.
        Assert.Contains($"Map_1_Level_Complete_{level + 1}", rig.Events);
    }

    [Fact]
    public void A_150_cash_level_shows_150_and_doubled_300_and_the_store_gains_300()
    {
        using var rig = new GameplayRig(map: 1, level: 2);
        var run = rig.Run;
        Assert.Equal(150, run.GetTotalCash());
        // Read before completion, so the gain of 300 checked below is the 150 for the level plus
        // 150 more for doubling, not 150 plus 300.
        int before = PlayerPrefsManager.GetCash();

        run.LevelCompleted();
        Assert.Equal("Cash earned : 150", run.currentEarnedCash!.Text);
        // Called directly, which skips the button and its video; the sponsored video test covers
        // that route.
        run.DoubleTheReward();

        Assert.Equal("Cash earned : 300", run.currentEarnedCash.Text);
        Assert.Equal(before + 300, PlayerPrefsManager.GetCash());
        Assert.False(GameplayRig.Shown(run.doubleRewardBtn));
        Assert.Equal(GameStateManager.DoubledMessage, run.infoDialoge!.infoText!.Text);
        rig.Click("OkButton");
        Assert.False(GameplayRig.Shown(run.doubleReward));
    }

    [Fact]
    public void Without_network_the_double_reward_button_fails_at_once()
    {
        using var rig = new GameplayRig(map: 1, level: 2);
        ((RecordingDevice)rig.Runtime.Device).Reachability = NetworkReachability.NotReachable;
        var run = rig.Run;
        run.LevelCompleted();

        // Goes through the button, unlike a direct DoubleTheReward call, because the network check
        // lies on that path. The host is not stepped afterwards, so the message must already be
        // up. The button stays visible, which leaves the offer open for another try.
        rig.Click(run.doubleRewardBtn);

        Assert.True(GameplayRig.Shown(run.infoDialoge!.infoDialogeMenu));
        Assert.Equal("Video Failed to load", run.infoDialoge.infoText!.Text);
        Assert.True(GameplayRig.Shown(run.doubleRewardBtn));
    }

    /// <summary>
    /// Each call builds a new rig, so only static or stored state links one completion to the next.
    /// The counter ends at 4 after three completions, and the screen appears on the second alone.
    /// </summary>
    [Fact]
    public void The_rate_request_shows_on_the_second_completion_of_the_process_only_while_unrated()
    {
        bool RateShownAfterCompletion()
        {
            using var rig = new GameplayRig(map: 1, level: 0);
            rig.Run.LevelCompleted();
            return GameplayRig.Shown(rig.Run.gameRateScreen);
        }

        Assert.False(RateShownAfterCompletion());
        Assert.True(RateShownAfterCompletion());
        Assert.False(RateShownAfterCompletion());
        Assert.Equal(4, GameStateManager.rateScreenCounter);
    }

    [Fact]
    public void A_failure_shows_its_screen_after_the_delay_and_leaves_the_store_alone()
    {
        using var rig = new GameplayRig(map: 2, level: 4, () => PlayerPrefsManager.SetLevelsOfStory_Two(5), withAnalytics: true);
        var run = rig.Run;
        rig.Click(run.playButton);
        int cash = PlayerPrefsManager.GetCash();

        run.LevelFailed(3f);
        Assert.False(GameplayRig.Shown(run.cautionoff));
        // 2.9 and then 0.2 seconds bracket the 3 second delay: the screen must be hidden at 2.9
        // and shown at 3.1. The caution object checked above goes at once, without waiting.
        rig.Host.StepSeconds(2.9f);
        Assert.False(GameplayRig.Shown(run.levelFailScreen));
        rig.Host.StepSeconds(0.2f);

        Assert.True(GameplayRig.Shown(run.levelFailScreen));
        // The time-up text belongs to a run-out clock; a failure requested through LevelFailed
        // keeps it hidden.
        Assert.False(GameplayRig.Shown(run.timesUpText!.SceneObject));
        Assert.Equal(GameStateManager.ResultTimeScale, rig.TimeScale);
        Assert.Equal((5, cash), (PlayerPrefsManager.GetLevelsOfStory_Two(), PlayerPrefsManager.GetCash()));
        Assert.Contains("Map_2_Level_Fail_5", rig.Events);
        Assert.Equal(GameDataContent.Shared.levelFailText_StoryTwo[4], run.levelFailText!.Text);
    }

    [Theory]
    [InlineData(1, "RetryButton", "StoryOne_Levels")]
    [InlineData(2, "RetryButton", "Survival")]
    [InlineData(100, "RetryButton", "Survival")]
    [InlineData(200, "RetryButton", "NightCity")]
    [InlineData(1, "LevelsButton", "Menus")]
    [InlineData(2, "HomeButton", "Menus")]
    public void The_failure_screen_buttons_load_their_scene_at_time_scale_one(int map, string button, string scene)
    {
        using var rig = new GameplayRig(map, level: map == 100 ? 20 : map == 200 ? 21 : 3);
        var run = rig.Run;
        // Counted after the rig has loaded its own scene, so the click must account for exactly
        // one more load.
        int loads = rig.Runtime.Scenes.LoadCount;
        run.LevelFailed();

        // Searched for under the failure screen, since the completed screen has a LevelsButton as
        // well.
        rig.Click(run.levelFailScreen!.Transform.FindDeep(button)!.SceneObject);

        Assert.Equal(loads + 1, rig.Runtime.Scenes.LoadCount);
        Assert.Equal(scene, rig.Runtime.Scenes.ActiveSceneName);
        // The result screen runs at ResultTimeScale, so leaving it has to restore normal speed for
        // the next scene.
        Assert.Equal(1f, rig.TimeScale);
        // The menu takes the stored request as it opens: it shows the level selection and clears it.
        if (scene == "Menus") Assert.True(GameplayRig.Shown(rig.Runtime.FindComponent<LevelSelect>()?.SceneObject));
        Assert.Equal(scene == "Menus" ? 0 : PlayerPrefsManager.True, PlayerPrefsManager.GetNext());
    }

    [Fact]
    public void Next_stores_the_next_level_and_reloads_the_gameplay_scene_for_it()
    {
        using var rig = new GameplayRig(map: 1, level: 3, () => PlayerPrefsManager.SetLevelsOfStory_One(4));
        rig.Run.LevelCompleted();

        rig.Click(rig.Run.nextButton);

        // Index 3 was completed, so index 4 becomes current; the objective text below is read from
        // the same index.
        Assert.Equal(4, PlayerPrefsManager.GetCurrentLevelOfStoryOne());
        Assert.True(LevelSelect.showLevelSelection);
        Assert.Equal("StoryOne_Levels", rig.Runtime.Scenes.ActiveSceneName);
        rig.Host.Step();
        // rig.Run is read afresh here, after the scene reload, and not kept in a local from before
        // it.
        Assert.Equal(GameDataContent.Shared.levelObjectives_StoryOne[4], rig.Run.objectiveTextTyperwithOutCutScene!.Text);
    }

    [Fact]
    public void The_countdown_ring_stands_still_after_a_requested_failure_and_drains_in_five_seconds_after_a_time_out()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var run = rig.Run;
        // The failure screen is still hidden at this point, so the search must include hidden
        // objects.
        var ring = run.levelFailScreen!.GetComponentInChildren<LeveFailWaitRadial>(includeHidden: true)!;

        run.LevelFailed();
        rig.Host.StepSeconds(10f);
        Assert.True(ring.radial!.FillAmount > 0.99f);

        run.TimeFailed();
        rig.Host.StepSeconds(2.5f);
        // Half of the five seconds has passed, so about half the ring is left; another 2.6 seconds
        // makes 5.1 and empties it.
        Assert.InRange(ring.radial.FillAmount, 0.45f, 0.55f);
        rig.Host.StepSeconds(2.6f);
        Assert.Equal(0f, ring.radial.FillAmount);
    }

    [Theory]
    [InlineData(true, 300)]
    [InlineData(false, 150)]
    public void The_sponsored_video_pays_the_double_reward_only_when_watched_to_the_end(bool watch, int gained)
    {
        using var rig = new GameplayRig(map: 1, level: 2, withServices: true);
        var run = rig.Run;
        var panel = rig.Runtime.FindByName("SponsoredVideoPanel", includeHidden: true)!;
        rig.Host.StepSeconds(1.5f); // the network has a video loaded ahead
        // Taken before completion, so the unwatched row still gains the plain 150 and the watched
        // row gains 300 in total.
        int before = PlayerPrefsManager.GetCash();
        run.LevelCompleted();

        rig.Click(run.doubleRewardBtn);
        Assert.True(GameplayRig.Shown(panel));
        // 5.5 seconds lets the video reach its end; the other branch closes it early and must
        // yield the failure message.
        if (watch) rig.Host.StepSeconds(5.5f);
        else rig.Click("CloseVideo");

        Assert.False(GameplayRig.Shown(panel));
        Assert.Equal(before + gained, PlayerPrefsManager.GetCash());
        Assert.Equal(watch ? GameStateManager.DoubledMessage : GameStateManager.DoubleFailedMessage, run.infoDialoge!.infoText!.Text);
    }
}
