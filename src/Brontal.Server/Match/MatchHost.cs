using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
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
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);
    private readonly MatchLobby lobby;
    private IHost? web;

    public MatchHost(Func<int>? seeds = null) => lobby = new MatchLobby(seeds);

    public int Port { get; private set; }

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
                kestrel.Limits.MaxRequestBodySize = MatchMessage.MaxLength;
                kestrel.Listen(address, port, listen => Secure(listen, certificate));
            });
        var application = builder.Build();
        application.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(15) });
        application.Run(Handle);
        try
        {
            await application.StartAsync();
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            await application.DisposeAsync();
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
        stopping?.StopAsync(patience.Token).GetAwaiter().GetResult();
    }

    private async Task Handle(HttpContext http)
    {
        if (http.Request.Path != MatchDefenceTimeSocketCtrl.Path || !http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await Serve(socket, http.RequestAborted);
    }

    private async Task Serve(WebSocket socket, CancellationToken aborted)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        var outgoing = System.Threading.Channels.Channel.CreateUnbounded<string>(new() { SingleReader = true });
        var player = lobby.Join(text => outgoing.Writer.TryWrite(text), () => outgoing.Writer.TryComplete());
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
                if (frame.Length > MatchMessage.MaxLength)
                    break;
                if (!part.EndOfMessage)
                    continue;
                if (part.MessageType == WebSocketMessageType.Text)
                    lobby.Receive(player, DecodeOrEmpty(frame.ToArray()));
                frame.SetLength(0);
            }
        }
        catch (Exception fault) when (fault is WebSocketException or OperationCanceledException or IOException) { }
        finally
        {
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
            return new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }

    private static async Task Goodbye(WebSocket socket)
    {
        if (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived))
            return;
        using var patience = new CancellationTokenSource(ShutdownPatience);
        try
        {
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", patience.Token);
        }
        catch (Exception fault) when (fault is WebSocketException or OperationCanceledException or IOException) { }
    }

    private static void Secure(ListenOptions port, X509Certificate2 certificate)
    {
        var trust = SslCertificateTrust.CreateForX509Collection(new X509Certificate2Collection(certificate));
        var options = new SslServerAuthenticationOptions
        {
            ServerCertificateContext = SslStreamCertificateContext.Create(certificate, null, offline: true, trust),
        };
        port.Protocols = HttpProtocols.Http1;
        port.UseHttps(
            new TlsHandshakeCallbackOptions
            {
                OnConnection = _ => ValueTask.FromResult(options),
                HandshakeTimeout = TimeSpan.FromMinutes(2),
            }
        );
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
