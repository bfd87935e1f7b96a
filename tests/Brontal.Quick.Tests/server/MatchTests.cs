/*
 * Tests the match play at three levels: the lobby with players that exist only in memory, the
 * parsing of message texts, and the host over real TLS sockets with its key file. Pair gives most
 * lobby tests their start: two players, "7" and "9", already matched, each with the game start as
 * the first message in Got. The lobby answers within Receive, so those tests check Got right after
 * the call. The socket tests use Open, Say and Hear instead and must wait for each message.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// A player without a socket: the lobby's send callback adds to Got and its end callback sets
    /// Ended, so a test can see what the server would have done to a real one.
    /// </summary>
    private sealed class Client
    {
        public readonly List<MatchMessage> Got = [];
        public readonly MatchLobby.Player Player;
        public bool Ended;

        public Client(MatchLobby lobby) =>
            Player = lobby.Join(text => Got.Add(MatchMessage.Parse(text)!), () => Ended = true);
    }

    /// <summary>
    /// An empty name becomes "fox" and the id, as in "fox7", which is how the tests recognise whose
    /// name the opponent was given.
    /// </summary>
    private static string Text(string id, MatchMessageType type, int arg = 0, string name = "") =>
        new MatchMessage
        {
            nickname = name == "" ? $"fox{id}" : name,
            userid = id,
            msgtype = (short)type,
            argint = arg,
        }.ToJson();

    /// <summary>
    /// Leaves one message, the game start, in each Got. That is why the tests skip one entry, or
    /// expect a single one where nothing more should have passed.
    /// </summary>
    private static (MatchLobby lobby, Client a, Client b) Pair()
    {
        var lobby = new MatchLobby(() => 12345);
        var (a, b) = (new Client(lobby), new Client(lobby));
        lobby.Receive(a.Player, Text("7", MatchMessageType.eUserComeIn));
        lobby.Receive(b.Player, Text("9", MatchMessageType.eUserComeIn));
        return (lobby, a, b);
    }

    [Fact]
    public void Two_players_get_one_seed_with_each_others_name_and_a_third_waits_for_another()
    {
        var (lobby, a, b) = Pair();
        var third = new Client(lobby);
        lobby.Receive(third.Player, Text("11", MatchMessageType.eUserComeIn));

        // Assert.Single also proves that nothing but the start has come.
        var startA = Assert.Single(a.Got);
        var startB = Assert.Single(b.Got);
        Assert.Equal(
            (MatchMessageType.eGameStart, 12345, "9", "fox9"),
            (startA.Type, startA.argint, startA.userid, startA.nickname)
        );
        Assert.Equal(
            (MatchMessageType.eGameStart, 12345, "7", "fox7"),
            (startB.Type, startB.argint, startB.userid, startB.nickname)
        );
        Assert.Empty(third.Got);

        // A score from a player still waiting must not leak into the running pair, so both counts
        // stay at one.
        lobby.Receive(third.Player, Text("11", MatchMessageType.eScoreUpdate, 40));
        Assert.Single(a.Got);
        Assert.Single(b.Got);
    }

    [Fact]
    public void News_pass_to_the_opponent_only_from_the_player_who_announced_that_id()
    {
        var (lobby, a, b) = Pair();
        // Of the four messages from this player only this first one may pass. The next bears the
        // opponent's id, the third is a start, which is the server's to send, and the last
        // announces him a second time.
        lobby.Receive(a.Player, Text("7", MatchMessageType.eLearnSkill, 1003));
        lobby.Receive(a.Player, Text("9", MatchMessageType.eScoreUpdate, 999));
        lobby.Receive(a.Player, Text("7", MatchMessageType.eGameStart, 1));
        lobby.Receive(a.Player, Text("7", MatchMessageType.eUserComeIn));
        lobby.Receive(b.Player, Text("9", MatchMessageType.eDead));

        // Skips the game start that Pair left, so only relayed news is compared.
        var relayed = b.Got.Skip(1).Select(m => (m.Type, m.argint, m.userid)).ToList();
        Assert.Equal([(MatchMessageType.eLearnSkill, 1003, "7")], relayed);
        // News passes the other way as well: the last thing the first player hears is his
        // opponent's death.
        Assert.Equal(MatchMessageType.eDead, a.Got[^1].Type);
    }

    [Fact]
    public void A_player_who_leaves_ends_the_pair_and_the_other_plays_on_unheard()
    {
        var (lobby, a, b) = Pair();
        lobby.Receive(a.Player, Text("7", MatchMessageType.eUserLeave));
        // Sent after the other has left. It must reach nobody and cause no error, and the first
        // player's count below stays at one.
        lobby.Receive(b.Player, Text("9", MatchMessageType.eScoreUpdate, 5));
        Assert.True(a.Ended);
        Assert.False(b.Ended);
        Assert.Single(a.Got);

        // The player left behind does not go back to waiting, so a newcomer is not paired with him
        // and hears nothing.
        var late = new Client(lobby);
        lobby.Receive(late.Player, Text("12", MatchMessageType.eUserComeIn));
        Assert.Empty(late.Got);
    }

    /// <summary>
    /// Besides broken JSON and wrong shapes, the cases hold a number written as text, an argint
    /// beyond the int maximum of 2147483647, a msgtype beyond the short maximum of 32767, an id
    /// that is a number and a negative time.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"nickname\":\"a\",\"userid\":\"7\",\"msgtype\":24,\"argint\":\"12\",\"time\":0}")]
    [InlineData("{\"nickname\":\"a\",\"userid\":\"7\",\"msgtype\":24,\"argint\":99999999999,\"time\":0}")]
    [InlineData("{\"nickname\":\"a\",\"userid\":\"7\",\"msgtype\":70000,\"argint\":1,\"time\":0}")]
    [InlineData("{\"nickname\":\"a\",\"userid\":7,\"msgtype\":24,\"argint\":1,\"time\":0}")]
    [InlineData("{\"nickname\":\"a\",\"userid\":\"7\",\"msgtype\":24,\"argint\":1,\"time\":-1}")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    public void Texts_that_are_not_messages_are_dropped(string text)
    {
        Assert.Null(MatchMessage.Parse(text));
        var (lobby, a, b) = Pair();
        // Sent by a paired player, so that a text let through would show up as a second message at
        // the opponent.
        lobby.Receive(a.Player, text);
        Assert.Single(b.Got);
    }

    [Fact]
    public void Mutated_texts_never_throw_and_only_whole_messages_of_the_sender_with_a_games_values_pass()
    {
        // Other tests log from their own threads at the same time; the trial runs on this one.
        int thread = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        void Hear(string text, string _, LogKind __)
        {
            // The handler sees the log lines of all threads. Keeping only this thread's also means
            // that the list needs no lock.
            if (Environment.CurrentManagedThreadId == thread)
                heard.Add(text);
        }
        Log.Message += Hear;
        MatchMutations.Outcome outcome;
        try
        {
            outcome = MatchMutations.Run(seed: 20261229, count: 2_000);
        }
        finally
        {
            // Taken off even when the run throws, or the handler would go on collecting in later
            // tests.
            Log.Message -= Hear;
        }
        // Dropping a bad text must leave no line in the log, so that a flood of them cannot fill
        // it.
        Assert.Empty(heard);
        Assert.Equal(2_000, outcome.Sent);
        // About a tenth stay whole news of the sender, which must still pass.
        Assert.InRange(outcome.Relayed, 100, 600);
        Assert.Equal(0, outcome.Foreign);
    }

    /// <summary>
    /// Each case sends a value that must be dropped and then one that must pass. MostScore + 1 is
    /// refused and MostScore accepted, so the limit itself is still a valid score.
    /// </summary>
    [Theory]
    [InlineData(MatchMessageType.eScoreUpdate, int.MaxValue, 40)]
    [InlineData(MatchMessageType.eScoreUpdate, -5, 40)]
    [InlineData(MatchMessageType.eScoreUpdate, MatchMessage.MostScore + 1, MatchMessage.MostScore)]
    [InlineData(MatchMessageType.eLearnSkill, 0, 1000002)]
    [InlineData(MatchMessageType.eLearnSkill, -1000002, 1000002)]
    public void News_with_a_value_that_no_game_sends_are_dropped(MatchMessageType type, int foreign, int real)
    {
        var (lobby, a, b) = Pair();
        lobby.Receive(a.Player, Text("7", type, foreign));
        lobby.Receive(a.Player, Text("7", type, real));
        // Only the second value arrives, which also shows that the dropped one did not end the
        // pair.
        Assert.Equal([(type, real)], b.Got.Skip(1).Select(m => (m.Type, m.argint)));
    }

    [Fact]
    public async Task Only_sockets_that_carry_the_match_key_are_let_in_and_paired()
    {
        string folder = Directory.CreateTempSubdirectory("brontal-match").FullName;
        try
        {
            using var certificate = ServerIdentity.LoadCertificate(folder);
            string key = ServerIdentity.LoadMatchKey(folder);
            // The first load makes the key and the second must read the same one back, or a game
            // that holds the key would be shut out after a restart.
            Assert.Equal(key, ServerIdentity.LoadMatchKey(folder));
            using var host = new MatchHost(key, () => 4242);
            int port = FreePorts.Next();
            Assert.True(await host.Start(certificate, IPAddress.Loopback, port));
            // The port is taken by now. Start must report this as false and not throw.
            Assert.False(await new MatchHost(key).Start(certificate, IPAddress.Loopback, port));

            string hash = certificate.GetCertHashString();
            var url = new Uri($"wss://127.0.0.1:{port}{MatchDefenceTimeSocketCtrl.Path}");
            // Another user's program reaches the port, but not the key in the player's folder.
            foreach (string? guess in new[] { null, "0123456789ABCDEF0123456789ABCDEF", key[1..], key + "0" })
            {
                // The guesses are no key at all, a wrong one of the right length, the real one
                // without its first character and the real one with a character too many, so
                // neither a part nor an extension of the key may pass.
                var refused = await Assert.ThrowsAsync<WebSocketException>(() => Open(url, hash, guess));
                Assert.Contains("403", refused.Message);
            }
            // A refused connect must not use up one of the host's places.
            Assert.Equal(0, host.Sockets);

            using var a = await Open(url, hash, key);
            using var b = await Open(url, hash, key);
            await Say(a, Text("7", MatchMessageType.eUserComeIn));
            await Say(b, Text("9", MatchMessageType.eUserComeIn));
            var (startA, startB) = (await Hear(a), await Hear(b));
            Assert.Equal((4242, "9"), (startA.argint, startA.userid));
            Assert.Equal((4242, "7"), (startB.argint, startB.userid));

            await Say(a, "{garbled");
            await Say(a, Text("7", MatchMessageType.eReborn));
            // The first thing the opponent hears after the start is the rebirth, so the garbled
            // text was dropped without being relayed and without closing its sender's socket.
            Assert.Equal(MatchMessageType.eReborn, (await Hear(b)).Type);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>A pipe at the key's name would hold the server's start up for ever; a link would be read through.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    public async Task A_match_key_that_is_no_file_of_its_own_is_set_aside_and_a_new_one_made(string kind)
    {
        // Needs mkfifo and symbolic links, so elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        string folder = Directory.CreateTempSubdirectory("brontal-match").FullName;
        try
        {
            string path = Path.Combine(folder, ServerIdentity.MatchKeyFile);
            string elsewhere = Path.Combine(folder, "elsewhere");
            // Has the form of a real key, so a loader that followed the link would return it and
            // look right; the comparison below catches that.
            File.WriteAllText(elsewhere, "0123456789ABCDEF0123456789ABCDEF");
            if (kind == "pipe")
                using (var making = System.Diagnostics.Process.Start("mkfifo", [path]))
                    making.WaitForExit();
            else
                File.CreateSymbolicLink(path, elsewhere);

            // A start that hangs ends the test with a time-out.
            string key = await Task.Run(() => ServerIdentity.LoadMatchKey(folder)).WaitAsync(TimeSpan.FromSeconds(10));

            // The new key has 32 upper-case hexadecimal digits, the same form as the text in the
            // other file.
            Assert.Matches("^[0-9A-F]{32}$", key);
            Assert.NotEqual(File.ReadAllText(elsewhere), key);
            // The key must be stored under its own name, as a plain file and not through the link.
            Assert.Equal(key, File.ReadAllText(path));
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.True(Path.Exists(path + ".damaged"), "what stood there is kept");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// With a null key the header is left out altogether, which the server must refuse as well. The
    /// caller disposes of the socket it gets.
    /// </summary>
    private static async Task<ClientWebSocket> Open(Uri url, string hash, string? key)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = (_, c, _, _) => c?.GetCertHashString() == hash;
        if (key != null)
            socket.Options.SetRequestHeader(MatchDefenceTimeSocketCtrl.KeyHeader, key);
        await socket.ConnectAsync(url, CancellationToken.None);
        return socket;
    }

    private static Task Say(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>
    /// Reads one message with one receive and gives up after 30 seconds. Unlike a lasting read loop
    /// it takes nothing in between calls, so messages wait in the socket until the next call.
    /// </summary>
    private static async Task<MatchMessage> Hear(ClientWebSocket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var buffer = new byte[MatchMessage.MaxLength];
        var got = await socket.ReceiveAsync(buffer, patience.Token);
        return MatchMessage.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count))!;
    }
}
