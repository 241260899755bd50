using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Fortress;

/// <summary>
/// A fortress's stone: curtain walls with a wall-walk and crenellations, round and square towers, and a gate
/// house with its arch. Walls run from one point to another; everything stands on the ground at y of its foot.
/// </summary>
public static class Stonework
{
    public static readonly Color Stone = new(0.62f, 0.58f, 0.5f);
    public static readonly Color DarkStone = new(0.46f, 0.43f, 0.38f);
    public static readonly Color Mortar = new(0.7f, 0.67f, 0.6f);

    /// <summary>
    /// A curtain wall from <paramref name="from"/> to <paramref name="to"/>: <paramref name="height"/> high,
    /// <paramref name="thick"/> thick, a battered plinth, a string course, and merlons every 2.4 m along its
    /// outer edge (the side on the left looking from <paramref name="from"/>).
    /// </summary>
    public static void Wall(KitMesh m, Vector3 from, Vector3 to, float height, float thick, Color? stone = null, bool merlonsBothSides = false)
    {
        var paint = stone ?? Stone;
        var run = to - from;
        float length = new Vector2(run.X, run.Z).Length();
        if (length < 0.5f) return;
        var along = Vector3.Normalize(run with { Y = 0 });
        var outward = new Vector3(-along.Z, 0, along.X);
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var mid = (from + to) * 0.5f;
        m.Box(mid + new Vector3(0, height * 0.5f, 0), new Vector3(thick, height, length), paint, yaw);
        m.Box(mid + new Vector3(0, 0.9f, 0), new Vector3(thick + 1.2f, 1.8f, length), KitColors.Shade(paint, 0.82f), yaw);
        m.Box(mid + new Vector3(0, height * 0.62f, 0), new Vector3(thick + 0.2f, 0.3f, length), Mortar, yaw);
        Merlons(m, from, to, height, thick, outward, paint);
        if (merlonsBothSides) Merlons(m, from, to, height, thick, -outward, paint);
    }

    private static void Merlons(KitMesh m, Vector3 from, Vector3 to, float height, float thick, Vector3 side, Color paint)
    {
        var run = to - from;
        float length = new Vector2(run.X, run.Z).Length();
        var along = Vector3.Normalize(run with { Y = 0 });
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        int count = Math.Max(1, (int)(length / 2.4f));
        for (int i = 0; i < count; i++)
        {
            var at = from + along * ((i + 0.5f) * length / count) + side * (thick * 0.5f - 0.35f);
            m.Box(at + new Vector3(0, height + 0.8f, 0), new Vector3(0.7f, 1.6f, 1.3f), paint, yaw);
        }
    }

