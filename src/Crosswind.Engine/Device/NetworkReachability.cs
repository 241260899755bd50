namespace Crosswind.Engine.Device;

/// <summary>How the machine can reach the internet right now.</summary>
public enum NetworkReachability
{
    /// <summary>No route to the internet.</summary>
    NotReachable,

    /// <summary>Reachable over a metered mobile connection.</summary>
    ReachableViaCarrierDataNetwork,

    /// <summary>Reachable over Wi-Fi or a wired network.</summary>
    ReachableViaLocalAreaNetwork,
}
