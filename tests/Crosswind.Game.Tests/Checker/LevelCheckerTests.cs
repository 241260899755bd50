using Crosswind.Game.Checker;
using Crosswind.Game.Store;

namespace Crosswind.Game.Tests.Checker;

/// <summary>
/// Every level played by the level checker, a headless player who has only the player's mouse, keys
/// and rifle: each must be won within its clock, sparing everyone the objective does not name, with no
/// fault in any component; the endless runs must hold two minutes and clear their waves. And a player
/// who does nothing must lose every timed level.
/// </summary>
public sealed class LevelCheckerTests : StaticStateReset
{

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(1, 5)]
    [InlineData(1, 6)]
    [InlineData(1, 7)]
    [InlineData(1, 8)]
    [InlineData(1, 9)]
    [InlineData(1, 10)]
    [InlineData(1, 11)]
    [InlineData(1, 12)]
    [InlineData(1, 13)]
    [InlineData(1, 14)]
    [InlineData(1, 15)]
    [InlineData(1, 16)]
    [InlineData(1, 17)]
    [InlineData(1, 18)]
    [InlineData(1, 19)]
    [InlineData(1, 20)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    [InlineData(2, 5)]
    [InlineData(2, 6)]
    [InlineData(2, 7)]
    [InlineData(2, 8)]
    [InlineData(2, 9)]
    [InlineData(2, 10)]
    [InlineData(2, 11)]
    [InlineData(2, 12)]
    [InlineData(2, 13)]
    [InlineData(2, 14)]
    [InlineData(2, 15)]
    [InlineData(2, 16)]
    [InlineData(2, 17)]
    [InlineData(2, 18)]
    [InlineData(2, 19)]
    [InlineData(2, 20)]
    [InlineData(Story.Survival, 1)]
    [InlineData(Story.NightCity, 1)]
    public void The_checker_wins_every_level_within_its_clock_sparing_everyone_else(int map, int number) =>
        AssertCleanWin(new CheckedLevel(map, number), marksman: false);

    public static TheoryData<int, int> AllLevels()
    {
        var rows = new TheoryData<int, int>();
        foreach (var level in CheckedLevel.All) rows.Add(level.Map, level.Number);
        return rows;
    }

    // Marksman mode: rounds drop and drift, and the checker ranges each target and holds over by the scope's readout.
    [Theory]
    [MemberData(nameof(AllLevels))]
    public void With_marksman_mode_on_the_checker_still_wins_every_level_by_the_scopes_readout(int map, int number) =>
        AssertCleanWin(new CheckedLevel(map, number), marksman: true);

    private static void AssertCleanWin(CheckedLevel level, bool marksman)
    {
        var result = LevelChecker.Check(level, marksman: marksman);

        string row = CheckTable.Row(result);
        Assert.True(result.Won, row);
        Assert.Empty(result.Harmed);
        Assert.Equal(0, result.Faults);
        Assert.InRange(result.Shots, result.Hits, int.MaxValue);
        if (level.Timed) Assert.True(result.GameSeconds <= level.ClockSeconds, row);
        else Assert.True(result.GameSeconds >= CheckResult.EndlessRunSeconds, row);
    }

    public static TheoryData<int, int> TimedLevels()
    {
        var rows = new TheoryData<int, int>();
        foreach (var level in CheckedLevel.All.Where(l => l.Timed)) rows.Add(level.Map, level.Number);
        return rows;
    }

    [Theory]
    [MemberData(nameof(TimedLevels))]
    public void A_player_who_does_nothing_loses_every_timed_level(int map, int number)
    {
        var level = new CheckedLevel(map, number);

        var result = LevelChecker.Check(level, idle: true);

        string row = CheckTable.Row(result);
        Assert.False(result.Won, row);
        Assert.NotEqual("no result on screen", result.LossReason);
        Assert.Equal(0, result.Shots);
        // Lost by the clock at its end, or earlier by the loss the level's text names.
        Assert.True(result.GameSeconds <= level.ClockSeconds + 0.1f, row);
        Assert.Equal(0, result.Faults);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(1, 6)]
    [InlineData(1, 8)]
    [InlineData(1, 9, PoliceDeath)]
    [InlineData(1, 12)]
    [InlineData(1, 14, PoliceDeath)]
    [InlineData(1, 19)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4, PlayerDeath)]
    [InlineData(2, 6)]
    [InlineData(2, 7)]
    [InlineData(2, 11)]
    [InlineData(2, 12, PlayerDeath)]
    [InlineData(2, 14, PoliceDeath)]
    [InlineData(2, 17, PoliceDeath)]
    [InlineData(2, 18, PoliceDeath)]
    public void A_player_who_does_nothing_meets_the_loss_the_level_names_before_the_clock(int map, int number, string? reason = null)
    {
        var level = new CheckedLevel(map, number);
        var texts = Content.GameDataContent.Shared;
        string failure = map == 1 ? texts.levelFailText_StoryOne[number - 1] : texts.levelFailText_StoryTwo[number - 1];

        var result = LevelChecker.Check(level, idle: true);

        Assert.Equal(reason ?? failure, result.LossReason);
        Assert.True(result.GameSeconds < level.ClockSeconds - 0.5f, CheckTable.Row(result));
    }

    private const string PlayerDeath = Game.Run.GameStateManager.PlayerDeathMessage;

    // The registry's message when an officer falls; the level's own failure text shows beneath it.
    private const string PoliceDeath = Game.Run.GameStateManager.PoliceKilledMessage;
}
