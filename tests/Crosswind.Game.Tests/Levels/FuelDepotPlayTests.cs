/*
 * Plays the barrel shot twice, once with the worker far off and once with him beside it. The flag
 * picks the moment to fire and also the expected outcome: the guards die either way, but the
 * worker's death turns the win into a loss.
 */
using System.Numerics;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Fuel Depot played from the vantage point: one shot at a barrel takes out both guards, unless the worker is by it.</summary>
public sealed class FuelDepotPlayTests : StaticStateReset
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_shot_at_a_barrel_takes_out_everyone_near_it(bool workerClear)
    {
        using var play = new LevelPlayer(map: 1, level: 17);
        play.Play();
        var barrel = play.Level.Transform.Find("Fuel Barrel 1")!.Find("Drum")!;
        var worker = play.Level.Transform.FindDeep("Depot Worker")!.SceneObject.GetComponent<DamageManager>()!;
        var guards = new[] { play.Person("Target 0"), play.Person("Target 1") };
        float Gap() => Vector3.Distance(worker.Transform.Position, barrel.Position);
        // Gaps from 2.6 to 5 suit neither case, so the test waits until the worker is plainly near
        // or plainly away. At 3.5, for instance, both cases keep waiting.
        Assert.True(play.Rig.Host.RunUntil(() => workerClear ? Gap() > 5f : Gap() < 2.6f, 20 * 30), "the worker never came by");
        Assert.True(play.FirstMet(barrel.Position)?.SceneObject == barrel.SceneObject, "the barrel cannot be seen");

        Assert.True(play.Shoot(() => barrel.Position, lead: false));
        Assert.True(guards.All(g => g.isDead), "the blast missed the guards");
        if (workerClear) Assert.True(play.Won(6));
        else Assert.True(play.Lost(6));
        // The worker must die exactly when he was near: workerClear true expects false here, and
        // the other way round.
        Assert.Equal(!workerClear, worker.deadAnimation);
        Assert.Equal(0, play.Rig.Runtime.FaultCount);
    }
}
