namespace Crosswind.Engine.Animation;

/// <summary>
/// What one animator plays on one layer: the current state and, while a transition blends, the
/// next one. During a blend the current state stays current (as the game reads it) and no other
/// transition is taken.
/// </summary>
internal sealed class LayerPlayback
{
    private AnimatorState? current;
    private float blendElapsed;
    private float blendDuration;

    public LayerPlayback(AnimatorLayer layer)
    {
        Layer = layer;
    }

    public AnimatorLayer Layer { get; }

    /// <summary>The state playing; the layer's default until something else is played.</summary>
    public AnimatorState? Current
    {
        get => current ??= Layer.DefaultState;
        private set => current = value;
    }

    public float CurrentTime { get; private set; }

    public AnimatorState? Next { get; private set; }

    public float NextTime { get; private set; }

    public bool InTransition => Next != null;

    public void Play(AnimatorState state, float normalizedTime)
    {
        Current = state;
        CurrentTime = normalizedTime;
        Next = null;
    }

    public void Blend(AnimatorState state, float duration)
    {
        if (duration <= 0f || Current == null)
        {
            Play(state, 0f);
            return;
        }
        Next = state;
        NextTime = 0f;
        blendElapsed = 0f;
        blendDuration = duration;
    }

    /// <summary>Advances by <paramref name="seconds"/> of animator time, then takes at most one transition.</summary>
    public void Step(float seconds, AnimatorParameters parameters)
    {
        if (Current == null) return;
        CurrentTime += Advance(Current, seconds);
        if (Next != null)
        {
            NextTime += Advance(Next, seconds);
            blendElapsed += seconds;
            if (blendElapsed < blendDuration) return;
            Play(Next, NextTime);
        }
        TakeTransition(parameters);
    }

    /// <summary>The state whose pose shows now (the heavier side of a blend) and its pose time.</summary>
    public AnimatorState? Shown(out float poseTime)
    {
        bool nextWins = Next != null && blendElapsed * 2f >= blendDuration;
        var state = nextWins ? Next : Current;
        poseTime = state == null ? 0f : state.PoseTime(nextWins ? NextTime : CurrentTime);
        return state;
    }

    private static float Advance(AnimatorState state, float seconds) => seconds * state.Speed / state.Length;

    private void TakeTransition(AnimatorParameters parameters)
    {
        var current = Current!;
        var any = Layer.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Destination == current && !t.CanTransitionToSelf) continue;
            if (TryFire(t, parameters)) return;
        }
        var own = current.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (TryFire(own[i], parameters)) return;
    }

    private bool TryFire(AnimatorTransition t, AnimatorParameters parameters)
    {
        if (!t.CanFire(parameters, CurrentTime)) return false;
        t.ConsumeTriggers(parameters);
        Blend(t.Destination, t.Duration);
        return true;
    }
}
