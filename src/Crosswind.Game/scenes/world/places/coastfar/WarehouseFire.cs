using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Industry;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Warehouse Fire: a dock road at night with a brick warehouse on fire on the left. Its windows glow orange,
/// part of its roof has fallen in, smoke climbs from it and firelight spills over the ground where the three
/// gunmen stand. Across the road, an intact warehouse with loading docks, containers and a quay crane.
/// </summary>
internal static class WarehouseFire
{
    private const float Ground = 0.8f;
    private static readonly Color Fire = new(1f, 0.5f, 0.12f);
    private static readonly Color Ember = new(0.85f, 0.26f, 0.06f);

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        k.Slab(k.Lit, -200, -120, 200, 90, Ground, KitColors.Shade(KitColors.Asphalt, 1.1f));
        k.Sheet(-600, 90, 600, 700, 0.2f, new Color(0.04f, 0.07f, 0.12f));
        k.Splash("Dock Water", -300, 90, 300, 400, Ground + 0.02f);
        Quays.Edge(k.Lit, new Vector3(-200, Ground, 90), new Vector3(200, Ground, 90), 0.2f);
        // Road markings: the dock road runs across in front of the warehouses.
        for (int i = 0; i < 12; i++) k.Lit.Box(new Vector3(-110 + i * 20, Ground + 0.01f, 12), new Vector3(6, 0.02f, 0.25f), KitColors.LaneWhite);
        Burning(k);
        LoadingBays.Warehouse(ctx.Patch, "Bonded Warehouse", new Vector3(52, Ground, 64), new Vector3(40, 11, 22), 5, r);
        LoadingBays.Warehouse(ctx.Patch, "Cold Store", new Vector3(-10, Ground, 76), new Vector3(30, 9, 18), 3, r);
        var (size, top) = Containers.Block(k.Lit, new Vector3(60, Ground, 28), 3, 2, 3, r, 0f);
        k.Solid("Container Block", new Vector3(60, Ground + top * 0.5f, 28), size with { Y = top }, Weapon.SurfaceKind.Metal);
        Cranes.QuayCrane(ctx.Patch, "Quay Crane", new Vector3(20, Ground, 100), Cranes.Paints[0]);
        for (int i = 0; i < 7; i++) k.Lamp(new Vector3(-60 + i * 22, Ground, 2), 7f);
        ctx.Vantage(VantageStyle.Sandbags);
        k.Finish("Warehouse Fire");
    }

    /// <summary>The warehouse on fire, its face at <see cref="Scenery.WarehouseFront"/>, 30 m wide and 16 deep.</summary>
    private static void Burning(Coast k)
    {
        var front = Scenery.WarehouseFront;
        var centre = front + new Vector3(0, 0, 8f);
        var brick = new Color(0.36f, 0.18f, 0.14f);
        var soot = new Color(0.12f, 0.1f, 0.1f);
        // The shell: four brick walls, open to the sky where the roof fell in.
        k.Lit.Box(centre + new Vector3(0, 4.5f, -7.8f), new Vector3(30, 9, 0.4f), brick);
        k.Lit.Box(centre + new Vector3(0, 4.5f, 7.8f), new Vector3(30, 9, 0.4f), brick);
        k.Lit.Box(centre + new Vector3(-14.8f, 4.5f, 0), new Vector3(0.4f, 9, 16), brick);
        k.Lit.Box(centre + new Vector3(14.8f, 4.5f, 0), new Vector3(0.4f, 9, 16), brick);
        k.Lit.Box(centre + new Vector3(0, 9.3f, -7.8f), new Vector3(30.4f, 0.6f, 0.6f), soot);
        // Soot streaks over the windows, which glow with the fire inside.
        for (int i = 0; i < 6; i++)
        {
            float x = -12.5f + i * 5f;
            k.Glow.Box(centre + new Vector3(x, 5.6f, -8.02f), new Vector3(2.6f, 2f, 0.04f), i % 2 == 0 ? Fire : Ember);
            k.Lit.Box(centre + new Vector3(x, 7.6f, -8.04f), new Vector3(2.8f, 1.6f, 0.04f), soot);
            if (i % 3 != 1) k.Glow.Box(centre + new Vector3(x, 2.2f, -8.02f), new Vector3(2.6f, 1.6f, 0.04f), Ember);
        }
        // What is left of the roof: the right half still on, the left half fallen in with its charred trusses.
        k.Lit.Gable(centre + new Vector3(7.5f, 9f, 0), new Vector3(15.4f, 3.5f, 16.6f), new Color(0.24f, 0.22f, 0.22f));
        for (int i = 0; i < 4; i++)
            k.Lit.Box(centre + new Vector3(-13f + i * 3.5f, 8.4f - i * 0.6f, 0), new Vector3(0.3f, 0.4f, 16f), soot, 0f);
        k.Glow.Box(centre + new Vector3(-7f, 1.2f, 0), new Vector3(14f, 1.2f, 14f), Ember);
        k.Glow.Cone(centre + new Vector3(-7f, 1.8f, -1f), 5f, 0f, 7f, Fire, 8);
        k.Glow.Cone(centre + new Vector3(-2f, 1.8f, 3f), 3f, 0f, 5f, new Color(1f, 0.7f, 0.2f), 8);
        // Smoke: dark billows climbing and leaning off with the wind.
        for (int i = 0; i < 7; i++)
            k.Land.Sphere(centre + new Vector3(-6f + i * 2.5f, 12f + i * 4.5f, 2f + i * 2.5f), 4f + i * 1.3f, new Color(0.16f, 0.15f, 0.15f), 8, 5);
        // Firelight on the road in front, where the gunmen stand.
        k.Glow.Box(front + new Vector3(0, 0.02f, -4f), new Vector3(34, 0.02f, 8f), new Color(0.32f, 0.14f, 0.05f));
        k.Solid("Burning Warehouse", centre + new Vector3(0, 4.5f, 0), new Vector3(30, 9, 16));
    }
}
