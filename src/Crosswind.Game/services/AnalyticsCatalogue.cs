using System.Text.RegularExpressions;

namespace Crosswind.Game.Services;

/// <summary>
/// Every analytics event the game records, as the privacy page lists it. The names are the ones
/// <see cref="FirebaseManager"/> sends; a test plays the game and checks each recorded line against this list.
/// </summary>
public static partial class AnalyticsCatalogue
{
    /// <summary>One kind of event: its name as a pattern, what it says, and what it carries besides its stamp.</summary>
    public sealed record Entry(string Name, string When, string Carries, Regex Pattern);

    public static readonly IReadOnlyList<Entry> All =
    [
        new("Map_S_Level_Start_N", "a level starts", "story S and level N only", LevelStart()),
        new("Map_S_Level_Complete_N", "a level is won", "story S and level N only", LevelComplete()),
        new("Map_S_Level_Fail_N", "a level is lost", "story S and level N only", LevelFail()),
        new("ad_revenue", "a sponsored video you chose to watch has played",
            "what it paid, the currency, the ad network, the ad unit and the placement", AdRevenue()),
    ];

    /// <summary>What every recorded line carries beside the event's own values.</summary>
    public const string Stamp = "a running number and the seconds of play time; no name, address or device identity";

    /// <summary>The catalogue entry a recorded event name belongs to, or null when the game should not have recorded it.</summary>
    public static Entry? Find(string name) => All.FirstOrDefault(e => e.Pattern.IsMatch(name));

    [GeneratedRegex("^Map_[0-9]+_Level_Start_[0-9]+$")]
    private static partial Regex LevelStart();

    [GeneratedRegex("^Map_[0-9]+_Level_Complete_[0-9]+$")]
    private static partial Regex LevelComplete();

    [GeneratedRegex("^Map_[0-9]+_Level_Fail_[0-9]+$")]
    private static partial Regex LevelFail();

    [GeneratedRegex("^ad_revenue$")]
    private static partial Regex AdRevenue();
}
