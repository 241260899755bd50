namespace Crosswind.Game.Platform;

/// <summary>What a path follower does at the end of its path.</summary>
public enum PathLoopType
{
    /// <summary>Stops there and raises the end-of-path hook.</summary>
    None,
    /// <summary>Starts again from the beginning (a closed path simply goes round).</summary>
    Loop,
    /// <summary>Turns back and walks the path the other way.</summary>
    PingPong,
}
