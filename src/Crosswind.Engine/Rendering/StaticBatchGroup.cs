using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>The static renderers that share one batch key, and the batches made from them.</summary>
internal sealed class StaticBatchGroup(Material material, int layer)
{
    public Material Material { get; } = material;

    public int Layer { get; } = layer;

    public List<Renderer> Sources { get; } = [];

    /// <summary>One batch per run of sources that stays under the vertex limit.</summary>
    public List<StaticBatch> Batches { get; } = [];

    public bool Dirty { get; set; } = true;

    public void Build(MeshBuilder builder, int maxVertices)
    {
        int used = 0;
        int start = 0;
        for (int i = 0; i <= Sources.Count; i++)
        {
            int next = i < Sources.Count ? Sources[i].DrawnMesh!.VertexCount : 0;
            bool flush = i == Sources.Count || (builder.VertexCount > 0 && builder.VertexCount + next > maxVertices);
            if (flush && i > start)
            {
                Fill(BatchAt(used++), builder, start, i);
                builder.Clear();
                start = i;
            }
            if (i < Sources.Count) builder.Append(Sources[i].DrawnMesh!, Sources[i].Transform.LocalToWorld);
        }
        builder.Clear();
        // Batches past the ones in use stay empty rather than go, so the GPU copies can be reused.
        for (int i = used; i < Batches.Count; i++) Empty(Batches[i]);
        Dirty = false;
    }

    private StaticBatch BatchAt(int index)
    {
        if (index == Batches.Count) Batches.Add(new StaticBatch(Material, Layer));
        return Batches[index];
    }

    private void Fill(StaticBatch batch, MeshBuilder builder, int from, int to)
    {
        var merged = builder.ToMesh();
        var mesh = batch.Mesh;
        mesh.Name = $"static {Material.Name} ×{to - from}";
        mesh.Positions = merged.Positions;
        mesh.Normals = merged.Normals;
        mesh.UVs = merged.UVs;
        mesh.Colors = merged.Colors;
        mesh.Indices = merged.Indices;
        batch.Bounds = mesh.Bounds;
        batch.SourceCount = to - from;
    }

    private static void Empty(StaticBatch batch)
    {
        batch.Mesh.Positions = [];
        batch.Mesh.Normals = [];
        batch.Mesh.UVs = [];
        batch.Mesh.Colors = null;
        batch.Mesh.Indices = [];
        batch.Bounds = default;
        batch.SourceCount = 0;
    }
}
