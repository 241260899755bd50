using System.Net.NetworkInformation;
using Crosswind.Engine.Device;

namespace Crosswind.Desktop.Host;

/// <summary>Whether any real network interface is up. Asked off the game thread, as reading the interfaces can take a moment.</summary>
public sealed class NetworkProbe
{
    private int state = (int)NetworkReachability.NotReachable;
    private int running;

    public NetworkReachability Last => (NetworkReachability)Volatile.Read(ref state);

    /// <summary>Starts a check unless one is under way; <see cref="Last"/> changes when it ends.</summary>
    public void Refresh()
    {
        if (Interlocked.Exchange(ref running, 1) == 1) return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try { Volatile.Write(ref state, (int)CheckNow()); }
            finally { Volatile.Write(ref running, 0); }
        });
    }

    public static NetworkReachability CheckNow()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
        }
        catch (NetworkInformationException)
        {
        }
        return NetworkReachability.NotReachable;
    }
}
