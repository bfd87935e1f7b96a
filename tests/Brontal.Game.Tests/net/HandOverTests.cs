using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

/// <summary>The server asks for the save, after it lost the account or went back behind the save, and a login hands it over.</summary>
public class HandOverTests
{
    /// <summary>
    /// Until the login has handed the save over, the server asks every request for it. The daily modes' request, which
    /// the main screen sends as it opens at the start after a loss, meets that beside the login: the login answers it,
    /// and asks for the daily modes again once the account is back, so that is no fault.
    /// </summary>
    [Fact]
    public void A_request_met_by_the_request_for_the_save_while_a_login_hands_the_save_over_is_no_fault()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(3);
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            long gold = LocalSave.Instance.GetGold();
            var modes = LocalSave.Instance.mServerData.mGamePlayActivityData;
            modes.Clear();
            LoseLedger(game);

            bool? listed = null;
            LocalSave.Instance.send_dailyActivity_info(() => listed = true, () => listed = false);
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();

            Assert.False(listed, "the daily modes were listed before the save was handed over");
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("account_restored_content"),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
            Assert.Equal(gold, LocalSave.Instance.GetGold());
            Assert.NotNull(modes.activityArray);
        });
    }

    /// <summary>
    /// The server asks for the save and will not take it, whether it finds the save wrong or asks for it again. What the
    /// player wins waits in the queue, as for a refused device, and he is told once why, however often it is refused.
    /// </summary>
    [Theory]
    [InlineData(CCommonRespMsg.MSG_ARG_INVALID)]
    [InlineData(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO)]
    public void A_hand_over_of_the_save_that_the_server_refuses_keeps_the_reports_and_tells_the_player_once(
        short refusal
    )
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(3);
            // Nor does a tutorial take the main screen when it stands alone.
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            GameLogic.Hold.Guide.mCard.process = GuideManager.GuideUIBase.Finished;
            long gold = LocalSave.Instance.GetGold();
            using var server = new ScriptedServer(game);
            var asks = ScriptedServer.Status(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO);
            var refuses = ScriptedServer.Status(refusal);
            // The report, the login that it calls for and its hand-over; then another login and its hand-over.
            server.Answer(asks, asks, refuses, asks, refuses);
            game.Reports.Expect(
                $"statecode:{refusal}",
                () =>
                {
                    WinGold(70);
                    // The report, the login that it calls for, and the hand-over.
                    game.WaitUntil(() => server.Requests.Length >= 3, seconds: 10f, "the hand-over");
                    CloseAWindow(game);
                    var card = game.WaitFor<PopWindowOneUICtrl>();
                    Assert.Equal(Text(HTTPSendClient.AccountRefusedTitle), card.Text_Title.text);
                    Assert.Equal(Text(HTTPSendClient.HandOverRefusedContent), card.Text_Content.text);
                    game.Press(card.Button_Sure);

                    LocalSave.Instance.DoLogin(SendType.eLoop, null);
                    game.WaitUntil(() => server.Requests.Length >= 5, seconds: 10f, "the second hand-over");
                    CloseAWindow(game);
                    Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_PopWindowOne), "the player is told once");
                }
            );
            Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
            Assert.Contains(NetManager.mNetCache.mList, entry => entry.data is CReqItemPacket);
        });

        static string Text(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);
    }

    /// <summary>
    /// A hand-over of the save that finds no server in the end, or that a full disk refuses, is no refusal of the save:
    /// the report that called for it tries again later, meets the request for the save again, and hands the save over
    /// again; it is paid once, and of the copies of the save that each try keeps, only the last is left.
    /// </summary>
    [Theory]
    [InlineData("no server")]
    [InlineData("a full disk")]
    public void A_hand_over_of_the_save_that_finds_no_server_or_a_full_disk_lets_the_report_try_again(string fault)
    {
        using var scenario = new Scenario();
        long gold = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            // So that the card of the rebuilt ledger can show.
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            GameLogic.Hold.Guide.mCard.process = GuideManager.GuideUIBase.Finished;
            long before = LocalSave.Instance.GetGold();
            // The game's own server, once it is back, asks for the save too.
            LoseLedger(game);
            using (var server = new ScriptedServer(game))
            {
                var asks = ScriptedServer.Status(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO);
                var fails =
                    fault == "no server" ? ScriptedServer.Error : ScriptedServer.Sending([], LedgerDisk.FullStatus);
                // The report, the login that it calls for, and the hand-over, with each of its own tries.
                server.Answer(asks, asks, fails);
                WinGold(70);
                game.WaitUntil(
                    () => server.Requests.Length >= 3 && !LocalSave.IsLoggingIn,
                    seconds: 30f,
                    "the hand-over to end"
                );
                Assert.Contains(NetManager.mNetCache.mList, entry => entry.data is CReqItemPacket);

                // The report's next try, a moment later, meets the request for the save again, in vain again.
                game.Wait(seconds: 1.5f);
                server.Answer(asks, asks, fails);
                game.WaitUntil(
                    () => server.Requests.Length >= 3 && !LocalSave.IsLoggingIn,
                    seconds: 30f,
                    "the second hand-over to end"
                );
            }
            game.WaitUntil(() => NetManager.mNetCache.IsEmpty, seconds: 30f, "the report to be taken");
            game.WaitForServer();
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("account_restored_content"),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
            Assert.Equal(before + 70, LocalSave.Instance.GetGold());
            // Each copy kept for a try that the server did not take went once the next try had its own.
            Assert.Single(Directory.GetDirectories(App.DataFolder, LocalSave.BeforeRestorePrefix + "*"));
            return before + 70;
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(gold, LocalSave.Instance.GetGold());
        });
    }

    /// <summary>
    /// Two logins meet the request for the save at once, as the start's and a report's may: the second waits for the
    /// first one's hand-over, and where that finds no server, the report tries again as it would after its own, and is
    /// paid once.
    /// </summary>
    [Fact]
    public void A_login_that_meets_a_hand_over_on_its_way_waits_for_it_and_lets_the_report_try_again()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            GameLogic.Hold.Guide.mCard.process = GuideManager.GuideUIBase.Finished;
            long before = LocalSave.Instance.GetGold();
            LoseLedger(game);
            using (var server = new ScriptedServer(game))
            {
                // The start's login hands the save over, trying in vain, while the report's login meets the request.
                server.Answer(
                    HandOverOr(ScriptedServer.Error, ScriptedServer.Status(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO))
                );
                LocalSave.Instance.DoLogin(SendType.eLoop, null);
                WinGold(70);
                // The start's login, its hand-over, the report, and the login that the report calls for.
                game.WaitUntil(() => server.Requests.Length >= 4, seconds: 30f, "the report's login");
                game.WaitUntil(() => !LocalSave.IsLoggingIn, seconds: 30f, "the hand-over to end");
            }
            game.WaitUntil(() => NetManager.mNetCache.IsEmpty, seconds: 30f, "the report to be taken");
            game.WaitForServer();
            Assert.Equal(before + 70, LocalSave.Instance.GetGold());
        });
    }

    /// <summary>Answers the hand-overs of the save one way, and every other request another.</summary>
    private static RequestDelegate HandOverOr(RequestDelegate handOver, RequestDelegate other) =>
        async http =>
        {
            using var frame = new MemoryStream();
            await http.Request.Body.CopyToAsync(frame);
            // A frame's tag, and then its kind.
            bool handsOver =
                frame.Length > 2 && BitConverter.ToUInt16(frame.GetBuffer(), 1) == MessageType.MSG_REQ_RESTORE_ACCOUNT;
            await (handsOver ? handOver : other)(http);
        };

    /// <summary>The card waits for the main screen to stand alone, as it does when the player closes a window over it.</summary>
    private static void CloseAWindow(GameDriver game)
    {
        WindowUI.ShowWindow(WindowID.WindowID_Setting);
        game.Wait(seconds: 1);
        game.Tap(Key.Escape);
        game.Wait(seconds: 1);
    }

    /// <summary>A run that won only gold, so that no tutorial takes the main screen.</summary>
    private static void WinGold(int gold)
    {
        var currency = new Drop_DropModel.DropData(PropType.eCurrency, (int)CurrencyType.Gold, gold);
        var packet = NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, [currency], inittransid: true);
        LocalSave.Instance.Modify_Gold(gold);
        NetManager.SendInternal(packet, SendType.eCache, null);
    }

    /// <summary>The ledger and its copy lost while the game runs, and the server started again on an empty one.</summary>
    private static void LoseLedger(GameDriver game)
    {
        string ledger = game.Process.Server.LedgerPath;
        game.Process.Server.Stop();
        File.Delete(ledger);
        File.Delete(ledger + ".bak");
        game.Process.Server.Start();
    }
}
