using Crosswind.Engine.UI;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>A thug has an officer pinned down: the thug's death saves him; his death, or his bar running out, loses the level.</summary>
public sealed class LevelTwoA : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? police1;
    public Slider? police1Slider;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemy1) && !check)
        {
            check = true;
            Complete(2f);
        }
        if (Dead(police1) && !check)
        {
            check = true;
            Fail(1f);
        }
        if (police1Slider!.Value == 0f && !check)
        {
            check = true;
            Fail(1f);
        }
    }
}
