namespace Crosswind.Engine.Animation;

/// <summary>
/// A move from a state (or from any state) to <see cref="Destination"/>. It fires when all its
/// conditions pass and, with an exit time, once the source state's normalized time reached it.
/// A transition with neither conditions nor exit time never fires. The setters return the
/// transition so a controller reads as a few chained lines.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public bool HasExitTime { get; set; }

    /// <summary>Normalized time of the source state from which the transition may fire.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Seconds the blend into the destination lasts; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>Lets an any-state transition restart its destination while it is already current.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition OnTrigger(string trigger) => Add(AnimatorConditionKind.Trigger, trigger, 0f);

    public AnimatorTransition When(string boolParameter, bool value) =>
        Add(value ? AnimatorConditionKind.IsTrue : AnimatorConditionKind.IsFalse, boolParameter, 0f);

    public AnimatorTransition WhenGreater(string floatParameter, float threshold) =>
        Add(AnimatorConditionKind.Greater, floatParameter, threshold);

    public AnimatorTransition WhenLess(string floatParameter, float threshold) =>
        Add(AnimatorConditionKind.Less, floatParameter, threshold);

    /// <summary>Fires once the source state's normalized time reaches <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AtExit(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition Over(float durationSeconds)
    {
        Duration = MathF.Max(0f, durationSeconds);
        return this;
    }

    public AnimatorTransition AllowSelf(bool allow = true)
    {
        CanTransitionToSelf = allow;
        return this;
    }

    private AnimatorTransition Add(AnimatorConditionKind kind, string parameter, float threshold)
    {
        conditions.Add(new AnimatorCondition(kind, parameter, threshold));
        return this;
    }

    internal bool CanFire(AnimatorParameters parameters, float sourceNormalizedTime)
    {
        if (HasExitTime && sourceNormalizedTime < ExitTime) return false;
        if (!HasExitTime && conditions.Count == 0) return false;
        for (int i = 0; i < conditions.Count; i++)
            if (!parameters.Passes(conditions[i])) return false;
        return true;
    }

    internal void ConsumeTriggers(AnimatorParameters parameters)
    {
        for (int i = 0; i < conditions.Count; i++)
            if (conditions[i].Kind == AnimatorConditionKind.Trigger) parameters.ResetTrigger(conditions[i].Parameter);
    }
}
