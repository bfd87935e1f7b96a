using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontal.Server;

/// <summary>
/// Takes the connections of a socket that is already listening, and waits a moment when the process has no descriptor
/// left to take one with. Taking again at once would keep a thread of the pool busy for good; the pool would then start
/// another, and a thread cannot start without a descriptor either, which ends the process.
/// </summary>
internal sealed class GuardedListener(Socket socket, string port) : IConnectionListener, IConnectionListenerFactory
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private readonly SocketConnectionContextFactory contexts = new(new(), NullLogger.Instance);
    private readonly CancellationTokenSource unbound = new();
    private bool starved;

    public EndPoint EndPoint => socket.LocalEndPoint!;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancel) => new(this);

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancel = default)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, unbound.Token);
        while (!either.IsCancellationRequested)
        {
            try
            {
                var connection = await socket.AcceptAsync(either.Token);
                Fed();
                connection.NoDelay = true;
                return contexts.Create(connection);
            }
            catch (SocketException fault) when (fault.SocketErrorCode == SocketError.TooManyOpenSockets)
            {
                Starved(fault);
                await Task.Delay(Pause, CancellationToken.None);
            }
            catch (SocketException fault) when (fault.SocketErrorCode != SocketError.OperationAborted)
            {
                // A peer that gave up while it waited in the backlog; the next one is taken.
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

    private void Starved(SocketException fault)
    {
        if (!starved)
            Log.Error($"The {port} cannot take connections for now: {fault.Message}");
        starved = true;
    }

    private void Fed()
    {
        if (starved)
            Log.Warning($"The {port} takes connections again.");
        starved = false;
    }
}
