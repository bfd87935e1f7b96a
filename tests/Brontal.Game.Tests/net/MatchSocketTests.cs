/*
 * Plays the match duel from the player's side: the game runs inside a Scenario while the test acts
 * as its opponent. News reaches the game's MatchDefenceTimeSocketCtrl in two ways, over a real
 * secure web socket from a ClientWebSocket, or as JSON handed straight to the socket's Handle,
 * which needs no server. Each test logs in, passes the tutorial and closes the login window before
 * it touches the match. Text builds the messages, Say and Hear carry them over a socket, and
 * RealWait keeps the game running while the network works. Settings, LocalSave and the socket's
 * Instance are shared with the game, so settings must be in place before a connection that relies
 * on them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

public class MatchSocketTests
{
    /// <summary>
    /// Read afresh at each use, so the asserts see the battle that is held at that moment.
    /// </summary>
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    /// <summary>
    /// The steps build on each other: a refused connection, a refused key, the right key, the
    /// pairing, the news. Each try needs the socket to have come to rest after the one before.
    /// </summary>
    [Fact]
    public void A_failed_connection_frees_the_button_then_a_pairing_starts_the_duel_and_news_go_both_ways() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            string folder = Directory.CreateTempSubdirectory("brontal-match").FullName;
            using var certificate = ServerIdentity.LoadCertificate(folder);
            string key = ServerIdentity.LoadMatchKey(folder);
            // The fixed 12345 can be followed through the whole pairing: the host sends it as
            // argint of eGameStart, and the battle must end up with it as its RandomSeed.
            using var host = new MatchHost(key, () => 12345);
            int port = FreePorts.Next();
            Settings.Set(NetSettings.MatchHost, "127.0.0.1");
            // Nothing listens here. The host takes its own port further down, so this first
            // connection has to fail.
            Settings.Set(NetSettings.MatchPort, $"{FreePorts.Next()}");
            // The game is told both the public key and the hash of the certificate that the host
            // will show; they stay the same through all the tries below, so that only port and key
            // vary.
            Settings.Set(NetSettings.MatchPinnedKey, certificate.GetPublicKeyString());
            Settings.Set(NetSettings.MatchPinnedHash, certificate.GetCertHashString());

            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            socket.Connect();
            // Connect returns before the outcome is known, so the refusal has to be waited for.
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eConnecting, socket.State);
            RealWait(
                game,
                () => socket.State == MatchDefenceTimeSocketCtrl.ConnectState.eClose,
                "the refused connection"
            );

            // Started after the refused try has ended; the port setting is then moved to the live
            // host.
            Assert.True(host.Start(certificate, IPAddress.Loopback, port).GetAwaiter().GetResult());
            Settings.Set(NetSettings.MatchPort, $"{port}");
            // A key that is not the server's is turned away: the search ends, and the room and the log say where the
            // right one is.
            var warnings = new List<string>();
            // The list is locked here and where it is read, since a warning may be logged from
            // another thread than the test's.
            Log.Message += (text, _, kind) =>
            {
                if (kind == LogKind.Warning)
                    lock (warnings)
                        warnings.Add(text);
            };
            // The key without its last character, as "abcd" would become "abc": nearly right must
            // be refused like any other.
            Settings.Set(NetSettings.MatchKey, key[..^1]);
            WindowUI.ShowWindow(WindowID.WindowID_MatchDefenceTime);
            var room = game.WaitFor<MatchDefenceTimeUICtrl>();
            // Some game time passes first, so that a text appearing shortly after the room opens
            // is caught too.
            game.Wait(0.3f);
            Assert.False(room.Text_Stranded.Node.ActiveInHierarchy, "the room told of trouble before any");
            game.Press(room.Button_Match);
            RealWait(game, () => room.Text_Stranded.Node.ActiveInHierarchy, "the room to tell of the refused key");
            Assert.Contains("server/join-settings.json", room.Text_Stranded.text);
            // Both must be back at rest, the socket closed and the button showing its label "匹配"
            // ("match"), or the next press could not start a new search.
            Assert.Equal(
                (MatchDefenceTimeSocketCtrl.ConnectState.eClose, "匹配"),
                (socket.State, room.Text_Match.text)
            );
            lock (warnings)
                Assert.Contains(warnings, line => line.Contains("\"match.key\"") && line.Contains("join settings"));

            Settings.Set(NetSettings.MatchKey, key);
            // The same button and socket serve again, so the refusal must have left nothing behind
            // that blocks them.
            game.Press(room.Button_Match);
            RealWait(game, () => socket.IsConnected, "the connection");
            game.Wait(0.1f);
            Assert.False(room.Text_Stranded.Node.ActiveInHierarchy, "the room still told of a refusal");
            using var rival = new ClientWebSocket();
            // The rival accepts the host by its certificate's hash alone. With no certificate the
            // left side is null, which equals no hash, and the connection fails.
            rival.Options.RemoteCertificateValidationCallback = (_, c, _, _) =>
                c?.GetCertHashString() == certificate.GetCertHashString();
            rival.Options.SetRequestHeader(MatchDefenceTimeSocketCtrl.KeyHeader, key);
            rival.ConnectAsync(new Uri($"wss://127.0.0.1:{port}/matching"), CancellationToken.None).Wait();
            // The game is connected by now, so the rival's coming in completes the pair and the
            // host answers with the start.
            Say(rival, "9", MatchMessageType.eUserComeIn, 0);
            var start = Hear(rival);
            Assert.Equal((MatchMessageType.eGameStart, 12345), (start.Type, start.argint));

            RealWait(game, () => GameLogic.Release.Game.MoveJoy is { Active: true }, "the duel to start");
            Assert.Equal((13101, GameMode.eMatchDefenceTime), (Battle.ActiveID, Battle.GetMode()));
            Assert.True(Battle.isEnterSourceMatch());
            // The cast is a check as well: a challenge of any other type throws here.
            Assert.Equal(12345L, ((ChallengeMode106)Battle.mChallenge!).RandomSeed);
            var board = game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!;
            // Text names a sender "fox" and its id, so "9" must arrive on the board as "fox9".
            Assert.Equal("fox9", board.Text_Other_Name!.text);

            game.Hero.LearnSkill(1000002);
            var learned = Hear(rival, MatchMessageType.eLearnSkill);
            // The rival's start message names its opponent, which is the game's player, so news of
            // the player's skill must carry that same userid, and the hero now selected.
            Assert.Equal(
                (MatchMessageType.eLearnSkill, 1000002, start.userid, LocalSave.Instance.mCharacter.curCharacter),
                (learned.Type, learned.argint, learned.userid, learned.hero)
            );
            // This score travels through the host, so it is waited for; those given to Handle
            // below can be checked at once.
            Say(rival, "9", MatchMessageType.eScoreUpdate, 70);
            RealWait(game, () => board.ScoreOther == 70, "the opponent's score");

            // Only the opponent pinned at the start is heard; a message without an id passes.
            socket.Handle(Text("5", MatchMessageType.eScoreUpdate, 900));
            Assert.Equal(70, board.ScoreOther);
            socket.Handle(Text("", MatchMessageType.eScoreUpdate, 75));
            Assert.Equal(75, board.ScoreOther);
            // A second start in the middle of the duel does not tear it down.
            socket.Handle(Text("9", MatchMessageType.eGameStart, 1));
            // The refused start carried seed 1; had the battle been built again, the seed would no
            // longer be 12345.
            Assert.Equal(12345L, ((ChallengeMode106)Battle.mChallenge!).RandomSeed);

            rival.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None).Wait();
            // Gives the rival's leaving time to reach the game, whose own connection must outlive
            // it.
            game.Wait(0.5f);
            Assert.True(socket.IsConnected);
            socket.Close();
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eClose, socket.State);
            Directory.Delete(folder, true);
        });

    [Fact]
    public void The_opponents_first_score_stands_on_the_board_and_no_score_or_skill_that_no_game_sends_does() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            // The opponent's battle is up first, and its gold is on its way in the same breath as the pairing.
            socket.Handle(Text("9", MatchMessageType.eGameStart, 777));
            // Comes before the wait for the duel, so the score must be kept until there is a board
            // to show it.
            socket.Handle(Text("9", MatchMessageType.eScoreUpdate, 70));

            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the duel to start");
            var board = game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!;
            // The board must open with 70 for the opponent, in number and text, and leave the
            // player's own score at 0.
            Assert.Equal((0, 70, "70"), (board.ScoreMe, board.ScoreOther, board.Text_Other_Score!.text));
            socket.Handle(Text("9", MatchMessageType.eScoreUpdate, 85));
            Assert.Equal(85, board.ScoreOther);

            // What no game sends is dropped: a score that would decide the duel by itself, a skill that is not one.
            foreach (int score in new[] { int.MaxValue, -5 })
            {
                // The two values lie beyond either end of a plausible score; after each, the last
                // good score, 85, must still stand.
                socket.Handle(Text("9", MatchMessageType.eScoreUpdate, score));
                Assert.Equal((85, "85"), (board.ScoreOther, board.Text_Other_Score!.text));
            }
            var card = game.Find<BattleMatchDefenceTime_InfoCtrl>()!;
            // The unknown skill has to come first: once a real one has opened the card, a card in
            // view would prove nothing.
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, 424242));
            Assert.False(card.child.Active, "a skill that does not exist was shown");
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, 1000002));
            Assert.True(card.child.Active, "the opponent's real skill was not shown");
        });

    [OtherUserFact]
    [SupportedOSPlatform("linux")]
    public void Another_users_program_learns_no_match_key_and_is_turned_away_while_the_players_second_game_is_paired()
    {
        // Built by hand, not through Scenario.Run, because the settings file must lie in the data
        // folder before the game starts and reads it.
        using var machine = new Scenario();
        // Chosen in advance, so that the stranger and the second game know where the game's server
        // listens.
        int port = FreePorts.Next();
        var settings = new Dictionary<string, object>
        {
            [NetSettings.MatchAddress] = "127.0.0.1",
            [NetSettings.MatchHost] = "127.0.0.1",
            [NetSettings.MatchPort] = port,
        };
        File.WriteAllText(Path.Combine(machine.DataFolder, Settings.FileName), JsonSerializer.Serialize(settings));
        // Only the game's own care may keep the stranger out, not that of the test's temporary folders.
        foreach (string folder in new[] { Path.GetDirectoryName(machine.DataFolder)!, machine.DataFolder })
            File.SetUnixFileMode(folder, OpenToAll);

        machine.Play(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            // The key is empty until the match server has supplied it, so a filled one is the sign
            // that there is something to protect.
            game.WaitUntil(() => Settings.Get(NetSettings.MatchKey) != "", what: "the match server");
            string server = Path.Combine(game.DataFolder, "server");
            string join = Path.Combine(server, EmbeddedServer.JoinSettingsFile);
            foreach (string secret in new[] { join, Path.Combine(server, ServerIdentity.MatchKeyFile) })
            {
                // cat fails on a missing file as well as on a forbidden one; that the join
                // settings exist is shown further down, where the test reads them as the player.
                var read = OtherUser.Run("cat", secret);
                Assert.True(read.Exit != 0, $"another user read {secret}: {read.Output}");
            }
            // Upgrade tells curl to accept any certificate, so the certificate cannot be what
            // turns the stranger away. curl writes 000 as the status when it got no HTTP answer.
            var stranger = OtherUser.Run(
                "curl",
                [.. Upgrade, $"https://127.0.0.1:{port}{MatchDefenceTimeSocketCtrl.Path}"]
            );
            // Refused before a word is read, the stranger hears no answer at all; a keyless socket from another
            // machine would hear 403.
            Assert.True(stranger.Output == "000", $"the stranger's socket was answered {stranger.Output}");

            // The game's own socket has the key from its server, the player's second game from the join settings.
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            socket.Connect();
            RealWait(game, () => socket.IsConnected, "the connection");
            using var second = new ClientWebSocket();
            // The test sets no pin here: the hash in the settings comes from the running game.
            second.Options.RemoteCertificateValidationCallback = (_, c, _, _) =>
                c?.GetCertHashString() == Settings.Get(NetSettings.MatchPinnedHash);
            var joining = JsonDocument.Parse(File.ReadAllText(join)).RootElement;
            second.Options.SetRequestHeader(
                MatchDefenceTimeSocketCtrl.KeyHeader,
                joining.GetProperty(NetSettings.MatchKey).GetString()!
            );
            second.ConnectAsync(new Uri($"wss://127.0.0.1:{port}/matching"), CancellationToken.None).Wait();
            Say(second, "9", MatchMessageType.eUserComeIn, 0);
            Assert.Equal(MatchMessageType.eGameStart, Hear(second).Type);
            RealWait(game, () => GameLogic.Release.Game.MoveJoy is { Active: true }, "the duel to start");
            Assert.Equal("fox9", game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!.Text_Other_Name!.text);
        });
    }

    /// <summary>
    /// Three bits each for owner, group and others, 755 in octal: everyone may list and enter the
    /// folder, and its owner alone may write.
    /// </summary>
    private const UnixFileMode OpenToAll = (UnixFileMode)0b111_101_101;

    /// <summary>A web socket's opening request, as any program can send it, with no key; the status is written out.</summary>
    private static readonly string[] Upgrade =
    [
        "--silent",
        "--insecure",
        "--http1.1",
        "--max-time",
        "10",
        "--output",
        "/dev/null",
        "--write-out",
        "%{http_code}",
        "--header",
        "Connection: Upgrade",
        "--header",
        "Upgrade: websocket",
        "--header",
        "Sec-WebSocket-Version: 13",
        "--header",
        "Sec-WebSocket-Key: YSBzdHJhbmdlcidzIGtleQ==",
    ];

    [Fact]
    public void The_opponents_new_skill_shows_the_face_of_the_hero_whom_he_plays_not_the_players() =>
        Scenario.Run(game =>
        {
            const int tailGuard = 1000005;
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            var heroes = LocalSave.Instance.mCharacter;
            // The hero is added before being selected, and both before the start, so that the duel
            // is played with 10001, a different hero from the opponent's 10003.
            heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(10001));
            heroes.SelectCharacter(10001);
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            socket.Handle(Text("9", MatchMessageType.eGameStart, 777));
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the duel to start");
            var news = game.WaitFor<BattleMatchDefenceTime_InfoCtrl>();

            // A game that does not say whom it plays gets the skill as it is drawn.
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, tailGuard));
            // Text leaves hero at 0 here, so the plain "1000005" is due; a name ending in _10001
            // would mean that the player's own hero had been used.
            Assert.Equal($"{tailGuard}", news.Image_Icon.Sprite!.Name);
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, tailGuard, hero: 10003));
            Assert.Equal($"{tailGuard}_10003", news.Image_Icon.Sprite!.Name);
        });

    /// <summary>
    /// Waits for something that depends on the network, which runs in real time while the game
    /// moves only when stepped. Each round therefore sleeps 10 ms and then plays one sixtieth of a
    /// second; game.Wait alone could use up its game time before an answer arrives.
    /// </summary>
    private static void RealWait(GameDriver game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit of 90 seconds is real time, not game time, and names what was missing when
            // it fails.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), $"waited in vain for {what}");
            Thread.Sleep(10);
            game.Wait(1f / 60);
        }
    }

    /// <summary>
    /// Builds the JSON of one message as the sender with this id would send it: id "9" gives userid
    /// "9" and nickname "fox9". A hero of 0 stands for a game that does not say whom it plays.
    /// </summary>
    private static string Text(string id, MatchMessageType type, int arg, int hero = 0) =>
        new MatchMessage
        {
            nickname = $"fox{id}",
            userid = id,
            msgtype = (short)type,
            argint = arg,
            hero = hero,
        }.ToJson();

    /// <summary>
    /// Sends the message as one complete text message and blocks until it is handed over, so that
    /// calls go out in order.
    /// </summary>
    private static void Say(ClientWebSocket socket, string id, MatchMessageType type, int arg) =>
        socket
            .SendAsync(
                Encoding.UTF8.GetBytes(Text(id, type, arg)),
                WebSocketMessageType.Text,
                true,
                CancellationToken.None
            )
            .Wait();

    /// <summary>
    /// Reads on until a message of this type comes, and drops the others, so nothing skipped can be
    /// heard later. The patience of 60 seconds starts anew with each message.
    /// </summary>
    private static MatchMessage Hear(ClientWebSocket socket, MatchMessageType type)
    {
        while (true)
            if (Hear(socket) is { } message && message.Type == type)
                return message;
    }

    private static MatchMessage Hear(ClientWebSocket socket)
    {
        // When the time is up the receive is cancelled and throws, which fails the test where it
        // would otherwise hang.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var buffer = new byte[MatchMessage.MaxLength];
        var got = socket.ReceiveAsync(buffer, patience.Token).GetAwaiter().GetResult();
        // Decodes just the bytes received; the rest of the buffer is still zeros and would spoil
        // the JSON.
        return MatchMessage.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count))!;
    }
}
