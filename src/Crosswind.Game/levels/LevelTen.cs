using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>Three lieutenants, head shots only: each kill is judged as it is seen, and three clean ones complete.</summary>
public sealed class LevelTen : LevelScript
{
    public DamageManager? enemy1;
    public DamageManager? enemy2;
    public DamageManager? enemy3;
    public bool check1;
    public bool check2;
    public bool check3;
    public bool completeCheck;
    public int counter;

    protected override void Check()
    {
        Judge(enemy1, ref check1);
        Judge(enemy2, ref check2);
        Judge(enemy3, ref check3);
        if (counter >= 3 && !completeCheck)
        {
            completeCheck = true;
            Complete(2f);
        }
    }

    private void Judge(DamageManager? enemy, ref bool seen)
    {
        if (!Dead(enemy) || seen) return;
        seen = true;
        if (HeadShot(enemy)) counter++;
        else Fail(2f);
    }

    public void LevelFail() => Fail(1f);
}
