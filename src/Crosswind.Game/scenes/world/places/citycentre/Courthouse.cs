/*
 * Builds the courthouse place in one pass: Build lays the ground, forecourt and road, then passes
 * Steps and Portico positions worked out from the objective area, so flight and hall line up
 * behind it. Shapes and colliders are collected in the shared layers k until Place puts them under
 * the patch; the cars, office rows and vantage follow and go straight to ctx. One random source r
 * runs through the road, hedges, trees and rows, so moving a call that draws from it changes what
 * later ones get.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places.CityCentre;

/// <summary>
/// Witness: the courthouse steps by day. A pale stone court with a portico of columns and a pediment on a
/// flight of wide steps, a forecourt of grey slabs with flagpoles and clipped hedges, police cars at the kerb.
/// </summary>
internal static class Courthouse
{
    private static readonly Color Marble = new(0.88f, 0.86f, 0.8f);
    private static readonly Color Granite = new(0.6f, 0.6f, 0.6f);

    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var c = ctx.Centre;
        var area = ctx.Area;
        float floor = area.Floor;
        var k = CityParts.Begin(ctx, KitColors.Pavement);
        k.Paving(new Vector3(c.X, floor, c.Z - 2f), new Vector2(76f, 66f), Granite, KitColors.Shade(Granite, 1.15f), 2.4f);
        k.Road(new Vector3(0, 0, c.Z - 38f), 280f, 4, 3f, r: r);
        // 12.8 is four lanes of 3.2 m, so the crossing spans the road laid just before it.
        k.Crossing(new Vector3(0, 0, c.Z - 38f), 12.8f);
        float stepsFoot = area.Centre.Z + area.HalfZ + 1f;
        Steps(k, stepsFoot, floor);
        // The steps end 8 m past stepsFoot and the deck begins 1 m before its front, so an offset
        // of 9 makes them meet.
        Portico(k, stepsFoot + 9f);
        for (int s = -1; s <= 1; s += 2)
        {
            for (int i = 0; i < 3; i++)
            {
                var pole = new Vector3(s * (area.HalfX + 4f), floor, area.Centre.Z + 6f - i * 5f);
                k.Lit.Cylinder(pole + new Vector3(0, 5f, 0), 0.07f, 10f, KitColors.Metal, 6);
                // The 1.8 m flag is centred 0.9 m toward the middle, so its outer edge hangs on
                // the pole.
                k.Lit.Box(pole + new Vector3(s * -0.9f, 9.2f, 0), new Vector3(1.8f, 1.1f, 0.03f), i == 1 ? new Color(0.86f, 0.74f, 0.2f) : new Color(0.16f, 0.3f, 0.62f));
            }
            k.Hedge(new Vector3(s * (area.HalfX + 7f), floor, area.Centre.Z - 4f), new Vector3(1.2f, 1f, 26f), r);
            k.Tree(new Vector3(s * (area.HalfX + 11f), floor, area.Centre.Z + 8f), TreeKind.Poplar, r, 1.3f);
            k.Tree(new Vector3(s * (area.HalfX + 11f), floor, area.Centre.Z - 8f), TreeKind.Poplar, r, 1.3f);
            // A statue on a plinth either side of the steps.
            var plinth = new Vector3(s * 18f, floor, stepsFoot + 1.5f);
            k.Lit.Box(plinth + new Vector3(0, 1.2f, 0), new Vector3(2f, 2.4f, 2f), Granite);
            k.Lit.Box(plinth + new Vector3(0, 3.2f, 0), new Vector3(0.8f, 1.6f, 0.6f), new Color(0.36f, 0.5f, 0.44f));
            k.Lit.Sphere(plinth + new Vector3(0, 4.3f, 0), 0.35f, new Color(0.36f, 0.5f, 0.44f), 6, 4);
            k.Solid(plinth + new Vector3(0, 2f, 0), new Vector3(2f, 4f, 2f));
        }
        for (int i = 0; i < 8; i++) k.Lamp(new Vector3(-35f + i * 10f, floor, area.Centre.Z - area.HalfZ - 4f), 180f, 4.5f);
        k.Bollards(new Vector3(-30f, floor, c.Z - 31f), new Vector3(30f, floor, c.Z - 31f), 2.5f);
        k.Place(ctx.Patch, "Courthouse Square");

        Cars.Car(ctx.Patch, "Police Car 0", new Vector3(-16f, 0, c.Z - 36.5f), 2, 90f);
        Cars.Car(ctx.Patch, "Police Car 1", new Vector3(14f, 0, c.Z - 36.5f), 3, 90f);
        // The yaw lays each block's 14 m depth along X, so a row centred on 48 m has its fronts at
        // 41 m.
        CityParts.Row(ctx.Patch, "West Row", new Vector3(-48f, 0, c.Z - 30f), Vector3.UnitZ, 90f, 14f, new Vector2(14f, 24f), r, CityParts.FacingEast, BuildingKind.Office, false);
        CityParts.Row(ctx.Patch, "East Row", new Vector3(48f, 0, c.Z - 30f), Vector3.UnitZ, 90f, 14f, new Vector2(14f, 24f), r, CityParts.FacingWest, BuildingKind.Office, false);
        ctx.Vantage(VantageStyle.StoneBalustrade, new Color(0.74f, 0.74f, 0.71f));
    }

    /// <summary>Twelve wide steps up to the portico, beyond the floor the people stand on; solid as one ramp.</summary>
    private static void Steps(KitLayers k, float foot, float floor)
    {
        for (int i = 0; i < 12; i++)
        {
            // The boxes share a back edge at foot + 8 and only the front recedes, 0.35 m a step:
            // step 11 is 4.15 m deep, starts at foot + 3.85 and tops out at floor + 2.16.
            float depth = 8f - i * 0.35f;
            k.Lit.Box(new Vector3(0, floor + 0.09f + i * 0.18f, foot + 8f - depth * 0.5f), new Vector3(40f - i * 0.3f, 0.18f, depth),
                i % 2 == 0 ? Marble : KitColors.Shade(Marble, 0.94f));
        }
        k.Solid(new Vector3(0, floor + 1.1f, foot + 4.2f), new Vector3(40f, 2.2f, 8f));
    }

    /// <summary>The court's front: eight columns under an entablature and a pediment, the hall behind them.</summary>
    private static void Portico(KitLayers k, float front)
    {
        // A world height, not an offset from the floor: Steps climbs from area.Floor, so changing
        // that floor means adjusting this too.
        float deck = 2.3f;
        k.Lit.Box(new Vector3(0, deck - 0.1f, front + 2f), new Vector3(36f, 0.2f, 6f), Marble);
        for (int i = 0; i < 8; i++)
        {
            // Eight columns 4.5 m apart run from -15.75 to 15.75, centred on x = 0.
            var at = new Vector3(-15.75f + i * 4.5f, deck, front);
            k.Lit.Box(at + new Vector3(0, 0.2f, 0), new Vector3(1.5f, 0.4f, 1.5f), Marble);
            k.Lit.Cylinder(at + new Vector3(0, 4.6f, 0), 0.6f, 8.4f, Marble, 10);
            k.Lit.Box(at + new Vector3(0, 8.9f, 0), new Vector3(1.5f, 0.3f, 1.5f), Marble);
            k.Solid(at + new Vector3(0, 4.6f, 0), new Vector3(1.2f, 8.8f, 1.2f));
        }
        k.Lit.Box(new Vector3(0, deck + 9.6f, front + 1f), new Vector3(38f, 1.4f, 4f), Marble);
        // Sits at the entablature's top: 9.6 plus half of 1.4 is 10.3.
        k.Lit.Gable(new Vector3(0, deck + 10.3f, front + 1f), new Vector3(38f, 4.2f, 4.2f), KitColors.Shade(Marble, 0.95f), 0f);
        k.Lit.Box(new Vector3(0, deck + 7f, front + 14f), new Vector3(60f, 14f, 22f), KitColors.Shade(Marble, 0.9f));
        // The hall's front face is at front + 3, so this thin door panel stands just proud of it.
        k.Lit.Box(new Vector3(0, deck + 3.2f, front + 2.95f), new Vector3(4f, 6.4f, 0.1f), new Color(0.28f, 0.2f, 0.14f));
        k.Lit.Box(new Vector3(0, deck + 17f, front + 14f), new Vector3(14f, 6f, 14f), KitColors.Shade(Marble, 0.85f));
        // Centred on the top of the block below, so only the upper half shows, as a dome.
        k.Lit.Sphere(new Vector3(0, deck + 20f, front + 14f), 6.5f, new Color(0.42f, 0.58f, 0.52f), 10, 5);
        k.Solid(new Vector3(0, deck + 7f, front + 14f), new Vector3(60f, 14f, 22f));
    }
}
