using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Content.Kit;

/// <summary>The cars of the streets: parked ones are solid scenery, driven ones get their collider from their follower.</summary>
public static class Cars
{
    /// <summary>A low-poly car of six parts; the kind of car the traffic and getaway levels use.</summary>
    public static SceneObject Car(SceneObject parent, string name, Vector3 at, int paint, float yaw, bool isStatic = true)
    {
        var car = parent.CreateChild(name);
        car.Transform.LocalPosition = at;
        car.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        var body = Palette.Container(paint);
        Props.Box(car, "Body", new Vector3(0, 0.75f, 0), new Vector3(1.9f, 0.8f, 4.4f), body, isStatic: isStatic);
        Props.Box(car, "Cabin", new Vector3(0, 1.45f, -0.2f), new Vector3(1.7f, 0.65f, 2.2f), Palette.Glass, isStatic: isStatic);
        for (int w = 0; w < 4; w++)
        {
            Props.Cylinder(car, $"Wheel {w}", new Vector3(w % 2 == 0 ? -0.95f : 0.95f, 0.38f, w < 2 ? 1.4f : -1.4f), 0.38f, 0.3f,
                Palette.Asphalt, isStatic);
        }
        // A parked car is one solid box; a driven one gets its collider with its follower.
        if (isStatic)
        {
            var solid = car.AddComponent<BoxCollider>();
            solid.Center = new Vector3(0, 0.9f, 0);
            solid.Size = new Vector3(1.9f, 1.4f, 4.4f);
            Weapon.ImpactSurface.Tag(car, Weapon.SurfaceKind.Metal);
        }
        return car;
    }
}
