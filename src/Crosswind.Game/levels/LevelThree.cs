using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Two dealers among shoppers: both dead completes, either shopper dead fails; the first outcome seen is the only one.</summary>
public sealed class LevelThree : LevelScript
{
    public DamageManager? enemyOne;
    public DamageManager? enemyTwo;
    public DamageManager? civialianOne;
    public DamageManager? civialianTwo;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemyOne) && Dead(enemyTwo) && !check)
        {
            check = true;
            Complete(2f);
        }
        if ((Dead(civialianOne) || Dead(civialianTwo)) && !check)
        {
            check = true;
            Fail(2f);
        }
    }
}
