using System.Numerics;
using Crosswind.Engine;

namespace Crosswind.Game.Platform;

// The common hit effect of every receiver: the sound at the point and the effect copy.
public partial class HitReceiver
{
    /// <summary>Seconds an effect copy lives.</summary>
    public float EffectLifeTime = 3f;

    protected void PlayHitEffects(ProjectileHit hit)
    {
        if (HitSound != null) Runtime.Audio.PlayClipAtPoint(HitSound, hit.Point);
        if (HitEffect == null) return;
        var facing = MathUtil.LookRotation(hit.Normal.LengthSquared() > 1e-6f ? hit.Normal : Vector3.UnitY);
        var effect = Runtime.Instantiate(HitEffect, hit.Point, facing, StickyEffect ? Transform : null);
        if (StickyEffect)
        {
            effect.Name = "FX";
            // Keep the world pose the copy was made at; only the parent changes.
            effect.Transform.Position = hit.Point;
            effect.Transform.Rotation = facing;
        }
        Runtime.Remove(effect, EffectLifeTime);
    }
}
