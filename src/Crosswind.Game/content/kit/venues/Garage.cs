using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Content.Kit.Venues;

/// <summary>
/// A multi-storey car park: open decks seen as concrete bands over dark gaps with columns, a top deck with
/// painted bays and arrows, a stair and lift core, and ramps.
/// </summary>
public static class Garage
{
    public static readonly Color Deck = new(0.6f, 0.6f, 0.58f);
    public static readonly Color Band = new(0.76f, 0.75f, 0.72f);
    private static readonly Color Dark = new(0.12f, 0.12f, 0.13f);

    /// <summary>The decked block standing at <paramref name="foot"/>: <paramref name="size"/> with <paramref name="decks"/> storeys; its top deck at foot.Y + size.Y.</summary>
    public static void Block(KitMesh m, Vector3 foot, Vector3 size, int decks, Color accent)
    {
        float storey = size.Y / decks;
        // The dark interior, set back from the edge bands so the decks read as open.
        m.Box(foot + new Vector3(0, size.Y * 0.5f, 0), new Vector3(size.X - 0.8f, size.Y, size.Z - 0.8f), Dark);
        for (int k = 1; k <= decks; k++)
        {
            float y = foot.Y + k * storey;
            m.Box(new Vector3(foot.X, y - 0.5f, foot.Z), new Vector3(size.X, 1f, size.Z), k == decks ? Band : (k % 3 == 0 ? accent : Band));
        }
        m.Box(foot + new Vector3(0, 0.5f, 0), new Vector3(size.X, 1f, size.Z), Band);
        float hx = size.X * 0.5f - 0.3f, hz = size.Z * 0.5f - 0.3f;
        for (float x = -hx; x <= hx + 0.01f; x += size.X / 6f)
        {
            for (int side = -1; side <= 1; side += 2)
                m.Box(foot + new Vector3(x, size.Y * 0.5f, side * hz), new Vector3(0.5f, size.Y, 0.5f), Band);
        }

        for (float z = -hz; z <= hz + 0.01f; z += size.Z / 4f)
        {
            for (int side = -1; side <= 1; side += 2)
                m.Box(foot + new Vector3(side * hx, size.Y * 0.5f, z), new Vector3(0.5f, size.Y, 0.5f), Band);
        }
        // A crash barrier round the top deck.
        float top = foot.Y + size.Y;
        m.Box(new Vector3(foot.X, top + 0.5f, foot.Z - size.Z * 0.5f + 0.1f), new Vector3(size.X, 1f, 0.2f), Band);
        m.Box(new Vector3(foot.X, top + 0.5f, foot.Z + size.Z * 0.5f - 0.1f), new Vector3(size.X, 1f, 0.2f), Band);
        m.Box(new Vector3(foot.X - size.X * 0.5f + 0.1f, top + 0.5f, foot.Z), new Vector3(0.2f, 1f, size.Z), Band);
        m.Box(new Vector3(foot.X + size.X * 0.5f - 0.1f, top + 0.5f, foot.Z), new Vector3(0.2f, 1f, size.Z), Band);
        m.Box(new Vector3(foot.X, top + 0.02f, foot.Z), new Vector3(size.X - 0.4f, 0.06f, size.Z - 0.4f), Deck);
    }

    /// <summary>A row of bays painted on a deck at height <paramref name="y"/>: lines along Z, <paramref name="bays"/> of them from <paramref name="start"/>.</summary>
    public static void Bays(KitMesh m, Vector3 start, int bays, float depth, float y, bool facingPlusZ)
    {
        var white = new Color(0.93f, 0.93f, 0.9f);
        for (int i = 0; i <= bays; i++)
            m.Box(new Vector3(start.X + i * 2.6f, y + 0.06f, start.Z + (facingPlusZ ? depth * 0.5f : -depth * 0.5f)), new Vector3(0.12f, 0.02f, depth), white);
    }

    /// <summary>A painted arrow on a deck pointing along <paramref name="direction"/>.</summary>
    public static void Arrow(KitMesh m, Vector3 at, Vector3 direction)
    {
        var white = new Color(0.93f, 0.93f, 0.9f);
        float yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        var d = Vector3.Normalize(direction);
        var side = Vector3.Cross(Vector3.UnitY, d);
        m.Box(at + new Vector3(0, 0.06f, 0), new Vector3(0.4f, 0.02f, 3f), white, yaw);
        var tip = at + d * 2.3f + new Vector3(0, 0.06f, 0);
        m.Triangle(tip, at + d * 1.3f + side * 0.9f + new Vector3(0, 0.06f, 0), at + d * 1.3f - side * 0.9f + new Vector3(0, 0.06f, 0), white);
        m.Triangle(tip, at + d * 1.3f - side * 0.9f + new Vector3(0, 0.06f, 0), at + d * 1.3f + side * 0.9f + new Vector3(0, 0.06f, 0), white);
    }

    /// <summary>A straight ramp slab from <paramref name="low"/> up to <paramref name="high"/> (centres of its ends), with kerbs.</summary>
    public static void Ramp(KitMesh m, Vector3 low, Vector3 high, float width)
    {
        var d = high - low;
        float run = new Vector2(d.X, d.Z).Length();
        float yaw = MathF.Atan2(d.X, d.Z);
        float pitch = -MathF.Atan2(d.Y, run);
        var turn = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
        var mid = (low + high) * 0.5f;
        m.Box(mid, new Vector3(width, 0.35f, d.Length()), Deck, turn);
        for (int s = -1; s <= 1; s += 2)
            m.Box(mid + Vector3.Transform(new Vector3(s * width * 0.5f, 0.45f, 0), turn), new Vector3(0.25f, 0.6f, d.Length()), Band, turn);
    }

    /// <summary>The stair and lift core rising above the top deck, with a door toward −Z.</summary>
    public static void Core(KitMesh m, Vector3 foot, Vector3 size, Color accent)
    {
        m.Box(foot + new Vector3(0, size.Y * 0.5f, 0), size, Band);
        m.Box(foot + new Vector3(0, size.Y + 0.15f, 0), size + new Vector3(0.3f, 0.3f, 0.3f), accent);
        m.Box(foot + new Vector3(0, 1.1f, -size.Z * 0.5f - 0.03f), new Vector3(1.2f, 2.2f, 0.06f), Dark);
    }
}
