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

    /// <summary>The state the transition leads to.</summary>
    public AnimatorState Destination { get; }

    /// <summary>What must hold for the transition to fire; all of them.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Whether the transition waits for the state's end as well.</summary>
    public bool HasExitTime { get; set; }

    /// <summary>Normalized time of the source state from which the transition may fire.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Seconds the blend into the destination lasts; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>Lets an any-state transition restart its destination while it is already current.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Fires on a trigger, and uses it up.</summary>
    public AnimatorTransition OnTrigger(string trigger) => Add(AnimatorConditionKind.Trigger, trigger, 0f);

    /// <summary>Fires only while a bool parameter has <paramref name="value"/>.</summary>
    public AnimatorTransition When(string boolParameter, bool value) =>
        Add(value ? AnimatorConditionKind.IsTrue : AnimatorConditionKind.IsFalse, boolParameter, 0f);

    /// <summary>Fires only while a float parameter is above <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenGreater(string floatParameter, float threshold) =>
        Add(AnimatorConditionKind.Greater, floatParameter, threshold);

    /// <summary>Fires only while a float parameter is below <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenLess(string floatParameter, float threshold) =>
        Add(AnimatorConditionKind.Less, floatParameter, threshold);

    /// <summary>Fires once the source state's normalized time reaches <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AtExit(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    /// <summary>Blends into the destination over <paramref name="durationSeconds"/>.</summary>
    public AnimatorTransition Over(float durationSeconds)
    {
        Duration = MathF.Max(0f, durationSeconds);
        return this;
    }

    /// <summary>Whether the transition may lead back into the state it starts from.</summary>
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
