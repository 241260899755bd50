using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Terrain;

/// <summary>Rocks, cliffs and far hills: broken shapes from a few turned boxes and jagged strips, varied by seed.</summary>
public static class Rocks
{
    /// <summary>A boulder about <paramref name="size"/> metres across, from three boxes at random turns.</summary>
    public static void Rock(KitMesh m, Vector3 at, float size, GameRandom r, Color? color = null)
    {
        var c = color ?? KitColors.Rock;
        for (int i = 0; i < 3; i++)
        {
            var rot = Quaternion.CreateFromYawPitchRoll(r.Range(0f, 6.28f), r.Range(-0.5f, 0.5f), r.Range(-0.5f, 0.5f));
            var s = new Vector3(r.Range(0.6f, 1f), r.Range(0.45f, 0.8f), r.Range(0.6f, 1f)) * size;
            var offset = new Vector3(r.Range(-0.25f, 0.25f), 0.15f - i * 0.05f, r.Range(-0.25f, 0.25f)) * size;
            m.Box(at + offset, s, KitColors.Shade(c, r.Range(0.82f, 1.1f)), rot);
        }
    }

    /// <summary>
    /// A cliff rising from <paramref name="from"/> to <paramref name="to"/> along its foot: a jagged rock face of
    /// <paramref name="height"/> metres (facing the side to the left of the line, looking from → to), with a grassy
    /// top running back <paramref name="depth"/> metres.
    /// </summary>
    public static void Cliff(KitMesh m, Vector3 from, Vector3 to, float height, float depth, GameRandom r, Color? top = null, float step = 6f)
    {
        var along = to - from;
        float length = along.Length();
        var dir = along / length;
        var face = new Vector3(dir.Z, 0, -dir.X);
        int n = Math.Max(1, (int)(length / step));
        var foot = new Vector3[n + 1];
        var brow = new Vector3[n + 1];
        for (int i = 0; i <= n; i++)
        {
            var p = from + along * ((float)i / n);
            float h = height * r.Range(0.85f, 1.1f);
            foot[i] = p + face * r.Range(-0.8f, 1.2f);
            brow[i] = p - face * r.Range(0.5f, 2.5f) + new Vector3(0, h, 0);
        }
        var grass = top ?? KitColors.DryGrass;
        for (int i = 0; i < n; i++)
        {
            var shade = KitColors.Shade(KitColors.Rock, r.Range(0.78f, 1.05f));
            // Lower and upper halves with a ledge between them read as strata.
            var midA = Vector3.Lerp(foot[i], brow[i], 0.5f) + face * 0.6f;
            var midB = Vector3.Lerp(foot[i + 1], brow[i + 1], 0.5f) + face * 0.6f;
            Vehicles.VehicleShapes.Face(m, foot[i], foot[i + 1], midB, midA, foot[i] - face * 10f + new Vector3(0, 5, 0), shade);
            Vehicles.VehicleShapes.Face(m, midA, midB, brow[i + 1], brow[i], midA - face * 10f, KitColors.Shade(shade, 1.08f));
            var backA = brow[i] - face * depth;
            var backB = brow[i + 1] - face * depth;
            m.Quad(brow[i], backA, backB, brow[i + 1], grass);
        }
    }

    /// <summary>A line of far hills: a strip of peaks from <paramref name="from"/> to <paramref name="to"/>, for the horizon.</summary>
    public static void Ridge(KitMesh m, Vector3 from, Vector3 to, float height, GameRandom r, Color color, float step = 30f)
    {
        var along = to - from;
        int n = Math.Max(2, (int)(along.Length() / step));
        var prev = from;
        float prevH = height * r.Range(0.3f, 0.7f);
        for (int i = 1; i <= n; i++)
        {
            var p = from + along * ((float)i / n);
            float h = height * r.Range(0.35f, 1f);
            var shade = KitColors.Shade(color, r.Range(0.9f, 1.06f));
            // Faces toward −Z (the vantage side) and its back, so the ridge reads from anywhere.
            m.Quad(prev, prev + new Vector3(0, prevH, 0), p + new Vector3(0, h, 0), p, shade);
            m.Quad(p, p + new Vector3(0, h, 0), prev + new Vector3(0, prevH, 0), prev, KitColors.Shade(shade, 0.85f));
            prev = p; prevH = h;
        }
    }

    /// <summary>An island or headland on the horizon: a low cone with a ragged rim, green over rock over a sand foot.</summary>
    public static void Island(KitMesh m, Vector3 at, float radius, float height, GameRandom r, Color? green = null)
    {
        m.Cone(at + new Vector3(0, -0.3f, 0), radius * 1.08f, radius * 0.9f, 0.6f, KitColors.Sand, 10);
        m.Cone(at + new Vector3(0, 0.3f, 0), radius, radius * 0.55f, height * 0.45f, KitColors.Rock, 9);
        m.Cone(at + new Vector3(r.Range(-0.1f, 0.1f) * radius, height * 0.45f, 0), radius * 0.6f, radius * 0.1f, height * 0.55f, green ?? KitColors.DarkLeaves, 8);
    }
}
