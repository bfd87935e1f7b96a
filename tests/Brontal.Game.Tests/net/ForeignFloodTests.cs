using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

/// <summary>
/// Thousands of connections a second are refused inside the test process while a flood lasts, which would slow every
/// other test's own server beside it; so those tests wait.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ForeignFloods
{
    public const string Name = "floods of another user";
}

/// <summary>
/// Both of the game's ports while a program of another user floods them with more connections than they hold, each of
/// which says something at once and so cannot be told from the game's own by its silence.
/// </summary>
[Collection(ForeignFloods.Name)]
public sealed class ForeignFloodTests : IDisposable
{
    private const int Crowd = HostLimits.MostConnections + 44;
    private const int Requests = 36;
    private const int Pairings = 6;
    private const string Key = "the player's own";

    /// <summary>Far more than an answer takes on a loaded machine; a refused request is told at once anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-foreign-");
    private readonly X509Certificate2 certificate;
    private readonly List<string> refusals = [];

    public ForeignFloodTests()
    {
        certificate = ServerIdentity.LoadCertificate(folder.FullName);
        Log.Message += Hear;
    }

    public void Dispose()
    {
        Log.Message -= Hear;
        certificate.Dispose();
        folder.Delete(recursive: true);
    }

    [ForeignFloodTheory]
    [InlineData(FloodWords.OneByte)]
    [InlineData(FloodWords.Greeting)]
    [InlineData(FloodWords.Trickle)]
    public async Task The_account_server_answers_every_request_of_the_game_while_another_user_floods_it(
        FloodWords words
    )
    {
        using var host = new HttpsHost(FreePorts.Next());
        await host.Serve(certificate, NotFound);
        using var flood = ForeignFlood.Start(host.Port, Crowd, words);
        UnderWay(flood);

        int answered = 0;
        for (int i = 0; i < Requests; i++)
            if ((await Exchange(host.Port)).StartsWith("HTTP/1.1 404", StringComparison.Ordinal))
                answered++;
        Assert.True(answered == Requests, $"{answered} of {Requests} requests answered; the flood holds {flood.Held}");
        Assert.True(flood.Reopened > Crowd, $"the flood was turned away {flood.Reopened} times");
        Assert.Contains(refusals, line => line.StartsWith("The account server refused a connection of another user"));
    }

    [ForeignFloodTheory]
    [InlineData(FloodWords.OneByte)]
    [InlineData(FloodWords.Greeting)]
    [InlineData(FloodWords.Trickle)]
    public async Task The_match_server_pairs_every_two_players_while_another_user_floods_it(FloodWords words)
    {
        using var host = new MatchHost(Key, () => 4242);
        int port = FreePorts.Next();
        Assert.True(await host.Start(certificate, IPAddress.Loopback, port));
        using var flood = ForeignFlood.Start(port, Crowd, words);
        UnderWay(flood);

        int paired = 0;
        for (int i = 0; i < Pairings; i++)
            if (await Pair(port, $"{2 * i + 1}", $"{2 * i + 2}"))
                paired++;
        Assert.True(paired == Pairings, $"{paired} of {Pairings} pairs met; the flood holds {flood.Held}");
        Assert.Contains(refusals, line => line.StartsWith("The match server refused a connection of another user"));
    }

    /// <summary>Waits until the flood has opened all of its connections at least once.</summary>
    private static void UnderWay(ForeignFlood flood)
    {
        var clock = Stopwatch.StartNew();
        while (flood.Held + flood.Reopened < Crowd && clock.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(50);
        Assert.True(flood.Held + flood.Reopened >= Crowd, $"the flood opened {flood.Held + flood.Reopened}");
    }

    private void Hear(string text, string _, LogKind kind)
    {
        if (kind == LogKind.Warning && text.Contains("a connection of another user", StringComparison.Ordinal))
            lock (refusals)
                refusals.Add(text);
    }

    private static Task NotFound(Microsoft.AspNetCore.Http.HttpContext http)
    {
        http.Response.StatusCode = 404;
        return Task.CompletedTask;
    }

    /// <summary>A request as the game's client makes it; empty if the port closed on it or kept it waiting.</summary>
    private static async Task<string> Exchange(int port)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var tcp = new TcpClient();
            await tcp.ConnectAsync(IPAddress.Loopback, port, patience.Token);
            await using var tls = new SslStream(tcp.GetStream(), false, (_, _, _, _) => true);
            await tls.AuthenticateAsClientAsync(
                new SslClientAuthenticationOptions { TargetHost = "localhost" },
                patience.Token
            );
            await tls.WriteAsync(
                "GET /nothing HTTP/1.1\r\nHost: localhost\r\nConnection: close\r\n\r\n"u8.ToArray(),
                patience.Token
            );
            var reply = new MemoryStream();
            await tls.CopyToAsync(reply, patience.Token);
            return Encoding.UTF8.GetString(reply.ToArray());
        }
        catch (Exception refused)
            when (refused
                    is IOException
                        or SocketException
                        or OperationCanceledException
                        or System.Security.Authentication.AuthenticationException
            )
        {
            return "";
        }
    }

    /// <summary>Whether two players who come in one after the other are paired.</summary>
    private async Task<bool> Pair(int port, string first, string second)
    {
        using var a = new ClientWebSocket();
        using var b = new ClientWebSocket();
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await Open(a, port, patience.Token);
            await Open(b, port, patience.Token);
            await Say(a, first, patience.Token);
            await Say(b, second, patience.Token);
            var buffer = new byte[MatchMessage.MaxLength];
            while (true)
            {
                var got = await a.ReceiveAsync(buffer, patience.Token);
                if (got.MessageType == WebSocketMessageType.Close)
                    return false;
                if (
                    MatchMessage.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count)) is
                    { Type: MatchMessageType.eGameStart }
                )
                    return true;
            }
        }
        catch (Exception refused) when (refused is WebSocketException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    private async Task Open(ClientWebSocket socket, int port, CancellationToken patience)
    {
        string hash = certificate.GetCertHashString();
        socket.Options.RemoteCertificateValidationCallback = (_, c, _, _) => c?.GetCertHashString() == hash;
        socket.Options.SetRequestHeader(MatchDefenceTimeSocketCtrl.KeyHeader, Key);
        await socket.ConnectAsync(new Uri($"wss://127.0.0.1:{port}{MatchDefenceTimeSocketCtrl.Path}"), patience);
    }

    private static Task Say(ClientWebSocket socket, string id, CancellationToken patience) =>
        socket.SendAsync(
            Encoding.UTF8.GetBytes(
                new MatchMessage
                {
                    nickname = $"fox{id}",
                    userid = id,
                    msgtype = (short)MatchMessageType.eUserComeIn,
                }.ToJson()
            ),
            WebSocketMessageType.Text,
            true,
            patience
        );
}
