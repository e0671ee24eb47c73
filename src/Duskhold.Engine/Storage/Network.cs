using System.Net.NetworkInformation;

namespace Duskhold.Engine.Storage;

/// <summary>Whether the device has a network that can lead to the program's server.</summary>
public static class Network
{
    private const int ProbeIntervalMs = 1000;

    private static long nextProbe;
    private static bool hasInterface;

    static Network() =>
        ProcessState.OnReset(() =>
        {
            Server = null;
            ReachableOverride = null;
        });

    /// <summary>The server the program depends on. One on this machine is always reachable.</summary>
    public static Uri? Server { get; set; }

    /// <summary>Stands in for the device's answer while set.</summary>
    public static bool? ReachableOverride { get; set; }

    public static bool IsReachable => ReachableOverride ?? (Server is null || Server.IsLoopback || HasInterface());

    // Callers ask every frame, and listing the interfaces is slow.
    private static bool HasInterface()
    {
        if (Environment.TickCount64 >= nextProbe)
        {
            hasInterface = NetworkInterface.GetIsNetworkAvailable();
            nextProbe = Environment.TickCount64 + ProbeIntervalMs;
        }
        return hasInterface;
    }
}
