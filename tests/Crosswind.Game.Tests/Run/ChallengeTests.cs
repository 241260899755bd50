/*
 * Plays the first level of story one with a scripted marksman and checks how the finished run is
 * judged against challenges, how its stars are stored, and what the challenge tables offer. Play
 * drives the shooting: it starts the level, fires the shot or shots named by the Run value and
 * returns once the result screen is up, so tracker and shot statistics are read only after it. Led
 * helps it aim at a walking target's chest. The star mask and challenge table tests need no scene
 * and read the store or the tables directly.
 */
using System.Numerics;
using Crosswind.Game.Run.Challenges;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Run;

/// <summary>
/// The challenges beside a level's objective, judged on real runs of First Light played through the rifle: a
/// clean head shot on the walking courier, a miss before a chest shot, a head shot after a long wait. The stars
/// of a won run are kept under the level's own key and outlast a restart.
/// </summary>
public sealed class ChallengeTests : StaticStateReset
{
    /// <summary>
    /// Each value is a way of shooting that Play acts out. A value Play has no branch for ends as a
    /// plain head shot, since that is its closing else.
    /// </summary>
    public enum Run { CleanHeadShot, ChestShot, MissThenHeadShot, LateHeadShot }

    /// <summary>
    /// The number is the challenge's limit and stays 0 for the kinds that are given none. The two
    /// LongShot rows bracket the courier's distance: the same shot meets 60 and falls short of 400.
    /// </summary>
    [Theory]
    [InlineData(Run.CleanHeadShot, ChallengeKind.HeadShotsOnly, 0f, true)]
    [InlineData(Run.ChestShot, ChallengeKind.HeadShotsOnly, 0f, false)]
    [InlineData(Run.ChestShot, ChallengeKind.NoMiss, 0f, true)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.NoMiss, 0f, true)]
    [InlineData(Run.MissThenHeadShot, ChallengeKind.NoMiss, 0f, false)]
    [InlineData(Run.MissThenHeadShot, ChallengeKind.HeadShotsOnly, 0f, true)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.UnderTime, 20f, true)]
    [InlineData(Run.LateHeadShot, ChallengeKind.UnderTime, 20f, false)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.MovingTarget, 0f, true)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.LongShot, 60f, true)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.LongShot, 400f, false)]
    [InlineData(Run.CleanHeadShot, ChallengeKind.Tally, 5f, false)]
    public void A_challenge_is_met_only_by_a_run_that_does_what_it_asks(Run run, ChallengeKind kind, float value, bool met)
    {
        using var rig = new GameplayRig(1, 0);
        Play(rig, run);
        Assert.True(GameplayRig.Shown(rig.Run.levelCompletedScreen), "the courier's level was not won");
        var tracker = rig.Run.challengeTracker!;
        // The challenge is built here from the row, so any kind can be judged on this run whether
        // or not the level itself offers it. The number stopped is taken from the run's own kills.
        Assert.Equal(met, tracker.Met(new Challenge(kind, value), rig.Run.shotStats, stopped: rig.Run.shotStats!.Kills));
    }

    [Fact]
    public void A_won_run_keeps_its_stars_under_the_levels_key_shows_them_on_the_result_screen_and_they_outlast_a_restart()
    {
        // The challenge and star calls count levels from 1 while the rig counts from 0, so level 1
        // here is the rig's level 0.
        var challenges = LevelChallenges.For(Story.One, 1);
        Assert.Equal(3, challenges.Length);
        using var rig = new GameplayRig(1, 0);
        Play(rig, Run.CleanHeadShot);

        // One bit per challenge: 0b111 means all three were met, which the store then counts as 3
        // stars.
        Assert.Equal(0b111, rig.Run.ChallengesMet);
        Assert.Equal(3, PlayerPrefsManager.GetStars(Story.One, 1));
        var lines = rig.Run.completedChallenges!.lines;
        Assert.All(lines, l => Assert.StartsWith("★", l!.Text));
        Assert.Equal("★  " + challenges[1].Text, lines[1]!.Text);

        // A later, poorer run adds nothing and takes nothing away.
        PlayerPrefsManager.RecordStars(Story.One, 1, 0b001);
        Assert.Equal(3, PlayerPrefsManager.GetStars(Story.One, 1));
        // The raw mask is read from a reopened store, which shows that the stars reached the disk
        // and that recording 0b001 afterwards did not replace 0b111.
        Assert.Equal(0b111, rig.Reopen().GetInt(PlayerPrefsManager.StarsPref(Story.One, 1)));
    }

    /// <summary>
    /// Only the lowest three bits stand for challenges. In -1 every bit is set, so 0b111 is left;
    /// 12 is 0b1100, so its bit 3 is dropped and 0b100 is left.
    /// </summary>
    [Theory]
    [InlineData(-1, 0b111)]
    [InlineData(12, 0b100)]
    public void A_hand_edited_star_mask_keeps_its_sound_bits(int stored, int read)
    {
        using var store = new TempStore();
        PlayerPrefsManager.Store = store.Store;
        store.Store.SetInt(PlayerPrefsManager.StarsPref(Story.Two, 3), stored);
        Assert.Equal(read, PlayerPrefsManager.GetStarMask(Story.Two, 3));
    }

    [Fact]
    public void Every_level_offers_three_challenges_its_cast_and_place_allow()
    {
        foreach (var (story, count) in new[] { (Story.One, 20), (Story.Two, 20), (Story.Survival, 1), (Story.NightCity, 1) })
        {
            for (int n = 1; n <= count; n++)
            {
                var list = LevelChallenges.For(story, n);
                Assert.Equal(3, list.Length);
                Assert.Equal(3, list.Select(c => c.Kind).Distinct().Count());
                // Plans are indexed from 0, so level n is entry n - 1. Survival and the night city
                // get null here, which the pattern below does not match, so they skip the head
                // shot check.
                var plan = story == Story.One ? CastPlans.StoryOne[n - 1] : story == Story.Two ? CastPlans.StoryTwo[n - 1] : null;
                // A level whose plan already demands head shots would give this star for nothing
                // beyond winning.
                if (plan is { HeadShotsOnly: true }) Assert.DoesNotContain(list, c => c.Kind == ChallengeKind.HeadShotsOnly);
            }
        }
    }

    // Where a walker's chest will be when a round from the rifle gets there.
    private static Vector3 Led(Engine.SceneObject walker, Vector3 point, Marksman hands)
    {
        // A target that does not walk, or has stopped, needs no lead.
        if (walker.GetComponent<Game.Platform.PathFollower>() is not { IsMoving: true } walk) return point;
        // Flight time is distance over the plain round's speed, measured to where the target is
        // now. A walker at 2 units a second and a flight of 0.25 seconds is led by half a unit
        // along its facing.
        float flight = Vector3.Distance(hands.View.Transform.Position, point) / Content.Rifles.BulletTemplates.PlainSpeed;
        return point + walker.Transform.Forward * walk.speed * flight;
    }

    private static void Play(GameplayRig rig, Run run)
    {
        var hands = Marksman.StartPlay(rig);
        var courier = Marksman.Targets(hands.Enemies)[0];
        // The wait is longer than the 20 seconds of the UnderTime rows, so the head shot that
        // follows wins the level but comes too late for that challenge.
        if (run == Run.LateHeadShot) rig.Host.StepSeconds(25f);
        if (run == Run.MissThenHeadShot)
        {
            // Eight units above the chest sends the round clear over the courier. Fire returns
            // only when it has landed, and the rifle must then be ready again before the second
            // shot.
            hands.Fire(() => Marksman.Chest(courier) + new Vector3(0, 8f, 0));
            hands.WaitUntilReady();
        }
        // The aim is passed as a function because Fire holds the breath for 30 frames first; a
        // point worked out here would be out of date by the time the trigger is pulled.
        if (run == Run.ChestShot) hands.Fire(() => Led(courier, Marksman.Chest(courier), hands));
        else hands.ShootHead(courier);
        // ShootHead returns one frame after the trigger, so the round's flight and all that
        // follows up to the result are played here.
        Assert.True(rig.Host.RunUntil(() => rig.Run.ResultShown, 3000), "no result screen");
    }
}
