/*
 * Hosts a Kestrel web server that takes in web sockets and joins each to one shared lobby. Start
 * builds the server and binds the port; from then on a request runs through Handle, which checks
 * its path, its key and the number of sockets before it accepts, and then stays in Serve until the
 * socket ends. Serve runs two loops side by side: one reads messages and gives them to the lobby,
 * the other sends what the lobby has put into the socket's outbox. Dispose stops the host and so
 * ends the sockets still open.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brontal.Server;

/// <summary>
/// The match server: secure web sockets on one address and port, path "/matching". Only one process of a machine
/// can hold the port; the others' players meet at that one.
/// </summary>
public sealed class MatchHost : IDisposable
{
    /// <summary>
    /// Bounds both the stopping of the host and the closing of a single socket, where a peer may
    /// never answer.
    /// </summary>
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    /// <summary>Beyond the sockets themselves, room for as many connections again that are still shaking hands.</summary>
    private const int ConnectionsPerSocket = 2;

    private readonly byte[] key;
    private readonly MatchLobby lobby;
    private readonly MatchLimits limits;
    private readonly MatchRefusals refusals = new();
    private readonly ConnectionCap connections;
    private readonly OwnPeers peers;
    /// <summary>
    /// Set only once the host has started. Dispose swaps it for null, so a second call finds
    /// nothing to stop.
    /// </summary>
    private IHost? web;
    /// <summary>
    /// Counts requests that carried the key, for a moment also one that is about to be refused.
    /// Requests run in parallel, so it changes only through Interlocked.
    /// </summary>
    private int sockets;

    /// <param name="key">
    /// What a socket must carry in its request to be let in: any program of the machine reaches the port, and only one
    /// that can read the player's data folder knows this.
    /// </param>
    public MatchHost(string key, Func<int>? seeds = null, MatchLimits? limits = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        this.key = Encoding.UTF8.GetBytes(key);
        lobby = new MatchLobby(seeds);
        this.limits = limits ?? new MatchLimits();
        // With the default limits this is 64 * 2 = 128 connections.
        connections = new("match server", this.limits.Sockets * ConnectionsPerSocket, this.limits.Handshake);
        peers = new("match server", refusals.Tell);
    }

    public int Port { get; private set; }

    /// <summary>Whether the last <see cref="Start"/> failed because another program holds the port.</summary>
    public bool PortTaken { get; private set; }

    /// <summary>The sockets open now.</summary>
    public int Sockets => Volatile.Read(ref sockets);

    /// <summary>False when the port is taken or the address is not this machine's.</summary>
    public async Task<bool> Start(X509Certificate2 certificate, IPAddress address, int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.AddRouting();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                // Kestrel does not apply this to an upgraded connection, so Serve measures the
                // messages of a socket itself.
                kestrel.Limits.MaxRequestBodySize = MatchMessage.MaxLength;
                kestrel.Limits.RequestHeadersTimeout = limits.Handshake;
                kestrel.Limits.KeepAliveTimeout = limits.Handshake;
                kestrel.Listen(
                    address,
                    port,
                    listen =>
                    {
                        // Another user's connections are turned away, and those that only hold a place give it up
                        // to one that speaks, as on the account port.
                        listen.Use(peers.Guard);
                        listen.Use(connections.Guard);
                        // Connection middleware runs in the order it is added, so TLS comes last
                        // and both guards act before any handshake is paid for.
                        Secure(listen, certificate, limits.Handshake);
                    }
                );
            });
        var application = builder.Build();
        // Must stand before Handle, which sees no web socket requests without it. A peer that
        // leaves a ping unanswered too long has its socket aborted, and the pending receive in
        // Serve then fails.
        application.UseWebSockets(
            new WebSocketOptions { KeepAliveInterval = limits.PingInterval, KeepAliveTimeout = limits.Silence }
        );
        application.Run(Handle);
        try
        {
            await application.StartAsync();
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            await application.DisposeAsync();
            PortTaken = IsAddressInUse(fault);
            Log.Info($"The match server did not start on {address}:{port}: {fault.Message}");
            return false;
        }
        web = application;
        Port = port;
        return true;
    }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(ShutdownPatience);
        using var stopping = Interlocked.Exchange(ref web, null);
        // An open web socket counts as a running request, so the stop waits for it until patience
        // runs out, and then Kestrel aborts what is left.
        stopping?.StopAsync(patience.Token).GetAwaiter().GetResult();
    }

    private async Task Handle(HttpContext http)
    {
        if (http.Request.Path != MatchDefenceTimeSocketCtrl.Path || !http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        if (!CarriesTheKey(http.Request))
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
            refusals.Tell("The match server refused a socket that did not carry this game's match key.");
            return;
        }
        try
        {
            // Counting first and judging the result keeps two requests from both taking the last
            // place: with 63 open and a limit of 64, they get 64 and 65, and only the first goes
            // on. A refused one is counted down again in the finally below.
            if (Interlocked.Increment(ref sockets) > limits.Sockets)
            {
                http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
                refusals.Tell($"The match server refused a socket: {limits.Sockets} are open, as many as it takes.");
                return;
            }
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await Serve(socket, http.RequestAborted);
        }
        finally
        {
            Interlocked.Decrement(ref sockets);
        }
    }

    /// <summary>
    /// The header must come exactly once. The comparison takes as long for a nearly right key as
    /// for a wrong one of the same length.
    /// </summary>
    private bool CarriesTheKey(HttpRequest request) =>
        request.Headers[MatchDefenceTimeSocketCtrl.KeyHeader] is [{ } given]
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), key);

    private async Task Serve(WebSocket socket, CancellationToken aborted)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        var outgoing = new MatchOutbox(
            limits.QueueLength,
            () =>
            {
                refusals.Tell($"The match server closed a socket that fell {limits.QueueLength} messages behind.");
                // Abort fails the pending receive, so the loop below ends without waiting for a
                // peer that does not read.
                socket.Abort();
            }
        );
        var player = lobby.Join(outgoing.Put, outgoing.Complete);
        // A web socket allows one send at a time, so the lobby only fills the outbox and this task
        // alone sends from it.
        var sending = Task.Run(async () =>
        {
            try
            {
                await foreach (string text in outgoing.Reader.ReadAllAsync(ended.Token))
                    await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, ended.Token);
            }
            catch (Exception fault) when (fault is WebSocketException or OperationCanceledException or IOException) { }
        });
        try
        {
            var buffer = new byte[MatchMessage.MaxLength];
            var frame = new MemoryStream();
            while (socket.State == WebSocketState.Open)
            {
                var part = await socket.ReceiveAsync(buffer, ended.Token);
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
                frame.Write(buffer, 0, part.Count);
                // Checked after every part, not just at the end of a message, so an endless
                // message cannot grow the frame beyond twice MaxLength.
                if (frame.Length > MatchMessage.MaxLength)
                    break;
                if (!part.EndOfMessage)
                    continue;
                if (part.MessageType == WebSocketMessageType.Text)
                    lobby.Receive(player, DecodeOrEmpty(frame.ToArray()));
                // Also drops a binary message, which the lobby never sees.
                frame.SetLength(0);
            }
        }
        catch (Exception fault) when (fault is WebSocketException or OperationCanceledException or IOException) { }
        finally
        {
            // The order matters: the player leaves the lobby first, then the sender is cancelled
            // and awaited, because the close frame in Goodbye must not overlap a send.
            lobby.Leave(player);
            await ended.CancelAsync();
            await sending;
            await Goodbye(socket);
        }
    }

    private static string DecodeOrEmpty(byte[] bytes)
    {
        try
        {
            // Throws on malformed bytes instead of replacing them: a lone 0xFF becomes "" here,
            // not a replacement character. Serve does not catch this fault, so it must not get
            // out.
            return new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }

    private static async Task Goodbye(WebSocket socket)
    {
        // Open means that this side ends the talk, CloseReceived that the peer did; in other
        // states, such as after an abort, no closing handshake is possible.
        if (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
            return;
        using var patience = new CancellationTokenSource(ShutdownPatience);
        try
        {
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", patience.Token);
        }
        catch (Exception fault) when (fault is WebSocketException or OperationCanceledException or IOException) { }
    }

    /// <summary>
    /// Kestrel wraps a taken port in an IOException, so the inner fault is checked as well. An
    /// address that is not this machine's gives false.
    /// </summary>
    private static bool IsAddressInUse(Exception fault) =>
        fault is AddressInUseException
        || fault.InnerException is AddressInUseException
        || fault is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse }
        || fault.InnerException is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse };

    private static void Secure(ListenOptions port, X509Certificate2 certificate, TimeSpan handshake) =>
        TlsPort.Secure(port, certificate, handshake);

    /// <summary>
    /// Replaces the host's console lifetime, so this server leaves Ctrl+C and the end of the
    /// process to the program it runs in.
    /// </summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
