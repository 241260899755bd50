using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>The lit surface program and the uniforms the renderer sets on it.</summary>
internal sealed class SurfaceShader : IDisposable
{
    private readonly int viewProj, uvPlacement, materialColor, unlit, textured, sunDirection, sunColor, ambient, cameraPos, fogColor, fog;

    public SurfaceShader()
    {
        Shader = RL.Raylib.LoadShaderFromMemory(ShaderSources.SurfaceVertex, ShaderSources.SurfaceFragment);
        viewProj = Location("viewProj");
        uvPlacement = Location("uvPlacement");
        materialColor = Location("materialColor");
        unlit = Location("unlit");
        textured = Location("textured");
        sunDirection = Location("sunDirection");
        sunColor = Location("sunColor");
        ambient = Location("ambient");
        cameraPos = Location("cameraPos");
        fogColor = Location("fogColor");
        fog = Location("fog");
    }

    public RL.Shader Shader { get; }

    public bool IsValid => RL.Raylib.IsShaderValid(Shader);

    /// <summary>What stays the same for every surface a camera draws.</summary>
    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye, RenderWorld world, float fogDistanceScale = 1f)
    {
        RL.Raylib.SetShaderValueMatrix(Shader, viewProj, GlConvention.ToShader(viewProjection));
        var env = world.Environment;
        var sun = world.Sun;
        var sunDir = sun != null ? Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));
        var sunLight = sun != null ? Rgb(sun.Color) * sun.Intensity : Vector3.Zero;
        Set(sunDirection, sunDir);
        Set(sunColor, sunLight);
        Set(ambient, Rgb(env.AmbientColor));
        Set(cameraPos, eye);
        Set(fogColor, Rgb(env.FogColor));
        Set(fog, new Vector3(env.FogStart * fogDistanceScale, env.FogEnd * fogDistanceScale, env.FogEnabled ? 1f : 0f));
    }

    /// <summary>What each surface brings: its colour, texture placement and lighting mode.</summary>
    public void SetSurface(Color color, Vector2 uvScale, Vector2 uvOffset, bool isUnlit, bool hasTexture)
    {
        RL.Raylib.SetShaderValue(Shader, textured, hasTexture ? 1f : 0f, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(Shader, materialColor, color.ToVector4(), RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(Shader, uvPlacement, new Vector4(uvOffset, uvScale.X, uvScale.Y), RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, RL.ShaderUniformDataType.Float);
    }

    public void Dispose() => RL.Raylib.UnloadShader(Shader);

    private int Location(string name) => RL.Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 v) => RL.Raylib.SetShaderValue(Shader, location, v, RL.ShaderUniformDataType.Vec3);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
