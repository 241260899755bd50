using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Triangle geometry in an object's own space. A front face lists its corners so that
/// Cross(b − a, c − a) points out of the surface (the desktop turns that into its own winding).
/// Every change goes through a setter or <see cref="MarkChanged"/>, which bumps <see cref="Version"/>
/// so the GPU copy is refreshed.
/// </summary>
public sealed class Mesh
{
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private Color[]? colors;
    private int[] indices = [];

    /// <summary>An empty mesh.</summary>
    public Mesh(string name = "mesh") => Name = name;

    /// <summary>The mesh's name, for the log.</summary>
    public string Name { get; set; }

    /// <summary>The vertex positions; setting them marks the mesh changed.</summary>
    public Vector3[] Positions { get => positions; set { positions = value; MarkChanged(); } }

    /// <summary>The vertex normals; setting them marks the mesh changed.</summary>
    public Vector3[] Normals { get => normals; set { normals = value; MarkChanged(); } }

    /// <summary>Texture coordinates; (0, 0) is the first pixel row of a texture.</summary>
    public Vector2[] UVs { get => uvs; set { uvs = value; MarkChanged(); } }

    /// <summary>Per-vertex colours multiplied into the material colour; null means white.</summary>
    public Color[]? Colors { get => colors; set { colors = value; MarkChanged(); } }

    /// <summary>Three corners per triangle, indexing the vertex arrays.</summary>
    public int[] Indices { get => indices; set { indices = value; MarkChanged(); } }

    /// <summary>How many vertices the mesh has.</summary>
    public int VertexCount => positions.Length;

    /// <summary>How many triangles the mesh has.</summary>
    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around every vertex, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Counts changes; renderers compare it to know when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing into the arrays in place.</summary>
    public void MarkChanged()
    {
        Version++;
        RecalculateBounds();
    }

    private void RecalculateBounds()
    {
        if (positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = positions[0], max = positions[0];
        for (int i = 1; i < positions.Length; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }
}
