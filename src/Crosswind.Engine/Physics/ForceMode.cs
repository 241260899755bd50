namespace Crosswind.Engine.Physics;

/// <summary>How a push given to a <see cref="Rigidbody"/> is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons (newton-metres for torque), acting over the next physics step; mass counts.</summary>
    Force = 0,

    /// <summary>Acceleration over the next physics step; mass does not count.</summary>
    Acceleration = 1,

    /// <summary>An instant change of momentum: velocity changes by impulse ÷ mass at once.</summary>
    Impulse = 2,

    /// <summary>An instant change of velocity; mass does not count.</summary>
    VelocityChange = 3,
}
