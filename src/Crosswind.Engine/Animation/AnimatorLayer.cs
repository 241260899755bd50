namespace Crosswind.Engine.Animation;

/// <summary>
/// One layer of a controller: its states, the default state an animator starts in (the first state
/// added unless set), and the transitions that may leave any state.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];
    private AnimatorState? defaultState;

    internal AnimatorLayer(string name, int index)
    {
        Name = name;
        Index = index;
    }

    /// <summary>The layer's name.</summary>
    public string Name { get; }

    /// <summary>The layer's place in its controller.</summary>
    public int Index { get; }

    /// <summary>The layer's states, in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions checked from whatever state the layer plays.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    /// <summary>The state the layer starts in; the first state added unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0] : null);
        set => defaultState = value;
    }

    /// <summary>Adds a state of <paramref name="length"/> seconds that poses through <paramref name="pose"/>.</summary>
    public AnimatorState AddState(string name, float length = 1f, bool loop = false, Action<Transform, float>? pose = null)
    {
        if (FindState(name) != null) throw new ArgumentException($"Layer '{Name}' already has a state named '{name}'.", nameof(name));
        var state = new AnimatorState(this, name) { Length = length, Loop = loop, Pose = pose };
        states.Add(state);
        return state;
    }

    /// <summary>The state of that name, or null.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
            if (s.Name == name) return s;
        return null;
    }

    /// <summary>A transition that may leave whichever state is current, checked before the state's own.</summary>
    public AnimatorTransition FromAny(AnimatorState destination)
    {
        if (destination.Layer != this) throw new ArgumentException($"State '{destination.Name}' belongs to another layer.", nameof(destination));
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }
}
