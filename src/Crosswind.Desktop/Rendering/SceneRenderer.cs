using System.Diagnostics;
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// Draws the scene through every enabled camera in depth order: clear (sky, colour, depth or
/// nothing), solid surfaces near to far, merged moving parts, particles, then see-through surfaces
/// far to near. Meshes and textures go to the GPU once and again only when their version changes.
/// Needs a window (a GL context) when made; call <see cref="Render"/> between BeginDrawing and the
/// interface drawing.
/// </summary>
public sealed unsafe partial class SceneRenderer : IDisposable
{
    private readonly SurfaceShader shader;
    private readonly SkyPass sky = new();
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures = new();
    private readonly DynamicBatcher merger = new();
    private readonly ParticleBuilder particles = new();
    private readonly HighlightPass highlight = new();
    private readonly ScaledTarget scaled = new();
    private readonly List<StreamMesh> streamsEven = [], streamsOdd = [];
    private readonly List<Camera> cameras = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<DrawCommand> solid = [];
    private readonly List<DrawCommand> seeThrough = [];
    private readonly Texture2D particleTexture = DotTexture();
    private readonly Comparison<DrawCommand> nearFirst, farFirst;
    private readonly VertexStream seeThroughRun = new(VertexStream.StandardSize);
    private Texture2D? runTexture;
    private bool runUnlit;
    private RL.Material material;
    private Vector3 eye;
    private const int MaxPreparedStreams = 10;
    private int streamsUsed;
    private int preparedLoad = -1;
    private bool frameParity;

    public SceneRenderer()
    {
        shader = new SurfaceShader();
        if (!shader.IsValid) Log.Error("The scene shader did not compile; surfaces will not draw.");
        foreach (var problem in shader.Problems())
        {
            Log.Error($"The scene shader lacks a uniform ({problem}); what it sets is lost.");
            Stats.ShaderProblems++;
        }
        if (!sky.IsValid) Log.Error("The sky shader did not compile or lacks a uniform; the sky shows a plain colour.");
        Stats.ShaderProblems += (shader.IsValid ? 0 : 1) + (sky.IsValid ? 0 : 1);
        if (!highlight.IsValid) Log.Error("The highlight shader did not compile; highlighted targets will show no outline.");
        material = RL.Raylib.LoadMaterialDefault();
        nearFirst = (a, b) => Distance(a).CompareTo(Distance(b));
        farFirst = (a, b) => Distance(b).CompareTo(Distance(a));
    }

    /// <summary>Whether moving parts are merged into a few draws (on by default; off for comparisons).</summary>
    public bool MergeMovingParts { get; set; } = true;

    /// <summary>How far the fog lets the eye see, as a share of the scene's own fog distances (the quality setting).</summary>
    public float FogDistanceScale { get; set; } = 1f;

    /// <summary>How far cameras draw, as a share of their own far clip (the quality setting).</summary>
    public float DrawDistanceScale { get; set; } = 1f;

    /// <summary>Stretches the distance at which figures switch to their far detail (the quality setting).</summary>
    public float DetailDistanceScale { get; set; } = 1f;

    /// <summary>The share of the window's pixels the world is drawn at, 0.5..1 (the render scale setting); the interface is not scaled.</summary>
    public float RenderScale { get; set; } = 1f;

    /// <summary>Costs of the last <see cref="Render"/>.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>Waits for GL to finish each frame's pixels so <see cref="RenderStats.FinishMs"/> is measured (for timing runs: it stalls).</summary>
    public bool MeasureFinish { get; set; }

    public void Render(Runtime runtime, int width, int height)
    {
        long start = Stopwatch.GetTimestamp();
        Stats.Reset();
        float scale = Math.Clamp(RenderScale, 0.5f, 1f);
        var (w, h) = scale >= 0.999f ? (width, height) : ScaledTarget.SizeFor(width, height, scale);
        // The sun's map is drawn first: a framebuffer of its own cannot be bound inside the scaled target's.
        PrepareLook(runtime, w, h);
        if (scale >= 0.999f)
        {
            RenderAll(runtime, width, height);
        }
        else
        {
            scaled.Begin(width, height, scale);
            RenderAll(runtime, scaled.Width, scaled.Height);
            scaled.EndAndStretch(width, height);
        }
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Stats.SubmitMs = Math.Max(0, total - Stats.BuildMs - Stats.UploadMs);
        if (!MeasureFinish) return;
        long finish = Stopwatch.GetTimestamp();
        GlNative.Finish();
        Stats.FinishMs = Stopwatch.GetElapsedTime(finish).TotalMilliseconds;
    }

    private void RenderAll(Runtime runtime, int width, int height)
    {
        var world = runtime.Rendering;
        if (runtime.Scenes.LoadCount != preparedLoad) PrepareScene(runtime);
        RL.Rlgl.DrawRenderBatchActive();
        meshes.BeginFrame();
        textures.BeginFrame();
        frameParity = !frameParity;
        streamsUsed = 0;
        world.GetCamerasByDepth(cameras);
        if (cameras.Count == 0)
        {
            RL.Raylib.ClearBackground(RL.Color.Black);
            return;
        }
        foreach (var camera in cameras) RenderCamera(world, camera, width, height);
        RestoreState();
    }

