using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// The Boss: the penthouse terrace of the harbour tower at dusk. The terrace sits on the tower's setback; the
/// tower's shaft rises behind it on the west (the opening flight glides down its east flank); a pool lines the
/// terrace's front edge behind glass, the glass penthouse stands in the east corner; the harbour lies beyond.
/// </summary>
internal static class HarbourPenthouse
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Harbour Tower");
        HighStreet.Build(ctx, p, r, 24f, 44f, lamps: true);
        var foot = HighStreet.Foot;
        float top = HighStreet.RoofY;
        var glassWall = new Color(0.42f, 0.52f, 0.6f);
        HighStreet.Body(p, "Tower Podium", glassWall, KitMaterials.OfficeFacade, 0.4f);
        // The shaft of the tower behind the terrace, to the west.
        var shaft = new KitMesh { MetreUVs = true };
        shaft.Box(new Vector3(-7f, 48f, 77f), new Vector3(24f, 96f, 18f), KitColors.WithSeed(glassWall, 0.55f));
        KitPiece.Place(p.Root, "Tower Shaft", shaft.Build("tower shaft"), Vector3.Zero, 0f, KitMaterials.OfficeFacade);
        p.Solid(new Vector3(-7f, 48f, 77f), new Vector3(24f, 96f, 18f));
        p.Lit.Box(new Vector3(-7f, 97f, 77f), new Vector3(22f, 2f, 16f), KitColors.DarkMetal);
        p.Lit.Box(new Vector3(-7f, 104f, 77f), new Vector3(0.3f, 12f, 0.3f), KitColors.Metal);
        p.Glow.Box(new Vector3(-7f, 110.2f, 77f), new Vector3(0.5f, 0.5f, 0.5f), new Color(1f, 0.15f, 0.1f));
        for (int k = 0; k < 8; k++) p.Lit.Box(new Vector3(-7f, 32f + k * 8f, 67.9f), new Vector3(24.3f, 0.3f, 0.3f), KitColors.Shade(glassWall, 0.7f));
        // The terrace: pale stone, a pool along the front edge, glass balustrade, planters and loungers.
        p.Lit.Box(foot + new Vector3(0, top + 0.02f, 0), new Vector3(35.6f, 0.04f, 25.6f), new Color(0.84f, 0.8f, 0.72f));
        p.Lit.Box(foot + new Vector3(0, top + 0.03f, -10.6f), new Vector3(22f, 0.05f, 3.4f), new Color(0.2f, 0.55f, 0.68f));
        p.Glass.Box(foot + new Vector3(0, top + 0.6f, -12.9f), new Vector3(35.8f, 1.1f, 0.05f), Color.White);
        foreach (float s in new[] { -1f, 1f })
        {
            p.Glass.Box(foot + new Vector3(s * 17.9f, top + 0.6f, 0), new Vector3(0.05f, 1.1f, 25.8f), Color.White);
            for (int k = 0; k < 4; k++)
            {
                var lounger = foot + new Vector3(s * 16.2f, top, -8f + k * 4.5f);
                p.Lit.Box(lounger + new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.12f, 2f), new Color(0.95f, 0.95f, 0.92f));
                p.Lit.Box(lounger + new Vector3(0, 0.5f, 0.8f), new Vector3(0.8f, 0.5f, 0.3f), new Color(0.95f, 0.95f, 0.92f));
            }
        }
        for (int k = 0; k < 6; k++)
        {
            var pot = foot + new Vector3(-15f + k * 6f, top, 12f);
            p.Lit.Box(pot + new Vector3(0, 0.4f, 0), new Vector3(1f, 0.8f, 1f), KitColors.Shade(KitColors.Concrete, 0.6f));
            p.Lit.Cone(pot + new Vector3(0, 0.8f, 0), 0.7f, 0.05f, 2.2f, KitColors.DarkLeaves, 6);
        }
        // The penthouse: a glass pavilion with a flat roof, lit inside.
        var house = foot + new Vector3(14f, top, 11.5f);
        p.Glow.Box(house + new Vector3(0, 1.5f, 0.4f), new Vector3(7.4f, 2.8f, 2f), new Color(0.98f, 0.86f, 0.62f));
        p.Glass.Box(house + new Vector3(0, 1.6f, -0.8f), new Vector3(7.8f, 3.2f, 0.06f), Color.White);
        p.Lit.Box(house + new Vector3(0, 3.3f, 0), new Vector3(8.4f, 0.3f, 3.4f), KitColors.DarkMetal);
        p.Solid(house + new Vector3(0, 1.7f, 0.6f), new Vector3(8f, 3.4f, 2f));
        Harbour(p, r);
        p.Finish();
        ctx.Vantage(VantageStyle.GlassBalustrade);
    }

    /// <summary>The harbour beyond the towers: water to the horizon, ships at anchor, cranes on the quay.</summary>
    private static void Harbour(PlaceParts p, GameRandom r)
    {
        p.Lit.Box(new Vector3(0, -0.15f, 300f), new Vector3(700f, 0.1f, 300f), KitColors.DeepWater);
        p.Solid(new Vector3(0, -0.15f, 300f), new Vector3(700f, 0.1f, 300f), SurfaceKind.Water);
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(r.Range(-220f, 220f), 0, r.Range(190f, 360f));
            float len = r.Range(60f, 120f);
            p.Lit.Box(at + new Vector3(0, 3f, 0), new Vector3(len, 7f, len * 0.15f), KitColors.Pick(KitColors.Paints, r));
            p.Lit.Box(at + new Vector3(-len * 0.38f, 11f, 0), new Vector3(len * 0.12f, 9f, len * 0.13f), new Color(0.92f, 0.92f, 0.9f));
        }
        for (int i = 0; i < 5; i++)
        {
            var at = new Vector3(-160f + i * 80f + r.Range(-10f, 10f), 0, 165f);
            var red = new Color(0.75f, 0.2f, 0.14f);
            foreach (float s in new[] { -1f, 1f }) p.Lit.Box(at + new Vector3(s * 6f, 16f, 0), new Vector3(1.4f, 32f, 1.4f), red);
            p.Lit.Box(at + new Vector3(0, 33f, 10f), new Vector3(2f, 2f, 60f), red);
        }
    }
}
