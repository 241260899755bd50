using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Rifles;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Scenes.Gameplay;

/// <summary>
/// The player rig of one level: body, health, the view from the vantage point, the rifle's own camera,
/// the weapon holder with the four rifles and the input mapping; hidden until play.
/// </summary>
public static class PlayerRigBuilder
{
    public const float EyeHeight = 1.7f;

    public static SceneObject Build(SceneObject level, Vector3 standAt, Vector3 lookAt, TimeOfDay light = TimeOfDay.Day)
    {
        var rig = level.CreateChild("Player");
        rig.Tag = "Player";
        rig.Transform.LocalPosition = standAt;
        var toTarget = lookAt - standAt;
        rig.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(toTarget.X, toTarget.Z), 0f, 0f);
        var controller = rig.AddComponent<FPSController>();
        rig.AddComponent<PlayerHealth>();

        var view = rig.CreateChild("MainView", new Vector3(0, EyeHeight, 0));
        float flat = new Vector2(toTarget.X, toTarget.Z).Length();
        float pitch = MathF.Atan2(-(toTarget.Y - EyeHeight), flat);
        view.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, pitch, 0f);
        view.Tag = Camera.MainCameraTag;
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 900f;
        camera.CullingMask = ~(1 << ShotEffects.GunLayer);
        controller.MainView = view;
        controller.GunView = GunView(view);

        var holder = rig.AddComponent<GunHanddle>();
        holder.FPScamera = camera;
        holder.Guns = RifleBuilder.BuildAll(view, camera, controller, light);
        rig.AddComponent<FPSInputController>();

        rig.SetActive(false);
        return rig;
    }

    /// <summary>The camera that draws only the rifle, over the world, so the rifle never sinks into walls.</summary>
    private static Camera GunView(SceneObject view)
    {
        var obj = view.CreateChild("GunView");
        var camera = obj.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.CullingMask = 1 << ShotEffects.GunLayer;
        camera.FieldOfView = 50f;
        camera.NearClip = 0.03f;
        camera.FarClip = 5f;
        return camera;
    }

    /// <summary>The camera that shows the level behind the objective, from the same vantage.</summary>
    public static SceneObject Preview(SceneObject level, Vector3 standAt, Vector3 lookAt)
    {
        var eye = standAt + new Vector3(0, EyeHeight, 0);
        var obj = level.CreateChild("Objective Preview");
        obj.Transform.LocalPosition = eye;
        obj.Transform.LocalRotation = MathUtil.LookRotation(lookAt - eye, Vector3.UnitY);
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 900f;
        camera.Depth = -1f;
        obj.AddComponent<World.ObjectivePreview>();
        return obj;
    }
}
