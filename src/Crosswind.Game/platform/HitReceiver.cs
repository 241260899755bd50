using Crosswind.Engine;
using Crosswind.Engine.Audio;

namespace Crosswind.Game.Platform;

/// <summary>
/// The action camera's hit receiver: a collider's object that a projectile hands its hit to. The
/// base plays the hit sound and leaves the hit effect; the hit zones add the damage.
/// </summary>
public partial class HitReceiver : Component
{
    /// <summary>The character or object this receiver belongs to; resolved when the receiver wakes if left empty.</summary>
    public SceneObject? RootObject;

    /// <summary>The zone's code: 0 head, 2 bomb vest, anything else body.</summary>
    public int Suffix;

    /// <summary>Whether a shot on this receiver may start the action camera.</summary>
    public bool HasAction = true;

    /// <summary>Played at the hit point.</summary>
    public AudioClip? HitSound;

    /// <summary>The effect copied at the hit point; a sticky one is named "FX" and attached to the receiver.</summary>
    public ObjectTemplate? HitEffect;

    /// <summary>Whether the effect stays attached to the receiver (and moves with it).</summary>
    public bool StickyEffect;

    /// <summary>Called by the projectile that struck this receiver.</summary>
    public virtual void OnHit(ProjectileHit hit, Bullet bullet) => PlayHitEffects(hit);
}
