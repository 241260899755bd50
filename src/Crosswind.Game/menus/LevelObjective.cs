using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;
using Crosswind.Game.Run;

namespace Crosswind.Game.Menus;

/// <summary>The mission panel of the level selection: number, typed objective, experience and reward of the chosen level.</summary>
public sealed class LevelObjective : Component
{
    public const float ObjectiveStartDelay = 0.1f;

    public Label? missionCounterText;
    public TextTyper? objectiveText;
    public Label? expText;
    public Label? levelCashText;
    public GameData? gameData;
    public int counter;

    /// <summary>Shows level <paramref name="index"/> (from 0) of story 1, or of story 2 for any other story.</summary>
    public void SetObjectiveIndex(int index, int story)
    {
        counter = index;
        if (missionCounterText != null) missionCounterText.Text = "Mission No. " + Number(index + 1);
        if (gameData == null) return;
        bool one = story == 1;
        var objectives = one ? gameData.levelObjectives_StoryOne : gameData.levelObjectives_StoryTwo;
        var experience = one ? gameData.levelExperience_StoryOne : gameData.levelExperience_StoryTwo;
        var cash = one ? gameData.levelCash_StoryOne : gameData.levelCash_StoryTwo;
        objectiveText?.StartTexting(At(objectives, index) ?? "", ObjectiveStartDelay);
        if (expText != null) expText.Text = "Exp +" + Number(At(experience, index));
        if (levelCashText != null) levelCashText.Text = "Reward " + Number(At(cash, index));
    }

    public void StopTexting() => objectiveText?.StopTexting();

    // A level without authored data shows empty values rather than stopping the screen.
    private static T? At<T>(T[] values, int index) => index >= 0 && index < values.Length ? values[index] : default;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
