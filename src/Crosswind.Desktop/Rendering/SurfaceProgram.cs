using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>One compiled surface program and where its uniforms live.</summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    /// <summary>Uniforms every surface program reads.</summary>
    public static readonly string[] BaseUniforms =
    [
        "viewProj", "uvPlacement", "materialColor", "unlit", "textured", "sunDirection", "sunColor", "ambient", "cameraPos",
        "fogColor", "fog",
    ];

    /// <summary>Uniforms of the variant drawn through the colour boost.</summary>
    public static readonly string[] GradeUniforms = ["grade", "screenSize"];

    /// <summary>Uniforms of the facade windows' variant.</summary>
    public static readonly string[] WindowUniforms = ["skyTop", "skyHorizon", "patternCell", "windowLights"];

    /// <summary>Uniforms of the water's variant.</summary>
    public static readonly string[] WaterUniforms = ["skyTop", "skyHorizon", "time"];

    /// <summary>Uniforms of the variant with point lights.</summary>
    public static readonly string[] PointUniforms = ["pointCount", "pointPosition", "pointColor"];

    /// <summary>Uniforms of the variant with sun shadows (the depth map itself is bound as a material map).</summary>
    public static readonly string[] ShadowUniforms = ["lightViewProj", "shadowOffset", "shadowTexel", "shadowMap"];

    private readonly int viewProj, uvPlacement, materialColor, unlit, textured, sunDirection, sunColor, ambient, cameraPos, fogColor, fog;
    private readonly int skyTop, skyHorizon, patternCell, windowLights, time, grade, screenSize;
    private readonly int pointCount, pointPosition, pointColor;
    private readonly int lightViewProj, shadowOffset, shadowTexel;
    private readonly string[] required;

    public SurfaceProgram(string vertex, string fragment, bool points = false, bool shadows = false, SurfacePattern drawn = SurfacePattern.None, bool graded = false)
    {
        Shader = RL.Raylib.LoadShaderFromMemory(vertex, fragment);
        Pattern = drawn;
        required = [.. BaseUniforms, .. points ? PointUniforms : [], .. shadows ? ShadowUniforms : [], .. PatternUniforms(drawn), .. graded ? GradeUniforms : []];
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
        skyTop = Location("skyTop");
        skyHorizon = Location("skyHorizon");
        patternCell = Location("patternCell");
        windowLights = Location("windowLights");
        time = Location("time");
        grade = Location("grade");
        screenSize = Location("screenSize");
        pointCount = Location("pointCount");
        pointPosition = Location("pointPosition");
        pointColor = Location("pointColor");
        lightViewProj = Location("lightViewProj");
        shadowOffset = Location("shadowOffset");
        shadowTexel = Location("shadowTexel");
        // The depth map rides in the material's third map; drawing binds it and sets this sampler.
        if (Shader.Locs != null) Shader.Locs[(int)RL.ShaderLocationIndex.MapNormal] = Location("shadowMap");
    }

    public RL.Shader Shader { get; }

    /// <summary>The pattern this program draws over its surfaces' colour.</summary>
    public SurfacePattern Pattern { get; }

    /// <summary>The uniforms a pattern's variant adds.</summary>
    public static string[] PatternUniforms(SurfacePattern drawn) => drawn switch
    {
        SurfacePattern.Windows => WindowUniforms,
        SurfacePattern.Water => WaterUniforms,
        _ => [],
    };

    /// <summary>False when the program failed to compile: Raylib then hands back its default shader.</summary>
    public bool IsValid => RL.Raylib.IsShaderValid(Shader) && Shader.Id != RL.Rlgl.GetShaderIdDefault();

    /// <summary>Uniforms this program should have and GL did not find (a misspelt name fails silently).</summary>
    public IEnumerable<string> MissingUniforms() => IsValid ? required.Where(n => Location(n) < 0) : required;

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

    /// <summary>What the frame shares beyond the camera: sky colours for reflections, lit windows, the clock, the grade and the sun's depth map.</summary>
    public void SetFrame(Vector3 top, Vector3 horizon, float lights, in FrameLook look)
    {
        Set(skyTop, top);
        Set(skyHorizon, horizon);
        RL.Raylib.SetShaderValue(Shader, windowLights, lights, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(Shader, time, look.Time, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(Shader, grade, look.GradeUniform, RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(Shader, screenSize, look.ScreenSize, RL.ShaderUniformDataType.Vec2);
        if (lightViewProj < 0) return;
        RL.Raylib.SetShaderValueMatrix(Shader, lightViewProj, GlConvention.ToShader(look.LightViewProjection));
        RL.Raylib.SetShaderValue(Shader, shadowOffset, look.ShadowTexelMetres * 1.5f, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(Shader, shadowTexel, new Vector2(1f / SunShadowMap.Size, SunShadowMap.DepthBias), RL.ShaderUniformDataType.Vec2);
    }

    public void SetPointLights(int count, Vector4[] positions, Vector4[] colors)
    {
        if (pointCount < 0) return;
        RL.Raylib.SetShaderValue(Shader, pointCount, count, RL.ShaderUniformDataType.Int);
        if (count == 0) return;
        RL.Raylib.SetShaderValueV(Shader, pointPosition, positions, RL.ShaderUniformDataType.Vec4, count);
        RL.Raylib.SetShaderValueV(Shader, pointColor, colors, RL.ShaderUniformDataType.Vec4, count);
    }

    public void SetSurface(Color color, Vector2 uvScale, Vector2 uvOffset, bool isUnlit, bool hasTexture, Vector2 cell)
    {
        RL.Raylib.SetShaderValue(Shader, textured, hasTexture ? 1f : 0f, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(Shader, materialColor, color.ToVector4(), RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(Shader, uvPlacement, new Vector4(uvOffset, uvScale.X, uvScale.Y), RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, RL.ShaderUniformDataType.Float);
        if (patternCell >= 0)
            RL.Raylib.SetShaderValue(Shader, patternCell, Vector2.Max(cell, new Vector2(0.1f)), RL.ShaderUniformDataType.Vec2);
    }

    public void Dispose() => RL.Raylib.UnloadShader(Shader);

    private int Location(string name) => RL.Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 v) => RL.Raylib.SetShaderValue(Shader, location, v, RL.ShaderUniformDataType.Vec3);
}
