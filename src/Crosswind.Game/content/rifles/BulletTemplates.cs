using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;
using Crosswind.Game.Weapon;

namespace Crosswind.Game.Content.Rifles;

/// <summary>The two bullets a rifle fires: the plain one, and the kill-camera one with its follow cameras and gun copies.</summary>
public static class BulletTemplates
{
    private static readonly Material Slug = new("bullet", new Color(0.9f, 0.7f, 0.3f));
    private static readonly Material Streak = new("bullet trail", new Color(1f, 0.97f, 0.85f, 0.35f)) { Unlit = true, Transparent = true };

    /// <summary>A rifle round takes a whole person's hit points: one hit in any zone of the body kills.</summary>
    public const int RoundDamage = 100;

    /// <summary>The plain bullet's speed, metres per second of game time.</summary>
    public const float PlainSpeed = 420f;

    public static readonly ObjectTemplate Plain = new("Bullet", root => Body(root, PlainSpeed));

    public static readonly ObjectTemplate KillCamera = new("Bullet KillCamera", root =>
    {
        var bullet = Body(root, 160f);
        bullet.ActiveFinalCamera = true;
        var effect = root.AddComponent<LastBulletEffect>();
        effect.plainSpeed = PlainSpeed;
        effect.guns = [.. Enumerable.Range(0, Rifles.Count).Select(i => GunCopy(root, i))];
        effect.actionPresets = [Preset(root, FollowCameraKind.Behind), Preset(root, FollowCameraKind.SideTrack), Preset(root, FollowCameraKind.Orbit)];
        root.AddComponent<PlayerViewReturn>().unlessFinalCameraFrom = bullet;
    });

    private static Bullet Body(SceneObject root, float speed)
    {
        var bullet = root.AddComponent<Bullet>();
        bullet.Speed = speed;
        bullet.Damage = RoundDamage;
        ShotEffects.Piece(root, "Slug", Meshes.Capsule, Vector3.Zero, new Vector3(0.03f, 0.1f, 0.03f), Slug, 0, MathUtil.Euler(90f, 0f, 0f));
        var trail = ShotEffects.Piece(root, "Trail", Meshes.Cube, Vector3.Zero, Vector3.One * 0.01f, Streak, 0);
        trail.AddComponent<BulletTrail>().bullet = bullet;
        return bullet;
    }

    /// <summary>A follow camera, off until the kill-camera effect picks it.</summary>
    private static SceneObject Preset(SceneObject bullet, FollowCameraKind kind)
    {
        var obj = bullet.CreateChild($"Preset {kind}");
        var camera = obj.AddComponent<Camera>();
        camera.Depth = 4f;
        camera.FieldOfView = 50f;
        camera.NearClip = 0.05f;
        camera.FarClip = 900f;
        obj.AddComponent<FollowCameraPreset>().Kind = kind;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The display copy of a gun where the player held it: below and right of the shot's start.</summary>
    private static SceneObject GunCopy(SceneObject bullet, int gun)
    {
        var copy = bullet.CreateChild($"Gun Copy {gun}", RifleBuilder.HoldOffset + new Vector3(0f, 0f, -0.1f));
        var tuning = Rifles.For(gun);
        RifleModel.Build(copy, tuning, RifleSkins.Material(gun, 0), withHands: false, layer: 0);
        copy.SetActive(false);
        return copy;
    }
}
