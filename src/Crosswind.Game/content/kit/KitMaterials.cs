using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Game.Content.Kit;

/// <summary>
/// The few white materials the art kit draws with; colours come from the meshes' vertex colours, so a
/// level's scenery merges into a handful of batches whatever it holds.
/// </summary>
public static class KitMaterials
{
    /// <summary>Lit, opaque: walls, ground, props, vehicles.</summary>
    public static readonly Material Lit = new("kit lit", Color.White);

    /// <summary>Shows its vertex colour as it is: lamps, lit signs, neon, fire glow, the sun's disc.</summary>
    public static readonly Material Glow = new("kit glow", Color.White) { Unlit = true };

    /// <summary>See-through glass: a target behind a glass front stays in sight (glass has no collider).</summary>
    public static readonly Material Glass = new("kit glass", new Color(0.55f, 0.7f, 0.8f, 0.35f)) { Transparent = true };

    /// <summary>Wall with rows of windows of an old town house: 3.2 m bays, 3.4 m storeys.</summary>
    public static readonly Material HouseFacade = Facade("kit facade house", new Vector2(3.2f, 3.4f));

    /// <summary>Wall with office windows: 1.6 m bays, 3.6 m storeys.</summary>
    public static readonly Material OfficeFacade = Facade("kit facade office", new Vector2(1.6f, 3.6f));

    /// <summary>Wall with wide industrial windows: 6 m bays, 5 m storeys.</summary>
    public static readonly Material ShedFacade = Facade("kit facade shed", new Vector2(6f, 5f));

    /// <summary>Water surface: ripples over its vertex colour (shallow turquoise to deep blue, surf white).</summary>
    public static readonly Material Water = new("kit water", Color.White) { Pattern = SurfacePattern.Water, PatternCell = new Vector2(8f, 8f) };

    private static Material Facade(string name, Vector2 cell) => new(name, Color.White) { Pattern = SurfacePattern.Windows, PatternCell = cell };
}
