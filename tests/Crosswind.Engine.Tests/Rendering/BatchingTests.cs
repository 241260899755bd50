/*
 * Checks how static renderers are merged into batches and how those batches reach a camera's draw
 * list. A test places boxes through the rig, calls Rebuild to merge them, and then looks at the
 * draw list or at the batcher's own batches. Later changes to a renderer, such as hiding it or
 * giving it another material, must show in the next draw list without a second Rebuild. Expected
 * counts follow from a cube having 24 vertices.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class BatchingTests
{
    /// <summary>
    /// Adding up triangles lets a list of single boxes be compared with a list of a few merged
    /// meshes.
    /// </summary>
    private static int Triangles(IEnumerable<DrawCommand> list) => list.Sum(d => d.Mesh.TriangleCount);

    [Fact]
    public void Static_boxes_merge_into_fewer_meshes_with_the_same_triangles_and_bounds()
    {
        var rig = new RenderRig();
        var red = new Material("red", Color.Red);
        // Integer division fills rows of eight: x runs from 0 to 21 and z from 10 to 22 in steps
        // of three. Materials alternate, so each gets twenty boxes and the merge ends in two
        // batches.
        for (int i = 0; i < 40; i++) rig.Box(new Vector3(i % 8 * 3, 0, 10 + i / 8 * 3), isStatic: true, material: i % 2 == 0 ? red : rig.Grey);
        var camera = rig.Camera(new Vector3(10, 20, -30), new Vector3(10, 0, 15));
        // Counted before the merge, this is the baseline that shows no triangle was lost or
        // doubled.
        int before = Triangles(rig.DrawList(camera));

        rig.World.Rebuild();
        var after = rig.DrawList(camera);

        Assert.Equal(2, after.Count);
        Assert.All(after, d => Assert.True(d.IsBatch));
        Assert.Equal(before, Triangles(after));
        var all = after[0].Bounds.Encapsulate(after[1].Bounds);
        // The outermost box centres are (0, 0, 10) and (21, 0, 22), widened by half a box on each
        // side.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 9.5f), all.Min);
        Assert.Equal(new Vector3(21.5f, 0.5f, 22.5f), all.Max);
    }

    [Fact]
    public void A_static_renderer_hidden_after_the_merge_drops_out_and_comes_back_when_shown()
    {
        var rig = new RenderRig();
        var boxes = Enumerable.Range(0, 5).Select(i => rig.Box(new Vector3(i * 2, 0, 10), isStatic: true)).ToList();
        var camera = rig.Camera(Vector3.Zero, new Vector3(4, 0, 10));
        rig.World.Rebuild();
        int full = Triangles(rig.DrawList(camera));

        boxes[2].SceneObject.SetActive(false);
        var hidden = rig.DrawList(camera);
        // Batch meshes are refilled in place, so read them before the next change.
        int hiddenTriangles = Triangles(hidden);
        // The hidden box stood at x = 4 with a half width of 0.5. Its neighbours end at 2.5 and
        // 5.5, so a vertex within 0.6 of 4 could only be its own.
        bool hiddenBoxDrawn = hidden.Single().Mesh.Positions.Any(p => MathF.Abs(p.X - 4f) < 0.6f);
        boxes[2].SceneObject.SetActive(true);
        var shown = rig.DrawList(camera);

        Assert.Equal(full * 4 / 5, hiddenTriangles);
        Assert.False(hiddenBoxDrawn);
        Assert.Equal(full, Triangles(shown));
    }

    [Fact]
    public void Batches_split_by_ground_cell_so_culling_drops_the_far_ones()
    {
        var rig = new RenderRig();
        // Boxes 20 m apart in cells of 20 m land one to a cell, which gives ten batches. With the
        // far plane at 50, only those at z = 5, 25 and 45 are in view.
        rig.World.Batcher.CellSize = 20f;
        for (int i = 0; i < 10; i++) rig.Box(new Vector3(0, 0, 5 + i * 20), isStatic: true);
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        camera.FarClip = 50f;
        rig.World.Rebuild();

        Assert.Equal(10, rig.World.Batcher.Batches.Count);
        Assert.Equal(3, rig.DrawList(camera).Count);
    }

    [Fact]
    public void A_batch_stays_under_the_vertex_limit()
    {
        var rig = new RenderRig();
        // Four cubes take 96 vertices and a fifth would make 120, so ten cubes split into four,
        // four and two. The limit is set before Rebuild, which does the splitting.
        rig.World.Batcher.MaxVertices = 100;
        for (int i = 0; i < 10; i++) rig.Box(new Vector3(i, 0, 10), isStatic: true);
        rig.World.Rebuild();

        var batches = rig.World.Batcher.Batches;

        Assert.Equal(3, batches.Count);
        Assert.All(batches, b => Assert.True(b.Mesh.VertexCount <= 100));
        Assert.Equal(10 * 24, batches.Sum(b => b.Mesh.VertexCount));
    }

    [Fact]
    public void Moving_renderers_and_other_layers_are_kept_apart()
    {
        var rig = new RenderRig();
        rig.Box(new Vector3(0, 0, 10), isStatic: true);
        rig.Box(new Vector3(1, 0, 10), isStatic: true, layer: 5);
        var moving = rig.Box(new Vector3(-1, 0, 10));
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        rig.World.Rebuild();

        // Everything but layer 5 is drawn, which leaves the batch of the first box and the moving
        // box on its own.
        camera.CullingMask = ~(1 << 5);
        var list = rig.DrawList(camera);
        // Behind the camera now, the moving box must leave the list without a Rebuild, since it
        // was never merged.
        moving.Transform.Position = new Vector3(-1, 0, -10);
        var afterMove = rig.DrawList(camera);

        Assert.Equal(2, list.Count);
        Assert.Contains(list, d => d.Source == moving);
        Assert.Single(afterMove);
        Assert.True(afterMove[0].IsBatch);
    }

    [Fact]
    public void Changing_a_static_renderers_material_moves_it_to_that_materials_batch()
    {
        var rig = new RenderRig();
        var red = new Material("red", Color.Red);
        var a = rig.Box(new Vector3(0, 0, 10), isStatic: true);
        rig.Box(new Vector3(2, 0, 10), isStatic: true);
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        rig.World.Rebuild();

        a.Material = red;
        var list = rig.DrawList(camera);

        Assert.Equal(2, list.Count);
        // 24 vertices are exactly one cube, so the red batch holds the changed box and not its
        // neighbour.
        Assert.Contains(list, d => d.Material == red && d.Mesh.VertexCount == 24);
    }
}