    /// <summary>A round tower on <paramref name="foot"/>: a battered base, the shaft, a corbelled crown with merlons, arrow slits.</summary>
    public static void RoundTower(KitMesh m, Vector3 foot, float radius, float height, Color? stone = null, bool roof = false)
    {
        var paint = stone ?? Stone;
        m.Cone(foot, radius + 1.2f, radius, 3f, KitColors.Shade(paint, 0.84f), 14);
        m.Cylinder(foot + new Vector3(0, height * 0.5f, 0), radius, height, paint, 14);
        m.Cylinder(foot + new Vector3(0, height + 0.4f, 0), radius + 0.5f, 0.8f, Mortar, 14);
        int merlons = Math.Max(6, (int)(radius * 2.2f));
        for (int i = 0; i < merlons; i++)
        {
            float a = i * MathF.Tau / merlons;
            var at = foot + new Vector3(MathF.Cos(a) * (radius + 0.1f), height + 1.6f, MathF.Sin(a) * (radius + 0.1f));
            m.Box(at, new Vector3(0.8f, 1.6f, 0.8f), paint, -a * 180f / MathF.PI);
        }
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f + 0.5f;
            m.Box(foot + new Vector3(MathF.Cos(a) * (radius + 0.02f), height * (0.35f + i * 0.15f), MathF.Sin(a) * (radius + 0.02f)),
                new Vector3(0.2f, 1.4f, 0.2f), new Color(0.08f, 0.08f, 0.08f));
        }
        if (roof) m.Cone(foot + new Vector3(0, height + 0.8f, 0), radius + 0.3f, 0f, radius * 1.3f, KitColors.Roof, 14);
    }

    /// <summary>A square tower on <paramref name="foot"/> with merlons round its top.</summary>
    public static void SquareTower(KitMesh m, Vector3 foot, float side, float height, Color? stone = null, float yaw = 0f)
    {
        var paint = stone ?? Stone;
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        m.Box(At(0, height * 0.5f, 0), new Vector3(side, height, side), paint, yaw);
        m.Box(At(0, height + 0.2f, 0), new Vector3(side + 0.6f, 0.4f, side + 0.6f), Mortar, yaw);
        float h = side * 0.5f;
        int per = Math.Max(2, (int)(side / 2.2f));
        for (int i = 0; i < per; i++)
        {
            float t = -h + (i + 0.5f) * side / per;
            foreach (var (x, z) in new[] { (t, -h), (t, h), (-h, t), (h, t) })
                m.Box(At(x, height + 1.2f, z), new Vector3(0.8f, 1.6f, 0.8f), paint, yaw);
        }
        m.Box(At(0, height * 0.6f, -h - 0.02f), new Vector3(0.25f, 1.5f, 0.04f), new Color(0.08f, 0.08f, 0.08f), yaw);
    }

    /// <summary>
    /// A gate house on <paramref name="foot"/>, facing local −Z: two towers flanking an arch <paramref name="opening"/>
    /// wide, a lintel storey over it, and wooden doors standing open (or shut).
    /// </summary>
    public static void GateHouse(KitMesh m, Vector3 foot, float opening, float height, float yaw = 0f, bool open = true, Color? stone = null)
    {
        var paint = stone ?? Stone;
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        float tower = 5f, archTop = MathF.Min(height - 2f, opening * 1.1f + 1f);
        foreach (var s in new[] { -1f, 1f })
            SquareTower(m, At(s * (opening * 0.5f + tower * 0.5f), 0, 0), tower, height + 2f, paint, yaw);
        m.Box(At(0, archTop + (height - archTop) * 0.5f, 0), new Vector3(opening, height - archTop, tower), paint, yaw);
        m.Box(At(0, archTop - 0.3f, -tower * 0.5f - 0.05f), new Vector3(opening + 0.6f, 0.6f, 0.1f), Mortar, yaw);
        m.Box(At(0, archTop * 0.5f, tower * 0.5f), new Vector3(opening, archTop, 0.1f), new Color(0.06f, 0.05f, 0.05f), yaw);
        var wood = KitColors.Shade(KitColors.Wood, 0.7f);
        if (open)
        {
            foreach (var s in new[] { -1f, 1f })
                m.Box(At(s * (opening * 0.5f - 0.2f), archTop * 0.45f, -tower * 0.5f - opening * 0.25f), new Vector3(0.2f, archTop * 0.9f, opening * 0.5f), wood, yaw);
        }
        else
        {
            m.Box(At(0, archTop * 0.45f, -tower * 0.5f - 0.1f), new Vector3(opening, archTop * 0.9f, 0.2f), wood, yaw);
        }
    }

    /// <summary>A stone wall as its own piece with its collider (for a wall that stands alone).</summary>
    public static SceneObject WallPiece(SceneObject parent, string name, Vector3 from, Vector3 to, float height, float thick, Color? stone = null)
    {
        var m = new KitMesh();
        Wall(m, from, to, height, thick, stone);
        var piece = KitPiece.Place(parent, name, m.Build(name, from.Y), Vector3.Zero);
        var run = to - from;
        var box = piece.AddComponent<Engine.Physics.BoxCollider>();
        box.Center = (from + to) * 0.5f + new Vector3(0, height * 0.5f, 0);
        float yaw = MathF.Atan2(run.X, run.Z);
        // An axis-aligned collider: walls that run along X or Z fit it exactly.
        box.Size = MathF.Abs(MathF.Sin(yaw)) > 0.7f ? new Vector3(run.Length(), height, thick) : new Vector3(thick, height, run.Length());
        ImpactSurface.Tag(piece, SurfaceKind.Dust);
        return piece;
    }
}
