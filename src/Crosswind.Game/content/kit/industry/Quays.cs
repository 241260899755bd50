using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>The furniture of a quay's edge: mooring bollards, rubber fenders, a cope stone, ladders and crane rails.</summary>
public static class Quays
{
    /// <summary>A cast-iron mooring bollard on <paramref name="foot"/>: a squat post with a wider cap.</summary>
    public static void Bollard(KitMesh m, Vector3 foot, Color? paint = null)
    {
        var iron = paint ?? new Color(0.16f, 0.17f, 0.18f);
        m.Cylinder(foot + new Vector3(0, 0.06f, 0), 0.34f, 0.12f, iron, 8);
        m.Cylinder(foot + new Vector3(0, 0.38f, 0), 0.22f, 0.6f, iron, 8);
        m.Cylinder(foot + new Vector3(0, 0.72f, 0), 0.3f, 0.12f, iron, 8);
    }

    /// <summary>
    /// A quay edge from <paramref name="from"/> to <paramref name="to"/> (both on the quay's top, the water on the
    /// edge's right-hand side looking from <paramref name="from"/>): a cope, bollards every
    /// <paramref name="bollardSpacing"/> metres and hanging tyre fenders down to <paramref name="waterY"/>.
    /// </summary>
    public static void Edge(KitMesh m, Vector3 from, Vector3 to, float waterY, float bollardSpacing = 14f)
    {
        var run = to - from;
        float length = run.Length();
        if (length < 1f) return;
        var along = run / length;
        var water = new Vector3(along.Z, 0, -along.X);
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        m.Box((from + to) * 0.5f + water * -0.4f + new Vector3(0, 0.1f, 0), new Vector3(0.8f, 0.2f, length), KitColors.Kerb, yaw);
        int bollards = Math.Max(1, (int)(length / bollardSpacing));
        for (int i = 0; i < bollards; i++)
        {
            var at = from + along * ((i + 0.5f) * length / bollards);
            Bollard(m, at - water * 1.2f);
            // A fender hangs on the face beside each bollard, and a ladder beside every other.
            var face = at + water * 0.25f + along * 2.5f;
            m.Cylinder(face + new Vector3(0, (waterY + at.Y) * 0.5f - at.Y, 0), 0.45f, MathF.Max(0.6f, at.Y - waterY - 0.3f), new Color(0.1f, 0.1f, 0.1f), 8);
            if (i % 2 == 1)
                m.Box(at + water * 0.05f - along * 3f + new Vector3(0, (waterY - at.Y) * 0.5f, 0), new Vector3(0.5f, at.Y - waterY, 0.08f), KitColors.Rust, yaw + 90f);
        }
    }

    /// <summary>A pair of crane rails from <paramref name="from"/> to <paramref name="to"/>, <paramref name="gauge"/> apart, flush with the ground.</summary>
    public static void Rails(KitMesh m, Vector3 from, Vector3 to, float gauge)
    {
        var run = to - from;
        var along = Vector3.Normalize(run);
        var side = new Vector3(along.Z, 0, -along.X);
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        foreach (var s in new[] { -0.5f, 0.5f })
            m.Box((from + to) * 0.5f + side * gauge * s + new Vector3(0, 0.03f, 0), new Vector3(0.25f, 0.06f, run.Length()), KitColors.DarkMetal, yaw);
    }
}
