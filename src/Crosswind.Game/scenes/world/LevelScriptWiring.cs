using System.Numerics;
using Crosswind.Engine;
using Crosswind.Engine.Physics;
using Crosswind.Game.Characters;
using Crosswind.Game.Levels;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Gives a story level object the objective script its plan names, with every reference set to the
/// level's cast, and binds the script's failure operation to the event that loses the level.
/// </summary>
public static class LevelScriptWiring
{
    public const int RushHour = 12;
    public const float RushHourRun = 6f;
    public const float ShipyardRun = 5f;

    public static void Attach(SceneObject level, CastPlan plan, int key, CastBuilder cast)
    {
        var script = plan.Script;
        if (script == null) return;
        var who = new CastLookup(level);
        switch (script.Name)
        {
            case nameof(LevelOne):
                var one = level.AddComponent<LevelOne>();
                (one.enemy, one.hostage) = (who.Target(0), who.Hostage(0));
                break;
            case nameof(LevelTwo):
                level.AddComponent<LevelTwo>().enemy = who.Target(0);
                break;
            case nameof(LevelTwoA):
                var twoA = level.AddComponent<LevelTwoA>();
                (twoA.enemy1, twoA.police1) = (who.Target(0), who.Officer(0));
                twoA.police1Slider = Shootout(level, who, plan, 1)[0];
                break;
            case nameof(LevelThree):
                var three = level.AddComponent<LevelThree>();
                (three.enemyOne, three.enemyTwo) = (who.Target(0), who.Target(1));
                (three.civialianOne, three.civialianTwo) = (who.Civilian(0), who.Civilian(1));
                break;
            case nameof(LevelFour):
                var four = level.AddComponent<LevelFour>();
                (four.civilianOne, four.civilianTwo, four.civilianThree) = (who.Civilian(0), who.Civilian(1), who.Civilian(2));
                four.enemy = who.Target(0);
                who.Walker(0).PathEnded += _ => four.LevelFail();
                break;
            case nameof(LevelFourA):
                var fourA = level.AddComponent<LevelFourA>();
                (fourA.enemy, fourA.police, fourA.hostage) = (who.Target(0), who.Officer(0), who.Hostage(0));
                break;
            case nameof(LevelFive):
                var five = level.AddComponent<LevelFive>();
                (five.enemy, five.civialianOne, five.civialianTwo) = (who.Target(0), who.Civilian(0), who.Civilian(1));
                AlleyExit(level, LevelTargets.Goal(cast.Area, key, 0));
                break;
            case nameof(LevelFiveA):
                var fiveA = level.AddComponent<LevelFiveA>();
                (fiveA.enemy, fiveA.civilian) = (who.Target(0), who.Civilian(0));
                break;
            case nameof(LevelSix):
                GetawayScript.Stage(level, cast);
                break;
            case nameof(LevelSixA):
                var sixA = level.AddComponent<LevelSixA>();
                (sixA.enemy1, sixA.enemy2) = (who.Target(0), who.Target(1));
                BindEnds(who, 2, sixA.LevelFailed);
                break;
            default:
                LaterScripts.Attach(level, plan, key, cast, who);
                break;
        }
    }

    /// <summary>The officers' bars and the exchange of fire; the bars of the first <paramref name="watched"/> officers.</summary>
    internal static Engine.UI.Slider[] Shootout(SceneObject level, CastLookup who, CastPlan plan, int watched)
    {
        var gunmen = new DamageManager[plan.Targets];
        for (int i = 0; i < gunmen.Length; i++) gunmen[i] = who.Target(i);
        var officers = new DamageManager[plan.Police];
        for (int i = 0; i < officers.Length; i++) officers[i] = who.Officer(i);
        return ShootoutScript.Wire(level, gunmen, officers, watched);
    }

    /// <summary>Every one of the first <paramref name="count"/> targets reaching the end of his path calls <paramref name="fail"/>.</summary>
    internal static void BindEnds(CastLookup who, int count, Action fail)
    {
        for (int i = 0; i < count; i++) who.Walker(i).PathEnded += _ => fail();
    }

    /// <summary>The alley's way out: a trigger on the level object round the runner's goal, clear of the strollers' rounds.</summary>
    private static void AlleyExit(SceneObject level, Vector3 goal)
    {
        var exit = level.AddComponent<BoxCollider>();
        exit.IsTrigger = true;
        exit.Center = goal + new Vector3(0.5f, 1f, 0);
        exit.Size = new Vector3(2f, 3f, 4f);
    }
}
