/*
 * Checks that the real gameplay scenes hold the people their plans promise. One test plays the
 * first level from the OK button to its completion screen, using a rig that runs the whole scene.
 * The other walks through the levels of two maps and compares the placed cast with CastPlans,
 * without playing them.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Characters;

/// <summary>The people of the levels in the real gameplay scenes: the first level played through, and every level's cast.</summary>
public sealed class LevelCastTests : StaticStateReset
{
    [Fact]
    public void On_First_Light_the_courier_walks_his_round_among_civilians_and_his_head_shot_completes_the_level()
    {
        using var rig = new GameplayRig(map: 1, level: 0);
        rig.Run.OkButton();
        rig.Host.Step();
        var courier = rig.Runtime.FindByName("Courier")!;
        var damage = courier.GetComponent<DamageManager>()!;
        Assert.Equal(NPCType.Enemy, damage.npcType);
        var civilians = rig.Runtime.FindComponents<DamageManager>().Count(d => d.npcType == NPCType.Civilian);
        Assert.InRange(civilians, 6, 12);
        var start = courier.Transform.Position;
        rig.Host.StepSeconds(2.5f);
        // The courier must get more than 2 units from his start within 2.5 s, which shows that he
        // is walking his path and not only animating.
        Assert.True(Vector3.Distance(start, courier.Transform.Position) > 2f);
        Assert.Contains(courier, EnemyManager.instance!.currentEnemies);
        Assert.True(GameplayRig.Shown(rig.Runtime.FindByName("HealthBar")));

        var head = courier.Transform.FindDeep(HumanParts.Head)!.SceneObject.GetComponent<Hit_Body>()!;
        var bullet = rig.Runtime.CreateObject("Bullet").AddComponent<Bullet>();
        bullet.Damage = 200;
        bullet.StartPoint = new Vector3(0, 21.7f, -57);
        // The hit is handed straight to the head's zone, so the test covers what follows a hit but
        // not aiming or the bullet's flight. The next step handles the death and makes the
        // ragdoll.
        head.OnHit(new ProjectileHit(head.Transform.Position, -Vector3.UnitZ, null, head.SceneObject), bullet);
        rig.Host.Step();
        Assert.True(damage.isHeadShot);
        Assert.NotNull(rig.Runtime.FindByName("Courier Ragdoll"));
        // Just over the 3 s that the registry waits after the last enemy's death before it
        // completes the level.
        rig.Host.StepSeconds(3.1f);
        Assert.True(GameplayRig.Shown(rig.Run.levelCompletedScreen));
        Assert.Equal(0, rig.Runtime.FaultCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_level_has_its_registry_and_the_targets_its_plan_names(int map)
    {
        using var rig = new GameplayRig(map: map, level: 0);
        var scene = map == 1 ? GameScenes.StoryOne : GameScenes.Survival;
        // Hidden objects are included here and below because levels that are not being played may
        // be inactive.
        var loader = rig.Runtime.FindComponent<LevelLoader>(includeHidden: true)!;
        for (int i = 0; i < loader.levels.Length; i++)
        {
            var level = loader.levels[i]!;
            var plan = CastPlans.For(scene, i);
            Assert.NotNull(level.GetComponent<EnemyManager>());
            if (scene == GameScenes.Survival && i == SurvivalCast.LevelIndex)
            {
                // The survival run's prisoners come from its spawner once it starts; none is placed.
                Assert.NotNull(level.GetComponentInChildren<Crosswind.Game.Levels.SurvivalMode>(includeHidden: true));
                // The counts below need a Cast child, which this level does not have.
                continue;
            }
            // The placed cast only: the crowd's extras (a dog walker, a guard dog) stand outside it.
            var people = level.Transform.Find("Cast")!.SceneObject.GetComponentsInChildren<DamageManager>(includeHidden: true);
            // Only the targets are of the enemy kind: the people a script watches keep their own.
            int targets = people.Count(d => d.npcType == NPCType.Enemy);
            // The message names the level and scene, since one loop covers them all and a bare
            // failure would not tell which is wrong.
            Assert.True(targets == plan.Targets, $"level {i} of {scene} has {targets} of the enemy kind, not {plan.Targets}");
            // Hostages carry the civilian kind, so they are counted together: a plan of 6
            // civilians and 1 hostage expects 7.
            Assert.Equal(plan.Civilians + plan.Hostages, people.Count(d => d.npcType == NPCType.Civilian));
        }
    }
}
