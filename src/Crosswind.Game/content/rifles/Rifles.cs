/*
 * Holds the fixed table of rifle tunings that the model, motion, skin and sound code look up by
 * gun index. Values an entry doesn't set come from RifleTuning's defaults.
 */
using Crosswind.Engine;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The four rifles of the game, by gun index.</summary>
public static class Rifles
{
    /// <summary>
    /// Must equal the number of entries in All: the clamps and the per-gun arrays elsewhere are
    /// sized by it.
    /// </summary>
    public const int Count = 4;

    /// <summary>
    /// Declared before All because static fields initialise in textual order; below it, the entries
    /// would get null. Position is the skin index, and RifleSkins adds its patterns to 1 and 2.
    /// </summary>
    private static readonly Color[] CommonSkins = [Color.White, new(0.55f, 0.62f, 0.42f), new(0.85f, 0.85f, 0.88f), new(1f, 0.8f, 0.35f)];

    public static readonly RifleTuning[] All =
    [
        new()
        {
            Name = "Field Marksman", FireRate = 0.5f, KickPower = 8f, ClipSize = 5, CooldownTime = 0.45f,
            Barrel = 0.5f, Scope = 0.28f, Skins = CommonSkins,
        },
        new()
        {
            Name = "Longreach", FireRate = 0.8f, KickPower = 10f, ClipSize = 5, CooldownTime = 0.6f, BoltSeconds = 0.8f,
            Barrel = 0.72f, BarrelRadius = 0.013f, Scope = 0.38f, ScopeRadius = 0.026f, Bipod = true,
            Furniture = new(0.30f, 0.33f, 0.24f), Skins = CommonSkins, ShotPitch = 0.85f, ShotTail = 0.5f,
        },
        new()
        {
            Name = "Hammer .50", FireRate = 0.45f, KickPower = 16f, ClipSize = 8, SemiAuto = true, ReloadSeconds = 0.95f,
            Barrel = 0.62f, BarrelRadius = 0.022f, Scope = 0.32f, ScopeRadius = 0.028f, Bipod = true,
            Furniture = new(0.2f, 0.2f, 0.21f), Metal = new(0.28f, 0.29f, 0.3f), Skins = CommonSkins, ShotPitch = 0.6f, ShotTail = 0.7f,
        },
        new()
        {
            Name = "Silent Widow", FireRate = 0.6f, KickPower = 6f, ClipSize = 6, CooldownTime = 0.4f,
            Barrel = 0.42f, Scope = 0.34f, ScopeRadius = 0.024f, Suppressor = true,
            Furniture = new(0.09f, 0.09f, 0.1f), Metal = new(0.1f, 0.1f, 0.12f), Skins = CommonSkins, ShotPitch = 1.6f, ShotTail = 0.12f,
        },
    ];

    /// <summary>
    /// Out of range gives the nearest rifle: -1 becomes 0 and 9 becomes 3.
    /// </summary>
    public static RifleTuning For(int gun) => All[Math.Clamp(gun, 0, Count - 1)];
}
