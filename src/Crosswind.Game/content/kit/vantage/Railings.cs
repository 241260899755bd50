/*
 * Builds vantage edges from rails, wires, glass or plate, one complete edge per public method.
 * Each takes its main colour from e.Paint, calls e.Block, then fills e.Lit using heights above e.H
 * and depth about Z, with the deck on the smaller-z side. The see-through edges clear
 * SolidParapet, while Bulwark leaves it alone. Panes and lamp light go into the separate e.Glass
 * and e.Glow meshes, and the method that uses one also sets HasGlass or HasGlow.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Vehicles;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Vantages;

/// <summary>Open edges: the street or the water far below shows between the rails.</summary>
internal static class Railings
{
    private const float Z = VantageRoof.EdgeZ;

    /// <summary>Steel tube rail on posts over a low concrete upstand, on a gravel roof with a vent.</summary>
    public static void Metal(VantageEdge e)
    {
        var steel = e.Paint(new Color(0.55f, 0.6f, 0.62f));
        e.Block(new Color(0.6f, 0.6f, 0.58f), new Color(0.5f, 0.49f, 0.46f));
        e.SolidParapet = false;
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.12f, Z), new Vector3(16, 0.24f, 0.35f), new Color(0.72f, 0.71f, 0.68f));
        // Posts run from 0.22 to 0.78 m, starting 2 cm inside the upstand and ending past the top
        // tube's centre at 0.76 m, so neither joint shows a gap.
        foreach (float x in e.Posts(1.1f, 1.9f))
            m.Box(new Vector3(x, h + 0.5f, Z), new Vector3(0.06f, 0.56f, 0.06f), steel);
        VehicleShapes.TubeX(m, new Vector3(0, h + 0.76f, Z), 0.04f, 16f, steel, 6);
        VehicleShapes.TubeX(m, new Vector3(0, h + 0.48f, Z), 0.025f, 16f, steel, 5);
        m.Box(new Vector3(-2.4f, h + 0.35f, 4.6f), new Vector3(1.2f, 0.7f, 0.9f), new Color(0.74f, 0.74f, 0.72f));
        m.Cylinder(new Vector3(2.6f, h + 0.3f, 5.2f), 0.18f, 0.6f, KitColors.DarkMetal, 8);
    }

    /// <summary>Yellow two-bar safety rail with a black-and-yellow toe board, over steel grating.</summary>
    public static void Safety(VantageEdge e)
    {
        var yellow = e.Paint(new Color(0.95f, 0.74f, 0.1f));
        e.Block(new Color(0.42f, 0.44f, 0.46f), new Color(0.3f, 0.32f, 0.33f));
        e.SolidParapet = false;
        e.Surface = SurfaceKind.Metal;
        var m = e.Lit;
        float h = e.H;
        // Left of the middle the remainders alternate 8 and 2 (x = −8 gives 80 % 12 = 8, black;
        // −7.4 gives 2, yellow), and right of it 4 and 10. They stay well away from 0, 6 and 12,
        // so rounding in the repeated 0.6 step cannot flip a colour.
        for (float x = -8f; x < 8f; x += 0.6f)
            m.Box(new Vector3(x + 0.15f, h + 0.08f, Z), new Vector3(0.3f, 0.16f, 0.04f), Math.Abs(x * 10) % 12 < 6 ? yellow : new Color(0.1f, 0.1f, 0.1f));
        foreach (float x in e.Posts(0.9f, 1.5f))
            m.Box(new Vector3(x, h + 0.4f, Z), new Vector3(0.07f, 0.8f, 0.07f), yellow);
        m.Box(new Vector3(0, h + 0.76f, Z), new Vector3(16, 0.07f, 0.07f), yellow);
        m.Box(new Vector3(0, h + 0.42f, Z), new Vector3(16, 0.05f, 0.05f), yellow);
        for (float z = -6.8f; z < 6.5f; z += 0.35f)
            m.Box(new Vector3(0, h + 0.01f, z), new Vector3(15.8f, 0.02f, 0.06f), new Color(0.22f, 0.23f, 0.24f));
        m.Box(new Vector3(-1.9f, h + 0.25f, 5.4f), new Vector3(0.6f, 0.5f, 0.6f), new Color(0.72f, 0.18f, 0.12f));
    }

    /// <summary>Frameless glass panels between stainless posts, a steel cap rail and teak decking.</summary>
    public static void GlassPanels(VantageEdge e)
    {
        var steel = e.Paint(new Color(0.8f, 0.82f, 0.84f));
        e.Block(new Color(0.3f, 0.34f, 0.4f), new Color(0.46f, 0.32f, 0.22f));
        e.SolidParapet = false;
        e.HasGlass = true;
        var m = e.Lit;
        float h = e.H;
        for (float z = -6.8f; z < 6.4f; z += 0.3f)
            m.Box(new Vector3(0, h + 0.01f, z), new Vector3(15.8f, 0.02f, 0.03f), new Color(0.32f, 0.22f, 0.15f));
        m.Box(new Vector3(0, h + 0.04f, Z), new Vector3(16, 0.08f, 0.2f), KitColors.DarkMetal);
        foreach (float x in VantageEdge.Along(1.8f, 0.9f))
        {
            m.Box(new Vector3(x, h + 0.4f, Z), new Vector3(0.05f, 0.76f, 0.08f), steel);
            // The pane is centred half a step past its post and spans x + 0.05 to x + 1.75,
            // leaving 2.5 cm to the post on either side. The 1.8 step, 0.9 offset and 1.7 width
            // have to change together.
            e.Glass.Box(new Vector3(x + 0.9f, h + 0.42f, Z), new Vector3(1.7f, 0.66f, 0.02f), Color.White);
        }
        m.Box(new Vector3(0, h + 0.78f, Z), new Vector3(16, 0.04f, 0.1f), steel);
        // Planters with clipped box shrubs either side of the rifle.
        foreach (float x in new[] { -2.3f, 2.5f })
        {
            m.Box(new Vector3(x, h + 0.22f, 5.6f), new Vector3(0.8f, 0.44f, 0.5f), new Color(0.16f, 0.16f, 0.18f));
            m.Sphere(new Vector3(x, h + 0.62f, 5.6f), 0.32f, KitColors.DarkLeaves, 7, 5);
        }
    }

    /// <summary>A ship's rail: white stanchions, a capping rail and two wires, a lifebuoy on its bracket.</summary>
    public static void Ship(VantageEdge e)
    {
        var white = e.Paint(new Color(0.93f, 0.93f, 0.9f));
        e.Block(new Color(0.16f, 0.22f, 0.34f), new Color(0.36f, 0.46f, 0.38f));
        e.SolidParapet = false;
        e.Surface = SurfaceKind.Metal;
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.06f, Z), new Vector3(16, 0.12f, 0.06f), new Color(0.6f, 0.22f, 0.16f));
        foreach (float x in e.Posts(1.1f, 1.8f))
            m.Cylinder(new Vector3(x, h + 0.39f, Z), 0.03f, 0.78f, white, 6);
        VehicleShapes.TubeX(m, new Vector3(0, h + 0.77f, Z), 0.04f, 16f, white, 6);
        m.Box(new Vector3(0, h + 0.52f, Z), new Vector3(16, 0.015f, 0.015f), KitColors.DarkMetal);
        m.Box(new Vector3(0, h + 0.28f, Z), new Vector3(16, 0.015f, 0.015f), KitColors.DarkMetal);
        // The centre lies 6 cm to the deck side and the segments are 0.1 m thick, so the ring ends
        // 1 cm short of Z and hangs in front of the wires instead of cutting through them.
        Lifebuoy(m, new Vector3(e.R.Range(-1.4f, -0.6f), h + 0.4f, Z - 0.06f), 0.26f);
        // A mooring bitt and a coil of rope on the deck.
        m.Cylinder(new Vector3(1.9f, h + 0.2f, 5.4f), 0.12f, 0.4f, KitColors.DarkMetal, 8);
        m.Cylinder(new Vector3(-2.6f, h + 0.06f, 5.2f), 0.4f, 0.12f, new Color(0.7f, 0.6f, 0.4f), 10);
    }

    /// <summary>A ring of eight red and white quarters facing the deck.</summary>
    private static void Lifebuoy(KitMesh m, Vector3 centre, float radius)
    {
        // Eight boxes at 45 degree steps just close the ring at radius 0.26 m: its outer edge, at
        // 0.31 m, needs segments about 0.257 m long and they are 0.26. A larger radius opens
        // wedges unless that length grows too.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var at = centre + new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0);
            // Turning by the same angle keeps the 0.26 m side along the rim: at i = 2 the box sits
            // at the top and lies flat.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
            m.Box(at, new Vector3(0.1f, 0.26f, 0.1f), i % 2 == 0 ? new Color(0.9f, 0.3f, 0.1f) : Color.White, turn);
        }
    }

    /// <summary>A solid steel bulwark with a rounded cap rail, a fairlead, and a deck lamp burning at its post.</summary>
    public static void Bulwark(VantageEdge e)
    {
        var plate = e.Paint(new Color(0.62f, 0.26f, 0.18f));
        e.Block(new Color(0.18f, 0.2f, 0.24f), new Color(0.32f, 0.38f, 0.34f));
        e.Surface = SurfaceKind.Metal;
        e.HasGlow = true;
        var m = e.Lit;
        float h = e.H;
        m.Box(new Vector3(0, h + 0.34f, Z + 0.15f), new Vector3(16, 0.68f, 0.04f), plate);
        VehicleShapes.TubeX(m, new Vector3(0, h + 0.72f, Z + 0.1f), 0.08f, 16f, KitColors.Shade(plate, 0.8f), 8);
        // Ribs reach from Z − 0.15 to Z + 0.15, ending inside the plate, so no gap shows where
        // they meet it.
        foreach (float x in e.Posts(0.9f, 1.3f))
            m.Box(new Vector3(x, h + 0.3f, Z), new Vector3(0.05f, 0.6f, 0.3f), KitColors.Shade(plate, 0.7f));
        float lamp = e.R.Range(-1.5f, -0.9f);
        m.Box(new Vector3(lamp, h + 0.7f, Z - 0.12f), new Vector3(0.2f, 0.16f, 0.12f), KitColors.DarkMetal);
        // Shares the housing's random x, and its back touches the housing's deck-side face at Z −
        // 0.18; any larger z would start to bury it in the box.
        e.Glow.Box(new Vector3(lamp, h + 0.7f, Z - 0.19f), new Vector3(0.16f, 0.1f, 0.02f), new Color(1f, 0.9f, 0.6f));
        m.Box(new Vector3(1.5f, h + 0.62f, Z - 0.05f), new Vector3(0.5f, 0.16f, 0.2f), KitColors.DarkMetal);
        m.Cylinder(new Vector3(-2.4f, h + 0.2f, 5.2f), 0.15f, 0.4f, KitColors.DarkMetal, 8);
    }
}
