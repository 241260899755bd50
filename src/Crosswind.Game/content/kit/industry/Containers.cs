using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Industry;

/// <summary>
/// Shipping containers: 40 ft (12.2 m) or 20 ft (6.1 m) boxes 2.6 m high and 2.44 m wide, with corner
/// frames and door bars, stacked in rows. Their length runs along local X.
/// </summary>
public static class Containers
{
    public const float Height = 2.6f, Width = 2.44f, LongLength = 12.2f, ShortLength = 6.1f;

    /// <summary>Shipping-line paints: rust red, blue, green, orange, grey, white, yellow, teal.</summary>
    public static readonly Color[] Paints =
    [
        new(0.62f, 0.2f, 0.14f), new(0.16f, 0.3f, 0.55f), new(0.2f, 0.45f, 0.28f), new(0.86f, 0.45f, 0.12f),
        new(0.55f, 0.57f, 0.58f), new(0.85f, 0.85f, 0.82f), new(0.88f, 0.7f, 0.14f), new(0.14f, 0.46f, 0.5f),
    ];

    /// <summary>One container standing on <paramref name="foot"/> (the centre of its floor), turned by <paramref name="yaw"/> degrees.</summary>
    public static void Add(KitMesh m, Vector3 foot, Color paint, float yaw = 0f, bool longOne = true)
    {
        float length = longOne ? LongLength : ShortLength;
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        m.Box(At(0, Height * 0.5f, 0), new Vector3(length - 0.1f, Height - 0.1f, Width - 0.06f), paint, yaw);
        var frame = KitColors.Shade(paint, 0.62f);
        // The end frames and the top and bottom rails are what make a box read as a container.
        m.Box(At(-length * 0.5f + 0.06f, Height * 0.5f, 0), new Vector3(0.14f, Height, Width), frame, yaw);
        m.Box(At(length * 0.5f - 0.06f, Height * 0.5f, 0), new Vector3(0.14f, Height, Width), frame, yaw);
        m.Box(At(0, Height - 0.06f, 0), new Vector3(length, 0.12f, Width + 0.02f), frame, yaw);
        m.Box(At(length * 0.5f + 0.01f, Height * 0.5f, -0.4f), new Vector3(0.04f, Height * 0.8f, 0.06f), KitColors.DarkMetal, yaw);
        m.Box(At(length * 0.5f + 0.01f, Height * 0.5f, 0.4f), new Vector3(0.04f, Height * 0.8f, 0.06f), KitColors.DarkMetal, yaw);
    }

    /// <summary>
    /// A block of <paramref name="rows"/> × <paramref name="columns"/> stacks up to <paramref name="maxHigh"/>
    /// high, centred on <paramref name="foot"/>, into <paramref name="m"/>; heights and paints by seed. Returns
    /// the block's footprint and its tallest height, for a collider.
    /// </summary>
    public static (Vector3 Size, float Top) Block(KitMesh m, Vector3 foot, int rows, int columns, int maxHigh, GameRandom r,
        float yaw = 0f, bool longOnes = true, int minHigh = 1)
    {
        float length = (longOnes ? LongLength : ShortLength) + 0.4f, pitch = Width + 0.3f;
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        int top = 0;
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < columns; col++)
            {
                int high = r.Range(minHigh, maxHigh + 1);
                top = Math.Max(top, high);
                var local = new Vector3((col - (columns - 1) * 0.5f) * length, 0, (row - (rows - 1) * 0.5f) * pitch);
                for (int level = 0; level < high; level++)
                    Add(m, foot + Vector3.Transform(local, turn) + new Vector3(0, level * Height, 0), KitColors.Pick(Paints, r), yaw, longOnes);
            }
        }

        return (new Vector3(columns * length, top * Height, rows * pitch), top * Height);
    }

    /// <summary>A stack of containers as its own metal piece with one collider (for a stack standing alone).</summary>
    public static SceneObject Stack(SceneObject parent, string name, Vector3 foot, int high, GameRandom r, float yaw = 0f, bool longOne = true)
    {
        var m = new KitMesh();
        for (int level = 0; level < high; level++) Add(m, new Vector3(0, level * Height, 0), KitColors.Pick(Paints, r), 0f, longOne);
        var piece = KitPiece.Place(parent, name, m.Build(name), foot, yaw);
        float length = longOne ? LongLength : ShortLength;
        return KitPiece.Solid(piece, new Vector3(0, high * Height * 0.5f, 0), new Vector3(length, high * Height, Width), SurfaceKind.Metal);
    }
}
