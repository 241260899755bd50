namespace Crosswind.Engine.Animation;

/// <summary>What an <see cref="AnimatorCondition"/> tests in the animator's parameters.</summary>
public enum AnimatorConditionKind
{
    /// <summary>The trigger is set; firing the transition consumes it.</summary>
    Trigger,

    /// <summary>The bool parameter is true.</summary>
    IsTrue,

    /// <summary>The bool parameter is false.</summary>
    IsFalse,

    /// <summary>The float parameter is above the threshold.</summary>
    Greater,

    /// <summary>The float parameter is below the threshold.</summary>
    Less,
}
