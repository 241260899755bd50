using Crosswind.Engine.Device;

namespace Crosswind.Game.Platform;

/// <summary>Network reachability as the device reports it: any connection counts.</summary>
public sealed class DeviceNetworkStatus(IDevice device) : INetworkStatus
{
    public bool IsReachable => device.Reachability != NetworkReachability.NotReachable;
}
