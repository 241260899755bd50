using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Content.Characters;

/// <summary>
/// Vehicles on path followers: a car with four shootable tyres (each a tyre zone that stops the car),
/// a van, a bus, a boat tagged "Boat" and a helicopter that keeps its height along its path.
/// </summary>
public static class Vehicles
{
    public static PathFollower Create(SceneObject parent, VehicleKind kind, string name, Vector3 at, float yaw, int paint, float speed)
    {
        var root = kind switch
        {
            VehicleKind.Car => Car(parent, name, at, yaw, paint),
            VehicleKind.Van => Body(parent, name, at, yaw, new Vector3(2.1f, 2.2f, 5.2f), Palette.Hull, 4),
            VehicleKind.Bus => Body(parent, name, at, yaw, new Vector3(2.6f, 3.1f, 11f), Palette.Lamp, 6),
            VehicleKind.Boat => Boat(parent, name, at, yaw),
            _ => Helicopter(parent, name, at, yaw),
        };
        var follower = root.AddComponent<PathFollower>();
        follower.speed = speed;
        follower.keepUpright = kind != VehicleKind.Helicopter;
        return follower;
    }

    private static SceneObject Car(SceneObject parent, string name, Vector3 at, float yaw, int paint)
    {
        var car = Cars.Car(parent, name, at, paint, yaw, isStatic: false);
        Weapon.ImpactSurface.Tag(car, Weapon.SurfaceKind.Metal);
        car.AddComponent<BoxCollider>().Center = new Vector3(0, 0.9f, 0);
        car.GetComponent<BoxCollider>()!.Size = new Vector3(1.9f, 1.4f, 4.4f);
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

    private static SceneObject Body(SceneObject parent, string name, Vector3 at, float yaw, Vector3 size, Material paint, int windows)
    {
        var root = Root(parent, name, at, yaw);
        Props.Box(root, "Body", new Vector3(0, 0.4f + size.Y * 0.5f, 0), size, paint, isStatic: false);
        Props.Box(root, "Windscreen", new Vector3(0, 0.4f + size.Y * 0.7f, size.Z * 0.5f + 0.01f), new Vector3(size.X * 0.85f, size.Y * 0.35f, 0.05f),
            Palette.Glass, isStatic: false);
        for (int i = 0; i < windows; i++)
            Props.Box(root, $"Window {i}", new Vector3(size.X * 0.5f + 0.01f, 0.4f + size.Y * 0.7f, size.Z * (0.35f - 0.7f * i / windows)),
                new Vector3(0.05f, size.Y * 0.3f, size.Z * 0.5f / windows), Palette.Glass, isStatic: false);
        for (int w = 0; w < 4; w++)
            Props.Cylinder(root, $"Wheel {w}", new Vector3(w % 2 == 0 ? -size.X * 0.5f : size.X * 0.5f, 0.42f, (w < 2 ? 0.35f : -0.35f) * size.Z),
                0.42f, 0.3f, Palette.Asphalt, isStatic: false);
        var collider = root.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.4f + size.Y * 0.5f, 0);
        collider.Size = size;
        return root;
    }

    private static SceneObject Boat(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var boat = Root(parent, name, at, yaw);
        boat.Tag = "Boat";
        Props.Box(boat, "Hull", new Vector3(0, 0.5f, 0), new Vector3(2.6f, 1f, 7f), Palette.Hull, isStatic: false);
        Props.Box(boat, "Bow", new Vector3(0, 0.6f, 3.9f), new Vector3(1.6f, 0.8f, 1.2f), Palette.Hull, isStatic: false);
        Props.Box(boat, "Stripe", new Vector3(0, 0.75f, 0), new Vector3(2.65f, 0.18f, 7.05f), Palette.Awning, isStatic: false);
        Props.Box(boat, "Console", new Vector3(0, 1.4f, -0.6f), new Vector3(1.4f, 0.8f, 1.2f), Palette.Glass, isStatic: false);
        Props.Box(boat, "Motor", new Vector3(0, 0.9f, -3.7f), new Vector3(0.6f, 1f, 0.5f), Palette.Asphalt, isStatic: false);
        var collider = boat.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.5f, 0);
        collider.Size = new Vector3(2.6f, 1f, 8f);
        return boat;
    }

    private static SceneObject Helicopter(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var heli = Root(parent, name, at, yaw);
        Props.Sphere(heli, "Cabin", new Vector3(0, 1.4f, 0.6f), 1.4f, Palette.ContainerBlue, isStatic: false);
        Props.Box(heli, "Tail", new Vector3(0, 1.6f, -3.2f), new Vector3(0.4f, 0.4f, 4.5f), Palette.ContainerBlue, isStatic: false);
        Props.Box(heli, "Fin", new Vector3(0, 2.2f, -5.3f), new Vector3(0.1f, 1.2f, 0.8f), Palette.Awning, isStatic: false);
        Props.Box(heli, "Rotor", new Vector3(0, 3f, 0.4f), new Vector3(9f, 0.06f, 0.35f), Palette.Asphalt, isStatic: false);
        Props.Box(heli, "Skid L", new Vector3(-0.9f, 0.05f, 0.5f), new Vector3(0.12f, 0.1f, 3f), Palette.Metal, isStatic: false);
        Props.Box(heli, "Skid R", new Vector3(0.9f, 0.05f, 0.5f), new Vector3(0.12f, 0.1f, 3f), Palette.Metal, isStatic: false);
        var collider = heli.AddComponent<SphereCollider>();
        collider.Center = new Vector3(0, 1.4f, 0.6f);
        collider.Radius = 1.4f;
        return heli;
    }

    private static SceneObject Root(SceneObject parent, string name, Vector3 at, float yaw)
    {
        var root = parent.CreateChild(name, at);
        root.Transform.LocalRotation = HumanPoses.Yaw(yaw);
        // A round on a vehicle's body throws sparks, not dust.
        Weapon.ImpactSurface.Tag(root, Weapon.SurfaceKind.Metal);
        return root;
    }
}
