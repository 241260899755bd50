using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Game.Scenes.World.Places.CityEdge;

/// <summary>
/// What the roof places stand in: the street below the target building (where a car can wait), lower blocks
/// between it and the player's tower, taller neighbours either side and the far ranks.
/// </summary>
internal static class HighStreet
{
    /// <summary>The target building's roof: its cast walks on it at this height, over this footprint.</summary>
    public const float RoofY = 28.3f;
    public static readonly Vector3 Footprint = new(36f, RoofY, 26f);
    public static readonly Vector3 Foot = new(0, 0, 55f);

    public static void Build(PlaceContext ctx, PlaceParts p, GameRandom r, float neighbourMin = 30f, float neighbourMax = 55f, bool lamps = false)
    {
        Frame.Ground(p.Lit, new Vector3(0, 0, 20), new Vector2(320, 280), KitColors.Asphalt, 0.06f);
        p.Lit.Box(new Vector3(0, 0.1f, 38.5f), new Vector3(300f, 0.2f, 5f), KitColors.Pavement);
        p.Lit.Box(new Vector3(0, 0.1f, 20f), new Vector3(300f, 0.2f, 5f), KitColors.Pavement);
        StreetBits.Dashes(p.Lit, new Vector3(-150f, 0, 29f), new Vector3(150f, 0, 29f), 0.2f, KitColors.LaneWhite, 3f, 4f, 0.07f);
        for (float x = -130f; x < 130f; x += r.Range(14f, 28f))
        {
            if (MathF.Abs(x - 17f) > 8f)
            {
                Traffic.Vehicle(p, r.Value < 0.2f ? Traffic.Kind.Taxi : Traffic.Kind.Saloon, new Vector3(x, 0.06f, r.Value < 0.5f ? 24.6f : 33.4f), 90f,
                    KitColors.Pick(KitColors.Paints, r));
            }
        }

        if (lamps)
            for (int i = 0; i < 10; i++) StreetBits.Lamp(p, new Vector3(-90f + i * 20f, 0.2f, 36.6f), 7f, 180f);
        var parent = ctx.Group("High Street");
        // Lower blocks between the player's tower and the street, all below the line of sight onto the roof.
        Frame.Row(parent, "Low Blocks West", new Vector3(-120f, 0, 8f), Vector3.UnitX, 112f, r, 6f, 14f, yaw: 180f, offices: false);
        Frame.Row(parent, "Low Blocks East", new Vector3(8f, 0, 8f), Vector3.UnitX, 112f, r, 6f, 14f, yaw: 180f, offices: false);
        Frame.Row(parent, "Front Blocks", new Vector3(-40f, 0, -20f), Vector3.UnitX, 80f, r, 6f, 12f, yaw: 180f, shops: false, offices: false);
        // Taller neighbours flanking the target building.
        Frame.Row(parent, "West Towers", new Vector3(-130f, 0, 56f), Vector3.UnitX, 104f, r, neighbourMin, neighbourMax, BuildingKind.Office, 0f, 24f, false);
        Frame.Row(parent, "East Towers", new Vector3(26f, 0, 56f), Vector3.UnitX, 104f, r, neighbourMin, neighbourMax, BuildingKind.Office, 0f, 24f, false);
        Frame.FarRanks(parent, 110f, 150f, r, 30f, 70f);
    }

    /// <summary>The target building's body: a facade box whose flat top is the cast's roof, solid to rounds.</summary>
    public static void Body(PlaceParts p, string name, Color wall, Material facade, float seed)
    {
        var mesh = new KitMesh { MetreUVs = true };
        mesh.Box(Foot + new Vector3(0, RoofY * 0.5f, 0), Footprint, KitColors.WithSeed(wall, seed));
        KitPiece.Place(p.Root, name, mesh.Build(name), Vector3.Zero, 0f, facade);
        p.Solid(Foot + new Vector3(0, RoofY * 0.5f, 0), Footprint);
    }

    /// <summary>A low parapet round the roof (1 m, where it stands below the line of sight onto the cast).</summary>
    public static void Parapet(KitMesh m, Color color, float height = 0.9f)
    {
        float hx = Footprint.X * 0.5f, hz = Footprint.Z * 0.5f, y = RoofY + height * 0.5f;
        m.Box(Foot + new Vector3(0, y, -hz), new Vector3(Footprint.X + 0.3f, height, 0.3f), color);
        m.Box(Foot + new Vector3(0, y, hz), new Vector3(Footprint.X + 0.3f, height, 0.3f), color);
        m.Box(Foot + new Vector3(-hx, y, 0), new Vector3(0.3f, height, Footprint.Z), color);
        m.Box(Foot + new Vector3(hx, y, 0), new Vector3(0.3f, height, Footprint.Z), color);
    }
}
