using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>A GPU mesh with room for a whole <see cref="VertexStream"/>, refilled each frame it is used.</summary>
internal sealed unsafe class StreamMesh : IDisposable
{
    private RL.Mesh gpu;

    private readonly int maxVertices, maxIndices;

    public StreamMesh(int maxVertices, int maxIndices)
    {
        this.maxVertices = maxVertices;
        this.maxIndices = maxIndices;
        gpu = new RL.Mesh(maxVertices, maxIndices / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocColors();
        gpu.AllocIndices();
        RL.Raylib.UploadMesh(ref gpu, true);
        // Frames refill the GPU buffers from the stream's own arrays, so the native copies only cost
        // memory (about 600 kB a stream); the index array stays because drawing checks it is there.
        GpuMeshUploader.FreeVertexArrays(ref gpu);
        GpuResourceCount.Streams++;
    }

    public bool Fits(VertexStream s) => s.MaxVertices <= maxVertices && s.MaxIndices <= maxIndices;

    /// <summary>Sends the stream's vertices up; the returned mesh draws exactly them.</summary>
    public RL.Mesh Fill(VertexStream s)
    {
        int vc = s.VertexCount;
        fixed (float* p = s.Positions) RL.Raylib.UpdateMeshBuffer(gpu, 0, p, vc * 12, 0);
        fixed (float* t = s.UVs) RL.Raylib.UpdateMeshBuffer(gpu, 1, t, vc * 8, 0);
        fixed (float* n = s.Normals) RL.Raylib.UpdateMeshBuffer(gpu, 2, n, vc * 12, 0);
        fixed (byte* c = s.Colors) RL.Raylib.UpdateMeshBuffer(gpu, 3, c, vc * 4, 0);
        fixed (ushort* i = s.Indices) RL.Raylib.UpdateMeshBuffer(gpu, RL.Mesh.VboIdIndexIndices, i, s.IndexCount * 2, 0);
        var draw = gpu;
        draw.TriangleCount = s.IndexCount / 3;
        return draw;
    }

    public void Dispose()
    {
        RL.Raylib.UnloadMesh(gpu);
        GpuResourceCount.Streams--;
    }
}
