using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// The Vest: the forecourt of a metro station at the morning rush. Commuters cross the paved forecourt
/// between two stairways down, a bus shelter and a kiosk; the station hall with its glass front closes the view.
/// </summary>
internal static class MetroPlaza
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Metro Forecourt");
        var paving = new Color(0.7f, 0.66f, 0.6f);
        StreetFront.Build(ctx, p, r, 66f, paving);
        // A paving pattern: darker bands across the forecourt.
        for (float z = 32f; z < 64f; z += 4f)
            p.Lit.Box(new Vector3(0, 0.205f, z), new Vector3(120f, 0.01f, 0.5f), KitColors.Shade(paving, 0.85f));
        foreach (float x in new[] { -15f, 15f })
            MetroEntrance.Build(p.Lit, p.Glow, p.Glass, new Vector3(x, 0.2f, 46f), 4.2f, 9f);
        // The station hall: a long stone base, a glass front and a lit name band.
        var hall = new Vector3(0, 0.2f, 74f);
        p.Lit.Box(hall + new Vector3(0, 6f, 4f), new Vector3(64f, 12f, 16f), new Color(0.76f, 0.72f, 0.64f));
        p.Glass.Box(hall + new Vector3(0, 5f, -4.2f), new Vector3(30f, 9f, 0.1f), Color.White);
        p.Lit.Box(hall + new Vector3(0, 5f, -3.9f), new Vector3(30f, 9f, 0.1f), new Color(0.2f, 0.24f, 0.28f));
        for (float x = -15f; x <= 15.01f; x += 3f) p.Lit.Box(hall + new Vector3(x, 5f, -4.3f), new Vector3(0.2f, 9f, 0.2f), KitColors.DarkMetal);
        p.Glow.Box(hall + new Vector3(0, 10.6f, -4.1f), new Vector3(24f, 1.4f, 0.2f), MetroEntrance.Sign);
        p.Lit.Gable(hall + new Vector3(0, 12f, 4f), new Vector3(64.6f, 5f, 16.6f), new Color(0.4f, 0.5f, 0.48f));
        p.Solid(hall + new Vector3(0, 7f, 4f), new Vector3(64f, 14f, 16f));
        MetroEntrance.Totem(p.Lit, p.Glow, new Vector3(-34f, 0.2f, 56f));
        Shelter(p, new Vector3(30f, 0.2f, 31.6f));
        Shelter(p, new Vector3(-42f, 0.2f, 31.6f));
        // The kiosk and the bike racks, well clear of the commuters.
        p.Lit.Box(new Vector3(34f, 1.4f, 48f), new Vector3(3f, 2.8f, 2.4f), new Color(0.18f, 0.42f, 0.3f));
        p.Lit.Box(new Vector3(34f, 2.95f, 47.4f), new Vector3(3.6f, 0.15f, 3.6f), new Color(0.86f, 0.7f, 0.2f));
        p.Solid(new Vector3(34f, 1.4f, 48f), new Vector3(3f, 2.8f, 2.4f));
        for (int i = 0; i < 8; i++) p.Lit.Box(new Vector3(-40f + i * 1.1f, 0.6f, 44f), new Vector3(0.06f, 0.8f, 1.6f), KitColors.Metal);
        var parent = ctx.Group("Station Square");
        Frame.Row(parent, "West Side", new Vector3(-70f, 0, 36f), new Vector3(0, 0, 1f), 60f, r, 14f, 24f, BuildingKind.House, -90f);
        Frame.Row(parent, "East Side", new Vector3(70f, 0, 36f), new Vector3(0, 0, 1f), 60f, r, 14f, 24f, BuildingKind.House, 90f);
        p.Finish();
        ctx.Vantage(VantageStyle.MetalRailing);
    }

    /// <summary>A bus shelter at the kerb: a glass back and roof on two posts, a lit advert panel at one end.</summary>
    private static void Shelter(PlaceParts p, Vector3 at)
    {
        foreach (float x in new[] { -2.4f, 2.4f }) p.Lit.Box(at + new Vector3(x, 1.2f, 0.6f), new Vector3(0.1f, 2.4f, 0.1f), KitColors.DarkMetal);
        p.Lit.Box(at + new Vector3(0, 2.45f, 0), new Vector3(5f, 0.1f, 1.6f), KitColors.DarkMetal);
        p.Glass.Box(at + new Vector3(0, 1.3f, 0.7f), new Vector3(4.8f, 2f, 0.05f), Color.White);
        p.Glow.Box(at + new Vector3(2.45f, 1.3f, 0), new Vector3(0.08f, 1.8f, 1.2f), new Color(0.95f, 0.9f, 0.8f));
        p.Lit.Box(at + new Vector3(0, 0.45f, 0.4f), new Vector3(3.6f, 0.08f, 0.4f), KitColors.Wood);
    }
}
