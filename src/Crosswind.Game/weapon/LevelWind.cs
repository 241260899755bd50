using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Weapon;

/// <summary>
/// The wind of one level, on its place: it blows while the place is shown. Rounds feel it in marksman mode
/// only; the plain rifle's rules have no wind.
/// </summary>
public sealed class LevelWind : Component
{
    public Vector3 wind;

    /// <summary>The wind of the level on show, or none.</summary>
    public static LevelWind? Current { get; private set; }

    /// <summary>The wind rounds feel now: the level's in marksman mode, else none.</summary>
    public static Vector3 Felt => Ballistics.Active && Current is { } level ? level.wind : Vector3.Zero;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
