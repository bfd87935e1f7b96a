using System.Net.NetworkInformation;

namespace Brontal.Engine;

/// <summary>One ICMP echo, sent when it is made. Like a web request it completes on the main thread.</summary>
public sealed class Ping
{
    private const int TimeoutMilliseconds = 3000;

    public Ping(string address)
    {
        var world = World.Current;
        var work = world.BeginOutsideWork();
        Task.Run(async () =>
        {
            using (work)
                if (await Echo(address) is { } time)
                    world.Post(() => (IsDone, Milliseconds) = (true, time));
        });
    }

    /// <summary>Stays false if no echo comes.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The round trip, or -1 until the echo has come.</summary>
    public int Milliseconds { get; private set; } = -1;

    private static async Task<int?> Echo(string address)
    {
        try
        {
            using var sender = new System.Net.NetworkInformation.Ping();
            var reply = await sender.SendPingAsync(address, TimeoutMilliseconds);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception fault) when (fault is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return null;
        }
    }
}
