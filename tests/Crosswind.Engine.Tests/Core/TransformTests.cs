/*
 * Checks the arithmetic of transforms: world and local poses, Euler angles, aiming, movement, and
 * lookup in the hierarchy. The expected values fix the axes: +Z is forward, +Y is up, and a turn
 * of 90 degrees about Y takes forward to +X. Changes to a transform can be read back at once, so a
 * bare Runtime is enough and no frames are stepped.
 */
using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Engine.Tests.Core;

public class TransformTests
{
    private readonly Runtime runtime = new();

    /// <summary>
    /// Compares by distance because rotations leave small rounding errors. A NaN position fails
    /// too, since its distance is not below the tolerance.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_reparented()
    {
        var parent = runtime.CreateObject("parent");
        parent.Transform.Position = new(10, 0, 0);
        parent.Transform.Rotation = MathUtil.Euler(0, 90, 0);
        parent.Transform.LocalScale = new(2, 2, 2);
        var child = parent.CreateChild("child", new Vector3(0, 0, 1));

        Near(new(12, 0, 0), child.Transform.Position); // forward of a parent turned right is +X, scaled by 2
        Near(Vector3.UnitX, child.Transform.Forward);

        var other = runtime.CreateObject("other");
        other.Transform.Position = new(-5, 3, 1);
        // The new parent is unrotated at (-5, 3, 1), so the child's local position has to become
        // (17, -3, -1) to leave its world position unchanged.
        child.Transform.SetParent(other.Transform);
        Near(new(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        parent.Transform.Position = Vector3.Zero; // no longer its parent: it stays
        Near(new(12, 0, 0), child.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 10)]
    [InlineData(-20, 270, 0)]
    [InlineData(80, -170, 359)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var t = runtime.CreateObject("t").Transform;
        t.EulerAngles = new(x, y, z);
        var read = t.EulerAngles;
        foreach (var a in new[] { read.X, read.Y, read.Z }) Assert.InRange(a, 0f, 360f);
        // Compares the rotations as a whole, because different angle triples can describe the same
        // turn.
        Assert.True(MathUtil.Angle(MathUtil.Euler(x, y, z), MathUtil.Euler(read)) < 0.01f);
        // Negative input comes back wrapped, so -20 reads as 340 and -170 as 190.
        Assert.Equal(MathUtil.Wrap360(x), read.X, 2);
        Assert.Equal(MathUtil.Wrap360(y), read.Y, 2);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_and_keeps_up_upward()
    {
        var t = runtime.CreateObject("eye").Transform;
        t.Position = new(1, 2, 3);
        t.LookAt(new Vector3(1, 2, 10));
        Near(Vector3.UnitZ, t.Forward);
        // The target is 10 units away along -X at the same height, so only the heading changes and
        // up stays up.
        t.LookAt(new Vector3(-9, 2, 3));
        Near(-Vector3.UnitX, t.Forward);
        Assert.True(t.Up.Y > 0.99f);
    }

    [Fact]
    public void Rotate_and_translate_in_own_and_world_axes()
    {
        var t = runtime.CreateObject("mover").Transform;
        t.Rotate(0, 90, 0);
        // The default is the object's own axes: after the turn its forward is +X, so the move ends
        // at (2, 0, 0).
        t.Translate(new Vector3(0, 0, 2));
        Near(new(2, 0, 0), t.Position);
        t.Translate(new Vector3(0, 0, 2), Space.World);
        Near(new(2, 0, 2), t.Position);
        Near(new(2, 0, 2), t.TransformPoint(Vector3.Zero));
        Near(new(0, 0, 1), t.InverseTransformDirection(Vector3.UnitX)); // world right is where it now faces
    }

    [Fact]
    public void Find_by_name_path_and_index()
    {
        var root = runtime.CreateObject("rig");
        var arm = root.CreateChild("arm");
        arm.CreateChild("hand");
        root.CreateChild("leg");
        Assert.Same(arm.Transform, root.Transform.Find("arm"));
        Assert.Equal("hand", root.Transform.Find("arm/hand")!.SceneObject.Name);
        // Find starts at the direct children and needs the full path to go deeper, while FindDeep
        // searches the levels below as well.
        Assert.Null(root.Transform.Find("hand"));
        Assert.Equal("hand", root.Transform.FindDeep("hand")!.SceneObject.Name);
        // Children are indexed in the order they were created.
        Assert.Equal("leg", root.Transform.GetChild(1).SceneObject.Name);
        Assert.Same(root.Transform, root.Transform.Find("arm/hand")!.Root);
        // The arm is below the root, so this would close the hierarchy into a loop, and it must
        // throw.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(arm.Transform));
    }
}
