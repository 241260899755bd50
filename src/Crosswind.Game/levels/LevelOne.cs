using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>A hostage and the man holding him: the robber's death frees the hostage, the hostage's death loses the level.</summary>
public sealed class LevelOne : LevelScript
{
    public DamageManager? enemy;
    public DamageManager? hostage;
    public bool enemyCheck;
    public bool hostageCheck;

    protected override void Check() => HostageChecks(enemy, hostage, ref enemyCheck, ref hostageCheck);
}
