using Crosswind.Game.Checker;

namespace Crosswind.Game.Tests.Places;

/// <summary>The 42 levels as test rows: story, 1-based level.</summary>
public static class PlaceLevels
{
    public static TheoryData<int, int> All()
    {
        var rows = new TheoryData<int, int>();
        foreach (var level in CheckedLevel.All) rows.Add(level.Map, level.Number);
        return rows;
    }
}
