/*
 * Checks how a camera converts between pixels, viewport points, world points and rays, and how the
 * world picks and sorts its cameras. The rig's screen is 1280 by 720 with pixel (0, 0) at the top
 * left, so Y grows downward. The conversion tests go out to the world and back or compare with a
 * known angle, while the others change tags, activity or depth and ask the world again.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// Camera position, target, then pixel x and y. The rows cover the top left corner, a steep
    /// look down near the right edge, and the screen centre of a camera facing -Z.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, float> Poses => new()
    {
        { Vector3.Zero, new Vector3(0, 0, 10), 0, 0 },
        { new Vector3(5, 2, -3), new Vector3(-20, 7, 40), 100, 650 },
        { new Vector3(0, 30, 0), new Vector3(1, 0, 1), 1279, 1 },
        { new Vector3(-8, 1, 4), new Vector3(-8, 1, -40), 640, 360 },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_screen_point_at_a_depth_maps_back_to_the_same_pixel_and_lies_on_the_pixel_ray(Vector3 at, Vector3 target, float x, float y)
    {
        var rig = new RenderRig();
        var camera = rig.Camera(at, target);

        var world = camera.ScreenToWorldPoint(new Vector3(x, y, 25f));
        var back = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        var off = world - ray.Origin;

        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(25f, back.Z, 3);
        // A dot product of 1 between unit vectors means that the point lies straight along the ray
        // from its origin.
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(off), ray.Direction), 4);
        // The ray starts on the near plane and not at the camera, so its origin lies NearClip
        // ahead along the view direction.
        Assert.Equal(camera.NearClip, Vector3.Dot(ray.Origin - at, camera.Forward), 3);
    }

    [Fact]
    public void Right_of_the_camera_is_right_on_screen_and_up_is_toward_the_top()
    {
        var rig = new RenderRig();
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));

        var right = camera.WorldToScreenPoint(new Vector3(2, 0, 10));
        var up = camera.WorldToScreenPoint(new Vector3(0, 2, 10));
        var centre = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));

        // The screen centre is (640, 360). A point above the axis must have a smaller Y because
        // rows count from the top.
        Assert.True(right.X > 640f, $"x {right.X}");
        Assert.True(up.Y < 360f, $"y {up.Y}");
        Assert.Equal(1f, Vector3.Dot(centre.Direction, Vector3.UnitZ), 5);
    }

    [Fact]
    public void The_top_edge_of_the_screen_sits_at_half_the_vertical_field_of_view()
    {
        var rig = new RenderRig();
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 1));
        camera.FieldOfView = 40f;

        // Row 0 in the middle column is the top edge. The camera looks along +Z, so Atan2 of Y and
        // Z is the angle above its axis, half of the 40 degrees.
        var top = camera.ScreenPointToRay(new Vector2(640, 0)).Direction;

        Assert.Equal(20f, MathF.Atan2(top.Y, top.Z) * MathUtil.Rad2Deg, 3);
        Assert.Equal(1280f / 720f, camera.Aspect, 5);
    }

    [Fact]
    public void The_main_camera_is_the_first_tagged_one_else_the_first_enabled()
    {
        var rig = new RenderRig();
        var first = rig.Camera(Vector3.Zero, Vector3.UnitZ, "first");
        var tagged = rig.Camera(Vector3.Zero, Vector3.UnitZ, "tagged");
        tagged.SceneObject.Tag = Camera.MainCameraTag;

        Assert.Same(tagged, rig.World.MainCamera);
        // Deactivating the object also takes the camera out of the world's list. The choice is
        // made anew each time: first the untagged camera, then null once that is disabled as well.
        tagged.SceneObject.SetActive(false);
        Assert.Same(first, rig.World.MainCamera);
        Assert.Single(rig.World.Cameras);
        first.Enabled = false;
        Assert.Null(rig.World.MainCamera);
    }

    [Fact]
    public void Cameras_come_out_in_depth_order()
    {
        var rig = new RenderRig();
        var a = rig.Camera(Vector3.Zero, Vector3.UnitZ, "a");
        var b = rig.Camera(Vector3.Zero, Vector3.UnitZ, "b");
        var c = rig.Camera(Vector3.Zero, Vector3.UnitZ, "c");
        // a and c tie at 5, and the expected order keeps them as created, so the sort must not
        // swap equal depths.
        a.Depth = 5; b.Depth = -1; c.Depth = 5;

        var sorted = new List<Camera>();
        rig.World.GetCamerasByDepth(sorted);

        Assert.Equal([b, a, c], sorted);
    }
}
