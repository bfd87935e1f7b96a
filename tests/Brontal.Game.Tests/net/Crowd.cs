using System.Net;
using System.Net.Sockets;

namespace Brontal.Tests;

/// <summary>
/// Peers of another program that open connections to a port, begin a greeting with its first byte and send nothing
/// more, and open new ones for those that the server lets go, until disposed. Having spoken, each keeps its place for
/// the whole of the handshake's time. A silent crowd says nothing at all, and comes back as soon as it is let go.
/// </summary>
internal sealed class Crowd : IDisposable
{
    /// <summary>What a TLS record of a handshake begins with.</summary>
    private const byte Greeting = 0x16;

    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private int refused;

    private readonly bool greets;

    public Crowd(int port, int size, bool greets = true)
    {
        this.greets = greets;
        thread = new Thread(() => Keep(port, size)) { IsBackground = true };
        thread.Start();
    }

    /// <summary>Waits until the server has closed on some of the crowd straight away.</summary>
    public void WaitUntilRefused() =>
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref refused) > 0, TimeSpan.FromSeconds(30)));

    public void Dispose()
    {
        if (stop.IsCancellationRequested)
            return;
        stop.Cancel();
        thread.Join();
    }

    private void Keep(int port, int size)
    {
        var peers = new List<Socket>();
        while (!stop.IsCancellationRequested)
        {
            for (int i = peers.Count - 1; i >= 0; i--)
                if (peers[i].Poll(0, SelectMode.SelectRead) && peers[i].Available == 0)
                {
                    peers[i].Dispose();
                    peers.RemoveAt(i);
                    Interlocked.Increment(ref refused);
                }
            while (peers.Count < size)
            {
                var peer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                peer.Connect(IPAddress.Loopback, port);
                if (!Greets(peer))
                    break;
                peers.Add(peer);
            }
            Thread.Sleep(greets ? 10 : 0);
        }
        foreach (var peer in peers)
            peer.Dispose();
    }

    /// <summary>False if the server had closed on the peer already; the crowd tries again a moment later.</summary>
    private bool Greets(Socket peer)
    {
        if (!greets)
            return true;
        try
        {
            peer.Send([Greeting]);
            return true;
        }
        catch (SocketException)
        {
            peer.Dispose();
            Interlocked.Increment(ref refused);
            return false;
        }
    }
}
