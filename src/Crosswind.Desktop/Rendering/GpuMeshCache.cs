using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes: uploaded on first use, again when the mesh's version changes, and
/// freed when a mesh has gone unused for a while (removed objects, rebuilt batches).
/// </summary>
public sealed unsafe class GpuMeshCache : IDisposable
{
    private sealed class Entry
    {
        public RL.Mesh Gpu;
        public int Version;
        public int LastUsedFrame;
        public bool Drawable;
    }

    private const int EvictAfterFrames = 300;
    private readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> stale = [];
    private int frame;

    public int Count => entries.Count;

    public int Uploads { get; private set; }

    /// <summary>
    /// Makes room to evict <paramref name="meshes"/> more meshes than are held now, so the first sweep after a
    /// level loads (the menu's meshes going) allocates nothing mid-level. Called when a scene is loaded.
    /// </summary>
    public void Reserve(int meshes) => stale.EnsureCapacity(entries.Count + meshes);

    public void BeginFrame()
    {
        frame++;
        if (frame % 120 == 0) Evict();
    }

    /// <summary>The GPU mesh for <paramref name="mesh"/>, uploading it if needed; false if it cannot be drawn.</summary>
    public bool TryGet(Mesh mesh, out RL.Mesh gpu)
    {
        if (!entries.TryGetValue(mesh, out var e))
        {
            e = new Entry { Version = int.MinValue };
            entries.Add(mesh, e);
        }
        e.LastUsedFrame = frame;
        if (e.Version != mesh.Version)
        {
            Release(e);
            e.Drawable = Upload(mesh, out e.Gpu);
            e.Version = mesh.Version;
        }
        gpu = e.Gpu;
        return e.Drawable;
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Release(e);
        entries.Clear();
    }

    private bool Upload(Mesh mesh, out RL.Mesh gpu)
    {
        gpu = default;
        int vc = mesh.VertexCount;
        if (vc == 0 || mesh.Indices.Length < 3) return false;
        if (vc > ushort.MaxValue)
        {
            Log.Warning($"Mesh '{mesh.Name}' has {vc} vertices, more than 16-bit indices reach; it is not drawn.");
            return false;
        }
        gpu = new RL.Mesh(vc, mesh.Indices.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        if (mesh.Colors != null) gpu.AllocColors();
        Fill(mesh, ref gpu);
        RL.Raylib.UploadMesh(ref gpu, false);
        // The GPU holds the vertices now; the index array stays because drawing checks it is there.
        FreeVertexArrays(ref gpu);
        Uploads++;
        return true;
    }

    private static void Fill(Mesh mesh, ref RL.Mesh gpu)
    {
        var positions = gpu.VerticesAs<System.Numerics.Vector3>();
        var normals = gpu.NormalsAs<System.Numerics.Vector3>();
        var uvs = gpu.TexCoordsAs<System.Numerics.Vector2>();
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            positions[v] = mesh.Positions[v];
            normals[v] = v < mesh.Normals.Length ? mesh.Normals[v] : System.Numerics.Vector3.UnitY;
            uvs[v] = v < mesh.UVs.Length ? mesh.UVs[v] : default;
        }
        if (mesh.Colors is { } colors)
        {
            var c = gpu.ColorsAs<byte>();
            for (int v = 0; v < mesh.VertexCount; v++)
            {
                var col = v < colors.Length ? colors[v] : Engine.Color.White;
                c[v * 4] = ToByte(col.R); c[v * 4 + 1] = ToByte(col.G); c[v * 4 + 2] = ToByte(col.B); c[v * 4 + 3] = ToByte(col.A);
            }
        }
        int count = mesh.Indices.Length - mesh.Indices.Length % 3;
        GlConvention.FlipWinding(mesh.Indices.AsSpan(0, count), gpu.IndicesAs<ushort>());
    }

    private static void FreeVertexArrays(ref RL.Mesh gpu)
    {
        RL.Raylib.MemFree(gpu.Vertices); gpu.Vertices = null;
        RL.Raylib.MemFree(gpu.Normals); gpu.Normals = null;
        RL.Raylib.MemFree(gpu.TexCoords); gpu.TexCoords = null;
        if (gpu.Colors != null) { RL.Raylib.MemFree(gpu.Colors); gpu.Colors = null; }
    }

    private static void Release(Entry e)
    {
        if (!e.Drawable) return;
        RL.Raylib.UnloadMesh(e.Gpu);
        e.Drawable = false;
        e.Gpu = default;
    }

    private void Evict()
    {
        stale.Clear();
        foreach (var (mesh, e) in entries)
            if (frame - e.LastUsedFrame > EvictAfterFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            Release(entries[mesh]);
            entries.Remove(mesh);
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
