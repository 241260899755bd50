using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The lit surface programs and the uniforms the renderer sets on them. A camera with point lights near
/// it draws with the variant that lights them per pixel, a frame with a sun depth map with the variant
/// that reads it; the rest keep the cheaper sun-only program.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    private readonly SurfaceProgram[] programs = new SurfaceProgram[4];
    private readonly Vector4[] pointPositions = new Vector4[PointLightPicker.MaxPointLights];
    private readonly Vector4[] pointColors = new Vector4[PointLightPicker.MaxPointLights];
    private readonly float[] pointDistances = new float[PointLightPicker.MaxPointLights];

    private SurfaceProgram active;

    public SurfaceShader()
    {
        for (int i = 0; i < programs.Length; i++)
        {
            bool points = (i & 1) != 0, shadows = (i & 2) != 0;
            string vertex = ShaderSources.SurfaceVertex, fragment = ShaderSources.SurfaceFragment;
            if (points) (vertex, fragment) = (ShaderSources.WithPointLights(vertex), ShaderSources.WithPointLights(fragment));
            if (shadows) (vertex, fragment) = (ShaderSources.WithSunShadows(vertex), ShaderSources.WithSunShadows(fragment));
            programs[i] = new SurfaceProgram(vertex, fragment, points, shadows);
        }
        active = programs[0];
    }

    /// <summary>The program the current camera draws with.</summary>
    public RL.Shader Shader => active.Shader;

    public bool IsValid => programs.All(p => p.IsValid);

    /// <summary>Each variant's uniforms GL did not find, as "variant: name" (empty when all compiled and linked).</summary>
    public IEnumerable<string> Problems() =>
        programs.SelectMany((p, i) => p.MissingUniforms().Select(n => $"{((i & 1) != 0 ? "points" : "sun")}{((i & 2) != 0 ? "+shadows" : "")}: {n}"));

    /// <summary>What stays the same for every surface a camera draws; chooses the camera's program.</summary>
    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye, RenderWorld world, float fogDistanceScale = 1f, in FrameLook look = default)
    {
        int points = PointLightPicker.Pick(eye, world.Lights, pointPositions, pointColors, pointDistances);
        active = programs[(points > 0 ? 1 : 0) | (look.Shadows ? 2 : 0)];
        var env = world.Environment;
        var sun = world.Sun;
        var sunDir = sun != null ? Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var sunLight = sun != null ? Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        var fogRange = new Vector3(env.FogStart * fogDistanceScale, env.FogEnd * fogDistanceScale, env.FogEnabled ? 1f : 0f);
        active.SetCamera(viewProjection, eye, sunDir, sunLight, Rgb(env.AmbientColor), Rgb(env.FogColor), fogRange);
        active.SetFrame(Rgb(env.SkyTopColor), Rgb(env.SkyHorizonColor), Math.Clamp(env.WindowLights, 0f, 1f), look);
        if (points > 0) active.SetPointLights(points, pointPositions, pointColors);
    }

    /// <summary>What each surface brings: its colour, texture placement, lighting mode and pattern.</summary>
    public void SetSurface(Color color, Vector2 uvScale, Vector2 uvOffset, bool isUnlit, bool hasTexture,
        SurfacePattern pattern = SurfacePattern.None, Vector2 cell = default) =>
        active.SetSurface(color, uvScale, uvOffset, isUnlit, hasTexture, pattern, cell);

    public void Dispose()
    {
        foreach (var p in programs) p.Dispose();
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
