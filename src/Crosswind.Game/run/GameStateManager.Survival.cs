using Crosswind.Game.Levels;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

// A survival run ends like a story level (an escape ends it) but is shown as the end of a run:
// prisoners stopped, the best run kept in its own store key, and no rate request after a run
// in which nobody was stopped.
public sealed partial class GameStateManager
{
    /// <summary>The run tally of the completed screen.</summary>
    public SurvivalRunSummary? survivalSummary;

    private static bool IsSurvivalRun => PlayerPrefsManager.GetMap() == Story.Survival;

    /// <summary>Prisoners stopped in this survival run.</summary>
    public static int PrisonersStopped => SurvivalMode.instance?.PrisonerCounter ?? 0;

    /// <summary>Whether the rate request may follow this completion: never after a survival run with nobody stopped.</summary>
    private static bool MayAskForRating => !IsSurvivalRun || PrisonersStopped > 0;

    /// <summary>Fills the completed screen as a run's end or as a mission's.</summary>
    private void ShowRunOrMission()
    {
        if (!IsSurvivalRun)
        {
            survivalSummary?.ShowMission();
            return;
        }
        int stopped = PrisonersStopped;
        int before = PlayerPrefsManager.GetSurvivalBest();
        if (stopped > before) PlayerPrefsManager.SetSurvivalBest(stopped);
        survivalSummary?.ShowRun(stopped, Math.Max(stopped, before), stopped > before);
        // Nothing to double after a run that earned nothing.
        if (GetTotalCash() == 0) doubleReward?.SetActive(false);
    }
}
