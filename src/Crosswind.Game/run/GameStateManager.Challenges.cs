using Crosswind.Game.Run.Challenges;
using Crosswind.Game.Store;

namespace Crosswind.Game.Run;

// The level's three challenges: listed on the briefing with the stars earned so far, judged when the
// level is won, added to the level's stars and listed again on the completed screen as this run met them.
public sealed partial class GameStateManager
{
    public ChallengeTracker? challengeTracker;
    public ChallengeList? objectiveChallenges;
    public ChallengeList? completedChallenges;

    /// <summary>The challenges met by the run that just won, one bit each; 0 before a win.</summary>
    public int ChallengesMet { get; private set; }

    /// <summary>The story and level number (from 1) being played, as the stars are kept.</summary>
    public static (int Story, int Number) CurrentLevelKey() => PlayerPrefsManager.GetMap() switch
    {
        Story.One => (Story.One, PlayerPrefsManager.GetCurrentLevelOfStoryOne() + 1),
        Story.Two => (Story.Two, PlayerPrefsManager.GetCurrentLevelOfStoryTwo() + 1),
        var endless => (endless, 1),
    };

    private Challenge[] CurrentChallenges => currentActiveLevel?.challenges ?? [];

    private void ShowObjectiveChallenges()
    {
        var (story, number) = CurrentLevelKey();
        objectiveChallenges?.Show(CurrentChallenges, PlayerPrefsManager.GetStarMask(story, number));
    }

    private void RecordChallenges()
    {
        var (story, number) = CurrentLevelKey();
        int stopped = story == Story.Survival ? PrisonersStopped : shotStats?.Kills ?? 0;
        ChallengesMet = challengeTracker?.MetMask(CurrentChallenges, shotStats, stopped) ?? 0;
        PlayerPrefsManager.RecordStars(story, number, ChallengesMet);
        completedChallenges?.Show(CurrentChallenges, ChallengesMet);
    }
}
