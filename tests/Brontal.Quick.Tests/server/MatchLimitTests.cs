/*
 * Runs a real match server on loopback with small limits and drives it with real WebSocket
 * clients. Each test starts its own host through Start and connects with Open, which keeps every
 * client for Dispose. Say sends one message, Listen pumps what a client receives into a channel,
 * and Next takes the messages out in order. A client on which Listen was not called reads nothing,
 * and several tests depend on that. The server reacts on its own threads, so the tests wait with
 * Next or poll with Until instead of checking at once.
 */
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

/// <summary>What any program of the machine can do to the match server: flood it, hoard its sockets, fall silent.</summary>
public sealed class MatchLimitTests : IDisposable
{
    /// <summary>
    /// Bounds the connects, the reads and the polling below, so that a server that never answers
    /// fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private const string Key = "the player's own";

    private readonly string folder = Directory.CreateTempSubdirectory("brontal-match").FullName;
    private readonly System.Security.Cryptography.X509Certificates.X509Certificate2 certificate;
    /// <summary>
    /// Open adds every client here and Dispose releases them, so the tests need not dispose of the
    /// clients they open.
    /// </summary>
    private readonly List<ClientWebSocket> sockets = [];

    public MatchLimitTests() => certificate = ServerIdentity.LoadCertificate(folder);

    public void Dispose()
    {
        // The hosts are gone by now, since each test's own using ends before this runs; only then
        // may the certificate they served with be disposed of.
        foreach (var socket in sockets)
            socket.Dispose();
        certificate.Dispose();
        Directory.Delete(folder, true);
    }

    [Fact]
    public async Task A_peer_that_never_reads_is_let_go_once_its_queue_is_full_and_the_server_goes_on()
    {
        using var host = await Start(new MatchLimits { QueueLength = 16 });
        var sink = await Open(host);
        var flooder = await Open(host);
        // Listen is not called on the sink, so nothing takes its messages off the wire. Both must
        // announce themselves to be paired, or the flooder's scores would have nobody to go to.
        await Say(sink, "7", MatchMessageType.eUserComeIn);
        await Say(flooder, "9", MatchMessageType.eUserComeIn);
        var heard = Listen(flooder);
        // The start proves that the two are paired before the flood begins.
        Assert.Equal(MatchMessageType.eGameStart, (await Next(heard)).Type);

        // Far more than the sockets' buffers on both sides hold, so that the server's queue for the sink fills.
        string name = new('x', MatchMessage.MaxLength - 100);
        var clock = Stopwatch.StartNew();
        // Ends once the server has let a socket go; the check on the flooder below tells which of
        // the two it was.
        for (int i = 0; host.Sockets == 2; i++)
        {
            Assert.True(clock.Elapsed < Patience, $"the sink was still served after {i} messages");
            // The name takes all but 100 characters of the longest message, which leaves room for
            // the other fields of the JSON.
            await Say(flooder, "9", MatchMessageType.eScoreUpdate, i, name);
        }

        Assert.Equal(WebSocketState.Open, flooder.State);
        // A fresh pair shows that the lobby still pairs players after it has dropped one.
        var (a, b) = (await Open(host), await Open(host));
        var heardA = Listen(a);
        await Say(a, "11", MatchMessageType.eUserComeIn);
        await Say(b, "12", MatchMessageType.eUserComeIn);
        Assert.Equal(MatchMessageType.eGameStart, (await Next(heardA)).Type);
    }

    [Fact]
    public async Task Sockets_beyond_the_cap_are_refused_until_one_closes()
    {
        using var host = await Start(new MatchLimits { Sockets = 2 });
        var first = await Open(host);
        await Open(host);
        // The refusal answers the HTTP upgrade, so it surfaces as an exception from the connect,
        // with the status in its message.
        var refused = await Assert.ThrowsAsync<WebSocketException>(() => Open(host));
        Assert.Contains("503", refused.Message);

        await first.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        // The server counts the close in its own time. Without this wait the next connect could
        // still meet a full house.
        await Until(() => host.Sockets == 1, "the closed socket to be let go");
        await Open(host);
    }

    [Fact]
    public async Task Connections_that_only_hold_a_place_give_it_up_to_a_player_who_speaks()
    {
        var limits = new MatchLimits { Sockets = 2 };
        using var host = await Start(limits);
        var crowd = new List<System.Net.Sockets.TcpClient>();
        try
        {
            // Every place the port has, taken by a program that opens connections and never says a word.
            for (int i = 0; i < limits.Sockets * 2; i++)
            {
                var silent = new System.Net.Sockets.TcpClient();
                // Added before the connect, so that the finally block also disposes of a client
                // whose connect fails.
                crowd.Add(silent);
                await silent.ConnectAsync(IPAddress.Loopback, host.Port);
            }
            // Gives the server time to accept the whole crowd, four bare connections for a cap of
            // two, before the clock starts.
            await Task.Delay(200);
            var clock = Stopwatch.StartNew();
            var (a, b) = (await Open(host), await Open(host));
            var heardA = Listen(a);
            await Say(a, "7", MatchMessageType.eUserComeIn);
            await Say(b, "9", MatchMessageType.eUserComeIn);
            Assert.Equal(MatchMessageType.eGameStart, (await Next(heardA)).Type);
            // Five seconds cover both connects and the pairing. Patience would be too generous
            // here, as it only keeps the test from hanging.
            Assert.True(
                clock.Elapsed < TimeSpan.FromSeconds(5),
                $"the players waited {clock.Elapsed} behind the crowd"
            );
        }
        finally
        {
            foreach (var silent in crowd)
                silent.Dispose();
        }
    }

