namespace Crosswind.Game.Menus;

/// <summary>
/// What each graphics quality level means to the renderer. The settings screen offers 0 (low),
/// 3 (medium) and 5 (high); the levels between blend them so a stored in-between level still works.
/// </summary>
public static class QualityPresets
{
    /// <param name="FogDistanceScale">Multiplies the scene's fog distances: higher sees farther.</param>
    /// <param name="DrawDistanceScale">Multiplies the cameras' far clip.</param>
    /// <param name="Shadows">Draws the blob shadows under characters and props.</param>
    /// <param name="AntiAliasing">Multisample count the renderer asks for (0 = off).</param>
    /// <param name="Particles">Share of particles emitted, 0..1.</param>
    public readonly record struct Preset(float FogDistanceScale, float DrawDistanceScale, bool Shadows, int AntiAliasing, float Particles);

    private static readonly Preset[] Levels =
    [
        new(0.7f, 0.6f, false, 0, 0.5f),
        new(0.8f, 0.7f, false, 0, 0.6f),
        new(0.9f, 0.85f, true, 0, 0.75f),
        new(1f, 1f, true, 2, 0.85f),
        new(1.1f, 1.1f, true, 4, 1f),
        new(1.25f, 1.25f, true, 4, 1f),
    ];

    /// <summary>The preset of a quality level; levels outside 0..5 take the nearest end.</summary>
    public static Preset For(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
