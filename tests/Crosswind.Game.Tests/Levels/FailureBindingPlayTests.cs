using System.Numerics;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Levels lost by more than the clock: runners who get away after the first shot, and a body shot where only the head counts.</summary>
public sealed class FailureBindingPlayTests : StaticStateReset
{
    /// <summary>Rush Hour and Shipyard (the scattering gunmen, the foreman), The Boss and the Admiral.</summary>
    public static TheoryData<int, int> Runners => new() { { 1, 12 }, { 2, 12 }, { 1, 19 }, { 2, 19 } };

    [Theory]
    [MemberData(nameof(Runners))]
    public void A_first_shot_that_misses_sends_the_runners_off_and_one_who_gets_away_fails_the_level(int map, int level)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var sky = play.Camera.Transform.Position + new Vector3(0, 60f, 100f);
        Assert.True(play.Shoot(() => sky, lead: false));
        Assert.True(play.Lost(40), "nobody got away");
        Assert.True(play.Rig.Run.minutes * 60 + play.Rig.Run.seconds > 0f, "only the clock failed the level");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 14)]
    public void A_body_shot_on_a_lieutenant_gives_the_player_away_at_once(int map, int level)
    {
        using var play = new LevelPlayer(map, level);
        play.Play();
        var man = play.Person("Target 0");
        Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(man).Count > 0, 10 * 30));
        Assert.True(play.Shoot(() => LevelPlayer.ChestOf(man)));
        Assert.True(man.isDead);
        // The script's own judgement of the kill would take two seconds; the hit itself fails in one.
        Assert.True(play.Lost(1), "the body shot did not fail the level within a second");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
