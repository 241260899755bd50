using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Thin Blue Line: the forecourt of the district police station. Its stone front with a portico, steps, the
/// blue lamp and the lit sign close the view; patrol cars stand nose-in on the forecourt, barriers along the kerb.
/// </summary>
internal static class PoliceForecourt
{
    private static readonly Color Stone = new(0.78f, 0.75f, 0.68f);
    private static readonly Color PoliceBlue = new(0.12f, 0.26f, 0.7f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Police Station");
        StreetFront.Build(ctx, p, r, 60f, new Color(0.64f, 0.62f, 0.6f));
        Station(p, new Vector3(0, 0.2f, 66f));
        // The forecourt's patrol cars, nose-in toward the station, behind the officers.
        for (int i = 0; i < 6; i++)
        {
            Traffic.Vehicle(p, i == 2 ? Traffic.Kind.Van : Traffic.Kind.Police, new Vector3(-24f + i * 9.6f + r.Range(-0.6f, 0.6f), 0.2f, 50f), r.Range(-6f, 6f),
                new Color(0.2f, 0.3f, 0.6f));
        }

        for (int i = 0; i < 18; i++)
        {
            float x = -45f + i * 5.3f;
            p.Lit.Box(new Vector3(x, 0.7f, 30.6f), new Vector3(0.16f, 1f, 0.16f), KitColors.DarkMetal);
            p.Lit.Box(new Vector3(x + 2.6f, 0.95f, 30.6f), new Vector3(5.2f, 0.18f, 0.08f), i % 2 == 0 ? PoliceBlue : new Color(0.92f, 0.92f, 0.9f));
        }
        foreach (float x in new[] { -14f, 0f, 14f })
        {
            p.Lit.Cylinder(new Vector3(x, 6.2f, 58.5f), 0.08f, 12f, KitColors.Metal, 6);
            p.Lit.Box(new Vector3(x + 1.1f, 11.2f, 58.5f), new Vector3(2.2f, 1.3f, 0.04f), x == 0f ? PoliceBlue : new Color(0.8f, 0.2f, 0.2f));
        }
        var parent = ctx.Group("Station Street");
        Frame.Row(parent, "West Side", new Vector3(-60f, 0, 36f), new Vector3(0, 0, 1f), 60f, r, 12f, 20f, BuildingKind.House, -90f);
        Frame.Row(parent, "East Side", new Vector3(60f, 0, 36f), new Vector3(0, 0, 1f), 60f, r, 12f, 20f, BuildingKind.Office, 90f);
        p.Finish();
        ctx.Vantage(VantageStyle.BrickParapet);
    }

    /// <summary>The station: three storeys of stone, a portico of six columns over broad steps, the blue lamp.</summary>
    private static void Station(PlaceParts p, Vector3 front)
    {
        var facade = new KitMesh { MetreUVs = true };
        facade.Box(front + new Vector3(0, 6.5f, 9f), new Vector3(60f, 13f, 18f), KitColors.WithSeed(Stone, 0.3f));
        KitPiece.Place(p.Root, "Station Front", facade.Build("station front"), Vector3.Zero, 0f, KitMaterials.HouseFacade);
        p.Solid(front + new Vector3(0, 6.5f, 9f), new Vector3(60f, 13f, 18f));
        p.Lit.Box(front + new Vector3(0, 13.3f, 9f), new Vector3(61f, 0.6f, 19f), KitColors.Shade(Stone, 0.85f));
        p.Lit.Box(front + new Vector3(0, 0.6f, 9f), new Vector3(60.4f, 1.2f, 18.4f), KitColors.Shade(Stone, 0.7f));
        // Steps up to the portico.
        for (int i = 0; i < 5; i++)
            p.Lit.Box(front + new Vector3(0, 0.15f + i * 0.3f, -4.5f + i * 0.6f), new Vector3(22f - i * 0.4f, 0.3f, 3f), KitColors.Shade(Stone, 0.95f - i * 0.02f));
        for (int i = 0; i < 6; i++)
            p.Lit.Cylinder(front + new Vector3(-9f + i * 3.6f, 5.5f, -1.6f), 0.55f, 8f, Stone, 10);
        p.Lit.Box(front + new Vector3(0, 10f, -1.6f), new Vector3(22f, 1.2f, 2.4f), Stone);
        p.Lit.Gable(front + new Vector3(0, 10.6f, -1.6f), new Vector3(22.4f, 2.6f, 2.6f), KitColors.Shade(Stone, 0.9f), 0f);
        p.Lit.Box(front + new Vector3(0, 2.6f, -0.05f), new Vector3(3.2f, 4f, 0.2f), new Color(0.16f, 0.2f, 0.3f));
        // The lit sign over the portico and the blue lamp at the door.
        p.Glow.Box(front + new Vector3(0, 8.4f, -0.1f), new Vector3(10f, 1.2f, 0.12f), PoliceBlue);
        for (int i = 0; i < 6; i++) p.Glow.Box(front + new Vector3(-3.75f + i * 1.5f, 8.4f, -0.2f), new Vector3(0.9f, 0.7f, 0.04f), new Color(0.96f, 0.96f, 1f));
        foreach (float x in new[] { -2.5f, 2.5f })
        {
            p.Lit.Box(front + new Vector3(x, 3.2f, -1f), new Vector3(0.12f, 0.8f, 0.12f), KitColors.DarkMetal);
            p.Glow.Box(front + new Vector3(x, 3.8f, -1f), new Vector3(0.5f, 0.6f, 0.5f), new Color(0.3f, 0.5f, 1f));
        }
    }
}
