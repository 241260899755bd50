using Crosswind.Engine.Diagnostics;

namespace Crosswind.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one playback per layer, driven by
/// triggers, bools and floats. A trigger stays set until a transition consumes it or it is reset.
/// Advanced by the <see cref="AnimationSystem"/> with scaled game time; while disabled (or at time
/// scale 0) time stands still and the pose stays as it was. The state survives being disabled.
/// </summary>
public sealed class Animator : Component, IAnimationStep
{
    private readonly AnimatorParameters parameters = new();
    private readonly List<LayerPlayback> layers = [];
    private AnimatorController? controller;
    private AnimationSystem? system;

    /// <summary>The state machine this animator plays.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            layers.Clear();
            SyncLayers();
        }
    }

    /// <summary>Multiplies the animator's time; 0 holds it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>How many layers the controller has.</summary>
    public int LayerCount => controller?.Layers.Count ?? 0;

    // ----- parameters -------------------------------------------------------------------------

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => parameters.SetTrigger(name);

    /// <summary>Clears a trigger no transition has used yet.</summary>
    public void ResetTrigger(string name) => parameters.ResetTrigger(name);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => parameters.IsTriggerSet(name);

    /// <summary>Sets a bool parameter the transitions read.</summary>
    public void SetBool(string name, bool value) => parameters.SetBool(name, value);

    /// <summary>A bool parameter's value (false when never set).</summary>
    public bool GetBool(string name) => parameters.GetBool(name);

    /// <summary>Sets a float parameter the transitions read.</summary>
    public void SetFloat(string name, float value) => parameters.SetFloat(name, value);

    /// <summary>A float parameter's value (zero when never set).</summary>
    public float GetFloat(string name) => parameters.GetFloat(name);

    // ----- playback ---------------------------------------------------------------------------

    /// <summary>Jumps to a state at once, ending any blend; false (and a warning) when the layer has no such state.</summary>
    public bool Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        var playback = Playback(layer);
        var state = playback?.Layer.FindState(stateName);
        if (playback == null || state == null) return Missing(stateName, layer);
        playback.Play(state, normalizedTime);
        return true;
    }

    /// <summary>Blends into a state over <paramref name="durationSeconds"/>, as a transition would.</summary>
    public bool CrossFade(string stateName, float durationSeconds, int layer = 0)
    {
        var playback = Playback(layer);
        var state = playback?.Layer.FindState(stateName);
        if (playback == null || state == null) return Missing(stateName, layer);
        playback.Blend(state, durationSeconds);
        return true;
    }

    /// <summary>Whether the layer has a state of that name.</summary>
    public bool HasState(string stateName, int layer = 0) => controller?.FindState(stateName, layer) != null;

    /// <summary>The state a layer plays now, with its normalised time.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        var p = Playback(layer);
        return p?.Current == null ? default : new AnimatorStateInfo(p.Current, p.CurrentTime);
    }

    /// <summary>The state being blended into; the default value when no blend runs.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer)
    {
        var p = Playback(layer);
        return p?.Next == null ? default : new AnimatorStateInfo(p.Next, p.NextTime);
    }

    /// <summary>Whether the layer is blending from one state into another.</summary>
    public bool IsInTransition(int layer) => Playback(layer)?.InTransition ?? false;

    // ----- stepping ---------------------------------------------------------------------------

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        system ??= AnimationSystem.Of(Runtime);
        system.Add(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => system?.Remove(this);

    void IAnimationStep.StepAnimation(float seconds)
    {
        if (controller == null || seconds <= 0f) return;
        SyncLayers();
        float scaled = seconds * MathF.Max(0f, Speed);
        for (int i = 0; i < layers.Count; i++)
        {
            var p = layers[i];
            p.Step(scaled, parameters);
            var shown = p.Shown(out float poseTime);
            shown?.Pose?.Invoke(Transform, poseTime);
        }
    }

    private LayerPlayback? Playback(int layer)
    {
        SyncLayers();
        return layer >= 0 && layer < layers.Count ? layers[layer] : null;
    }

    /// <summary>Picks up layers added to the controller after it was assigned.</summary>
    private void SyncLayers()
    {
        if (controller == null) return;
        var defined = controller.Layers;
        for (int i = layers.Count; i < defined.Count; i++) layers.Add(new LayerPlayback(defined[i]));
    }

    private bool Missing(string stateName, int layer)
    {
        Log.Warning($"Animator on '{SceneObject.Path}' has no state '{stateName}' on layer {layer}.");
        return false;
    }
}
