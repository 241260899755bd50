using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Fortress Walls: an island fortress at dusk seen from a tower of its outer wall. The battle is in the outer
/// ward below: beyond it the inner curtain wall with its crenellations, round towers and the gate house, the
/// keep over them, cannon on the walls and torches lit for the night.
/// </summary>
internal static class FortressWalls
{
    private const float Ground = 0.1f;

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        Island.Rock(k, -120, -90, 120, 150, Ground, new Color(0.5f, 0.52f, 0.36f));
        k.Slab(k.Lit, -34, 24, 34, 62, Ground + 0.02f, new Color(0.58f, 0.55f, 0.47f));
        // The inner curtain with its gate in the middle, round towers at its corners.
        Stonework.Wall(k.Lit, new Vector3(-60, Ground, 68), new Vector3(-7, Ground, 68), 13f, 4f);
        Stonework.Wall(k.Lit, new Vector3(7, Ground, 68), new Vector3(60, Ground, 68), 13f, 4f);
        Stonework.GateHouse(k.Lit, new Vector3(0, Ground, 68), 5f, 15f, 0f, open: false);
        k.Solid("Inner Curtain", new Vector3(0, Ground + 7, 68), new Vector3(120, 14, 4));
        foreach (var x in new[] { -60f, 60f })
        {
            Stonework.RoundTower(k.Lit, new Vector3(x, Ground, 68), 5.5f, 18f);
            Stonework.Wall(k.Lit, new Vector3(x, Ground, 68), new Vector3(x, Ground, 120), 13f, 4f);
        }
        // The outer walls the player's tower stands in, running forward at both sides of the ward.
        foreach (var x in new[] { -44f, 44f })
        {
            Stonework.Wall(k.Lit, new Vector3(x, Ground, -50), new Vector3(x, Ground, 20), 9f, 3.5f, merlonsBothSides: true);
            Stonework.SquareTower(k.Lit, new Vector3(x, Ground, 22), 8f, 14f);
            k.Solid(x < 0 ? "West Wall" : "East Wall", new Vector3(x, Ground + 5, -14), new Vector3(3.5f, 10, 72));
        }
        Stonework.Wall(k.Lit, new Vector3(-44, Ground, -55), new Vector3(-8, Ground, -55), 9f, 3.5f);
        Stonework.Wall(k.Lit, new Vector3(8, Ground, -55), new Vector3(44, Ground, -55), 9f, 3.5f);
        // The keep, over the inner ward.
        Stonework.SquareTower(k.Lit, new Vector3(-12, Ground, 96), 20f, 32f);
        Stonework.RoundTower(k.Lit, new Vector3(20, Ground, 100), 6f, 24f, roof: true);
        k.Lit.Box(new Vector3(-12, Ground + 36f, 96), new Vector3(0.2f, 8f, 0.2f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(-10.6f, Ground + 38.6f, 96), new Vector3(2.8f, 1.8f, 0.05f), new Color(0.7f, 0.12f, 0.12f));
        // Cannon on the curtain and torches along it.
        for (int i = 0; i < 6; i++)
        {
            float x = -52 + i * 20 + (i > 2 ? 4 : -4);
            Content.Kit.Industry.Pipes.Tube(k.Lit, new Vector3(x, Ground + 13.8f, 67), new Vector3(x, Ground + 14.2f, 64.2f), 0.32f, new Color(0.14f, 0.14f, 0.15f), 8);
            k.Glow.Sphere(new Vector3(x + 6, Ground + 10.5f, 65.7f), 0.35f, new Color(1f, 0.62f, 0.2f), 6, 4);
        }
        // The outer ward: a well, stacked shot and barrels kept to its edges.
        k.Lit.Cylinder(new Vector3(-32, Ground + 0.5f, 40), 1.6f, 1f, Stonework.DarkStone, 10);
        for (int i = 0; i < 5; i++) Content.Kit.Industry.Tanks.Pallet(k.Lit, new Vector3(32 + (i % 2) * 1.6f, Ground, 30 + i * 2.5f), r);
        Island.Vantage(k, ctx.VantageHeight);
        k.Finish("Fortress Walls");
    }
}
