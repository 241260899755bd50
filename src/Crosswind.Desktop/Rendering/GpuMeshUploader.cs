/*
 * Builds Raylib meshes from engine meshes for GpuCopyBook, which compares versions and decides
 * when to upload or free. Refresh declines every time, so a changed mesh is released and uploaded
 * whole. Each successful upload raises the shared mesh count and each release lowers it, so the
 * two must stay paired.
 */
using Crosswind.Engine.Diagnostics;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>Uploads engine meshes through Raylib, with 16-bit indices and the GL winding.</summary>
public sealed unsafe class GpuMeshUploader : IGpuUploader<Mesh, RL.Mesh>
{
    public int VersionOf(Mesh mesh) => mesh.Version;

    public bool Refresh(Mesh mesh, ref RL.Mesh gpu) => false;

    public bool Upload(Mesh mesh, out RL.Mesh gpu)
    {
        if (!TryUpload(mesh, out gpu)) return false;
        GpuResourceCount.Meshes++;
        return true;
    }

    public void Release(RL.Mesh gpu)
    {
        RL.Raylib.UnloadMesh(gpu);
        GpuResourceCount.Meshes--;
    }

    private static bool TryUpload(Mesh mesh, out RL.Mesh gpu)
    {
        gpu = default;
        int vc = mesh.VertexCount;
        // Returning before any allocation leaves nothing to free. The book still records the
        // version, so a refused mesh is not retried, nor its warning repeated, until that version
        // changes.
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
            // Normals or UVs shorter than the positions are padded, with straight up and (0, 0).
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
        // Drops a trailing partial triangle to match the triangle count allocated: 8 indices give
        // 2 triangles, so 6 are copied.
        int count = mesh.Indices.Length - mesh.Indices.Length % 3;
        GlConvention.FlipWinding(mesh.Indices.AsSpan(0, count), gpu.IndicesAs<ushort>());
    }

    /// <summary>Frees a mesh's CPU-side vertex arrays once the GPU holds them; the index array stays.</summary>
    internal static void FreeVertexArrays(ref RL.Mesh gpu)
    {
        // Each pointer is nulled after freeing because UnloadMesh later frees whatever arrays the
        // mesh still points to.
        RL.Raylib.MemFree(gpu.Vertices); gpu.Vertices = null;
        RL.Raylib.MemFree(gpu.Normals); gpu.Normals = null;
        RL.Raylib.MemFree(gpu.TexCoords); gpu.TexCoords = null;
        if (gpu.Colors != null) { RL.Raylib.MemFree(gpu.Colors); gpu.Colors = null; }
    }

    /// <summary>
    /// Rounds to nearest, then clamps: 0.5 gives 128, and 1.2 gives 306, held to 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
