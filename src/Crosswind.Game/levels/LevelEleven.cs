using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>The boss's three bodyguards: all dead completes.</summary>
public sealed class LevelEleven : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? enemy3;
    public bool check;

    protected override void Check()
    {
        if (!Dead(enemy1) || !Dead(enemy2) || !Dead(enemy3) || check) return;
        check = true;
        Complete(2f);
    }

    /// <summary>The boss is away (the scene binds it to his car door closing).</summary>
    public void LevelFailed() => FailNow();
}
