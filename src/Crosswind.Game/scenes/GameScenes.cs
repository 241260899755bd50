using Crosswind.Engine;
using Crosswind.Game.Content;

namespace Crosswind.Game.Scenes;

/// <summary>The game's scenes in build order and which gameplay scene serves which story.</summary>
public static class GameScenes
{
    public const string Startup = "Splash";
    public const string Menus = "Menus";
    public const string StoryOne = "StoryOne_Levels";
    public const string Survival = "Survival";
    public const string NightCity = "NightCity";

    static GameScenes() => StaticState.Register(nameof(GameScenes), () => TestLevel = null);

    /// <summary>A level to play once on the next gameplay scene load instead of the stored one (story, 1-based level).</summary>
    public static (int Map, int Level)? TestLevel { get; set; }

    public static readonly GameplaySceneLayout StoryOneLayout = new(StoryOne, LevelDesigns.StoryOne, StoryOne, Survival, Seed: 101,
        HasFirstLevelGuide: true);

    public static readonly GameplaySceneLayout SurvivalLayout = new(Survival, LevelDesigns.StoryTwo, Survival, Survival, Seed: 202);

    public static readonly GameplaySceneLayout NightCityLayout = new(NightCity, [LevelDesigns.NightCity], NightCity, Survival, Seed: 303);

    public static void RegisterAll(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(Startup, 0, StartupSceneBuilder.Build);
        scenes.Register(Menus, 1, MenusSceneBuilder.Build);
        scenes.Register(StoryOne, 2, r => GameplaySceneBuilder.Build(r, StoryOneLayout));
        scenes.Register(Survival, 3, r => GameplaySceneBuilder.Build(r, SurvivalLayout));
        scenes.Register(NightCity, 4, r => GameplaySceneBuilder.Build(r, NightCityLayout));
    }

    /// <summary>The gameplay scene the level selection loads for a story.</summary>
    public static string GameplaySceneFor(int map) => map switch
    {
        Store.Story.Two or Store.Story.Survival => Survival,
        Store.Story.NightCity => NightCity,
        _ => StoryOne,
    };

    /// <summary>Why a story and 1-based level cannot be started directly, or null when they can.</summary>
    public static string? CheckTestLevel(int map, int level)
    {
        int count = map switch
        {
            Store.Story.One => LevelDesigns.StoryOne.Length,
            Store.Story.Two => LevelDesigns.StoryTwo.Length - 1,
            Store.Story.Survival or Store.Story.NightCity => 1,
            _ => 0,
        };
        if (count == 0) return $"story {map} does not exist (use {Store.Story.One}, {Store.Story.Two}, {Store.Story.Survival} or {Store.Story.NightCity})";
        return level < 1 || level > count ? $"story {map} has levels 1 to {count}, not {level}" : null;
    }

    /// <summary>
    /// Sets up a direct start of one level: its story and 1-based number as the level loader's test
    /// switch takes them (survival and night city have one level each, whatever the number).
    /// Returns the scene to load, or an error for a level that does not exist.
    /// </summary>
    public static string? PrepareTestLevel(int map, int level, out string? error)
    {
        error = CheckTestLevel(map, level);
        if (error != null) return null;
        int number = map switch { Store.Story.Survival => LevelDesigns.StoryTwo.Length, Store.Story.NightCity => 1, _ => level };
        TestLevel = (map, number);
        // The texts and the payout follow the stored level, as when the level selection starts it.
        if (map == Store.Story.Two) Store.PlayerPrefsManager.SetCurrentLevelOfStoryTwo(level - 1);
        else Store.PlayerPrefsManager.SetCurrentLevelOfStoryOne(map switch { Store.Story.Survival => 20, Store.Story.NightCity => 21, _ => level - 1 });
        return GameplaySceneFor(map);
    }
}
