using System.Net.NetworkInformation;
using Crosswind.Engine.Device;

namespace Crosswind.Desktop.Host;

/// <summary>
/// Whether any real network interface is up. Asked off the game thread, as reading the interfaces can take a
/// moment; the probe queues itself as the work item, so the periodic check makes no garbage on the game thread.
/// </summary>
public sealed class NetworkProbe : IThreadPoolWorkItem
{
    private int state = (int)NetworkReachability.NotReachable;
    private int running;

    public NetworkReachability Last => (NetworkReachability)Volatile.Read(ref state);

    /// <summary>Starts a check unless one is under way; <see cref="Last"/> changes when it ends.</summary>
    public void Refresh()
    {
        if (Interlocked.Exchange(ref running, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>The check itself, on a pool thread.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        try { Volatile.Write(ref state, (int)CheckNow()); }
        finally { Volatile.Write(ref running, 0); }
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
