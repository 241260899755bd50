namespace Crosswind.Game.Run;

/// <summary>
/// The shared tuning data of the menus and gameplay scenes: per-level texts, rewards and experience
/// of both stories (indexed by 0-based level), and the gun prices by gun index.
/// </summary>
public sealed class GameData
{
    /// <summary>Objective of each story-one level; entries 20 and 21 serve survival and night city.</summary>
    public string[] levelObjectives_StoryOne = [];

    /// <summary>Hint of each story-one level; entries 20 and 21 serve survival and night city.</summary>
    public string[] levelHints_StoryOne = [];

    public string[] levelFailText_StoryOne = [];

    public int[] levelCash_StoryOne = [];

    public int[] levelExperience_StoryOne = [];

    public string[] levelObjectives_StoryTwo = [];

    public string[] levelHints_StoryTwo = [];

    public string[] levelFailText_StoryTwo = [];

    /// <summary>Cash of each story-two level; also what a night-city run pays, at the stored story-two level.</summary>
    public int[] levelCash_StoryTwo = [];

    public int[] levelExperience_StoryTwo = [];

    public int[] gunPrice = [];
}
