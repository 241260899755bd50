using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// What the scene shows: the enabled cameras, renderers, lights and particle emitters, the scene's
/// look (<see cref="Environment"/>), and the merged static batches. The desktop renderer asks it for
/// each camera's culled draw list; it knows nothing of how drawing is done.
/// </summary>
public sealed partial class RenderWorld : IRuntimeSystem
{
    private readonly Runtime runtime;
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<Light> lights = [];
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<DetailLevels> figures = [];
    private int membership;

    /// <summary>The render side of one runtime.</summary>
    public RenderWorld(Runtime runtime) => this.runtime = runtime;

    /// <summary>The sky, fog and lighting the scene is drawn in.</summary>
    public SceneEnvironment Environment { get; } = new();

    /// <summary>Enabled cameras, in the order they were shown.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Enabled renderers on shown objects, static ones included.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>Every live light.</summary>
    public IReadOnlyList<Light> Lights => lights;

    /// <summary>Every live particle emitter.</summary>
    public IReadOnlyList<ParticleEmitter> ParticleEmitters => emitters;

    /// <summary>Enabled figures with levels of detail.</summary>
    public IReadOnlyList<DetailLevels> Figures => figures;

    /// <summary>Figures the last <see cref="GetDrawList(Camera, in Frustum, List{DrawCommand}, float)"/> drew at their far level.</summary>
    public int LastFarFigures { get; private set; }

    /// <summary>Figures the last draw list drew at their middle level.</summary>
    public int LastMiddleFigures { get; private set; }

    /// <summary>The merged meshes of the scene's still parts.</summary>
    public StaticBatcher Batcher { get; } = new();

    /// <summary>Whether static renderers are merged when a scene loads.</summary>
    public bool StaticBatching { get; set; } = true;

    /// <summary>The screen in pixels, as the interface has it.</summary>
    public Vector2 ScreenSize => runtime.UI.ScreenSize;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in cameras)
                if (c.SceneObject.CompareTag(Camera.MainCameraTag)) return c;
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The environment's sun if set and enabled, else the first enabled directional light.</summary>
    public Light? Sun
    {
        get
        {
            if (Environment.Sun is { IsActiveAndEnabled: true } sun) return sun;
            foreach (var l in lights)
                if (l.Type == LightType.Directional) return l;
            return null;
        }
    }

    /// <summary>Merges the static renderers again from scratch.</summary>
    public void Rebuild()
    {
        if (StaticBatching) Batcher.Rebuild(renderers);
        else Batcher.Reset();
    }

    void IRuntimeSystem.SceneLoaded(string sceneName) => Rebuild();

    /// <summary>
    /// Fills <paramref name="into"/> with what <paramref name="camera"/> sees: the static batches and
    /// the other renderers whose bounds meet its view and whose layer it draws. Returns the count.
    /// </summary>
    public int GetDrawList(Camera camera, List<DrawCommand> into) => GetDrawList(camera, Frustum.Of(camera), into);

    /// <summary>
    /// Fills <paramref name="into"/> with what <paramref name="camera"/> sees through <paramref name="frustum"/>:
    /// the static batches and renderers that meet it and whose layer the camera draws, each figure with
    /// levels of detail at the level its distance asks for (its switch distance stretched by
    /// <paramref name="detailDistanceScale"/>). Returns the count.
    /// </summary>
    public int GetDrawList(Camera camera, in Frustum frustum, List<DrawCommand> into, float detailDistanceScale = 1f)
    {
        into.Clear();
        var batches = Batcher.Batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (camera.DrawsLayer(b.Layer) && frustum.Intersects(b.Bounds))
                into.Add(new DrawCommand(b.Mesh, b.Material, Matrix4x4.Identity, b.Bounds, null));
        }
        var subset = camera.DrawsLayer(0) ? null : LayerSubset(camera);
        var candidates = subset?.Renderers ?? renderers;
        for (int i = 0; i < candidates.Count; i++)
        {
            var r = candidates[i];
            if (r.Group != null || r.Detail != null || !camera.DrawsLayer(r.SceneObject.Layer)) continue;
            var bounds = r.Bounds;
            if (frustum.Intersects(bounds)) AddCommand(r, bounds, into);
        }
        AddFigures(camera, frustum, into, detailDistanceScale, subset?.Figures ?? figures);
        return into.Count;
    }

    private void AddFigures(Camera camera, in Frustum frustum, List<DrawCommand> into, float detailDistanceScale, List<DetailLevels> figures)
    {
        int farCount = 0, middleCount = 0;
        var eye = camera.Transform.Position;
        for (int i = 0; i < figures.Count; i++)
        {
            var figure = figures[i];
            if (!frustum.Intersects(figure.Bounds)) continue;
            var parts = figure.PartsSeenFrom(eye, camera.FieldOfView, detailDistanceScale);
            if (parts == figure.Far) farCount++;
            else if (parts == figure.Middle) middleCount++;
            for (int p = 0; p < parts.Count; p++)
            {
                var r = parts[p];
                // Only renderers in the world's list are live; the rest are hidden or disabled.
                if (r.WorldIndex < 0 || r.Group != null || !camera.DrawsLayer(r.SceneObject.Layer)) continue;
                AddCommand(r, r.Bounds, into);
            }
        }
        LastFarFigures = farCount;
        LastMiddleFigures = middleCount;
    }

    private static void AddCommand(Renderer r, in Bounds bounds, List<DrawCommand> into)
    {
        var mesh = r.DrawnMesh;
        var material = r.Material;
        if (mesh != null && material != null) into.Add(new DrawCommand(mesh, material, r.Transform.LocalToWorld, bounds, r));
    }

    /// <summary>The enabled cameras sorted by depth into <paramref name="into"/> (stable for equal depths).</summary>
    public void GetCamerasByDepth(List<Camera> into)
    {
        into.Clear();
        into.AddRange(cameras);
        // Insertion sort: few cameras, keeps the order of equal depths, allocates nothing.
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].Depth > c.Depth) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    internal void Add(Camera c) => cameras.Add(c);

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l) => lights.Add(l);

    internal void Remove(Light l) => lights.Remove(l);

    internal void Add(DetailLevels d)
    {
        figures.Add(d);
        membership++;
    }

    internal void Remove(DetailLevels d)
    {
        figures.Remove(d);
        membership++;
    }

    internal void Add(ParticleEmitter e) => emitters.Add(e);

    internal void Remove(ParticleEmitter e) => emitters.Remove(e);

    internal void Add(Renderer r)
    {
        if (r.WorldIndex >= 0) return;
        r.WorldIndex = renderers.Count;
        renderers.Add(r);
        membership++;
        Batcher.Add(r);
    }

    internal void Remove(Renderer r)
    {
        int index = r.WorldIndex;
        if (index < 0) return;
        int last = renderers.Count - 1;
        renderers[index] = renderers[last];
        renderers[index].WorldIndex = index;
        renderers.RemoveAt(last);
        r.WorldIndex = -1;
        membership++;
        Batcher.Remove(r);
    }

    internal void SourceChanged(Renderer r)
    {
        if (r.WorldIndex < 0) return;
        Batcher.Remove(r);
        Batcher.Add(r);
    }
}
