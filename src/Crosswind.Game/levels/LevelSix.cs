using System.Collections;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Levels;

/// <summary>
/// A getaway driver: the first shot makes him run and his car race; the car parking in the script's
/// trigger stops its wheels, and a second later he steps out.
/// </summary>
public sealed class LevelSix : LevelScript, ITriggerEnterHandler
{
    public const float StepOutDelay = 1f;
    public const float DriverRunSpeed = 3f;
    public const float CarRaceSpeed = 18f;

    public DamageManager? enemy;
    public PathFollower? enemyCar;
    public TyreRotation[] tyres = [];
    public bool check;
    public bool check2;

    protected override void Check()
    {
        if (Dead(enemy) && !check)
        {
            check = true;
            Complete(2f);
        }
        if (ShotHeard && !check2)
        {
            check2 = true;
            Speed(enemy, DriverRunSpeed);
            enemyCar!.ChangeSpeed(CarRaceSpeed);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<PathFollower>() == null) return;
        foreach (var tyre in tyres) tyre.speed = 0f;
        StartRoutine(StepOut());
    }

    private IEnumerator StepOut()
    {
        yield return Wait.Seconds(StepOutDelay);
        enemy!.SceneObject.SetActive(true);
    }

    /// <summary>The car got away (the scene binds it to the car leaving by the gate).</summary>
    public void LevelFail() => FailNow();
}
