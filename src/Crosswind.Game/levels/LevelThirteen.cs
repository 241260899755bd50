/*
 * Decides a gunfight by polling deaths and health bars once a frame. The three tests share one
 * flag, so the first to hold makes the only request, and their order settles a tie: if the last
 * gunman and an officer die within the same frame, the level completes.
 */
using Crosswind.Engine.UI;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Four gunmen against four officers: all gunmen dead saves them; any officer's death or empty bar loses the level.</summary>
public sealed class LevelThirteen : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? enemy3;
    public DamageManager? enemy4;
    public DamageManager? police1;
    public DamageManager? police2;
    public DamageManager? police3;
    public DamageManager? police4;
    public Slider? police1Slider;
    public Slider? police2Slider;
    public Slider? police3Slider;
    public Slider? police4Slider;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemy1) && Dead(enemy2) && Dead(enemy3) && Dead(enemy4) && !check)
        {
            check = true;
            Complete(2f);
        }
        if ((Dead(police1) || Dead(police2) || Dead(police3) || Dead(police4)) && !check)
        {
            check = true;
            Fail(1f);
        }
        // A bar can lose the level by itself, even while its officer is not yet marked dead.
        if ((Empty(police1Slider) || Empty(police2Slider) || Empty(police3Slider) || Empty(police4Slider)) && !check)
        {
            check = true;
            Fail(1f);
        }
    }

    private static bool Empty(Slider? bar) => bar!.Value == 0f;
}
