/*
 * Plays whole levels through LevelPlayer and reads the result from the labels a player would see,
 * on the HUD during the run and on the completion screen after it. Two tests use the survival
 * level (map 100, level 20), once with nobody stopped and once with two prisoners shot; a story
 * level serves as the contrast. Play has to come before the HUD checks, and Won has to return true
 * before the completion screen is read. The rating counter, cash and best run are static or stored
 * state, so the survival tests seed what they depend on before play starts.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Run;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Levels;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Waves;

/// <summary>
/// Survival played from the vantage point: an escape still ends the run, and the end shows as a
/// run's end (prisoners stopped, best run, cash); the HUD counts the stopped prisoners meanwhile.
/// </summary>
public sealed class SurvivalRunEndPlayTests : StaticStateReset
{
    private static string Text(GameplayRig rig, string path) =>
        rig.Run.levelCompletedScreen!.Transform.FindDeep(path)!.SceneObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// A tile is an object named after its caption, with the number in a child called "Value". A
    /// renamed caption makes the lookup fail with an exception, not with a failed comparison.
    /// </summary>
    private static string Tile(GameplayRig rig, string caption) =>
        rig.Run.levelCompletedScreen!.Transform.FindDeep(caption)!.Find("Value")!.SceneObject.GetComponent<Label>()!.Text;

    private static string HudTally(GameplayRig rig) =>
        rig.Runtime.FindByName("StoppedTally")!.Transform.Find("Value")!.SceneObject.GetComponent<Label>()!.Text;

    [Fact]
    public void A_run_with_nobody_stopped_ends_as_a_run_of_nothing_and_never_asks_for_a_rating()
    {
        // Without this the check below that no rating request is shown would prove nothing, since
        // the counter alone could keep it away.
        GameStateManager.rateScreenCounter = 2; // a completion now would ask
        using var play = new LevelPlayer(map: 100, level: 20);
        play.Play();
        Assert.True(GameplayRig.Shown(play.Rig.Runtime.FindByName("StoppedTally")), "no tally on the HUD");
        Assert.Equal("0", HudTally(play.Rig));

        // Nobody fires here, so only the escapes can bring the run to its end.
        Assert.True(play.Won(120), "the escapes did not end the run");

        var rig = play.Rig;
        Assert.Equal(SurvivalRunSummary.RunTitle, Text(rig, "Title"));
        Assert.Equal("0", Tile(rig, "PRISONERS STOPPED"));
        Assert.Equal("0", Tile(rig, "BEST RUN"));
        // A run of 0 against a stored best of 0 is no improvement, so the mark stays hidden.
        Assert.False(GameplayRig.Shown(rig.Run.levelCompletedScreen!.Transform.FindDeep("NewBest")!.SceneObject));
        Assert.Equal(GameStateManager.CashEarnedPrefix + "0", rig.Run.currentEarnedCash!.Text);
        Assert.False(GameplayRig.Shown(rig.Run.gameRateScreen), "the rate request followed an empty run");
        Assert.False(GameplayRig.Shown(rig.Run.doubleReward), "an offer to double nothing");
        Assert.Equal(SurvivalRunSummary.AgainCaption, rig.Run.nextButton!.Transform.Find("Caption")!.SceneObject.GetComponent<Label>()!.Text);
        Assert.Equal(0, PlayerPrefsManager.GetSurvivalBest());
    }

    [Theory]
    [InlineData(0, true)]  // a first run sets the best
    [InlineData(9, false)] // a better run stands
    public void Prisoners_shot_through_the_scope_count_on_the_hud_and_make_up_the_run_and_its_pay(int bestBefore, bool newBest)
    {
        GameStateManager.rateScreenCounter = 2;
        // The stored best is seeded through the constructor's callback, so it is in place before
        // the run that will be compared with it.
        using var play = new LevelPlayer(map: 100, level: 20, () => PlayerPrefsManager.SetSurvivalBest(bestBefore));
        play.Play();
        // Taken before the first shot, so the difference at the end is this run's pay alone.
        int cashBefore = PlayerPrefsManager.GetCash();
        var spawner = SurvivalMode.instance!;
        for (int stopped = 1; stopped <= 2; stopped++)
        {
            DamageManager? target = null;
            // The condition also stores the prisoner it found, so the one who ended the wait is
            // the one shot below. The wait gives up after 900 frames.
            Assert.True(play.Rig.Host.RunUntil(() => (target = Runner(play)) != null, 30 * 30), "no prisoner in view");
            Assert.True(play.Shoot(() => LevelPlayer.ChestOf(target!)));
            Assert.True(target!.isDead, "the shot missed");
            Assert.Equal(stopped, spawner.PrisonerCounter);
            // The spawner's count is checked straight after the shot; the HUD label is read only
            // after one more frame.
            play.Rig.Host.Step();
            Assert.Equal(stopped.ToString(), HudTally(play.Rig));
        }

        // No more shots follow, so the run goes on until the remaining prisoners are gone.
        Assert.True(play.Won(180), "the run never ended");

        var rig = play.Rig;
        int stoppedAll = spawner.PrisonerCounter;
        Assert.Equal(SurvivalRunSummary.RunTitle, Text(rig, "Title"));
        Assert.Equal(stoppedAll.ToString(), Tile(rig, "PRISONERS STOPPED"));
        // With two stopped, a best of 0 becomes 2 and is marked as new, while a best of 9 stays 9
        // without the mark. The pay is 25 * 2 = 50 in both cases.
        Assert.Equal(Math.Max(bestBefore, stoppedAll).ToString(), Tile(rig, "BEST RUN"));
        Assert.Equal(newBest, GameplayRig.Shown(rig.Run.levelCompletedScreen!.Transform.FindDeep("NewBest")!.SceneObject));
        Assert.Equal(Math.Max(bestBefore, stoppedAll), PlayerPrefsManager.GetSurvivalBest());
        Assert.Equal(GameStateManager.CashEarnedPrefix + 25 * stoppedAll, rig.Run.currentEarnedCash!.Text);
        Assert.Equal(cashBefore + 25 * stoppedAll, PlayerPrefsManager.GetCash());
        Assert.True(GameplayRig.Shown(rig.Run.gameRateScreen), "a run that stopped prisoners may ask for a rating");
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    /// <summary>A living prisoner whose chest the player can see.</summary>
    private static DamageManager? Runner(LevelPlayer play) =>
        EnemyManager.instance!.currentEnemies.Select(e => e.GetComponent<DamageManager>())
            .FirstOrDefault(d => d is { isDead: false } && play.SeenZones(d).Any(z => z.SceneObject.Name == HumanParts.Chest));

    [Fact]
    public void A_story_level_keeps_the_mission_title_and_shows_no_run_tally()
    {
        using var play = new LevelPlayer(map: 1, level: 3);
        play.Play();
        Assert.False(GameplayRig.Shown(play.Rig.Runtime.FindByName("StoppedTally")));
        // Both named targets have to die before the level can be won.
        foreach (var name in new[] { "Target 0", "Target 1" })
            Assert.True(play.Shoot(() => LevelPlayer.HeadOf(play.Person(name))));
        Assert.True(play.Won(10));
        Assert.Equal(SurvivalRunSummary.MissionTitle, Text(play.Rig, "Title"));
        // The summary block exists on this screen too, so the test asks whether it is shown, not
        // whether it is there.
        Assert.False(GameplayRig.Shown(play.Rig.Run.levelCompletedScreen!.Transform.FindDeep("RunSummary")!.SceneObject));
    }
}