    /// <summary>
    /// Makes the merge streams and their GPU meshes a newly loaded scene can need, so no frame of a
    /// level makes one (a 16k-vertex stream is 650 kB; made mid-level it is a hitch and garbage).
    /// </summary>
    private void PrepareScene(Runtime runtime)
    {
        preparedLoad = runtime.Scenes.LoadCount;
        var all = runtime.FindComponents<Renderer>(includeHidden: true);
        meshes.Reserve(all.Count + runtime.Rendering.Batcher.Batches.Count);
        int vertices = 0;
        foreach (var r in all)
            if (!r.IsStatic && !r.IsFarDetail && r.DrawnMesh is { } m && m.VertexCount <= merger.MaxMeshVertices) vertices += m.VertexCount;
        var staticBatches = runtime.Rendering.Batcher.Batches;
        foreach (var b in staticBatches)
            if (b.Mesh.VertexCount <= merger.MaxMeshVertices) vertices += b.Mesh.VertexCount;
        int batches = merger.Prepare(all, staticBatches, Math.Min(vertices, MaxPreparedStreams * VertexStream.StandardSize));
        // Beside the merged batches: two particle streams, the highlight and a few see-through runs.
        int streams = batches + 6;
        foreach (var set in (List<StreamMesh>[])[streamsEven, streamsOdd])
            while (set.Count < streams) set.Add(new StreamMesh(VertexStream.StandardSize, VertexStream.StandardSize * 2));
    }

    public void Dispose()
    {
        foreach (var s in streamsEven.Concat(streamsOdd)) s.Dispose();
        streamsEven.Clear();
        streamsOdd.Clear();
        meshes.Dispose();
        textures.Dispose();
        sky.Dispose();
        shadowMap?.Dispose();
        highlight.Dispose();
        scaled.Dispose();
        shader.Dispose();
        RL.Raylib.MemFree(material.Maps);
    }

    private void RenderCamera(RenderWorld world, Camera camera, int width, int height)
    {
        Stats.Cameras++;
        var viewProjection = GlConvention.ViewProjection(camera, width, height, DrawDistanceScale);
        eye = camera.Transform.Position;
        Clear(camera, world.Environment);
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.EnableDepthMask();
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        // Solid surfaces need no blending; leaving it on makes every pixel read back what is behind.
        RL.Rlgl.DisableColorBlend();
        shader.SetCamera(viewProjection, eye, world, FogDistanceScale, look);
        material.Maps[2].Texture = look.Shadows ? shadowMap!.DepthTexture : default;
        long t0 = Stopwatch.GetTimestamp();
        var frustum = new Frustum(viewProjection);
        Stats.Commands += world.GetDrawList(camera, frustum, commands, DetailDistanceScale);
        Stats.FarPeople += world.LastFarFigures;
        Stats.MiddlePeople += world.LastMiddleFigures;
        Sort(commands);
        long t2 = Stopwatch.GetTimestamp();
        // No flushes between the passes: with so few draws a frame, each one only made the software
        // rasteriser stop and start (measured 5-20 % of a small level's frame).
        DrawSolid();
        DrawMerged();
        if (camera.ClearFlags == CameraClearFlags.Skybox)
        {
            sky.Draw(viewProjection, eye, world.Environment, world.Sun, look);
            Stats.DrawCalls++;
            Stats.Triangles += sky.Triangles;
        }
        Stats.BuildMs += Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds;
        DrawParticles(world, camera, frustum);
        DrawSeeThrough();
        DrawHighlights(viewProjection, width, height);
    }

    private static void Clear(Camera camera, SceneEnvironment env)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                RL.Raylib.ClearBackground(ToRaylib(env.SkyHorizonColor));
                break;
            case CameraClearFlags.SolidColor:
                RL.Raylib.ClearBackground(ToRaylib(camera.BackgroundColor));
                break;
            case CameraClearFlags.DepthOnly:
                GlNative.ClearDepth();
                break;
        }
    }

    private void Sort(List<DrawCommand> list)
    {
        solid.Clear();
        seeThrough.Clear();
        merger.Begin();
        highlight.Begin();
        foreach (var c in list)
        {
            if (HighlightPass.Wants(c)) highlight.Add(c);
            if (c.Material.Transparent)
            {
                seeThrough.Add(c);
            }
            else if (MergeMovingParts && merger.CanMerge(c))
            {
                merger.Add(c);
                Stats.MergedCommands++;
            }
            else
            {
                solid.Add(c);
            }
        }
        // Near first lets the depth test skip hidden pixels; see-through surfaces blend far first.
        solid.Sort(nearFirst);
        seeThrough.Sort(farFirst);
    }

    private float Distance(in DrawCommand c) => Vector3.DistanceSquared(c.Bounds.Center, eye);

    private static void RestoreState()
    {
        RL.Rlgl.DisableDepthTest();
        RL.Rlgl.EnableDepthMask();
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableColorBlend();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
    }

    public static RL.Color ToRaylib(Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.A * 255f + 0.5f), 0, 255));

    /// <summary>A soft round spot: particles fade out toward their edges.</summary>
    private static Texture2D DotTexture()
    {
        const int size = 32;
        var t = new Texture2D(size, size, "particle") { PointFilter = false };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3f - 2f * a)));
            }
        }

        t.Apply();
        return t;
    }
}
