/*
 * Drives the game client against a scripted HTTP server to pin down how it sends, retries, queues
 * and gives up. Each fact runs in a scenario of its own, logs in, and then puts a ScriptedServer
 * in place, whose Answer call sets the coming replies and starts the Requests count afresh. A send
 * puts its responses in a list rather than a single variable, so a missing or repeated callback
 * shows up as a wrong count. Time is stepped by hand wherever a request must stay unanswered.
 */
using Brontal.Server;
using Microsoft.AspNetCore.Http;
using static Brontal.Tests.ScriptedServer;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

public class ExchangeTests
{
    private static readonly (string, string) Packed = ("Wexlo", "brontal_zip");

    /// <summary>
    /// Either window counts, so a false here proves that both are closed.
    /// </summary>
    private static bool InputIsBlocked =>
        WindowUI.IsWindowOpened(WindowID.WindowID_Mask) || WindowUI.IsWindowOpened(WindowID.WindowID_NetDoing);

    [Fact]
    public void Whatever_the_server_does_a_request_calls_back_once_and_gives_input_back() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var server = new ScriptedServer(game);
            ErrorsAreTriedAgainOnAlternatingAddresses(game, server);
            UnusableRepliesAreAskedForAgain(game, server);
            SilenceBringsASecondAttemptAndThenATimeOut(game, server);
            ALoopingRequestOutlastsItsTimeOuts(game, server);
            ACutOffItemReplyIsAFailureAndAddsNothing(game, server);
        });

    [Fact]
    public void A_report_stays_queued_until_the_server_has_processed_it() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using (var server = new ScriptedServer(game))
            {
                // This failure leaves the report in the queue to be tried again, and the one
                // answer serves each try.
                server.Answer(Status(MSG_SQL_QUERY_FAILED));
                game.Reports.Allow($"statecode:{MSG_SQL_QUERY_FAILED}");
                OfflineQueueTests.WinRun(gold: 70);
                int blockedTicks = 0;
                for (int tick = 0; tick < 3 * Clock.TicksPerSecond; tick++, game.Step())
                    blockedTicks += InputIsBlocked ? 1 : 0;
                // Five to eight tries in three seconds show that retries are spaced out, and the
                // upper bound on blocked ticks that they do not keep the player waiting.
                Assert.InRange(Assert.Single(NetManager.mNetCache.mList).trycount, 5, 8);
                Assert.InRange(blockedTicks, 1, 30);

                // The notice shows the time left: 91000 - 1000 = 90000 seconds, which is 25 hours.
                server.Answer(Status(MSG_SERVER_MAINTAIN, """{"finish_time_stamp":91000,"server_time":1000}"""));
                game.Wait(seconds: 3);
                // The same three seconds brought several tries above; under maintenance a single
                // request goes out and the report stays queued.
                Assert.Single(server.Requests);
                Assert.Single(NetManager.mNetCache.mList);
                Assert.Contains("25h", game.Find<PopWindowOneUICtrl>()!.Text_Content.text);
                Assert.False(InputIsBlocked, "nothing lies over the notice");
            }

            // The scripted server is gone by now, and the flag must be cleared for the queued
            // report to be delivered. The 170 includes the run's 70 gold.
            GameLogic.bServerMaintain = false;
            game.WaitForServer();
            Assert.Equal(170, LocalSave.Instance.GetGold());
        });

    [Fact]
    public void The_servers_verdicts_on_the_player_reach_the_screen() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var server = new ScriptedServer(game);
            foreach (var (status, canBeClosed) in new[] { (MSG_CHEAT_ONCE_NOTICE, true), (MSG_CHEAT_NOTICE, false) })
            {
                server.Answer(Status(status, """{"user_id":42}"""));
                Assert.False(game.Ask(new CLifeTransPacket(), SendType.eCache).IsSuccess);
                var notice = game.WaitFor<PopWindowOneUICtrl>();
                Assert.EndsWith("0-42", notice.Text_Content.text);
                Assert.Equal(canBeClosed, notice.Button_Sure.Node.Active);
                // A cheating verdict settles the queued packet although the request failed, so it
                // is not sent again. The version refusal below keeps its packet.
                Assert.Empty(NetManager.mNetCache.mList);
                // Left open, the first notice would satisfy the next round's WaitFor and its text
                // and button would be checked instead.
                WindowUI.CloseWindow(WindowID.WindowID_PopWindowOne);
            }

            server.Answer(Status(MSG_APP_VERSION_TOO_LOW));
            game.Ask(new CLifeTransPacket(), SendType.eCache);
            Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_ForceUpdate));
            Assert.Single(NetManager.mNetCache.mList);
        });

    [Fact]
    public void Only_a_whole_new_configuration_replaces_the_stored_one() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var server = new ScriptedServer(game);
            Assert.NotNull(LocalSave.Instance.battlePassAllData);
            (RequestDelegate Answer, bool Forced, int KeyMax)[] downloads =
            [
                (Config(31, "Monday"), false, 31),
                (Config(32, "Monday"), false, 31),
                (Config(33, "Tuesday", status: StatusCodes.Status404NotFound), false, 31),
                (Config(34, "Tuesday", bytesWithheld: 9), false, 31),
                (Config(35, "Tuesday"), false, 35),
                (Config(36, "Tuesday"), true, 36),
            ];
            // KeyMax is what must be in force after each download. 32 loses because its
            // Last-Modified is still Monday, 33 for its status, 34 for its missing bytes. 35 then
            // wins with the same Tuesday, so a failed download must not have its date remembered.
            // 36 repeats that date and wins only by being forced.
            foreach (var (answer, forced, keyMax) in downloads)
            {
                var before = GameConfig.config_game;
                server.Answer(answer);
                S3SendMgr.Instance.send_game_config(forced);
                // Rejected downloads must change config_game too, or this wait would not end; the
                // key count tells which configuration was kept.
                game.WaitUntil(() => GameConfig.config_game != before);
                Assert.Equal(keyMax, GameConfig.GetMaxKeyCount());
            }

            // Five forced downloads to a run: one went on the first start and one above.
            server.Answer(Sending("<html>"u8.ToArray()));
            S3SendMgr.Instance.send_game_config(force: false);
            game.Wait(seconds: 1);
            // The unreadable answer to the plain request sets off forced downloads, of which 5 - 2
            // = 3 are left, making four requests.
            Assert.Equal(1 + 3, server.Requests.Length);
            // With the forced downloads used up, the values of a fresh GameConfigData apply.
            Assert.Equal(new GameConfig.GameConfigData().key_max, GameConfig.GetMaxKeyCount());

            // The expansion file's screen restarts the game on a true.
            foreach (
                var (answer, whole) in new[]
                {
                    (Error, false),
                    (Sending([1], bytesWithheld: 1), false),
                    (Sending([1]), true),
                }
            )
            {
                // A list catches a second callback as well as a missing one.
                List<bool> outcomes = [];
                server.Answer(answer);
                S3SendMgr.Instance.send_obb(null, outcomes.Add);
                game.Wait(seconds: 0.2f);
                Assert.Equal([whole], outcomes);
            }
        });

    private static void ErrorsAreTriedAgainOnAlternatingAddresses(GameDriver game, ScriptedServer server)
    {
        server.Answer(Error);
        Assert.Equal(MSG_LOCAL_HTTP_ERROR, Exchange(game).error!.m_unStatusCode);
        // Five attempts in all, starting at the default address and changing over after each
        // error.
        Assert.Equal([DefaultHost, FallbackHost, DefaultHost, FallbackHost, DefaultHost], server.Requests);

        // Success on the third attempt must end the retries, hence exactly three requests.
        server.Answer(Error, Error, Sending(GZipHelper.Press(Replies.Status()), header: Packed));
        Assert.True(Exchange(game).IsSuccess);
        Assert.Equal(3, server.Requests.Length);
    }

    private static void UnusableRepliesAreAskedForAgain(GameDriver game, ScriptedServer server)
    {
        // In order: an empty body, one that is no frame, a plain frame labelled as packed, a
        // header with nothing after it, and a sound frame holding a response of another type.
        server.Answer(
            Sending([]),
            Sending("<html>"u8.ToArray()),
            Sending(Replies.Status(), header: Packed),
            Sending(Replies.Status()[..ProtocolBuffer.HeaderLength]),
            Sending(ProtocolBuffer.Frame(new CRespDimaonToCoin()))
        );
        Assert.Equal(NetFailure.AttemptsUsedUp, Exchange(game).errorid);
        // HTTP errors end after five requests, so unusable bodies are counted against a different
        // limit.
        Assert.Equal(11, server.Requests.Length);
    }

    private static void SilenceBringsASecondAttemptAndThenATimeOut(GameDriver game, ScriptedServer server)
    {
        // Each attempt has ten seconds: at 9.9 there is still one request, at 10.1 a second, at
        // 19.9 no response yet, and at 20.1 the time-out.
        server.Answer(Silence);
        var responses = Send(SendType.eForceOnce);
        server.AwaitRequests(1);
        PassSeconds(game, 9.9f);
        server.AwaitRequests(1);
        PassSeconds(game, 0.2f);
        server.AwaitRequests(2);
        PassSeconds(game, 9.8f);
        Assert.Empty(responses);
        Assert.True(InputIsBlocked);
        game.Reports.Expect("Tips_NetError_Code", () => PassSeconds(game, 0.2f));
        Assert.Equal(MSG_LOCAL_TIME_OUT, Outcome(game, responses).error!.m_unStatusCode);

        // The second attempt's answer ends the first, which is still waiting.
        server.Answer(Silence, Status(MSG_RESPONSE_OK));
        responses = Send(SendType.eForceOnce);
        server.AwaitRequests(1);
        PassSeconds(game, 10.1f);
        server.AwaitRequests(2);
        // The reply travels over a real connection while game time moves only with Step, so the
        // sleep gives it real time to arrive before the second attempt's ten game seconds run out.
        for (; responses.Count == 0; Thread.Sleep(20))
            game.World.Step();
        Assert.True(Outcome(game, responses).IsSuccess);
    }

    private static void ALoopingRequestOutlastsItsTimeOuts(GameDriver game, ScriptedServer server)
    {
        server.Answer(Silence);
        List<NetResponse> responses = [];
        // With a time of 8, each 8.1 seconds below runs out one attempt. Five are sent before the
        // time-out is reported, and input stays free throughout, unlike with eForceOnce.
        NetManager.SendInternal(new CLifeTransPacket(), SendType.eLoop, count: 1, time: 8, responses.Add);
        for (int sent = 1; sent <= 5; sent++)
        {
            server.AwaitRequests(sent);
            Assert.False(InputIsBlocked || responses.Count > 0);
            PassSeconds(game, 8.1f);
        }
        Assert.Equal(MSG_LOCAL_TIME_OUT, Outcome(game, responses).error!.m_unStatusCode);
    }

    private static void ACutOffItemReplyIsAFailureAndAddsNothing(GameDriver game, ScriptedServer server)
    {
        string before = Holdings.Now();
        var bow = new CEquipmentItem
        {
            m_nUniqueID = "bow",
            m_nRowID = 99,
            m_nEquipID = Account.FirstWeapon,
            m_nLevel = 1,
            m_nFragment = 1,
        };
        byte[] whole = Replies.Items(new CEquipTrans(), CReqItemPacket.eItemType.EEquipItemTrans, [bow]);

        // Both answers come from the same bytes, so only the three missing at the end can explain
        // the different outcomes.
        server.Answer(Sending(whole[..^3]), Sending(whole));
        // A retry would have received the whole reply and succeeded, so this failure also shows
        // that a cut-off item reply is not asked for again.
        game.Reports.Expect("ReadFromStream error", () => Assert.False(game.Ask(new CEquipTrans()).IsSuccess));
        Assert.Equal(before, Holdings.Now());
        Assert.True(game.Ask(new CEquipTrans()).IsSuccess);
        Assert.NotEqual(before, Holdings.Now());
    }

    /// <summary>
    /// The value of changed goes out as it stands; the tests need only equal or different words,
    /// not real dates.
    /// </summary>
    private static RequestDelegate Config(int keyMax, string changed, int status = 200, int bytesWithheld = 0) =>
        Sending(
            ProtocolBuffer.Encoding.GetBytes($$"""{"key_max":{{keyMax}}}"""),
            status,
            ("Last-Modified", changed),
            bytesWithheld
        );

    /// <summary>
    /// Returns before any reply has come; the list fills later, as the game is stepped.
    /// </summary>
    private static List<NetResponse> Send(SendType type)
    {
        List<NetResponse> responses = [];
        NetManager.SendInternal(new CLifeTransPacket(), type, responses.Add);
        return responses;
    }

    private static NetResponse Exchange(GameDriver game)
    {
        var responses = Send(SendType.eForceOnce);
        // Checked before any step, so the send itself must block input.
        Assert.True(InputIsBlocked);
        game.WaitUntil(() => responses.Count > 0);
        return Outcome(game, responses);
    }

    /// <summary>The one response, after long enough for a forgotten attempt to have brought another.</summary>
    private static NetResponse Outcome(GameDriver game, List<NetResponse> responses)
    {
        Assert.False(InputIsBlocked);
        // Eleven seconds outlast the ten that an attempt may take, so a leftover one would have
        // reported by now.
        game.Wait(seconds: 11);
        Assert.Null(GameNode.m_Net.Get<HTTPSendClient>());
        return Assert.Single(responses);
    }

    /// <summary>Unlike the driver, does not wait for requests that are under way.</summary>
    private static void PassSeconds(GameDriver game, float seconds)
    {
        // Seconds become whole ticks by rounding, and zero or less steps nothing.
        for (int tick = Maths.RoundToInt(seconds * Clock.TicksPerSecond); tick > 0; tick--)
            game.World.Step();
    }
}
