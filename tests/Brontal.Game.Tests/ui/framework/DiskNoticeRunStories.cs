using System.Reflection;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The full disk's notice says that the game keeps trying: in a run too, it goes once the disk takes what waited.</summary>
public class DiskNoticeRunStories
{
    /// <summary>How soon after room is made the notice must go: a few of the ledger's tries, every few seconds.</summary>
    private const float GoneWithin = 15f;

    [MountingFact]
    public void A_ledger_refused_for_want_of_disk_is_tried_again_in_the_next_run_the_notice_goes_while_it_goes_on_and_a_login_follows_its_end()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            game.StartChapter();
            game.Reports.Allow("error == null");
            string filler = FullDiskStories.LoseTheRunOnAFullDisk(game);
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            game.WaitUntil(() => LedgerDisk.IsRefusing, seconds: 20f, "the ledger to refuse the run's report");

            game.StartChapter();
            game.Hero.m_EntityData.Modify_Invincible(true);
            Assert.True(NoticeShown(game), "the notice stands over the next run");
            bool loginInRun = false;
            game.Ticked += () => loginInRun |= GameLogic.InGame && LoginPending();
            File.Delete(filler);
            game.WaitUntil(() => !NoticeShown(game), seconds: GoneWithin, "the notice to go once there is room");
            Assert.True(GameLogic.InGame, "the run goes on");
            Assert.False(LedgerDisk.IsRefusing, "the ledger took the report");
            game.Wait(seconds: 1f);
            Assert.False(loginInRun, "a login would merge the ledger's account into the save halfway through the run");

            // The queue emptied in the run: once it is over, a login brings the save in line with the ledger.
            int loginsAfterRun = 0;
            game.Ticked += () => loginsAfterRun += !GameLogic.InGame && LoginLeaving() ? 1 : 0;
            game.Hero.m_EntityData.Modify_Invincible(false);
            game.Fall();
            game.Tap(Key.Escape);
            game.WatchResult();
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            game.WaitUntil(() => loginsAfterRun > 0, seconds: GoneWithin, "a login once the run is over");
            Assert.False(loginInRun, "no login came in the run");
        });
    }

    /// <summary>Whether a login is on its way to the server this tick.</summary>
    private static bool LoginLeaving() =>
        GameNode
            .m_Net.GetAll<HTTPSendClient>()
            .Any(client =>
                typeof(HTTPSendClient)
                    .GetField("entry", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(client)
                    is NetCacheOne { data: CUserLoginPacket }
            );

    private static bool LoginPending() =>
        (bool)
            typeof(NetCaches)
                .GetField("bSendLogin", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(NetManager.mNetCache)!;

    private static bool NoticeShown(GameDriver game) =>
        game.FindAll<DiskNoticeCtrl>().Any(notice => notice.Node.ActiveInHierarchy);
}
