namespace Crosswind.Game.Content;

/// <summary>The background a place sounds of, under the music and the shots.</summary>
public enum Ambience
{
    /// <summary>The city's hum with traffic a few streets away.</summary>
    City,

    /// <summary>Surf on the shore and gulls over it.</summary>
    Sea,

    /// <summary>Wind gusting over a roof, a cliff or a mountain.</summary>
    Wind,

    /// <summary>A crowd murmuring: a terrace, a market, the stands.</summary>
    Crowd,

    /// <summary>Engines and machinery: docks, depots, ships under way.</summary>
    Industry,

    /// <summary>Crickets and traffic far off.</summary>
    Night,
}

/// <summary>Which ambience each of the 42 levels plays, keyed by the level's title.</summary>
public static class PlaceAmbiences
{
    /// <summary>Every level's title with its ambience: story one, story two, survival, night city.</summary>
    public static readonly IReadOnlyDictionary<string, Ambience> ByTitle = new Dictionary<string, Ambience>
    {
        ["First Light"] = Ambience.Wind,
        ["The Informant"] = Ambience.Crowd,
        ["Bank Job"] = Ambience.City,
        ["Twin Shadows"] = Ambience.Crowd,
        ["One Clean Shot"] = Ambience.Wind,
        ["Back Alley"] = Ambience.City,
        ["Jailbreak"] = Ambience.Night,
        ["Getaway Car"] = Ambience.Sea,
        ["Crossfire"] = Ambience.Industry,
        ["Witness"] = Ambience.City,
        ["Wedding Crasher"] = Ambience.Crowd,
        ["Double Trouble"] = Ambience.Wind,
        ["Rush Hour"] = Ambience.City,
        ["Thin Blue Line"] = Ambience.City,
        ["Split Up"] = Ambience.Industry,
        ["Headhunter"] = Ambience.Crowd,
        ["The Vest"] = Ambience.City,
        ["Fuel Depot"] = Ambience.Industry,
        ["Bodyguards"] = Ambience.Night,
        ["The Boss"] = Ambience.Wind,

        ["Harbour Watch"] = Ambience.Sea,
        ["Container Deal"] = Ambience.Industry,
        ["Checkpoint"] = Ambience.City,
        ["Lighthouse"] = Ambience.Sea,
        ["Fish Market"] = Ambience.Crowd,
        ["Guard Dog"] = Ambience.Wind,
        ["Coast Road"] = Ambience.Wind,
        ["Beach Party"] = Ambience.Crowd,
        ["Long Water"] = Ambience.Sea,
        ["Ferry"] = Ambience.Industry,
        ["Boat Chase"] = Ambience.Sea,
        ["Warehouse Fire"] = Ambience.Industry,
        ["Shipyard"] = Ambience.Industry,
        ["Tanker"] = Ambience.Sea,
        ["Island Jetty"] = Ambience.Sea,
        ["Aftermath"] = Ambience.Sea,
        ["Border"] = Ambience.Wind,
        ["Fortress Walls"] = Ambience.Wind,
        ["Hostage Ship"] = Ambience.Industry,
        ["Admiral"] = Ambience.Night,
        ["Prisoner Rush"] = Ambience.Sea,

        ["Night City"] = Ambience.Night,
    };

    /// <summary>The ambience of the level titled <paramref name="title"/>; the city's for a title the table does not know.</summary>
    public static Ambience For(string title) => ByTitle.TryGetValue(title, out var ambience) ? ambience : Ambience.City;
}
