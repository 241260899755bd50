using Crosswind.Engine;
using Crosswind.Game.Platform;

namespace Crosswind.Game.Scenes.World;

/// <summary>Starts a placed walker on its path when its level is shown, as a spawner would start a copy.</summary>
public sealed class StartOnWake : Component
{
    protected override void OnStart() => SceneObject.GetComponent<PathFollower>()?.StartMove();
}
