using System.Collections;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;

namespace Crosswind.Game.Levels;

/// <summary>
/// A runner heading for the exit between two passers-by. A character reaching the exit trigger gives
/// the player a last moment: if the runner still lives when it ends, he is gone and the level is lost.
/// </summary>
public sealed class LevelFive : LevelScript, ITriggerEnterHandler
{
    public const float ExitGrace = 1.5f;

    public DamageManager? enemy;
    public DamageManager? civialianOne;
    public DamageManager? civialianTwo;
    public bool check;

    protected override void Check()
    {
        if (Dead(enemy) && !check)
        {
            check = true;
            Complete(2f);
        }
        if ((Dead(civialianOne) || Dead(civialianTwo)) && !check)
        {
            check = true;
            Fail(1.5f);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<Hit_Body>() == null) return;
        StartRoutine(Escape());
    }

    private IEnumerator Escape()
    {
        yield return Wait.Seconds(ExitGrace);
        if (Dead(enemy)) yield break;
        enemy!.SceneObject.SetActive(false);
        FailNow();
    }
}
