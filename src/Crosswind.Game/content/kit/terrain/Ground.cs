using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Terrain;

/// <summary>Flat ground: slabs, roads with lane marks, kerbs and grass verges, paved strips.</summary>
public static class Ground
{
    /// <summary>A slab whose top is at <paramref name="top"/>.Y, <paramref name="size"/> across (X, Z), 0.4 m thick.</summary>
    public static void Slab(KitMesh m, Vector3 top, Vector2 size, Color color, float thickness = 0.4f) =>
        m.Box(top - new Vector3(0, thickness * 0.5f, 0), new Vector3(size.X, thickness, size.Y), color);

    /// <summary>
    /// A straight road from <paramref name="from"/> to <paramref name="to"/> (on its centre line, at road level):
    /// asphalt, a dashed centre line, edge lines, kerbs and a grass verge of <paramref name="verge"/> metres each side.
    /// </summary>
    public static void Road(KitMesh m, Vector3 from, Vector3 to, float width, float verge = 2.5f, Color? vergeColor = null)
    {
        var along = to - from;
        float length = along.Length();
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var mid = (from + to) * 0.5f;
        var side = Vector3.Normalize(new Vector3(along.Z, 0, -along.X));
        var dir = along / length;
        m.Box(mid + new Vector3(0, -0.05f, 0), new Vector3(width, 0.1f, length), KitColors.Asphalt, yaw);
        for (float d = 2f; d < length - 2f; d += 8f)
            m.Box(from + dir * (d + 1.5f) + new Vector3(0, 0.005f, 0), new Vector3(0.18f, 0.02f, 3f), KitColors.LaneWhite, yaw);
        for (int s = -1; s <= 1; s += 2)
        {
            m.Box(mid + side * (s * (width * 0.5f - 0.35f)) + new Vector3(0, 0.005f, 0), new Vector3(0.14f, 0.02f, length), KitColors.LaneWhite, yaw);
            m.Box(mid + side * (s * (width * 0.5f + 0.15f)) + new Vector3(0, 0.03f, 0), new Vector3(0.3f, 0.16f, length), KitColors.Kerb, yaw);
            if (verge > 0f)
                m.Box(mid + side * (s * (width * 0.5f + 0.3f + verge * 0.5f)) + new Vector3(0, 0.01f, 0), new Vector3(verge, 0.12f, length), vergeColor ?? KitColors.Grass, yaw);
        }
    }

    /// <summary>A grass or gravel strip along a line, for verges beside walls and paths.</summary>
    public static void Strip(KitMesh m, Vector3 from, Vector3 to, float width, Color color, float height = 0.1f)
    {
        var along = to - from;
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        m.Box((from + to) * 0.5f + new Vector3(0, height * 0.5f - 0.04f, 0), new Vector3(width, height, along.Length()), color, yaw);
    }

    /// <summary>Paving: a slab scored with joints every <paramref name="joint"/> metres, for quays, squares and forecourts.</summary>
    public static void Paving(KitMesh m, Vector3 top, Vector2 size, Color color, float joint = 6f)
    {
        Slab(m, top, size, color);
        var line = KitColors.Shade(color, 0.82f);
        for (float x = -size.X * 0.5f + joint; x < size.X * 0.5f; x += joint)
            m.Box(top + new Vector3(x, 0.004f, 0), new Vector3(0.08f, 0.01f, size.Y), line);
        for (float z = -size.Y * 0.5f + joint; z < size.Y * 0.5f; z += joint)
            m.Box(top + new Vector3(0, 0.004f, z), new Vector3(size.X, 0.01f, 0.08f), line);
    }
}
