using System.Diagnostics;
using System.Net.Sockets;
using Brontal.Server;

namespace Brontal.Tests;

public class GuardedListenerTests
{
    private static readonly TimeSpan Watched = TimeSpan.FromMilliseconds(800);

    /// <summary>
    /// An error that lasts, whatever it is, must not have the listener try again and again at once: that holds a
    /// thread of the pool for good, and the pool then starts another.
    /// </summary>
    [Theory]
    [InlineData(SocketError.NoBufferSpaceAvailable)]
    [InlineData(SocketError.TooManyOpenSockets)]
    [InlineData(SocketError.ProtocolNotSupported)]
    [InlineData(SocketError.ConnectionAborted)]
    public async Task An_accept_error_that_keeps_coming_is_waited_out_not_retried_at_once(SocketError error)
    {
        int tries = 0;
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await using var listener = new GuardedListener(
            socket,
            "test port",
            _ =>
            {
                Interlocked.Increment(ref tries);
                throw new SocketException((int)error);
            }
        );
        // The clock starts first, so that a busy machine's delay before the watch begins is never counted short.
        var clock = Stopwatch.StartNew();
        using var watching = new CancellationTokenSource(Watched);

        Assert.Null(await listener.AcceptAsync(watching.Token));

        Assert.InRange(clock.Elapsed, Watched * 0.9, Watched * 4);
        // Doubling from the first pause to the longest, then the longest: about a dozen tries in this time.
        Assert.InRange(tries, 2, 20);
    }
}
