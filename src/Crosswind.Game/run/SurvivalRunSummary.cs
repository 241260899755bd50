using System.Globalization;
using Crosswind.Engine;
using Crosswind.Engine.UI;

namespace Crosswind.Game.Run;

/// <summary>
/// The completed screen as the end of a survival run: its title, the prisoners stopped and the best
/// run so far in place of the story line, and a button that starts another run.
/// </summary>
public sealed class SurvivalRunSummary : Component
{
    public const string RunTitle = "RUN OVER";
    public const string MissionTitle = "MISSION COMPLETE";
    public const string NewBestCaption = "NEW BEST";
    public const string AgainCaption = "RUN AGAIN";

    public Label? title;
    public SceneObject? row;
    public Label? stoppedText;
    public Label? bestText;
    public SceneObject? newBest;
    public Label? nextCaption;

    private string? nextDefault;

    /// <summary>Shows the run's tally; <paramref name="best"/> already includes this run.</summary>
    public void ShowRun(int stopped, int best, bool isNewBest)
    {
        if (title != null) title.Text = RunTitle;
        row?.SetActive(true);
        if (stoppedText != null) stoppedText.Text = stopped.ToString(CultureInfo.InvariantCulture);
        if (bestText != null) bestText.Text = best.ToString(CultureInfo.InvariantCulture);
        newBest?.SetActive(isNewBest);
        if (nextCaption != null)
        {
            nextDefault ??= nextCaption.Text;
            nextCaption.Text = AgainCaption;
        }
    }

    /// <summary>The screen as a story level's completion.</summary>
    public void ShowMission()
    {
        if (title != null) title.Text = MissionTitle;
        row?.SetActive(false);
        if (nextCaption != null && nextDefault != null) nextCaption.Text = nextDefault;
    }
}
