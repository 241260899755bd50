using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Characters;

/// <summary>
/// Switches a shooter's firing on a while after play starts: it learns who the player is, turns to
/// him and starts a full interval, so its first shot comes with the same warning as every other.
/// </summary>
public sealed class OpenFire : Component
{
    /// <summary>Seconds of play before the shooter takes aim.</summary>
    public float delay = 2f;

    public EnemyFire? fire;

    private float played;

    protected override void OnUpdate()
    {
        if (fire == null || GameStateManager.instance is not { InPlay: true }) return;
        played += Time.DeltaTime;
        if (played < delay) return;
        fire.GetPlayer();
        fire.timeToShoot = fire.orignalTime;
        fire.ShouldFire(true);
        Enabled = false;
    }
}
