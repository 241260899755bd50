using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Night City: four gangsters hold four doorways of the neon row, each walking his beat. Every one
/// killed is replaced in his slot until the budget is spent. Shooting the alarm box on the wall
/// brings two more out of the alleys. A few night-owls stand about and must be spared.
/// </summary>
public static class NightCityCast
{
    public const int Slots = 4;
    public const int Budget = 100;

    /// <summary>The slots the alarm's two gangsters take; their replacements come back there.</summary>
    public static readonly int[] AlarmSlots = [1, 3];

    private static readonly float[] DoorX = [-36f, -12f, 12f, 36f];

    public static SurvivalModeM Populate(CastBuilder cast, SceneObject level)
    {
        var r = cast.Random;
        var c = Scenery.TargetArea;
        NightCityProps.Build(level, r);
        float walk = 0.2f;
        var spawner = level.CreateChild("Gang Spawner").AddComponent<SurvivalModeM>();
        spawner.totalEnemy = Budget;
        spawner.maxEnemiesInGame = Slots;
        spawner.TimeBetweenEnemies = 2f;
        spawner.enemyPrefab = new ObjectTemplate[Slots];
        spawner.enemySpawnPoints = new SceneObject[Slots];
        spawner.EnemyPaths = new WaypointPath?[Slots];
        for (int slot = 0; slot < Slots; slot++)
        {
            var door = c + new Vector3(DoorX[slot], walk, NightCityProps.FacadeZ - 1f);
            var look = CharacterLooks.For(CharacterKind.Enemy, r);
            var options = Gangster(r);
            var beat = Beat(cast, door, slot % 2 == 0 ? 1f : -1f);
            var point = level.CreateChild($"Doorway {slot}", door);
            point.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            spawner.enemySpawnPoints[slot] = point;
            spawner.EnemyPaths[slot] = beat;
            spawner.enemyPrefab[slot] = People.Template($"Gangster {slot}", look, options);
            var first = cast.Walker($"Gangster {slot}", look, options, beat).SceneObject;
            first.AddComponent<EnemyDetect>().enemyNumber = slot;
            if (slot == 0) NightCityProps.ArrowOver(first);
        }
        Alarm(cast, level, c);
        Bystanders(cast, c);
        return spawner;
    }

    private static CastOptions Gangster(GameRandom r) => new(NPCType.Enemy, Speed: r.Range(1.2f, 1.5f));

    /// <summary>Out of the doorway, along the walk and back: a closed beat he walks round and round.</summary>
    private static WaypointPath Beat(CastBuilder cast, Vector3 door, float side)
    {
        var front = door + new Vector3(0, 0, -3f);
        return cast.Path([door, front, front + new Vector3(side * 9f, 0, -1f), front + new Vector3(side * 11f, 0, 1.5f), door + new Vector3(side * 2f, 0, -1f)], closed: true);
    }

    /// <summary>The alarm box and the two gangsters it calls out of the side alleys.</summary>
    private static void Alarm(CastBuilder cast, SceneObject level, Vector3 c)
    {
        var r = cast.Random;
        var called = new SceneObject[AlarmSlots.Length];
        for (int i = 0; i < AlarmSlots.Length; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var alley = c + new Vector3(side * 46f, 0.2f, 14f);
            var run = cast.Path([alley, alley + new Vector3(-side * 2f, 0, -6f), c + new Vector3(side * 30f, 0.2f, 4f), c + new Vector3(side * 20f, 0.2f, 7f)]);
            var gangster = cast.Walker($"Alarm Gangster {i}", CharacterLooks.For(CharacterKind.Enemy, r), new CastOptions(NPCType.Enemy, Speed: 3.6f), run).SceneObject;
            gangster.AddComponent<EnemyDetect>().enemyNumber = AlarmSlots[i];
            gangster.SetActive(false);
            called[i] = gangster;
        }
        var box = NightCityProps.AlarmBox(level, c + new Vector3(20f, 3.2f, NightCityProps.FacadeZ - 0.3f));
        box.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, 0.35f);
        var damage = box.AddComponent<DamageManager>();
        damage.npcType = NPCType.Player;
        damage.hp = 1;
        box.AddComponent<Hit_Box>().damageManage = damage;
        var bell = box.AddComponent<AudioSource>();
        bell.Clip = GameSounds.Alarm;
        var ringing = box.AddComponent<SurvivalMode1>();
        ringing.EenemieToActive = called;
        damage.OnDeath.Add(() =>
        {
            bell.Play();
            ringing.Enabled = false;
        });
    }

    /// <summary>Night-owls who stand where they are; they walk no path, so they do not keep the run going.</summary>
    private static void Bystanders(CastBuilder cast, Vector3 c)
    {
        var r = cast.Random;
        (Vector3 At, Vector3 Facing, string Pose)[] spots =
        [
            (c + new Vector3(-20f, 0.2f, -9f), c + new Vector3(-19f, 0.2f, -9f), HumanAnimations.Idle),
            (c + new Vector3(-19f, 0.2f, -9f), c + new Vector3(-20f, 0.2f, -9f), HumanAnimations.Idle),
            (c + new Vector3(6f, 0.2f, 8.5f), c + new Vector3(6f, 0.2f, 0f), HumanAnimations.Idle),
            (c + new Vector3(28f, 0.2f, -9.5f), c + new Vector3(28f, 0.2f, 0f), HumanAnimations.Sit),
        ];
        for (int i = 0; i < spots.Length; i++)
        {
            var (at, facing, pose) = spots[i];
            var person = cast.Person($"Night Owl {i}", CharacterLooks.For(CharacterKind.Civilian, r),
                new CastOptions(NPCType.Civilian, Opening: pose), at, CastBuilder.Facing(at, facing));
            person.GetComponent<PathFollower>()!.Enabled = false;
        }
    }
}
