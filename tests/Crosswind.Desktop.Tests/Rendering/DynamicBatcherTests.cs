/*
 * Checks how draw commands are merged into shared vertex streams on the CPU, with no GPU involved.
 * A `DynamicBatcher` is driven frame by frame: `Begin` opens a frame, each `Add` bakes a mesh into
 * a stream, and `Batches` then shows what came out. `CanMerge` is asked separately about which
 * commands qualify, and the last test appends to a `VertexStream` directly to look at triangle
 * winding. The commands come from one helper and share one renderer made on a headless host.
 */
using System.Numerics;
using Crosswind.Desktop.Rendering;
using Crosswind.Engine;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Tests.Rendering;

public class DynamicBatcherTests
{
    /// <summary>
    /// Shared by all tests because a command needs a renderer to name as its source; what is merged
    /// here comes from the mesh, material and matrix passed beside it.
    /// </summary>
    private static readonly MeshRenderer Source = new HeadlessHost().Runtime.CreateObject("part").AddComponent<MeshRenderer>();

    /// <summary>
    /// The bounds are moved by the same translation as the mesh, so the command's world box agrees
    /// with its matrix.
    /// </summary>
    private static DrawCommand Command(Mesh mesh, Material material, Vector3 at) =>
        new(mesh, material, Matrix4x4.CreateTranslation(at), mesh.Bounds.Transformed(Matrix4x4.CreateTranslation(at)), Source);

    [Fact]
    public void Parts_of_one_texture_share_a_stream_with_their_colours_and_positions_baked_in()
    {
        var batcher = new DynamicBatcher();
        var red = new Material("red", Color.Red);
        var blue = new Material("blue", Color.Blue);
        var textured = new Material("skin") { MainTexture = Textures.Solid(Color.White) };
        batcher.Begin();

        batcher.Add(Command(Meshes.Cube, red, new Vector3(10, 0, 0)));
        batcher.Add(Command(Meshes.Cube, blue, Vector3.Zero));
        batcher.Add(Command(Meshes.Cube, textured, Vector3.Zero));

        Assert.Equal(2, batcher.Batches.Count);
        var plain = batcher.Batches.Single(b => b.Texture == null).Stream;
        // A cube has 24 vertices and 36 indices, so the red and blue ones give 48 and 72; the
        // textured cube must not be counted here.
        Assert.Equal(48, plain.VertexCount);
        Assert.Equal(72, plain.IndexCount);
        // The first 24 vertices are the red cube, three floats each, and every third float is an
        // x. A unit cube moved to x = 10 reaches 10.5, which proves the translation was baked in.
        Assert.Equal(10.5f, plain.Positions[0..(24 * 3)].Where((_, i) => i % 3 == 0).Max(), 4);
        // Colours take four bytes per vertex, so the blue cube starts at byte 96: its blue byte is
        // 98 and its red byte is 96.
        Assert.Equal(255, plain.Colors[0]);
        Assert.Equal(255, plain.Colors[24 * 4 + 2]);
        Assert.Equal(0, plain.Colors[24 * 4]);
    }

    [Fact]
    public void A_full_stream_starts_another_and_a_new_frame_reuses_them()
    {
        var batcher = new DynamicBatcher();
        var grey = new Material("grey", Color.Gray);
        batcher.Begin();
        for (int i = 0; i < 3000; i++) batcher.Add(Command(Meshes.Cube, grey, new Vector3(i, 0, 0)));
        // The list and the figures from it are taken before the next `Begin`, since the second
        // frame refills the same streams.
        var first = batcher.Batches.ToList();
        int merged = first.Sum(b => b.SourceCount);
        bool fits = first.All(b => b.Stream.VertexCount <= b.Stream.MaxVertices);

        batcher.Begin();
        batcher.Add(Command(Meshes.Cube, grey, Vector3.Zero));

        // The inner division is on integers, as a cube is not split between streams: room for 100
        // vertices would hold 4 cubes, not 4.17.
        Assert.Equal((int)Math.Ceiling(3000 / (double)(VertexStream.StandardSize / 24)), first.Count);
        Assert.Equal(3000, merged);
        Assert.True(fits);
        Assert.Contains(batcher.Batches.Single(), first);
    }

    [Fact]
    public void Only_small_solid_unpatterned_meshes_are_merged()
    {
        var batcher = new DynamicBatcher { MaxMeshVertices = 100 };
        var solid = new Material("solid");
        var glass = new Material("glass") { Transparent = true };
        // The limit of 100 lets the 24-vertex cube through, while this sphere has to exceed it so
        // that size alone causes the refusal.
        var big = new MeshBuilder().AddSphere(Vector3.Zero, 1f, 24, 16).ToMesh();

        Assert.True(batcher.CanMerge(Command(Meshes.Cube, solid, Vector3.Zero)));
        Assert.False(batcher.CanMerge(Command(Meshes.Cube, glass, Vector3.Zero)));
        Assert.False(batcher.CanMerge(Command(big, solid, Vector3.Zero)));
        // A facade or water merged into a plain stream would lose its windows or ripples: the pattern is per draw.
        Assert.False(batcher.CanMerge(Command(Meshes.Cube, new Material("facade") { Pattern = SurfacePattern.Windows }, Vector3.Zero)));
        Assert.False(batcher.CanMerge(Command(Meshes.Cube, new Material("water") { Pattern = SurfacePattern.Water }, Vector3.Zero)));
    }

    [Fact]
    public void Merged_triangles_keep_facing_out_after_the_gl_flip_even_when_mirrored()
    {
        var stream = new VertexStream(1000);
        // Negative scale on one axis turns triangles inside out, so `Append` has to reverse their
        // order once more for this copy.
        var mirror = Matrix4x4.CreateScale(-1, 1, 1);

        stream.Append(Meshes.Cube, Matrix4x4.Identity, Color.White, Vector2.One, Vector2.Zero);
        stream.Append(Meshes.Cube, mirror, Color.White, Vector2.One, Vector2.Zero);

        for (int t = 0; t < stream.IndexCount; t += 3)
        {
            Vector3 P(int i) => new(stream.Positions[i * 3], stream.Positions[i * 3 + 1], stream.Positions[i * 3 + 2]);
            var (a, b, c) = (P(stream.Indices[t]), P(stream.Indices[t + 1]), P(stream.Indices[t + 2]));
            // GL order: the engine's outward rule holds with the last two corners swapped back.
            Assert.True(Vector3.Dot(Vector3.Cross(c - a, b - a), (a + b + c) / 3f) > 0f, $"triangle {t / 3}");
        }
    }
}
