using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Industry;

namespace Crosswind.Game.Content.Kit.Ships;

/// <summary>
/// A ship's hull built from stations along its length (local +Z is the bow): flat-sided amidships, a square
/// stern, a bow that narrows to the stem. The band below the waterline takes the bottom paint, so a hull out of
/// the water (on blocks in a dry dock) shows its red bottom.
/// </summary>
public static class Hulls
{
    /// <summary>Share of the half-beam at each station, stern (0) to bow (1).</summary>
    private static readonly (float Z, float Width)[] Stations =
        [(0f, 0.86f), (0.05f, 0.97f), (0.15f, 1f), (0.72f, 1f), (0.84f, 0.86f), (0.93f, 0.55f), (0.98f, 0.2f), (1f, 0.04f)];

    public static readonly Color BottomRed = new(0.58f, 0.16f, 0.12f);

    /// <summary>
    /// The hull into <paramref name="m"/>: keel at <paramref name="keel"/> (the middle of the keel line), length
    /// along the local Z of <paramref name="yaw"/>, sides up to <paramref name="depth"/> above the keel; the band
    /// below <paramref name="draft"/> takes <paramref name="bottom"/>. A rail runs round the deck's edge.
    /// </summary>
    public static void Hull(KitMesh m, Vector3 keel, float length, float beam, float depth, float draft, Color side, Color bottom, Color deck,
        float yaw = 0f, bool rail = true)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => keel + Vector3.Transform(new Vector3(x, y, z), turn);
        float hb = beam * 0.5f, hl = length * 0.5f;
        for (int i = 0; i + 1 < Stations.Length; i++)
        {
            var (f0, w0) = Stations[i];
            var (f1, w1) = Stations[i + 1];
            float z0 = -hl + f0 * length, z1 = -hl + f1 * length;
            // Three rows a side: the deck edge, the waterline and the bilge, narrowing toward the keel.
            float d0 = w0 * hb, d1 = w1 * hb, k0 = w0 * hb * 0.72f, k1 = w1 * hb * 0.72f;
            float bz0 = z0 + (f0 > 0.8f ? -length * 0.03f * (f0 - 0.8f) * 5f : 0), bz1 = z1 + (f1 > 0.8f ? -length * 0.03f * (f1 - 0.8f) * 5f : 0);
            foreach (var s in new[] { 1f, -1f })
            {
                Side(m, At(s * d0, depth, z0), At(s * d1, depth, z1), At(s * d1 * 0.99f, draft, z1), At(s * d0 * 0.99f, draft, z0), side, s > 0);
                Side(m, At(s * d0 * 0.99f, draft, z0), At(s * d1 * 0.99f, draft, z1), At(s * k1, 0, bz1), At(s * k0, 0, bz0), bottom, s > 0);
            }
            m.Quad(At(-d0, depth, z0), At(-d1, depth, z1), At(d1, depth, z1), At(d0, depth, z0), deck);
            m.Quad(At(k0, 0, bz0), At(k1, 0, bz1), At(-k1, 0, bz1), At(-k0, 0, bz0), bottom);
            if (rail)
            {
                foreach (var s in new[] { 1f, -1f })
                    Pipes.Tube(m, At(s * d0 * 0.98f, depth + 1.1f, z0), At(s * d1 * 0.98f, depth + 1.1f, z1), 0.05f, KitColors.Kerb, 4);
            }
        }
        // The transom across the stern.
        var (_, ws) = Stations[0];
        m.Quad(At(-ws * hb, depth, -hl), At(ws * hb, depth, -hl), At(ws * hb * 0.72f, 0, -hl), At(-ws * hb * 0.72f, 0, -hl), side);
        // A white boot-top line at the waterline and the name band under the deck edge.
        m.Box(At(0, draft + 0.15f, 0), new Vector3(beam * 1.002f, 0.3f, length * 0.7f), KitColors.Kerb, yaw);
        m.Box(At(0, depth - 0.2f, 0), new Vector3(beam * 1.004f, 0.4f, length * 0.7f), KitColors.Shade(side, 0.7f), yaw);
    }

    // Faces outward on either side: the starboard quad keeps its winding, the port one reverses it.
    private static void Side(KitMesh m, Vector3 top0, Vector3 top1, Vector3 bot1, Vector3 bot0, Color color, bool starboard)
    {
        if (starboard) m.Quad(top0, top1, bot1, bot0, color);
        else m.Quad(top1, top0, bot0, bot1, color);
    }

    /// <summary>
    /// A ship's bridge house: <paramref name="decks"/> storeys of <paramref name="width"/> × <paramref name="length"/>
    /// standing on <paramref name="foot"/>, a wheelhouse with wide windows and bridge wings, a mast and a funnel
    /// behind. Returns the height of the wheelhouse's floor above <paramref name="foot"/>.
    /// </summary>
    public static float Bridge(KitMesh m, Vector3 foot, float width, float length, int decks, Color paint, Color funnel, float yaw = 0f,
        bool litWindows = false)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        const float storey = 2.8f;
        var window = litWindows ? KitColors.WarmLight : KitColors.Glass;
        for (int d = 0; d < decks; d++)
        {
            float w = width - d * 0.6f, l = length - d * 0.8f;
            m.Box(At(0, d * storey + storey * 0.5f, 0), new Vector3(w, storey, l), paint, yaw);
            // A row of portholes (small dark windows) round each storey, toward the bow and both sides.
            m.Box(At(0, d * storey + 1.5f, l * 0.5f + 0.02f), new Vector3(w * 0.8f, 0.6f, 0.04f), KitColors.Shade(window, 0.7f), yaw);
            m.Box(At(w * 0.5f + 0.02f, d * storey + 1.5f, 0), new Vector3(0.04f, 0.6f, l * 0.8f), KitColors.Shade(window, 0.7f), yaw);
            m.Box(At(-w * 0.5f - 0.02f, d * storey + 1.5f, 0), new Vector3(0.04f, 0.6f, l * 0.8f), KitColors.Shade(window, 0.7f), yaw);
        }
        float floor = decks * storey;
        float ww = width - decks * 0.6f + 0.6f;
        m.Box(At(0, floor + 1.3f, 0), new Vector3(ww, 2.6f, length * 0.5f), paint, yaw);
        m.Box(At(0, floor + 1.5f, length * 0.25f + 0.03f), new Vector3(ww * 0.94f, 1.1f, 0.06f), window, yaw);
        m.Box(At(ww * 0.5f + 0.03f, floor + 1.5f, 0), new Vector3(0.06f, 1.1f, length * 0.4f), window, yaw);
        m.Box(At(-ww * 0.5f - 0.03f, floor + 1.5f, 0), new Vector3(0.06f, 1.1f, length * 0.4f), window, yaw);
        // Bridge wings reach out past both sides, so the watch can see the ship's flanks.
        m.Box(At(0, floor - 0.1f, length * 0.15f), new Vector3(ww + 6f, 0.2f, 3f), paint, yaw);
        m.Box(At(0, floor + 2.7f, 0), new Vector3(ww + 0.6f, 0.25f, length * 0.5f + 0.6f), KitColors.Shade(paint, 0.85f), yaw);
        Pipes.Tube(m, At(0, floor + 2.8f, 0), At(0, floor + 8f, 0), 0.12f, KitColors.Kerb, 6);
        m.Box(At(0, floor + 6.5f, 0), new Vector3(3f, 0.1f, 0.1f), KitColors.Kerb, yaw);
        m.Box(At(0, floor + 3.3f, -length * 0.1f), new Vector3(1.6f, 0.2f, 0.6f), KitColors.DarkMetal, yaw);   // the radar scanner
        // The funnel behind the house.
        m.Box(At(0, floor + 2.5f, -length * 0.5f - 1.5f), new Vector3(width * 0.35f, floor + 5f, 3.2f), funnel, yaw);
        m.Box(At(0, floor * 1.5f + 4.6f, -length * 0.5f - 1.5f), new Vector3(width * 0.36f, 1f, 3.3f), KitColors.DarkMetal, yaw);
        return floor;
    }
}
