using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Rail;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Split Up: a goods yard at dusk. Empty tracks run across the yard where the couriers wait; rakes of wagons
/// stand on the sidings behind them and in front of the player; the yard's fence has a gate at each end where
/// the tracks run out under a gantry — the ways the couriers take when they split.
/// </summary>
internal static class RailYard
{
    private const float GateX = 35f;
    private static readonly Color Gravel = new(0.4f, 0.37f, 0.34f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Rail Yard");
        float floor = ctx.Area.Floor;
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), Gravel, floor);
        // The running lines through the yard and out of both gates.
        foreach (float z in new[] { 30f, 36.5f, 43f, 49.5f, 56f })
            Track.Straight(p.Lit, new Vector3(0, floor - 0.1f, z), 300f);
        // Sidings behind, full of wagons.
        foreach (float z in new[] { 65f, 71f, 77f })
        {
            Track.Straight(p.Lit, new Vector3(0, floor - 0.1f, z), 300f);
            Rakes(p, z, floor, r, -110f, 110f);
        }
        // Sidings in front of the player, short of the yard so the wagons stand below the line of sight.
        foreach (float z in new[] { 1f, -7f, -15f, -23f })
        {
            Track.Straight(p.Lit, new Vector3(0, floor - 0.1f, z), 300f);
            Rakes(p, z, floor, r, -120f, 120f);
        }
        // Beyond the gates the running lines carry more stock.
        foreach (float z in new[] { 36.5f, 49.5f })
        {
            foreach (float s in new[] { -1f, 1f })
                Solids(p, Wagons.Rake(p.Lit, new Vector3(s * (GateX + 14f + r.Range(0f, 10f)) + (s < 0 ? -Wagons.Length * 2f : 0f), floor, z), 3, r));
        }

        Fence(p, floor);
        foreach (float s in new[] { -1f, 1f }) Gate(p, s * GateX, floor);
        Signals(p, floor, r);
        Lineside(ctx, p, floor, r);
        p.Finish();
        ctx.Vantage(VantageStyle.MetalRailing, new Color(0.55f, 0.3f, 0.18f));
    }

    /// <summary>Rakes of wagons on a siding between <paramref name="from"/> and <paramref name="to"/>, with gaps between them.</summary>
    private static void Rakes(PlaceParts p, float z, float floor, GameRandom r, float from, float to)
    {
        float x = from + r.Range(0f, 12f);
        while (x < to - Wagons.Length)
        {
            int count = r.Range(1, 5);
            float end = x + count * (Wagons.Length + 0.8f);
            if (end > to) break;
            Solids(p, Wagons.Rake(p.Lit, new Vector3(x + Wagons.Length * 0.5f, floor, z), count, r));
            x = end + r.Range(6f, 30f);
        }
    }

    private static void Solids(PlaceParts p, List<(Vector3 Centre, Vector3 Size)> boxes)
    {
        foreach (var (c, s) in boxes) p.Solid(c, s, SurfaceKind.Metal);
    }

    /// <summary>The yard's palisade: along the back and down both ends, open where the tracks run out.</summary>
    private static void Fence(PlaceParts p, float floor)
    {
        var steel = new Color(0.3f, 0.34f, 0.32f);
        StreetBits.Railing(p.Lit, new Vector3(-GateX, floor, 82f), new Vector3(GateX, floor, 82f), steel, 2.4f, 2.5f);
        foreach (float s in new[] { -1f, 1f })
        {
            StreetBits.Railing(p.Lit, new Vector3(s * GateX, floor, 24f), new Vector3(s * GateX, floor, 26.5f), steel, 2.4f, 2.5f);
            StreetBits.Railing(p.Lit, new Vector3(s * GateX, floor, 59.5f), new Vector3(s * GateX, floor, 62f), steel, 2.4f, 2.5f);
        }
    }

    /// <summary>A gate gantry over the running lines: two lattice posts, a beam with the yard's name board, lamps.</summary>
    private static void Gate(PlaceParts p, float x, float floor)
    {
        var steel = new Color(0.24f, 0.28f, 0.3f);
        foreach (float z in new[] { 26.8f, 59.2f })
        {
            p.Lit.Box(new Vector3(x, floor + 4f, z), new Vector3(0.6f, 8f, 0.6f), steel);
            p.Solid(new Vector3(x, floor + 4f, z), new Vector3(0.6f, 8f, 0.6f), SurfaceKind.Metal);
        }
        p.Lit.Box(new Vector3(x, floor + 8.2f, 43f), new Vector3(0.8f, 0.8f, 33f), steel);
        p.Lit.Box(new Vector3(x, floor + 9.3f, 43f), new Vector3(0.2f, 1.4f, 10f), new Color(0.9f, 0.78f, 0.2f));
        for (int i = 0; i < 4; i++) p.Glow.Box(new Vector3(x - 0.5f, floor + 7.6f, 30f + i * 8.5f), new Vector3(0.3f, 0.2f, 0.6f), KitColors.WarmLight);
        // Gate leaves swung open against the fence.
        foreach (float z in new[] { 27.2f, 58.8f })
            p.Lit.Box(new Vector3(x + MathF.Sign(x) * 2.6f, floor + 1.2f, z), new Vector3(5f, 2.2f, 0.1f), KitColors.Shade(steel, 1.3f), MathF.Sign(x) * 12f);
    }

    private static void Signals(PlaceParts p, float floor, GameRandom r)
    {
        foreach (float z in new[] { 33f, 46f })
        {
            foreach (float s in new[] { -1f, 1f })
                Track.Signal(p.Lit, p.Glow, new Vector3(s * (GateX - 3f), floor, z), r.Value < 0.5f);
        }

        foreach (float z in new[] { 62f, 68f })
            Track.Buffer(p.Lit, new Vector3(-GateX + 2f, floor, z + 3f), Vector3.UnitX);
        for (int i = 0; i < 4; i++)
        {
            var foot = new Vector3(-60f + i * 40f, floor, i % 2 == 0 ? 61f : 4.8f);
            Stands.Floodlight(p.Lit, p.Glow, foot, 20f, new Vector3(0, 0, 43f));
        }
    }

    /// <summary>The signal box, the sheds and the offices round the yard, and the town beyond.</summary>
    private static void Lineside(PlaceContext ctx, PlaceParts p, float floor, GameRandom r)
    {
        var parent = ctx.Group("Lineside");
        // The signal box: brick below, a glazed cabin above, lit at dusk.
        var box = new Vector3(-48f, floor, 14f);
        p.Lit.Box(box + new Vector3(0, 2.5f, 0), new Vector3(9f, 5f, 4.5f), new Color(0.55f, 0.3f, 0.24f));
        p.Glow.Box(box + new Vector3(0, 6.2f, 0), new Vector3(8.6f, 2.2f, 4.2f), new Color(0.98f, 0.85f, 0.55f));
        p.Lit.Gable(box + new Vector3(0, 7.3f, 0), new Vector3(9.8f, 1.6f, 5.3f), KitColors.Roof);
        p.Solid(box + new Vector3(0, 3.6f, 0), new Vector3(9f, 7.3f, 4.5f));
        Frame.Row(parent, "Goods Sheds", new Vector3(-130f, 0, 96f), Vector3.UnitX, 260f, r, 9f, 13f, BuildingKind.Shed, 0f, 20f, false);
        Frame.Row(parent, "West Offices", new Vector3(-70f, 0, 50f), new Vector3(0, 0, -1f), 70f, r, 10f, 18f, BuildingKind.House, -90f, 14f, false);
        Frame.Row(parent, "East Offices", new Vector3(70f, 0, -20f), new Vector3(0, 0, 1f), 70f, r, 10f, 18f, BuildingKind.House, 90f, 14f, false);
        Frame.FarRanks(parent, 130f, 140f, r, 16f, 40f);
        for (int i = 0; i < 6; i++) StreetBits.Lamp(p, new Vector3(-50f + i * 20f, floor, 22f), 6.5f, 180f);
    }
}
