using Crosswind.Engine;
using Crosswind.Game.Platform;
using Crosswind.Game.Run;

namespace Crosswind.Game.Levels;

/// <summary>What both wave spawners do with a new enemy and after each defeat.</summary>
internal static class WaveSpawn
{
    /// <summary>Sends a new copy along its spawn point's path, if that point has one.</summary>
    public static void Walk(SceneObject copy, WaypointPath? path)
    {
        if (path == null || copy.GetComponent<PathFollower>() is not { } follower) return;
        follower.SetPath(path);
        follower.StartMove();
    }

    /// <summary>An endless run is over once no one in the scene walks a path any more.</summary>
    public static void CompleteWhenNobodyWalks(Runtime runtime)
    {
        if (!PathFollower.AnyActive(runtime)) GameStateManager.instance?.LevelCompleted();
    }
}
