using Crosswind.Engine;

namespace Crosswind.Game.Characters;

/// <summary>The slot of a night-city enemy; its replacement comes back in the same slot.</summary>
public sealed class EnemyDetect : Component
{
    public int enemyNumber;
}
