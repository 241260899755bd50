using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The coast road: two hijackers ride the side steps of a slow bus, their leader stands at the door of
/// a helicopter lifting off ahead of it. Each vehicle stops when its men are dead; either reaching the
/// end of its way loses the level.
/// </summary>
public static class CoastRoadScript
{
    public const float BusSpeed = 2.2f;
    public const float HelicopterSpeed = 1.5f;

    /// <summary>
    /// The leader stands on the step of the open door on the side the player looks at, clear of the
    /// cabin (a sphere of 1.4 m round its middle), so his head and chest can be seen and shot.
    /// </summary>
    public static readonly Vector3 LeaderInDoor = new(-1.75f, 0.15f, 0.6f);

    public static LevelFourteen Stage(SceneObject level, CastBuilder cast)
    {
        var r = cast.Random;
        var c = Scenery.TargetArea;
        float y = 0.06f;
        var road = cast.Path([new Vector3(-75, y, c.Z + 2.5f), new Vector3(-25, y, c.Z + 2.5f), new Vector3(25, y, c.Z + 2.5f), new Vector3(75, y, c.Z + 2.5f)]);
        var bus = cast.Vehicle(VehicleKind.Bus, "Bus", road, road.Transform.TransformPoint(road.Points[0]), 90f, 106, BusSpeed);
        CastBuilder.TyreRotator(bus, 8f);
        var pad = new Vector3(30, y, c.Z + 11f);
        // Straight up first, clear of the roofs of the row behind the pad, then away over them.
        var climb = cast.Path([pad, pad + new Vector3(0, 9, 0), pad + new Vector3(-6, 26, 10), pad + new Vector3(-30, 40, 82)]);
        var helicopter = cast.Vehicle(VehicleKind.Helicopter, "Helicopter", climb, pad, 0f, 106, HelicopterSpeed);

        Props.Box(helicopter.SceneObject, "Door Step", LeaderInDoor + new Vector3(0.15f, -0.1f, 0f), new Vector3(0.7f, 0.08f, 1.3f), Palette.Metal, isStatic: false);
        Props.Box(helicopter.SceneObject, "Open Door", new Vector3(-1.05f, 1.3f, 0.6f), new Vector3(0.06f, 1.5f, 1.2f), Palette.Asphalt, isStatic: false);

        var script = level.AddComponent<LevelFourteen>();
        script.enemy1 = Rider(cast, "Target 0", helicopter.SceneObject, LeaderInDoor, r, -90f);
        script.enemy3 = Rider(cast, "Target 1", bus.SceneObject, new Vector3(1.7f, 0.4f, 2.6f), r);
        script.enemy4 = Rider(cast, "Target 2", bus.SceneObject, new Vector3(1.7f, 0.4f, -2.6f), r);
        script.bus = bus;
        script.helicopter = helicopter;
        bus.PathEnded += _ => script.LevelFailed();
        helicopter.PathEnded += _ => script.LevelFailed();
        return script;
    }

    private static DamageManager Rider(CastBuilder cast, string name, SceneObject vehicle, Vector3 at, GameRandom r, float yaw = 90f) =>
        cast.Person(name, CharacterLooks.For(CharacterKind.Enemy, r), new CastOptions(NPCType.Enemy, Opening: HumanAnimations.Idle), at, yaw, vehicle)
            .GetComponent<DamageManager>()!;
}