    [Fact]
    public async Task A_silent_waiter_is_closed_and_pairs_nobody_while_players_who_only_listen_stay_past_the_limit()
    {
        // Long enough that a loaded machine's late answer is still in time.
        var limits = new MatchLimits { PingInterval = TimeSpan.FromSeconds(0.5), Silence = TimeSpan.FromSeconds(2) };
        using var host = await Start(limits);
        var silent = await Open(host);
        // It announces itself and then never reads, so the server's pings stay unanswered while it
        // waits in the lobby for an opponent.
        await Say(silent, "5", MatchMessageType.eUserComeIn);
        await Until(() => host.Sockets == 0, "the silent waiter to be closed");

        // Real games keep a read open all the time, which answers the server; they say nothing for a long room.
        var (a, b) = (await Open(host), await Open(host));
        var (heardA, heardB) = (Listen(a), Listen(b));
        await Say(a, "7", MatchMessageType.eUserComeIn);
        await Say(b, "9", MatchMessageType.eUserComeIn);
        // Player 7 must meet 9. Had the closed waiter stayed in the lobby, 7 would have been
        // paired with 5.
        var start = await Next(heardA);
        Assert.Equal((MatchMessageType.eGameStart, "9"), (start.Type, start.userid));
        var startB = await Next(heardB);
        Assert.Equal((MatchMessageType.eGameStart, "7"), (startB.Type, startB.userid));

        // Half a second and twice two seconds make 4.5 s, well past the silence limit, in which
        // neither player sends a message.
        await Task.Delay(limits.PingInterval + limits.Silence * 2);
        Assert.Equal(2, host.Sockets);
        // An open socket is not enough: the pair itself must have lasted, so a score still has to
        // cross it.
        await Say(a, "7", MatchMessageType.eScoreUpdate, 30);
        var score = await Next(heardB);
        Assert.Equal((MatchMessageType.eScoreUpdate, 30), (score.Type, score.argint));
    }

    /// <summary>
    /// The caller owns the host and must dispose of it. The seed is fixed at 4242, and a start that
    /// reports false fails the test here.
    /// </summary>
    private async Task<MatchHost> Start(MatchLimits limits)
    {
        var host = new MatchHost(Key, () => 4242, limits);
        Assert.True(await host.Start(certificate, IPAddress.Loopback, FreePorts.Next()));
        return host;
    }

    private async Task<ClientWebSocket> Open(MatchHost host)
    {
        var socket = new ClientWebSocket();
        // Kept before the connect, so that a refused client is disposed of too.
        sockets.Add(socket);
        string hash = certificate.GetCertHashString();
        // No authority vouches for the server's own certificate, so the client accepts exactly the
        // one whose hash matches.
        socket.Options.RemoteCertificateValidationCallback = (_, c, _, _) => c?.GetCertHashString() == hash;
        socket.Options.SetRequestHeader(MatchDefenceTimeSocketCtrl.KeyHeader, Key);
        using var patience = new CancellationTokenSource(Patience);
        await socket.ConnectAsync(
            new Uri($"wss://127.0.0.1:{host.Port}{MatchDefenceTimeSocketCtrl.Path}"),
            patience.Token
        );
        return socket;
    }

    /// <summary>
    /// An empty name becomes "fox" and the id, so id "7" plays as "fox7". The id should be the one
    /// the socket announced, as the server passes on no news under another.
    /// </summary>
    private static Task Say(ClientWebSocket socket, string id, MatchMessageType type, int arg = 0, string name = "") =>
        socket.SendAsync(
            Encoding.UTF8.GetBytes(
                new MatchMessage
                {
                    nickname = name == "" ? $"fox{id}" : name,
                    userid = id,
                    msgtype = (short)type,
                    argint = arg,
                }.ToJson()
            ),
            WebSocketMessageType.Text,
            true,
            CancellationToken.None
        );

    /// <summary>Keeps a read open for as long as the socket lives, as the game's own socket does.</summary>
    private static ChannelReader<MatchMessage> Listen(ClientWebSocket socket)
    {
        var heard = Channel.CreateUnbounded<MatchMessage>();
        // Left to run by itself: it ends when the socket is no longer open or a receive throws,
        // for instance after Dispose.
        _ = Task.Run(async () =>
        {
            var buffer = new byte[MatchMessage.MaxLength];
            try
            {
                while (socket.State == WebSocketState.Open)
                {
                    var got = await socket.ReceiveAsync(buffer, CancellationToken.None);
                    // Each receive is taken as one whole message, which the buffer of MaxLength
                    // bytes has room for. Texts that Parse rejects are skipped.
                    if (MatchMessage.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count)) is { } message)
                        heard.Writer.TryWrite(message);
                }
            }
            catch (Exception fault) when (fault is WebSocketException or ObjectDisposedException) { }
            // Completing the channel makes a waiting Next fail at once, not only when its patience
            // runs out.
            heard.Writer.TryComplete();
        });
        return heard.Reader;
    }

    /// <summary>
    /// Takes the oldest message not yet read, or waits for one. It throws when none comes within
    /// Patience or when the channel has ended.
    /// </summary>
    private static async Task<MatchMessage> Next(ChannelReader<MatchMessage> heard)
    {
        using var patience = new CancellationTokenSource(Patience);
        return await heard.ReadAsync(patience.Token);
    }

    /// <summary>
    /// Looks before it waits, so a condition that already holds costs nothing, and then looks again
    /// every 20 ms.
    /// </summary>
    private static async Task Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"waited in vain for {what}");
            await Task.Delay(20);
        }
    }
}
