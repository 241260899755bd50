using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// First Light: a fountain plaza at dawn seen from a rooftop. Warm stone paving round a tiered fountain, plane
/// trees and benches on its rim, an arcade of shops along the far side and old houses down both flanks.
/// </summary>
internal static class FountainPlaza
{
    private static readonly Color WarmStone = new(0.8f, 0.72f, 0.6f);
    private static readonly Color PaleStone = new(0.9f, 0.84f, 0.72f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var c = ctx.Centre;
        float floor = ctx.Area.Floor;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Paving(new Vector3(c.X, floor, c.Z), new Vector2(84f, 70f), WarmStone, PaleStone, 3.5f);
        // A road round the plaza's far and side edges, with a crossing where the walkers come in.
        k.Road(new Vector3(0, 0, c.Z + 42f), 200f, 2, 0f, r: r);
        k.Crossing(new Vector3(0, 0, c.Z + 42f), 6.4f);
        k.Road(new Vector3(c.X - 48f, 0, 10f), 150f, 2, 0f, alongZ: true, r: r);
        k.Road(new Vector3(c.X + 48f, 0, 10f), 150f, 2, 0f, alongZ: true, r: r);
        Fountain(k, ctx.Patch, c, floor);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var at = c + new Vector3(MathF.Cos(angle) * 13f, floor, MathF.Sin(angle) * 11f);
            // Benches face the fountain; the odd ones carry the bench sitter of the first level.
            if (i % 2 == 1) k.Bench(at - Vector3.Normalize(at - c with { Y = at.Y }) * 0.25f, 90f - angle * 180f / MathF.PI);
            else k.GlobeLamp(at);
        }
        for (int i = 0; i < 12; i++)
        {
            // Plane trees on the rim of the square, outside the walkers' rounds.
            float x = -38f + i * 6.9f;
            k.Tree(new Vector3(x, floor, c.Z + 33.5f), TreeKind.Broadleaf, r, 0.95f);
        }
        k.TreeRow(new Vector3(c.X - 38f, floor, c.Z - 28f), new Vector3(c.X - 38f, floor, c.Z + 26f), 9f, TreeKind.Broadleaf, r);
        k.TreeRow(new Vector3(c.X + 38f, floor, c.Z - 28f), new Vector3(c.X + 38f, floor, c.Z + 26f), 9f, TreeKind.Broadleaf, r);
        for (int i = 0; i < 5; i++) k.Planter(new Vector3(-30f + i * 15f, floor, c.Z - 30f), new Vector2(2.2f, 1.2f), r);
        k.Kiosk(new Vector3(c.X + 30f, floor, c.Z - 26f), 200f, KitColors.Signs[2]);
        k.Place(ctx.Patch, "Plaza");

        Arcade(ctx, c, r);
        CityParts.Row(ctx.Patch, "West Row", new Vector3(c.X - 56f, 0, c.Z - 60f), Vector3.UnitZ, 100f, 12f, new Vector2(10f, 19f), r, CityParts.FacingEast);
        CityParts.Row(ctx.Patch, "East Row", new Vector3(c.X + 56f, 0, c.Z - 60f), Vector3.UnitZ, 100f, 12f, new Vector2(10f, 19f), r, CityParts.FacingWest);
        CityParts.Row(ctx.Patch, "Back Row", new Vector3(-130f, 0, c.Z + 72f), Vector3.UnitX, 260f, 14f, new Vector2(16f, 30f), r);
        ctx.Vantage(VantageStyle.StoneBalustrade);
    }

    private static void Fountain(KitLayers k, SceneObject patch, Vector3 c, float floor)
    {
        k.Lit.Cylinder(c + new Vector3(0, floor + 0.35f, 0), 5f, 0.7f, PaleStone, 16);
        k.Lit.Cylinder(c + new Vector3(0, floor + 1.6f, 0), 0.55f, 2.6f, PaleStone, 8);
        k.Lit.Cylinder(c + new Vector3(0, floor + 2.9f, 0), 1.8f, 0.25f, PaleStone, 12);
        k.Lit.Cylinder(c + new Vector3(0, floor + 3.6f, 0), 0.3f, 1.2f, PaleStone, 6);
        k.Lit.Sphere(c + new Vector3(0, floor + 4.3f, 0), 0.45f, PaleStone, 6, 4);
        k.Solid(c + new Vector3(0, floor + 2f, 0), new Vector3(1.2f, 4f, 1.2f));
        k.Solid(c + new Vector3(0, floor + 2.9f, 0), new Vector3(3.4f, 0.25f, 3.4f));
        var water = new KitMesh { MetreUVs = true };
        water.Cylinder(Vector3.Zero, 4.7f, 0.06f, KitColors.ShallowWater, 16);
        water.Cylinder(new Vector3(0, 2.2f, 0), 1.65f, 0.05f, KitColors.ShallowWater, 12);
        var pool = KitPiece.Place(patch, "Fountain Water", water.Build("fountain water", occlusion: false), c + new Vector3(0, floor + 0.66f, 0), material: KitMaterials.Water);
        KitPiece.Solid(pool, Vector3.Zero, new Vector3(9f, 0.06f, 9f), SurfaceKind.Water);
    }

    private static void Arcade(PlaceContext ctx, Vector3 c, GameRandom r)
    {
        // The arcade: three tall old buildings along the far side with a colonnade of shops at street level.
        var k = new KitLayers(KitLayers.IsNight(ctx.Design.Light));
        for (int i = 0; i < 3; i++)
        {
            var foot = c + new Vector3(-26f + i * 26f, 0, 54f);
            Buildings.Block(ctx.Patch, $"Arcade {i}", foot, new Vector3(25f, r.Range(16f, 22f), 14f), r, BuildingKind.House, 0f, false);
            for (int a = 0; a < 6; a++)
            {
                var pillar = foot + new Vector3(-10.5f + a * 4.2f, 0, -9.5f);
                k.Lit.Box(pillar + new Vector3(0, 2.4f, 0), new Vector3(0.6f, 4.8f, 0.6f), PaleStone);
                k.Solid(pillar + new Vector3(0, 2.4f, 0), new Vector3(0.6f, 4.8f, 0.6f));
            }
            k.Lit.Box(foot + new Vector3(0, 5.1f, -8.3f), new Vector3(25f, 0.6f, 3f), PaleStone);
            k.Lit.Box(foot + new Vector3(0, 4.2f, -9.7f), new Vector3(24f, 0.5f, 0.2f), KitColors.Signs[(i * 2 + r.Range(0, 3)) % KitColors.Signs.Length]);
        }
        k.Place(ctx.Patch, "Colonnade");
    }
}
