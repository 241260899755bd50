using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>
/// An enemy that hurts the player once per interval while its firing is switched on. It learns who the
/// player is four seconds after it is created; until then a due shot only flashes and sounds.
/// </summary>
public sealed class EnemyFire : Component
{
    public const float FindPlayerDelay = 4f;
    public const float FlashLifeTime = 2f;

    public Transform? player;
    public ObjectTemplate? ShootFX;
    public Transform? MuzzlePoint;
    public AudioClip? SoundShoot;
    public AudioSource? Audio;
    public DamageManager? damageManager;
    public bool isFiring;
    public float timeToShoot;
    public float damage;
    public float orignalTime;
    public PlayerHealth? playerHealth;

    protected override void OnCreate()
    {
        orignalTime = timeToShoot;
        ScheduleCall(nameof(GetPlayer), FindPlayerDelay);
    }

    protected override void OnStart() => damageManager = SceneObject.GetComponentInParent<DamageManager>();

    public void GetPlayer()
    {
        var current = GameStateManager.instance?.currentPlayer;
        if (current == null) return;
        player = current.Transform;
        playerHealth = current.GetComponent<PlayerHealth>();
    }

    protected override void OnPhysicsStep()
    {
        timeToShoot -= Time.DeltaTime;
        if (timeToShoot > 0f || !isFiring || damageManager is { isDead: true }) return;
        playerHealth?.TakeDamage(damage);
        if (ShootFX != null)
        {
            var at = MuzzlePoint != null ? MuzzlePoint.Position : Transform.Position;
            Runtime.Remove(Runtime.Instantiate(ShootFX, at, Quaternion.Identity), FlashLifeTime);
        }
        if (Audio != null && SoundShoot != null) Audio.PlayOneShot(SoundShoot);
        timeToShoot = orignalTime;
    }

    /// <summary>Turns the shooter to the player (once the player is known), then switches firing.</summary>
    public void ShouldFire(bool con)
    {
        if (player != null && damageManager != null)
        {
            var shooter = damageManager.Transform;
            var at = player.Position;
            shooter.LookAt(new Vector3(at.X, shooter.Position.Y, at.Z));
        }
        isFiring = con;
    }

    public void ShouldFire1(bool con) => isFiring = con;

    public void StopFire() => isFiring = false;

    /// <summary>A single aimed shot along the muzzle's line: it hurts the player only if the line reaches him.</summary>
    public void Fire()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        if (!Runtime.Physics.Raycast(ray, out var hit)) return;
        if (!hit.SceneObject.CompareTag("Player")) return;
        playerHealth = hit.SceneObject.GetComponent<PlayerHealth>();
        playerHealth?.TakeDamage(damage);
    }
}
