using Crosswind.Game.Platform;

namespace Crosswind.Game.Characters;

/// <summary>A surface that only shows the hit: its sound and effect, no damage.</summary>
public sealed class Hit_Normal : HitReceiver
{
    public override void OnHit(ProjectileHit hit, Bullet bullet)
    {
        StruckCharacter.Stop(hit);
        base.OnHit(hit, bullet);
    }
}
