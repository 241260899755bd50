using Crosswind.Engine;

namespace Crosswind.Game.Platform;

// The landing report: every round, plain or kill-camera, tells where it landed and what it did, so
// the hit marker, the impact puffs and the run's shot figures need not know how bullets fly.
public sealed partial class Bullet
{
    static Bullet() => StaticState.Register(nameof(Bullet), () => onImpact = null);

    /// <summary>Raised once per round, after the hit has been applied.</summary>
    public static event Action<BulletImpact>? onImpact;

    /// <summary>The character a struck zone feeds and whether it was standing before the hit.</summary>
    private static (IStruckCharacter? Character, bool HeadZone, bool WasAlive) Before(ProjectileHit hit)
    {
        var zone = hit.Object.GetComponentInParent<IHitZone>();
        var character = zone?.Character;
        return (character, zone is { HeadZone: true }, character is { Standing: true });
    }

    private static void Report(ProjectileHit hit, (IStruckCharacter? Character, bool HeadZone, bool WasAlive) before)
    {
        var character = before.Character;
        bool killed = character != null && before.WasAlive && !character.Standing;
        onImpact?.Invoke(new BulletImpact(hit, character, character != null && before.HeadZone, killed));
    }
}
