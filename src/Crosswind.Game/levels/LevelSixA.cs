using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Two enforcers: both dead completes.</summary>
public sealed class LevelSixA : LevelScript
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

    /// <summary>They got away (the scene binds it to the end of their path).</summary>
    public void LevelFailed() => FailNow();
}
