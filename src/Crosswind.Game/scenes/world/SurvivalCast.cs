using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Prisoner Rush: the island jail's block house opens three gates onto the yard, and prisoners run
/// from them for the three exits in the fence on the near side. The spawner keeps three of them
/// running at once out of a budget of twenty; one who gets through an exit has escaped.
/// </summary>
public static class SurvivalCast
{
    /// <summary>The survival run's level in the story-two scene.</summary>
    public const int LevelIndex = 20;

    public const int Budget = 100;
    public const int AtOnce = 3;
    public const int Looks = 3;

    private static readonly float[] GateX = [-8f, 0f, 8f];
    private static readonly float[] ExitX = [-24f, 0f, 24f];

    /// <summary>Which exit each spawn point runs for: every gate has two, so no gate always means the same exit.</summary>
    private static readonly (int Gate, int Exit)[] Routes = [(0, 0), (0, 1), (1, 0), (1, 2), (2, 1), (2, 2)];

    private const float GateZ = 10.2f;
    private const float FenceZ = -27f;

    public static SurvivalMode Populate(CastBuilder cast, SceneObject level)
    {
        var c = Scenery.TargetArea;
        float floor = cast.Area.Floor;
        var yard = level.CreateChild("Prison Yard");
        for (int g = 0; g < GateX.Length; g++) Gate(yard, g, c + new Vector3(GateX[g], 0, GateZ + 0.6f));
        Fence(yard, c);
        for (int e = 0; e < ExitX.Length; e++) Exit(yard, e, c + new Vector3(ExitX[e], floor, FenceZ));

        var spawner = yard.AddComponent<SurvivalMode>();
        spawner.totalEnemy = Budget;
        spawner.maxEnemiesInGame = AtOnce;
        spawner.TimeBetweenEnemies = 2f;
        spawner.enemyPrefab = Prisoners(cast.Random);
        spawner.enemySpawnPoints = new SceneObject[Routes.Length];
        spawner.EnemyPaths = new WaypointPath?[Routes.Length];
        for (int i = 0; i < Routes.Length; i++)
        {
            var (gate, exit) = Routes[i];
            var start = c + new Vector3(GateX[gate], floor, GateZ);
            var point = yard.CreateChild($"Spawn Point {i}", start);
            point.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            spawner.enemySpawnPoints[i] = point;
            spawner.EnemyPaths[i] = Route(cast, start, c + new Vector3(ExitX[exit], floor, FenceZ));
        }
        return spawner;
    }

    private static ObjectTemplate[] Prisoners(GameRandom r)
    {
        var templates = new ObjectTemplate[Looks];
        for (int i = 0; i < Looks; i++)
        {
            var options = new CastOptions(NPCType.Enemy, Speed: r.Range(3.4f, 3.9f), Tag: DestroyMe.PrisonerTag);
            templates[i] = People.Template($"Prisoner {i}", CharacterLooks.For(CharacterKind.Prisoner, r), options);
        }
        return templates;
    }

    /// <summary>Out of the gate, a zigzag across the yard between the crates, through the exit and beyond it.</summary>
    private static WaypointPath Route(CastBuilder cast, Vector3 gate, Vector3 exit)
    {
        var r = cast.Random;
        var a = Vector3.Lerp(gate, exit, 0.3f) + new Vector3(r.Range(-6f, 6f), 0, 0);
        var b = Vector3.Lerp(gate, exit, 0.65f) + new Vector3(r.Range(-6f, 6f), 0, 0);
        return cast.Path([gate, gate + new Vector3(0, 0, -3f), a, b, exit + new Vector3(0, 0, 3f), exit + new Vector3(0, 0, -4f)]);
    }

    private static void Gate(SceneObject yard, int index, Vector3 at)
    {
        var gate = yard.CreateChild($"Gate {index}", at);
        Props.Box(gate, "Opening", new Vector3(0, 1.5f, 0), new Vector3(2.6f, 3f, 0.2f), Palette.Roof);
        Props.Box(gate, "Lintel", new Vector3(0, 3.2f, 0), new Vector3(3.2f, 0.4f, 0.5f), Palette.Rust);
        Props.Box(gate, "Bars", new Vector3(1.9f, 1.5f, -0.1f), new Vector3(1.2f, 3f, 0.1f), Palette.Metal);
        Props.Sphere(gate, "Warning Lamp", new Vector3(0, 3.7f, -0.1f), 0.25f, Palette.Awning);
    }

    private static void Fence(SceneObject yard, Vector3 c)
    {
        var fence = yard.CreateChild("Fence");
        // Panels between the three exits, each exit left open four metres wide.
        float[] edges = [-35f, ExitX[0] - 2f, ExitX[0] + 2f, ExitX[1] - 2f, ExitX[1] + 2f, ExitX[2] - 2f, ExitX[2] + 2f, 35f];
        for (int i = 0; i < edges.Length; i += 2)
        {
            float width = edges[i + 1] - edges[i];
            float mid = (edges[i] + edges[i + 1]) * 0.5f;
            Props.Box(fence, $"Panel {i / 2}", c + new Vector3(mid, 1.4f, FenceZ - 0.5f), new Vector3(width, 2.8f, 0.08f), Palette.Metal);
            Props.Box(fence, $"Wire {i / 2}", c + new Vector3(mid, 3f, FenceZ - 0.5f), new Vector3(width, 0.3f, 0.3f), Palette.Rust);
        }
    }

    /// <summary>An open exit with its posts; the trigger beyond it takes out those who get through.</summary>
    private static void Exit(SceneObject yard, int index, Vector3 at)
    {
        var exit = yard.CreateChild($"Exit {index}", at);
        Props.Box(exit, "Left Post", new Vector3(-2.1f, 1.8f, -0.5f), new Vector3(0.3f, 3.6f, 0.3f), Palette.Rust);
        Props.Box(exit, "Right Post", new Vector3(2.1f, 1.8f, -0.5f), new Vector3(0.3f, 3.6f, 0.3f), Palette.Rust);
        Props.Box(exit, "Open Leaf", new Vector3(-3.4f, 1.4f, -1.9f), new Vector3(0.08f, 2.8f, 2.6f), Palette.Metal);
        var way = exit.CreateChild("Way Out", new Vector3(0, 1.5f, -3f));
        var zone = way.AddComponent<BoxCollider>();
        zone.Size = new Vector3(4f, 3f, 1.5f);
        zone.IsTrigger = true;
        way.AddComponent<DestroyMe>();
    }
}
