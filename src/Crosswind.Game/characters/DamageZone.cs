using System.Numerics;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>
/// A hit zone that turns a projectile's hit into damage on the character's <see cref="DamageManager"/>:
/// the zone's multiplier on the bullet's damage, the bullet's push, and the zone's own object as
/// the struck part. The sound and effect of the hit play with or without a character.
/// </summary>
public abstract class DamageZone : HitReceiver, IHitZone
{
    /// <summary>Multiplier on the bullet's damage.</summary>
    public float DamageMult = 1f;

    /// <summary>The character this zone feeds; resolved when the zone starts if the scene left it empty.</summary>
    public DamageManager? damageManage;

    protected override void OnStart() => damageManage ??= FindDamageManager();

    protected abstract DamageManager? FindDamageManager();

    IStruckCharacter? IHitZone.Character => damageManage ?? SceneObject.GetComponentInParent<DamageManager>();

    /// <summary>Whether a hit here counts as a head hit for the landing report.</summary>
    public virtual bool HeadZone => false;

    public override void OnHit(ProjectileHit hit, Bullet bullet)
    {
        StruckCharacter.Stop(hit);
        if (damageManage != null)
        {
            int damage = (int)(DamageMult * bullet.Damage);
            var velocity = bullet.Forward * bullet.HitForce;
            float distance = Vector3.Distance(bullet.StartPoint, hit.Point);
            damageManage.ApplyDamage(damage, velocity, SceneObject, distance, Suffix);
            AfterDamage(damageManage);
        }
        PlayHitEffects(hit);
    }

    /// <summary>What the zone does after its damage, whatever the result.</summary>
    protected virtual void AfterDamage(DamageManager target) { }
}
