/*
 * Plays the speedboat level with and without a shot. Left alone, the boat must lead to the van's
 * explosion and then to the fail screen while time remains; with the pilot shot, the level must be
 * won with no explosion in the scene. The explosion is found by its object name, which both tests
 * rely on.
 */
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Harbour Watch played from the vantage point: the speedboat that lands blows up the van on the quay; its pilot shot first wins.</summary>
public sealed class HarbourWatchPlayTests : StaticStateReset
{
    [Fact]
    public void A_speedboat_left_alone_lands_at_the_quay_blows_up_the_van_and_fails_the_level_before_the_clock_does()
    {
        using var play = new LevelPlayer(map: 2, level: 0);
        play.Play();
        var van = play.Level.Transform.FindDeep("Quay Van")!.SceneObject;
        // If the pilot is already in view the right side is not run and no time passes; otherwise
        // he has 300 steps, ten seconds, to appear.
        Assert.True(play.SeenZones(play.Person("Pilot 0")).Count > 0 || play.Rig.Host.RunUntil(() => play.SeenZones(play.Person("Pilot 0")).Count > 0, 300));

        Assert.True(play.Rig.Host.RunUntil(() => play.Rig.Runtime.FindByName("Van Explosion") != null, 55 * 30), "the boat landed and nothing happened");
        // A removed van and one merely switched off both count as gone.
        Assert.True(van.IsRemoved || !van.ActiveInHierarchy, "the van still stands whole");
        Assert.True(play.Lost(3));
        // Time left on the clock, in seconds: 1 minute and 12 seconds give 72. Anything above zero
        // shows that the landing failed the level, not the timeout.
        Assert.True(play.Rig.Run.minutes * 60 + play.Rig.Run.seconds > 0f, "only the clock failed the level");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_shot_pilot_wins_before_the_boat_lands()
    {
        using var play = new LevelPlayer(map: 2, level: 0);
        play.Play();
        var pilot = play.Person("Pilot 0");
        Assert.True(play.Rig.Host.RunUntil(() => play.SeenZones(pilot).Count > 0, 20 * 30));
        Assert.True(play.Shoot(() => LevelPlayer.ChestOf(pilot)));
        Assert.True(play.Won(10));
        Assert.Null(play.Rig.Runtime.FindByName("Van Explosion"));
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
