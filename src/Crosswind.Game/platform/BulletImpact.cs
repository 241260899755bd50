namespace Crosswind.Game.Platform;

/// <summary>
/// What one round did when it landed: where and on what (<see cref="Hit"/>), the character it struck
/// if any, whether that was a head hit and whether the round brought the character down.
/// </summary>
public readonly record struct BulletImpact(ProjectileHit Hit, IStruckCharacter? Character, bool HeadShot, bool Killed)
{
    /// <summary>True when the round struck a character's hit zone.</summary>
    public bool HitCharacter => Character != null;

    /// <summary>True when the struck character is one the objective names (an enemy, not a civilian or officer).</summary>
    public bool HitTarget => Character is { IsTarget: true };
}
