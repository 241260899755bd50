/*
 * Splits the work into one costly Capture and a cheap Render that repeats. Capture takes each
 * camera's draw list, groups it by texture and lighting, and has Merge and Flush turn every group
 * into one or more GPU meshes held as runs of a view. Render then replays the views in camera
 * depth order: clear, solid runs, sky, see-through runs. Matrices and geometry stay as captured,
 * while clear settings and the environment are read anew each frame. Capture must come before
 * Render, which otherwise has no views to draw.
 */
using System.Numerics;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// The lower bound: the first frame's whole draw list, every camera's, merged once into a few static
/// meshes (one run per texture and lighting, solid and see-through apart) and drawn each frame with the
/// scene renderer's own shader and sky. It does no culling, sorting or merging per frame: what is left
/// is the GPU's work for that picture, which a renderer can approach but not beat.
/// </summary>
internal sealed unsafe class BoundRenderer : IDisposable
{
    /// <summary>
    /// Gpu owns the buffers and is what Dispose releases; Mesh is the handle passed to each draw.
    /// </summary>
    private sealed record Run(StreamMesh Gpu, RL.Mesh Mesh, Texture2D? Texture, bool Unlit, bool SeeThrough);

    private sealed class View
    {
        public Camera Camera = null!;
        /// <summary>
        /// Fixed at capture together with Eye, so turning the camera later does not change the
        /// picture drawn here.
        /// </summary>
        public Matrix4x4 ViewProjection;
        public Vector3 Eye;
        public readonly List<Run> Runs = [];
    }

    private readonly SurfaceShader shader = new();
    private readonly SkyPass sky = new();
    private readonly GpuTextureCache textures = new();
    private readonly List<View> views = [];
    private RL.Material material = RL.Raylib.LoadMaterialDefault();

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Takes in what every camera of <paramref name="world"/> sees now and merges it for good.</summary>
    public void Capture(RenderWorld world, int width, int height)
    {
        var cameras = new List<Camera>();
        world.GetCamerasByDepth(cameras);
        var commands = new List<DrawCommand>();
        foreach (var camera in cameras)
        {
            var view = new View { Camera = camera, ViewProjection = GlConvention.ViewProjection(camera, width, height), Eye = camera.Transform.Position };
            world.GetDrawList(camera, new Frustum(view.ViewProjection), commands);
            foreach (bool seeThrough in (bool[])[false, true])
            {
                // Colour, texture scale and offset are missing from the key because Merge hands
                // them to the vertex stream. Two red and blue walls with the same texture and
                // lighting therefore share a run. The query is lazy but is used up here, before
                // the command list is filled for the next camera.
                foreach (var group in commands.Where(c => c.Material.Transparent == seeThrough).GroupBy(c => (c.Material.MainTexture, c.Material.Unlit)))
                    Merge(view, group, group.Key.MainTexture, group.Key.Unlit, seeThrough);
            }

            views.Add(view);
        }
    }

    private static void Merge(View view, IEnumerable<DrawCommand> commands, Texture2D? texture, bool unlit, bool seeThrough)
    {
        // Raylib meshes use 16-bit indices, which limits how many vertices one run can address.
        var stream = new VertexStream(ushort.MaxValue);
        foreach (var c in commands)
        {
            var m = c.Material;
            // A failed append means the stream is full, so it is flushed and the same command is
            // tried again on an empty one. If two meshes of 40,000 vertices meet, the second
            // exceeds 65,535 and starts a new run. A second failure means the mesh cannot fit even
            // alone, so it is reported and left out.
            if (stream.Append(c.Mesh, c.World, m.Color, m.MainTextureScale, m.MainTextureOffset)) continue;
            Flush(view, stream, texture, unlit, seeThrough);
            stream = new VertexStream(ushort.MaxValue);
            if (!stream.Append(c.Mesh, c.World, m.Color, m.MainTextureScale, m.MainTextureOffset))
                Console.Error.WriteLine($"bound: mesh '{c.Mesh.Name}' ({c.Mesh.VertexCount} vertices) is too large to merge; the bound leaves it out");
        }
        Flush(view, stream, texture, unlit, seeThrough);
    }

    private static void Flush(View view, VertexStream stream, Texture2D? texture, bool unlit, bool seeThrough)
    {
        // The stream is empty when its only candidate was too large; no run is made then.
        if (stream.IndexCount == 0) return;
        var gpu = new StreamMesh(stream.MaxVertices, stream.MaxIndices);
        view.Runs.Add(new Run(gpu, gpu.Fill(stream), texture, unlit, seeThrough));
    }

    public void Render(RenderWorld world)
    {
        DrawCalls = Triangles = 0;
        // Draws whatever Raylib still has batched before the state changes below can affect it.
        RL.Rlgl.DrawRenderBatchActive();
        foreach (var view in views)
        {
            var env = world.Environment;
            switch (view.Camera.ClearFlags)
            {
                case CameraClearFlags.Skybox: RL.Raylib.ClearBackground(SceneRenderer.ToRaylib(env.SkyHorizonColor)); break;
                case CameraClearFlags.SolidColor: RL.Raylib.ClearBackground(SceneRenderer.ToRaylib(view.Camera.BackgroundColor)); break;
                // Keeps the colours of the views drawn before, so this camera's picture lands on
                // top of them.
                case CameraClearFlags.DepthOnly: GlNative.ClearDepth(); break;
            }
            RL.Rlgl.EnableDepthTest();
            RL.Rlgl.EnableDepthMask();
            RL.Rlgl.EnableBackfaceCulling();
            RL.Rlgl.DisableColorBlend();
            shader.SetCamera(view.ViewProjection, view.Eye, world);
            material.Shader = shader.Shader;
            foreach (var run in view.Runs) if (!run.SeeThrough) Draw(run);
            // The sky comes after the solid runs and before the see-through ones, which need it in
            // place to blend over it.
            if (view.Camera.ClearFlags == CameraClearFlags.Skybox)
            {
                sky.Draw(view.ViewProjection, view.Eye, env);
                DrawCalls++;
            }
            RL.Rlgl.EnableColorBlend();
            // See-through surfaces are still tested against solid depth but write none, so they do
            // not hide one another.
            RL.Rlgl.DisableDepthMask();
            material.Shader = shader.Shader;
            foreach (var run in view.Runs) if (run.SeeThrough) Draw(run);
            // OpenGL depth clears obey the depth mask, so it must be on again before the next
            // view, or the next frame, clears.
            RL.Rlgl.EnableDepthMask();
        }
        RL.Rlgl.DisableDepthTest();
        RL.Rlgl.EnableColorBlend();
    }

    private void Draw(Run run)
    {
        material.Maps[0].Texture = textures.Get(run.Texture);
        // Neutral values, since tint and texture placement were already given to the stream during
        // the merge.
        shader.SetSurface(Color.White, Vector2.One, Vector2.Zero, run.Unlit, run.Texture != null);
        RL.Raylib.DrawMesh(run.Mesh, material, Matrix4x4.Identity);
        DrawCalls++;
        Triangles += run.Mesh.TriangleCount;
    }

    public void Dispose()
    {
        foreach (var run in views.SelectMany(v => v.Runs)) run.Gpu.Dispose();
        textures.Dispose();
        sky.Dispose();
        shader.Dispose();
        // Frees only the map array. Raylib's UnloadMaterial would also unload the shader and
        // texture, which their own holders release above.
        RL.Raylib.MemFree(material.Maps);
    }
}
