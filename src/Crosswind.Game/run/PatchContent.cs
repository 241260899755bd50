using Crosswind.Engine;

namespace Crosswind.Game.Run;

/// <summary>
/// What a level's patch holds, built the first time the patch is shown: a scene keeps twenty places, and
/// building only the one played keeps its load short and its memory to one place.
/// </summary>
public sealed class PatchContent : Component
{
    /// <summary>Builds the place under the patch it is given.</summary>
    public Action<SceneObject>? build;

    /// <summary>Whether the place has been built.</summary>
    public bool Built { get; private set; }

    /// <summary>Builds the place now unless it already stands.</summary>
    public void EnsureBuilt()
    {
        if (Built) return;
        Built = true;
        build?.Invoke(SceneObject);
    }
}
