namespace Crosswind.Engine;

/// <summary>
/// An engine service that the runtime steps along with the components (physics, animation, input,
/// audio). Each hook has a do-nothing default, so a system overrides only what it needs.
/// </summary>
public interface IRuntimeSystem
{
    /// <summary>Before anything else in the frame (input latches its went-down flags here).</summary>
    void BeginFrame() { }

    /// <summary>After the components' physics-step hooks, once per physics step.</summary>
    void PhysicsStep(float stepSeconds) { }

    /// <summary>After the updates, scheduled calls and routines, before the late updates.</summary>
    void AfterUpdate() { }

    /// <summary>After removals and scene switches.</summary>
    void EndOfFrame() { }

    /// <summary>After a new scene has been built.</summary>
    void SceneLoaded(string sceneName) { }
}
