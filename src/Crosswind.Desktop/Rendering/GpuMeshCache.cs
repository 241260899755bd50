using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes: uploaded on first use, again when the mesh's version changes, and
/// freed when a mesh has gone unused for a while (removed objects, rebuilt batches, unloaded scenes).
/// </summary>
public sealed class GpuMeshCache(IGpuUploader<Mesh, RL.Mesh> uploader) : IDisposable
{
    private readonly GpuCopyBook<Mesh, RL.Mesh> book = new(uploader);

    public GpuMeshCache() : this(new GpuMeshUploader())
    {
    }

    /// <summary>Meshes with an entry, drawable or not.</summary>
    public int Count => book.Count;

    /// <summary>GPU meshes held right now.</summary>
    public int Held => book.Held;

    public int Uploads => book.Uploads;

    /// <summary>
    /// Makes room to evict <paramref name="meshes"/> more meshes than are held now, so the first sweep after a
    /// level loads (the menu's meshes going) allocates nothing mid-level. Called when a scene is loaded.
    /// </summary>
    public void Reserve(int meshes) => book.Reserve(meshes);

    /// <summary>Counts a frame; meshes unused for long are freed now and then, and the pages they held handed back.</summary>
    public void BeginFrame()
    {
        if (book.BeginFrame()) GpuHeapTrim.Trim();
    }

    /// <summary>The GPU mesh for <paramref name="mesh"/>, uploading it if needed; false if it cannot be drawn.</summary>
    public bool TryGet(Mesh mesh, out RL.Mesh gpu) => book.TryGet(mesh, out gpu);

    public void Dispose() => book.Dispose();
}
