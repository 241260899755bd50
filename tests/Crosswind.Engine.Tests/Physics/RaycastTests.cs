/*
 * Checks the world's ray and sphere casts: entry distance and normal for each shape, the choice of
 * the nearest hit, filtering by layer, trigger and active state, and memory use. Most tests build
 * a scene with a fresh rig and cast one ray from the origin along +Z, so expected distances can be
 * read straight from z positions. Several tests change a collider between casts without stepping,
 * since a cast must see the current state. Misses are often caught by comparing the hit's collider
 * rather than the returned bool.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// The direction has length 1 and starts at the origin, so a hit's distance equals its z.
    /// </summary>
    private static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>Each row puts one shape ahead on +Z; the ray from the origin must enter it at the given distance.</summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { "box", 9f },
        { "box turned 30°", 10f - 1f / MathF.Cos(MathF.PI / 6f) },
        { "box stretched 4× along z", 8f },
        { "box under a scaled parent", 7f },
        { "sphere", 9.5f },
        { "sphere scaled 3×", 8.5f },
        { "capsule along z", 8f },
        { "capsule along x turned 90°", 8f },
        { "upright capsule", 9.5f },
        { "upright capsule widened 2×", 9f },
        { "capsule tilted 45° about x", 10f - 0.5f * MathF.Sqrt(2f) },
    };

    private static void Build(PhysicsRig rig, string shape)
    {
        var at = new Vector3(0f, 0f, 10f);
        // There is no default case: a name missing here leaves the world empty, and the test that
        // uses it fails on its first cast. Names must match the rows in Shapes exactly.
        switch (shape)
        {
            case "box": rig.Box(at, new Vector3(2f)); break;
            // The ray crosses the turned face at a slant, so the half size of 1 becomes 1 / cos
            // 30° ≈ 1.155 and the entry is at about 8.845.
            case "box turned 30°": rig.Box(at, new Vector3(2f), PhysicsRig.Yaw(30f)); break;
            case "box stretched 4× along z": rig.Box(at, Vector3.One, scale: new Vector3(1f, 1f, 4f)); break;
            case "box under a scaled parent":
                // The scale is on the parent alone, so the child's size of 2 grows to 6 and its
                // near face is at 10 - 3 = 7.
                var parent = rig.Place("parent", at, scale: new Vector3(3f));
                var child = rig.Runtime.CreateObject("child", parent.Transform);
                child.AddComponent<BoxCollider>().Size = new Vector3(2f);
                break;
            case "sphere": rig.Sphere(at, 0.5f); break;
            case "sphere scaled 3×": rig.Sphere(at, 0.5f, new Vector3(3f)); break;
            case "capsule along z": rig.Capsule(at, 0.5f, 4f, 2); break;
            case "capsule along x turned 90°": rig.Capsule(at, 0.5f, 4f, 0, PhysicsRig.Yaw(90f)); break;
            case "upright capsule": rig.Capsule(at, 0.5f, 4f, 1); break;
            // Widening x and z by 2 turns the radius from 0.5 into 1, so the ray enters at 9. The
            // y scale stays 1 and leaves the height alone.
            case "upright capsule widened 2×": rig.Capsule(at, 0.5f, 4f, 1, scale: new Vector3(2f, 1f, 2f)); break;
            // The axis crosses the ray at 45°, so the side is met 0.5 / sin 45° ≈ 0.707 before the
            // centre. That point is 0.5 along the axis, within the straight part that reaches 1
            // each way, so the caps play no role.
            case "capsule tilted 45° about x": rig.Capsule(at, 0.5f, 3f, 1, MathUtil.Euler(45f, 0f, 0f)); break;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Ray_enters_each_shape_at_its_surface(string shape, float distance)
    {
        var rig = new PhysicsRig();
        Build(rig, shape);

        Assert.True(rig.World.Raycast(Forward, out var hit));
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(distance, hit.Point.Z, 3);
        Assert.True(Vector3.Dot(hit.Normal, Vector3.UnitZ) < 0f, "the normal faces back along the ray");
        Assert.Equal(1f, hit.Normal.Length(), 3);
        // Brackets the surface: a reach 0.01 beyond it hits and one 0.01 short of it misses, which
        // shows that the maximum distance is obeyed closely.
        Assert.True(rig.World.Raycast(Forward, out _, distance + 0.01f));
        Assert.False(rig.World.Raycast(Forward, out _, distance - 0.01f));
    }

    [Fact]
    public void Turned_box_reports_the_normal_of_the_face_it_struck()
    {
        var rig = new PhysicsRig();
        rig.Box(new Vector3(0f, 0f, 10f), new Vector3(2f), PhysicsRig.Yaw(30f));

        rig.World.Raycast(Forward, out var hit);

        // The struck face looked along -Z before the turn, so its normal is that direction turned
        // with the box: z is about -0.866 and x has size 0.5. A missed cast would fail here as
        // well, as its normal would not match.
        var expected = Vector3.Transform(-Vector3.UnitZ, PhysicsRig.Yaw(30f));
        Assert.Equal(expected.X, hit.Normal.X, 3);
        Assert.Equal(expected.Z, hit.Normal.Z, 3);
    }

    [Fact]
    public void Nearest_of_several_colliders_wins_whatever_their_order()
    {
        var rig = new PhysicsRig();
        // The nearest box is added neither first nor last, so picking by order of creation would
        // fail. The sphere beside has a smaller z but lies 5 off the ray with a radius of 1, so it
        // must not count.
        rig.Sphere(new Vector3(0f, 0f, 30f), 1f, name: "far");
        var near = rig.Box(new Vector3(0f, 0f, 12f), Vector3.One, name: "near");
        rig.Capsule(new Vector3(0f, 0f, 20f), 0.5f, 2f, 1, name: "middle");
        rig.Sphere(new Vector3(5f, 0f, 5f), 1f, name: "beside");

        Assert.True(rig.World.Raycast(Forward, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Same(near.SceneObject, hit.SceneObject);
        Assert.Same(near.Transform, hit.Transform);
        // No body was added to the object, so the hit has none to report.
        Assert.Null(hit.Rigidbody);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Ray_starting_inside_a_collider_passes_out_of_it_and_hits_the_next(string shape)
    {
        var rig = new PhysicsRig();
        Collider around = shape switch
        {
            "box" => rig.Box(Vector3.Zero, new Vector3(2f)),
            "sphere" => rig.Sphere(Vector3.Zero, 1f),
            _ => rig.Capsule(Vector3.Zero, 1f, 4f, 1),
        };
        var wall = rig.Box(new Vector3(0f, 0f, 6f), Vector3.One, name: "wall");

        // The origin is inside the first shape, and the way out through its far side is not a hit.
        // The wall behind it is found, and asking the shape itself also gives a miss.
        Assert.True(rig.World.Raycast(Forward, out var hit));
        Assert.Same(wall, hit.Collider);
        Assert.False(around.Raycast(Forward, out _));
    }

    [Fact]
    public void Hidden_objects_and_disabled_colliders_are_not_hit_until_back()
    {
        var rig = new PhysicsRig();
        var hidden = rig.Box(new Vector3(0f, 0f, 5f), Vector3.One, name: "hidden");
        var disabled = rig.Sphere(new Vector3(0f, 0f, 8f), 0.5f, name: "disabled");
        var back = rig.Box(new Vector3(0f, 0f, 12f), Vector3.One, name: "back");

        hidden.SceneObject.SetActive(false);
        disabled.Enabled = false;
        rig.World.Raycast(Forward, out var hit);
        Assert.Same(back, hit.Collider);

        // Shapes come back from the farther to the nearer, so each one returned must take the hit
        // from the one behind it.
        disabled.Enabled = true;
        rig.World.Raycast(Forward, out hit);
        Assert.Same(disabled, hit.Collider);

        hidden.SceneObject.SetActive(true);
        rig.World.Raycast(Forward, out hit);
        Assert.Same(hidden, hit.Collider);
    }

    /// <summary>
    /// The last column names the object expected: the front box is called after its layer number,
    /// and "back" means the ray went past it. The back box stays on layer 0, which each of these
    /// masks includes, so there is always something to hit.
    /// </summary>
    [Theory]
    [InlineData(0, LayerMask.Default, "layer0")]
    [InlineData(LayerMask.IgnoreRaycastLayer, LayerMask.Default, "back")]
    [InlineData(LayerMask.IgnoreRaycastLayer, LayerMask.All, "layer2")]
    [InlineData(5, (1 << 5) | 1, "layer5")]
    [InlineData(5, ~(1 << 5), "back")]
    public void Layer_mask_picks_which_layers_the_ray_sees(int layer, int mask, string expected)
    {
        var rig = new PhysicsRig();
        var front = rig.Box(new Vector3(0f, 0f, 5f), Vector3.One, name: $"layer{layer}");
        front.SceneObject.Layer = layer;
        rig.Box(new Vector3(0f, 0f, 12f), Vector3.One, name: "back");

        Assert.True(rig.World.Raycast(Forward, out var hit, layerMask: mask));
        Assert.Equal(expected, hit.SceneObject.Name);
    }

    [Fact]
    public void Triggers_are_passed_over_unless_asked_for()
    {
        var rig = new PhysicsRig();
        var zone = rig.Box(new Vector3(0f, 0f, 5f), Vector3.One, name: "zone");
        zone.IsTrigger = true;
        var wall = rig.Box(new Vector3(0f, 0f, 12f), Vector3.One, name: "wall");

        // Casts pass triggers by default, while the overlap queries count them by default.
        rig.World.Raycast(Forward, out var hit);
        Assert.Same(wall, hit.Collider);
        rig.World.Raycast(Forward, out hit, triggers: QueryTriggers.Collide);
        Assert.Same(zone, hit.Collider);
    }

    [Fact]
    public void Moved_collider_is_hit_where_it_is_now()
    {
        var rig = new PhysicsRig();
        var box = rig.Box(new Vector3(0f, 0f, 5f), Vector3.One);

        // No step or explicit sync comes between a change and the next ray, so the cast itself
        // must pick up the move. The box is then found at 50 - 0.5 = 49.5, and at 50 - 1.5 = 48.5
        // once its depth is 3.
        box.Transform.Position = new Vector3(40f, 0f, 5f);
        Assert.False(rig.World.Raycast(Forward, out _));
        box.Transform.Position = new Vector3(0f, 0f, 50f);
        Assert.True(rig.World.Raycast(Forward, out var hit));
        Assert.Equal(49.5f, hit.Distance, 3);
        box.Size = new Vector3(1f, 1f, 3f);
        rig.World.Raycast(Forward, out hit);
        Assert.Equal(48.5f, hit.Distance, 3);
    }

    /// <summary>Each row reads the moved collider's shape in its own way before the next ray.</summary>
    public static TheoryData<string> ShapeReaders => new() { "Bounds", "ClosestPoint", "own Raycast", "body's centre of mass" };

    [Theory]
    [MemberData(nameof(ShapeReaders))]
    public void Moved_collider_is_hit_where_it_is_now_even_when_its_shape_was_read_first(string reader)
    {
        var rig = new PhysicsRig();
        var box = rig.Box(new Vector3(0f, 0f, 5f), Vector3.One);
        // The row that reads the centre of mass needs a body. It is kinematic so that the frame
        // stepped at the end does not let gravity carry the box away.
        if (reader == "body's centre of mass") box.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
        // Makes the world take in the box at its first place, so the later move has an old entry
        // to replace.
        Assert.True(rig.World.Raycast(Forward, out _));

        box.Transform.Position = new Vector3(5f, 0f, 5f);
        // Each read needs the collider's new pose. If a read marked the collider as up to date
        // without the world's search structure learning of the move, the next ray would still look
        // in the old place.
        switch (reader)
        {
            case "Bounds": _ = box.Bounds; break;
            case "ClosestPoint": _ = box.ClosestPoint(Vector3.Zero); break;
            case "own Raycast": box.Raycast(Forward, out _); break;
            default: _ = box.GetComponent<Rigidbody>()!.WorldCenterOfMass; break;
        }

        var sideways = new Ray(new Vector3(5f, 0f, 0f), Vector3.UnitZ);
        Assert.True(rig.World.Raycast(sideways, out var hit), "the ray missed the box at its new place");
        Assert.Same(box, hit.Collider);
        Assert.False(rig.World.Raycast(Forward, out _), "the box is still hit at its old place");
        // Casts once more after a full frame, so an update that was lost, and not just late, would
        // show too.
        rig.Host.Step();
        Assert.True(rig.World.Raycast(sideways, out _), "a frame later the box is still missing");
    }

    [Fact]
    public void Sphere_cast_meets_a_shape_when_its_edge_does()
    {
        var rig = new PhysicsRig();
        rig.Sphere(new Vector3(0.8f, 0f, 10f), 0.5f);

        Assert.False(rig.World.Raycast(Forward, out _));
        Assert.True(rig.World.SphereCast(Forward, 0.5f, out var hit));
        // The cast sphere touches when the centres are 0.5 + 0.5 = 1 apart. With 0.8 of that
        // sideways, √(1 - 0.64) = 0.6 is left along the ray, so it travels 10 - 0.6 = 9.4.
        Assert.Equal(10f - MathF.Sqrt(1f - 0.64f), hit.Distance, 3);
    }

    [Fact]
    public void Keeping_a_moving_crowd_in_the_tree_allocates_nothing_even_across_rebuilds()
    {
        var rig = new PhysicsRig();
        var boxes = new List<Transform>();
        // Lays the boxes out in 10 rows of 20: i % 20 gives x and the whole-number division i / 20
        // gives z.
        for (int i = 0; i < 200; i++) boxes.Add(rig.Box(new Vector3(i % 20, 0f, i / 20), Vector3.One).Transform);
        // Takes in the new boxes before counting starts, so the memory needed to hold them is not
        // charged to the moves.
        rig.World.SyncTransforms();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Far more moves than leaves, so the tree is rebuilt several times on the way.
        for (int frame = 0; frame < 40; frame++)
        {
            foreach (var t in boxes) t.Position += new Vector3(0.5f, 0f, 0f);
            rig.World.SyncTransforms();
        }
        // The count is for this thread alone, so work on other threads cannot disturb it. The loop
        // itself must stay free of allocations too, or the test fails for the wrong reason.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // 40 frames of 0.5 shift the grid by 20, so it now starts at x = 20. The first row's near
        // face is still at z = -0.5, which is 4.5 from the ray's start at -5.
        Assert.True(rig.World.Raycast(new Ray(new Vector3(20.5f, 0f, -5f), Vector3.UnitZ), out var hit));
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void Ray_casts_allocate_nothing()
    {
        var rig = new PhysicsRig();
        for (int i = 0; i < 50; i++) rig.Box(new Vector3(i % 7, 0f, 5f + i), Vector3.One);
        // One cast before counting keeps whatever the first query has to set up out of the
        // measurement.
        rig.World.Raycast(Forward, out _);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) rig.World.Raycast(new Ray(new Vector3(i % 5, 0f, 0f), Vector3.UnitZ), out _);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
