using Crosswind.Engine;

namespace Crosswind.Game.Platform;

/// <summary>
/// What the action camera looks at. A ragdoll copy names its struck limb here, so the follow cameras
/// watch it fly; cleared with the scene.
/// </summary>
public static class ActionCamera
{
    static ActionCamera() => StaticState.Register(nameof(ActionCamera), () => Target = null);

    /// <summary>The object the follow cameras turn to, when set and not removed.</summary>
    public static SceneObject? Target { get; private set; }

    public static void LookAt(SceneObject? target) => Target = target;
}
