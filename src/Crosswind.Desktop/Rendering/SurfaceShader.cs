using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The lit surface programs and the uniforms the renderer sets on them. A software rasteriser pays for both
/// sides of every branch, so each costly feature is a variant of its own: surfaces a point light reaches
/// draw with the variant that lights them per pixel, a frame with a sun depth map or the colour boost with
/// the variant that reads or applies it, and windows and water each have their own program.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    private static readonly SurfacePattern[] Patterns = [SurfacePattern.None, SurfacePattern.Windows, SurfacePattern.Water];

    // By variant (1: point lights, 2: sun shadows, 4: the colour boost), then by pattern.
    private readonly SurfaceProgram[]?[] programs = new SurfaceProgram[8][];
    private readonly Vector4[] pointPositions = new Vector4[PointLightPicker.MaxPointLights];
    private readonly Vector4[] pointColors = new Vector4[PointLightPicker.MaxPointLights];
    private readonly float[] pointDistances = new float[PointLightPicker.MaxPointLights];

    private SurfaceProgram[] active, unlitByPoints;
    private int pointsInUse;

    /// <summary>Builds the plain set now; the others are built the first frame that needs them, so the game starts sooner.</summary>
    public SurfaceShader()
    {
        active = unlitByPoints = Set(0, report: false);
    }

    /// <summary>Whether every program built so far compiled.</summary>
    public bool IsValid => programs.All(set => set == null || set.All(p => p.IsValid));

    /// <summary>Each built variant's uniforms GL did not find, as "variant: name" (empty when all compiled and linked).</summary>
    public IEnumerable<string> Problems() =>
        programs.SelectMany((set, i) => (set ?? []).SelectMany(p => p.MissingUniforms().Select(n => $"{VariantName(i, p.Pattern)}: {n}")));

    private static string VariantName(int i, SurfacePattern pattern) =>
        $"{((i & 1) != 0 ? "points" : "sun")}{((i & 2) != 0 ? "+shadows" : "")}{((i & 4) != 0 ? "+grade" : "")}{(pattern != SurfacePattern.None ? "+" + pattern : "")}";

    // The building is a method of its own: its lambda's captures would otherwise be allocated on every call.
    private SurfaceProgram[] Set(int i, bool report = true) => programs[i] ?? Build(i, report);

    private SurfaceProgram[] Build(int i, bool report)
    {
        bool points = (i & 1) != 0, shadows = (i & 2) != 0, graded = (i & 4) != 0;
        string vertex = ShaderSources.SurfaceVertex, fragment = ShaderSources.SurfaceFragment;
        if (points) (vertex, fragment) = (ShaderSources.WithPointLights(vertex), ShaderSources.WithPointLights(fragment));
        if (shadows) (vertex, fragment) = (ShaderSources.WithSunShadows(vertex), ShaderSources.WithSunShadows(fragment));
        if (graded) fragment = ShaderSources.WithGrade(fragment);
        var set = programs[i] = [.. Patterns.Select(p => new SurfaceProgram(vertex, ShaderSources.WithPattern(fragment, p), points, shadows, p, graded))];
        if (!report) return set;
        foreach (var p in set)
        {
            if (!p.IsValid) Log.Error($"The scene shader's {VariantName(i, p.Pattern)} variant did not compile; its surfaces draw wrongly.");
            else foreach (var missing in p.MissingUniforms()) Log.Error($"The scene shader's {VariantName(i, p.Pattern)} variant lacks a uniform ({missing}).");
        }
        return set;
    }

    /// <summary>What stays the same for every surface a camera draws; chooses the camera's program.</summary>
    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye, RenderWorld world, float fogDistanceScale = 1f, in FrameLook look = default)
    {
        int points = PointLightPicker.Pick(eye, world.Lights, pointPositions, pointColors, pointDistances);
        pointsInUse = points;
        int lookVariant = (look.Shadows ? 2 : 0) | (look.Grade ? 4 : 0);
        active = Set((points > 0 ? 1 : 0) | lookVariant);
        unlitByPoints = Set(lookVariant);
        // The program takes one over the range, so a pixel multiplies where it would divide.
        for (int i = 0; i < points; i++) pointPositions[i].W = 1f / pointPositions[i].W;
        var env = world.Environment;
        var sun = world.Sun;
        var sunDir = sun != null ? Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var sunLight = sun != null ? Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        var fogRange = new Vector3(env.FogStart * fogDistanceScale, env.FogEnd * fogDistanceScale, env.FogEnabled ? 1f : 0f);
        var sky = (Top: Rgb(env.SkyTopColor), Horizon: Rgb(env.SkyHorizonColor));
        float lights = Math.Clamp(env.WindowLights, 0f, 1f);
        // With point lights in play, surfaces beyond their reach still draw with the plain set: both get the camera.
        for (int set = 0; set < (points > 0 ? 2 : 1); set++)
        {
            foreach (var program in set == 0 ? active : unlitByPoints)
            {
                program.SetCamera(viewProjection, eye, sunDir, sunLight, Rgb(env.AmbientColor), Rgb(env.FogColor), fogRange);
                program.SetFrame(sky.Top, sky.Horizon, lights, look);
                if (set == 0 && points > 0) program.SetPointLights(points, pointPositions, pointColors);
            }
        }
    }

    /// <summary>Whether any of the camera's point lights reaches into <paramref name="bounds"/>; a surface beyond them all draws without their per-pixel work.</summary>
    public bool PointLightsReach(in Bounds bounds)
    {
        for (int i = 0; i < pointsInUse; i++)
        {
            var p = pointPositions[i];
            float range = 1f / p.W;
            var d = Vector3.Max(Vector3.Abs(new Vector3(p.X, p.Y, p.Z) - bounds.Center) - bounds.Extents, Vector3.Zero);
            if (d.LengthSquared() < range * range) return true;
        }
        return false;
    }

    /// <summary>What each surface brings: its colour, texture placement, lighting mode and pattern; returns the program to draw it with.</summary>
    public RL.Shader SetSurface(Color color, Vector2 uvScale, Vector2 uvOffset, bool isUnlit, bool hasTexture,
        SurfacePattern pattern = SurfacePattern.None, Vector2 cell = default, bool pointLit = true)
    {
        var set = pointLit && !isUnlit ? active : unlitByPoints;
        var program = set[Math.Clamp((int)pattern, 0, set.Length - 1)];
        program.SetSurface(color, uvScale, uvOffset, isUnlit, hasTexture, cell);
        return program.Shader;
    }

    public void Dispose()
    {
        foreach (var set in programs)
            foreach (var p in set ?? []) p.Dispose();
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
