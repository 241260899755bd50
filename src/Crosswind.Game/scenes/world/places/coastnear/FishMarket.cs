using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CoastNear;

/// <summary>
/// Fish Market: the covered fish market on the quay at dawn. An iron hall with a glazed roof (the rifle sees the
/// buyers through it), fish on ice along its sides, crates and lamps; fishing boats at the quay beyond.
/// </summary>
internal static class FishMarket
{
    private const float HalfX = 34f, NearZ = 19f, FarZ = 56f, Eaves = 7f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var k = new KitLayers(night: true);
        Quayside.Build(ctx, k, new Color(0.44f, 0.45f, 0.46f));
        Hall(k);
        Stalls(k, r);
        for (int i = 0; i < 7; i++)
        {
            VehicleKit.Into(k.Lit, VehicleModel.Trawler, KitColors.Pick([new Color(0.16f, 0.3f, 0.5f), new Color(0.5f, 0.14f, 0.12f), new Color(0.2f, 0.42f, 0.3f)], r),
                new Vector3(-90f + i * 30f + r.Range(-3f, 3f), 0, Quayside.Edge + 5f), 90f + r.Range(-5f, 5f));
        }

        for (int i = 0; i < 3; i++)
            VehicleKit.Into(k.Lit, VehicleModel.Van, Boats.White, new Vector3(-48f - i * 7f, Quayside.Top, 10f), 0f);
        CoastScenery.FarShore(k, r, 440f, 40f, new Color(0.36f, 0.4f, 0.45f));
        k.Place(ctx.Patch, "Fish Market");
        var quay = ctx.Group("Quay Buildings");
        CoastScenery.Row(quay, "Net Sheds West", new Vector3(-44, Quayside.Top, 50), 6, 14, new Vector2(6, 10), r, BuildingKind.Shed, direction: -1f, shops: false);
        CoastScenery.Row(quay, "Net Sheds East", new Vector3(44, Quayside.Top, 50), 6, 14, new Vector2(6, 10), r, BuildingKind.Shed, shops: false);
        // The harbour street keeps to both sides: straight ahead it would stand between the rifle and the hall.
        CoastScenery.Row(quay, "Harbour Street West", new Vector3(-40, Quayside.Top, -30), 6, 14, new Vector2(10, 20), r, direction: -1f);
        CoastScenery.Row(quay, "Harbour Street East", new Vector3(40, Quayside.Top, -30), 6, 14, new Vector2(10, 20), r);
        ctx.Vantage(VantageStyle.BrickParapet, new Color(0.45f, 0.5f, 0.55f));
    }

    /// <summary>
    /// Columns round the hall's edge (outside the floor the people walk), thin eaves beams and a glass roof:
    /// nothing over the floor is solid, so the view of everyone under it stays open.
    /// </summary>
    private static void Hall(KitLayers k)
    {
        var iron = new Color(0.2f, 0.32f, 0.3f);
        float y = Quayside.Top;
        for (float x = -HalfX; x <= HalfX; x += 8.5f)
        {
            foreach (var z in new[] { NearZ, FarZ })
            {
                k.Lit.Box(new Vector3(x, y + Eaves * 0.5f, z), new Vector3(0.35f, Eaves, 0.35f), iron);
                k.Solid(new Vector3(x, y + Eaves * 0.5f, z), new Vector3(0.35f, Eaves, 0.35f), SurfaceKind.Metal);
            }
        }

        foreach (var z in new[] { NearZ, FarZ }) k.Lit.Box(new Vector3(0, y + Eaves, z), new Vector3(HalfX * 2f, 0.25f, 0.25f), iron);
        foreach (var x in new[] { -HalfX, HalfX }) k.Lit.Box(new Vector3(x, y + Eaves, (NearZ + FarZ) * 0.5f), new Vector3(0.25f, 0.25f, FarZ - NearZ), iron);
        k.Glass.Gable(new Vector3(0, y + Eaves, (NearZ + FarZ) * 0.5f), new Vector3(HalfX * 2f, 5f, FarZ - NearZ), new Color(0.7f, 0.82f, 0.85f, 0.25f));
        k.Lit.Box(new Vector3(0, y + Eaves + 5f, (NearZ + FarZ) * 0.5f), new Vector3(HalfX * 2f, 0.2f, 0.2f), iron);
        // The gable ends' arched iron, where the hall's name would hang.
        foreach (var x in new[] { -HalfX, HalfX }) k.Lit.Gable(new Vector3(x, y + Eaves, (NearZ + FarZ) * 0.5f), new Vector3(0.3f, 5f, FarZ - NearZ), iron, 0f);
        for (float x = -HalfX + 4f; x < HalfX; x += 8.5f) k.Glow.Sphere(new Vector3(x, y + Eaves - 0.6f, NearZ + 0.5f), 0.3f, KitColors.WarmLight, 6, 4);
    }

    /// <summary>Fish counters along the hall's near, far and side edges (outside the walking floor), crates stacked by them.</summary>
    private static void Stalls(KitLayers k, GameRandom r)
    {
        float y = Quayside.Top;
        var ice = new Color(0.86f, 0.92f, 0.95f);
        Color[] fish = [new(0.7f, 0.74f, 0.78f), new(0.82f, 0.45f, 0.4f), new(0.5f, 0.56f, 0.6f)];
        for (float x = -30f; x <= 30f; x += 5f)
        {
            foreach (var z in new[] { NearZ + 1.5f, FarZ - 1.8f })
            {
                var at = new Vector3(x, y, z);
                k.Lit.Box(at + new Vector3(0, 0.45f, 0), new Vector3(3.6f, 0.9f, 1.2f), new Color(0.9f, 0.9f, 0.88f));
                k.Lit.Box(at + new Vector3(0, 0.95f, 0), new Vector3(3.5f, 0.12f, 1.1f), ice);
                for (int f = 0; f < 6; f++)
                    k.Lit.Box(at + new Vector3(-1.4f + f * 0.55f, 1.05f, r.Range(-0.3f, 0.3f)), new Vector3(0.16f, 0.08f, 0.6f), KitColors.Pick(fish, r), r.Range(-20f, 20f));
                if (r.Value < 0.4f) k.Crates(at + new Vector3(0, 0, z < 30f ? -1.6f : 1.6f), 2, r);
            }
        }
    }
}
