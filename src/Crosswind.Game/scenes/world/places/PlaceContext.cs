using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Kit.Vantages;

namespace Crosswind.Game.Scenes.World.Places;

/// <summary>
/// What a place builder works with: the level's patch (everything built goes under it), its design, a random
/// source seeded per level, and where the cast walks (keep that floor, keep it clear of solids, keep the view
/// from the vantage point onto it open).
/// </summary>
public sealed class PlaceContext(SceneObject patch, LevelDesign design, int seed)
{
    public SceneObject Patch { get; } = patch;

    public LevelDesign Design { get; } = design;

    public GameRandom Random { get; } = new(seed * 7919 + 17);

    public int Seed { get; } = seed;

    /// <summary>Where the level's people stand and walk.</summary>
    public CastArea Area => CastArea.For(Design);

    /// <summary>The centre of the objective area, in the level's own space.</summary>
    public Vector3 Centre => Scenery.TargetArea;

    /// <summary>Height of the roof the player stands on (the rifle rests on its parapet).</summary>
    public float VantageHeight => Scenery.VantageHeight(Design.Setting);

    /// <summary>The roof the player shoots from, its edge in the place's own <paramref name="style"/>.</summary>
    public SceneObject Vantage(VantageStyle style, Color? paint = null) => VantageRoof.Build(Patch, VantageHeight, style, Seed, paint);

    /// <summary>A group under the patch, to keep the scene tree readable.</summary>
    public SceneObject Group(string name) => Patch.CreateChild(name);
}
