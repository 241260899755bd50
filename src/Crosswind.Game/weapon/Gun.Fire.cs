using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;

namespace Crosswind.Game.Weapon;

// A fire request: the shot from the screen centre, its bullets and muzzle flash, the cartridge bookkeeping.
public partial class Gun
{
    /// <summary>Whether a fire request now would be taken (the rifle is selected and the fire rate allows it).</summary>
    public bool TakesRequest => Active && Time.Time > timefire + FireRate;

    /// <summary>A request now would fire: taken, the cycle is ready and a round is chambered.</summary>
    public bool ReadyToFire => TakesRequest && gunState == Ready && AmmoIn >= 1;

    /// <summary>One fire request; the fire rate and the cycle decide whether it fires.</summary>
    public virtual void Shoot()
    {
        if (!TakesRequest) return;
        if (gunState != Ready)
        {
            // A request cuts the cycle short. A bolt cut short still seats the round it drew from
            // the magazine: cancelling it must not throw a cartridge away.
            if (gunState == Bolting) AmmoIn = 1;
            gunState = Ready;
            return;
        }
        if (AmmoIn >= 1) Fire();
        if (Clip <= 0) gunState = ReloadStart;
    }

    private void Fire()
    {
        if (FPSmotor != null) FPSmotor.stunY = KickPower * ShakeComfort.Factor;
        PlaySound(SoundGunFire);
        for (int i = 0; i < BulletNum && BulletWithActionCam != null; i++) FireBullet();
        boltout = false;
        ShootAnimation();
        timefire = cooldowntime = Time.Time;
        RaiseShot();
        if (SemiAuto)
        {
            EjectShell();
            if (Clip >= 1)
            {
                AmmoIn = 1;
                Clip--;
            }
            else
            {
                gunState = ReloadStart;
            }
        }
        else
        {
            gunState = Cooldown;
            AmmoIn--;
        }
        AfterShot();
    }

    /// <summary>After a shot's cartridge bookkeeping (the ammo text of the state-machine rifles).</summary>
    protected virtual void AfterShot() { }

    /// <summary>The pixel the shot starts under: the screen's centre in whole pixels.</summary>
    public Vector2 AimPixel()
    {
        var size = NormalCamera!.ScreenSize;
        return new Vector2((int)size.X / 2, (int)size.Y / 2);
    }

    // As far as a round is followed in marksman mode (its bullet's longest flight).
    private const float MaxTrace = 1500f;

    private void FireBullet()
    {
        var camera = NormalCamera!;
        var pixel = AimPixel();
        var origin = camera.ScreenToWorldPoint(new Vector3(pixel.X, pixel.Y, 0f));
        var forward = camera.Forward;
        forward = forward.Length() > 0.00001f ? Vector3.Normalize(forward) : Vector3.Zero;
        RaycastHit hit = default;
        // In marksman mode the round leaves the line of sight: what it meets is on its curve, not under the crosshair.
        bool struck = forward != Vector3.Zero && (Ballistics.Active
            ? Ballistics.PathFrom(Runtime, origin, forward).Trace(Runtime.Physics, MaxTrace, PhysicsWorld.DefaultRaycastLayers, out hit)
            : Runtime.Physics.Raycast(new Ray(origin, forward), out hit));
        var template = ChooseBullet(struck, hit);
        if (template != null)
        {
            var round = Runtime.Instantiate(template, origin, camera.Transform.Rotation);
            if (Ballistics.Active && round.GetComponent<Platform.Bullet>() is { } bullet)
            {
                bullet.Ballistic = true;
                bullet.BallisticSpeed = Ballistics.RoundSpeed;
            }
            Runtime.Remove(round, LifeTimeBullet);
        }
        ShowMuzzleFlash();
    }

    private void ShowMuzzleFlash()
    {
        if (MuzzleFX == null || MuzzlePoint == null || FinalCameraEffect.instance is not { showMuzzle: true }) return;
        var flash = Runtime.Instantiate(MuzzleFX, MuzzlePoint.Position, MuzzlePoint.Rotation, MuzzlePoint);
        flash.Transform.LocalScale = Vector3.One;
        Runtime.Remove(flash, 3f);
    }

    /// <summary>Throws a spent cartridge out of the ejection port, spinning.</summary>
    protected void EjectShell()
    {
        if (Shell == null || ShellSpawn == null) return;
        var shell = Runtime.Instantiate(Shell, ShellSpawn.Position, ShellSpawn.Rotation);
        var body = shell.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.AddForce(2f * ShellSpawn.Right);
            body.AddTorque(10f * MathUtil.ToEuler(RandomRotation()));
        }
        Runtime.Remove(shell, 5f);
    }

    private Quaternion RandomRotation() =>
        MathUtil.Euler(Random.Range(0f, 360f), Random.Range(0f, 360f), Random.Range(0f, 360f));

    /// <summary>Rounds the rifle holds: the magazine and the chambered one.</summary>
    public int RoundsLeft => Clip + AmmoIn;

    /// <summary>Writes the rounds left over the magazine's capacity ("4/5") into the level's ammo text.</summary>
    protected void WriteAmmoText()
    {
        var text = Run.GameStateManager.instance?.clipTxt;
        if (text != null) text.Text = $"{RoundsLeft}/{ClipSize}";
    }
}
