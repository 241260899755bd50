using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// Merges the small solid meshes of a draw list (character parts, cars, props, small static batches) into a few vertex
/// streams each frame, so hundreds of moving parts cost a handful of draw calls. The material's colour
/// and texture placement are written into the vertices; meshes of different textures or lighting
/// stay apart, and patterned surfaces (facades, water) are not merged: their pattern is per draw. Streams are made when a scene loads (<see cref="Prepare(IEnumerable{Renderer}, IEnumerable{StaticBatch}, int)"/>) and kept between frames,
/// so a steady scene allocates nothing, even when a new texture shows up mid-level.
/// </summary>
public sealed class DynamicBatcher
{
    private readonly List<MergedBatch> pool = [];
    private readonly List<MergedBatch> active = [];
    private readonly HashSet<(Texture2D?, bool)> keys = [];

    /// <summary>Larger meshes are drawn on their own: copying them every frame costs more than a draw call.</summary>
    public int MaxMeshVertices { get; set; } = 600;

    /// <summary>This frame's merged batches.</summary>
    public IReadOnlyList<MergedBatch> Batches => active;

    /// <summary>
    /// Whether <paramref name="command"/> can be merged: a solid, small mesh, moving or a small static
    /// batch (a street split into many cells leaves dozens of tiny batches, each a draw of its own).
    /// </summary>
    public bool CanMerge(in DrawCommand command) =>
        !command.Material.Transparent && command.Material.Pattern == SurfacePattern.None && command.Mesh.VertexCount <= MaxMeshVertices;

    /// <summary>Batches made so far, in use or waiting.</summary>
    public int Capacity => pool.Count + active.Count;

    /// <summary>
    /// Makes enough batches for a scene: one per texture and lighting pair its mergeable renderers
    /// use (shown or not), plus room for <paramref name="shownVertices"/> merged vertices at once.
    /// Returns the number of batches now made.
    /// </summary>
    public int Prepare(IEnumerable<Renderer> renderers, int shownVertices) => Prepare(renderers, [], shownVertices);

    /// <summary>As <see cref="Prepare(IEnumerable{Renderer}, int)"/>, counting the small static batches' texture and lighting pairs too.</summary>
    public int Prepare(IEnumerable<Renderer> renderers, IEnumerable<StaticBatch> batches, int shownVertices)
    {
        keys.Clear();
        foreach (var r in renderers)
        {
            if (r.DrawnMesh is { } mesh && r.Material is { Transparent: false, Pattern: SurfacePattern.None } m && !r.IsStatic && mesh.VertexCount <= MaxMeshVertices)
                keys.Add((m.MainTexture, m.Unlit));
        }

        foreach (var b in batches)
            if (!b.Material.Transparent && b.Material.Pattern == SurfacePattern.None && b.Mesh.VertexCount <= MaxMeshVertices) keys.Add((b.Material.MainTexture, b.Material.Unlit));
        int wanted = keys.Count + shownVertices / VertexStream.StandardSize + 1;
        while (Capacity < wanted) pool.Add(new MergedBatch());
        return Capacity;
    }

    public void Begin()
    {
        foreach (var b in active)
        {
            b.Stream.Clear();
            b.SourceCount = 0;
            pool.Add(b);
        }
        active.Clear();
    }

    public void Add(in DrawCommand command)
    {
        var m = command.Material;
        var texture = m.MainTexture;
        var batch = Find(texture, m.Unlit, command.Mesh);
        batch.Stream.Append(command.Mesh, command.World, m.Color, m.MainTextureScale, m.MainTextureOffset);
        batch.SourceCount++;
    }

    private MergedBatch Find(Texture2D? texture, bool unlit, Mesh mesh)
    {
        // The last matching batch is the one still filling; earlier ones are full.
        for (int i = active.Count - 1; i >= 0; i--)
        {
            var b = active[i];
            if (b.Texture != texture || b.Unlit != unlit) continue;
            if (b.Stream.HasRoom(mesh.VertexCount, mesh.Indices.Length)) return b;
            break;
        }
        MergedBatch next;
        if (pool.Count > 0)
        {
            next = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }
        else
        {
            next = new MergedBatch();
        }

        next.Texture = texture;
        next.Unlit = unlit;
        active.Add(next);
        return next;
    }
}
