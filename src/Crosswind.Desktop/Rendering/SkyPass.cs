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

    // By variant: 1 the night's sky, 2 through the colour boost.
    private readonly SkyProgram[] programs = new SkyProgram[4];
    private readonly RL.Material material;
    private readonly RL.Mesh dome;

    public SkyPass()
    {
        for (int i = 0; i < programs.Length; i++)
        {
            string fragment = ShaderSources.SkyFragment;
            if ((i & 1) != 0) fragment = ShaderSources.AtNight(fragment);
            if ((i & 2) != 0) fragment = ShaderSources.WithGrade(fragment);
            programs[i] = new SkyProgram(RL.Raylib.LoadShaderFromMemory(ShaderSources.SkyVertex, fragment), graded: (i & 2) != 0);
        }
        material = RL.Raylib.LoadMaterialDefault();
        dome = MakeDome();
    }

    /// <summary>Triangles the dome has, for the frame's statistics.</summary>
    public int Triangles => dome.TriangleCount;

    /// <summary>False when a sky program failed to compile or lost a uniform.</summary>
    public bool IsValid => programs.All(p => p.IsValid);

    public void Draw(in Matrix4x4 viewProjection, Vector3 eye, SceneEnvironment env, Light? sun = null, in FrameLook look = default)
    {
        var p = programs[(IsNight(env) ? 1 : 0) | (look.Grade ? 2 : 0)];
        var shader = p.Shader;
        RL.Raylib.SetShaderValueMatrix(shader, p.ViewProj, GlConvention.ToShader(viewProjection));
        RL.Raylib.SetShaderValue(shader, p.CameraPos, eye, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, p.Top, Rgb(env.SkyTopColor), RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, p.Horizon, Rgb(env.SkyHorizonColor), RL.ShaderUniformDataType.Vec3);
        // Below the horizon the sky dims toward the fog, so distant ground edges blend in.
        var below = Color.Lerp(env.SkyHorizonColor, env.FogColor, 0.5f) * new Color(0.85f, 0.85f, 0.85f);
        RL.Raylib.SetShaderValue(shader, p.Ground, Rgb(below), RL.ShaderUniformDataType.Vec3);
        var towardSun = sun != null ? -Vector3.Normalize(sun.Direction) : Vector3.Normalize(new Vector3(-0.3f, 1f, -0.4f));
        RL.Raylib.SetShaderValue(shader, p.ToSun, towardSun, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, p.SunColor, sun != null ? Rgb(sun.Color) * MathF.Min(sun.Intensity, 1f) : Vector3.One, RL.ShaderUniformDataType.Vec3);
        RL.Raylib.SetShaderValue(shader, p.Time, look.Time, RL.ShaderUniformDataType.Float);
        if (look.Grade)
        {
            RL.Raylib.SetShaderValue(shader, p.Grade, look.GradeUniform, RL.ShaderUniformDataType.Vec4);
            RL.Raylib.SetShaderValue(shader, p.ScreenSize, look.ScreenSize, RL.ShaderUniformDataType.Vec2);
        }
        // Depth test on, writes off: the cleared far depth passes where nothing solid was drawn.
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.DisableDepthMask();
        RL.Rlgl.DisableBackfaceCulling();
        var m = material;
        m.Shader = shader;
        RL.Raylib.DrawMesh(dome, m, Matrix4x4.Identity);
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        RL.Raylib.UnloadMesh(dome);
        foreach (var p in programs) RL.Raylib.UnloadShader(p.Shader);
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

    /// <summary>One compiled sky program and where its uniforms live.</summary>
    private sealed class SkyProgram
    {
        public SkyProgram(RL.Shader shader, bool graded)
        {
            Shader = shader;
            ViewProj = RL.Raylib.GetShaderLocation(shader, "viewProj");
            CameraPos = RL.Raylib.GetShaderLocation(shader, "cameraPos");
            Top = RL.Raylib.GetShaderLocation(shader, "skyTop");
            Horizon = RL.Raylib.GetShaderLocation(shader, "skyHorizon");
            Ground = RL.Raylib.GetShaderLocation(shader, "skyGround");
            ToSun = RL.Raylib.GetShaderLocation(shader, "toSun");
            SunColor = RL.Raylib.GetShaderLocation(shader, "sunColor");
            Time = RL.Raylib.GetShaderLocation(shader, "time");
            Grade = RL.Raylib.GetShaderLocation(shader, "grade");
            ScreenSize = RL.Raylib.GetShaderLocation(shader, "screenSize");
            IsValid = shader.Id != RL.Rlgl.GetShaderIdDefault() &&
                new[] { ViewProj, CameraPos, Top, Horizon, Ground, ToSun, SunColor, Time }.All(l => l >= 0) &&
                (!graded || (Grade >= 0 && ScreenSize >= 0));
        }

        public RL.Shader Shader { get; }
        public int ViewProj { get; }
        public int CameraPos { get; }
        public int Top { get; }
        public int Horizon { get; }
        public int Ground { get; }
        public int ToSun { get; }
        public int SunColor { get; }
        public int Time { get; }
        public int Grade { get; }
        public int ScreenSize { get; }
        public bool IsValid { get; }
    }
}
