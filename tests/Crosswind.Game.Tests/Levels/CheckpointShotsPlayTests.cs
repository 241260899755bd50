using System.Numerics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Tests.Levels;

/// <summary>
/// Checkpoint played as a new player plays it: whatever the first shot meets (the road, the car's body,
/// the driver's seat, a tyre) and whenever it comes, the level is lost only when the car runs the gate.
/// </summary>
public sealed class CheckpointShotsPlayTests : StaticStateReset
{
    public enum Aim { Road, CarBody, Cabin, Gate }

    [Theory]
    [InlineData(Aim.Road, 0.2f)]
    [InlineData(Aim.Road, 4f)]
    [InlineData(Aim.CarBody, 0.2f)]
    [InlineData(Aim.CarBody, 5f)]
    [InlineData(Aim.Cabin, 1f)]
    [InlineData(Aim.Cabin, 8f)]
    [InlineData(Aim.Gate, 0.2f)]
    public void A_first_shot_that_misses_the_tyres_leaves_the_car_driving_and_the_level_open(Aim aim, float wait)
    {
        using var play = new LevelPlayer(map: 2, level: 2);
        play.Play();
        var car = play.Level.GetComponentsInChildren<Hit_Tyre>(includeHidden: true).First().car!;
        bool ranTheGate = false;
        car.PathEnded += _ => ranTheGate = true;
        play.Rig.Host.StepSeconds(wait);
        var body = car.Transform.Find("Body")!;
        Vector3 Point() => aim switch
        {
            Aim.Road => car.Transform.Position + new Vector3(0, 0.05f, -9f),
            Aim.CarBody => body.Position,
            Aim.Cabin => car.Transform.Find("Cabin")!.Position,
            _ => Scenery.GateProbe(),
        };
        var before = car.Transform.Position;
        Assert.True(play.Shoot(Point, lead: false));
        play.Rig.Host.StepSeconds(1f);

        Assert.False(play.Ended && !ranTheGate, $"the level ended at a {aim} shot before the car ran the gate");
        Assert.True(car.IsMoving, "the car stopped without a tyre shot");
        Assert.True(Vector3.Distance(before, car.Transform.Position) > 3f, "the car did not move on");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}

file static class Scenery
{
    /// <summary>A point on the customs gate's far side of the road.</summary>
    public static Vector3 GateProbe() => Game.Scenes.World.Scenery.TargetArea + new Vector3(30f, 1f, 6f);
}

/// <summary>Checkpoint played again through the retry button: the car of the new run drives as the first did.</summary>
public sealed class CheckpointRetryPlayTests : StaticStateReset
{
    [Fact]
    public void After_a_retry_the_car_drives_and_a_stray_first_shot_does_not_fail_the_level()
    {
        using var play = new LevelPlayer(map: 2, level: 2);
        play.Play();
        Assert.True(play.Lost(40));
        play.Rig.Click(play.Rig.Runtime.FindByName("RetryButton"));
        play.Rig.Host.StepSeconds(1f);
        var level = play.Rig.Run.currentActiveLevel!.SceneObject;
        var car = level.GetComponentsInChildren<Hit_Tyre>(includeHidden: true).First().car!;
        Assert.True(play.Rig.Host.RunUntil(() => GameplayRigShown(play), 20 * 30));
        play.Rig.Click(play.Rig.Run.playButton);
        var start = car.Transform.Position;
        play.Rig.Host.StepSeconds(2.5f);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 3f, "the car stays parked after a retry");
        Assert.True(play.Shoot(() => car.Transform.Position + new Vector3(0, 0.05f, -9f), lead: false));
        play.Rig.Host.StepSeconds(1f);
        Assert.False(play.Ended, "a stray first shot failed the level");
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }

    private static bool GameplayRigShown(LevelPlayer play) => Run.GameplayRig.Shown(play.Rig.Run.playButton);
}
