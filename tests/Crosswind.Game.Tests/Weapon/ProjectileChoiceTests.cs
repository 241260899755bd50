/*
 * Checks which of two bullets the rifle spawns for what lies under the screen centre, and what
 * that choice does to the scene. A case builds a WeaponRig, adds a run controller, an enemy
 * registry and a boat, lets Place put one target at Aim, fills the registry to the wanted count
 * and shoots once. The asserts then compare bullet name, boat, struck character and vest message
 * with the expected flag. Walker underlies boat, car and person alike, so a halt shows as IsMoving
 * turning false.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Physics;
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Tests.Weapon;

/// <summary>
/// Which bullet the real rifle fires at what lies under the screen centre, and what the choice does
/// on the way: a tyre stops its car, a vest is reported, a decisive hit freezes its target and the boats.
/// </summary>
public sealed class ProjectileChoiceTests : StaticStateReset
{
    /// <summary>
    /// Twenty units ahead of the rig's camera, which sits at height 1.7 above the origin, so a node
    /// centred here is under the screen centre.
    /// </summary>
    private static readonly Vector3 Aim = new(0, 1.7f, 20);

    public enum Target { Nothing, Wall, Tyre, CivilianHead, EnemyHeadZone, EnemyVest, EnemyHead, EnemyBody }

    /// <summary>
    /// An enemy's Hit_Body zone with suffix 0 is decisive with 2 or 0 enemies left, while suffix 1
    /// needs a count of exactly one: with 0 left, the body gets the ordinary bullet.
    /// </summary>
    [Theory]
    [InlineData(Target.Nothing, 1, false)]
    [InlineData(Target.Wall, 1, false)]
    [InlineData(Target.Tyre, 1, false)]
    [InlineData(Target.CivilianHead, 1, false)]   // a civilian never gets the kill camera
    [InlineData(Target.EnemyHeadZone, 1, false)]  // only a body zone (of any suffix) can be decisive
    [InlineData(Target.EnemyVest, 1, false)]      // the vest is reported whatever the count
    [InlineData(Target.EnemyVest, 2, false)]
    [InlineData(Target.EnemyHead, 2, true)]       // any enemy in the head
    [InlineData(Target.EnemyBody, 2, false)]
    [InlineData(Target.EnemyBody, 1, true)]       // the last enemy, anywhere but the vest
    [InlineData(Target.EnemyHead, 0, true)]
    [InlineData(Target.EnemyBody, 0, false)]
    public void The_shot_fires_the_kill_camera_bullet_only_at_a_decisive_hit_on_an_enemy(Target target, int enemiesLeft, bool killCamera)
    {
        using var rig = new WeaponRig(tune: g => g.isGunReloaded = true);
        var run = Controller(rig.Runtime);
        var registry = rig.Runtime.CreateObject("EnemyManager").AddComponent<EnemyManager>();
        // At x 30, z 60 the boat is well off the line of aim, so a change in it comes from the
        // choice of bullet and not from being struck.
        var boat = Walker(rig.Runtime, "Boat", new Vector3(30, 0, 60));
        boat.SceneObject.Tag = Gun.BoatTag;
        var boatReaction = boat.SceneObject.AddComponent<RunWhenBulletFire>();
        var (struck, character) = Place(rig.Runtime, target);
        rig.Host.Step();
        // The struck enemy takes the first place in the count and bare objects fill the rest. With
        // EnemyBody and 2 left, the registry gets the person and "Enemy 1"; a civilian is not
        // entered, so "Enemy 0" stands in the list instead.
        for (int i = 0; i < enemiesLeft; i++)
            registry.AddEnemy(i == 0 && character is { npcType: NPCType.Enemy } ? character.SceneObject : rig.Runtime.CreateObject($"Enemy {i}"));
        rig.WaitOutFireRate();

        rig.Gun.Shoot();

        // The two lookups expect opposite results, so a shot that spawned both bullets, or
        // neither, fails as well.
        Assert.Equal(killCamera, rig.Runtime.FindByName("Bullet KillCamera") != null);
        Assert.Equal(!killCamera, rig.Runtime.FindByName("Bullet") != null);
        Assert.Equal(killCamera, !boat.IsMoving && !boat.Enabled);
        Assert.Equal(!killCamera, boatReaction.Enabled);
        if (character != null)
        {
            // No frame has been stepped since Shoot, so the freeze has to come from the shot
            // itself and not from the bullet's arrival.
            Assert.Equal(killCamera, !character.GetComponent<Animator>()!.Enabled);
            Assert.Equal(killCamera, !character.GetComponent<PathFollower>()!.IsMoving);
        }
        Assert.Equal(target == Target.EnemyVest, run.killingInfoText!.SceneObject.ActiveSelf);
        if (target == Target.Tyre)
        {
            // The car must halt within the shot, while the tyre's removal is checked only after
            // one more frame.
            Assert.False(struck!.Transform.Parent!.SceneObject.GetComponent<PathFollower>()!.IsMoving);
            rig.Host.Step();
            Assert.True(struck.IsRemoved);
        }
    }

    /// <summary>Puts the target's struck node under the screen centre; the node and the character it belongs to.</summary>
    private static (SceneObject? Node, DamageManager? Character) Place(Runtime runtime, Target target)
    {
        switch (target)
        {
            case Target.Nothing:
                return (null, null);
            case Target.Wall:
                var wall = runtime.CreateObject("Wall");
                wall.Transform.Position = Aim;
                wall.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 0.2f);
                return (wall, null);
            case Target.Tyre:
                // The car's offset and the tyre's cancel out: (0, 1.7, 20) + (0, -0.5, 1) puts the
                // car at (0, 1.2, 21), and the child offset (0, 0.5, -1) brings the tyre back to
                // Aim.
                var car = Walker(runtime, "Car", Aim + new Vector3(0, -0.5f, 1));
                var tyre = car.SceneObject.CreateChild("Tyre", new Vector3(0, 0.5f, -1));
                tyre.AddComponent<SphereCollider>().Radius = 0.4f;
                tyre.AddComponent<Hit_Tyre>().car = car;
                return (tyre, null);
        }
        var person = Person(runtime, target == Target.CivilianHead ? NPCType.Civilian : NPCType.Enemy);
        // Receiver type and suffix tell the zones apart: EnemyHead and EnemyHeadZone share the
        // name "Head" and suffix 0, and differ only in Hit_Body against Hit_Head. The last arm
        // also serves CivilianHead.
        var node = target switch
        {
            Target.EnemyVest => Zone<Hit_Body>(person, "Vest", 2),
            Target.EnemyBody => Zone<Hit_Body>(person, "Body", 1),
            Target.EnemyHeadZone => Zone<Hit_Head>(person, "Head", 0),
            _ => Zone<Hit_Body>(person, "Head", 0),
        };
        // Zones are created at the person's own origin, 1.5 below Aim, and are lifted into the
        // line of fire here.
        node.Transform.Position = Aim;
        return (node, person);
    }

    private static DamageManager Person(Runtime runtime, NPCType kind)
    {
        var follower = Walker(runtime, "Person", Aim - new Vector3(0, 1.5f, 0));
        follower.SceneObject.AddComponent<Animator>();
        var damage = follower.SceneObject.AddComponent<DamageManager>();
        damage.npcType = kind;
        return damage;
    }

    private static SceneObject Zone<T>(DamageManager person, string name, int suffix) where T : HitReceiver, new()
    {
        var zone = person.SceneObject.CreateChild(name, Vector3.Zero);
        zone.AddComponent<SphereCollider>().Radius = 0.2f;
        zone.AddComponent<T>().Suffix = suffix;
        return zone;
    }

    /// <summary>A follower standing still on its path, but moving as far as the game can tell.</summary>
    private static PathFollower Walker(Runtime runtime, string name, Vector3 at)
    {
        var path = runtime.CreateObject(name + " Path");
        path.CreateChild("Waypoint 0", at);
        path.CreateChild("Waypoint 1", at + new Vector3(10, 0, 0));
        var follower = runtime.CreateObject(name).AddComponent<PathFollower>();
        follower.speed = 0f;
        // The path runs along X, so turning to face it would swing child nodes such as the tyre
        // away from Aim.
        follower.orientToPath = false;
        follower.SetPath(path.AddComponent<WaypointPath>());
        follower.StartMove();
        return follower;
    }

    private static GameStateManager Controller(Runtime runtime)
    {
        var run = runtime.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        run.gameplayScreen = runtime.CreateObject("GameplayScreen");
        var message = runtime.CreateObject("KillingInfoText");
        // Hidden beforehand, so that finding it active after the shot proves the vest was
        // reported.
        message.SetActive(false);
        run.killingInfoText = message.AddComponent<Label>();
        return run;
    }
}
