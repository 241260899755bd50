using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>What an explosion leaves: a fireball over a scorched patch, and a burnt-out van.</summary>
public static class Blasts
{
    /// <summary>A fireball of the given radius over a black scorch on the ground, with a column of smoke.</summary>
    public static void Fireball(SceneObject root, float radius)
    {
        Props.Cylinder(root, "Scorch", new Vector3(0, 0.03f, 0), radius * 1.3f, 0.04f, Palette.Soot, isStatic: false);
        Props.Sphere(root, "Fireball", new Vector3(0, radius * 0.8f, 0), radius, Palette.Fire, isStatic: false);
        Props.Sphere(root, "Flame", new Vector3(radius * 0.4f, radius * 1.5f, 0.2f), radius * 0.6f, Palette.Lamp, isStatic: false);
        Props.Sphere(root, "Smoke", new Vector3(-0.3f, radius * 2.6f, 0), radius * 0.9f, Palette.Soot, isStatic: false);
    }

    /// <summary>The van after the blast: a blackened shell on fire.</summary>
    public static readonly ObjectTemplate BurntVan = new("Van Explosion", root =>
    {
        Props.Box(root, "Wreck", new Vector3(0, 1.1f, 0), new Vector3(2.1f, 1.6f, 5.2f), Palette.Soot, yaw: 90f, isStatic: false);
        Fireball(root, 2.2f);
    });
}
