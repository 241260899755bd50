using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>One target: his death completes the level a little before the registry would.</summary>
public sealed class LevelTwo : LevelScript
{
    public DamageManager? enemy;
    public bool enemyCheck;

    protected override void Check()
    {
        if (!Dead(enemy) || enemyCheck) return;
        enemyCheck = true;
        Complete(2.5f);
    }
}
