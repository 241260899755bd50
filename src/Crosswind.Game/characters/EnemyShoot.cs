using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Audio;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Characters;

/// <summary>
/// Thugs and police officers exchanging fire. A thug only makes noise; each shot of an officer drains
/// his health bar, and when the bar is empty he falls: the bar is the player's time to save him.
/// </summary>
public sealed class EnemyShoot : Component
{
    public const float FlashLifeTime = 2f;

    public DamageManager? damagaMan;
    public Transform? MuzzlePoint;
    public ObjectTemplate? ShootFX;
    public AudioClip? SoundShoot;
    public AudioSource? Audio;
    public bool isPolice;
    public Slider? myHealth;
    public float health = 5f;
    public float damageToPolice = 0.2f;

    protected override void OnStart()
    {
        damagaMan = SceneObject.GetComponent<DamageManager>();
        Audio = SceneObject.GetComponent<AudioSource>();
        if (!isPolice)
        {
            ScheduleRepeating(nameof(ThugShoot), 1f, 2f);
            return;
        }
        if (myHealth != null)
        {
            myHealth.Max = health;
            myHealth.Value = health;
        }
        ScheduleRepeating(nameof(PoliceShoot), 1.5f, Random.Range(1.5f, 2f));
    }

    public void ThugShoot() => PlayShot();

    public void PoliceShoot()
    {
        if (ShootFX != null)
        {
            var at = MuzzlePoint != null ? MuzzlePoint.Position : Transform.Position;
            Runtime.Remove(Runtime.Instantiate(ShootFX, at, Quaternion.Identity), FlashLifeTime);
            if (myHealth != null) myHealth.Value -= damageToPolice;
        }
        PlayShot();
        if (myHealth != null && myHealth.Value == 0f) damagaMan?.ApplyDamage(100, Vector3.Zero, null, 0f);
    }

    private void PlayShot()
    {
        if (Audio != null && SoundShoot != null) Audio.PlayOneShot(SoundShoot);
    }
}
