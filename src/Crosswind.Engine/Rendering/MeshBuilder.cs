using System.Numerics;

namespace Crosswind.Engine.Rendering;

/// <summary>
/// Builds low-poly meshes from boxes, spheres, cylinders, capsules and planes. Every face gets its
/// own corners with the face's normal (flat shading), and faces point outward. Vertices take the
/// current <see cref="VertexColor"/>; texture coordinates run 0–1 over each face unless
/// <see cref="MetreUVs"/> asks for one unit per metre (for tiled textures such as windows).
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private bool anyColor;

    /// <summary>Colour given to the vertices added from now on.</summary>
    public Color VertexColor { get; set; } = Color.White;

    /// <summary>Box and plane faces get one texture unit per metre instead of 0–1.</summary>
    public bool MetreUVs { get; set; }

    /// <summary>How many vertices are added so far.</summary>
    public int VertexCount => positions.Count;

    /// <summary>How many indices are added so far.</summary>
    public int IndexCount => indices.Count;

    /// <summary>Forgets everything added, to build again.</summary>
    public MeshBuilder Clear()
    {
        positions.Clear(); normals.Clear(); uvs.Clear(); colors.Clear(); indices.Clear();
        anyColor = false;
        return this;
    }

    /// <summary>A flat four-cornered face; its normal is Cross(b − a, c − a).</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        AddQuad(a, b, c, d, new(0, 0), new(0, 1), new(1, 1), new(1, 0));

    /// <summary>Adds a quad a-b-c-d with its texture coordinates, as two triangles.</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud)
    {
        var n = FaceNormal(a, b, c);
        int i = positions.Count;
        AddVertex(a, n, ua); AddVertex(b, n, ub); AddVertex(c, n, uc); AddVertex(d, n, ud);
        indices.Add(i); indices.Add(i + 1); indices.Add(i + 2);
        indices.Add(i); indices.Add(i + 2); indices.Add(i + 3);
        return this;
    }

    /// <summary>A flat triangle; its normal is Cross(b − a, c − a).</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector2 ua = default, Vector2 ub = default, Vector2 uc = default)
    {
        var n = FaceNormal(a, b, c);
        int i = positions.Count;
        AddVertex(a, n, ua); AddVertex(b, n, ub); AddVertex(c, n, uc);
        indices.Add(i); indices.Add(i + 1); indices.Add(i + 2);
        return this;
    }

    /// <summary>Copies a mesh in, moved by <paramref name="transform"/> (row vectors: v × M).</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 transform)
    {
        int start = positions.Count;
        var normalMatrix = NormalMatrix(transform);
        var meshColors = mesh.Colors;
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[v], transform));
            normals.Add(v < mesh.Normals.Length ? SafeNormalize(Vector3.TransformNormal(mesh.Normals[v], normalMatrix)) : Vector3.UnitY);
            uvs.Add(v < mesh.UVs.Length ? mesh.UVs[v] : default);
            var c = meshColors != null && v < meshColors.Length ? meshColors[v] * VertexColor : VertexColor;
            colors.Add(c);
            anyColor |= c != Color.White;
        }
        // A mirroring transform turns faces inside out; swapping two corners turns them back.
        bool mirrored = transform.GetDeterminant() < 0f;
        var src = mesh.Indices;
        for (int t = 0; t + 2 < src.Length; t += 3)
        {
            indices.Add(start + src[t]);
            indices.Add(start + (mirrored ? src[t + 2] : src[t + 1]));
            indices.Add(start + (mirrored ? src[t + 1] : src[t + 2]));
        }
        return this;
    }

    /// <summary>A mesh of everything added.</summary>
    public Mesh ToMesh(string name = "mesh")
    {
        var mesh = new Mesh(name);
        mesh.Positions = [.. positions];
        mesh.Normals = [.. normals];
        mesh.UVs = [.. uvs];
        mesh.Colors = anyColor ? [.. colors] : null;
        mesh.Indices = [.. indices];
        return mesh;
    }

    /// <summary>The matrix that carries normals along with <paramref name="m"/>: the inverse transpose of its 3 × 3 part.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 m)
    {
        var linear = m with { M41 = 0, M42 = 0, M43 = 0 };
        return Matrix4x4.Invert(linear, out var inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;
    }

    private void AddVertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        positions.Add(p);
        normals.Add(n);
        uvs.Add(uv);
        colors.Add(VertexColor);
        anyColor |= VertexColor != Color.White;
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => SafeNormalize(Vector3.Cross(b - a, c - a));

    private static Vector3 SafeNormalize(Vector3 v)
    {
        float len = v.Length();
        return len > 1e-12f ? v / len : Vector3.UnitY;
    }
}
