using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Merges static renderers of the same material and layer into a few world-space meshes, one set per
/// square ground cell so culling still throws away what is out of view, each under the vertex limit
/// of 16-bit indices. Hiding or showing a static renderer marks its group, which is rebuilt before
/// the next draw.
/// </summary>
public sealed class StaticBatcher
{
    private readonly Dictionary<(Material, int, int, int), StaticBatchGroup> groups = [];
    private readonly List<StaticBatchGroup> groupList = [];
    private readonly List<StaticBatch> batches = [];
    private readonly MeshBuilder builder = new();
    private bool anyDirty;

    /// <summary>Side of a ground cell in metres.</summary>
    public float CellSize { get; set; } = 100f;

    /// <summary>Most vertices in one batch (16-bit indices reach 65 535).</summary>
    public int MaxVertices { get; set; } = 65000;

    /// <summary>Whether <see cref="Rebuild"/> has run, so newly shown static renderers join a batch.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Every batch with something in it, rebuilt first where needed.</summary>
    public IReadOnlyList<StaticBatch> Batches
    {
        get
        {
            Refresh();
            return batches;
        }
    }

    /// <summary>Starts over from <paramref name="renderers"/>: every visible static one is merged.</summary>
    public void Rebuild(IReadOnlyList<Renderer> renderers)
    {
        Reset();
        IsBuilt = true;
        for (int i = 0; i < renderers.Count; i++) Add(renderers[i]);
        Refresh();
    }

    /// <summary>Forgets every batch; static renderers draw one by one until the next <see cref="Rebuild"/>.</summary>
    public void Reset()
    {
        foreach (var g in groupList)
            foreach (var r in g.Sources) r.Group = null;
        groups.Clear();
        groupList.Clear();
        batches.Clear();
        IsBuilt = false;
        anyDirty = false;
    }

    /// <summary>A renderer was shown: a static one joins its group.</summary>
    public void Add(Renderer r)
    {
        if (!IsBuilt || !r.IsStatic || r.Group != null || !Mergeable(r)) return;
        var pos = r.Bounds.Center;
        var key = (r.Material!, r.SceneObject.Layer, (int)MathF.Floor(pos.X / CellSize), (int)MathF.Floor(pos.Z / CellSize));
        if (!groups.TryGetValue(key, out var group))
        {
            group = new StaticBatchGroup(key.Item1, key.Item2);
            groups.Add(key, group);
            groupList.Add(group);
        }
        group.Sources.Add(r);
        r.Group = group;
        MarkDirty(group);
    }

    /// <summary>A renderer was hidden: its group is rebuilt without it.</summary>
    public void Remove(Renderer r)
    {
        var group = r.Group;
        if (group == null) return;
        group.Sources.Remove(r);
        r.Group = null;
        MarkDirty(group);
    }

    /// <summary>Rebuilds the groups that changed.</summary>
    public void Refresh()
    {
        if (!anyDirty) return;
        anyDirty = false;
        batches.Clear();
        foreach (var g in groupList)
        {
            if (g.Dirty) g.Build(builder, MaxVertices);
            foreach (var b in g.Batches)
                if (!b.IsEmpty) batches.Add(b);
        }
    }

    private void MarkDirty(StaticBatchGroup group)
    {
        group.Dirty = true;
        anyDirty = true;
    }

    private bool Mergeable(Renderer r) =>
        r.DrawnMesh is { VertexCount: > 0 } mesh && mesh.VertexCount <= MaxVertices && r.Material != null;
}
