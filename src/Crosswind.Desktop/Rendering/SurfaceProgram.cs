using System.Numerics;
using Crosswind.Engine;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>One compiled surface program and where its uniforms live.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    private readonly int viewProj, uvPlacement, materialColor, unlit, textured, sunDirection, sunColor, ambient, cameraPos, fogColor, fog;
    private readonly int pointCount, pointPosition, pointColor;

    public SurfaceProgram(string vertex, string fragment)
    {
        Shader = RL.Raylib.LoadShaderFromMemory(vertex, fragment);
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
        pointCount = Location("pointCount");
        pointPosition = Location("pointPosition");
        pointColor = Location("pointColor");
    }

    public RL.Shader Shader { get; }

    public bool IsValid => RL.Raylib.IsShaderValid(Shader);

    public void SetCamera(in Matrix4x4 viewProjection, Vector3 eye, Vector3 sunDir, Vector3 sunLight, Vector3 ambientLight, Vector3 fogRgb, Vector3 fogRange)
    {
        RL.Raylib.SetShaderValueMatrix(Shader, viewProj, GlConvention.ToShader(viewProjection));
        Set(sunDirection, sunDir);
        Set(sunColor, sunLight);
        Set(ambient, ambientLight);
        Set(cameraPos, eye);
        Set(fogColor, fogRgb);
        Set(fog, fogRange);
    }

    public void SetPointLights(int count, Vector4[] positions, Vector4[] colors)
    {
        if (pointCount < 0) return;
        RL.Raylib.SetShaderValue(Shader, pointCount, count, RL.ShaderUniformDataType.Int);
        if (count == 0) return;
        RL.Raylib.SetShaderValueV(Shader, pointPosition, positions, RL.ShaderUniformDataType.Vec4, count);
        RL.Raylib.SetShaderValueV(Shader, pointColor, colors, RL.ShaderUniformDataType.Vec4, count);
    }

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
}
