/*
 * Checks that a camera limited to one layer keeps up as renderers are added, hidden or moved
 * between layers. One scene is changed step by step, and after each change the names in the draw
 * list are compared, so every check depends on the steps before it.
 */
using System.Numerics;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

/// <summary>A camera that draws only a few layers (the held rifle's) sees exactly what lies on them as the scene changes.</summary>
public sealed class NarrowCameraTests
{
    private const int GunLayer = 8;

    /// <summary>
    /// Names are sorted, so the checks do not depend on draw order.
    /// </summary>
    private static List<string> Drawn(RenderRig rig, Camera camera) =>
        [.. rig.DrawList(camera).Select(c => c.Source!.SceneObject.Name).Order()];

    [Fact]
    public void The_rifle_camera_follows_renderers_that_come_go_and_change_layer()
    {
        var rig = new RenderRig();
        var camera = rig.Camera(Vector3.Zero, new Vector3(0, 0, 10));
        camera.CullingMask = 1 << GunLayer;
        var barrel = rig.Box(new Vector3(0, 0, 5), layer: GunLayer);
        barrel.SceneObject.Name = "barrel";
        rig.Box(new Vector3(1, 0, 5)).SceneObject.Name = "street";
        Assert.Equal(["barrel"], Drawn(rig, camera));

        var scope = rig.Box(new Vector3(0, 1, 5), layer: GunLayer);
        scope.SceneObject.Name = "scope";
        Assert.Equal(["barrel", "scope"], Drawn(rig, camera));

        barrel.SceneObject.SetActive(false);
        Assert.Equal(["scope"], Drawn(rig, camera));

        scope.SceneObject.Layer = 0;
        Assert.Empty(Drawn(rig, camera));

        var lamp = rig.Box(new Vector3(-1, 0, 5));
        lamp.SceneObject.Name = "lamp";
        lamp.SceneObject.Layer = GunLayer;
        Assert.Equal(["lamp"], Drawn(rig, camera));

        // With the mask inverted, the scope now on layer 0 and the street show up. The lamp is on
        // the gun layer and the barrel is still inactive.
        camera.CullingMask = ~(1 << GunLayer);
        Assert.Equal(["scope", "street"], Drawn(rig, camera));
    }
}
