using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>A target beside one bystander: each outcome has its own flag.</summary>
public sealed class LevelFiveA : LevelScript
{
    public DamageManager? enemy;
    public DamageManager? civilian;
    public bool check;
    public bool check2;

    protected override void Check()
    {
        if (Dead(enemy) && !check)
        {
            check = true;
            Complete(2f);
        }
        if (Dead(civilian) && !check2)
        {
            check2 = true;
            Fail(2f);
        }
    }
}
