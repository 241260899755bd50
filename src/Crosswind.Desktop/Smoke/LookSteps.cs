/*
 * Starts a level, builds the LookStage set under it and moves one camera around that set while
 * changing time of day, quality and colour boost. The camera and the earlier quality level are
 * kept in static fields, because separate steps set and use them. Steps build on each other: a
 * time or quality holds until a later step changes it. The last step removes the set and restores
 * the quality level.
 */
using System.Globalization;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Store;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// The renderer's looks on a set built from the art kit: facades close up by day and by night, water,
/// the sky with its clouds by day and its moon at night, sun shadows at high quality (none at low) and
/// the colour boost off and on.
/// </summary>
public static class LookSteps
{
    /// <summary>
    /// Set by look-build and cleared by look-done; View throws outside that span.
    /// </summary>
    private static Camera? camera;
    private static int quality;

    public static IEnumerable<SmokeStep> Steps()
    {
        foreach (var step in LevelRunSteps.StartAndPlay("look-level", 1)) yield return step;
        yield return new SmokeStep("look-build", 5, Screenshot: false,
            Script: c =>
            {
                // Saved before any step changes it, so look-done can put it back.
                quality = c.Runtime.Device.QualityLevel;
                var level = Game.Run.GameStateManager.instance?.currentActiveLevel ?? throw new SmokeFailure("no level to build the set in");
                camera = LookStage.Build(level.SceneObject);
                LookStage.Aim(camera, new Vector3(-14f, 6f, 4f), new Vector3(-20f, 7f, 19f));
            },
            Expect: Healthy);
        yield return new SmokeStep("look-facade-day", 3, Expect: Healthy);
        yield return new SmokeStep("look-facade-night", 3, Script: c => SetTime(c, TimeOfDay.Night),
            Expect: c => c.Runtime.Rendering.Environment.WindowLights > 0f ? null : "no windows are lit at night");
        yield return new SmokeStep("look-city-night", 3, Script: c => LookStage.Aim(View(), new Vector3(-10f, 14f, -60f), new Vector3(0f, 12f, 30f)));
        yield return new SmokeStep("look-sky-night", 3, Script: c => AimAtSun(c, 14f));
        // The time is set first because AimAtSun reads the sun's direction at the moment it is
        // called.
        yield return new SmokeStep("look-sky-day", 3, Script: c => { SetTime(c, TimeOfDay.Day); AimAtSun(c, 18f); });
        yield return new SmokeStep("look-water", 20, Script: c => AimAtSun(c, 75f, new Vector3(0f, 8f, -20f)));
        yield return new SmokeStep("look-water-dusk", 3, Script: c => { SetTime(c, TimeOfDay.Dusk); AimAtSun(c, 22f, new Vector3(0f, 6f, -10f)); });
        yield return new SmokeStep("look-set-high", 3, Screenshot: false,
            Script: c =>
            {
                SetTime(c, TimeOfDay.Day);
                c.Runtime.Device.QualityLevel = 5;
                LookStage.Aim(View(), new Vector3(40f, 34f, 100f), new Vector3(0f, 0f, 30f));
            });
        // Missing figures fail this check too, as null does not match the pattern.
        yield return new SmokeStep("look-shadows-high", 2,
            Expect: c => c.RenderStats() is { SunShadows: true } ? null : "high quality draws no sun shadows");
        yield return new SmokeStep("look-shadows-low", 3, Script: c => c.Runtime.Device.QualityLevel = 0,
            Expect: c => c.RenderStats() is { SunShadows: false, ShadowTriangles: 0 } ? null : "low quality still draws the sun's shadow map");
        yield return new SmokeStep("look-boost-off", 2, Script: c => PlayerPrefsManager.SetAmbientColor(PlayerPrefsManager.False),
            Expect: c => PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientColor()) ? "the colour boost reads on" : null);
        yield return new SmokeStep("look-boost-on", 2, Script: c => PlayerPrefsManager.SetAmbientColor(PlayerPrefsManager.True),
            Expect: c => PlayerPrefsManager.IsTrue(PlayerPrefsManager.GetAmbientColor()) ? null : "the colour boost reads off");
        yield return new SmokeStep("look-done", 2, Screenshot: false,
            Script: c =>
            {
                PlayerPrefsManager.SetAmbientColor(PlayerPrefsManager.False);
                c.Runtime.Device.QualityLevel = quality;
                LookStage.Remove(c.Runtime);
                camera = null;
            });
    }

    private static Camera View() => camera ?? throw new SmokeFailure("the look set has no camera");

    /// <summary>Looks toward the sun (or the moon), <paramref name="below"/> degrees under it.</summary>
    private static void AimAtSun(SmokeContext c, float below, Vector3? from = null)
    {
        var sun = c.Runtime.Rendering.Sun ?? throw new SmokeFailure("the level has no sun");
        var toSun = -Vector3.Normalize(sun.Direction);
        // With the sun 50 degrees up, a below of 14 looks up at 36 degrees, while 75 gives -25 and
        // looks down at the water.
        float elevation = MathF.Asin(toSun.Y) - below * MathF.PI / 180f;
        // The compass direction alone, made unit length so that the cosine and sine below give a
        // unit vector. It needs a sun that is not straight overhead, where this vector would have
        // no length.
        var flat = Vector3.Normalize(new Vector3(toSun.X, 0f, toSun.Z));
        var look = flat * MathF.Cos(elevation) + Vector3.UnitY * MathF.Sin(elevation);
        var at = from ?? new Vector3(0f, 4f, 0f);
        // Both points are relative to the set's origin, which Aim adds; the 100 only sets a
        // distance, since Aim normalizes the direction.
        LookStage.Aim(View(), at, at + look * 100f);
    }

    private static void SetTime(SmokeContext c, TimeOfDay time)
    {
        var lighting = c.Find<LevelLighting>();
        lighting.light = time;
        // Switched off and on after the new time is stored, so that enabling the component happens
        // with that time in place.
        lighting.Enabled = false;
        lighting.Enabled = true;
    }

    private static string? Healthy(SmokeContext c)
    {
        if (c.RenderStats() is not { } stats) return "no renderer figures";
        // The invariant culture keeps the figures' number format the same on every machine.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"smoke: look: {stats}"));
        return stats.ShaderProblems == 0 ? null : $"{stats.ShaderProblems} shader problem(s): see the log";
    }
}
