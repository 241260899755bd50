/*
 * Plays the checkpoint level to both of its ends. Both tests reach the car through a tyre's
 * reference to its PathFollower, then either shoot a tyre and expect a win with the car stopped,
 * or leave it alone and expect a loss at the end of its path.
 */
using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Checkpoint played from the vantage point: the car drives at the gate, a tyre shot stops it and wins, and a car left alone runs the gate.</summary>
public sealed class CheckpointPlayTests : StaticStateReset
{
    private static PathFollower Car(LevelPlayer play) =>
        play.Level.GetComponentsInChildren<Hit_Tyre>(includeHidden: true).First().car!;

    [Fact]
    public void The_car_drives_toward_the_gate_and_a_shot_tyre_stops_it_and_wins()
    {
        using var play = new LevelPlayer(map: 2, level: 2);
        play.Play();
        var car = Car(play);
        var start = car.Transform.Position;
        play.Rig.Host.StepSeconds(2f);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 5f, "the car is not moving");

        // Picks a tyre that the camera's ray meets first, since one hidden by the car's body could
        // not be hit. First throws if no tyre is in view.
        var tyre = car.SceneObject.GetComponentsInChildren<Hit_Tyre>()
            .First(t => play.FirstMet(t.Transform.Position)?.SceneObject == t.SceneObject);
        // No lead is given, because the rifle's own ray at the moment of firing decides a tyre
        // hit, not the bullet's later flight.
        Assert.True(play.Shoot(() => tyre.Transform.Position, lead: false));
        Assert.True(play.Won(8), "the tyre shot did not win");
        Assert.False(car.IsMoving);
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_car_left_alone_runs_the_checkpoint_and_the_level_fails_only_then()
    {
        using var play = new LevelPlayer(map: 2, level: 2);
        play.Play();
        var car = Car(play);
        bool ended = false;
        // Subscribed before the wait, so the flag is still false if the level fails while the car
        // is on its way.
        car.PathEnded += _ => ended = true;
        Assert.True(play.Lost(40));
        Assert.True(ended, "the level failed before the car reached the end of the road");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
