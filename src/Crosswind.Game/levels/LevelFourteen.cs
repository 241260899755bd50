using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Levels;

/// <summary>A hijacked bus and the leader's helicopter: each stops when the men it carries are dead, and all three dead completes.</summary>
public sealed class LevelFourteen : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy3;
    public DamageManager? enemy4;
    public PathFollower? bus;
    public PathFollower? helicopter;
    public bool check;
    public bool busCheck;
    public bool heliCheck;

    protected override void Check()
    {
        if (Dead(enemy1) && Dead(enemy3) && Dead(enemy4) && !check)
        {
            check = true;
            Complete(2f);
        }
        if (Dead(enemy1) && !heliCheck)
        {
            heliCheck = true;
            helicopter!.Stop();
        }
        if (Dead(enemy3) && Dead(enemy4) && !busCheck)
        {
            busCheck = true;
            bus!.Stop();
        }
    }

    /// <summary>Someone got away (the scene binds it to the end of the bus's or the helicopter's path).</summary>
    public void LevelFailed() => FailNow();
}
