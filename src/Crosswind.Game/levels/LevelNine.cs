using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Levels;

/// <summary>Two couriers who split up at the first shot, each along his own way out.</summary>
public sealed class LevelNine : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public PathFollower? enemy1Spline;
    public PathFollower? enemy2Spline;
    public bool check;
    public bool check3;

    protected override void Check()
    {
        if (Dead(enemy1) && Dead(enemy2) && !check)
        {
            check = true;
            Complete(2f);
        }
        if (ShotHeard && !check3)
        {
            check3 = true;
            enemy2Spline!.StartMove();
            enemy1Spline!.StartMove();
        }
    }

    /// <summary>A courier got away (the scene binds it to the end of either way out).</summary>
    public void LevelFail() => Fail(2f);
}
