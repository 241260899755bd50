/*
 * Plays whole levels through GameplayRig, where the level's own paths and timers drive events.
 * Each test takes what it needs from the active level, presses OkButton to begin, then steps the
 * host or runs it until a condition holds. Two tests follow the getaway car, once to its parking
 * place and once stopped early by a tyre hit; the third watches cover bars empty. A fault count of
 * zero at the end shows that no component failed on the way.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Levels;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Scripted levels played in the real gameplay scene, untouched by the player, to the loss their design gives them.</summary>
public sealed class ScriptedLevelPlayTests : StaticStateReset
{
    /// <summary>
    /// RunUntil takes its limit in frames, so seconds are multiplied by this.
    /// </summary>
    private const int Fps = 30;

    [Fact]
    public void Getaway_car_parks_its_wheels_stop_the_driver_steps_out_and_his_leaving_by_the_gate_fails_at_once()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var script = rig.Run.currentActiveLevel!.SceneObject.GetComponent<LevelSix>()!;
        rig.Run.OkButton();
        Assert.False(script.enemy!.SceneObject.ActiveSelf);

        Assert.True(rig.Host.RunUntil(() => script.enemy.SceneObject.ActiveSelf, 20 * Fps));
        // The wheels must already be still when the driver first shows, which fixes the order of
        // parking and stepping out.
        Assert.Equal(0f, script.tyres[0].speed);
        Assert.True(rig.Host.RunUntil(() => GameplayRig.Shown(rig.Run.levelFailScreen), 30 * Fps));
        // The driver was active above, so being hidden again means he left the scene and was not
        // merely standing there when the level failed.
        Assert.False(script.enemy.SceneObject.ActiveSelf);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Fact]
    public void A_tyre_shot_that_stops_the_getaway_car_short_of_the_warehouse_makes_the_driver_bail_out_and_run()
    {
        using var rig = new GameplayRig(map: 1, level: 7);
        var script = rig.Run.currentActiveLevel!.SceneObject.GetComponent<LevelSix>()!;
        rig.Run.OkButton();
        // A second of driving gets the car under way but not yet to the warehouse.
        rig.Host.StepSeconds(1f);
        var tyre = script.enemyCar!.SceneObject.GetComponentsInChildren<Game.Characters.Hit_Tyre>(includeHidden: true).First();

        tyre.StopCar();
        rig.Host.StepSeconds(1f);

        Assert.False(script.enemyCar.IsMoving);
        Assert.Equal(0f, script.tyres[0].speed);
        Assert.True(script.enemy!.SceneObject.ActiveInHierarchy);
        Assert.True(script.enemy.GetComponent<Game.Platform.PathFollower>()!.IsMoving);
        // The driver must appear beside the stopped car; one let out at the usual parking place
        // would be farther than 8 units away.
        Assert.True(System.Numerics.Vector3.Distance(script.enemy.Transform.Position, script.enemyCar.Transform.Position) < 8f);
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 17)]
    public void An_officers_cover_bar_drains_shot_by_shot_and_the_level_fails_a_second_after_it_empties(int map, int level)
    {
        using var rig = new GameplayRig(map, level);
        var bars = rig.Run.currentActiveLevel!.SceneObject.GetComponentsInChildren<Slider>(includeHidden: true);
        rig.Run.OkButton();
        rig.Host.StepSeconds(2f);
        Assert.NotEmpty(bars);
        Assert.Contains(bars, b => b.SceneObject.ActiveInHierarchy);
        // The starting value is read after two seconds of play, so the drop is measured between
        // two moments of the running level.
        float start = bars[0].Value;
        rig.Host.StepSeconds(6f);
        Assert.True(bars[0].Value < start);

        Assert.True(rig.Host.RunUntil(() => bars.Any(b => b.Value == 0f), 60 * Fps));
        // The 0.2 s beyond the one-second delay absorbs frame rounding before the fail screen is
        // checked.
        rig.Host.StepSeconds(1.2f);
        Assert.True(GameplayRig.Shown(rig.Run.levelFailScreen));
        Assert.Equal(0, rig.Runtime.FaultCount);
    }
}
