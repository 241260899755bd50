using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Venues;

/// <summary>
/// Stadium pieces: stepped stands with a crowd painted on the steps (coloured blocks, two triangles a face),
/// a cantilever roof, and floodlight masts whose lamp banks glow.
/// </summary>
public static class Stands
{
    private static readonly Color Seat = new(0.28f, 0.32f, 0.42f);
    private static readonly Color Step = new(0.6f, 0.6f, 0.58f);

    /// <summary>Shirts and scarves of a crowd; the first two are the home colours.</summary>
    public static readonly Color[] Crowd =
    [
        new(0.82f, 0.16f, 0.14f), new(0.92f, 0.92f, 0.9f), new(0.2f, 0.3f, 0.62f), new(0.16f, 0.16f, 0.18f),
        new(0.86f, 0.7f, 0.2f), new(0.55f, 0.42f, 0.32f), new(0.36f, 0.5f, 0.34f),
    ];

    /// <summary>
    /// A stand whose front row runs along local X at <paramref name="front"/>, rising away from the pitch along
    /// <paramref name="back"/> (a unit vector in the ground plane); <paramref name="fill"/> is how full it is.
    /// Returns the top of its back edge, for a roof or a wall.
    /// </summary>
    public static Vector3 Stand(KitMesh m, Vector3 front, Vector3 back, float width, int rows, GameRandom r, float fill = 0.75f,
        float rowDepth = 0.85f, float rowRise = 0.5f, float baseHeight = 1.2f)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, back));
        float yaw = MathF.Atan2(back.X, back.Z) * 180f / MathF.PI;
        Vector3 Row(int i) => front + back * (i * rowDepth + rowDepth * 0.5f) + new Vector3(0, baseHeight + i * rowRise, 0);
        var last = Row(rows - 1);
        var mid = (front + last) * 0.5f;
        float depth = rows * rowDepth;
        for (int i = 0; i < rows; i++)
        {
            var c = Row(i);
            // Each step is a riser from the ground, so the stand is solid underneath and stepped on top.
            m.Box(new Vector3(c.X, c.Y * 0.5f, c.Z), new Vector3(width, c.Y, rowDepth), KitColors.Shade(KitColors.Concrete, 0.7f), yaw);
            m.Box(c + new Vector3(0, 0.02f, 0), new Vector3(width, 0.1f, rowDepth), i % 2 == 0 ? Step : Seat, yaw);
            Spectators(m, c + new Vector3(0, 0.07f, 0), across, back, width, r, fill);
        }
        // Stairs cutting the stand into blocks, as aisles do.
        for (float s = -width * 0.5f + width / 6f; s < width * 0.5f; s += width / 3f)
        {
            m.Box(mid + across * s + new Vector3(0, 0.18f, 0), new Vector3(1.1f, 0.12f, depth + 0.2f), Step,
                Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, -MathF.Atan2(rowRise, rowDepth), 0));
        }

        return last + back * (rowDepth * 0.5f) + new Vector3(0, 0.05f, 0);
    }

    private static void Spectators(KitMesh m, Vector3 row, Vector3 across, Vector3 back, float width, GameRandom r, float fill)
    {
        float t = -width * 0.5f + r.Range(0f, 1.5f);
        var up = new Vector3(0, 0.75f, 0);
        var toFront = -back * 0.2f;
        while (t < width * 0.5f - 0.6f)
        {
            float run = r.Range(0.6f, 2.6f);
            run = MathF.Min(run, width * 0.5f - t);
            if (r.Value < fill)
            {
                var color = KitColors.Shade(Crowd[r.Value < 0.55f ? r.Range(0, 2) : r.Range(0, Crowd.Length)], r.Range(0.8f, 1.1f));
                var a = row + across * t + toFront;
                var b = row + across * (t + run) + toFront;
                m.Quad(a, a + up, b + up, b, color);                 // faces the pitch
                m.Quad(a + up, a + up + back * 0.35f, b + up + back * 0.35f, b + up, KitColors.Shade(color, 0.75f)); // heads and shoulders from above
            }
            t += run + r.Range(0.05f, 0.6f);
        }
    }

    /// <summary>A cantilever roof over a stand: a thin sloping slab on posts at its back.</summary>
    public static void Roof(KitMesh m, Vector3 backTop, Vector3 back, float width, float reach)
    {
        float yaw = MathF.Atan2(back.X, back.Z) * 180f / MathF.PI;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, back));
        var centre = backTop - back * (reach * 0.5f) + new Vector3(0, 4.2f, 0);
        m.Box(centre, new Vector3(width, 0.3f, reach), KitColors.Shade(KitColors.Metal, 0.9f),
            Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0.08f, 0));
        for (float s = -width * 0.5f + 2f; s <= width * 0.5f - 1.9f; s += width / 5f)
            m.Box(backTop + across * s + new Vector3(0, 2.2f, 0), new Vector3(0.4f, 4.4f, 0.4f), KitColors.DarkMetal);
        m.Box(backTop + new Vector3(0, 2.2f, 0) + back * 0.3f, new Vector3(width, 4.4f, 0.3f), KitColors.Shade(KitColors.Concrete, 0.6f), yaw);
    }

    /// <summary>A floodlight mast: a tapering column and a tilted bank of lamps facing <paramref name="toward"/>.</summary>
    public static void Floodlight(KitMesh m, KitMesh glow, Vector3 foot, float height, Vector3 toward)
    {
        var d = toward - foot;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        m.Cone(foot, 0.9f, 0.35f, height, KitColors.Metal, 6);
        var head = foot + new Vector3(0, height + 1.6f, 0);
        var tilt = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0.45f, 0);
        m.Box(head, new Vector3(6f, 3.4f, 0.4f), KitColors.DarkMetal, tilt);
        var face = Vector3.Transform(new Vector3(0, 0, 0.22f), tilt);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                glow.Box(head + face + Vector3.Transform(new Vector3(-2.3f + col * 1.15f, -1.1f + row * 1.1f, 0), tilt), new Vector3(0.9f, 0.8f, 0.08f),
                    new Color(1f, 0.97f, 0.86f), tilt);
            }
        }
    }
}
