/*
 * Builds a headless runtime, fills it with the cameras and boxes a rendering test needs and
 * collects what a camera would draw. Runtime and World both read through the one Host, so whatever
 * a rig creates shares a single render world, and a test gets isolation by making its own rig.
 */
using System.Numerics;
using Crosswind.Engine.Hosting;
using Crosswind.Engine.Rendering;

namespace Crosswind.Engine.Tests.Rendering;

/// <summary>A headless runtime on a 1280 × 720 screen with helpers for cameras and boxes.</summary>
internal sealed class RenderRig
{
    public RenderRig()
    {
        // Property initialisers run before this body, so Host already exists here.
        Runtime.UI.ScreenSize = new Vector2(1280, 720);
    }

    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public RenderWorld World => Runtime.Rendering;

    public Material Grey { get; } = new("grey", Color.Gray);

    public Camera Camera(Vector3 position, Vector3 lookAt, string name = "Camera")
    {
        var obj = Runtime.CreateObject(name);
        obj.Transform.Position = position;
        // The position has to be set first, since the direction to lookAt depends on it.
        obj.Transform.LookAt(lookAt);
        return obj.AddComponent<Camera>();
    }

    public MeshRenderer Box(Vector3 position, bool isStatic = false, Material? material = null, int layer = 0, Vector3? scale = null)
    {
        var obj = Runtime.CreateObject("Box");
        obj.Layer = layer;
        obj.Transform.Position = position;
        // Vector3.One cannot be a default argument, so null stands for it.
        obj.Transform.LocalScale = scale ?? Vector3.One;
        var r = obj.AddComponent<MeshRenderer>();
        r.IsStatic = isStatic;
        r.Mesh = Meshes.Cube;
        r.Material = material ?? Grey;
        return r;
    }

    public List<DrawCommand> DrawList(Camera camera)
    {
        var list = new List<DrawCommand>();
        World.GetDrawList(camera, list);
        return list;
    }
}
