using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// The ground of a street: asphalt with lane marks, raised pavements behind kerbs, zebra crossings and plain
/// paved or cobbled squares. Surfaces are thin boxes whose tops sit at the given height (y of the centre).
/// </summary>
public static class StreetSurfaces
{
    /// <summary>Height of a pavement's top above the road.</summary>
    public const float KerbHeight = 0.15f;

    /// <summary>
    /// A road along X (or along Z when <paramref name="alongZ"/>) of <paramref name="lanes"/> lanes 3.2 m wide,
    /// with dashed centre marks, edge lines and a pavement of <paramref name="pavement"/> metres behind a kerb on
    /// each side. <paramref name="centre"/> is on the road's surface.
    /// </summary>
    public static KitLayers Road(this KitLayers k, Vector3 centre, float length, int lanes = 2, float pavement = 4f,
        bool alongZ = false, GameRandom? r = null)
    {
        float width = lanes * 3.2f;
        Vector3 Along(float a, float y, float across) => centre + (alongZ ? new Vector3(across, y, a) : new Vector3(a, y, across));
        Vector3 Size(float a, float y, float across) => alongZ ? new Vector3(across, y, a) : new Vector3(a, y, across);
        k.Lit.Box(Along(0, -0.05f, 0), Size(length, 0.1f, width), r == null ? KitColors.Asphalt : KitColors.Shade(KitColors.Asphalt, r.Range(0.9f, 1.1f)));
        for (int lane = 1; lane < lanes; lane++)
        {
            float across = -width * 0.5f + lane * 3.2f;
            bool middle = lane * 2 == lanes;
            for (float a = -length * 0.5f + 2f; a < length * 0.5f - 2f; a += middle ? 4f : 8f)
                k.Lit.Box(Along(a + 1.5f, 0.005f, across), Size(middle ? 3f : 2f, 0.02f, 0.14f), KitColors.LaneWhite);
        }
        for (int s = -1; s <= 1; s += 2)
        {
            k.Lit.Box(Along(0, 0.005f, s * (width * 0.5f - 0.3f)), Size(length, 0.02f, 0.12f), KitColors.LaneWhite);
            if (pavement <= 0f) continue;
            k.Lit.Box(Along(0, KerbHeight * 0.5f - 0.05f, s * (width * 0.5f + 0.12f)), Size(length, KerbHeight + 0.1f, 0.24f), KitColors.Kerb);
            k.Pavement(Along(0, KerbHeight, s * (width * 0.5f + 0.24f + pavement * 0.5f)), Size(length, 0, pavement) with { Y = 0 });
        }
        return k;
    }

    /// <summary>A paved area whose top is at <paramref name="top"/>.Y; <paramref name="size"/> is (x, ignored, z).</summary>
    public static KitLayers Pavement(this KitLayers k, Vector3 top, Vector3 size, Color? paint = null)
    {
        k.Lit.Box(top - new Vector3(0, 0.1f, 0), new Vector3(size.X, 0.2f, size.Z), paint ?? KitColors.Pavement);
        return k;
    }

    /// <summary>
    /// A square of paving slabs or cobbles in a checker of two tones, top at <paramref name="top"/>.Y; cells of
    /// <paramref name="cell"/> metres (large cells keep it cheap: one box per cell pair).
    /// </summary>
    public static KitLayers Paving(this KitLayers k, Vector3 top, Vector2 size, Color a, Color b, float cell = 4f)
    {
        k.Lit.Box(top - new Vector3(0, 0.1f, 0), new Vector3(size.X, 0.2f, size.Y), a);
        int nx = Math.Max(1, (int)(size.X / cell)), nz = Math.Max(1, (int)(size.Y / cell));
        float cx = size.X / nx, cz = size.Y / nz;
        for (int x = 0; x < nx; x++)
        {
            for (int z = 0; z < nz; z++)
            {
                if ((x + z) % 2 == 1)
                {
                    k.Lit.Quad(
                        top + new Vector3(-size.X * 0.5f + x * cx, 0.006f, -size.Y * 0.5f + z * cz),
                        top + new Vector3(-size.X * 0.5f + x * cx, 0.006f, -size.Y * 0.5f + (z + 1) * cz),
                        top + new Vector3(-size.X * 0.5f + (x + 1) * cx, 0.006f, -size.Y * 0.5f + (z + 1) * cz),
                        top + new Vector3(-size.X * 0.5f + (x + 1) * cx, 0.006f, -size.Y * 0.5f + z * cz), b);
                }
            }
        }

        return k;
    }

    /// <summary>A zebra crossing centred on <paramref name="centre"/> (on the road), stripes across a road along X unless <paramref name="alongZ"/>.</summary>
    public static KitLayers Crossing(this KitLayers k, Vector3 centre, float roadWidth, float depth = 3.5f, bool alongZ = false)
    {
        for (float across = -roadWidth * 0.5f + 0.5f; across < roadWidth * 0.5f - 0.3f; across += 1f)
        {
            var at = centre + (alongZ ? new Vector3(across, 0.008f, 0) : new Vector3(0, 0.008f, across));
            k.Lit.Box(at, alongZ ? new Vector3(0.5f, 0.02f, depth) : new Vector3(depth, 0.02f, 0.5f), KitColors.LaneWhite);
        }
        return k;
    }

    /// <summary>Parking bays: a row of white lines along X from <paramref name="start"/>, one every <paramref name="spacing"/> metres.</summary>
    public static KitLayers ParkingLines(this KitLayers k, Vector3 start, int bays, float spacing = 2.6f, float depth = 5f)
    {
        for (int i = 0; i <= bays; i++)
            k.Lit.Box(start + new Vector3(i * spacing, 0.008f, 0), new Vector3(0.12f, 0.02f, depth), KitColors.LaneWhite);
        return k;
    }
}
