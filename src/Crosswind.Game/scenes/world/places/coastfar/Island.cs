using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>What the island fortress and the island prison share: the rock they stand on, the sea round it, the far coast, and a stone vantage tower.</summary>
internal static class Island
{
    /// <summary>The island's rock from <paramref name="x0"/>..<paramref name="x1"/>, <paramref name="z0"/>..<paramref name="z1"/> with its top at <paramref name="top"/>, and the sea all round.</summary>
    public static void Rock(Coast k, float x0, float z0, float x1, float z1, float top, Color ground)
    {
        var r = k.R;
        k.Sheet(-700, -250, 700, 800, -0.3f, new Color(0.14f, 0.34f, 0.46f));
        k.Slab(k.Lit, x0, z0, x1, z1, top, ground);
        k.Lit.Box(new Vector3((x0 + x1) * 0.5f, top * 0.5f - 1.5f, (z0 + z1) * 0.5f), new Vector3(x1 - x0 + 6f, top + 3f, z1 - z0 + 6f), KitColors.Shade(KitColors.Rock, 0.8f));
        // Boulders along the shore break the box's edge.
        for (float x = x0; x < x1; x += 9f)
        {
            k.Hill(k.Land, new Vector3(x + r.Range(-2f, 2f), -0.8f, z1 + 3f), r.Range(4f, 7f), r.Range(2f, 4f), r.Range(3f, 5f), KitColors.Shade(KitColors.Rock, r.Range(0.7f, 1f)), 6);
        }
        for (float z = z0; z < z1; z += 9f)
        {
            foreach (var x in new[] { x0 - 3f, x1 + 3f })
                k.Hill(k.Land, new Vector3(x, -0.8f, z + r.Range(-2f, 2f)), r.Range(3f, 6f), r.Range(2f, 4f), r.Range(4f, 7f), KitColors.Shade(KitColors.Rock, r.Range(0.7f, 1f)), 6);
        }
        // The far coast: hills and a town's lights along it.
        for (int i = 0; i < 12; i++)
        {
            k.Hill(k.Land, new Vector3(-600 + i * 110 + r.Range(-20f, 20f), -2, 560 + r.Range(-40f, 40f)), r.Range(70f, 130f), r.Range(25f, 60f), r.Range(40f, 70f),
                KitColors.Shade(KitColors.Leaves, r.Range(0.55f, 0.8f)));
        }
    }

    /// <summary>The player's stone tower (16 × h × 14 at the usual place), merlons only at its sides so the rifle's line stays open.</summary>
    public static void Vantage(Coast k, float height)
    {
        var foot = new Vector3(0, 0, -62);
        k.Lit.Box(foot + new Vector3(0, height * 0.5f - 3f, 0), new Vector3(16, height + 6f, 14), Stonework.Stone);
        k.Lit.Box(foot + new Vector3(0, height + 0.4f, 6.6f), new Vector3(16, 0.8f, 0.5f), Stonework.DarkStone);
        foreach (var x in new[] { -7.4f, -5f, 5f, 7.4f })
            k.Lit.Box(foot + new Vector3(x, height + 1.2f, 6.6f), new Vector3(1.2f, 2.4f, 0.8f), Stonework.Stone);
        for (int i = 0; i < 5; i++) k.Lit.Box(foot + new Vector3(-7.4f, height + 1.2f, 4.4f - i * 2.6f), new Vector3(0.8f, 2.4f, 1.2f), Stonework.Stone);
        k.Lit.Box(foot + new Vector3(0, height - 0.02f, 0), new Vector3(15.8f, 0.1f, 13.8f), Stonework.DarkStone);
        k.Solid("Vantage", foot + new Vector3(0, height * 0.5f - 3f, 0), new Vector3(16, height + 6f, 14));
        k.Solid("Parapet", foot + new Vector3(0, height + 0.4f, 6.6f), new Vector3(16, 0.8f, 0.5f));
    }
}
