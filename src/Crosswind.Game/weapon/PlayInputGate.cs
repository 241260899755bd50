using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Weapon;

/// <summary>
/// Whether the player's shot, zoom, breath and aim reach the rifle now: only while the level runs
/// and no objective, pause or result screen is up. A click on those screens is never a shot.
/// </summary>
public static class PlayInputGate
{
    public static bool IsOpen
    {
        get
        {
            var run = GameStateManager.instance;
            if (run is not { timeCheck: true } || !GameStateManager.isGameRunning) return false;
            return !Shown(run.gameObjectiveScreen) && !Shown(run.gamePauseScreen) && !Shown(run.levelCompletedScreen)
                && !Shown(run.levelFailScreen) && !Shown(run.gameRateScreen);
        }
    }

    private static bool Shown(SceneObject? screen) => screen is { ActiveInHierarchy: true };
}
