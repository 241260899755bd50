/*
 * Draws the main camera's view straight from the live world each frame, with one draw call per
 * renderer. Render paints the background in 2D, sets up the 3D camera, then walks the renderers,
 * fetching meshes and textures from caches that last until Dispose. A single material is reused by
 * overwriting its map before each draw.
 */
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using RL = Raylib_cs;

namespace Crosswind.RenderBench;

/// <summary>
/// The comparison: every renderer drawn with its own DrawMesh call through Raylib's own shader and
/// camera set-up, no culling, no merging. Same meshes, same textures, same view; people at full detail.
/// </summary>
internal sealed unsafe class NaiveRenderer : IDisposable
{
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures = new();
    private RL.Material material = RL.Raylib.LoadMaterialDefault();

    public int DrawCalls { get; private set; }

    public void Render(Runtime runtime, int width, int height)
    {
        var world = runtime.Rendering;
        var camera = world.MainCamera;
        DrawCalls = 0;
        var env = world.Environment;
        RL.Raylib.ClearBackground(SceneRenderer.ToRaylib(env.SkyHorizonColor));
        RL.Raylib.DrawRectangleGradientV(0, 0, width, height / 2, SceneRenderer.ToRaylib(env.SkyTopColor), SceneRenderer.ToRaylib(env.SkyHorizonColor));
        // Without a main camera only the background is drawn, and the count stays 0.
        if (camera == null) return;
        var pos = camera.Transform.Position;
        RL.Raylib.BeginMode3D(new RL.Camera3D(pos, pos + camera.Forward, camera.Transform.Up, camera.FieldOfView, RL.CameraProjection.Perspective));
        // The cast avoids integer division: 1280 / 720 gives about 1.78, not 1.
        var proj = Engine.Rendering.Camera.Projection(camera.FieldOfView, (float)width / height, camera.NearClip, camera.FarClip);
        // Must follow BeginMode3D, which loads matrices of its own; these replace them with the
        // engine camera's projection and view.
        RL.Rlgl.SetMatrixProjection(GlConvention.ToShader(proj));
        RL.Rlgl.SetMatrixModelView(GlConvention.ToShader(camera.ViewMatrix));
        foreach (var r in world.Renderers)
        {
            // Skips the far-detail versions, so people appear at full detail.
            if (r.IsFarDetail) continue;
            var mesh = r.DrawnMesh;
            var m = r.Material;
            if (mesh == null || m == null || !meshes.TryGet(mesh, out var gpu)) continue;
            material.Maps[0].Texture = textures.Get(m.MainTexture);
            material.Maps[0].Color = SceneRenderer.ToRaylib(m.Color);
            RL.Raylib.DrawMesh(gpu, material, GlConvention.ToShader(r.Transform.LocalToWorld));
            DrawCalls++;
        }
        RL.Raylib.EndMode3D();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        // Frees the map array alone, as the texture in it belongs to the cache.
        RL.Raylib.MemFree(material.Maps);
    }
}
