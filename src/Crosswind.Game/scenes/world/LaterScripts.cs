/*
 * Adds the level script that the plan names to the level object, fills its fields with people
 * found through the cast lookup, and passes the script's own fail method to the helpers that watch
 * the targets. Attach picks the case, and the private methods below it handle the longer wiring
 * and the scenery that goes with a script. The targets must be placed before Attach runs, because
 * their positions decide the escape routes; the coast road is the exception, as it brings its own
 * cast. No state is kept here between calls.
 */
using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Content.Kit;
using Crosswind.Game.Levels;

namespace Crosswind.Game.Scenes.World;

/// <summary>The wiring of the later story scripts, from the crowd scatter to the boss and his guards.</summary>
internal static class LaterScripts
{
    public static void Attach(SceneObject level, CastPlan plan, int key, CastBuilder cast, CastLookup who)
    {
        // Needs a plan with a script set. A script matching no case is passed over silently, so a
        // new one needs its own case here.
        switch (plan.Script!.Name)
        {
            case nameof(LevelSeven):
                var seven = level.AddComponent<LevelSeven>();
                (seven.enemy1, seven.enemy2, seven.enemy3) = (who.Target(0), who.Target(1), who.Target(2));
                (seven.civilian1, seven.civilian2) = (who.Civilian(0), who.Civilian(1));
                // Set before the loop below, which reads it back to work out the shortest run.
                seven.runningSpeed = key == LevelScriptWiring.RushHour ? LevelScriptWiring.RushHourRun : LevelScriptWiring.ShipyardRun;
                // At the first shot the gunmen scatter for the ends of the crossing; in the shipyard only the foreman runs.
                int runners = key == LevelScriptWiring.RushHour ? 3 : 1;
                // Runners are taken from target 0 upwards, so with a single runner the foreman has
                // to be the first target.
                for (int i = 0; i < runners; i++)
                {
                    var man = who.Target(i);
                    // Speed times seconds gives a distance, so a faster man is asked for a longer
                    // minimum run.
                    var way = ScatterOnFirstShot.NearerEnd(cast.Area, man.Transform.LocalPosition,
                        minimumRun: seven.runningSpeed * ScatterOnFirstShot.MinimumRunSeconds);
                    ScatterOnFirstShot.Give(man, way, seven.LevelFail);
                }
                break;
            case nameof(LevelEight):
                var eight = level.AddComponent<LevelEight>();
                (eight.enemy1, eight.enemy2, eight.police1, eight.police2) = (who.Target(0), who.Target(1), who.Officer(0), who.Officer(1));
                // The count passed must cover the indices read from the result: 2 here, for
                // pair[0] and pair[1].
                var pair = LevelScriptWiring.Shootout(level, who, plan, 2);
                (eight.police1Slider, eight.police2Slider) = (pair[0], pair[1]);
                break;
            case nameof(LevelNine):
                var nine = level.AddComponent<LevelNine>();
                (nine.enemy1, nine.enemy2) = (who.Target(0), who.Target(1));
                (nine.enemy1Spline, nine.enemy2Spline) = (who.Walker(0), who.Walker(1));
                LevelScriptWiring.BindEnds(who, 2, nine.LevelFail);
                break;
            case nameof(LevelTen):
                var ten = level.AddComponent<LevelTen>();
                (ten.enemy1, ten.enemy2, ten.enemy3) = (who.Target(0), who.Target(1), who.Target(2));
                for (int i = 0; i < 3; i++) who.Target(i).SceneObject.AddComponent<Characters.BodyHitFails>().fail = ten.LevelFail;
                break;
            case nameof(LevelEleven):
                var eleven = level.AddComponent<LevelEleven>();
                (eleven.enemy1, eleven.enemy2, eleven.enemy3) = (who.Target(0), who.Target(1), who.Target(2));
                LevelScriptWiring.BindEnds(who, 3, eleven.LevelFailed);
                NeonSign(level, cast.Area);
                break;
            case nameof(LevelTwelve):
                var twelve = level.AddComponent<LevelTwelve>();
                (twelve.enemy1, twelve.enemy2) = (who.Target(0), who.Target(1));
                LevelScriptWiring.BindEnds(who, 2, twelve.LevelFailed);
                break;
            case nameof(LevelThirteen):
                Thirteen(level, plan, who);
                break;
            case nameof(LevelFourteen):
                // Stage adds the LevelFourteen component itself and wires its failures, so adding
                // one here would put a second script on the level.
                CoastRoadScript.Stage(level, cast);
                break;
            case nameof(LevelFifteen):
                // Here enemyN holds target N and the boss is target 0, whereas the other cases put
                // target 0 in enemy1.
                var fifteen = level.AddComponent<LevelFifteen>();
                (fifteen.enemy, fifteen.enemy1, fifteen.enemy2) = (who.Target(0), who.Target(1), who.Target(2));
                (fifteen.enemy3, fifteen.enemy4) = (who.Target(3), who.Target(4));
                ScatterOnFirstShot.Give(fifteen.enemy, BossWayOut(level, cast.Area, fifteen.enemy.Transform.LocalPosition), fifteen.LevelFail);
                break;
        }
    }

    private static void Thirteen(SceneObject level, CastPlan plan, CastLookup who)
    {
        var s = level.AddComponent<LevelThirteen>();
        (s.enemy1, s.enemy2, s.enemy3, s.enemy4) = (who.Target(0), who.Target(1), who.Target(2), who.Target(3));
        (s.police1, s.police2, s.police3, s.police4) = (who.Officer(0), who.Officer(1), who.Officer(2), who.Officer(3));
        var bars = LevelScriptWiring.Shootout(level, who, plan, 4);
        (s.police1Slider, s.police2Slider, s.police3Slider, s.police4Slider) = (bars[0], bars[1], bars[2], bars[3]);
    }

    /// <summary>Where the boss runs when the shooting starts: the penthouse roof's stair door, or the courtyard's nearer gate.</summary>
    private static Vector3 BossWayOut(SceneObject level, CastArea area, Vector3 from)
    {
        // The floor's height tells the two settings apart: 10 lies well between the street at 0.06
        // and the roof at 28.3 that LevelCast lays.
        if (area.Floor < 10f) return ScatterOnFirstShot.NearerEnd(area, from, 3f);
        // Just inside the area's corner: with HalfX 12 and HalfZ 8 the door is 10.5 and 7.5 from
        // the centre.
        var door = area.Centre + new Vector3(area.HalfX - 1.5f, 0, area.HalfZ - 0.5f);
        // Placed relative to the returned point, so the boss's run still ends at the door if that
        // point moves.
        Props.Box(level, "Stair Door", door + new Vector3(0, 1.2f, 1.2f), new Vector3(2.4f, 2.6f, 1.6f), Palette.Roof, isStatic: false);
        return door;
    }

    /// <summary>The club's sign at the back of the roof: it flickers on when the level shows.</summary>
    private static void NeonSign(SceneObject level, CastArea area)
    {
        // With HalfX 12 and HalfZ 8 the sign is 6 towards negative X and 9 along Z, one unit
        // beyond the area's edge.
        var at = area.Centre + new Vector3(-area.HalfX * 0.5f, 3.2f, area.HalfZ + 1f);
        var sign = Props.Box(level, "Neon Sign", at, new Vector3(6f, 1.2f, 0.2f), Palette.Neon, isStatic: false);
        sign.AddComponent<Blink>();
    }
}
