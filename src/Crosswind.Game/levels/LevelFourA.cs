using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>A gunman beside a hostage and an officer: each outcome has its own flag, so the earliest delay decides.</summary>
public sealed class LevelFourA : LevelScript
{
    public DamageManager? enemy;
    public DamageManager? police;
    public DamageManager? hostage;
    public bool enemyCheck;
    public bool hostageCheck;
    public bool policeCheck;

    protected override void Check()
    {
        HostageChecks(enemy, hostage, ref enemyCheck, ref hostageCheck);
        if (Dead(police) && !policeCheck)
        {
            policeCheck = true;
            Fail(2f);
        }
    }
}
