/*
 * Assembles playable rifles under the view object. BuildAll calls Build once per gun index; Build
 * takes the tuning from Rifles, has RifleModel make the parts, bakes the held light into them,
 * adds the animator and audio source, and lets Tune copy numbers, templates and sounds onto the
 * gun. The order matters: the model must exist before it is lit, and before the muzzle and shell
 * points are hung on it.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Rifles;

/// <summary>Puts the four rifles in the player's hands: models, state machines, sounds, tuning and the shot's templates.</summary>
public static class RifleBuilder
{
    /// <summary>Where the rifle rests relative to the view: low and to the right.</summary>
    public static readonly Vector3 HoldOffset = new(0.2f, -0.24f, 0.55f);

    public static Gun[] BuildAll(SceneObject view, Camera camera, FPSController controller, TimeOfDay light = TimeOfDay.Day)
    {
        var guns = new Gun[Rifles.Count];
        for (int i = 0; i < guns.Length; i++) guns[i] = Build(view, camera, controller, i, light);
        return guns;
    }

    public static GunMecanim Build(SceneObject view, Camera camera, FPSController controller, int index, TimeOfDay light = TimeOfDay.Day)
    {
        // The lookup clamps, so an index out of range gets the nearest rifle's tuning while the
        // object's name keeps the index as given.
        var tuning = Rifles.For(index);
        var rifle = view.CreateChild($"Rifle {index} {tuning.Name}", HoldOffset);
        rifle.Layer = ShotEffects.GunLayer;
        rifle.Transform.LocalRotation = MathUtil.Euler(0f, -1.5f, 0f);
        var body = RifleModel.Build(rifle, tuning, RifleSkins.HeldFor(index)[0], withHands: true, ShotEffects.GunLayer);
        body.SceneObject.AddComponent<ApplyGunTexture>().mats = RifleSkins.HeldFor(index);

        var model = rifle.Transform.Find("Model")!.SceneObject;
        // Runs once per freshly built model: the bake multiplies shade into the vertex colours, so
        // a second pass would shade them twice.
        HeldRifleLight.Apply(model, light);
        // Just past the front of whatever RifleModel puts on the barrel: a suppressor ends 0.19
        // beyond the barrel, a plain muzzle piece 0.045. Barrel 0.5 without a suppressor gives
        // 0.12 + 0.5 + 0.05 = 0.67. Change it together with BodyMesh.
        float muzzle = 0.12f + tuning.Barrel + (tuning.Suppressor ? 0.2f : 0.05f);
        var muzzlePoint = model.CreateChild("MuzzlePoint", new Vector3(0f, 0.008f, muzzle));
        var shellSpawn = model.CreateChild("ShellSpawn", new Vector3(0.035f, 0.02f, 0.01f));
        shellSpawn.Transform.LocalRotation = MathUtil.Euler(0f, -20f, -35f);

        rifle.AddComponent<Animator>().Controller = RifleMotion.Controller(tuning);
        var source = rifle.AddComponent<AudioSource>();
        source.Volume = 0.9f;
        var gun = rifle.AddComponent<GunMecanim>();
        Tune(gun, tuning, index);
        gun.NormalCamera = camera;
        gun.FPSmotor = controller;
        gun.MuzzlePoint = muzzlePoint.Transform;
        gun.ShellSpawn = shellSpawn.Transform;
        return gun;
    }

    private static void Tune(Gun gun, RifleTuning t, int index)
    {
        gun.FireRate = t.FireRate;
        gun.KickPower = t.KickPower;
        // The gun starts with a full clip.
        gun.ClipSize = gun.Clip = t.ClipSize;
        gun.AmmoPack = t.AmmoPack;
        gun.InfinityAmmo = t.InfinityAmmo;
        gun.SemiAuto = t.SemiAuto;
        gun.MouseSensitive = t.MouseSensitive;
        gun.CooldownTime = t.CooldownTime;
        gun.BoltTime = t.BoltTime;
        gun.BulletWithActionCam = BulletTemplates.KillCamera;
        gun.BulletWithNoActionCam = BulletTemplates.Plain;
        gun.Shell = ShotEffects.Shell;
        gun.MuzzleFX = ShotEffects.MuzzleFlash;
        gun.CrosshairImg = CrosshairTexture.Shared;
        gun.SoundGunFire = RifleSounds.Shot(index);
        gun.SoundBoltStart = RifleSounds.BoltStart;
        gun.SoundBoltEnd = RifleSounds.BoltEnd;
        gun.SoundReloadStart = RifleSounds.ReloadStart;
        gun.SoundReloadEnd = RifleSounds.ReloadEnd;
    }
}
