using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Venues;

/// <summary>
/// A metro entrance: a stairwell going down inside low walls and railings, a glass canopy on posts, and a
/// totem with the lit "M" sign. The stairs face −Z (toward the player) at the open end.
/// </summary>
public static class MetroEntrance
{
    public static readonly Color Tile = new(0.82f, 0.82f, 0.78f);
    public static readonly Color Sign = new(0.1f, 0.36f, 0.82f);

    /// <summary>An entrance of <paramref name="width"/> × <paramref name="length"/> centred at <paramref name="at"/> on the ground.</summary>
    public static void Build(KitMesh m, KitMesh glow, KitMesh glass, Vector3 at, float width = 4f, float length = 9f)
    {
        float hx = width * 0.5f, hz = length * 0.5f;
        // The steps down, drawn as darkening treads on a well below the pavement's level.
        int steps = 14;
        for (int i = 0; i < steps; i++)
        {
            float t = i / (float)steps;
            var c = at + new Vector3(0, 0.03f - t * 0.02f, -hz + (i + 0.5f) * length / steps);
            m.Box(c, new Vector3(width - 0.3f, 0.02f, length / steps * 0.82f), KitColors.Shade(Tile, 0.85f - t * 0.75f));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(at + new Vector3(side * hx, 0.5f, 0.6f), new Vector3(0.3f, 1f, length - 1.2f), Tile);
            m.Box(at + new Vector3(side * hx, 1.1f, 0), new Vector3(0.08f, 0.08f, length), KitColors.DarkMetal);
        }
        m.Box(at + new Vector3(0, 0.5f, hz), new Vector3(width + 0.3f, 1f, 0.3f), Tile);
        // The canopy: green steel and glass over the top of the stairs.
        var steel = new Color(0.16f, 0.36f, 0.3f);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int end = 0; end < 2; end++)
                m.Box(at + new Vector3(side * (hx + 0.1f), 1.6f, end == 0 ? -hz + 0.3f : 0.5f), new Vector3(0.14f, 3.2f, 0.14f), steel);
        }

        m.Box(at + new Vector3(0, 3.25f, -hz * 0.5f), new Vector3(width + 0.6f, 0.12f, hz + 1.2f), steel);
        glass.Box(at + new Vector3(0, 3.35f, -hz * 0.5f), new Vector3(width + 0.4f, 0.05f, hz + 1f), Color.White);
        Totem(m, glow, at + new Vector3(hx + 1.4f, 0, -hz + 0.5f));
    }

    /// <summary>The sign post: a pole with a lit cube bearing an "M" on each face toward −Z and +X.</summary>
    public static void Totem(KitMesh m, KitMesh glow, Vector3 foot)
    {
        m.Box(foot + new Vector3(0, 1.8f, 0), new Vector3(0.2f, 3.6f, 0.2f), KitColors.DarkMetal);
        var head = foot + new Vector3(0, 4.1f, 0);
        glow.Box(head, new Vector3(1.1f, 1.1f, 1.1f), Sign);
        var white = new Color(0.98f, 0.98f, 0.98f);
        // The letter on the face toward the street: two posts and a V.
        var face = head + new Vector3(0, 0, -0.57f);
        glow.Box(face + new Vector3(-0.3f, 0, 0), new Vector3(0.12f, 0.7f, 0.03f), white);
        glow.Box(face + new Vector3(0.3f, 0, 0), new Vector3(0.12f, 0.7f, 0.03f), white);
        glow.Box(face + new Vector3(-0.14f, 0.1f, 0), new Vector3(0.1f, 0.48f, 0.03f), white, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
        glow.Box(face + new Vector3(0.14f, 0.1f, 0), new Vector3(0.1f, 0.48f, 0.03f), white, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.5f));
    }
}
