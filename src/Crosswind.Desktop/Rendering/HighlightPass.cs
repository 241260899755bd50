using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// Draws the highlighted meshes (the targets the HIGHLIGHT button points out) over everything, seen
/// through walls: a dark outer contour, a white inner contour, and the body filled with bright and
/// dark diagonal stripes that march slowly, like hazard tape. The look rests on shape and pattern, not on hue, so it reads
/// for colour-blind players too. The contours keep their width in pixels at any distance or zoom.
/// All marked meshes go into one stream, uploaded once and drawn three times.
/// </summary>
internal sealed unsafe class HighlightPass : IDisposable
{
    /// <summary>Pixels the dark contour reaches beyond the body, and the white one.</summary>
    public const float OuterPixels = 5f, InnerPixels = 2.5f;

    /// <summary>Width in pixels of one stripe and its gap together.</summary>
    public const float StripePeriod = 12f;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 viewProj;
        uniform vec2 screenSize;
        uniform float inflate;
        void main()
        {
            vec4 clip = viewProj * vec4(vertexPosition, 1.0);
            vec4 ahead = viewProj * vec4(vertexPosition + vertexNormal * 0.05, 1.0);
            vec2 d = ahead.xy / max(ahead.w, 1e-4) - clip.xy / max(clip.w, 1e-4);
            float len = length(d);
            // Push the corner outward on screen by a fixed number of pixels.
            if (len > 1e-6 && clip.w > 0.0) clip.xy += d / len * inflate * 2.0 / screenSize * clip.w;
            gl_Position = clip;
        }
        """;

    private const string Fragment = """
        #version 330
        uniform vec4 colorA;
        uniform vec4 colorB;
        uniform float period;
        uniform float phase;
        out vec4 finalColor;
        void main()
        {
            float s = fract((gl_FragCoord.x + gl_FragCoord.y + phase) / period);
            finalColor = s < 0.5 ? colorA : colorB;
        }
        """;

    private static readonly Vector4 Dark = new(0.02f, 0.02f, 0.03f, 0.95f);
    private static readonly Vector4 Light = new(1f, 1f, 1f, 0.95f);
    private static readonly Vector4 Stripe = new(1f, 0.86f, 0.1f, 1f);
    private static readonly Vector4 Gap = new(0.08f, 0.08f, 0.1f, 1f);

    private readonly RL.Shader shader;
    private readonly RL.Material material;
    private readonly int viewProj, screenSize, inflate, colorA, colorB, period, phase;
    private readonly List<DrawCommand> marked = [];

    public HighlightPass()
    {
        shader = RL.Raylib.LoadShaderFromMemory(Vertex, Fragment);
        IsValid = shader.Id != RL.Rlgl.GetShaderIdDefault();
        viewProj = Location("viewProj");
        screenSize = Location("screenSize");
        inflate = Location("inflate");
        colorA = Location("colorA");
        colorB = Location("colorB");
        period = Location("period");
        phase = Location("phase");
        material = RL.Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    public bool IsValid { get; }

    /// <summary>The stream the marked meshes are gathered into each camera.</summary>
    public VertexStream Stream { get; } = new(VertexStream.StandardSize);

    /// <summary>Starts a camera's gathering.</summary>
    public void Begin() => marked.Clear();

    /// <summary>Whether <paramref name="command"/> is drawn in the pass: a highlighted, solid mesh.</summary>
    public static bool Wants(in DrawCommand command) =>
        command.Source is { Highlighted: true } && !command.Material.Transparent;

    public void Add(in DrawCommand command) => marked.Add(command);

    public int Count => marked.Count;

    /// <summary>Fills the stream with this camera's marked meshes; false when there are none.</summary>
    public bool Build()
    {
        Stream.Clear();
        foreach (var c in marked)
            if (!Stream.AppendOutward(c.Mesh, c.World, c.Bounds.Center, Color.White)) break;
        return Stream.IndexCount > 0;
    }

    /// <summary>Draws <paramref name="mesh"/> (the filled stream) as the three layers of the look.</summary>
    public void Draw(RL.Mesh mesh, in Matrix4x4 viewProjection, int width, int height, float time)
    {
        RL.Raylib.SetShaderValueMatrix(shader, viewProj, GlConvention.ToShader(viewProjection));
        RL.Raylib.SetShaderValue(shader, screenSize, new Vector2(Math.Max(1, width), Math.Max(1, height)), RL.ShaderUniformDataType.Vec2);
        RL.Raylib.SetShaderValue(shader, period, StripePeriod, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(shader, phase, time * 14f, RL.ShaderUniformDataType.Float);
        Layer(mesh, OuterPixels, Dark, Dark);
        Layer(mesh, InnerPixels, Light, Light);
        Layer(mesh, 0f, Stripe, Gap);
    }

    private void Layer(RL.Mesh mesh, float pixels, Vector4 a, Vector4 b)
    {
        RL.Raylib.SetShaderValue(shader, inflate, pixels, RL.ShaderUniformDataType.Float);
        RL.Raylib.SetShaderValue(shader, colorA, a, RL.ShaderUniformDataType.Vec4);
        RL.Raylib.SetShaderValue(shader, colorB, b, RL.ShaderUniformDataType.Vec4);
        RL.Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        RL.Raylib.UnloadShader(shader);
        RL.Raylib.MemFree(material.Maps);
    }

    private int Location(string name) => RL.Raylib.GetShaderLocation(shader, name);
}
