namespace Crosswind.Engine;

/// <summary>
/// Decides what one host frame runs: none, one or several runtime frames, with deltas of its own
/// choosing (a replay feeds its recorded frames at the speed the viewer picked).
/// </summary>
public interface IFramePacer
{
    /// <summary>Runs this host frame on <paramref name="runtime"/>, <paramref name="realDelta"/> real seconds after the last.</summary>
    void Advance(Runtime runtime, float realDelta);
}
