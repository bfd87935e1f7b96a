using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brontal.Server;

/// <summary>An HTTPS port on loopback. It is held from the start, so callers queue on it until <see cref="Serve"/>.</summary>
internal sealed class HttpsHost : IDisposable
{
    private const int AnyFreePort = 0;
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(2);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly string name;
    private readonly OwnPeers peers;
    private IHost? web;

    /// <param name="preferredPort">If it is in use, any free port is taken.</param>
    /// <param name="name">What the log calls the port.</param>
    public HttpsHost(int preferredPort, HostLimits? limits = null, string name = "account server")
    {
        Limits = limits ?? new();
        try
        {
            Listen(preferredPort);
        }
        catch (Exception fault) when (fault is SocketException or ArgumentOutOfRangeException)
        {
            socket.Dispose();
            socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            Listen(AnyFreePort);
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        this.name = name;
        Connections = new(name, Limits.MaxConnections, Limits.HandshakeTimeout);
        // Another user's connections come back as fast as they are refused, so they are told as the match server tells
        // its refusals: at once, then once a minute with a count.
        peers = new(name, new MatchRefusals().Tell);
    }

    public int Port { get; }

    public HostLimits Limits { get; }

    public ConnectionCap Connections { get; }

    public async Task Serve(X509Certificate2 certificate, RequestDelegate handle)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(new GuardedListener(socket, name));
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                // Each exchange takes its own length on its own path; this is the longest.
                kestrel.Limits.MaxRequestBodySize = Math.Max(ProtocolBuffer.MaxFrameLength, FeedbackDesk.MaxBodyBytes);
                // A busy machine can stall the game's own sender, so no rate is asked: a body has a deadline instead.
                kestrel.Limits.MinRequestBodyDataRate = null;
                kestrel.Limits.MinResponseDataRate = null;
                kestrel.Limits.KeepAliveTimeout = Limits.KeepAliveTimeout;
                kestrel.Limits.RequestHeadersTimeout = Limits.HeadersTimeout;
                kestrel.Listen(
                    IPAddress.Loopback,
                    Port,
                    port =>
                    {
                        port.Use(peers.Guard);
                        port.Use(Connections.Guard);
                        TlsPort.Secure(port, certificate, Limits.HandshakeTimeout);
                    }
                );
            });
        var application = builder.Build();
        application.Run(handle);
        web = application;
        await application.StartAsync();
    }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(ShutdownPatience);
        using var stopping = Interlocked.Exchange(ref web, null);
        stopping?.StopAsync(patience.Token).GetAwaiter().GetResult();
        socket.Dispose();
    }

    private void Listen(int port)
    {
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        socket.Listen();
    }

    /// <summary>Leaves the process's signals to the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
