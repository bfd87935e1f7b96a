using System.Net;
using System.Net.Sockets;

namespace Brontal.Tests.Shared;

/// <summary>
/// Ports for servers that a test starts on a port of its choosing. The system hands out the ports of its own range to
/// every outgoing connection on the machine, so a port taken from that range may be in use again before the server
/// binds it, the more so with several suites running at once. These come from below that range, at random, and are
/// free when they are handed over.
/// </summary>
internal static class FreePorts
{
    private const int Lowest = 20000;
    private const int DefaultSystemRange = 32768;

    public static int Next()
    {
        int below = SystemRangeStart();
        for (int tries = 0; tries < 100; tries++)
        {
            int port = Random.Shared.Next(Lowest, below);
            try
            {
                using var probe = new TcpListener(IPAddress.Loopback, port);
                probe.Start();
                return port;
            }
            catch (SocketException) { }
        }
        throw new InvalidOperationException($"No free port between {Lowest} and {below}.");
    }

    /// <summary>Where the system's own range begins, by its setting where it has one.</summary>
    private static int SystemRangeStart()
    {
        const string Setting = "/proc/sys/net/ipv4/ip_local_port_range";
        if (
            File.Exists(Setting)
            && int.TryParse(File.ReadAllText(Setting).Split((char[])['\t', ' '], 2)[0], out int start)
            && start > Lowest + 1000
        )
            return start;
        return DefaultSystemRange;
    }
}
