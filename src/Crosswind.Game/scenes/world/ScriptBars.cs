using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Scenes.World;

/// <summary>Shows a level's own HUD bars exactly while the gameplay HUD is up: not over the objective, pause or result screens.</summary>
public sealed class ScriptBars : Component
{
    public SceneObject? bars;

    protected override void OnLateUpdate()
    {
        bool show = GameStateManager.instance?.gameplayScreen is { ActiveInHierarchy: true };
        if (bars != null && bars.ActiveSelf != show) bars.SetActive(show);
    }
}
