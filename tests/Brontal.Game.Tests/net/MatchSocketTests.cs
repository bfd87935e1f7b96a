using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Brontal.Server;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

public class MatchSocketTests
{
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Fact]
    public void A_failed_connection_frees_the_button_then_a_pairing_starts_the_duel_and_news_go_both_ways() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            string folder = Directory.CreateTempSubdirectory("brontal-match").FullName;
            using var certificate = ServerIdentity.LoadCertificate(folder);
            using var host = new MatchHost(() => 12345);
            int port = FreePorts.Next();
            Settings.Set(NetSettings.MatchHost, "127.0.0.1");
            Settings.Set(NetSettings.MatchPort, $"{FreePorts.Next()}");
            Settings.Set(NetSettings.MatchPinnedKey, certificate.GetPublicKeyString());
            Settings.Set(NetSettings.MatchPinnedHash, certificate.GetCertHashString());

            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            socket.Connect();
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eConnecting, socket.State);
            RealWait(
                game,
                () => socket.State == MatchDefenceTimeSocketCtrl.ConnectState.eClose,
                "the refused connection"
            );

            Assert.True(host.Start(certificate, IPAddress.Loopback, port).GetAwaiter().GetResult());
            Settings.Set(NetSettings.MatchPort, $"{port}");
            socket.Connect();
            RealWait(game, () => socket.IsConnected, "the connection");
            using var rival = new ClientWebSocket();
            rival.Options.RemoteCertificateValidationCallback = (_, c, _, _) =>
                c?.GetCertHashString() == certificate.GetCertHashString();
            rival.ConnectAsync(new Uri($"wss://127.0.0.1:{port}/matching"), CancellationToken.None).Wait();
            Say(rival, "9", MatchMessageType.eUserComeIn, 0);
            var start = Hear(rival);
            Assert.Equal((MatchMessageType.eGameStart, 12345), (start.Type, start.argint));

            RealWait(game, () => GameLogic.Release.Game.MoveJoy is { Active: true }, "the duel to start");
            Assert.Equal((13101, GameMode.eMatchDefenceTime), (Battle.ActiveID, Battle.GetMode()));
            Assert.True(Battle.isEnterSourceMatch());
            Assert.Equal(12345L, ((ChallengeMode106)Battle.mChallenge!).RandomSeed);
            var board = game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!;
            Assert.Equal("fox9", board.Text_Other_Name!.text);

            game.Hero.LearnSkill(1000002);
            var learned = Hear(rival, MatchMessageType.eLearnSkill);
            Assert.Equal(
                (MatchMessageType.eLearnSkill, 1000002, start.userid, LocalSave.Instance.mCharacter.curCharacter),
                (learned.Type, learned.argint, learned.userid, learned.hero)
            );
            Say(rival, "9", MatchMessageType.eScoreUpdate, 70);
            RealWait(game, () => board.ScoreOther == 70, "the opponent's score");

            // Only the opponent pinned at the start is heard; a message without an id passes.
            socket.Handle(Text("5", MatchMessageType.eScoreUpdate, 900));
            Assert.Equal(70, board.ScoreOther);
            socket.Handle(Text("", MatchMessageType.eScoreUpdate, 75));
            Assert.Equal(75, board.ScoreOther);
            // A second start in the middle of the duel does not tear it down.
            socket.Handle(Text("9", MatchMessageType.eGameStart, 1));
            Assert.Equal(12345L, ((ChallengeMode106)Battle.mChallenge!).RandomSeed);

            rival.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None).Wait();
            game.Wait(0.5f);
            Assert.True(socket.IsConnected);
            socket.Close();
            Assert.Equal(MatchDefenceTimeSocketCtrl.ConnectState.eClose, socket.State);
            Directory.Delete(folder, true);
        });

    [Fact]
    public void The_opponents_first_score_stands_on_the_board_and_the_rules_opening_score_covers_nothing() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            // The opponent's battle is up first, and its gold is on its way in the same breath as the pairing.
            socket.Handle(Text("9", MatchMessageType.eGameStart, 777));
            socket.Handle(Text("9", MatchMessageType.eScoreUpdate, 70));

            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the duel to start");
            var board = game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!;
            Assert.Equal((0, 70, "70"), (board.ScoreMe, board.ScoreOther, board.Text_Other_Score!.text));
            socket.Handle(Text("9", MatchMessageType.eScoreUpdate, 85));
            Assert.Equal(85, board.ScoreOther);
        });

    [Fact]
    public void The_opponents_new_skill_shows_the_face_of_the_hero_whom_he_plays_not_the_players() =>
        Scenario.Run(game =>
        {
            const int tailGuard = 1000005;
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            var heroes = LocalSave.Instance.mCharacter;
            heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(10001));
            heroes.SelectCharacter(10001);
            var socket = MatchDefenceTimeSocketCtrl.Instance!;
            socket.Handle(Text("9", MatchMessageType.eGameStart, 777));
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the duel to start");
            var news = game.WaitFor<BattleMatchDefenceTime_InfoCtrl>();

            // A game that does not say whom it plays gets the skill as it is drawn.
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, tailGuard));
            Assert.Equal($"{tailGuard}", news.Image_Icon.Sprite!.Name);
            socket.Handle(Text("9", MatchMessageType.eLearnSkill, tailGuard, hero: 10003));
            Assert.Equal($"{tailGuard}_10003", news.Image_Icon.Sprite!.Name);
        });

    private static void RealWait(GameDriver game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), $"waited in vain for {what}");
            Thread.Sleep(10);
            game.Wait(1f / 60);
        }
    }

    private static string Text(string id, MatchMessageType type, int arg, int hero = 0) =>
        new MatchMessage
        {
            nickname = $"fox{id}",
            userid = id,
            msgtype = (short)type,
            argint = arg,
            hero = hero,
        }.ToJson();

    private static void Say(ClientWebSocket socket, string id, MatchMessageType type, int arg) =>
        socket
            .SendAsync(
                Encoding.UTF8.GetBytes(Text(id, type, arg)),
                WebSocketMessageType.Text,
                true,
                CancellationToken.None
            )
            .Wait();

    private static MatchMessage Hear(ClientWebSocket socket, MatchMessageType type)
    {
        while (true)
            if (Hear(socket) is { } message && message.Type == type)
                return message;
    }

    private static MatchMessage Hear(ClientWebSocket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var buffer = new byte[MatchMessage.MaxLength];
        var got = socket.ReceiveAsync(buffer, patience.Token).GetAwaiter().GetResult();
        return MatchMessage.Parse(Encoding.UTF8.GetString(buffer, 0, got.Count))!;
    }
}
