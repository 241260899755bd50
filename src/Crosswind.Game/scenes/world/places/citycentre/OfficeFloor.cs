using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// One Clean Shot: the office tower opposite by day. An open-plan storey behind a glass curtain wall, desks and
/// screens, a glass lift shaft by the front where the accountant is heading, more glass storeys above and the
/// tower's neighbours on both sides; the street far below.
/// </summary>
internal static class OfficeFloor
{
    private static readonly Color Carpet = new(0.42f, 0.46f, 0.5f);
    private static readonly Color Desk = new(0.85f, 0.84f, 0.8f);
    private static readonly Color TowerSkin = new(0.45f, 0.55f, 0.62f);

    /// <summary>Height of the storey the people work on, floor to ceiling.</summary>
    private const float Storey = 3.8f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var area = ctx.Area;
        float floor = area.Floor;
        float front = area.Centre.Z - area.HalfZ - 3.5f, back = area.Centre.Z + area.HalfZ + 3f;
        float half = area.HalfX + 6f;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Road(new Vector3(0, 0, front - 12f), 280f, 4, 4f, r: r);
        for (int i = 0; i < 8; i++) k.Tree(new Vector3(-56f + i * 16f, StreetSurfaces.KerbHeight, front - 3.5f), TreeKind.Broadleaf, r, 0.8f);
        k.Pavement(new Vector3(0, floor, (front + back) * 0.5f), new Vector3(half * 2f, 0, back - front), Carpet);
        for (float x = -area.HalfX + 1f; x <= area.HalfX - 1f; x += 4.5f)
        {
            for (float z = area.Centre.Z - area.HalfZ + 2f; z <= area.Centre.Z + area.HalfZ - 1f; z += 4f)
            {
                if (r.Value < 0.3f) continue;
                k.Lit.Box(new Vector3(x, floor + 0.74f, z), new Vector3(1.6f, 0.05f, 0.8f), Desk);
                k.Lit.Box(new Vector3(x, floor + 0.37f, z + 0.35f), new Vector3(1.5f, 0.72f, 0.05f), KitColors.Shade(Desk, 0.8f));
                k.Lit.Box(new Vector3(x + r.Range(-0.4f, 0.4f), floor + 1f, z + 0.2f), new Vector3(0.55f, 0.35f, 0.04f), KitColors.DarkMetal);
                k.Chair(new Vector3(x, floor, z - 0.7f), 180f, KitColors.DarkMetal);
            }
        }
        // The glass lift by the front, its door toward the office floor.
        var lift = BriefingStaging.LiftDoor(area);
        k.Glass.Box(new Vector3(lift.X, floor + Storey * 0.5f, lift.Z - 1.6f), new Vector3(2.6f, Storey, 2.6f), Color.White);
        k.Lit.Box(new Vector3(lift.X, floor + 0.05f, lift.Z - 1.6f), new Vector3(2.7f, 0.1f, 2.7f), KitColors.Metal);
        for (int c = 0; c < 4; c++)
            k.Lit.Box(new Vector3(lift.X + (c % 2 == 0 ? -1.3f : 1.3f), floor + Storey * 0.5f, lift.Z - 1.6f + (c < 2 ? -1.3f : 1.3f)), new Vector3(0.1f, Storey, 0.1f), KitColors.DarkMetal);
        // The curtain wall: glass in a grid of thin mullions, a slab at each floor.
        k.Glass.Box(new Vector3(0, floor + Storey * 0.5f, front), new Vector3(half * 2f, Storey, 0.08f), Color.White);
        for (float x = -half; x <= half + 0.01f; x += 2f)
            k.Lit.Box(new Vector3(x, floor + Storey * 0.5f, front - 0.05f), new Vector3(0.08f, Storey, 0.12f), KitColors.DarkMetal);
        k.Lit.Box(new Vector3(0, floor + Storey + 0.3f, (front + back) * 0.5f), new Vector3(half * 2f + 0.4f, 0.6f, back - front + 0.4f), KitColors.Concrete);
        k.Lit.Box(new Vector3(0, floor - 0.3f, (front + back) * 0.5f), new Vector3(half * 2f + 0.4f, 0.6f, back - front + 0.4f), KitColors.Concrete);
        k.Lit.Box(new Vector3(0, floor + Storey * 0.5f, back), new Vector3(half * 2f, Storey, 0.3f), KitColors.Shade(Desk, 0.9f));
        k.Solid(new Vector3(0, floor + Storey * 0.5f, back), new Vector3(half * 2f, Storey, 0.3f));
        k.Solid(new Vector3(0, floor + Storey + 0.3f, (front + back) * 0.5f), new Vector3(half * 2f + 0.4f, 0.6f, back - front + 0.4f));
        k.Place(ctx.Patch, "Office Floor");
        // The lift house's collider is the shaft itself; the accountant's way ends at its door.
        KitPiece.Solid(ctx.Patch.CreateChild("Lift House"), new Vector3(lift.X, floor + Storey * 0.5f, lift.Z - 2.1f), new Vector3(2.6f, Storey, 2.4f));

        Tower(ctx.Patch, "Tower Below", new Vector3(0, 0, (front + back) * 0.5f), new Vector3(half * 2f, floor - 0.6f, back - front), r);
        Tower(ctx.Patch, "Tower Above", new Vector3(0, floor + Storey + 0.6f, (front + back) * 0.5f), new Vector3(half * 2f, r.Range(22f, 34f), back - front), r);
        CityParts.Row(ctx.Patch, "West Towers", new Vector3(-130f, 0, area.Centre.Z + 4f), Vector3.UnitX, 130f - half - 4f, 24f, new Vector2(26f, 60f), r, 0f, BuildingKind.Office, false);
        CityParts.Row(ctx.Patch, "East Towers", new Vector3(half + 4f, 0, area.Centre.Z + 4f), Vector3.UnitX, 130f - half - 4f, 24f, new Vector2(26f, 60f), r, 0f, BuildingKind.Office, false);
        ctx.Vantage(VantageStyle.GlassBalustrade);
    }

    private static void Tower(SceneObject parent, string name, Vector3 foot, Vector3 size, GameRandom r)
    {
        var m = new KitMesh { MetreUVs = true };
        m.Box(new Vector3(0, size.Y * 0.5f, 0), size, KitColors.WithSeed(KitColors.Shade(TowerSkin, r.Range(0.9f, 1.1f)), r.Value));
        var piece = KitPiece.Place(parent, name, m.Build(name), foot, material: KitMaterials.OfficeFacade);
        KitPiece.Solid(piece, new Vector3(0, size.Y * 0.5f, 0), size);
    }
}
