namespace Crosswind.Game.Menus;

/// <summary>The story the level selection is working on.</summary>
public enum SelectedStory
{
    StoryOne = 0,
    StoryTwo = 1,
    Survival = 2,
    NightCity = 3,
}
