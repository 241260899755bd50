namespace Crosswind.Engine;

/// <summary>
/// A scene loading in the background. Progress climbs to exactly 0.9 and holds there while
/// <see cref="AllowSceneActivation"/> is false; once allowed, the scene switches in at the end of a
/// frame and progress reads 1.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition? scene) => Scene = scene;

    internal SceneDefinition? Scene { get; }

    internal int FramesLoaded { get; set; }

    /// <summary>0 to 0.9 while loading, 0.9 while held at the gate, 1 once switched in.</summary>
    public float Progress { get; internal set; }

    /// <summary>The gate: the loaded scene switches in only while this is true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Whether the scene has loaded.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when the scene asked for does not exist; such an operation never progresses.</summary>
    public bool Failed => Scene == null;
}
