using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Kit.Vantages;

/// <summary>How the edge the rifle rests over is made: it is in every opening view, so each place picks its own.</summary>
public enum VantageStyle
{
    /// <summary>Cream stone balusters under a moulded rail: old city, courts, gardens.</summary>
    StoneBalustrade,
    /// <summary>A steel tube railing on a concrete upstand: office and car-park roofs.</summary>
    MetalRailing,
    /// <summary>A yellow safety rail with a striped toe board on steel grating: yards and depots.</summary>
    SafetyRail,
    /// <summary>Glass panels under a steel cap: penthouses and club roofs.</summary>
    GlassBalustrade,
    /// <summary>White stanchions, wires and a lifebuoy on a painted steel deck.</summary>
    ShipRail,
    /// <summary>A red brick parapet with stone coping, a chimney and a drainpipe.</summary>
    BrickParapet,
    /// <summary>A low whitewashed wall with flower pots: village and beach houses.</summary>
    Whitewash,
    /// <summary>Courses of sandbags: a post under fire.</summary>
    Sandbags,
    /// <summary>Boulders, scrub and grass at the edge of a rock outcrop.</summary>
    RockyLedge,
    /// <summary>A rough dry-stone field wall with moss.</summary>
    DryStoneWall,
    /// <summary>Timber posts, a top beam and a slack rope over plank decking.</summary>
    WoodenDeck,
    /// <summary>A galvanised crash barrier on posts with reflectors: a lay-by over the road.</summary>
    CrashBarrier,
    /// <summary>Red and white concrete road blocks: a post that stops cars.</summary>
    RoadBlocks,
    /// <summary>A ship's steel bulwark with a cap rail, a fairlead and a deck lamp.</summary>
    Bulwark,
    /// <summary>The gutter and lowest courses of a terracotta tiled roof.</summary>
    RoofTiles,
}

/// <summary>
/// The roof the player shoots from: a 16 × h × 14 block at (0, 0, −62) whose front edge carries the style's
/// parapet, its top never above h + 0.8 so the rifle's view over it is the same in every place.
/// </summary>
public static class VantageRoof
{
    /// <summary>Where the block stands; the player is at (0, h, −57).</summary>
    public static readonly Vector3 Foot = new(0, 0, -62);

    /// <summary>Highest the parapet may reach above the roof.</summary>
    public const float ParapetTop = 0.8f;

    /// <summary>The parapet's line along the block's front, in the block's own metres.</summary>
    public const float EdgeZ = 6.6f;

    /// <summary>
    /// Builds the roof under <paramref name="patch"/> at <paramref name="height"/>, in <paramref name="style"/>;
    /// <paramref name="seed"/> varies stones and bushes, <paramref name="paint"/> replaces the style's main colour.
    /// </summary>
    public static SceneObject Build(SceneObject patch, float height, VantageStyle style, int seed = 0, Color? paint = null)
    {
        var edge = new VantageEdge(height, new GameRandom(seed * 131 + (int)style * 17 + 5), paint);
        switch (style)
        {
            case VantageStyle.StoneBalustrade: Masonry.Balustrade(edge); break;
            case VantageStyle.MetalRailing: Railings.Metal(edge); break;
            case VantageStyle.SafetyRail: Railings.Safety(edge); break;
            case VantageStyle.GlassBalustrade: Railings.GlassPanels(edge); break;
            case VantageStyle.ShipRail: Railings.Ship(edge); break;
            case VantageStyle.BrickParapet: Masonry.Brick(edge); break;
            case VantageStyle.Whitewash: Masonry.Whitewash(edge); break;
            case VantageStyle.Sandbags: Masonry.Sandbags(edge); break;
            case VantageStyle.RockyLedge: RoughEdges.Ledge(edge); break;
            case VantageStyle.DryStoneWall: RoughEdges.DryStone(edge); break;
            case VantageStyle.CrashBarrier: Barriers.Crash(edge); break;
            case VantageStyle.RoadBlocks: Barriers.Blocks(edge); break;
            case VantageStyle.Bulwark: Railings.Bulwark(edge); break;
            case VantageStyle.RoofTiles: Masonry.Tiles(edge); break;
            default: RoughEdges.Deck(edge); break;
        }

        var piece = KitPiece.Place(patch, "Vantage", edge.Lit.Build("vantage " + style, height), Foot);
        if (edge.HasGlow) KitPiece.Draw(piece.CreateChild("Vantage Lamps"), edge.Glow.Build("vantage lamps", occlusion: false), KitMaterials.Glow);
        if (edge.HasGlass) KitPiece.Draw(piece.CreateChild("Vantage Glass"), edge.Glass.Build("vantage glass", occlusion: false), KitMaterials.Glass);
        KitPiece.Solid(piece, new Vector3(0, height * 0.5f, 0), new Vector3(16, height, 14), edge.Surface);
        if (edge.SolidParapet) KitPiece.Solid(piece, new Vector3(0, height + 0.4f, EdgeZ), new Vector3(16, 0.8f, 0.5f));
        return piece;
    }
}

/// <summary>What a parapet style draws into: the block's mesh, its glass, its roof height and the seed's dice.</summary>
internal sealed class VantageEdge(float height, GameRandom random, Color? paint)
{
    public readonly KitMesh Lit = new();
    public readonly KitMesh Glass = new();
    public readonly KitMesh Glow = new();

    /// <summary>Roof height: the parapet stands on it.</summary>
    public float H { get; } = height;

    public GameRandom R { get; } = random;

    /// <summary>The colour the place asked for, or the style's own.</summary>
    public Color Paint(Color own) => paint ?? own;

    /// <summary>Whether a round meets a wall along the edge (open railings let it pass).</summary>
    public bool SolidParapet { get; set; } = true;

    public bool HasGlass { get; set; }

    public bool HasGlow { get; set; }

    public SurfaceKind Surface { get; set; } = SurfaceKind.Dust;

    /// <summary>The block under the roof, and its roof surface.</summary>
    public void Block(Color wall, Color roof)
    {
        Lit.Box(new Vector3(0, H * 0.5f, 0), new Vector3(16, H, 14), wall);
        Lit.Box(new Vector3(0, H - 0.05f, 0), new Vector3(16.1f, 0.1f, 14.1f), roof);
    }

    /// <summary>X positions from one end of the edge to the other, every <paramref name="step"/> metres, with an offset.</summary>
    public static IEnumerable<float> Along(float step, float offset = 0f)
    {
        for (float x = -7.9f + offset; x <= 7.9f; x += step) yield return x;
    }

    /// <summary>Post spacing and offset varied by the seed, so two railings of a style do not line up.</summary>
    public IEnumerable<float> Posts(float least, float most) => Along(R.Range(least, most), R.Range(0f, 0.9f));
}
