/*
 * Compares the scripts named in the cast plans with those the built levels carry, in both
 * directions. ScriptedLevels turns the plans into rows of map, level index and script type name.
 * The first test loads each row's level, checks its script's fields by reflection and plays it for
 * three seconds. The second walks through the loader's levels and uses the same rows as a set, so
 * a script on an unnamed level fails too.
 */
using System.Collections;
using System.Reflection;
using Crosswind.Engine;
using Crosswind.Game.Content;
using Crosswind.Game.Levels;
using Crosswind.Game.Run;
using Crosswind.Game.Scenes.World;
using Crosswind.Game.Store;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Every story level whose design names a script carries it, fully wired, and runs with it without a fault.</summary>
public sealed class LevelWiringTests : StaticStateReset
{
    // Which level carries which script, read from the cast plans of the level designs.
    public static TheoryData<int, int, string> ScriptedLevels
    {
        get
        {
            var rows = new TheoryData<int, int, string>();
            AddScripted(rows, Story.One, CastPlans.StoryOne, LevelDesigns.StoryOne.Length);
            AddScripted(rows, Story.Two, CastPlans.StoryTwo, LevelDesigns.StoryTwo.Length);
            return rows;
        }
    }

    /// <summary>
    /// The design count sets the range while the plans are indexed, so a plan must exist for each
    /// design. A plan whose Script is null adds no row.
    /// </summary>
    private static void AddScripted(TheoryData<int, int, string> rows, int map, CastPlan[] plans, int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            if (plans[i].Script is { } script) rows.Add(map, i, script.Name);
        }
    }

    [Theory]
    [MemberData(nameof(ScriptedLevels))]
    public void The_level_carries_its_script_with_every_reference_set_and_plays_without_a_fault(int map, int level, string script)
    {
        using var rig = new GameplayRig(map, level);
        var shown = rig.Run.currentActiveLevel!.SceneObject;
        var scripts = shown.GetComponents<LevelScript>();
        var carried = Assert.Single(scripts);
        Assert.Equal(script, carried.GetType().Name);
        foreach (var field in carried.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A value-type field can't be null, so an unset one would go unnoticed by this check
            // and is skipped.
            if (field.FieldType.IsValueType) continue;
            var value = field.GetValue(carried);
            Assert.True(value != null, $"{script}.{field.Name} is not set");
            // A list can be set and still hold empty slots, so its items are checked too. An empty
            // list passes.
            if (value is IEnumerable items) Assert.All(items.Cast<object?>(), Assert.NotNull);
        }

        rig.Run.OkButton();
        rig.Host.StepSeconds(3f);
        Assert.Equal(0, rig.Runtime.FaultCount);
        Assert.True(GameStateManager.isGameRunning);
    }

    [Fact]
    public void Only_the_levels_the_designs_name_carry_a_script()
    {
        var named = ScriptedLevels.Select(row => ((int)row[0], (int)row[1])).ToHashSet();
        // A loader holds one story's levels, hence a rig per map. These numbers must equal the map
        // values in the rows, or the lookup below finds nothing.
        foreach (int map in new[] { 1, 2 })
        {
            using var rig = new GameplayRig(map, 0);
            var loader = rig.Runtime.FindComponent<LevelLoader>(includeHidden: true)!;
            for (int i = 0; i < loader.levels.Length; i++)
            {
                bool carries = loader.levels[i]!.GetComponents<LevelScript>().Count > 0;
                Assert.True(carries == named.Contains((map, i)), $"level {i} of story {map}");
            }
        }
    }
}
