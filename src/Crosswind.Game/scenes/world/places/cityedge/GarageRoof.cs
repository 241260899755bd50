using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Content.Kit.Vantages;
using Crosswind.Game.Content.Kit.Venues;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// Double Trouble: the top deck of a multi-storey car park. The enforcers walk to their van across painted bays;
/// parked cars line the deck's edges, the stair core stands in a corner and a ramp zig-zags down the east face.
/// </summary>
internal static class GarageRoof
{
    public static void Build(PlaceContext ctx)
    {
        var r = ctx.Random;
        var p = new PlaceParts(ctx.Patch, "Car Park");
        HighStreet.Build(ctx, p, r, 34f, 58f);
        var foot = HighStreet.Foot;
        float top = HighStreet.RoofY;
        Garage.Block(p.Lit, foot, HighStreet.Footprint, 9, new Color(0.86f, 0.56f, 0.16f));
        p.Solid(foot + new Vector3(0, top * 0.5f, 0), HighStreet.Footprint);
        // Bays along both long sides and down the middle, arrows along the aisles.
        Garage.Bays(p.Lit, new Vector3(-16f, 0, 68f), 12, 5f, top, false);
        Garage.Bays(p.Lit, new Vector3(-16f, 0, 42f), 12, 5f, top, true);
        Garage.Arrow(p.Lit, new Vector3(-6f, top, 52f), Vector3.UnitX);
        Garage.Arrow(p.Lit, new Vector3(6f, top, 58f), -Vector3.UnitX);
        StreetBits.Dashes(p.Lit, new Vector3(-17f, 0, 55f), new Vector3(17f, 0, 55f), 0.15f, new Color(0.95f, 0.8f, 0.2f), 2f, 2f, top + 0.06f);
        Garage.Core(p.Lit, new Vector3(-16f, top, 66f), new Vector3(4f, 3.6f, 4f), new Color(0.86f, 0.56f, 0.16f));
        p.Solid(new Vector3(-16f, top + 1.8f, 66f), new Vector3(4f, 3.6f, 4f));
        p.Glow.Box(new Vector3(-16f, top + 2.9f, 63.95f), new Vector3(1.6f, 0.5f, 0.05f), new Color(0.2f, 0.8f, 0.3f));
        // Parked cars in the edge bays, clear of the enforcers' way.
        for (int i = 0; i < 6; i++)
        {
            if (r.Value < 0.8f)
                Traffic.Vehicle(p, Traffic.Kind.Saloon, new Vector3(-13f + i * 5.2f, top, 66.2f), 0f, KitColors.Pick(KitColors.Paints, r));
        }

        for (int i = 0; i < 4; i++)
        {
            if (r.Value < 0.7f)
                Traffic.Vehicle(p, Traffic.Kind.Saloon, new Vector3(16.2f, top, 46f + i * 5f), 0f, KitColors.Pick(KitColors.Paints, r));
        }
        // The lamp posts of the top deck.
        foreach (float x in new[] { -17f, 17f })
        {
            foreach (float z in new[] { 43f, 67f })
                StreetBits.Lamp(p, new Vector3(x, top, z), 5f, x < 0 ? -90f : 90f);
        }
        // The ramp down the east face, one flight a storey.
        float storey = top / 9f;
        for (int k = 0; k < 9; k++)
        {
            float yLow = k * storey, yHigh = (k + 1) * storey;
            bool north = k % 2 == 0;
            var low = new Vector3(21.5f, yLow + 0.2f, north ? 45f : 65f);
            var high = new Vector3(21.5f, yHigh + 0.2f, north ? 65f : 45f);
            Garage.Ramp(p.Lit, low, high, 5f);
        }
        p.Solid(new Vector3(21.5f, top * 0.5f, 55f), new Vector3(5f, top, 22f));
        p.Lit.Box(new Vector3(24.2f, top * 0.5f, 55f), new Vector3(0.4f, top, 22f), Garage.Band);
        // The car park's sign on its front.
        p.Lit.Box(new Vector3(-12f, 22f, 41.6f), new Vector3(5f, 5f, 0.3f), new Color(0.1f, 0.3f, 0.7f));
        p.Lit.Box(new Vector3(-12f, 22f, 41.4f), new Vector3(2.6f, 3.4f, 0.06f), new Color(0.96f, 0.96f, 0.96f));
        p.Finish();
        ctx.Vantage(VantageStyle.MetalRailing, new Color(0.3f, 0.45f, 0.7f));
    }
}
