using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The far world of the coast: open sea in front out to the fog, the mainland behind with hills, two
/// headlands reaching out at the sides, islands on the horizon and a white town on the western headland.
/// </summary>
public static class SkylineCoast
{
    private static readonly Color Land = new(0.42f, 0.46f, 0.33f);
    private static readonly Color Cliff = new(0.55f, 0.52f, 0.47f);

    public static void Build(SceneObject environment, int seed)
    {
        var r = new GameRandom(seed);
        var sea = new KitMesh { MetreUVs = true };
        sea.Box(new Vector3(0, -0.35f, 300), new Vector3(1600, 0.1f, 1200), KitColors.DeepWater);
        var water = KitPiece.Place(environment, "Far Sea", sea.Build("far sea", occlusion: false), Vector3.Zero, material: KitMaterials.Water);
        Skyline.Splash(water, new Vector3(0, -0.32f, 300), new Vector3(1600, 0.04f, 1200));

        var land = new KitMesh();
        // The mainland behind the vantage points and the two headlands, all just above the sea.
        land.Box(new Vector3(0, -0.25f, -400), new Vector3(1600, 0.3f, 580), Land);
        land.Box(new Vector3(-420, -0.25f, 40), new Vector3(440, 0.3f, 300), Land);
        land.Box(new Vector3(440, -0.25f, -20), new Vector3(420, 0.3f, 200), Land);
        for (int i = 0; i < 26; i++)
        {
            float x = r.Range(-700f, 700f);
            float z = r.Range(-560f, -150f);
            if (MathF.Abs(x) < 150f && z > -200f) z -= 80f;
            Hill(land, new Vector3(x, -0.2f, z), r.Range(50f, 120f), r.Range(18f, 60f), r);
        }
        for (int i = 0; i < 8; i++)
        {
            Hill(land, new Vector3(r.Range(-600f, -230f), -0.2f, r.Range(-80f, 170f)), r.Range(30f, 70f), r.Range(14f, 40f), r);
            Hill(land, new Vector3(r.Range(260f, 620f), -0.2f, r.Range(-100f, 60f)), r.Range(30f, 70f), r.Range(14f, 36f), r);
        }
        // Islands on the horizon, low and rocky, in the fog's last reach.
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(-280f + i * 110f + r.Range(-30f, 30f), -0.3f, r.Range(270f, 360f));
            Hill(land, at, r.Range(25f, 60f), r.Range(8f, 26f), r);
            Hill(land, at + new Vector3(r.Range(-30f, 30f), 0, r.Range(-10f, 10f)), r.Range(15f, 35f), r.Range(5f, 14f), r);
        }
        KitPiece.Place(environment, "Coast Land", land.Build("coast land", -0.2f), Vector3.Zero);

        var town = new KitMesh { MetreUVs = true };
        for (int i = 0; i < 60; i++)
        {
            var foot = new Vector3(r.Range(-330f, -230f), -0.1f, r.Range(90f, 185f));
            var size = new Vector3(r.Range(6f, 12f), r.Range(5f, 14f), r.Range(6f, 12f));
            var wall = KitColors.Shade(i % 3 == 0 ? KitColors.Walls[1] : KitColors.Walls[4], r.Range(0.9f, 1.05f));
            town.Box(foot + new Vector3(0, size.Y * 0.5f, 0), size, KitColors.WithSeed(wall, r.Value), r.Range(0f, 90f));
        }
        town.Cylinder(new Vector3(-280f, 14f, 140f), 2.2f, 28f, KitColors.Walls[4], 8);
        KitPiece.Place(environment, "Far Town", town.Build("far town", -0.1f), Vector3.Zero, material: KitMaterials.HouseFacade);
    }

    /// <summary>A hill: a low cone of grass with a rocky cap, a few segments only since it stands far off.</summary>
    private static void Hill(KitMesh m, Vector3 at, float radius, float height, GameRandom r)
    {
        m.Cone(at, radius, radius * 0.35f, height * 0.7f, KitColors.Shade(Land, r.Range(0.8f, 1.1f)), 7);
        m.Cone(at + new Vector3(0, height * 0.7f, 0), radius * 0.35f, 0f, height * 0.3f, KitColors.Shade(Cliff, r.Range(0.85f, 1.1f)), 7);
    }
}
