/*
 * Checks sphere overlaps and closest points against distances worked out by hand. The overlap
 * tests place shapes at known distances from the origin and compare what the world returns,
 * including its defaults for layers and triggers. The closest-point test asks a single collider
 * directly, without a world query.
 */
using System.Numerics;
using Crosswind.Engine.Physics;

namespace Crosswind.Engine.Tests.Physics;

public class OverlapTests
{
    [Theory]
    [InlineData(1.5f, new[] { "box" })]
    [InlineData(1.7f, new[] { "box", "turned box" })]
    [InlineData(4.1f, new[] { "box", "turned box", "capsule" })]
    [InlineData(6.0f, new[] { "box", "turned box", "capsule", "scaled sphere" })]
    public void Sphere_overlap_finds_exactly_the_shapes_it_reaches(float radius, string[] expected)
    {
        var rig = new PhysicsRig();
        rig.Box(new Vector3(1f, 0f, 0f), Vector3.One, name: "box");
        // Its corner points at the centre: 3 - √2 ≈ 1.59 away, though its face would be 2 away.
        rig.Box(new Vector3(-3f, 0f, 0f), new Vector3(2f), PhysicsRig.Yaw(45f), name: "turned box");
        // The nearest points are at 4.5 - 0.5 = 4 for the upright capsule and 8 - 2 = 6 for the
        // sphere, whose radius doubles with its scale. The last row's radius is exactly 6, so
        // touching counts as overlap.
        rig.Capsule(new Vector3(0f, 0f, 4.5f), 0.5f, 2f, 1, name: "capsule");
        rig.Sphere(new Vector3(0f, 8f, 0f), 1f, new Vector3(2f), name: "scaled sphere");
        rig.Sphere(new Vector3(50f, 0f, 0f), 1f, name: "far");

        var found = new List<Collider>();
        int count = rig.World.OverlapSphere(Vector3.Zero, radius, found, LayerMask.All);

        Assert.Equal(expected.Length, count);
        // Both sides are sorted because the order of results is not part of the check.
        Assert.Equal(expected.OrderBy(n => n), found.Select(c => c.SceneObject.Name).OrderBy(n => n));
    }

    [Fact]
    public void Sphere_overlap_keeps_to_the_mask_and_the_trigger_rule_and_clears_the_list()
    {
        var rig = new PhysicsRig();
        var solid = rig.Sphere(Vector3.Zero, 1f, name: "solid");
        var zone = rig.Box(Vector3.Zero, new Vector3(4f), name: "zone");
        zone.IsTrigger = true;
        var ignored = rig.Sphere(new Vector3(0.5f, 0f, 0f), 1f, name: "ignored");
        ignored.SceneObject.Layer = LayerMask.IgnoreRaycastLayer;
        // Starts with stale entries, which would remain in the list if the query appended instead
        // of clearing.
        var found = new List<Collider> { solid, solid, solid };

        // By default triggers count and the ignore-raycast layer does not, giving solid and zone.
        // The ignored sphere covers the origin too, so the mask alone keeps it out.
        Assert.Equal(2, rig.World.OverlapSphere(Vector3.Zero, 0.5f, found));
        Assert.DoesNotContain(ignored, found);
        Assert.Equal(1, rig.World.OverlapSphere(Vector3.Zero, 0.5f, found, triggers: QueryTriggers.Ignore));
        Assert.Equal(3, rig.World.OverlapSphere(Vector3.Zero, 0.5f, found, LayerMask.All));
        Assert.True(rig.World.CheckSphere(Vector3.Zero, 0.5f));
        Assert.False(rig.World.CheckSphere(new Vector3(20f, 0f, 0f), 0.5f));
    }

    /// <summary>
    /// Outside points land on the surface: the turned unit box has its corner at √0.5 ≈ 0.7071, and
    /// the capsule of height 4 ends at y = 2. The first row is inside the box and comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("box", 0.2f, 0.3f, 0f, 0.2f, 0.3f, 0f)]
    [InlineData("box", 3f, 0.2f, 0f, 0.5f, 0.2f, 0f)]
    [InlineData("turned box", 3f, 0f, 0f, 0.7071f, 0f, 0f)]
    [InlineData("sphere", 0f, 0f, -3f, 0f, 0f, -1f)]
    [InlineData("capsule", 0f, 5f, 0f, 0f, 2f, 0f)]
    [InlineData("capsule", 4f, 0.5f, 0f, 1f, 0.5f, 0f)]
    public void Closest_point_lies_on_the_surface_or_is_the_point_itself_inside(string shape, float px, float py, float pz, float ex, float ey, float ez)
    {
        var rig = new PhysicsRig();
        Collider c = shape switch
        {
            "box" => rig.Box(Vector3.Zero, Vector3.One),
            "turned box" => rig.Box(Vector3.Zero, Vector3.One, PhysicsRig.Yaw(45f)),
            "sphere" => rig.Sphere(Vector3.Zero, 1f),
            _ => rig.Capsule(Vector3.Zero, 1f, 4f, 1),
        };

        var q = c.ClosestPoint(new Vector3(px, py, pz));

        Assert.Equal(ex, q.X, 3);
        Assert.Equal(ey, q.Y, 3);
        Assert.Equal(ez, q.Z, 3);
    }
}
