using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

public sealed unsafe partial class SceneRenderer
{

    private void DrawSolid()
    {
        foreach (var c in solid) DrawOne(c);
    }

    private void DrawSeeThrough()
    {
        if (seeThrough.Count == 0) return;
        RL.Rlgl.EnableColorBlend();
        RL.Rlgl.DisableDepthMask();
        // Neighbours in the far-to-near order that share a texture and lighting (the blob shadows of a
        // crowd) blend the same merged or not, so each run of them is one draw.
        seeThroughRun.Clear();
        foreach (var c in seeThrough)
        {
            if (MergeMovingParts && !c.IsBatch && c.Mesh.VertexCount <= merger.MaxMeshVertices)
            {
                var m = c.Material;
                if (seeThroughRun.IndexCount > 0 && (m.MainTexture != runTexture || m.Unlit != runUnlit ||
                    !seeThroughRun.HasRoom(c.Mesh.VertexCount, c.Mesh.Indices.Length)))
                {
                    FlushSeeThroughRun();
                }

                runTexture = m.MainTexture;
                runUnlit = m.Unlit;
                seeThroughRun.Append(c.Mesh, c.World, m.Color, m.MainTextureScale, m.MainTextureOffset);
                continue;
            }
            FlushSeeThroughRun();
            DrawOne(c);
        }
        FlushSeeThroughRun();
        RL.Rlgl.EnableDepthMask();
    }

    private void FlushSeeThroughRun()
    {
        if (seeThroughRun.IndexCount == 0) return;
        DrawStream(seeThroughRun, runTexture, runUnlit);
        seeThroughRun.Clear();
    }

    private void DrawOne(in DrawCommand c)
    {
        if (!meshes.TryGet(c.Mesh, out var gpu)) return;
        var m = c.Material;
        material.Maps[0].Texture = textures.Get(m.MainTexture);
        material.Shader = shader.SetSurface(m.Color, m.MainTextureScale, m.MainTextureOffset, m.Unlit, m.MainTexture != null, m.Pattern, m.PatternCell,
            shader.PointLightsReach(c.Bounds));
        RL.Raylib.DrawMesh(gpu, material, GlConvention.ToShader(c.World));
        Stats.DrawCalls++;
        Stats.Triangles += gpu.TriangleCount;
    }

    private void DrawMerged()
    {
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var batches = merger.Batches;
        for (int i = 0; i < batches.Count; i++)
            DrawStream(batches[i].Stream, batches[i].Texture, batches[i].Unlit);
    }

    private void DrawParticles(RenderWorld world, Camera camera, in Frustum frustum)
    {
        if (world.ParticleEmitters.Count == 0) return;
        particles.Build(world.ParticleEmitters, camera, frustum);
        Stats.Particles += (particles.Blended.VertexCount + particles.Glowing.VertexCount) / 4;
        RL.Rlgl.EnableColorBlend();
        RL.Rlgl.DisableDepthMask();
        RL.Rlgl.DisableBackfaceCulling();
        DrawStream(particles.Blended, particleTexture, unlit: true);
        RL.Rlgl.SetBlendMode(RL.BlendMode.Additive);
        DrawStream(particles.Glowing, particleTexture, unlit: true);
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableDepthMask();
    }

    /// <summary>Draws a stream already in world space through the next free GPU stream mesh.</summary>
    private void DrawStream(VertexStream stream, Texture2D? texture, bool unlit)
    {
        if (stream.IndexCount == 0) return;
        var mesh = Upload(stream);
        material.Maps[0].Texture = textures.Get(texture);
        material.Shader = shader.SetSurface(Color.White, Vector2.One, Vector2.Zero, unlit, texture != null);
        RL.Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
        Stats.DrawCalls++;
        Stats.Triangles += mesh.TriangleCount;
    }

    /// <summary>Sends a stream up through the next free GPU stream mesh; the mesh draws exactly it.</summary>
    private RL.Mesh Upload(VertexStream stream)
    {
        // Frames alternate between two sets of stream meshes, so refilling one never waits on the GPU still reading it.
        var streams = frameParity ? streamsOdd : streamsEven;
        if (streamsUsed == streams.Count) streams.Add(new StreamMesh(stream.MaxVertices, stream.MaxIndices));
        // A particle stream is smaller than a merge stream; a larger stream needs a mesh of its own size.
        var gpu = streams[streamsUsed++];
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var mesh = gpu.Fits(stream) ? gpu.Fill(stream) : Replace(streams, streamsUsed - 1, stream).Fill(stream);
        Stats.UploadMs += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return mesh;
    }

    private static StreamMesh Replace(List<StreamMesh> streams, int index, VertexStream stream)
    {
        streams[index].Dispose();
        streams[index] = new StreamMesh(stream.MaxVertices, stream.MaxIndices);
        return streams[index];
    }
}
