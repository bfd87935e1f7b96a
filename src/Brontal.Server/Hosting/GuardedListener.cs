using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontal.Server;

/// <summary>
/// Takes the connections of a socket that is already listening, and waits a moment after a connection could not be
/// taken. Taking again at once would keep a thread of the pool busy for good while the cause lasts (no descriptor or no
/// buffer left); the pool would then start another, and a thread cannot start without a descriptor either, which ends
/// the process.
/// </summary>
internal sealed class GuardedListener : IConnectionListener, IConnectionListenerFactory
{
    /// <summary>The first wait after a failed take; it doubles while they keep failing, up to <see cref="LongestPause"/>.</summary>
    internal static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(1);

    internal static readonly TimeSpan LongestPause = TimeSpan.FromMilliseconds(100);

    private readonly Socket socket;
    private readonly string port;
    private readonly Func<CancellationToken, ValueTask<Socket>> accept;
    private readonly SocketConnectionContextFactory contexts = new(new(), NullLogger.Instance);
    private readonly CancellationTokenSource unbound = new();
    private TimeSpan pause = FirstPause;
    private bool starved;

    /// <summary>A port that runs short of descriptors now and then is told of once a minute, with a count.</summary>
    private readonly ThrottledLog spells = new(ThrottledLog.Minute);

    public GuardedListener(Socket socket, string port)
        : this(socket, port, socket.AcceptAsync) { }

    /// <param name="accept">Takes the next connection of the socket.</param>
    internal GuardedListener(Socket socket, string port, Func<CancellationToken, ValueTask<Socket>> accept)
    {
        this.socket = socket;
        this.port = port;
        this.accept = accept;
    }

    public EndPoint EndPoint => socket.LocalEndPoint!;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel) => new(this);

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, unbound.Token);
        while (!either.IsCancellationRequested)
        {
            try
            {
                var connection = await accept(either.Token);
                Fed();
                connection.NoDelay = true;
                return contexts.Create(connection);
            }
            catch (SocketException fault) when (fault.SocketErrorCode != SocketError.OperationAborted)
            {
                // A peer that gave up while it waited in the backlog costs one short wait; a cause that lasts, more.
                if (!PeerLeft(fault))
                    Starved(fault);
                if (!await Wait(either.Token))
                    break;
            }
            catch (Exception fault)
                when (fault is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                break;
            }
        }
        return null;
    }

    public ValueTask UnbindAsync(CancellationToken cancel = default)
    {
        unbound.Cancel();
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        unbound.Cancel();
        contexts.Dispose();
        return ValueTask.CompletedTask;
    }

    private static bool PeerLeft(SocketException fault) =>
        fault.SocketErrorCode is SocketError.ConnectionAborted or SocketError.ConnectionReset;

    /// <summary>False if the listener was closed meanwhile.</summary>
    private async Task<bool> Wait(CancellationToken cancel)
    {
        var now = pause;
        pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks));
        try
        {
            await Task.Delay(now, cancel);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private void Starved(SocketException fault)
    {
        if (!starved)
            spells.Error("starved", $"The {port} cannot take connections for now: {fault.Message}");
        starved = true;
    }

    private void Fed()
    {
        pause = FirstPause;
        if (starved)
            spells.Warning("fed", $"The {port} takes connections again.");
        starved = false;
    }
}
