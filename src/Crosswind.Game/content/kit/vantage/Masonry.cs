/*
 * Dresses a vantage edge as a low wall, each method building one complete edge by itself. A method
 * takes its main colour from e.Paint, hands two colours to e.Block, then adds shapes to the e.Lit
 * mesh, with heights measured up from e.H and depth from Z; smaller z is the deck side. Variation
 * comes from e.R, so adding or reordering draws alters everything drawn from it afterwards.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Vehicles;

namespace Crosswind.Game.Content.Kit.Vantages;

/// <summary>Built edges: stone, brick, plaster and sandbags.</summary>
internal static class Masonry
{
    private const float Z = VantageRoof.EdgeZ;

    /// <summary>Turned balusters between a plinth and a moulded rail, with pedestals every few metres.</summary>
    public static void Balustrade(VantageEdge e)
    {
        var stone = e.Paint(new Color(0.86f, 0.81f, 0.7f));
        e.Block(KitColors.Shade(stone, 0.85f), new Color(0.62f, 0.58f, 0.52f));
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.08f, Z), new Vector3(16, 0.16f, 0.5f), KitColors.Shade(stone, 0.9f));
        m.Box(new Vector3(0, h + 0.7f, Z), new Vector3(16.1f, 0.14f, 0.56f), stone);
        m.Box(new Vector3(0, h + 0.61f, Z), new Vector3(16, 0.05f, 0.44f), KitColors.Shade(stone, 0.8f));
        foreach (float x in VantageEdge.Along(0.32f, 0.05f))
        {
            m.Box(new Vector3(x, h + 0.4f, Z), new Vector3(0.08f, 0.46f, 0.08f), stone);
            m.Sphere(new Vector3(x, h + 0.3f, Z), 0.1f, stone, 6, 4);
        }
        // Pedestals reach 0.8 m, 3 cm above the rail, so they break its line instead of vanishing
        // inside it.
        foreach (float x in new[] { -7.6f, -3.2f, 3.2f, 7.6f })
            m.Box(new Vector3(x, h + 0.4f, Z), new Vector3(0.42f, 0.8f, 0.56f), KitColors.Shade(stone, 0.95f));
    }

    /// <summary>Red brick with mortar courses and a white stone coping; a chimney stack and a drainpipe hopper.</summary>
    public static void Brick(VantageEdge e)
    {
        var brick = e.Paint(new Color(0.56f, 0.25f, 0.18f));
        e.Block(brick, new Color(0.2f, 0.2f, 0.22f));
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.36f, Z), new Vector3(16, 0.72f, 0.44f), brick);
        var mortar = new Color(0.66f, 0.6f, 0.54f);
        // Eight courses of 0.09 m make the 0.72 m wall, so seven joints lie between them, each
        // standing 1 cm proud of the face at Z − 0.22 to stay visible.
        for (int course = 1; course < 8; course++)
            m.Box(new Vector3(0, h + course * 0.09f, Z - 0.225f), new Vector3(16, 0.012f, 0.01f), mortar);
        for (int course = 0; course < 8; course++)
        {
            for (float x = -7.9f + (course % 2) * 0.11f; x < 7.9f; x += 0.22f)
            {
                // Upright joints are kept to the middle 4.4 m: about 160 boxes, where the full
                // wall would take 576. Skipping inside the loop keeps the half-brick stagger
                // counted from the wall's end.
                if (MathF.Abs(x) > 2.2f) continue;
                m.Box(new Vector3(x, h + course * 0.09f + 0.045f, Z - 0.225f), new Vector3(0.012f, 0.09f, 0.01f), mortar);
            }
        }
        m.Box(new Vector3(0, h + 0.76f, Z), new Vector3(16.1f, 0.08f, 0.58f), new Color(0.86f, 0.85f, 0.8f));
        m.Box(new Vector3(-2.8f, h + 0.8f, 2.5f), new Vector3(0.9f, 1.6f, 0.6f), brick);
        for (int i = 0; i < 3; i++) m.Cylinder(new Vector3(-3.05f + i * 0.25f, h + 1.7f, 2.5f), 0.08f, 0.2f, new Color(0.72f, 0.4f, 0.26f), 6);
        m.Box(new Vector3(1.7f, h + 0.5f, Z - 0.3f), new Vector3(0.3f, 0.3f, 0.16f), KitColors.DarkMetal);
        m.Box(new Vector3(1.7f, h + 0.2f, Z - 0.3f), new Vector3(0.08f, 0.4f, 0.08f), KitColors.DarkMetal);
    }

    /// <summary>A low whitewashed wall, terracotta pots of geraniums along its top.</summary>
    public static void Whitewash(VantageEdge e)
    {
        var lime = e.Paint(new Color(0.95f, 0.94f, 0.9f));
        e.Block(lime, new Color(0.72f, 0.42f, 0.3f));
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.27f, Z), new Vector3(16, 0.54f, 0.42f), lime);
        m.Box(new Vector3(0, h + 0.56f, Z), new Vector3(16.1f, 0.04f, 0.5f), KitColors.Shade(lime, 0.88f));
        var pot = new Color(0.72f, 0.36f, 0.2f);
        var blooms = new[] { new Color(0.9f, 0.1f, 0.2f), new Color(0.95f, 0.45f, 0.6f), new Color(0.95f, 0.9f, 0.9f) };
        foreach (float x in new[] { -5.5f, -3.4f, -1.35f, 1.6f, 3.6f, 5.8f })
        {
            float size = e.R.Range(0.85f, 1.1f);
            m.Cone(new Vector3(x, h + 0.58f, Z), 0.13f * size, 0.17f * size, 0.16f, pot, 8);
            m.Sphere(new Vector3(x, h + 0.68f, Z), 0.11f * size, KitColors.Leaves, 6, 4);
            // The colour index relies on the integer Range leaving out its upper bound, since
            // blooms.Length is already past the array's end.
            for (int b = 0; b < 3; b++)
                m.Sphere(new Vector3(x + e.R.Range(-0.1f, 0.1f), h + 0.76f, Z + e.R.Range(-0.1f, 0.1f)), 0.035f, blooms[e.R.Range(0, blooms.Length)], 4, 3);
        }
    }

    /// <summary>Three staggered courses of sandbags, an ammunition box beside them.</summary>
    public static void Sandbags(VantageEdge e)
    {
        var cloth = e.Paint(new Color(0.66f, 0.6f, 0.44f));
        e.Block(new Color(0.5f, 0.48f, 0.44f), new Color(0.36f, 0.34f, 0.3f));
        var m = e.Lit;
        float h = e.H;
        for (int course = 0; course < 3; course++)
        {
            for (float x = -7.7f + (course % 2) * 0.3f; x < 7.8f; x += 0.6f)
            {
                // Upper bags get thinner while moving outward, so the deck-side face steps back 5
                // cm a course (Z − 0.21, − 0.16, − 0.11) and the outer face only 1 cm.
                var size = new Vector3(0.58f, 0.22f, 0.42f - course * 0.06f);
                float yaw = e.R.Range(-6f, 6f);
                m.Box(new Vector3(x, h + 0.12f + course * 0.22f, Z + course * 0.02f), size, KitColors.Shade(cloth, e.R.Range(0.8f, 1.05f)), yaw);
                // A darker core, narrower and shallower but 12% taller, shows as a 1.3 cm band
                // above and below the bag. It shares the bag's yaw, or its corners could poke out.
                m.Box(new Vector3(x, h + 0.12f + course * 0.22f, Z + course * 0.02f), size * new Vector3(0.86f, 1.12f, 0.9f), KitColors.Shade(cloth, 0.75f), yaw);
            }
        }
        m.Box(new Vector3(-2.2f, h + 0.16f, 5.5f), new Vector3(0.7f, 0.32f, 0.36f), new Color(0.3f, 0.34f, 0.22f));
    }

    /// <summary>A gutter along the roof's edge and overlapping courses of curved terracotta tiles, with a few mossy ones.</summary>
    public static void Tiles(VantageEdge e)
    {
        var clay = e.Paint(new Color(0.72f, 0.36f, 0.22f));
        e.Block(new Color(0.86f, 0.78f, 0.62f), KitColors.Shade(clay, 0.8f));
        var m = e.Lit;
        float h = e.H;
        // A positive turn about X tips each tile's outer (+Z) end down by about 18 degrees, toward
        // the gutter.
        var slope = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.32f);
        for (int course = 0; course < 4; course++)
        {
            // Each course sits 0.38 m further in and 0.1 m higher, so tiles 0.44 m long overlap
            // the next course.
            float z = Z + 0.2f - course * 0.38f, y = h + 0.46f + course * 0.1f;
            for (float x = -7.9f + (course % 2) * 0.11f; x < 7.9f; x += 0.22f)
            {
                // A mossy tile uses one draw and a clay one two, so changing the 0.08 threshold
                // also shifts the later random values.
                var shade = e.R.Value < 0.08f ? new Color(0.42f, 0.44f, 0.26f) : KitColors.Shade(clay, e.R.Range(0.8f, 1.08f));
                m.Box(new Vector3(x, y, z), new Vector3(0.17f, 0.07f, 0.44f), shade, slope);
                // Fills the 5 cm between a 0.17 m tile and its neighbour 0.22 m along, set 3 cm
                // lower to read as a channel.
                m.Box(new Vector3(x + 0.11f, y - 0.03f, z), new Vector3(0.05f, 0.05f, 0.44f), KitColors.Shade(clay, 0.6f), slope);
            }
        }
        m.Box(new Vector3(0, h + 0.25f, Z + 0.3f), new Vector3(16, 0.5f, 0.3f), new Color(0.86f, 0.78f, 0.62f));
        VehicleShapes.TubeX(m, new Vector3(0, h + 0.46f, Z + 0.38f), 0.07f, 16f, new Color(0.45f, 0.45f, 0.44f), 6);
    }
}
