using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Rifles;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The levels whose gunmen shoot at the player: the spotter on the lighthouse gallery and the three
/// gunmen at the burning warehouse. Each shows his aiming beam before a shot, hits hard enough that
/// the health bar moves but the player lasts a while, and a player who does nothing dies.
/// </summary>
public static class PlayerShooters
{
    public const int Lighthouse = 103;
    public const int WarehouseFire = 111;

    /// <summary>Seconds between a spotter's shots, and the health each one takes: five hits kill.</summary>
    public const float SpotterInterval = 5f, SpotterDamage = 20f;

    /// <summary>Each warehouse gunman fires every 6 s for 10: ten hits kill, about every two seconds among three.</summary>
    public const float GunmanInterval = 6f, GunmanDamage = 10f;

    /// <summary>The player's eye in level space, where the beams point.</summary>
    private static readonly Vector3 Eye = new(0, 21.7f, -57);

    private static readonly ObjectTemplate Flash = new("Enemy Muzzle Flash",
        root => Props.Sphere(root, "Flash", Vector3.Zero, 0.25f, Palette.Fire, isStatic: false));

    internal static void Arm(SceneObject level, CastLookup who, int key)
    {
        if (key == Lighthouse) Spotter(level, who.Target(0));
        else if (key == WarehouseFire) Warehouse(level, who);
    }

    /// <summary>The spotter stands on the lighthouse's gallery on the side that faces the player.</summary>
    private static void Spotter(SceneObject level, DamageManager spotter)
    {
        var tower = Scenery.LighthouseFoot;
        var toPlayer = Vector3.Normalize(new Vector3(Eye.X - tower.X, 0, Eye.Z - tower.Z));
        var at = tower + toPlayer * 3.7f + new Vector3(0, Scenery.GalleryHeight, 0);
        spotter.Transform.LocalPosition = at;
        spotter.Transform.LocalRotation = HumanPoses.Yaw(CastBuilder.Facing(at, Eye));
        // The gallery's floor, where he falls.
        var floor = level.CreateChild("Gallery Floor", tower + new Vector3(0, Scenery.GalleryHeight - 0.15f, 0));
        floor.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(8.6f, 0.3f, 8.6f);
        Arm(level, spotter, SpotterInterval, SpotterDamage, delay: 2f);
    }

    /// <summary>Three gunmen in front of the burning warehouse, spread along its face, each opening fire in turn.</summary>
    private static void Warehouse(SceneObject level, CastLookup who)
    {
        for (int i = 0; i < 3; i++)
        {
            var gunman = who.Target(i);
            var at = Scenery.WarehouseFront + new Vector3(-7f + i * 7f, 0, -1.5f - (i % 2));
            gunman.Transform.LocalPosition = at;
            gunman.Transform.LocalRotation = HumanPoses.Yaw(CastBuilder.Facing(at, Eye));
            Arm(level, gunman, GunmanInterval, GunmanDamage, delay: 2f + i * 2f);
        }
        Scenery.WarehouseFlames(level);
    }

    private static void Arm(SceneObject level, DamageManager shooter, float interval, float damage, float delay)
    {
        var root = shooter.SceneObject;
        var fire = root.AddComponent<EnemyFire>();
        fire.timeToShoot = fire.orignalTime = interval;
        fire.damage = damage;
        fire.ShootFX = Flash;
        fire.MuzzlePoint = root.Transform.FindDeep(HumanParts.LowerArmR);
        fire.Audio = root.AddComponent<AudioSource>();
        fire.SoundShoot = RifleSounds.Shot(0);
        var open = root.AddComponent<OpenFire>();
        open.fire = fire;
        open.delay = delay;

        // The beam lives in level space, so it goes out with the warning even after its man has fallen.
        var chest = shooter.Transform.LocalPosition + new Vector3(0, 1.35f, 0);
        var toEye = Vector3.Normalize(Eye - chest);
        var warning = level.CreateChild($"{root.Name} Aim", chest);
        var beam = Props.Box(warning, "Beam", toEye * 4.3f, new Vector3(0.08f, 0.08f, 8f), Palette.AimBeam, isStatic: false);
        beam.Transform.LocalRotation = Engine.MathUtil.LookRotation(toEye);
        beam.SetActive(false);
        var tell = warning.AddComponent<ShotWarning>();
        tell.fire = fire;
        tell.beam = beam;
    }
}
