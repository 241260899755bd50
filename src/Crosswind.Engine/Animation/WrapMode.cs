namespace Crosswind.Engine.Animation;

/// <summary>
/// What a clip or a curve does outside its own time range. Curves read <see cref="Once"/>,
/// <see cref="Clamp"/> and <see cref="ClampForever"/> alike: they hold the end value.
/// </summary>
public enum WrapMode
{
    /// <summary>A clip plays to its end and stops; a curve holds its end value.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Runs forwards, then backwards, then forwards again.</summary>
    PingPong,

    /// <summary>A clip holds its last pose and keeps playing until stopped.</summary>
    ClampForever,

    /// <summary>Holds the end value; for clips the same as <see cref="Once"/>.</summary>
    Clamp,
}
