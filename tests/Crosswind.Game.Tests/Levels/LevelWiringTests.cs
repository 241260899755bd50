using System.Collections;
using System.Reflection;
using Crosswind.Engine;
using Crosswind.Game.Levels;
using Crosswind.Game.Run;
using Crosswind.Game.Tests.Run;

namespace Crosswind.Game.Tests.Levels;

/// <summary>Every story level whose design names a script carries it, fully wired, and runs with it without a fault.</summary>
public sealed class LevelWiringTests : StaticStateReset
{
    // Which level carries which script, by the level designs.
    public static TheoryData<int, int, string> ScriptedLevels => new()
    {
        { 1, 1, nameof(LevelTwo) }, { 1, 2, nameof(LevelOne) }, { 1, 3, nameof(LevelThree) }, { 1, 4, nameof(LevelFour) },
        { 1, 5, nameof(LevelFive) }, { 1, 7, nameof(LevelSix) }, { 1, 8, nameof(LevelTwoA) }, { 1, 9, nameof(LevelFourA) },
        { 1, 10, nameof(LevelFiveA) }, { 1, 11, nameof(LevelSixA) }, { 1, 12, nameof(LevelSeven) }, { 1, 13, nameof(LevelEight) },
        { 1, 14, nameof(LevelNine) }, { 1, 15, nameof(LevelTen) }, { 1, 18, nameof(LevelEleven) }, { 1, 19, nameof(LevelFifteen) },
        { 2, 1, nameof(LevelTwelve) }, { 2, 4, nameof(LevelFiveA) }, { 2, 6, nameof(LevelFourteen) }, { 2, 7, nameof(LevelThree) },
        { 2, 12, nameof(LevelSeven) }, { 2, 13, nameof(LevelEight) }, { 2, 14, nameof(LevelTen) }, { 2, 16, nameof(LevelTwoA) },
        { 2, 17, nameof(LevelThirteen) }, { 2, 18, nameof(LevelFourA) }, { 2, 19, nameof(LevelFifteen) },
    };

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
            if (field.FieldType.IsValueType) continue;
            var value = field.GetValue(carried);
            Assert.True(value != null, $"{script}.{field.Name} is not set");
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
