using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Terrain;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// What the sea levels share: the deck the cast stands on (x −12.2…−7.8, z 27…59, its top at y = 1), open water
/// round it at y = 0 and a solid shore under the vantage point.
/// </summary>
internal static class WaterSide
{
    public const float DeckY = 1f;

    /// <summary>The timber pier under the cast, no rails (they would stand between the rifle and the people on it).</summary>
    public static void Pier(KitLayers k, float fromZ = 14f, float toZ = 62f) =>
        Shore.Pier(k.Lit, new Vector3(-10, DeckY, fromZ), new Vector3(-10, DeckY, toZ), 6f, 0f);

    /// <summary>Sand or rock from the vantage point down to the water's edge at <paramref name="edgeZ"/>, solid to rounds.</summary>
    public static void Land(KitLayers k, float edgeZ, Color land, float height = 0.9f)
    {
        Ground.Slab(k.Lit, new Vector3(0, height, (edgeZ - 90f) * 0.5f), new Vector2(420, edgeZ + 90f), land, 1.2f);
        k.Solid(new Vector3(0, height - 0.3f, (edgeZ - 90f) * 0.5f), new Vector3(420, 0.6f, edgeZ + 90f));
        Content.Kit.Terrain.Shore.Beach(k.Lit, new Vector3(-210, height, edgeZ), new Vector3(210, height, edgeZ), Vector3.UnitZ, 12f, height, 0f, land);
    }

    /// <summary>The surf along a straight shore at <paramref name="z"/>, drawn as moving water.</summary>
    public static void Surf(PlaceContext ctx, float z, float fromX = -210f, float toX = 210f)
    {
        var surf = new KitMesh { MetreUVs = true };
        var line = new List<Vector3>();
        for (float x = fromX; x <= toX; x += 20f) line.Add(new Vector3(x, 0, z + ctx.Random.Range(-1.5f, 1.5f)));
        Sea.Surf(surf, line, Vector3.UnitZ, 0f);
        KitPiece.Place(ctx.Patch, "Surf", surf.Build("surf", occlusion: false), Vector3.Zero, 0f, KitMaterials.Water);
    }
}
