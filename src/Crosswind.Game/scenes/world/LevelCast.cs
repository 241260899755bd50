using System.Numerics;
using Crosswind.Engine;
using Crosswind.Game.Characters;
using Crosswind.Game.Content;
using Crosswind.Game.Content.Characters;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// Places the people and vehicles of one level: its registry, the floor they fall on, the objective's
/// targets (of the enemy kind, so their deaths complete the level), and the civilians, police and
/// hostages around them who must be spared. Seeded by the level, so a level always looks the same.
/// </summary>
public static class LevelCast
{
    public static void Populate(SceneObject level, LevelDesign design, int index, GameplaySceneLayout scene)
    {
        var plan = CastPlans.For(scene.Name, index);
        var registry = level.AddComponent<EnemyManager>();
        registry.checkHeadshot = plan.HeadShotsOnly ? EnemyManager.CheckHeadshot.Yes : EnemyManager.CheckHeadshot.No;
        var area = CastArea.For(design);
        var cast = new CastBuilder(level, area, new GameRandom(scene.Seed * 1000 + index * 31 + 7));
        Floors(cast, design.Setting);
        if (scene.Name == GameScenes.StoryOne && index == 0)
        {
            FirstLight.Populate(cast);
        }
        else if (scene.Name == GameScenes.Survival && index == SurvivalCast.LevelIndex)
        {
            SurvivalCast.Populate(cast, level);
        }
        else if (scene.Name == GameScenes.NightCity)
        {
            NightCityCast.Populate(cast, level);
        }
        else
        {
            int key = scene.Name == GameScenes.StoryOne ? index : 100 + index;
            LevelTargets.Populate(cast, plan, design.Setting, key);
            LevelScriptWiring.Attach(level, plan, key, cast);
            PlayerShooters.Arm(level, new CastLookup(level), key);
            if (key == FuelDepot.Level) FuelDepot.Stage(cast, level);
        }
        if (plan.VillageFallen) level.AddComponent<CivilliansKilled>();
        CrowdReactions.Populate(cast, level, scene.Name, index);
    }

    private static void Floors(CastBuilder cast, Setting setting)
    {
        var c = Scenery.TargetArea;
        var wide = new Vector3(260, 2, 220);
        switch (setting)
        {
            case Setting.Water:
                Weapon.ImpactSurface.Tag(cast.Floor("Sea Floor", c, wide, -0.1f), Weapon.SurfaceKind.Water);
                cast.Floor("Pier Floor", c + new Vector3(-10, 0, -5), new Vector3(6, 1, 40), 1f);
                break;
            case Setting.Rooftop:
                cast.Floor("Street Floor", c, wide, 0.06f);
                cast.Floor("Roof Floor", c + new Vector3(0, 0, 10), new Vector3(36.4f, 1, 26.4f), 28.3f);
                break;
            default:
                cast.Floor("Floor", c, wide, cast.Area.Floor);
                break;
        }
    }
}
