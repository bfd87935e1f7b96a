using System.Diagnostics;
using Brontal.Server;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>
/// The ledger's last good copy made immutable, which more room would not mend: the player is told that the ledger cannot
/// write its files and where to read why, never that the disk is full or that the server does not answer.
/// </summary>
public class UnwritableLedgerStories
{
    [MountingFact]
    public void A_copy_that_may_not_be_written_is_named_for_a_purchase_and_over_the_screens_and_putting_it_right_keeps_the_run()
    {
        using var scenario = new Scenario();
        // The shop's first opening opens a feature of the account, which the copy must keep.
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            OpenShop(game);
        });
        string copy = Path.Combine(scenario.DataFolder, EmbeddedServer.FolderName, "ledger.db" + Ledger.CopySuffix);
        Chattr("+i", copy);
        try
        {
            scenario.Play(game =>
            {
                // The account stands as it stood, so the login changes nothing and needs no copy.
                game.LogIn();
                game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Shop]!);
                game.WaitFor<ShopUICtrl>();
                game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
                game.Wait(seconds: 1.5f);
                string before = Holdings.Now();
                game.Press(game.Find<ShopOneGold>()!.Packs[0].Button_Get);
                game.Press(game.WaitFor<BuyGoldSureUICtrl>().Button_Sure);
                game.WaitUntil(
                    () => IsShown(game, TextOf(ETips.Tips_LedgerUnwritable)),
                    seconds: 20f,
                    "word that the ledger cannot write its files"
                );
                Assert.False(IsShown(game, TextOf(ETips.Tips_DiskFull)), "the disk is not said to be full");
                Assert.False(IsShown(game, TextOf(ETips.Tips_NetError)), "the server is not said to be silent");
                Assert.Equal(before, Holdings.Now());

                game.Tap(Key.Escape);
                game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
                game.StartChapter();
                game.Fall();
                game.Tap(Key.Escape);
                game.WatchResult();
                game.WaitUntil(
                    () => FullDiskStories.NoticeShown(game, nameof(ETips.Tips_LedgerWaiting)),
                    seconds: 20f,
                    "word over the run's result that it waits for the ledger's files"
                );
                Assert.False(FullDiskStories.NoticeShown(game), "the disk is not said to be full");
                long won = Save.GetGold();
                game.Click(Screen.Size / 2f);
                game.WaitForMain();

                Chattr("-i", copy);
                game.WaitUntil(
                    () => !FullDiskStories.NoticeShown(game, nameof(ETips.Tips_LedgerWaiting)),
                    seconds: 30f,
                    "the word to go once the copy can be written"
                );
                AgreeWithServer(game, "keeping the run once the copy can be written");
                Assert.Equal(won, Save.GetGold());
            });
        }
        finally
        {
            Chattr("-i", copy);
        }
    }

    /// <summary>
    /// A day later the login refills the day's plays, which the copy must keep, so it waits for the copy, and says so; it
    /// is tried again, and goes through once the owner puts the copy right.
    /// </summary>
    [MountingFact]
    public void A_login_that_waits_for_a_copy_that_may_not_be_written_is_tried_again_until_the_copy_is_put_right()
    {
        ADayLaterWithTheCopyImmutable(
            (game, putRight) =>
            {
                Assert.False(NetManager.IsLogin, "the login waits for the copy");
                game.Wait(seconds: 10f);

                putRight();
                game.WaitUntil(() => NetManager.IsLogin, seconds: 20f, "the login once the copy can be written");
                game.WaitUntil(
                    () => !FullDiskStories.NoticeShown(game, nameof(ETips.Tips_LedgerWaiting)),
                    seconds: 10f,
                    "the word to go"
                );
            }
        );
    }

    /// <summary>
    /// The login that the ledger's files hold back is not tried again in a run, whose save it would merge the ledger's
    /// account into halfway through: it goes once the run is over.
    /// </summary>
    [MountingFact]
    public void A_login_that_waits_for_a_copy_that_may_not_be_written_waits_too_for_the_end_of_a_run()
    {
        ADayLaterWithTheCopyImmutable(
            (game, putRight) =>
            {
                game.WaitForMain();
                game.StartChapter();
                game.Hero.m_EntityData.Modify_Invincible(true);
                bool loginInRun = false;
                game.Ticked += () => loginInRun |= GameLogic.InGame && DiskNoticeRunStories.LoginLeaving();
                game.Wait(seconds: 10f);
                putRight();
                game.Wait(seconds: 5f);
                Assert.False(
                    loginInRun,
                    "a login would merge the ledger's account into the save halfway through the run"
                );

                game.Hero.m_EntityData.Modify_Invincible(false);
                game.Fall();
                game.Tap(Key.Escape);
                game.WatchResult();
                game.Click(Screen.Size / 2f);
                game.WaitForMain();
                game.WaitUntil(() => NetManager.IsLogin, seconds: 20f, "the login once the run is over");
            }
        );
    }

    /// <summary>
    /// A veteran's next start a day later, with the ledger's copy made immutable, from the moment the game says that the
    /// login waits for the ledger's files; the story is handed the owner's putting it right.
    /// </summary>
    private static void ADayLaterWithTheCopyImmutable(Action<GameDriver, Action> story)
    {
        using var scenario = new Scenario();
        scenario.Play(game => game.LogInAsVeteranOf(1));
        string copy = Path.Combine(scenario.DataFolder, EmbeddedServer.FolderName, "ledger.db" + Ledger.CopySuffix);
        string date = Path.Combine(scenario.DataFolder, "stepped-date.txt");
        File.WriteAllText(date, $"{long.Parse(File.ReadAllText(date)) + TimeSpan.TicksPerDay}");
        Chattr("+i", copy);
        try
        {
            scenario.Play(game =>
            {
                game.Launch();
                game.WaitUntil(
                    () => FullDiskStories.NoticeShown(game, nameof(ETips.Tips_LedgerWaiting)),
                    seconds: 30f,
                    "word that the login waits for the ledger's files"
                );
                story(game, () => Chattr("-i", copy));
            });
        }
        finally
        {
            Chattr("-i", copy);
        }
    }

    private static void Chattr(string change, string file)
    {
        using var process = Process.Start("chattr", [change, file]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
