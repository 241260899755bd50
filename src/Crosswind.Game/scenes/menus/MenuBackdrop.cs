/*
 * Builds the 3D scene behind the menus: a sun, a skyline with a harbour patch, and the main
 * camera. The same sun goes to the rendering environment and to the patch's LevelLighting, so both
 * work on one light.
 */
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes.World;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>The harbour city behind the menus, at dusk, under a camera that drifts round it.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// Both Skyline and Scenery get this constant, so neither is given a varying seed between runs.
    /// </summary>
    private const int Seed = 404;

    private static readonly LevelDesign Harbour =
        new("Harbour", "the harbour at dusk, seen from the air", Setting.Harbour, TimeOfDay.Dusk, false, 0, 0);

    public static Camera Build(Runtime runtime)
    {
        var sun = runtime.CreateObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        runtime.Rendering.Environment.Sun = sun;

        var city = runtime.CreateObject("Menu City");
        Skyline.Build(city, Seed);
        var patch = city.CreateChild("Harbour");
        Scenery.Build(patch, Harbour, Seed);
        var lighting = patch.AddComponent<LevelLighting>();
        lighting.light = Harbour.Light;
        lighting.sun = sun;

        var view = runtime.CreateObject("Menu Camera");
        view.Tag = Camera.MainCameraTag;
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 900f;
        // No position is set here because the drift component places and aims the camera on each
        // update. Its circle has a radius of 130, well inside the far clip of 900.
        view.AddComponent<MenuCameraDrift>().center = Scenery.TargetArea;
        return camera;
    }
}
