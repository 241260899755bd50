using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>Places people and their paths in one level object; every choice comes from the level's own seeded random.</summary>
public sealed class CastBuilder(SceneObject level, CastArea area, GameRandom random)
{
    private readonly SceneObject cast = level.CreateChild("Cast");
    private readonly SceneObject paths = level.CreateChild("Paths");
    private int pathCount;

    public CastArea Area => area;

    /// <summary>The level object the cast belongs to.</summary>
    public SceneObject Level => level;

    public GameRandom Random => random;

    public SceneObject Person(string name, HumanLook look, CastOptions options, Vector3 at, float yaw, SceneObject? parent = null) =>
        People.Create(parent ?? cast, name, look, options, at, yaw);

    /// <summary>A vehicle of the level on its own path follower, started when the level shows if it has a path.</summary>
    public PathFollower Vehicle(VehicleKind kind, string name, WaypointPath? path, Vector3 at, float yaw, int paint, float speed)
    {
        var vehicle = Vehicles.Create(cast, kind, name, at, yaw, paint, speed);
        if (path == null) return vehicle;
        vehicle.SetPath(path);
        vehicle.SceneObject.AddComponent<StartOnWake>();
        return vehicle;
    }

    /// <summary>A person walking a path from the given start point; one who does not start now waits until something starts him.</summary>
    public PathFollower Walker(string name, HumanLook look, CastOptions options, WaypointPath path, int startPoint = 0, bool startNow = true)
    {
        var person = Person(name, look, options, path.Transform.TransformPoint(path.Points[startPoint]), 0f);
        var follower = person.GetComponent<PathFollower>()!;
        follower.startPoint = startPoint;
        follower.SetPath(path);
        follower.loopType = path.closed ? PathLoopType.Loop : PathLoopType.None;
        if (startNow) person.AddComponent<StartOnWake>();
        return follower;
    }

    /// <summary>A closed loop of <paramref name="points"/> waypoints round an ellipse, gently wobbled; reversed when <paramref name="clockwise"/>.</summary>
    public WaypointPath Loop(Vector3 centre, float radiusX, float radiusZ, int points = 8, bool clockwise = false, float wobble = 0.6f)
    {
        var waypoints = new Vector3[points];
        for (int i = 0; i < points; i++)
        {
            float angle = (clockwise ? -i : i) * MathF.Tau / points;
            float wob = random.Range(-wobble, wobble);
            waypoints[i] = centre + new Vector3(MathF.Cos(angle) * (radiusX + wob), 0, MathF.Sin(angle) * (radiusZ + wob));
        }
        return Path(waypoints, closed: true);
    }

    /// <summary>An open path through the given level-space points.</summary>
    public WaypointPath Path(Vector3[] waypoints, bool closed = false)
    {
        var obj = paths.CreateChild($"Path {++pathCount}");
        for (int i = 0; i < waypoints.Length; i++) obj.CreateChild($"Waypoint {i}", waypoints[i]);
        var path = obj.AddComponent<WaypointPath>();
        path.closed = closed;
        return path;
    }

    /// <summary>The solid floor the fallen land on; its top is at <paramref name="height"/>.</summary>
    public SceneObject Floor(string name, Vector3 centre, Vector3 size, float height)
    {
        var floor = level.CreateChild(name, new Vector3(centre.X, height - size.Y * 0.5f, centre.Z));
        floor.AddComponent<BoxCollider>().Size = size;
        return floor;
    }

    /// <summary>
    /// A police officer: his death is a policeman's, reported as such, and never a registry kill, so
    /// he is no target to the rifle either. A script that watches him sees his cover bar instead.
    /// </summary>
    public SceneObject Officer(string name, Vector3 at, float yaw)
    {
        var officer = Person(name, CharacterLooks.For(CharacterKind.Police, random), new CastOptions(NPCType.Player, Opening: HumanAnimations.Aim), at, yaw);
        var damage = officer.GetComponent<DamageManager>()!;
        damage.OnDeath.Add(() => EnemyManager.instance?.CivilianPolice(officer));
        return officer;
    }

    /// <summary>
    /// Turns a vehicle's wheels while it drives: each wheel stood on its edge, spun about its own axle
    /// by <paramref name="degreesPerFrame"/>.
    /// </summary>
    public static TyreRotation TyreRotator(PathFollower vehicle, float degreesPerFrame = 20f)
    {
        var tyres = new SceneObject[TyreRotation.TyreCount];
        var onEdge = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        for (int w = 0; w < tyres.Length; w++)
        {
            tyres[w] = vehicle.Transform.Find($"Wheel {w}")!.SceneObject;
            tyres[w].Transform.LocalRotation = onEdge;
        }
        var rotator = vehicle.SceneObject.AddComponent<TyreRotation>();
        rotator.tyres = tyres;
        rotator.rotationVector = new Vector3(0f, -1f, 0f);
        rotator.speed = degreesPerFrame;
        rotator.move = true;
        return rotator;
    }

    /// <summary>Degrees to turn a person at <paramref name="from"/> to face <paramref name="to"/>.</summary>
    public static float Facing(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
}
