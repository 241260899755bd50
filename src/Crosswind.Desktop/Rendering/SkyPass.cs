using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The sky seen from a camera: a dome round the eye coloured by height (top colour overhead, horizon
/// colour at eye level, a dimmer ground colour below), drawn after the solid surfaces on the far plane
/// so it fills only the pixels they left. Over the gradient it draws drifting clouds, the sun's disc by
/// day, dawn and dusk, and the moon and a few stars at night.
/// </summary>
internal sealed unsafe class SkyPass : IDisposable
{
    // Rings bunch round the horizon, where the gradient bends most.
    private static readonly float[] RingDegrees = [-90, -45, -25, -14, -8, -4, -1.5f, 0, 1.5f, 4, 8, 13, 19, 27, 37, 50, 65, 78, 90];
    private const int Segments = 32;

    private readonly RL.Shader shader;
    private readonly RL.Material material;
    private readonly RL.Mesh dome;
    private readonly int viewProj, cameraPos, top, horizon, ground, toSun, sunColor, night, time, grade, screenSize;

    public SkyPass()
    {
        shader = RL.Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        viewProj = RL.Raylib.GetShaderLocation(shader, "viewProj");
        cameraPos = RL.Raylib.GetShaderLocation(shader, "cameraPos");
        top = RL.Raylib.GetShaderLocation(shader, "skyTop");
        horizon = RL.Raylib.GetShaderLocation(shader, "skyHorizon");
        ground = RL.Raylib.GetShaderLocation(shader, "skyGround");
        toSun = RL.Raylib.GetShaderLocation(shader, "toSun");
        sunColor = RL.Raylib.GetShaderLocation(shader, "sunColor");
        night = RL.Raylib.GetShaderLocation(shader, "night");
        time = RL.Raylib.GetShaderLocation(shader, "time");
        grade = RL.Raylib.GetShaderLocation(shader, "grade");
        screenSize = RL.Raylib.GetShaderLocation(shader, "screenSize");
        material = RL.Raylib.LoadMaterialDefault();
        material.Shader = shader;
        dome = MakeDome();
    }

    /// <summary>Triangles the dome has, for the frame's statistics.</summary>
    public int Triangles => dome.TriangleCount;

    /// <summary>False when the sky program failed to compile or lost a uniform.</summary>
    public bool IsValid => shader.Id != RL.Rlgl.GetShaderIdDefault() &&
        new[] { viewProj, cameraPos, top, horizon, ground, toSun, sunColor, night, time, grade, screenSize }.All(l => l >= 0);

    public void Draw(in Matrix4x4 viewProjection, Vector3 eye, SceneEnvironment env, Light? sun = null, in FrameLook look = default)
    {
        RL.Raylib.SetShaderValueMatrix(shader, viewProj, GlConvention.ToShader(viewProjection));
        RL.Raylib.SetShaderValue(shader, cameraPos, eye, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, top, Rgb(env.SkyTopColor), RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, horizon, Rgb(env.SkyHorizonColor), RL.ShaderUniformDataType.Vec3);
        // Below the horizon the sky dims toward the fog, so distant ground edges blend in.
        var below = Color.Lerp(env.SkyHorizonColor, env.FogColor, 0.5f) * new Color(0.85f, 0.85f, 0.85f);
        RL.Raylib.SetShaderValue(shader, ground, Rgb(below), RL.ShaderUniformDataType.Vec3);
        var towardSun = sun != null ? -Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(-0.3f, 1f, -0.4f));
        RL.Raylib.SetShaderValue(shader, toSun, towardSun, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, sunColor, sun != null ? Rgb(sun.Color) * MathF.Min(sun.Intensity, 1f) : Vector3.One, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, night, IsNight(env) ? 1f : 0f, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(shader, time, look.Time, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(shader, grade, look.GradeUniform, RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(shader, screenSize, look.ScreenSize, RL.ShaderUniformDataType.Vec2);
        // Depth test on, writes off: the cleared far depth passes where nothing solid was drawn.
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.DisableDepthMask();
        RL.Rlgl.DisableBackfaceCulling();
        RL.Raylib.DrawMesh(dome, material, Matrix4x4.Identity);
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        RL.Raylib.UnloadMesh(dome);
        RL.Raylib.UnloadShader(shader);
        RL.Raylib.MemFree(material.Maps);
    }

    private static RL.Mesh MakeDome()
    {
        int rings = RingDegrees.Length, columns = Segments + 1;
        var m = new RL.Mesh(rings * columns, (rings - 1) * Segments * 2);
        m.AllocVertices();
        m.AllocIndices();
        var v = m.VerticesAs<Vector3>();
        for (int r = 0; r < rings; r++)
        {
            float elevation = RingDegrees[r] * MathF.PI / 180f;
            for (int s = 0; s < columns; s++)
            {
                float around = s * MathF.Tau / Segments;
                v[r * columns + s] = new Vector3(MathF.Cos(elevation) * MathF.Cos(around), MathF.Sin(elevation), MathF.Cos(elevation) * MathF.Sin(around));
            }
        }
        var i = m.IndicesAs<ushort>();
        int k = 0;
        for (int r = 0; r + 1 < rings; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                ushort a = (ushort)(r * columns + s), b = (ushort)(a + 1), c = (ushort)(a + columns), d = (ushort)(c + 1);
                i[k++] = a; i[k++] = c; i[k++] = b;
                i[k++] = b; i[k++] = c; i[k++] = d;
            }
        }

        RL.Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>A sky dark overhead is a night sky: the light is the moon's and stars show.</summary>
    public static bool IsNight(SceneEnvironment env) =>
        env.SkyTopColor.R * 0.2126f + env.SkyTopColor.G * 0.7152f + env.SkyTopColor.B * 0.0722f < 0.12f;

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
