using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Two targets who must both die before they get away; the scene binds the failure to their escape.</summary>
public abstract class PairScript : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public bool check;

    protected override void Check()
    {
        if (!Dead(enemy1) || !Dead(enemy2) || check) return;
        check = true;
        Complete(2f);
    }

    public void LevelFailed() => FailNow();
}
