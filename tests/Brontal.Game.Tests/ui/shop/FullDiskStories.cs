using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>
/// What the disk cannot keep is not made, or else is said over every window to wait for room, and the player hears why.
/// </summary>
public class FullDiskStories
{
    private const int Sickle = 1010201;
    private const int WeaponScroll = 30101;

    [MountingFact]
    public void A_purchase_on_a_full_disk_buys_and_loses_nothing_says_so_and_the_log_says_what_failed()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            OpenShop(game);
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            var pack = game.Find<ShopOneGold>()!.Packs[0];
            Assert.True(Save.GetDiamond() >= pack.GetDiamond(), "the first pack of gold is within reach");
            string before = game.Settled();
            game.Press(pack.Button_Get);
            var sure = game.WaitFor<BuyGoldSureUICtrl>().Button_Sure;

            string filler = SmallDisk.Fill(App.DataFolder);
            game.Reports.Allow("could not be written");
            game.Reports.Allow("the disk is full");
            game.Press(sure);
            game.WaitUntil(() => IsShown(game, TextOf(ETips.Tips_DiskFull)), seconds: 20f, "word of the full disk");
            Assert.Equal(before, Holdings.Now());

            File.Delete(filler);
            string log = File.ReadAllText(Path.Combine(App.DataFolder, CappedLog.Folder, LocalCrashReporter.FileName));
            Assert.Contains("No space left on device", log);
            Assert.All(log.Split('\n', StringSplitOptions.RemoveEmptyEntries), OneReport);
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());
        });
    }

    [MountingFact]
    public void A_run_ended_on_a_full_disk_is_said_to_wait_on_every_screen_quitting_asks_and_room_keeps_it_once()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            EquipmentStories.Credit(game, (Sickle, 1), (WeaponScroll, 10));
            EquipmentStories.OpenPage(game);
            EquipmentStories.FollowTheTutorial(game);
            var sickle = Save.mEquip.list.Values.Single(one => one.EquipID == Sickle);
            game.StartChapter();

            string filler = LoseTheRunOnAFullDisk(game);
            game.WaitUntil(() => NoticeShown(game), seconds: 20f, "word over the run's result that it waits for room");
            long won = Save.GetGold();
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            Assert.True(NoticeShown(game), "the word stays over the main screen");

            var page = EquipmentStories.OpenPage(game);
            var window = EquipmentStories.OpenInfo(game, page, sickle);
            SaidTheDiskIsFull(game, "a level-up", window.Button_Upgrade);
            Assert.Equal(1, sickle.Level);
            Assert.True(NoticeShown(game), "the word stands over the equipment too");

            game.Press(window.Button_Close);
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
            var letter = OpenLetter(game, Save.Mail.list.Single(mail => mail.IsHaveReward));
            SaidTheDiskIsFull(game, "a letter", letter.Button_Get);
            Assert.True(NoticeShown(game), "the word stands over the letter too");

            App.Quit();
            var asked = game.WaitFor<PopWindowUICtrl>();
            Assert.False(App.QuitRequested, "the game waits for the player's answer");
            Assert.Contains(Words("quit_diskfull_progress"), asked.Text_Content.text);
            game.Press(asked.Button_Refuse);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_PopWindow));
            Assert.False(App.QuitRequested, "the player chose to wait");

            File.Delete(filler);
            game.WaitUntil(() => !NoticeShown(game), seconds: 30f, "the word to go once the disk has room");
            AgreeWithServer(game, "keeping the run once the disk has room");
            Assert.Equal(won, Save.GetGold());
            App.Quit();
            Assert.True(App.QuitRequested, "with everything kept, the game ends at once");
        });
    }

    /// <summary>
    /// A report that waits on a full disk is tried every few seconds; its failure is told in the crash log once, not at
    /// every try until the log's room is gone.
    /// </summary>
    [MountingFact]
    public void A_report_that_keeps_failing_on_a_full_disk_does_not_fill_the_crash_log_with_its_tries()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            game.StartChapter();
            string logs = Path.Combine(App.DataFolder, CappedLog.Folder);
            string filler = LoseTheRunOnAFullDisk(game);
            game.WaitUntil(() => NoticeShown(game), seconds: 20f, "word over the run's result that it waits for room");
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            // What room the first fill left is taken too, and an id is drawn that the disk must keep before any report
            // leaves.
            SmallDisk.Fill(App.DataFolder);
            PlayerPrefsMgr.Instance.gettransid();
            game.Wait(seconds: 10f);
            long told = new FileInfo(Path.Combine(logs, LocalCrashReporter.FileName)).Length;

            game.Wait(seconds: 60f);
            long now = new FileInfo(Path.Combine(logs, LocalCrashReporter.FileName)).Length;
            Assert.True(now - told < 1024, $"the crash log grew by {now - told} bytes in a minute of tries");

            File.Delete(filler);
            game.WaitUntil(() => !NoticeShown(game), seconds: 30f, "the word to go once the disk has room");
        });
    }

    [MountingFact]
    public void A_ledger_on_a_full_disk_is_said_to_be_full_for_a_gold_pack_a_talent_and_a_letter_and_room_grants_the_letter_once()
    {
        using var scenario = new Scenario();
        string ledgerFolder = Path.Combine(scenario.DataFolder, "server");
        Directory.CreateDirectory(ledgerFolder);
        using var disk = SmallDisk.Over(ledgerFolder);
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            OpenShop(game);
            string before = game.Settled();
            string filler = SmallDisk.Fill(ledgerFolder);
            game.Reports.Allow("database or disk is full");

            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            game.Press(game.Find<ShopOneGold>()!.Packs[0].Button_Get);
            SaidTheDiskIsFull(game, "a gold pack", game.WaitFor<BuyGoldSureUICtrl>().Button_Sure);

            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Talents]!);
            var talents = game.WaitFor<CardUICtrl>();
            game.WaitUntil(() => talents.bInitOver);
            SaidTheDiskIsFull(game, "a talent", talents.Button_Upgrade);

            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
            var welcome = Save.Mail.list.Single(mail => mail.IsHaveReward);
            var letter = OpenLetter(game, welcome);
            SaidTheDiskIsFull(game, "a letter", letter.Button_Get);
            Assert.Equal(before, game.Settled());

            File.Delete(filler);
            long gold = Save.GetGold();
            game.Press(letter.Button_Get);
            game.WaitFor<RewardSimpleUICtrl>();
            AgreeWithServer(game, "the letter once there is room");
            Assert.Equal(gold + welcome.m_nCoins, Save.GetGold());
        });
    }

    /// <summary>
    /// The ledger refuses a piece's level-up with 507 as it refuses a purchase: the player hears that the disk is full,
    /// not that the server is silent, the crash log keeps no fault of it, and the level-up goes through once there is room.
    /// </summary>
    [MountingFact]
    public void A_level_up_that_a_full_ledger_refuses_says_the_disk_is_full_and_is_no_fault()
    {
        using var scenario = new Scenario();
        string ledgerFolder = Path.Combine(scenario.DataFolder, "server");
        Directory.CreateDirectory(ledgerFolder);
        using var disk = SmallDisk.Over(ledgerFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            EquipmentStories.Credit(game, (WeaponScroll, 10));
            var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
            var window = EquipmentStories.OpenInfo(game, EquipmentStories.OpenPage(game), bow);
            string filler = SmallDisk.Fill(ledgerFolder);
            // The server's own log of the refusal; any fault that the game wrote of it would end the story.
            game.Reports.Allow("database or disk is full");

            SaidTheDiskIsFull(game, "a level-up", window.Button_Upgrade);
            Assert.Equal(1, bow.Level);

            File.Delete(filler);
            game.Press(window.Button_Upgrade);
            game.WaitUntil(() => bow.Level == 2, seconds: 20f, "the level-up once there is room");
        });
    }

    /// <summary>A full disk is to be expected: each report of it is a line that says why, and carries no stack.</summary>
    /// <summary>Fills the disk in a run, and loses the run up to its result. Answers the file that fills the disk.</summary>
    internal static string LoseTheRunOnAFullDisk(GameDriver game)
    {
        string filler = SmallDisk.Fill(App.DataFolder);
        game.Reports.Allow("could not be written");
        game.Reports.Allow("the disk is full");
        game.Reports.Allow("database or disk is full");
        game.Fall();
        game.Tap(Key.Escape);
        game.WatchResult();
        return filler;
    }

    private static void OneReport(string line) => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\dZ \[", line);

    /// <summary>Waits for the word that the disk is full, in place of the server's silence, and sees that nothing changed.</summary>
    private static void SaidTheDiskIsFull(GameDriver game, string what, Component button)
    {
        string before = Holdings.Now();
        game.Press(button);
        game.WaitUntil(
            () => IsShown(game, TextOf(ETips.Tips_DiskFull)),
            seconds: 20f,
            $"word of the full disk for {what}"
        );
        Assert.False(IsShown(game, TextOf(ETips.Tips_NetError)), $"the server is not blamed for {what}");
        Assert.Equal((what, before), (what, Holdings.Now()));
        // The next word must be the next refusal's.
        game.WaitUntil(() => !IsShown(game, TextOf(ETips.Tips_DiskFull)), seconds: 10f, "the word to fade");
    }

    private static MailInfoUICtrl OpenLetter(GameDriver game, CMailInfo mail)
    {
        game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
        var list = game.WaitFor<MailUICtrl>();
        game.Wait(seconds: 0.5f);
        game.Press(list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData == mail).Button_Open);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_MailInfo));
        return game.WaitFor<MailInfoUICtrl>();
    }

    /// <summary>Whether the word that the disk is full and the game keeps trying stands over every window.</summary>
    /// <param name="id">The words of another cause that keeps progress waiting.</param>
    internal static bool NoticeShown(GameDriver game, string id = nameof(ETips.Tips_DiskWaiting))
    {
        string words = Words(id);
        return game.FindAll<ZorText>()
            .Any(text =>
                text.Node.ActiveInHierarchy
                && text.text == words
                && text.Node.GetInParent<Canvas>() is { } canvas
                && canvas.Order > WindowUI.GetMaxOrder()
            );
    }

    private static string Words(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);
}
