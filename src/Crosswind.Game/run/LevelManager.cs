using Crosswind.Engine;

namespace Crosswind.Game.Run;

/// <summary>The settings of one level object, handed to the level run when the level starts.</summary>
public sealed class LevelManager : Component
{
    public bool useTime = true;
    public float seconds = 59;
    public float minutes;
    public bool haveCutScene;
    public bool mustWatchCutScene;
    public SceneObject? cutSceneCam;
    public bool playButton;
    public float skipTime = 4;
    public float playGame = 6;
    public int onLevelCompleteCash;
    public SceneObject? player;

    /// <summary>The level's optional challenges, shown on its briefing and judged when it is won.</summary>
    public Challenges.Challenge[] challenges = [];

    protected override void OnStart()
    {
        var run = GameStateManager.instance;
        if (haveCutScene)
        {
            run?.SetCurrentLevelObjective(onLevelCompleteCash, useTime, seconds, minutes, mustWatchCutScene, skipTime, playGame, false, this, player);
            return;
        }
        playButton = true;
        run?.SetCurrentLevelObjective(onLevelCompleteCash, useTime, seconds, minutes, true, false, this, player);
        cutSceneCam?.SetActive(false);
        Time.TimeScale = 0f;
    }

    public void CutSceneCompleted() => cutSceneCam?.SetActive(false);
}
