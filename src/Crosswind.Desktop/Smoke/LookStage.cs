using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Content.Kit;

namespace Crosswind.Desktop.Smoke;

/// <summary>
/// A small set built from the art kit far off the level (a house, an office block and a shed on a quay
/// over water), and a camera of its own drawn over the level's, so the look stops frame the same things
/// whatever the level holds. It lives under the level's root and goes when the level does.
/// </summary>
public static class LookStage
{
    /// <summary>Where the set stands: far enough from any level for the level's own camera to miss it.</summary>
    public static readonly Vector3 Origin = new(4000f, 0f, 4000f);

    private const string Name = "LookStage";

    /// <summary>Builds the set and its camera under <paramref name="parent"/>; returns the camera.</summary>
    public static Camera Build(SceneObject parent)
    {
        var root = parent.CreateChild(Name);
        root.Transform.LocalPosition = Origin;
        var r = new GameRandom(7);
        var ground = new KitMesh();
        ground.Box(new Vector3(0, -0.1f, 40f), new Vector3(160f, 0.2f, 60f), KitColors.Concrete);
        KitPiece.Place(root, "Quay", ground.Build("look quay"), Vector3.Zero);
        var water = new KitMesh();
        water.Box(new Vector3(0, -0.6f, -40f), new Vector3(400f, 0.2f, 100f), new Color(0.1f, 0.32f, 0.4f));
        water.Box(new Vector3(0, -0.55f, 9.6f), new Vector3(160f, 0.2f, 1.2f), new Color(0.9f, 0.94f, 0.96f));
        KitPiece.Place(root, "Water", water.Build("look water"), Vector3.Zero, material: KitMaterials.Water);
        Buildings.Block(root, "House", new Vector3(-20f, 0f, 24f), new Vector3(16f, 13.6f, 10f), r);
        Buildings.Block(root, "Office", new Vector3(2f, 0f, 28f), new Vector3(14.4f, 28.8f, 14f), r, BuildingKind.Office);
        Buildings.Block(root, "Shed", new Vector3(26f, 0f, 26f), new Vector3(20f, 10f, 14f), r, BuildingKind.Shed);
        Buildings.Block(root, "Back", new Vector3(-4f, 0f, 52f), new Vector3(30f, 40f, 12f), r, BuildingKind.Office);
        var view = root.CreateChild("LookCamera");
        var camera = view.AddComponent<Camera>();
        camera.Depth = 100f;
        camera.FarClip = 1200f;
        // Pieces made after the level loaded join the static batches (and so the sun's shadow map) only on a rebuild.
        parent.Runtime.Rendering.Rebuild();
        return camera;
    }

    /// <summary>Puts the stage camera at <paramref name="offset"/> from the set's origin looking at <paramref name="target"/> (also from the origin).</summary>
    public static void Aim(Camera camera, Vector3 offset, Vector3 target, float fov = 60f)
    {
        var from = Origin + offset;
        var dir = Vector3.Normalize(Origin + target - from);
        float yaw = MathF.Atan2(dir.X, dir.Z), pitch = -MathF.Asin(dir.Y);
        camera.Transform.Position = from;
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        camera.FieldOfView = fov;
    }

    /// <summary>Takes the set away.</summary>
    public static void Remove(Runtime runtime)
    {
        if (runtime.FindByName(Name, includeHidden: true) is { } stage) runtime.Remove(stage);
    }
}
