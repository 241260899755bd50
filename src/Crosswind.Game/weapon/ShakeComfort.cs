using Crosswind.Game.Store;

namespace Crosswind.Game.Weapon;

/// <summary>The player's "reduce camera shake" choice, as a factor on every shake and roll of the view.</summary>
public static class ShakeComfort
{
    /// <summary>What is left of a shake when the player asked for less of it.</summary>
    public const float ReducedFactor = 0.2f;

    /// <summary>1, or <see cref="ReducedFactor"/> when shakes are reduced; read afresh each time.</summary>
    public static float Factor => PlayerPrefsManager.GetReduceShake() ? ReducedFactor : 1f;
}
