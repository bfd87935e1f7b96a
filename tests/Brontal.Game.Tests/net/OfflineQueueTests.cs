/*
 * Checks that a run's reward reaches the account once, however its report to the server is
 * delayed, repeated or crowded out. WinRun credits the gold and queues the report, each story
 * stops, starts or blocks the server around it, and AssertOneRunCredited then compares the save
 * with one run's pay. Stories that span a restart call Play twice on one scenario, so the second
 * game starts from what the first left behind.
 */
using Brontal.Server;
using static GameProtocol.CReqItemPacket;

namespace Brontal.Tests;

public class OfflineQueueTests
{
    private const int FirstWeapon = LocalSave.EquipData.equipidd;

    /// <summary>As the game-over screen does: credit the save, then queue the report.</summary>
    internal static CReqItemPacket WinRun(int gold)
    {
        var packet = NetManager.GetGameOverPacket(
            eItemType.EBattleType,
            [new(PropType.eCurrency, (int)CurrencyType.Gold, gold), new(PropType.eEquip, FirstWeapon, 1)],
            inittransid: true
        );
        // Only the gold is added here; the weapon is just named in the packet.
        // AssertOneRunCredited looks for both.
        LocalSave.Instance.Modify_Gold(gold);
        NetManager.SendInternal(packet, SendType.eCache, null);
        return packet;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_won_while_the_server_is_down_arrives_once(bool restartInBetween)
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            game.Process.Server.Stop();
            WinRun(gold: 70);
            game.Wait(seconds: 3);
            Assert.Single(NetManager.mNetCache.mList);
            // Returning here leaves the server stopped and the report queued, so the second Play
            // has to deliver it. Otherwise it is delivered below, and the second Play checks that
            // a new login does not pay it again.
            if (restartInBetween)
                return;
            game.Process.Server.Start();
            game.WaitForServer();
            AssertOneRunCredited();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            AssertOneRunCredited();
        });
    }

    [Fact]
    public void A_report_whose_reply_was_lost_is_not_credited_again()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            WinRun(gold: 70);
            // The server commits and answers, but the game quits before the tick that would have read it.
            Assert.True(SpinWait.SpinUntil(() => !game.World.HasOutsideWork, TimeSpan.FromSeconds(30)));
            // No tick has read the reply, so the report is still queued and the next game sends it
            // again, for a run that the server has already paid.
            Assert.Single(NetManager.mNetCache.mList);
        });
        scenario.Play(game =>
        {
            game.LogIn();
            AssertOneRunCredited();
        });
    }

    [Fact]
    public void A_run_before_the_very_first_login_belongs_to_the_account_that_it_brings() =>
        Scenario.Run(game =>
        {
            WinRunWithoutEverLoggingIn(game);

            game.Process.Server.Start();
            game.WaitForServer();
            AssertOneRunCredited();
        });

    [Fact]
    public void A_run_before_the_very_first_login_is_on_disk_at_every_moment()
    {
        using var scenario = new Scenario();
        scenario.Play(WinRunWithoutEverLoggingIn);
        scenario.Play(game =>
        {
            static bool IsStoredUnder(ulong account) =>
                NetCacheFile.Parse(FileUtils.GetXmlFileString(NetCaches.GetFileName(account))).Count > 0;

            game.Launch();
            // The wait ends once account 0's file holds no entries, and the other file is read at
            // once. The report must therefore be stored under the new account before it leaves the
            // old file, or a crash between the two would lose it.
            game.WaitUntil(() => !IsStoredUnder(0));
            Assert.True(IsStoredUnder(LocalSave.Instance.GetServerUserID()));
            game.WaitForServer();
            AssertOneRunCredited();
        });
    }

    [Fact]
    public void A_reward_won_while_a_crowd_holds_the_server_s_port_waits_in_the_queue_until_the_crowd_goes() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            using var crowd = new Crowd(Settings.GetInt(NetSettings.Port), HostLimits.MostConnections * 2);
            game.Reports.Expect(
                "holds its most connections",
                () =>
                {
                    crowd.WaitUntilRefused();
                    WinRun(gold: 70);
                    game.Wait(seconds: 3);
                }
            );
            Assert.Single(NetManager.mNetCache.mList);

            // Let go before the scope ends so that the queue can drain; the using disposes the
            // crowd a second time.
            crowd.Dispose();
            game.WaitForServer();
            AssertOneRunCredited();
        });

    [Fact]
    public void A_callback_that_throws_and_a_request_that_cannot_be_queued_leave_the_queue_running() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.Reports.Expect(
                "dont Achieve Cache",
                () => Assert.Equal(NetFailure.NotHandled, game.Ask(new CDiamondToCoin(), SendType.eCache).errorid)
            );
            game.Process.Server.Stop();
            game.Reports.Expect(
                "callback error",
                () =>
                    NetManager.SendInternal(new CReqSyncGameSystemMask(), SendType.eCache, _ => throw new IOException())
            );
            // Queued after the refused request and the throwing callback, so its credit shows that
            // neither stopped the queue.
            WinRun(gold: 70);

            game.Process.Server.Start();
            game.WaitForServer();
            AssertOneRunCredited();
        });

    /// <summary>
    /// Calls Launch, not LogIn, with no network, so the run is won before any account is known. A
    /// caller that goes on in the same game starts the server itself.
    /// </summary>
    private static void WinRunWithoutEverLoggingIn(GameDriver game)
    {
        Settings.Set(NetSettings.Embedded, "false");
        Network.Reachability = Reachability.None;
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        game.Launch();
        game.WaitUntil(() => GameLogic.bInitSuccess);
        WinRun(gold: 70);
        game.Wait(seconds: 2);
    }

    private static void AssertOneRunCredited()
    {
        // The run's 70 comes on top of 100, so a second credit would give 240. Both weapons share
        // an EquipID and only RowID tells them apart: rows 4 and 9 pass, while 4 and 4, or 0 and
        // 4, count as one and fail.
        var pieces = LocalSave.Instance.GetHaveEquips(havewear: true);
        Assert.Equal(170, LocalSave.Instance.GetGold());
        Assert.Equal([FirstWeapon, FirstWeapon], pieces.Select(piece => piece.EquipID));
        Assert.Equal(2, pieces.Select(piece => piece.RowID).Where(row => row != 0).Distinct().Count());
    }
}
