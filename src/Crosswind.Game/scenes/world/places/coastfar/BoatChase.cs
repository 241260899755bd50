using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Boat Chase: the mouth of a river on a summer day. The river comes down between green banks, under a bridge
/// and past a town quay, and widens into the sea on the left; channel beacons mark the way out, a jetty stands
/// in the mouth where the gulls wait.
/// </summary>
internal static class BoatChase
{
    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        var river = new Color(0.2f, 0.4f, 0.38f);
        var sea = new Color(0.12f, 0.36f, 0.5f);
        k.Sheet(-600, -200, 600, 700, -0.05f, sea);
        k.Sheet(-40, 150, 60, 700, -0.04f, river);
        // The near shore the player's building stands on: a town quay.
        k.Slab(k.Land, -300, -200, 300, -30, 1.2f, KitColors.Pavement);
        k.Solid("Near Shore", new Vector3(0, 0.5f, -115), new Vector3(600, 1.4f, 170));
        for (int i = 0; i < 9; i++)
        {
            float x = -100 + i * 24 + r.Range(-3f, 3f);
            if (MathF.Abs(x) < 14) continue;
            Buildings.Block(ctx.Patch, $"Quay House {i}", new Vector3(x, 1.2f, -44 + r.Range(-2f, 2f)), new Vector3(r.Range(12f, 18f), r.Range(9f, 16f), 10), r, yaw: 180f);
        }
        Content.Kit.Industry.Quays.Edge(k.Lit, new Vector3(-300, 1.2f, -30), new Vector3(300, 1.2f, -30), 0f, 16f);
        Banks(k);
        Town(k);
        Bridge(k, 250f);
        Beacons(k);
        // The jetty in the mouth, with piles the gulls sit on.
        k.Jetty(-10, 18, 66, 6f, 1f, KitColors.Wood);
        k.Lit.Box(new Vector3(-10, 0.5f, 16), new Vector3(8, 1.4f, 4), KitColors.Concrete);
        k.FishingBoat(new Vector3(-17, 0, 40), 5f, new Color(0.2f, 0.4f, 0.62f));
        k.FishingBoat(new Vector3(-3.5f, 0, 52), -8f, new Color(0.8f, 0.78f, 0.72f), 7f);
        ctx.Vantage(VantageStyle.StoneBalustrade, new Color(0.62f, 0.58f, 0.52f));
        k.Finish("Boat Chase");
    }

    /// <summary>The river's banks: grass and reeds on the right, a sandbar and dunes at the mouth on the left.</summary>
    private static void Banks(Coast k)
    {
        var r = k.R;
        // The right bank runs from the mouth up the river; the left bank starts beyond the sandbar.
        k.Slab(k.Land, 60, 60, 400, 700, 1.4f, KitColors.Grass);
        k.Slab(k.Land, 46, 60, 62, 700, 0.5f, KitColors.Sand);
        k.Slab(k.Land, -400, 150, -40, 700, 1.4f, KitColors.Grass);
        k.Slab(k.Land, -52, 140, -38, 700, 0.5f, KitColors.Sand);
        k.Solid("Right Bank", new Vector3(230, 0.6f, 380), new Vector3(340, 1.6f, 640));
        k.Solid("Left Bank", new Vector3(-220, 0.6f, 425), new Vector3(360, 1.6f, 550));
        // The sandbar and the dunes at the mouth, with marram grass.
        for (int i = 0; i < 7; i++)
            k.Hill(k.Land, new Vector3(-70 - i * 22 + r.Range(-4f, 4f), 0, 120 + r.Range(-10f, 20f)), r.Range(12f, 20f), r.Range(2f, 5f), r.Range(6f, 10f), KitColors.Sand);
        for (int i = 0; i < 24; i++)
        {
            var at = new Vector3(r.Range(46f, 58f), 0.5f, r.Range(64f, 220f));
            k.Lit.Box(at + new Vector3(0, 0.6f, 0), new Vector3(r.Range(2f, 5f), 1.2f, r.Range(1f, 3f)), KitColors.DryGrass);
        }
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector3(r.Range(70f, 160f), 1.4f, r.Range(70f, 320f));
            if (i % 3 == 0) k.Pine(k.Land, at, r.Range(8f, 13f));
            else k.Tree(k.Land, at, r.Range(6f, 9f));
        }
        for (int i = 0; i < 20; i++)
            k.Tree(k.Land, new Vector3(r.Range(-160f, -50f), 1.4f, r.Range(170f, 330f)), r.Range(6f, 10f));
        for (int i = 0; i < 6; i++)
        {
            k.Hill(k.Land, new Vector3(-250 + i * 110 + r.Range(-20f, 20f), 0, 420 + r.Range(-30f, 40f)), r.Range(70f, 110f), r.Range(30f, 55f), r.Range(40f, 60f),
                KitColors.Shade(KitColors.Leaves, r.Range(0.7f, 1f)));
        }
    }

    /// <summary>A little town on the right bank: houses along a river quay, a church tower.</summary>
    private static void Town(Coast k)
    {
        var r = k.R;
        for (int i = 0; i < 8; i++)
        {
            float z = 100 + i * 18 + r.Range(-2f, 2f);
            Buildings.Block(k.Ctx.Patch, $"River House {i}", new Vector3(78 + r.Range(-2f, 4f), 1.4f, z), new Vector3(11, r.Range(8f, 14f), r.Range(12f, 15f)), r, yaw: -90f);
        }
        k.Lit.Box(new Vector3(96, 13.4f, 150), new Vector3(6, 24, 6), KitColors.Walls[0]);
        k.Lit.Cone(new Vector3(96, 25.4f, 150), 4.4f, 0f, 9f, KitColors.Tiles, 4);
        for (float z = 70; z < 240; z += 24) k.Lamp(new Vector3(63, 1.4f, z));
    }

    /// <summary>The road bridge over the river, upstream of the boats.</summary>
    private static void Bridge(Coast k, float z)
    {
        k.Lit.Box(new Vector3(10, 9.5f, z), new Vector3(140, 1.4f, 10), KitColors.Concrete);
        k.Lit.Box(new Vector3(10, 10.7f, z - 4.8f), new Vector3(140, 1f, 0.4f), KitColors.Kerb);
        k.Lit.Box(new Vector3(10, 10.7f, z + 4.8f), new Vector3(140, 1f, 0.4f), KitColors.Kerb);
        foreach (var x in new[] { -20f, 10f, 40f })
            k.Lit.Box(new Vector3(x, 4.4f, z), new Vector3(3, 9f, 8), KitColors.Shade(KitColors.Concrete, 0.85f));
        for (int i = 0; i < 8; i++) k.Lamp(new Vector3(-50 + i * 18, 10.2f, z - 4.4f), 4f);
    }

    /// <summary>The channel's beacons: red to port, green to starboard, leading out to sea; a light on the mole.</summary>
    private static void Beacons(Coast k)
    {
        var red = new Color(0.8f, 0.16f, 0.12f);
        var green = new Color(0.16f, 0.6f, 0.28f);
        for (int i = 0; i < 5; i++)
        {
            float z = 70 + i * 30;
            Beacon(k, new Vector3(-34 + i * 2f, 0, z), red);
            Beacon(k, new Vector3(44 - i * 1f, 0, z + 10), green);
        }
        // The mole at the mouth's left and its light tower.
        k.Lit.Box(new Vector3(-70, 1f, 60), new Vector3(60, 2.4f, 7), KitColors.Rock);
        k.Solid("Mole", new Vector3(-70, 1f, 60), new Vector3(60, 2.4f, 7));
        k.Lit.Cylinder(new Vector3(-98, 6f, 60), 1.6f, 8f, KitColors.Kerb, 10);
        k.Lit.Cylinder(new Vector3(-98, 7f, 60), 1.65f, 1.4f, red, 10);
        k.Glow.Cylinder(new Vector3(-98, 10.6f, 60), 0.8f, 1.2f, KitColors.WarmLight, 8);
    }

    private static void Beacon(Coast k, Vector3 at, Color paint)
    {
        k.Lit.Cylinder(at + new Vector3(0, 1.4f, 0), 0.6f, 2.8f, paint, 8);
        k.Lit.Cone(at + new Vector3(0, 2.8f, 0), 0.6f, 0f, 1f, paint, 8);
        k.Lit.Box(at + new Vector3(0, 3.6f, 0), new Vector3(0.1f, 1.2f, 0.1f), KitColors.DarkMetal);
    }
}
