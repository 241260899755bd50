using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

/// <summary>
/// The texts of the current level by story: what the objective screen, the failure screen and the
/// HUD show. A null entry means "leave the label as the scene has it".
/// </summary>
public readonly record struct LevelTexts(string? Objective, string? Hint, string? Fail, string? HudHint)
{
    public static LevelTexts For(GameData data)
    {
        int one = PlayerPrefsManager.GetCurrentLevelOfStoryOne();
        int two = PlayerPrefsManager.GetCurrentLevelOfStoryTwo();
        return PlayerPrefsManager.GetMap() switch
        {
            Story.One => new(At(data.levelObjectives_StoryOne, one), At(data.levelHints_StoryOne, one), At(data.levelFailText_StoryOne, one), At(data.levelHints_StoryOne, one)),
            Story.Two => new(At(data.levelObjectives_StoryTwo, two), At(data.levelHints_StoryTwo, two), At(data.levelFailText_StoryTwo, two), At(data.levelHints_StoryTwo, two)),
            Story.Survival or Story.NightCity => new(At(data.levelObjectives_StoryOne, one), At(data.levelHints_StoryOne, one), null, At(data.levelHints_StoryOne, one)),
            _ => default,
        };
    }

    // A stored index outside the table (a hand-edited save) shows no text rather than crashing the run.
    private static string? At(string[] texts, int index) => index >= 0 && index < texts.Length ? texts[index] : null;
}
