namespace Crosswind.Engine.Animation;

/// <summary>The triggers, bools and floats of one animator, by name; unknown names read unset.</summary>
internal sealed class AnimatorParameters
{
    // Made with room, so the first trigger a figure gets (often mid-level) makes no garbage.
    private readonly HashSet<string> triggers = new(4);
    private readonly Dictionary<string, bool> bools = [];
    private readonly Dictionary<string, float> floats = [];

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.TryGetValue(name, out bool v) && v;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.TryGetValue(name, out float v) ? v : 0f;

    public bool Passes(in AnimatorCondition c) => c.Kind switch
    {
        AnimatorConditionKind.Trigger => IsTriggerSet(c.Parameter),
        AnimatorConditionKind.IsTrue => GetBool(c.Parameter),
        AnimatorConditionKind.IsFalse => !GetBool(c.Parameter),
        AnimatorConditionKind.Greater => GetFloat(c.Parameter) > c.Threshold,
        _ => GetFloat(c.Parameter) < c.Threshold,
    };
}
