using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Rail;

/// <summary>What a wagon carries, which sets its body.</summary>
public enum WagonKind { Boxcar, Tank, Flat, Hopper }

/// <summary>
/// Goods wagons standing on a track: a boxcar with ribs and a sliding door, a tank wagon, a flat wagon with a
/// container, an open hopper. Each stands on two bogies; <see cref="Extent"/> is the box rounds should meet.
/// </summary>
public static class Wagons
{
    public const float Length = 14f;
    private const float Deck = 1.25f;

    /// <summary>The solid box of a wagon of <paramref name="kind"/> whose centre at rail level is <paramref name="at"/>, running along X.</summary>
    public static (Vector3 Centre, Vector3 Size) Extent(WagonKind kind, Vector3 at)
    {
        float h = kind switch { WagonKind.Boxcar => 4.1f, WagonKind.Tank => 3.9f, WagonKind.Flat => 4f, _ => 3.4f };
        return (at + new Vector3(0, h * 0.5f + 0.3f, 0), new Vector3(Length, h - 0.3f, 2.9f));
    }

    /// <summary>A wagon along X at rail level <paramref name="at"/>; <paramref name="paint"/> is its body colour.</summary>
    public static void Wagon(KitMesh m, WagonKind kind, Vector3 at, Color paint, GameRandom r)
    {
        Underframe(m, at);
        var dirt = KitColors.Shade(paint, r.Range(0.8f, 1f));
        switch (kind)
        {
            case WagonKind.Boxcar:
                m.Box(at + new Vector3(0, Deck + 1.45f, 0), new Vector3(Length - 0.4f, 2.9f, 2.9f), dirt);
                m.Box(at + new Vector3(0, Deck + 3f, 0), new Vector3(Length - 0.5f, 0.25f, 2.6f), KitColors.Shade(dirt, 0.75f));
                for (float x = -6f; x <= 6.01f; x += 1.5f)
                {
                    for (int side = -1; side <= 1; side += 2)
                        m.Box(at + new Vector3(x, Deck + 1.45f, side * 1.47f), new Vector3(0.12f, 2.8f, 0.06f), KitColors.Shade(dirt, 0.82f));
                }

                for (int side = -1; side <= 1; side += 2)
                    m.Box(at + new Vector3(r.Range(-2f, 2f), Deck + 1.35f, side * 1.5f), new Vector3(3f, 2.6f, 0.08f), KitColors.Shade(dirt, 0.9f));
                break;
            case WagonKind.Tank:
                // An octagon from four turned boxes reads as a round barrel at these sizes.
                for (int k = 0; k < 4; k++)
                {
                    m.Box(at + new Vector3(0, Deck + 1.5f, 0), new Vector3(Length - 1.2f, 2.5f, 1.04f),
                        dirt, Quaternion.CreateFromAxisAngle(Vector3.UnitX, k * MathF.PI / 4f));
                }

                m.Box(at + new Vector3(0, Deck + 2.85f, 0), new Vector3(1.1f, 0.5f, 1.1f), KitColors.DarkMetal);
                m.Box(at + new Vector3(0, Deck + 2.8f, 0), new Vector3(Length - 2f, 0.06f, 0.8f), KitColors.DarkMetal);
                break;
            case WagonKind.Flat:
                m.Box(at + new Vector3(0, Deck + 0.15f, 0), new Vector3(Length - 0.2f, 0.3f, 2.8f), KitColors.Rust);
                m.Box(at + new Vector3(0, Deck + 1.6f, 0), new Vector3(12.2f, 2.6f, 2.45f), dirt);
                for (float x = -5.4f; x <= 5.41f; x += 0.6f)
                    m.Box(at + new Vector3(x, Deck + 1.6f, -1.24f), new Vector3(0.08f, 2.5f, 0.04f), KitColors.Shade(dirt, 0.8f));
                break;
            default:
                m.Box(at + new Vector3(0, Deck + 1.1f, 0), new Vector3(Length - 0.6f, 2.2f, 2.9f), dirt);
                m.Box(at + new Vector3(0, Deck + 2.05f, 0), new Vector3(Length - 1f, 0.3f, 2.5f), new Color(0.16f, 0.14f, 0.12f));
                for (int k = -2; k <= 2; k++)
                    m.Box(at + new Vector3(k * 2.6f, Deck + 0.1f, 0), new Vector3(1.6f, 0.9f, 2.2f), KitColors.Shade(dirt, 0.7f));
                break;
        }
    }

    /// <summary>A rake of <paramref name="count"/> wagons starting at <paramref name="head"/>, mixed by seed; returns their extents.</summary>
    public static List<(Vector3 Centre, Vector3 Size)> Rake(KitMesh m, Vector3 head, int count, GameRandom r, WagonKind? only = null)
    {
        var boxes = new List<(Vector3, Vector3)>();
        for (int i = 0; i < count; i++)
        {
            var kind = only ?? (WagonKind)r.Range(0, 4);
            var at = head + new Vector3(i * (Length + 0.8f), 0, 0);
            Wagon(m, kind, at, KitColors.Pick(Paints, r), r);
            boxes.Add(Extent(kind, at));
        }
        return boxes;
    }

    /// <summary>Wagon paints: oxide red, grey, faded blue, green, black tank, yellow.</summary>
    public static readonly Color[] Paints =
    [
        new(0.52f, 0.2f, 0.14f), new(0.5f, 0.52f, 0.54f), new(0.24f, 0.34f, 0.5f), new(0.22f, 0.36f, 0.26f),
        new(0.14f, 0.14f, 0.15f), new(0.78f, 0.62f, 0.18f), new(0.62f, 0.3f, 0.2f),
    ];

    private static void Underframe(KitMesh m, Vector3 at)
    {
        m.Box(at + new Vector3(0, Deck - 0.15f, 0), new Vector3(Length, 0.3f, 2.7f), KitColors.DarkMetal);
        for (int b = -1; b <= 1; b += 2)
        {
            m.Box(at + new Vector3(b * 4.6f, 0.7f, 0), new Vector3(2.6f, 0.6f, 2.2f), new Color(0.12f, 0.12f, 0.13f));
            for (int w = -1; w <= 1; w += 2)
                m.Box(at + new Vector3(b * 4.6f + w * 0.9f, 0.48f, 0), new Vector3(0.9f, 0.9f, 1.5f), new Color(0.18f, 0.17f, 0.17f));
        }
        for (int end = -1; end <= 1; end += 2)
            m.Box(at + new Vector3(end * (Length * 0.5f + 0.2f), Deck - 0.1f, 0), new Vector3(0.4f, 0.35f, 2f), KitColors.Metal);
    }
}
