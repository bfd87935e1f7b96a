using System.Net;
using System.Net.Sockets;

namespace Brontal.Tests;

/// <summary>
/// Peers of another program that open connections to a port and send nothing, and open new ones for those that the
/// server lets go, until disposed.
/// </summary>
internal sealed class Crowd : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private int refused;

    public Crowd(int port, int size)
    {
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
                peers.Add(peer);
            }
            Thread.Sleep(10);
        }
        foreach (var peer in peers)
            peer.Dispose();
    }
}
