/*
 * Dresses a football ground seen from its near end. Build is the entry point: it creates one
 * PlaceParts, which the pitch, stands, floodlights and scoreboard all fill, and calls Finish only
 * after the last of them has added its geometry. The surrounding streets go into a separate group
 * taken from the context. Positions hang mostly on the pitch constants, while heights on the pitch
 * are measured from the area's floor. One GameRandom is passed to the stands and then the streets,
 * so reordering those calls changes which values each draws.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Headhunter: a football ground at dusk seen from the top of the near end. The lieutenants stand on the
/// pitch's near half among stewards and players; the far and side stands are packed under their roofs, the
/// near stand is kept low under the line of sight, four floodlights burn at the corners.
/// </summary>
internal static class Stadium
{
    /// <summary>
    /// The pitch spans x -44 to 44 and z 20 to 80. The far and end stands, their solids and the
    /// floodlights follow these values, but the near stand and the outer streets have fixed
    /// positions and must be moved by hand.
    /// </summary>
    private const float PitchZ = 50f, HalfLength = 44f, HalfWidth = 30f;

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Stadium");
        float floor = ctx.Area.Floor;
        // Sits 0.02 under the floor so that the running track, whose top is exactly at floor
        // height, shows above it.
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), KitColors.Shade(KitColors.Concrete, 0.8f), floor - 0.02f);
        Pitch(p, floor);
        // The far stand across the pitch's far touchline and both end stands, all under roofs.
        var farTop = Stands.Stand(p.Lit, new Vector3(0, 0, PitchZ + HalfWidth + 5f), Vector3.UnitZ, 100f, 30, r, 0.85f);
        // The roof is placed from the value Stand returns, so the stand has to be built first.
        Stands.Roof(p.Lit, farTop, Vector3.UnitZ, 100f, 16f);
        // One box covers the whole stand, from its front at z 85 back to 111 and up to 16.
        p.Solid(new Vector3(0, 8f, PitchZ + HalfWidth + 18f), new Vector3(100f, 16f, 26f));
        foreach (float s in new[] { -1f, 1f })
        {
            var top = Stands.Stand(p.Lit, new Vector3(s * (HalfLength + 6f), 0, PitchZ - 2f), new Vector3(s, 0, 0), 74f, 24, r, 0.8f);
            Stands.Roof(p.Lit, top, new Vector3(s, 0, 0), 74f, 13f);
            p.Solid(new Vector3(s * (HalfLength + 16f), 6.5f, PitchZ - 2f), new Vector3(21f, 13f, 74f));
        }
        // The near stand: low terraces stepping up toward the vantage, under the line of sight.
        Stands.Stand(p.Lit, new Vector3(0, 0, 14f), -Vector3.UnitZ, 90f, 34, r, 0.7f, 0.95f, 0.19f, 0.6f);
        for (int i = 0; i < 4; i++)
        {
            // Counts through the four sign pairs: i = 0 to 3 gives (-1,-1), (1,-1), (-1,1), (1,1),
            // so the feet land at x ±58 and z 6 or 94.
            float sx = i % 2 == 0 ? -1f : 1f, sz = i < 2 ? -1f : 1f;
            var foot = new Vector3(sx * (HalfLength + 14f), 0, PitchZ + sz * (HalfWidth + 14f));
            Stands.Floodlight(p.Lit, p.Glow, foot, 34f, new Vector3(0, 0, PitchZ));
        }
        Scoreboard(p, r);
        Outside(ctx, r);
        p.Finish();
        ctx.Vantage(VantageStyle.SafetyRail, new Color(0.2f, 0.4f, 0.8f));
    }

    /// <summary>Striped grass, white lines, goals and the running track round it.</summary>
    private static void Pitch(PlaceParts p, float floor)
    {
        var track = new Color(0.62f, 0.28f, 0.22f);
        p.Lit.Box(new Vector3(0, floor - 0.03f, PitchZ), new Vector3(HalfLength * 2f + 12f, 0.06f, HalfWidth * 2f + 10f), track);
        for (int i = 0; i < 12; i++)
        {
            // Twelve stripes of 44 / 6 = 7.33 fill the length exactly; the half step puts the
            // first centre at -40.33 and the last at 40.33.
            float x = -HalfLength + (i + 0.5f) * HalfLength / 6f;
            p.Lit.Box(new Vector3(x, floor + 0.005f, PitchZ), new Vector3(HalfLength / 6f, 0.02f, HalfWidth * 2f),
                i % 2 == 0 ? new Color(0.28f, 0.52f, 0.24f) : new Color(0.33f, 0.58f, 0.28f));
        }
        var white = new Color(0.94f, 0.94f, 0.92f);
        // Line takes its height from this argument and ignores the endpoints' Y, hence the zeros
        // below. Paint tops out at floor + 0.03, clear of the grass at floor + 0.015.
        float y = floor + 0.02f;
        StreetBits.Line(p.Lit, new Vector3(-HalfLength, 0, PitchZ - HalfWidth), new Vector3(HalfLength, 0, PitchZ - HalfWidth), 0.15f, white, y);
        StreetBits.Line(p.Lit, new Vector3(-HalfLength, 0, PitchZ + HalfWidth), new Vector3(HalfLength, 0, PitchZ + HalfWidth), 0.15f, white, y);
        StreetBits.Line(p.Lit, new Vector3(0, 0, PitchZ - HalfWidth), new Vector3(0, 0, PitchZ + HalfWidth), 0.15f, white, y);
        for (int k = 0; k < 24; k++)
        {
            // The centre circle is 24 chords of 15 degrees at radius 9; the last ends at a full
            // turn and closes the ring.
            float a0 = k * MathF.Tau / 24f, a1 = (k + 1) * MathF.Tau / 24f;
            StreetBits.Line(p.Lit, new Vector3(MathF.Cos(a0) * 9f, 0, PitchZ + MathF.Sin(a0) * 9f), new Vector3(MathF.Cos(a1) * 9f, 0, PitchZ + MathF.Sin(a1) * 9f), 0.15f, white, y);
        }
        foreach (float s in new[] { -1f, 1f })
        {
            StreetBits.Line(p.Lit, new Vector3(s * HalfLength, 0, PitchZ - HalfWidth), new Vector3(s * HalfLength, 0, PitchZ + HalfWidth), 0.15f, white, y);
            StreetBits.Line(p.Lit, new Vector3(s * (HalfLength - 16f), 0, PitchZ - 20f), new Vector3(s * (HalfLength - 16f), 0, PitchZ + 20f), 0.15f, white, y);
            StreetBits.Line(p.Lit, new Vector3(s * (HalfLength - 16f), 0, PitchZ - 20f), new Vector3(s * HalfLength, 0, PitchZ - 20f), 0.15f, white, y);
            StreetBits.Line(p.Lit, new Vector3(s * (HalfLength - 16f), 0, PitchZ + 20f), new Vector3(s * HalfLength, 0, PitchZ + 20f), 0.15f, white, y);
            // The goal: posts, bar and a net slung behind.
            var g = new Vector3(s * (HalfLength + 0.1f), floor, PitchZ);
            p.Lit.Box(g + new Vector3(0, 1.22f, -3.66f), new Vector3(0.12f, 2.44f, 0.12f), white);
            p.Lit.Box(g + new Vector3(0, 1.22f, 3.66f), new Vector3(0.12f, 2.44f, 0.12f), white);
            // The bar's 7.44 is the 7.32 between post centres plus one post thickness, so its ends
            // are flush with the posts' outer faces.
            p.Lit.Box(g + new Vector3(0, 2.44f, 0), new Vector3(0.12f, 0.12f, 7.44f), white);
            // Multiplying by s pushes the net away from the pitch at both ends.
            p.Glass.Box(g + new Vector3(s * 1f, 1.2f, 0), new Vector3(2f, 2.4f, 7.3f), Color.White);
        }
        // Advertising boards round the pitch.
        for (int i = 0; i < 16; i++)
        {
            // The boards line the far touchline only, 0.3 apart; the modulo repeats the sign
            // colours when there are fewer than 16.
            p.Glow.Box(new Vector3(-HalfLength + 3f + i * 5.5f, floor + 0.5f, PitchZ + HalfWidth + 2.5f), new Vector3(5.2f, 0.9f, 0.1f),
                KitColors.Signs[i % KitColors.Signs.Length]);
        }
    }

    private static void Scoreboard(PlaceParts p, GameRandom r)
    {
        var at = new Vector3(-HalfLength - 18f, 26f, PitchZ + HalfWidth + 4f);
        p.Lit.Box(at, new Vector3(14f, 6f, 0.8f), KitColors.DarkMetal);
        // Panel and digits each sit slightly nearer the viewer, toward lower z, so neither is
        // buried in the layer behind.
        p.Glow.Box(at + new Vector3(0, 0, -0.45f), new Vector3(13f, 5f, 0.06f), new Color(0.06f, 0.08f, 0.12f));
        for (int i = 0; i < 4; i++)
            p.Glow.Box(at + new Vector3(-4.5f + i * 3f, 0.8f, -0.5f), new Vector3(1.8f, 2.4f, 0.04f), new Color(1f, 0.72f, 0.18f));
        // The post runs from y 9 to 23, where it meets the board's lower edge.
        p.Lit.Box(at - new Vector3(0, 10f, 0), new Vector3(0.8f, 14f, 0.8f), KitColors.DarkMetal);
    }

    private static void Outside(PlaceContext ctx, GameRandom r)
    {
        var parent = ctx.Group("Outside");
        Frame.Row(parent, "West Street", new Vector3(-95f, 0, -40f), new Vector3(0, 0, 1f), 150f, r, 10f, 22f, BuildingKind.House, -90f);
        Frame.Row(parent, "East Street", new Vector3(95f, 0, -40f), new Vector3(0, 0, 1f), 150f, r, 10f, 22f, BuildingKind.House, 90f);
        Frame.FarRanks(parent, 135f, 140f, r, 20f, 44f);
    }
}
