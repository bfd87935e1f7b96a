using static Brontal.Tests.ActivityStories;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>
/// The day's free offer, ads for keys and rungs of the ladder taken after the server's folder was backed up, and the
/// backup then put back. The save's gold holds what they paid: the game's own buttons pay none of them again, and the
/// next rung of the ladder pays as it would have.
/// </summary>
public class OlderServerTakingsTests
{
    [Fact]
    public void An_older_server_folder_pays_the_days_offer_and_ads_no_second_time_and_the_next_rung_once()
    {
        using var scenario = new Scenario();
        string server = scenario.Play(game =>
        {
            game.LogIn();
            game.PassTutorial();
            ClaimRung(game);
            return Path.GetDirectoryName(game.Process.Server.LedgerPath)!;
        });
        var older = LostLedgerTests.CopyOf(server);
        string before = scenario.Play(game =>
        {
            TakeOffer(game, OpenOffer(game));
            WindowUI.CloseWindow(WindowID.WindowID_MainActivity);
            foreach (var _ in Enumerable.Range(0, 2))
                WatchAdForKeys(game);
            ClaimRung(game);
            ClaimRung(game);
            return game.Settled();
        });
        LostLedgerTests.PutBack(older, server);

        string after = scenario.Play(game =>
        {
            game.LogIn();
            game.Press(game.WaitFor<PopWindowOneUICtrl>().Button_Sure);
            var row = ShowOffer(game);
            Assert.True(Save.mDailyActivity.isGetADReward, "the day's offer is offered again");
            game.Press(row.Button_Buy);
            game.Wait(seconds: 2f);
            Assert.Null(game.Find<AdInsideUICtrl>());
            Assert.Equal(before, game.Settled());
            WindowUI.CloseWindow(WindowID.WindowID_MainActivity);

            long gold = Save.GetGold();
            ClaimRung(game);
            Assert.Equal((5, gold + 1600), (Save.mChallengeMode.GetCurrentID(), Save.GetGold()));
            return game.Settled();
        });
        scenario.ThenLogInAgain(after);
    }

    /// <summary>Wins the ladder's rung, as its run would, and takes its reward with the panel's button.</summary>
    private static void ClaimRung(GameDriver game)
    {
        Facade.Instance.SendNotification(NotifyConst.MainUI.ChangeMode, GameMode.eMainChallenge);
        var panel = game.WaitFor<MainUIChallengeCtrl>();
        var ladder = Save.mChallengeMode;
        int rung = ladder.GetCurrentID();
        ladder.CurrentEnd();
        panel.InitUI();
        game.WaitUntil(() => GameDriver.IsInReach(panel.Button_Get.Node), what: "the reward button to be free");
        game.Press(panel.Button_Get);
        game.WaitForServer();
        Assert.Equal((rung + 1, false), (ladder.GetCurrentID(), ladder.CanReward()));
        game.WaitUntil(() => IsOpen(WindowID.WindowID_RewardSimple), seconds: 10f, "the rung's rewards");
        game.Wait(seconds: 0.8f);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !IsOpen(WindowID.WindowID_RewardSimple));
    }

    /// <summary>Takes the keys of an ad watched to its end, as the key window does.</summary>
    private static void WatchAdForKeys(GameDriver game)
    {
        int left = Save.UserInfo_GetAdKeyCount();
        bool? claimed = null;
        Claims.Live.ClaimAdKeys(GameConfig.GetAdKeyCount(), ok => claimed = ok);
        game.WaitUntil(() => claimed is not null, seconds: 10f, "the ad's keys");
        game.WaitForServer();
        Assert.Equal((true, left - 1), (claimed, Save.UserInfo_GetAdKeyCount()));
    }
}
