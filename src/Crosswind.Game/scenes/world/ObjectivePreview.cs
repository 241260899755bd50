using Crosswind.Engine;
using Crosswind.Game.Run;

namespace Crosswind.Game.Scenes.World;

/// <summary>
/// The camera that shows the level behind its objective screen. It steps aside once play is under
/// way, when the player's own view takes over.
/// </summary>
public sealed class ObjectivePreview : Component
{
    protected override void OnLateUpdate()
    {
        if (GameStateManager.instance is { timeCheck: true } && GameStateManager.isGameRunning) SceneObject.SetActive(false);
    }
}
