using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>One clean shot: the target must die by a head shot, and none of the three colleagues around him.</summary>
public sealed class LevelFour : LevelScript
{
    public DamageManager? civilianOne;
    public DamageManager? civilianTwo;
    public DamageManager? civilianThree;
    public DamageManager? enemy;
    public bool check;

    protected override void Check()
    {
        if (check) return;
        if (Dead(civilianOne) || Dead(civilianTwo) || Dead(civilianThree))
        {
            check = true;
            Fail(2f);
        }
        else if (Dead(enemy))
        {
            check = true;
            if (HeadShot(enemy)) Complete(2f);
            else Fail(2f);
        }
    }

    /// <summary>The target got away (the scene binds it to the end of his path).</summary>
    public void LevelFail() => Fail(1f);
}
