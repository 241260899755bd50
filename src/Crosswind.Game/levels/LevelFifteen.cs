/*
 * Completes the level once all five men are dead, and sets the living ones running whenever a shot
 * is heard.
 */
using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>The boss and his four guards, who run for as long as the shooting lasts.</summary>
public sealed class LevelFifteen : LevelScript
{
    public const float RunSpeed = 3f;

    public DamageManager? enemy;
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? enemy3;
    public DamageManager? enemy4;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemy) && Dead(enemy1) && Dead(enemy2) && Dead(enemy3) && Dead(enemy4) && !check)
        {
            check = true;
            Complete(2f);
        }
        // Stays below the death check, which must run in frames without a shot too. ShotHeard
        // lasts one frame per heard pull, and Speed skips the dead.
        if (!ShotHeard) return;
        Speed(enemy, RunSpeed);
        Speed(enemy1, RunSpeed);
        Speed(enemy2, RunSpeed);
        Speed(enemy3, RunSpeed);
        Speed(enemy4, RunSpeed);
    }

    public void LevelFail() => Fail(1f);
}
