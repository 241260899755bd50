namespace Crosswind.Game.Content;

/// <summary>
/// What each graphics quality level means to the renderer. The settings screen offers 0 (low),
/// 3 (medium) and 5 (high); the levels between blend them so a stored in-between level still works.
/// Each step changes the work done: the draw distance culls what lies beyond it, the detail
/// distance decides how near people must be to get all their parts, and multisampling (which
/// about doubles a frame on a software GL) belongs to the highest level alone.
/// </summary>
public static class QualityPresets
{
    /// <param name="FogDistanceScale">Multiplies the scene's fog distances: higher sees farther.</param>
    /// <param name="DrawDistanceScale">Multiplies the cameras' far clip.</param>
    /// <param name="Shadows">Draws the blob shadows under characters and props.</param>
    /// <param name="AntiAliasing">Multisample count the renderer asks for (0 = off).</param>
    /// <param name="Particles">Share of particles emitted, 0..1.</param>
    /// <param name="DetailDistanceScale">Stretches the distance within which people keep all their parts.</param>
    /// <param name="SunShadows">The sun casts the static world's shadows from a depth map (an extra pass; off at low).</param>
    public readonly record struct Preset(float FogDistanceScale, float DrawDistanceScale, bool Shadows, int AntiAliasing, float Particles,
        float DetailDistanceScale, bool SunShadows);

    private static readonly Preset[] Levels =
    [
        new(0.7f, 0.6f, false, 0, 0.5f, 0.6f, false),
        new(0.8f, 0.7f, false, 0, 0.6f, 0.7f, false),
        new(0.9f, 0.85f, true, 0, 0.75f, 0.85f, true),
        new(1f, 1f, true, 0, 0.85f, 1f, true),
        new(1.1f, 1.1f, true, 0, 1f, 1.25f, true),
        new(1.25f, 1.25f, true, 4, 1f, 1.5f, true),
    ];

    /// <summary>The preset of a quality level; levels outside 0..5 take the nearest end.</summary>
    public static Preset For(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
