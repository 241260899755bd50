using Crosswind.Engine.UI;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Two gunmen firing on two officers: both gunmen dead saves them; an officer's death or empty bar loses the level.</summary>
public sealed class LevelEight : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? police1;
    public DamageManager? police2;
    public Slider? police1Slider;
    public Slider? police2Slider;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemy1) && Dead(enemy2) && !check)
        {
            check = true;
            Complete(2f);
        }
        if ((Dead(police1) || Dead(police2)) && !check)
        {
            check = true;
            Fail(1f);
        }
        if ((police1Slider!.Value == 0f || police2Slider!.Value == 0f) && !check)
        {
            check = true;
            Fail(1f);
        }
    }
}
