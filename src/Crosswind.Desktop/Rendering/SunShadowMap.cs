using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using RL = Raylib_cs;

namespace Crosswind.Desktop.Rendering;

/// <summary>
/// The sun's depth map of the static world: a sampleable depth texture on a framebuffer of its own,
/// drawn from the sun with front faces culled (what the sun sees is the back of each solid, so lit
/// faces do not shadow themselves). People and moving things do not cast into it; they keep their
/// blob shadows. Drawn only when <see cref="ShadowFraming"/> says so, before any scene target is bound.
/// </summary>
internal sealed unsafe class SunShadowMap : IDisposable
{
    /// <summary>Texels on a side.</summary>
    public const int Size = 1024;

    /// <summary>Depth (0..1 over the map's range) a lookup gives a surface's benefit of the doubt.</summary>
    public const float DepthBias = 0.0004f;

    private const int CullFront = 0, CullBack = 1;
    private readonly uint framebuffer, depth;
    private readonly RL.RenderTexture2D target;
    private readonly RL.Shader shader;
    private readonly RL.Material material;
    private readonly int lightViewProj;

    public SunShadowMap()
    {
        framebuffer = RL.Rlgl.LoadFramebuffer();
        depth = RL.Rlgl.LoadTextureDepth(Size, Size, false);
        RL.Rlgl.FramebufferAttach(framebuffer, depth, RL.FramebufferAttachType.Depth, RL.FramebufferAttachTextureType.Texture2D, 0);
        bool complete = RL.Rlgl.FramebufferComplete(framebuffer);
        // BeginTextureMode takes its viewport from the colour texture's size, so it carries the map's.
        var texture = new RL.Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = RL.PixelFormat.UncompressedGrayscale };
        target = new RL.RenderTexture2D { Id = framebuffer, Texture = texture, Depth = texture };
        DepthTexture = texture;
        shader = RL.Raylib.LoadShaderFromMemory(ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        lightViewProj = RL.Raylib.GetShaderLocation(shader, "lightViewProj");
        material = RL.Raylib.LoadMaterialDefault();
        material.Shader = shader;
        IsValid = complete && depth != 0 && shader.Id != RL.Rlgl.GetShaderIdDefault() && lightViewProj >= 0;
    }

    /// <summary>False when the GL could not make the map; surfaces then draw without sun shadows.</summary>
    public bool IsValid { get; }

    /// <summary>The depth texture, for the surface programs to sample.</summary>
    public RL.Texture2D DepthTexture { get; }

    /// <summary>Where the map looks.</summary>
    public ShadowFraming Framing { get; } = new();

    /// <summary>Times the map was drawn.</summary>
    public int Redraws { get; private set; }

    /// <summary>A number that changes whenever the static batches or the set of renderers do (shown, hidden or rebuilt pieces).</summary>
    public static long Stamp(IReadOnlyList<StaticBatch> batches, int renderers)
    {
        long s = batches.Count * 7919L + renderers;
        for (int i = 0; i < batches.Count; i++) s = s * 31 + batches[i].Mesh.Version + batches[i].Mesh.GetHashCode();
        return s;
    }

    /// <summary>Draws the solid static batches into the map from the sun; returns the triangles drawn.</summary>
    public int Draw(IReadOnlyList<StaticBatch> batches, GpuMeshCache meshes)
    {
        Redraws++;
        RL.Rlgl.DrawRenderBatchActive();
        RL.Raylib.BeginTextureMode(target);
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.EnableDepthMask();
        GlNative.ClearDepth();
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.SetCullFace(CullFront);
        RL.Raylib.SetShaderValueMatrix(shader, lightViewProj, GlConvention.ToShader(Framing.LightViewProjection));
        // The map's square is turned toward the sun, and a tall caster's shadow reaches in from outside it.
        float reach = Framing.HalfSize * 1.5f + 80f;
        var covered = new Bounds(Framing.Centre, new Vector3(reach, ShadowFraming.DepthHalfRange, reach));
        int triangles = 0;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            var m = b.Material;
            if (Casts(m) && Overlaps(b.Bounds, covered)) triangles += DrawOne(b.Mesh, Matrix4x4.Identity, meshes);
        }
        RL.Rlgl.SetCullFace(CullBack);
        RL.Raylib.EndTextureMode();
        return triangles;
    }

    private int DrawOne(Mesh mesh, in Matrix4x4 model, GpuMeshCache meshes)
    {
        if (!meshes.TryGet(mesh, out var gpu)) return 0;
        RL.Raylib.DrawMesh(gpu, material, model);
        return gpu.TriangleCount;
    }

    // Glass, glows (lamps, the sun's disc) and water let the light through.
    private static bool Casts(Material m) => !m.Transparent && !m.Unlit && m.Pattern != SurfacePattern.Water;

    public void Dispose()
    {
        RL.Rlgl.UnloadFramebuffer(framebuffer);
        RL.Rlgl.UnloadTexture(depth);
        RL.Raylib.UnloadShader(shader);
        RL.Raylib.MemFree(material.Maps);
    }

    // Sideways only: the sun's slant carries a caster's shadow across the square from well outside its height.
    private static bool Overlaps(in Bounds a, in Bounds b) =>
        MathF.Abs(a.Center.X - b.Center.X) <= a.Extents.X + b.Extents.X && MathF.Abs(a.Center.Z - b.Center.Z) <= a.Extents.Z + b.Extents.Z;
}
