using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Back Alley: an old-town alley at dusk. Tall narrow houses in faded paint along its far side, washing strung
/// high across it to poles on the low yard wall of the near side, lamps on wall brackets, and an arch at the
/// east end where the runner gets out. The near side stays low (yards and sheds) so the alley floor shows.
/// </summary>
internal static class OldTownAlley
{
    private static readonly Color Cobble = new(0.44f, 0.41f, 0.38f);
    private static readonly Color OldPlaster = new(0.8f, 0.7f, 0.55f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float floor = area.Floor;
        float wall = area.Centre.Z - area.HalfZ - 2.6f, houses = area.Centre.Z + area.HalfZ + 2.2f;
        float exit = area.Centre.X + area.HalfX + 5f;
        var k = CityParts.Begin(ctx, KitColors.Shade(KitColors.Pavement, 0.85f));
        k.Paving(new Vector3(0, floor, (wall + houses) * 0.5f), new Vector2(120f, houses - wall + 1f), Cobble, KitColors.Shade(Cobble, 1.15f), 0.9f);
        // The near side: a low rubble wall, yards with sheds and a few fig trees, all under the line of sight.
        k.Lit.Box(new Vector3(0, floor + 0.35f, wall - 0.2f), new Vector3(120f, 0.7f, 0.4f), KitColors.Shade(OldPlaster, 0.8f));
        k.Solid(new Vector3(0, floor + 0.35f, wall - 0.2f), new Vector3(120f, 0.7f, 0.4f));
        k.Grass(new Vector3(0, 0.02f, wall - 8f), new Vector2(120f, 15f), dry: true);
        for (int i = 0; i < 10; i++)
        {
            float x = -54f + i * 12f + r.Range(-2f, 2f);
            k.Lit.Box(new Vector3(x, 0.7f, wall - 10f), new Vector3(r.Range(2.5f, 4f), 1.4f, 2.2f), KitColors.Shade(KitColors.Wood, r.Range(0.7f, 1f)), r.Range(-10f, 10f));
            k.Lit.Box(new Vector3(x + 4f, 0.5f, wall - 4f), new Vector3(0.1f, 1f, 6f), KitColors.Wood);
            if (i % 3 == 0) k.Tree(new Vector3(x + 6f, 0, wall - 12f), TreeKind.Broadleaf, r, 0.6f);
        }
        for (float x = -52f; x <= 52f; x += 6.5f)
        {
            var pole = new Vector3(x, floor, wall - 0.2f);
            k.Lit.Cylinder(pole + new Vector3(0, 2.8f, 0), 0.06f, 5.6f, KitColors.Wood, 5);
            Washing(k, pole + new Vector3(0, 5.6f, 0), new Vector3(x + r.Range(-1.5f, 1.5f), floor + r.Range(6.8f, 8.2f), houses), r);
        }
        for (float x = -48f; x <= 48f; x += 12f)
            k.Lamp(new Vector3(x, floor + 3.2f, houses), 0f, 0.5f);
        Arch(k, exit, wall, houses, floor);
        k.Lit.Box(new Vector3(-area.HalfX - 16f, floor + 4f, (wall + houses) * 0.5f), new Vector3(1f, 8f, houses - wall), OldPlaster);
        k.Solid(new Vector3(-area.HalfX - 16f, floor + 4f, (wall + houses) * 0.5f), new Vector3(1f, 8f, houses - wall));
        k.Place(ctx.Patch, "Alley");

        CityParts.Row(ctx.Patch, "Alley Houses", new Vector3(-70f, 0, houses + 5f), Vector3.UnitX, 140f, 10f, new Vector2(12f, 17f), r, 0f, BuildingKind.House, false);
        CityParts.Row(ctx.Patch, "Near Houses", new Vector3(-120f, 0, wall - 52f), Vector3.UnitX, 240f, 10f, new Vector2(4.5f, 6.5f), r, 180f, BuildingKind.House, false);
        CityParts.Row(ctx.Patch, "Beyond The Arch", new Vector3(exit + 8f, 0, wall - 30f), Vector3.UnitZ, 90f, 12f, new Vector2(9f, 15f), r, CityParts.FacingWest);
        ctx.Vantage(VantageStyle.BrickParapet, new Color(0.78f, 0.6f, 0.38f));
    }

    /// <summary>A line from a yard pole up to a window across the alley, with shirts and sheets pegged on it.</summary>
    private static void Washing(KitLayers k, Vector3 low, Vector3 high, GameRandom r)
    {
        var mid = (low + high) * 0.5f;
        var dir = high - low;
        float yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        float pitch = -MathF.Atan2(dir.Y, new Vector2(dir.X, dir.Z).Length());
        k.Lit.Box(mid, new Vector3(0.02f, 0.02f, dir.Length()), KitColors.Kerb, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, pitch, 0));
        Color[] cloth = [new(0.95f, 0.95f, 0.92f), new(0.3f, 0.45f, 0.75f), new(0.85f, 0.3f, 0.25f), new(0.95f, 0.8f, 0.3f), new(0.5f, 0.7f, 0.55f)];
        int pieces = r.Range(2, 5);
        for (int i = 0; i < pieces; i++)
        {
            float t = 0.25f + 0.6f * (i + r.Range(0f, 0.6f)) / pieces;
            var at = Vector3.Lerp(low, high, t);
            float h = r.Range(0.5f, 0.9f);
            k.Lit.Box(at - new Vector3(0, h * 0.5f, 0), new Vector3(r.Range(0.5f, 1.1f), h, 0.03f), cloth[r.Range(0, cloth.Length)], yaw + 90f);
        }
    }

    /// <summary>The arch over the alley's east end: two piers and a vault high enough to run under.</summary>
    private static void Arch(KitLayers k, float x, float wall, float houses, float floor)
    {
        float width = houses - wall;
        k.Lit.Box(new Vector3(x, floor + 3f, wall - 0.6f), new Vector3(2f, 6f, 1.2f), OldPlaster);
        k.Lit.Box(new Vector3(x, floor + 3f, houses + 0.6f), new Vector3(2f, 6f, 1.2f), OldPlaster);
        k.Lit.Box(new Vector3(x, floor + 6.6f, (wall + houses) * 0.5f), new Vector3(2f, 1.8f, width + 2.4f), OldPlaster);
        k.Lit.Gable(new Vector3(x, floor + 7.5f, (wall + houses) * 0.5f), new Vector3(width + 2.8f, 1.2f, 2.6f), KitColors.Tiles, 90f);
        k.Solid(new Vector3(x, floor + 3f, wall - 0.6f), new Vector3(2f, 6f, 1.2f));
        k.Solid(new Vector3(x, floor + 3f, houses + 0.6f), new Vector3(2f, 6f, 1.2f));
        k.Solid(new Vector3(x, floor + 6.6f, (wall + houses) * 0.5f), new Vector3(2f, 1.8f, width + 2.4f));
    }
}
