using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Vantages;

/// <summary>Road-side edges: a crash barrier on posts, and concrete road blocks.</summary>
internal static class Barriers
{
    private const float Z = VantageRoof.EdgeZ;

    /// <summary>A corrugated steel beam on posts with red and white reflectors, over a verge of gravel and weeds.</summary>
    public static void Crash(VantageEdge e)
    {
        var steel = e.Paint(new Color(0.66f, 0.68f, 0.7f));
        e.Block(new Color(0.55f, 0.5f, 0.42f), new Color(0.52f, 0.48f, 0.4f));
        e.SolidParapet = false;
        e.Surface = SurfaceKind.Metal;
        var m = e.Lit;
        float h = e.H;
        foreach (float x in e.Posts(1.6f, 2.2f))
        {
            m.Box(new Vector3(x, h + 0.34f, Z + 0.1f), new Vector3(0.1f, 0.68f, 0.14f), KitColors.DarkMetal);
            m.Box(new Vector3(x, h + 0.74f, Z - 0.02f), new Vector3(0.08f, 0.1f, 0.04f), x > 0 ? new Color(0.9f, 0.15f, 0.1f) : Color.White);
        }
        // Three strips at stepped depths read as the beam's corrugation.
        m.Box(new Vector3(0, h + 0.68f, Z - 0.05f), new Vector3(16, 0.1f, 0.05f), steel);
        m.Box(new Vector3(0, h + 0.58f, Z + 0.01f), new Vector3(16, 0.1f, 0.05f), KitColors.Shade(steel, 0.75f));
        m.Box(new Vector3(0, h + 0.48f, Z - 0.05f), new Vector3(16, 0.1f, 0.05f), steel);
        for (int i = 0; i < 10; i++)
            m.Cone(new Vector3(e.R.Range(-3f, 3f), h, Z - e.R.Range(0.2f, 0.9f)), 0.07f, 0f, e.R.Range(0.2f, 0.45f), new Color(0.45f, 0.5f, 0.28f), 4);
    }

    /// <summary>Jersey blocks, narrower at the top, painted in red and white, with a gap between each.</summary>
    public static void Blocks(VantageEdge e)
    {
        var red = e.Paint(new Color(0.8f, 0.14f, 0.12f));
        var concrete = new Color(0.74f, 0.73f, 0.7f);
        e.Block(new Color(0.6f, 0.6f, 0.58f), new Color(0.42f, 0.42f, 0.4f));
        var m = e.Lit;
        float h = e.H;
        int i = 0;
        for (float x = -8f + e.R.Range(0f, 0.8f); x < 8f; x += 2.1f, i++)
        {
            var paint = i % 2 == 0 ? red : new Color(0.94f, 0.94f, 0.92f);
            m.Box(new Vector3(x + 1f, h + 0.12f, Z), new Vector3(2f, 0.24f, 0.6f), concrete);
            m.Box(new Vector3(x + 1f, h + 0.38f, Z), new Vector3(2f, 0.3f, 0.4f), concrete);
            m.Box(new Vector3(x + 1f, h + 0.66f, Z), new Vector3(2f, 0.26f, 0.22f), paint);
            m.Box(new Vector3(x + 1f, h + 0.5f, Z - 0.2f), new Vector3(2f, 0.06f, 0.01f), paint);
        }
        e.SolidParapet = true;
    }
}
