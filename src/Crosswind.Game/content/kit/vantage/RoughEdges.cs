/*
 * Draws three parapet styles for the roof the player shoots from. VantageRoof.Build picks one by
 * style and hands it a new VantageEdge; the method settles the main colour, draws the block, then
 * adds detail to the Lit mesh at roof height H. Build turns that mesh into a scene piece after the
 * method returns, and reads SolidParapet then. Sizes and shades vary through the one seeded
 * generator in e.R, so adding or reordering a draw changes the later details for the same seed.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Terrain;

namespace Crosswind.Game.Content.Kit.Vantages;

/// <summary>Edges of the land and of timber: rock outcrops, field walls and decks.</summary>
internal static class RoughEdges
{
    private const float Z = VantageRoof.EdgeZ;

    /// <summary>Boulders with gaps between them, gorse and grass tufts, on a rock top.</summary>
    public static void Ledge(VantageEdge e)
    {
        var rock = e.Paint(new Color(0.5f, 0.47f, 0.42f));
        e.Block(rock, KitColors.Shade(rock, 0.9f));
        // Build then leaves out the box collider along the edge, so a round can pass between the
        // boulders.
        e.SolidParapet = false;
        var m = e.Lit;
        float h = e.H;
        for (float x = -7.6f; x < 7.8f; x += e.R.Range(0.9f, 1.6f))
        {
            float size = e.R.Range(0.4f, 0.62f);
            Rocks.Rock(m, new Vector3(x, h + size * 0.25f, Z + e.R.Range(-0.2f, 0.2f)), size, e.R, rock);
        }
        var scrub = new[] { new Color(0.3f, 0.4f, 0.2f), new Color(0.42f, 0.46f, 0.22f), new Color(0.24f, 0.34f, 0.2f) };
        foreach (float x in new[] { -2.1f, -0.7f, 1.1f, 2.6f, -4.4f, 4.8f })
        {
            float r = e.R.Range(0.2f, 0.32f);
            // Centred at 0.9 r, the bush sinks slightly into the roof; the largest, r = 0.32, tops
            // out near h + 0.61, under the 0.8 limit.
            m.Sphere(new Vector3(x + e.R.Range(-0.2f, 0.2f), h + r * 0.9f, Z - 0.3f), r, scrub[e.R.Range(0, scrub.Length)], 7, 4);
        }
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector3(e.R.Range(-3f, 3f), h, Z + e.R.Range(-0.7f, 0.2f));
            m.Cone(at, 0.06f, 0f, e.R.Range(0.25f, 0.5f), KitColors.DryGrass, 4);
        }
    }

    /// <summary>Rough stones of many sizes stacked into a field wall, moss on the top.</summary>
    public static void DryStone(VantageEdge e)
    {
        var stone = e.Paint(new Color(0.6f, 0.56f, 0.46f));
        e.Block(KitColors.Shade(stone, 0.9f), new Color(0.4f, 0.45f, 0.3f));
        var m = e.Lit;
        float h = e.H;
        for (int course = 0; course < 3; course++)
        {
            // Course centres lie at h + 0.13, 0.35 and 0.57; each course is 5 cm thinner than the
            // one below.
            float y = h + 0.13f + course * 0.22f;
            for (float x = -7.9f; x < 7.9f;)
            {
                float w = e.R.Range(0.3f, 0.65f);
                var size = new Vector3(w, e.R.Range(0.16f, 0.24f), 0.46f - course * 0.05f);
                var turn = Quaternion.CreateFromYawPitchRoll(e.R.Range(-0.1f, 0.1f), 0f, e.R.Range(-0.12f, 0.12f));
                m.Box(new Vector3(x + w * 0.5f, y, Z), size, KitColors.Shade(stone, e.R.Range(0.72f, 1.1f)), turn);
                // The step uses the width just drawn, so neighbours stay about 3 cm apart whatever
                // their sizes.
                x += w + 0.03f;
            }
        }
        for (float x = -7.5f; x < 7.5f; x += e.R.Range(0.5f, 1.2f))
            m.Box(new Vector3(x, h + 0.66f, Z), new Vector3(e.R.Range(0.2f, 0.5f), 0.05f, 0.3f), new Color(0.32f, 0.42f, 0.2f), e.R.Range(-20f, 20f));
        // A dark core, set back from the stones' face on the player's side, fills the joints so
        // that daylight does not show through.
        m.Box(new Vector3(0, h + 0.33f, Z + 0.05f), new Vector3(16, 0.62f, 0.3f), KitColors.Shade(stone, 0.45f));
    }

    /// <summary>Weathered plank decking, posts with a top beam, and a slack rope between the posts.</summary>
    public static void Deck(VantageEdge e)
    {
        var wood = e.Paint(new Color(0.5f, 0.38f, 0.26f));
        e.Block(KitColors.Shade(wood, 0.8f), wood);
        e.SolidParapet = false;
        var m = e.Lit;
        float h = e.H;
        // Planks 0.21 wide every 0.24 leave 3 cm gaps where the roof slab shows.
        for (float z = -6.9f; z < 6.9f; z += 0.24f)
            m.Box(new Vector3(0, h + 0.02f, z), new Vector3(16, 0.04f, 0.21f), KitColors.Shade(wood, e.R.Range(0.8f, 1.15f)));
        m.Box(new Vector3(0, h + 0.09f, Z), new Vector3(16, 0.18f, 0.12f), KitColors.Shade(wood, 0.7f));
        foreach (float x in VantageEdge.Along(1.6f, -0.5f))
        {
            m.Box(new Vector3(x, h + 0.38f, Z), new Vector3(0.14f, 0.76f, 0.14f), KitColors.Shade(wood, 0.85f));
            // The rope sags between this post and the next.
            for (int s = 0; s < 4; s++)
            {
                float t = (s + 0.5f) / 4f;
                float sag = 0.12f * (1f - (2f * t - 1f) * (2f * t - 1f));
                // The 1.6 must match the post spacing above. Sag runs 0.05, 0.11, 0.11, 0.05, and
                // pieces 0.42 long at 0.4 spacing overlap slightly.
                m.Box(new Vector3(x + t * 1.6f, h + 0.45f - sag, Z), new Vector3(0.42f, 0.035f, 0.035f), new Color(0.78f, 0.68f, 0.46f));
            }
        }
        // The beam's top is h + 0.76 + 0.04, exactly VantageRoof.ParapetTop.
        m.Box(new Vector3(0, h + 0.76f, Z), new Vector3(16, 0.08f, 0.2f), KitColors.Shade(wood, 1.1f));
        m.Cylinder(new Vector3(-2.2f, h + 0.25f, 5.4f), 0.22f, 0.5f, new Color(0.36f, 0.28f, 0.2f), 10);
    }
}
