using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>Fills the screen with the sky gradient seen from a camera: top colour overhead, horizon colour at eye level.</summary>
internal sealed unsafe class SkyPass : IDisposable
{
    private readonly RL.Shader shader;
    private readonly RL.Material material;
    private readonly RL.Mesh quad;
    private readonly int inverseViewProj, cameraPos, top, horizon, ground;

    public SkyPass()
    {
        shader = RL.Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        inverseViewProj = RL.Raylib.GetShaderLocation(shader, "inverseViewProj");
        cameraPos = RL.Raylib.GetShaderLocation(shader, "cameraPos");
        top = RL.Raylib.GetShaderLocation(shader, "skyTop");
        horizon = RL.Raylib.GetShaderLocation(shader, "skyHorizon");
        ground = RL.Raylib.GetShaderLocation(shader, "skyGround");
        material = RL.Raylib.LoadMaterialDefault();
        material.Shader = shader;
        quad = MakeQuad();
    }

    public void Draw(in Matrix4x4 viewProjection, Vector3 eye, SceneEnvironment env)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        RL.Raylib.SetShaderValueMatrix(shader, inverseViewProj, GlConvention.ToShader(inverse));
        RL.Raylib.SetShaderValue(shader, cameraPos, eye, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, top, Rgb(env.SkyTopColor), RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, horizon, Rgb(env.SkyHorizonColor), RL.ShaderUniformDataType.Vec3);
        // Below the horizon the sky dims toward the fog, so distant ground edges blend in.
        var below = Color.Lerp(env.SkyHorizonColor, env.FogColor, 0.5f) * new Color(0.85f, 0.85f, 0.85f);
        RL.Raylib.SetShaderValue(shader, ground, Rgb(below), RL.ShaderUniformDataType.Vec3);
        // Depth test on, writes off: the cleared far depth passes where nothing solid was drawn.
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.DisableDepthMask();
        RL.Raylib.DrawMesh(quad, material, Matrix4x4.Identity);
        RL.Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        RL.Raylib.UnloadMesh(quad);
        RL.Raylib.UnloadShader(shader);
        RL.Raylib.MemFree(material.Maps);
    }

    private static RL.Mesh MakeQuad()
    {
        var m = new RL.Mesh(4, 2);
        m.AllocVertices();
        m.AllocIndices();
        var v = m.VerticesAs<Vector3>();
        v[0] = new(-1, -1, 0); v[1] = new(1, -1, 0); v[2] = new(1, 1, 0); v[3] = new(-1, 1, 0);
        var i = m.IndicesAs<ushort>();
        i[0] = 0; i[1] = 1; i[2] = 2; i[3] = 0; i[4] = 2; i[5] = 3;
        RL.Raylib.UploadMesh(ref m, false);
        return m;
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
