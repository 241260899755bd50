using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The far world a scene's levels share, beyond the places themselves: the harbour city's streets and towers
/// all round for story one, a coast of hills, headlands, islands and a far town across the sea for story two.
/// A few meshes of plain boxes and cones, so it costs little however much of it is in view.
/// </summary>
public static class Skyline
{
    /// <summary>The far world of the scene <paramref name="sceneName"/>.</summary>
    public static void Build(SceneObject environment, int seed, string sceneName)
    {
        if (sceneName == GameScenes.Survival) SkylineCoast.Build(environment, seed);
        else Build(environment, seed);
    }

    /// <summary>The city all round: a ground of blocks and avenues, then rings of ever taller, plainer towers.</summary>
    public static void Build(SceneObject environment, int seed)
    {
        var r = new GameRandom(seed);
        // The far city is cut into ground tiles and sectors of the rings, so each piece's bounds stay tight: what
        // is behind the view is culled, and a street lamp in the place does not light the whole far city per pixel.
        var tiles = new KitMesh[GroundTiles * GroundTiles];
        for (int i = 0; i < tiles.Length; i++)
        {
            var (x, z) = TileCentre(i);
            tiles[i] = new KitMesh().Box(new Vector3(x, -0.35f, z), new Vector3(GroundTile, 0.1f, GroundTile), new Color(0.4f, 0.39f, 0.37f));
        }
        // Avenues cross the far city so its floor reads as streets, not a slab.
        for (int i = -6; i <= 6; i++)
        {
            for (int t = 0; t < tiles.Length; t++)
            {
                var (x, z) = TileCentre(t);
                float a = i * 70f;
                if (a >= x - GroundTile * 0.5f && a < x + GroundTile * 0.5f)
                    tiles[t].Box(new Vector3(a, -0.28f, z), new Vector3(9, 0.05f, GroundTile), KitColors.Asphalt);
                if (20 + a >= z - GroundTile * 0.5f && 20 + a < z + GroundTile * 0.5f)
                    tiles[t].Box(new Vector3(x, -0.27f, 20 + a), new Vector3(GroundTile, 0.05f, 9), KitColors.Asphalt);
            }
        }
        var farGround = environment.CreateChild("Far Ground");
        for (int i = 0; i < tiles.Length; i++)
            KitPiece.Place(farGround, $"Tile {i}", tiles[i].Build($"far ground {i}", -0.3f, occlusion: false), Vector3.Zero);

        var near = Sectors(metreUVs: true);
        var far = Sectors(metreUVs: false);
        Ring(near, r, 150f, 215f, 70, 8f, 26f, houses: true);
        Ring(near, r, 215f, 290f, 56, 20f, 60f, houses: false);
        Ring(far, r, 290f, 380f, 44, 35f, 110f, houses: false);
        var skyline = environment.CreateChild("Skyline");
        for (int s = 0; s < RingSectors; s++)
        {
            KitPiece.Draw(skyline.CreateChild($"Near {s}"), near[s].Build($"skyline near {s}", -0.3f), KitMaterials.OfficeFacade);
            KitPiece.Draw(skyline.CreateChild($"Far {s}"), far[s].Build($"skyline far {s}", -0.3f, occlusion: false));
        }
    }

    private const int GroundTiles = 5, RingSectors = 8;
    private const float GroundTile = 1400f / GroundTiles;

    private static (float X, float Z) TileCentre(int i) =>
        (-700f + (i % GroundTiles + 0.5f) * GroundTile, 20f - 700f + (i / GroundTiles + 0.5f) * GroundTile);

    private static KitMesh[] Sectors(bool metreUVs)
    {
        var sectors = new KitMesh[RingSectors];
        for (int i = 0; i < sectors.Length; i++) sectors[i] = new KitMesh { MetreUVs = metreUVs };
        return sectors;
    }

    private static void Ring(KitMesh[] sectors, GameRandom r, float inner, float outer, int count, float low, float high, bool houses)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = i * MathF.Tau / count + r.Range(-0.03f, 0.03f);
            var m = sectors[(int)(((angle % MathF.Tau) + MathF.Tau) % MathF.Tau / MathF.Tau * RingSectors) % RingSectors];
            float radius = r.Range(inner, outer);
            var foot = new Vector3(MathF.Sin(angle) * radius, -0.3f, MathF.Cos(angle) * radius + 20f);
            float height = r.Range(low, high) * (r.Value < 0.12f ? 1.5f : 1f);
            var size = new Vector3(r.Range(14f, 28f), height, r.Range(14f, 28f));
            var wall = houses ? KitColors.Pick(KitColors.Walls, r) : KitColors.Shade(new Color(0.58f, 0.62f, 0.68f), r.Range(0.75f, 1.1f));
            float yaw = angle * 57.3f + r.Range(-10f, 10f);
            m.Box(foot + new Vector3(0, height * 0.5f, 0), size, KitColors.WithSeed(wall, r.Value), yaw);
            // A setback crown on some towers breaks the line of flat tops.
            if (!houses && r.Value < 0.45f)
            {
                m.Box(foot + new Vector3(0, height + height * 0.08f, 0), new Vector3(size.X * 0.6f, height * 0.16f, size.Z * 0.6f),
                    KitColors.WithSeed(KitColors.Shade(wall, 0.9f), r.Value), yaw);
            }
        }
    }

    /// <summary>Sea a round can land on: a collider at its surface, tagged to splash.</summary>
    internal static void Splash(SceneObject water, Vector3 center, Vector3 size) =>
        KitPiece.Solid(water, center, size, SurfaceKind.Water);
}
