using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Animation;
using Crosswind.Engine.Audio;
using Crosswind.Engine.Rendering;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Weapon;

/// <summary>
/// A rifle of the player: fires from the screen centre, chooses the plain or the kill-camera bullet,
/// kicks the view, ejects cartridges and runs the cycle of cooldown, bolting and reloading; zooms the
/// view and sways the model. This base animates with a clip player; <see cref="GunMecanim"/> with a state machine.
/// </summary>
public partial class Gun : Component
{
    public const int Ready = 0, Cooldown = 1, Bolting = 2, ReloadStart = 3, Reloading = 4;

    static Gun() => StaticState.Register(nameof(Gun), () => onShootBullet = null);

    /// <summary>Raised once per fired shot. The event's own add and remove swap the listener list whole.</summary>
    public static event Action? onShootBullet;

    public bool Active = true;
    public ObjectTemplate? BulletWithActionCam;
    public ObjectTemplate? BulletWithNoActionCam;
    public float LifeTimeBullet = 5f;
    public ObjectTemplate? Shell;
    public Transform? ShellSpawn;
    public Transform? MuzzlePoint;
    public ObjectTemplate? MuzzleFX;
    public Camera? NormalCamera;
    public float FireRate = 0.2f;
    public float KickPower = 10f;
    public float[] ZoomFOVLists = [];
    public int IndexZoom;
    public float CooldownTime = 0.8f;
    public float BoltTime = 0.35f;
    public Texture2D? CrosshairImg;
    public bool HideGunWhileZooming = true;
    public AudioClip? SoundGunFire;
    public AudioClip? SoundBoltEnd;
    public AudioClip? SoundBoltStart;
    public AudioClip? SoundReloadStart;
    public AudioClip? SoundReloadEnd;
    public float MouseSensitive = 1f;
    public bool Zooming;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public float MouseSensitiveZoom = 0.5f;
    public bool boltout;
    public float timefire;
    public int gunState;
    public AudioSource? audiosource;
    public float fovTemp;
    public float cooldowntime;
    public Quaternion rotationTemp;
    public Vector3 positionTemp;
    public string IdlePose = "Idle";
    public string ShootPose = "Shoot";
    public string ReloadPose = "Reload";
    public string BoltPose = "Bolt";
    public FPSController? FPSmotor;
    public ClipPlayer? AnimationObject;

    protected override void OnCreate()
    {
        rotationTemp = Transform.LocalRotation;
        positionTemp = Transform.LocalPosition;
        Transform.LocalPosition = positionTemp - Vector3.UnitY;
        audiosource = GetComponent<AudioSource>();
        Zooming = false;
        if (NormalCamera != null) fovTemp = NormalCamera.FieldOfView;
        if (AmmoIn > 1) AmmoIn = 1;
        ScheduleCall(nameof(GunStateChange), 1f);
    }

    protected override void OnStart() => AnimationObject ??= GetComponent<ClipPlayer>();

    protected override void OnUpdate() => UpdateGun();

    protected override void OnPhysicsStep() => UpdateFixedGun();

    /// <summary>Any state of the cycle other than Ready becomes Ready (once, 1 s after creation).</summary>
    public void GunStateChange()
    {
        if (gunState != Ready) gunState = Ready;
    }

    /// <summary>Selects or deselects the rifle: zoom off, the view's field of view back, the model one unit down.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        SceneObject.SetActive(active);
        Zooming = false;
        IndexZoom = 0;
        Transform.LocalPosition = positionTemp - Vector3.UnitY;
        if (NormalCamera != null) NormalCamera.FieldOfView = fovTemp;
    }

    protected void PlaySound(AudioClip? clip)
    {
        if (clip != null && audiosource != null) audiosource.PlayOneShot(clip);
    }

    /// <summary>How many listeners hear the next shot; the crowd's reactions must unsubscribe when they leave.</summary>
    internal static int ShotListenerCount => onShootBullet?.GetInvocationList().Length ?? 0;

    // Internal so the crowd's tests can fire the notice without a rifle in the scene.
    internal static void RaiseShot() => onShootBullet?.Invoke();
}
