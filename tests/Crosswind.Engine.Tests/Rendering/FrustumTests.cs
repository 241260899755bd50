using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

public class FrustumTests
{
    // Camera at the origin looking along +Z, 60° vertical, 16:9, clips 0.3 – 100.
    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]      // straight ahead
    [InlineData(0, 0, -10, 0.5f, false)]    // behind
    [InlineData(30, 0, 10, 0.5f, false)]    // far off to the right
    [InlineData(-30, 0, 10, 0.5f, false)]   // far off to the left
    [InlineData(0, 12, 10, 0.5f, false)]    // above the top edge
    [InlineData(0, 0, 150, 0.5f, false)]    // past the far plane
    [InlineData(0, 0, 99.8f, 0.5f, true)]   // straddles the far plane
    [InlineData(0, 0, 0, 0.5f, true)]       // round the camera, through the near plane
    [InlineData(13, 0, 10, 2f, true)]       // centre off the right edge, a corner inside
    public void Boxes_outside_any_plane_are_culled(float x, float y, float z, float halfSize, bool expected)
    {
        var vp = Camera.Projection(60f, 16f / 9f, 0.3f, 100f);
        var frustum = new Frustum(vp);

        Assert.Equal(expected, frustum.Intersects(new Bounds(new Vector3(x, y, z), new Vector3(halfSize))));
    }

    [Fact]
    public void A_turned_camera_sees_what_it_faces()
    {
        var rig = new RenderRig();
        var camera = rig.Camera(new Vector3(10, 0, 0), new Vector3(10, 0, -50));
        var frustum = Frustum.Of(camera);

        Assert.True(frustum.Intersects(new Bounds(new Vector3(10, 0, -20), Vector3.One)));
        Assert.False(frustum.Intersects(new Bounds(new Vector3(10, 0, 20), Vector3.One)));
    }
}
