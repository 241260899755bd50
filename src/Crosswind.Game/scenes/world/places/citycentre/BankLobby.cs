using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Bank Job: a stone bank across the street whose whole ground floor is a tall glass front. The lobby behind
/// it (marble floor, counters, pillars, lamps) is where the robber holds the hostage, seen through the glass.
/// The glass has no collider and the storeys above start high enough to leave the lobby in sight.
/// </summary>
internal static class BankLobby
{
    private static readonly Color Stone = new(0.78f, 0.74f, 0.66f);
    private static readonly Color Marble = new(0.86f, 0.84f, 0.8f);
    private static readonly Color Gold = new(0.85f, 0.68f, 0.25f);

    /// <summary>Height of the lobby's ceiling: the storeys above begin there.</summary>
    private const float Ceiling = 8.5f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float floor = area.Floor;
        float front = area.Centre.Z - area.HalfZ - 2f, back = area.Centre.Z + area.HalfZ + 8f;
        float half = area.HalfX + 6f;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Road(new Vector3(0, 0, front - 8f), 280f, 2, 4f, r: r);
        k.Crossing(new Vector3(-20f, 0, front - 8f), 6.4f);
        for (int i = 0; i < 6; i++) k.Lamp(new Vector3(-50f + i * 20f, StreetSurfaces.KerbHeight, front - 2.4f), 180f);
        k.TrafficLight(new Vector3(-24f, StreetSurfaces.KerbHeight, front - 13.6f), 180f);
        // A car park and a strip of trees fill the block between the vantage and the street, kept low.
        k.Pavement(new Vector3(0, 0.02f, -14f), new Vector3(120f, 0, 40f), KitColors.Shade(KitColors.Asphalt, 1.15f));
        for (int row = 0; row < 2; row++) k.ParkingLines(new Vector3(-40f, 0.02f, -26f + row * 16f), 30);
        k.TreeRow(new Vector3(-60f, 0, -36f), new Vector3(60f, 0, -36f), 8f, TreeKind.Broadleaf, r, 0.8f);

        // The lobby.
        k.Paving(new Vector3(0, floor, (front + back) * 0.5f), new Vector2(half * 2f, back - front), Marble, KitColors.Shade(Marble, 0.85f), 2f);
        k.Glass.Box(new Vector3(0, floor + Ceiling * 0.5f, front), new Vector3(half * 2f, Ceiling, 0.1f), Color.White);
        for (float x = -half; x <= half + 0.01f; x += half / 6f)
            k.Lit.Box(new Vector3(x, floor + Ceiling * 0.5f, front - 0.05f), new Vector3(0.12f, Ceiling, 0.14f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(0, floor + 2.6f, front - 0.05f), new Vector3(half * 2f, 0.1f, 0.16f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(0, floor + 0.55f, back - 3.5f), new Vector3(half * 1.4f, 1.1f, 1f), KitColors.Wood);
        k.Glass.Box(new Vector3(0, floor + 1.55f, back - 3.5f), new Vector3(half * 1.4f, 0.9f, 0.05f), Color.White);
        k.Solid(new Vector3(0, floor + 0.55f, back - 3.5f), new Vector3(half * 1.4f, 1.1f, 1f));
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(-half + 6f + i * (half * 2f - 12f) / 5f, floor, back - 1.5f);
            k.Lit.Cylinder(at + new Vector3(0, Ceiling * 0.5f, 0), 0.5f, Ceiling, Marble, 10);
            k.Solid(at + new Vector3(0, Ceiling * 0.5f, 0), new Vector3(1f, Ceiling, 1f));
            k.Lamp.Sphere(at + new Vector3(0, Ceiling - 1.6f, -5f), 0.5f, k.Night ? KitColors.WarmLight : new Color(0.95f, 0.92f, 0.8f), 6, 4);
            k.Lit.Box(at + new Vector3(0, Ceiling - 0.6f, -5f), new Vector3(0.03f, 1.2f, 0.03f), Gold);
        }
        k.Lit.Box(new Vector3(0, floor + Ceiling * 0.5f, back + 0.25f), new Vector3(half * 2f, Ceiling, 0.5f), KitColors.Shade(Stone, 0.9f));
        k.Solid(new Vector3(0, floor + Ceiling * 0.5f, back + 0.25f), new Vector3(half * 2f, Ceiling, 0.5f));
        // The bank above: heavy stone storeys, corner piers, a gilded name band over the glass.
        for (int s = -1; s <= 1; s += 2)
        {
            k.Lit.Box(new Vector3(s * (half + 1f), floor + Ceiling * 0.5f, (front + back) * 0.5f), new Vector3(2f, Ceiling, back - front + 0.6f), Stone);
            k.Solid(new Vector3(s * (half + 1f), floor + Ceiling * 0.5f, (front + back) * 0.5f), new Vector3(2f, Ceiling, back - front + 0.6f));
        }
        k.Lit.Box(new Vector3(0, floor + Ceiling + 0.7f, front - 0.2f), new Vector3(half * 2f + 4f, 1.4f, 0.4f), Stone);
        (k.Night ? k.Glow : k.Lit).Box(new Vector3(0, floor + Ceiling + 0.7f, front - 0.45f), new Vector3(16f, 0.8f, 0.1f), Gold);
        k.Place(ctx.Patch, "Bank Lobby");

        var upper = new KitMesh { MetreUVs = true };
        float height = r.Range(12f, 16f);
        upper.Box(new Vector3(0, floor + Ceiling + 1.4f + height * 0.5f, (front + back) * 0.5f + 2f), new Vector3(half * 2f + 4f, height, back - front + 4f),
            KitColors.WithSeed(Stone, r.Value));
        var bank = KitPiece.Place(ctx.Patch, "Bank", upper.Build("bank storeys"), Vector3.Zero, material: KitMaterials.HouseFacade);
        KitPiece.Solid(bank, new Vector3(0, floor + Ceiling + 0.7f + height * 0.5f, (front + back) * 0.5f + 2f), new Vector3(half * 2f + 4f, height + 1.4f, back - front + 4f));

        CityParts.Row(ctx.Patch, "West Row", new Vector3(-140f, 0, front + 7f), Vector3.UnitX, 140f - half - 2.2f, 14f, new Vector2(12f, 24f), r);
        CityParts.Row(ctx.Patch, "East Row", new Vector3(half + 2.2f, 0, front + 7f), Vector3.UnitX, 140f - half - 2.2f, 14f, new Vector2(12f, 24f), r);
        ctx.Vantage(VantageStyle.MetalRailing);
    }
}
