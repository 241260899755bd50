using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// A fixed-size staging area of GL-ready vertices (16-bit indices, GL winding) that meshes are
/// merged into each frame. Made once, refilled without allocating.
/// </summary>
public sealed class VertexStream
{
    /// <summary>
    /// The size every stream of the renderer shares, so any GPU stream mesh takes any stream and none
    /// is ever replaced mid-level: 16k vertices, about 650 kB on each side.
    /// </summary>
    public const int StandardSize = 16384;

    public VertexStream(int maxVertices = StandardSize)
    {
        MaxVertices = Math.Min(maxVertices, ushort.MaxValue);
        MaxIndices = MaxVertices * 2;
        Positions = new float[MaxVertices * 3];
        Normals = new float[MaxVertices * 3];
        UVs = new float[MaxVertices * 2];
        Colors = new byte[MaxVertices * 4];
        Indices = new ushort[MaxIndices];
    }

    public int MaxVertices { get; }

    public int MaxIndices { get; }

    public float[] Positions { get; }

    public float[] Normals { get; }

    public float[] UVs { get; }

    public byte[] Colors { get; }

    public ushort[] Indices { get; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public void Clear() => VertexCount = IndexCount = 0;

    public bool HasRoom(int vertices, int indices) => VertexCount + vertices <= MaxVertices && IndexCount + indices <= MaxIndices;

    /// <summary>
    /// Copies a mesh in at <paramref name="world"/>, its colours multiplied by <paramref name="tint"/> and
    /// its texture coordinates placed by <paramref name="uvScale"/> and <paramref name="uvOffset"/>.
    /// False (and nothing written) when it does not fit.
    /// </summary>
    public bool Append(Mesh mesh, in Matrix4x4 world, Color tint, Vector2 uvScale, Vector2 uvOffset)
    {
        int vc = mesh.VertexCount, ic = mesh.Indices.Length;
        if (!HasRoom(vc, ic)) return false;
        var normalMatrix = MeshBuilder.NormalMatrix(world);
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var uvs = mesh.UVs;
        var colors = mesh.Colors;
        int b = VertexCount;
        for (int v = 0; v < vc; v++)
        {
            var p = Vector3.Transform(positions[v], world);
            // Left unnormalised: the surface shader normalises every normal it is handed.
            var n = v < normals.Length ? Vector3.TransformNormal(normals[v], normalMatrix) : Vector3.UnitY;
            var uv = v < uvs.Length ? uvs[v] * uvScale + uvOffset : uvOffset;
            var c = colors != null && v < colors.Length ? colors[v] * tint : tint;
            Write(b + v, p, n, uv, c);
        }
        bool mirrored = world.GetDeterminant() < 0f;
        var src = mesh.Indices;
        int o = IndexCount;
        for (int t = 0; t + 2 < ic; t += 3)
        {
            // GL winding is the engine's with two corners swapped; a mirroring matrix swaps them back.
            Indices[o + t] = (ushort)(b + src[t]);
            Indices[o + t + 1] = (ushort)(b + (mirrored ? src[t + 1] : src[t + 2]));
            Indices[o + t + 2] = (ushort)(b + (mirrored ? src[t + 2] : src[t + 1]));
        }
        VertexCount += vc;
        IndexCount += ic - ic % 3;
        return true;
    }

    /// <summary>
    /// Copies a mesh in at <paramref name="world"/> for the highlight pass: in place of each normal it
    /// stores the direction from <paramref name="centre"/> to the vertex, along which the pass inflates
    /// the shape (corners move apart together, so an inflated box has no gaps at its edges).
    /// </summary>
    public bool AppendOutward(Mesh mesh, in Matrix4x4 world, Vector3 centre, Color color)
    {
        int vc = mesh.VertexCount, ic = mesh.Indices.Length;
        if (!HasRoom(vc, ic)) return false;
        var positions = mesh.Positions;
        int b = VertexCount;
        for (int v = 0; v < vc; v++)
        {
            var p = Vector3.Transform(positions[v], world);
            var away = p - centre;
            float length = away.Length();
            Write(b + v, p, length > 1e-5f ? away / length : Vector3.UnitY, Vector2.Zero, color);
        }
        var src = mesh.Indices;
        int o = IndexCount;
        for (int t = 0; t + 2 < ic; t += 3)
        {
            Indices[o + t] = (ushort)(b + src[t]);
            Indices[o + t + 1] = (ushort)(b + src[t + 2]);
            Indices[o + t + 2] = (ushort)(b + src[t + 1]);
        }
        VertexCount += vc;
        IndexCount += ic - ic % 3;
        return true;
    }

    /// <summary>A camera-facing square (two triangles) of half-size <paramref name="half"/> along the given axes.</summary>
    public bool AppendBillboard(Vector3 centre, Vector3 right, Vector3 up, float half, Color color)
    {
        if (!HasRoom(4, 6)) return false;
        int b = VertexCount;
        var n = Vector3.Normalize(Vector3.Cross(up, right));
        var r = right * half;
        var u = up * half;
        Write(b, centre - r - u, n, new(0, 1), color);
        Write(b + 1, centre - r + u, n, new(0, 0), color);
        Write(b + 2, centre + r + u, n, new(1, 0), color);
        Write(b + 3, centre + r - u, n, new(1, 1), color);
        // Corners run clockwise as the camera sees them, so the GL order is the reverse.
        int o = IndexCount;
        Indices[o] = (ushort)b; Indices[o + 1] = (ushort)(b + 2); Indices[o + 2] = (ushort)(b + 1);
        Indices[o + 3] = (ushort)b; Indices[o + 4] = (ushort)(b + 3); Indices[o + 5] = (ushort)(b + 2);
        VertexCount += 4;
        IndexCount += 6;
        return true;
    }

    private void Write(int i, Vector3 p, Vector3 n, Vector2 uv, Color c)
    {
        Positions[i * 3] = p.X; Positions[i * 3 + 1] = p.Y; Positions[i * 3 + 2] = p.Z;
        Normals[i * 3] = n.X; Normals[i * 3 + 1] = n.Y; Normals[i * 3 + 2] = n.Z;
        UVs[i * 2] = uv.X; UVs[i * 2 + 1] = uv.Y;
        Colors[i * 4] = ToByte(c.R); Colors[i * 4 + 1] = ToByte(c.G); Colors[i * 4 + 2] = ToByte(c.B); Colors[i * 4 + 3] = ToByte(c.A);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
