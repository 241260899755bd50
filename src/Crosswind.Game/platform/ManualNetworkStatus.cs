namespace Crosswind.Game.Platform;

/// <summary>A reachability switch set by hand: the desktop's stand-in for a device, and tests' way to cut the network.</summary>
public sealed class ManualNetworkStatus(bool reachable = true) : INetworkStatus
{
    public bool IsReachable { get; set; } = reachable;
}
