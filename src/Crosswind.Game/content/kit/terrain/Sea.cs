using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Terrain;

/// <summary>
/// Water surfaces drawn with <see cref="KitMaterials.Water"/>: a grid whose vertex colour runs from shallow
/// turquoise at the shore to deep blue out, white where the surf breaks; a round landing on it splashes.
/// </summary>
public static class Sea
{
    /// <summary>
    /// A water surface at <paramref name="centre"/> (its height is the surface), <paramref name="size"/> across,
    /// in cells of <paramref name="cell"/> metres. <paramref name="shoreDistance"/> gives, for a point (x, z), how far
    /// it lies out from the shore in metres (0 at the water's edge): it sets depth colour and surf. Null is open sea.
    /// </summary>
    public static SceneObject Surface(SceneObject parent, string name, Vector3 centre, Vector2 size, Func<float, float, float>? shoreDistance = null,
        float cell = 10f, float deepAt = 70f)
    {
        var m = new KitMesh { MetreUVs = true };
        int nx = Math.Max(1, (int)MathF.Ceiling(size.X / cell)), nz = Math.Max(1, (int)MathF.Ceiling(size.Y / cell));
        var origin = centre - new Vector3(size.X, 0, size.Y) * 0.5f;
        float dx = size.X / nx, dz = size.Y / nz;
        for (int i = 0; i < nx; i++)
        {
            for (int k = 0; k < nz; k++)
            {
                var a = origin + new Vector3(i * dx, 0, k * dz);
                var b = a + new Vector3(0, 0, dz);
                var c = a + new Vector3(dx, 0, dz);
                var d = a + new Vector3(dx, 0, 0);
                // One colour per cell corner would need shared vertices; a quad per cell coloured at its middle is near enough.
                var mid = (a + c) * 0.5f;
                float dist = shoreDistance?.Invoke(mid.X, mid.Z) ?? deepAt * 2f;
                m.Quad(a, b, c, d, Depth(dist, deepAt));
            }
        }

        var piece = KitPiece.Place(parent, name, m.Build(name, occlusion: false), Vector3.Zero, 0f, KitMaterials.Water);
        return KitPiece.Solid(piece, centre - new Vector3(0, 0.05f, 0), new Vector3(size.X, 0.1f, size.Y), SurfaceKind.Water);
    }

    /// <summary>The colour of water <paramref name="distance"/> metres out from the shore.</summary>
    public static Color Depth(float distance, float deepAt = 70f)
    {
        float t = Math.Clamp(distance / deepAt, 0f, 1f);
        return Color.Lerp(KitColors.ShallowWater, KitColors.DeepWater, MathF.Sqrt(t));
    }

    /// <summary>
    /// A band of surf along a shore line, a few centimetres above the water at <paramref name="y"/>: the breaking
    /// line and, further out, a fainter second one. Draw it into a mesh placed with <see cref="KitMaterials.Water"/>.
    /// </summary>
    public static void Surf(KitMesh m, IReadOnlyList<Vector3> shore, Vector3 seaward, float y, float width = 2.2f)
    {
        var out1 = Vector3.Normalize(new Vector3(seaward.X, 0, seaward.Z));
        for (int i = 0; i + 1 < shore.Count; i++)
        {
            var a = new Vector3(shore[i].X, y + 0.04f, shore[i].Z);
            var b = new Vector3(shore[i + 1].X, y + 0.04f, shore[i + 1].Z);
            Band(m, a, b, out1, 0f, width, KitColors.Surf);
            Band(m, a, b, out1, width * 2.6f, width * 0.6f, Color.Lerp(KitColors.Surf, KitColors.ShallowWater, 0.45f));
        }
    }

    private static void Band(KitMesh m, Vector3 a, Vector3 b, Vector3 outward, float from, float width, Color color)
    {
        var a0 = a + outward * from; var b0 = b + outward * from;
        var a1 = a0 + outward * width; var b1 = b0 + outward * width;
        var n = Vector3.Cross(b0 - a0, a1 - a0);
        if (n.Y >= 0f) m.Quad(a0, b0, b1, a1, color); else m.Quad(a0, a1, b1, b0, color);
    }
}
