using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;

namespace Crosswind.Desktop.Showcase;

/// <summary>
/// A city block scene that shows off and measures the renderer: ground and streets, 120 buildings,
/// 80 walking people of 10 parts, 20 driving cars of 6 parts, 30 labels and 20 panels, one sun with
/// fog, and a camera gliding down the avenue.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    public const int Buildings = 120, People = 80, Cars = 20, Labels = 30, Panels = 20;

    /// <summary>Registers the scene under <see cref="Name"/> unless it already is.</summary>
    public static void Register(SceneManager scenes)
    {
        if (!scenes.Exists(Name)) scenes.Register(Name, Build);
    }

    public static void Build(Runtime runtime)
    {
        var palette = new ShowcasePalette();
        var random = new GameRandom(2024);
        SetLook(runtime);
        ShowcaseCity.Build(runtime, palette, random);
        ShowcasePeople.Build(runtime, random);
        ShowcaseCars.Build(runtime, palette, random);
        ShowcaseInterface.Build(runtime);
        var cam = runtime.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        var camera = cam.AddComponent<Camera>();
        camera.FarClip = 420f;
        cam.AddComponent<ShowcaseCameraPath>();
    }

    private static void SetLook(Runtime runtime)
    {
        var env = runtime.Rendering.Environment;
        env.Reset();
        env.SkyTopColor = Color.FromHex("#3F78C4");
        env.SkyHorizonColor = Color.FromHex("#C9DCEB");
        env.FogColor = Color.FromHex("#C9DCEB");
        env.FogStart = 90f;
        env.FogEnd = 400f;
        env.AmbientColor = new Color(0.46f, 0.5f, 0.56f);
        var sun = runtime.CreateObject("Sun");
        sun.Transform.Rotation = MathUtil.Euler(48f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.95f, 0.85f);
        light.Intensity = 0.75f;
    }

    /// <summary>A child part with a unit mesh scaled to size: the pieces people and cars are made of.</summary>
    internal static MeshRenderer Part(Runtime runtime, Transform parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 size, Quaternion? rotation = null)
    {
        var obj = runtime.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        if (rotation is { } r) obj.Transform.LocalRotation = r;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }
}
