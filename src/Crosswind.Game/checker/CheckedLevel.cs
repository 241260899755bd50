using System.Globalization;
using Crosswind.Game.Content;
using Crosswind.Game.Scenes;
using Crosswind.Game.Store;

namespace Crosswind.Game.Checker;

/// <summary>
/// One of the game's 42 levels as the checker names it: the story (1, 2, 100 survival, 200 night city)
/// and the 1-based level, with its design (title, clock).
/// </summary>
public readonly record struct CheckedLevel(int Map, int Number)
{
    /// <summary>Every level in play order: story one, story two, survival, night city.</summary>
    public static IReadOnlyList<CheckedLevel> All { get; } =
    [
        .. Enumerable.Range(1, 20).Select(n => new CheckedLevel(Story.One, n)),
        .. Enumerable.Range(1, 20).Select(n => new CheckedLevel(Story.Two, n)),
        new CheckedLevel(Story.Survival, 1),
        new CheckedLevel(Story.NightCity, 1),
    ];

    public LevelDesign Design => Map switch
    {
        Story.One => LevelDesigns.StoryOne[Number - 1],
        Story.Two => LevelDesigns.StoryTwo[Number - 1],
        Story.Survival => LevelDesigns.StoryTwo[^1],
        _ => LevelDesigns.NightCity,
    };

    /// <summary>Whether the level runs against a clock (survival and night city do not).</summary>
    public bool Timed => Design.Timed;

    /// <summary>The clock in seconds of game time; 0 for an untimed level.</summary>
    public float ClockSeconds => Timed ? Design.Minutes * 60 + Design.Seconds : 0f;

    /// <summary>Reads "MAP:N" as the command line writes a level; null with <paramref name="error"/> set when it names none.</summary>
    public static CheckedLevel? Parse(string text, out string? error)
    {
        var parts = text.Split(':');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int map)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            error = $"wants STORY:LEVEL such as 2:7, 100:1 or 200:1, not '{text}'";
            return null;
        }
        error = GameScenes.CheckTestLevel(map, number);
        return error == null ? new CheckedLevel(map, number) : null;
    }

    public override string ToString() => $"{Map}:{Number}";
}
