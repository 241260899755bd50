using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// Vehicles on path followers: a car with four shootable tyres (each a tyre zone that stops the car),
/// a van, a bus, a speedboat tagged "Boat" and a helicopter that keeps its height along its path, each drawn by
/// one kit mesh with its wheels as their own pieces.
/// </summary>
public static class Vehicles
{
    public static PathFollower Create(SceneObject parent, VehicleKind kind, string name, Vector3 at, float yaw, int paint, float speed)
    {
        var root = kind switch
        {
            VehicleKind.Car => Car(parent, name, at, yaw, paint),
            VehicleKind.Van => Road(parent, name, at, yaw, VehicleModel.Van, Boats.White, new Vector3(2f, 2f, 5.2f), 0.92f, 0.38f, 1.7f),
            VehicleKind.Bus => Road(parent, name, at, yaw, VehicleModel.Bus, new Color(0.95f, 0.72f, 0.12f), new Vector3(2.55f, 2.7f, 11f), 1.18f, 0.5f, 3.6f),
            VehicleKind.Boat => Boat(parent, name, at, yaw, paint),
            _ => Helicopter(parent, name, at, yaw),
        };
        var follower = root.AddComponent<PathFollower>();
        follower.speed = speed;
        follower.keepUpright = kind != VehicleKind.Helicopter;
        return follower;
    }

    private static SceneObject Car(SceneObject parent, string name, Vector3 at, float yaw, int paint)
    {
        var car = Root(parent, name, at, yaw);
        Shell(car, VehicleKit.Body(VehicleModel.Saloon, KitColors.Paints[Math.Abs(paint) % KitColors.Paints.Length]));
        // Where the body and the driver's glass are: aim points for the player and the tests, drawn by the shell.
        car.CreateChild("Body", new Vector3(0, 0.62f, 0));
        car.CreateChild("Cabin", new Vector3(0, 1.17f, -0.35f));
        Wheels(car, 0.86f, 0.34f, 1.45f);
        var collider = car.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.9f, 0);
        collider.Size = new Vector3(1.9f, 1.4f, 4.4f);
        return car;
    }

    /// <summary>Adds the tyre zones to a car once its follower exists; a tyre shot can stop it.</summary>
    public static void Tyres(PathFollower car, bool completesLevel)
    {
        for (int w = 0; w < 4; w++)
        {
            var wheel = car.Transform.Find($"Wheel {w}")!.SceneObject;
            wheel.AddComponent<SphereCollider>().Radius = 0.5f;
            var tyre = wheel.AddComponent<Hit_Tyre>();
            tyre.car = car;
            tyre.isCompleteNeed = completesLevel;
            wheel.AddComponent<Hit_Normal>();
        }
    }

    private static SceneObject Road(SceneObject parent, string name, Vector3 at, float yaw, VehicleModel model, Color paint, Vector3 size,
        float wheelX, float wheelRadius, float wheelZ)
    {
        var root = Root(parent, name, at, yaw);
        Shell(root, VehicleKit.Body(model, paint));
        root.CreateChild("Body", new Vector3(0, 0.4f + size.Y * 0.5f, 0));
        Wheels(root, wheelX, wheelRadius, wheelZ);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.4f + size.Y * 0.5f, 0);
        collider.Size = size;
        return root;
    }

    private static SceneObject Boat(SceneObject parent, string name, Vector3 at, float yaw, int paint)
    {
        var boat = Root(parent, name, at, yaw);
        boat.Tag = "Boat";
        Shell(boat, VehicleKit.Mesh(VehicleModel.Speedboat, BoatPaints[Math.Abs(paint) % BoatPaints.Length]));
        var collider = boat.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.5f, 0);
        collider.Size = new Vector3(2.6f, 1f, 8f);
        return boat;
    }

    private static readonly Color[] BoatPaints = [new(0.8f, 0.16f, 0.14f), new(0.12f, 0.3f, 0.62f), new(0.1f, 0.1f, 0.12f)];

    private static SceneObject Helicopter(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var heli = Root(parent, name, at, yaw);
        Shell(heli, VehicleKit.Mesh(VehicleModel.Helicopter, new Color(0.16f, 0.24f, 0.4f)));
        var collider = heli.AddComponent<SphereCollider>();
        collider.Center = new Vector3(0, 1.4f, 0.6f);
        collider.Radius = 1.4f;
        return heli;
    }

    /// <summary>The vehicle's look: one kit mesh that moves with it.</summary>
    private static void Shell(SceneObject root, Mesh mesh)
    {
        var renderer = root.CreateChild("Shell").AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = KitMaterials.Lit;
        renderer.IsStatic = false;
    }

    /// <summary>Four wheels, each its own piece named "Wheel 0".."Wheel 3" so tyres can turn and be shot.</summary>
    private static void Wheels(SceneObject root, float x, float radius, float z)
    {
        var mesh = VehicleKit.Wheel(radius, 0.26f);
        for (int w = 0; w < 4; w++)
        {
            var wheel = root.CreateChild($"Wheel {w}", new Vector3(w % 2 == 0 ? -x : x, radius, w < 2 ? z : -z));
            wheel.Transform.LocalRotation = OnEdge;
            var renderer = wheel.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = KitMaterials.Lit;
            renderer.IsStatic = false;
        }
    }

    // The wheel mesh lies flat; a quarter turn about Z stands it on its tread, as the tyre rotator also does.
    private static readonly Quaternion OnEdge = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

    private static SceneObject Root(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var root = parent.CreateChild(name, at);
        root.Transform.LocalRotation = HumanPoses.Yaw(yaw);
        // A round on a vehicle's body throws sparks, not dust.
        Weapon.ImpactSurface.Tag(root, Weapon.SurfaceKind.Metal);
        return root;
    }
}
