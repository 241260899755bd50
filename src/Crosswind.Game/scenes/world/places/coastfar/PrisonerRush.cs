using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Fortress;

namespace Crosswind.Game.Scenes.World.Places.CoastFar;

/// <summary>
/// Prisoner Rush: the island prison by day. Its cell block stands across the back of the yard (the three gates
/// open in its face), high walls with wire close the yard's sides, watch towers stand at the corners, and the
/// yard runs down to the near fence and its three exits, with the sea beyond the rock.
/// </summary>
internal static class PrisonerRush
{
    private const float Ground = 0.1f;

    public static void Build(PlaceContext ctx)
    {
        var k = new Coast(ctx);
        var r = k.R;
        Island.Rock(k, -130, -90, 130, 140, Ground, new Color(0.52f, 0.5f, 0.42f));
        // The yard: concrete with a painted court, and the cell block across its back.
        k.Slab(k.Lit, -40, 17, 40, 56, Ground + 0.02f, KitColors.Shade(KitColors.Concrete, 0.95f));
        for (int i = 0; i < 4; i++)
            k.Lit.Box(new Vector3(i < 2 ? 0 : (i == 2 ? -14 : 14), Ground + 0.04f, i < 2 ? 30 + i * 16 : 38), i < 2 ? new Vector3(28, 0.02f, 0.2f) : new Vector3(0.2f, 0.02f, 16), KitColors.LaneWhite);
        k.Lit.Cylinder(new Vector3(0, Ground + 0.04f, 38), 3f, 0.02f, KitColors.LaneWhite, 14);
        PrisonParts.CellBlock(k.Lit, new Vector3(0, Ground, 63), new Vector3(48, 12, 14), 3);
        k.Solid("Cell Block", new Vector3(0, Ground + 6, 63.5f), new Vector3(48, 12, 13));
        PrisonParts.CellBlock(k.Lit, new Vector3(-46, Ground, 86), new Vector3(30, 16, 12), 4, 90f);
        PrisonParts.CellBlock(k.Lit, new Vector3(46, Ground, 86), new Vector3(30, 16, 12), 4, -90f);
        // The yard's side walls, high and topped with wire, and the outer wall behind.
        foreach (var x in new[] { -42f, 42f })
        {
            k.Lit.Box(new Vector3(x, Ground + 3.5f, 36), new Vector3(1f, 7f, 44), PrisonParts.BlockWall);
            PrisonParts.Fence(k.Lit, new Vector3(x, Ground + 7f, 14), new Vector3(x, Ground + 7f, 58), 1.2f);
            k.Solid(x < 0 ? "West Yard Wall" : "East Yard Wall", new Vector3(x, Ground + 3.5f, 36), new Vector3(1f, 7f, 44));
        }
        foreach (var (x, z) in new[] { (-40f, 12f), (40f, 12f), (-40f, 74f), (40f, 74f) })
            PrisonParts.WatchTower(k.Lit, new Vector3(x, Ground, z), 11f, new Color(0.5f, 0.48f, 0.42f));
        Stonework.Wall(k.Lit, new Vector3(-80, Ground, 104), new Vector3(80, Ground, 104), 10f, 3f, PrisonParts.BlockWall);
        // The guards' road outside the fence, the ferry landing down on the left.
        k.Slab(k.Lit, -120, 2, 120, 10, Ground + 0.03f, KitColors.Asphalt);
        k.Lit.Box(new Vector3(-110, Ground + 0.4f, -20), new Vector3(14, 1f, 40), KitColors.Concrete);
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector3(r.Range(-120f, 120f), Ground, r.Range(-80f, 0f));
            if (MathF.Abs(at.X) < 20f) continue;
            k.Lit.Box(at + new Vector3(0, 0.3f, 0), new Vector3(r.Range(1f, 3f), 0.6f, r.Range(1f, 3f)), KitColors.DryGrass);
        }
        for (int i = 0; i < 6; i++) k.Lamp(new Vector3(-50 + i * 20, Ground, 6), 6f);
        Island.Vantage(k, ctx.VantageHeight);
        k.Finish("Prisoner Rush");
    }
}
