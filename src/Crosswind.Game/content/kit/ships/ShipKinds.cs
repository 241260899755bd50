using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit.Industry;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Ships;

/// <summary>
/// Whole ships, their length along local +Z (the bow), keel at the origin: the tanker (a long low deck of pipes
/// and a manifold, the house aft), the cargo ship (hatch covers and containers forward, the house aft) and the
/// bare hull of a ship on blocks. Each returns where its deck is, for the places that put people on it.
/// </summary>
public static class ShipKinds
{
    /// <summary>The heights of a ship: its deck above the keel, and the floor of its wheelhouse above the keel.</summary>
    public readonly record struct Decks(float Main, float Bridge);

    public static readonly Color TankerRed = new(0.46f, 0.14f, 0.12f);
    public static readonly Color HullBlack = new(0.12f, 0.13f, 0.15f);
    public static readonly Color HullBlue = new(0.14f, 0.24f, 0.4f);
    public static readonly Color DeckGreen = new(0.3f, 0.42f, 0.32f);
    public static readonly Color DeckRed = new(0.5f, 0.24f, 0.2f);
    public static readonly Color HouseWhite = new(0.9f, 0.9f, 0.86f);

    /// <summary>A tanker into <paramref name="m"/>, keel at <paramref name="keel"/>: 14 m of side, 9 m of it under water at <paramref name="draft"/>.</summary>
    public static Decks Tanker(KitMesh m, Vector3 keel, float length, float yaw = 0f, float draft = 9f, bool lit = false)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => keel + Vector3.Transform(new Vector3(x, y, z), turn);
        float beam = length * 0.17f, depth = draft + 6f, hl = length * 0.5f;
        Hulls.Hull(m, keel, length, beam, depth, draft, TankerRed, Hulls.BottomRed, DeckGreen, yaw);
        // The cargo deck: a catwalk down the middle, pipe runs beside it, a manifold and its crane amidships.
        float from = -hl + length * 0.2f, to = hl - length * 0.12f;
        m.Box(At(0, depth + 1.6f, (from + to) * 0.5f), new Vector3(1.2f, 0.12f, to - from), KitColors.Metal, yaw);
        for (float z = from; z < to; z += 8f)
            m.Box(At(0, depth + 0.8f, z), new Vector3(0.2f, 1.6f, 0.2f), KitColors.Metal, yaw);
        for (int p = 0; p < 4; p++)
        {
            float x = -beam * 0.28f + p * 0.7f;
            Pipes.Tube(m, At(x, depth + 0.45f, from), At(x, depth + 0.45f, to), 0.22f, p % 2 == 0 ? KitColors.Kerb : DeckRed);
        }
        for (int i = 0; i < 3; i++)
        {
            float z = -length * 0.05f + i * 3f;
            Pipes.Tube(m, At(-beam * 0.45f, depth + 0.8f, z), At(beam * 0.45f, depth + 0.8f, z), 0.26f, DeckRed);
        }
        Pipes.Tube(m, At(beam * 0.3f, depth, 3f), At(beam * 0.3f, depth + 9f, 3f), 0.3f, KitColors.Kerb, 6);
        Pipes.Tube(m, At(beam * 0.3f, depth + 9f, 3f), At(beam * 0.05f, depth + 7f, -8f), 0.18f, KitColors.Kerb, 6);
        // The forecastle and its mast, the house and funnel aft.
        m.Box(At(0, depth + 1.2f, hl - length * 0.06f), new Vector3(beam * 0.5f, 2.4f, length * 0.06f), DeckGreen, yaw);
        Pipes.Tube(m, At(0, depth + 2.4f, hl - length * 0.07f), At(0, depth + 10f, hl - length * 0.07f), 0.15f, KitColors.Kerb, 6);
        float bridge = Hulls.Bridge(m, At(0, depth, -hl + length * 0.1f), beam * 0.9f, length * 0.08f, 4, HouseWhite, TankerRed, yaw, lit);
        return new Decks(depth, depth + bridge);
    }

    /// <summary>
    /// A cargo ship into <paramref name="m"/>: hatch covers in a row forward of the house, containers stacked on
    /// them by seed, a pair of deck cranes; the house aft.
    /// </summary>
    public static Decks CargoShip(KitMesh m, Vector3 keel, float length, GameRandom r, float yaw = 0f, float draft = 6f, bool lit = false,
        int maxStack = 3)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => keel + Vector3.Transform(new Vector3(x, y, z), turn);
        float beam = length * 0.16f, depth = draft + 5f, hl = length * 0.5f;
        Hulls.Hull(m, keel, length, beam, depth, draft, HullBlue, Hulls.BottomRed, DeckRed, yaw);
        float from = -hl + length * 0.24f, to = hl - length * 0.14f;
        int holds = Math.Max(2, (int)((to - from) / 14f));
        float pitch = (to - from) / holds;
        for (int h = 0; h < holds; h++)
        {
            float z = from + pitch * (h + 0.5f);
            m.Box(At(0, depth + 0.6f, z), new Vector3(beam * 0.8f, 1.2f, pitch - 1.2f), KitColors.Shade(DeckGreen, 0.9f), yaw);
            // Containers lie athwart on the hatch covers, 20 ft boxes in rows across.
            int across = Math.Max(1, (int)(beam * 0.78f / Containers.ShortLength));
            int rows = Math.Max(1, (int)((pitch - 1.6f) / (Containers.Width + 0.1f)));
            for (int row = 0; row < rows; row++)
            {
                if (r.Value < 0.15f) continue;
                int high = r.Range(1, maxStack + 1);
                for (int a = 0; a < across; a++)
                {
                    for (int level = 0; level < high; level++)
                    {
                        float x = (a - (across - 1) * 0.5f) * (Containers.ShortLength + 0.1f);
                        float rz = z + (row - (rows - 1) * 0.5f) * (Containers.Width + 0.1f);
                        Containers.Add(m, At(x, depth + 1.2f + level * Containers.Height, rz), KitColors.Pick(Containers.Paints, r), yaw, longOne: false);
                    }
                }
            }
            if (h % 2 == 1 && h + 1 < holds) DeckCrane(m, At(beam * 0.3f, depth, z + pitch * 0.5f), yaw, r.Range(-60f, 60f));
        }
        m.Box(At(0, depth + 1.4f, hl - length * 0.05f), new Vector3(beam * 0.7f, 2.8f, length * 0.07f), HullBlue, yaw);
        float bridge = Hulls.Bridge(m, At(0, depth, -hl + length * 0.12f), beam, length * 0.09f, 4, HouseWhite, HullBlack, yaw, lit);
        return new Decks(depth, depth + bridge);
    }

    /// <summary>A ship's deck crane: a post with its jib slewed by <paramref name="slew"/> degrees.</summary>
    public static void DeckCrane(KitMesh m, Vector3 foot, float yaw, float slew)
    {
        var paint = new Color(0.86f, 0.7f, 0.16f);
        m.Cylinder(foot + new Vector3(0, 4f, 0), 0.8f, 8f, paint, 8);
        m.Box(foot + new Vector3(0, 8.6f, 0), new Vector3(2.2f, 1.6f, 2.2f), paint, yaw + slew);
        var dir = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll((yaw + slew) * MathF.PI / 180f, 0, 0));
        Pipes.Tube(m, foot + new Vector3(0, 8.4f, 0), foot + new Vector3(0, 14f, 0) + dir * 14f, 0.3f, paint, 6);
        m.Box(foot + new Vector3(0, 9f, 0) + dir * 14f, new Vector3(0.04f, 10f, 0.04f), KitColors.DarkMetal);
    }

    /// <summary>
    /// A bare hull on blocks (a ship in a dry dock): keel blocks under its keel, raking shores (the stilts) from
    /// the dock floor at <paramref name="keel"/> − <paramref name="lift"/> to its flanks, its deck open with frames.
    /// </summary>
    public static Decks HullOnBlocks(KitMesh m, Vector3 keel, float length, float lift, float yaw = 0f, Color? side = null)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0, 0);
        Vector3 At(float x, float y, float z) => keel + Vector3.Transform(new Vector3(x, y, z), turn);
        float beam = length * 0.17f, depth = length * 0.11f;
        var paint = side ?? new Color(0.3f, 0.33f, 0.36f);
        Hulls.Hull(m, keel, length, beam, depth, depth * 0.45f, paint, Hulls.BottomRed, KitColors.Shade(KitColors.Rust, 0.8f), yaw, rail: false);
        for (float z = -length * 0.45f; z <= length * 0.42f; z += 5f)
        {
            m.Box(At(0, -lift * 0.5f, z), new Vector3(1.6f, lift, 1.4f), KitColors.Wood, yaw);
            m.Box(At(0, -lift + 0.2f, z), new Vector3(2.4f, 0.4f, 1.8f), KitColors.Concrete, yaw);
        }
        for (float z = -length * 0.38f; z <= length * 0.38f; z += 7f)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                var flank = At(s * beam * 0.42f, depth * 0.3f, z);
                var ground = At(s * (beam * 0.5f + lift + 3f), -lift, z);
                Pipes.Tube(m, ground, flank, 0.18f, KitColors.Wood, 4);
            }
        }
        // Open frames on deck where the work is, and a half-built house aft.
        for (float z = -length * 0.1f; z < length * 0.3f; z += 2.5f)
            m.Box(At(0, depth + 1.2f, z), new Vector3(beam * 0.9f, 2.4f, 0.2f), KitColors.Rust, yaw);
        m.Box(At(0, depth + 3f, -length * 0.36f), new Vector3(beam * 0.7f, 6f, length * 0.1f), KitColors.Shade(KitColors.Concrete, 0.8f), yaw);
        return new Decks(depth, depth + 6f);
    }

    /// <summary>Box colliders round a ship's hull (metal), in the local frame of <paramref name="piece"/>, length along Z.</summary>
    public static void Solid(SceneObject piece, Vector3 keel, float length, float beam, float depth)
    {
        KitPiece.Solid(piece, keel + new Vector3(0, depth * 0.5f, -length * 0.08f), new Vector3(beam, depth, length * 0.84f), SurfaceKind.Metal);
        KitPiece.Solid(piece, keel + new Vector3(0, depth * 0.5f, length * 0.42f), new Vector3(beam * 0.5f, depth, length * 0.12f), SurfaceKind.Metal);
    }
}
