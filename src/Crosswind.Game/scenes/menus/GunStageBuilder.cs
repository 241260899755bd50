/*
 * Builds the gun store's 3D stand and gives its parts to the CharacterSelection. Under one stage
 * object stand a disc, a turntable carrying the rifles, and an anchor that marks where the viewing
 * camera goes. The camera itself is passed as a template whose setup is BuildCamera. The stage and
 * each rifle start inactive, so the store has to activate both to show a gun.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Menus;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Menus;

/// <summary>
/// The 3D stand of the gun store, far below the city where the menu camera never looks: a turntable
/// with every rifle on it (one shown at a time), the anchor of the viewing camera and its template.
/// </summary>
public static class GunStageBuilder
{
    public static readonly Vector3 StagePosition = new(0, -400, 0);
    private static readonly Color Studio = new(0.06f, 0.08f, 0.11f);

    public static void Build(Runtime runtime, CharacterSelection store, int gunCount)
    {
        var stage = runtime.CreateObject("Gun Stage");
        stage.Transform.Position = StagePosition;
        var disc = stage.CreateChild("Stand");
        disc.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        disc.Transform.LocalScale = new Vector3(1.6f, 0.05f, 1.6f);
        var discRenderer = disc.AddComponent<MeshRenderer>();
        discRenderer.Mesh = Meshes.Cylinder;
        discRenderer.Material = new Material("stand", new Color(0.16f, 0.18f, 0.21f));

        var table = stage.CreateChild("Turntable", new Vector3(0, 0.85f, 0));
        table.AddComponent<Turntable>();
        store.gunsRoot = table;
        store.guns = new GunSkins?[gunCount];
        // The index ties everything together: store.guns[i] holds the skins of the rifle that
        // StoreRifles built for i.
        for (int i = 0; i < gunCount; i++)
        {
            var gun = table.CreateChild($"Gun {i}");
            var skins = gun.AddComponent<GunSkins>();
            skins.guns = StoreRifles.Build(gun, i);
            gun.SetActive(false);
            store.guns[i] = skins;
        }

        var anchor = stage.CreateChild("GunCameraAnchor", new Vector3(2.1f, 1.3f, 0.5f));
        // Aims at the turntable's world position, so the stage must already be in place and the
        // table created.
        anchor.Transform.LookAt(table.Transform.Position);
        store.gunCameraIns = anchor;
        store.gunCamera = new ObjectTemplate("Gun Camera", BuildCamera);
        store.gunStage = stage;
        stage.SetActive(false);
    }

    private static void BuildCamera(SceneObject root)
    {
        var camera = root.AddComponent<Camera>();
        camera.Depth = 5f;
        // Clearing to a solid colour gives the rifle a plain studio background in place of
        // whatever was drawn before.
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Studio;
        camera.FieldOfView = 40f;
        camera.NearClip = 0.05f;
        // Far shorter than the 400 units between the stage and the world's origin, so scenery up
        // there stays out of view.
        camera.FarClip = 60f;
        root.AddComponent<DragMouseOrbit>();
    }
}
