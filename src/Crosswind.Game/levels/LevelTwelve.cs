using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Two dealers: both dead completes.</summary>
public sealed class LevelTwelve : LevelScript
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

    /// <summary>The deal is done (the scene binds it to the end of the dealers' path).</summary>
    public void LevelFailed() => FailNow();
}
