using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>
/// The tell before an enemy's shot at the player: for the last <see cref="seconds"/> before each due
/// shot the shooter's aiming beam shows, so a watchful player sees who is about to fire.
/// </summary>
public sealed class ShotWarning : Component
{
    public const float DefaultSeconds = 1.5f;

    public float seconds = DefaultSeconds;
    public EnemyFire? fire;
    public SceneObject? beam;

    /// <summary>True while the beam is up.</summary>
    public bool Warning { get; private set; }

    protected override void OnUpdate()
    {
        Warning = fire is { isFiring: true, playerHealth: not null } f && f.damageManager is not { isDead: true }
            && f.timeToShoot <= seconds && f.timeToShoot > 0f;
        if (beam != null && beam.ActiveSelf != Warning) beam.SetActive(Warning);
    }
}
