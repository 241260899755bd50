using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>
/// Three gunmen in a crowd who scatter at the first shot; two watched passers-by. A passer-by's
/// death closes the level for good: the gunmen dying after it request nothing.
/// </summary>
public sealed class LevelSeven : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? enemy3;
    public DamageManager? civilian1;
    public DamageManager? civilian2;
    public float runningSpeed;
    public bool check;
    public bool check2;

    protected override void Check()
    {
        if (ShotHeard && !check)
        {
            check = true;
            Speed(enemy1, runningSpeed);
            Speed(enemy2, runningSpeed);
            Speed(enemy3, runningSpeed);
        }
        if (Dead(enemy1) && Dead(enemy2) && Dead(enemy3) && !check2)
        {
            check2 = true;
            Complete(2f);
        }
        if ((Dead(civilian1) || Dead(civilian2)) && !check2)
        {
            check2 = true;
            Fail(1.2f);
        }
    }

    public void LevelFail() => FailNow();
}
