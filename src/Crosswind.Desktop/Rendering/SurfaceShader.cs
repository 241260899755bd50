using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The lit surface program and the uniforms the renderer sets on it. A camera with point lights near
/// it draws with the variant that lights them per pixel; the rest keep the cheaper sun-only program.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    private readonly SurfaceProgram sunOnly = new(ShaderSources.SurfaceVertex, ShaderSources.SurfaceFragment);
    private readonly SurfaceProgram withPoints = new(ShaderSources.WithPointLights(ShaderSources.SurfaceVertex),
        ShaderSources.WithPointLights(ShaderSources.SurfaceFragment));

    private readonly Vector4[] pointPositions = new Vector4[PointLightPicker.MaxPointLights];
    private readonly Vector4[] pointColors = new Vector4[PointLightPicker.MaxPointLights];
    private readonly float[] pointDistances = new float[PointLightPicker.MaxPointLights];

    private SurfaceProgram active;

    public SurfaceShader() => active = sunOnly;

    /// <summary>The program the current camera draws with.</summary>
    public RL.Shader Shader => active.Shader;

    public bool IsValid => sunOnly.IsValid && withPoints.IsValid;

    /// <summary>What stays the same for every surface a camera draws; chooses the camera's program.</summary>
    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye, RenderWorld world, float fogDistanceScale = 1f)
    {
        int points = PointLightPicker.Pick(eye, world.Lights, pointPositions, pointColors, pointDistances);
        active = points > 0 ? withPoints : sunOnly;
        var env = world.Environment;
        var sun = world.Sun;
        var sunDir = sun != null ? Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var sunLight = sun != null ? Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        var fogRange = new Vector3(env.FogStart * fogDistanceScale, env.FogEnd * fogDistanceScale, env.FogEnabled ? 1f : 0f);
        active.SetCamera(viewProjection, eye, sunDir, sunLight, Rgb(env.AmbientColor), Rgb(env.FogColor), fogRange);
        if (points > 0) active.SetPointLights(points, pointPositions, pointColors);
    }

    /// <summary>What each surface brings: its colour, texture placement and lighting mode.</summary>
    public void SetSurface(Color color, Vector2 uvScale, Vector2 uvOffset, bool isUnlit, bool hasTexture) =>
        active.SetSurface(color, uvScale, uvOffset, isUnlit, hasTexture);

    public void Dispose()
    {
        sunOnly.Dispose();
        withPoints.Dispose();
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
