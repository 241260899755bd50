/*
 * Runs the two wave scenes frame by frame in a GameplayRig and deals damage directly, so no aiming
 * or bullet flight is involved. Map 100 is the prisoners' run under SurvivalMode, map 200 the city
 * with numbered slots under SurvivalModeM. Each test presses OkButton and steps a frame before it
 * looks for enemies. Living is the shared view of who is still in play, and it is queried again
 * after each change because kills, escapes and refills alter the answer.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Waves;

/// <summary>The two wave scenes played through: the prison yard's run and its payout, night city's slots and its alarm.</summary>
public sealed class WaveSceneTests : StaticStateReset
{
    [Fact]
    public void Stopping_every_prisoner_completes_the_survival_run_and_pays_25_each()
    {
        using var rig = new GameplayRig(map: 100, level: 20);
        rig.Run.OkButton();
        var spawner = SurvivalMode.instance!;
        Assert.Equal(SurvivalCast.Budget, spawner.totalEnemy);
        int cashBefore = PlayerPrefsManager.GetCash();
        rig.Host.Step();
        // Single also demands that exactly one prisoner is out after the first frame.
        Assert.Equal(DestroyMe.PrisonerTag, Living(rig).Single().SceneObject.Tag);

        // Each prisoner is stopped as soon as he is out of his gate.
        for (int frame = 0; frame < 3000 && !GameplayRig.Shown(rig.Run.levelCompletedScreen); frame++)
        {
            // The damage of 1000 is meant to kill in one hit. The frame limit on the loop turns a
            // run that never completes into a failed assertion below instead of a hang.
            foreach (var prisoner in Living(rig)) prisoner.ApplyDamage(1000, Vector3.Zero, null, 0f);
            rig.Host.Step();
        }

        Assert.True(GameplayRig.Shown(rig.Run.levelCompletedScreen));
        Assert.Equal(SurvivalCast.Budget, spawner.PrisonerCounter);
        // A walker still active here would mean the run completed with somebody on his way to an
        // exit.
        Assert.False(PathFollower.AnyActive(rig.Runtime));
        int pay = 25 * SurvivalCast.Budget;
        Assert.Equal(GameStateManager.CashEarnedPrefix + pay, rig.Run.currentEarnedCash!.Text);
        Assert.Equal(cashBefore + pay, PlayerPrefsManager.GetCash());
    }

    [Fact]
    public void A_prisoner_left_alone_runs_for_an_exit_and_escapes_through_it()
    {
        using var rig = new GameplayRig(map: 100, level: 20);
        rig.Run.OkButton();
        rig.Host.Step();
        var first = Living(rig).Single().SceneObject;
        // An escape shows as the prisoner's object going inactive, though nobody harmed him.
        Assert.True(rig.Host.RunUntil(() => !first.ActiveSelf, maxFrames: 30 * 30));
        Assert.True(first.Transform.Position.Z < Scenery.TargetArea.Z - 25f); // out past the fence
        // An escaped prisoner is not a stopped one, so he adds nothing to the count that is paid.
        Assert.Equal(0, SurvivalMode.instance!.PrisonerCounter);
    }

    [Fact]
    public void Night_city_refills_its_four_slots_until_the_budget_then_the_last_kill_completes()
    {
        using var rig = new GameplayRig(map: 200, level: 0);
        rig.Run.OkButton();
        rig.Host.Step();
        var spawner = SurvivalModeM.instance!;
        // Sorted because the test cares which slots are filled, not in which order the components
        // are found.
        var slots = Living(rig).Select(d => d.SceneObject.GetComponent<EnemyDetect>()!.enemyNumber).OrderBy(n => n).ToArray();
        Assert.Equal([0, 1, 2, 3], slots);
        Assert.NotNull(rig.Runtime.FindByName("Gangster 0")!.Transform.Find("Target Arrow"));

        // The district's whole budget takes minutes to play; a smaller one shows the same refilling.
        Assert.Equal(NightCityCast.Budget, spawner.totalEnemy);
        const int budget = 8;
        // Lowered only after the first four men are standing; the budget counts the refills, not
        // those four.
        spawner.totalEnemy = budget;
        int kills = 0;
        for (int frame = 0; frame < 3000 && !GameplayRig.Shown(rig.Run.levelCompletedScreen); frame++)
        {
            var target = Living(rig).FirstOrDefault();
            // A kill is made on each tenth pass at most, and only if somebody is left to kill.
            if (target != null && frame % 10 == 0)
            {
                int slot = target.SceneObject.GetComponent<EnemyDetect>()!.enemyNumber;
                // Slot and doorway are noted before the kill, so that the replacement can be
                // looked up by place and then checked by number.
                var door = spawner.enemySpawnPoints[slot].Transform.Position;
                target.ApplyDamage(1000, Vector3.Zero, null, 0f);
                rig.Host.Step();
                kills++;
                // While the budget lasts, a new man stands in the dead man's doorway, with his slot.
                var replacement = Living(rig).FirstOrDefault(d => Vector3.Distance(d.Transform.Position, door) < 0.01f);
                // Kills 1 to 8 each bring a replacement. From kill 9 on the budget of 8 is spent
                // and the doorway must stay empty; the dead man himself is not found there because
                // Living leaves out anyone without hp.
                Assert.Equal(kills <= budget, replacement != null);
                if (replacement != null) Assert.Equal(slot, replacement.SceneObject.GetComponent<EnemyDetect>()!.enemyNumber);
            }
            rig.Host.Step();
        }

        Assert.True(GameplayRig.Shown(rig.Run.levelCompletedScreen));
        // Four men at the start plus eight refills make twelve kills.
        Assert.Equal(NightCityCast.Slots + budget, kills);
        Assert.Equal(budget, spawner.countEnemies);
    }

    [Fact]
    public void Shooting_the_alarm_box_brings_two_more_gangsters_into_their_slots()
    {
        using var rig = new GameplayRig(map: 200, level: 0);
        rig.Run.OkButton();
        rig.Host.Step();
        Assert.Equal(4, Living(rig).Count());
        var box = rig.Runtime.FindByName("Alarm Box")!;
        // The hit is handed straight to the box with a newly made bullet, so the test covers the
        // alarm's response and not the shooting.
        box.GetComponent<Hit_Box>()!.OnHit(new ProjectileHit(box.Transform.Position, -Vector3.UnitZ, null, box), rig.Runtime.CreateObject("Bullet").AddComponent<Bullet>());
        rig.Host.Step(2);
        Assert.False(box.GetComponent<SurvivalMode1>()!.Enabled);
        var called = Living(rig).Where(d => d.SceneObject.Name.StartsWith("Alarm Gangster", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, called.Count);
        // The found numbers are sorted but AlarmSlots is not, so that list has to be kept in
        // ascending order.
        Assert.Equal(NightCityCast.AlarmSlots, called.Select(d => d.SceneObject.GetComponent<EnemyDetect>()!.enemyNumber).Order());
        Assert.False(GameplayRig.Shown(rig.Run.levelFailScreen));
    }

    /// <summary>
    /// Evaluated afresh on each enumeration. The activity check matters for escaped prisoners, who
    /// go inactive with their hp intact.
    /// </summary>
    private static IEnumerable<DamageManager> Living(GameplayRig rig) =>
        rig.Runtime.FindComponents<DamageManager>().Where(d => d.npcType == NPCType.Enemy && d.hp > 0 && d.SceneObject.ActiveInHierarchy);
}
