namespace Brontal.Tests;

/// <summary>
/// Letters after the server lost its folder, or had an older one put back: the game lists only letters newer than the
/// last it has seen, so none may come under an id that it has seen, and none may be paid twice or lost.
/// </summary>
public class LostLetterTests
{
    private const string Welcome = "Welcome to the lantern road";
    private const string SaltPans = "Salt on your boots";
    private const string Library = "A thank-you from the archivists";

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>
    /// A veteran of two chapters has seen five letters: the welcome, two announcements and one for each chapter. The
    /// whole server folder is lost; the account comes back from the save, and the next chapter's letter comes after the
    /// five. The welcome, held or taken, is paid once, and neither it nor an announcement comes again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_lost_server_folder_a_new_letter_is_shown_and_no_letter_is_paid_twice(bool welcomeTaken)
    {
        using var scenario = new Scenario();
        var (server, seen, held) = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            if (welcomeTaken)
                Assert.Equal(ClaimOutcome.Claimed, Collect(game, Welcome));
            game.WaitForServer();
            return (Path.GetDirectoryName(game.Process.Server.LedgerPath)!, Save.Mail.mLastMailID, Uncollected());
        });
        Assert.Equal(5u, seen);
        Assert.Equal(!welcomeTaken, held.Contains((1u, Welcome)));
        Directory.Delete(server, recursive: true);

        string settled = scenario.Play(game =>
        {
            game.LogIn();
            game.Press(game.WaitFor<PopWindowOneUICtrl>().Button_Sure);
            // Each letter held uncollected is still to collect, once.
            Assert.Equal(held, Uncollected());
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            Assert.Equal(ClaimOutcome.Claimed, Collect(game, SaltPans));
            Assert.Equal((gold + 800, diamonds + 30), (Save.GetGold(), Save.GetDiamond()));
            if (!welcomeTaken)
            {
                Assert.Equal(ClaimOutcome.Claimed, Collect(game, Welcome));
                Assert.Equal((gold + 1100, diamonds + 60), (Save.GetGold(), Save.GetDiamond()));
            }

            WinChapter(game, 3);
            var fresh = Assert.Single(Save.Mail.list, mail => mail.m_nMailID > seen);
            Assert.Equal(Library, fresh.m_strTitle);
            gold = Save.GetGold();
            CollectInTheWindow(game, Library);
            Assert.Equal(gold + 1200, Save.GetGold());

            // The welcome's id, asked for by hand, is refused as the welcome's own: taken, or no letter at all.
            var again = NetManager.GetItemPacket([], addequipmust: false, inittransid: true);
            (again.m_nPacketType, again.m_nExtraInfo) = (CReqItemPacket.eItemType.EMailType, 1);
            short refusal = welcomeTaken ? CCommonRespMsg.MSG_ARG_INVALID : CCommonRespMsg.MSG_OPERATE_DATA_EXIST;
            NetResponse? answer = null;
            game.Reports.Expect($"statecode:{refusal}", () => answer = game.Ask(again));
            Assert.Equal(refusal, answer?.ServerStatus?.m_nStatusCode);
            return game.Settled();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(settled, game.Settled());
            Assert.DoesNotContain(Save.Mail.list, mail => mail.m_nMailID > seen && mail.m_strTitle != Library);
            Assert.DoesNotContain(Save.Mail.list, mail => mail.m_strTitle is Welcome or SaltPans or Library);
        });
    }

    /// <summary>
    /// The server folder is copied after the first chapter; the second chapter's letter comes after the copy, and the
    /// player leaves it unopened. With the older folder put back, the letter is still in the mail window and pays once,
    /// and the next chapter's letter comes after it.
    /// </summary>
    [Fact]
    public void An_older_server_folder_put_back_leaves_the_letter_that_came_after_it_to_collect_once()
    {
        using var scenario = new Scenario();
        string server = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            game.WaitForServer();
            return Path.GetDirectoryName(game.Process.Server.LedgerPath)!;
        });
        var older = LostLedgerTests.CopyOf(server);
        uint seen = scenario.Play(game =>
        {
            game.LogIn();
            WinChapter(game, 2);
            Assert.Contains(Save.Mail.list, mail => mail is { m_strTitle: SaltPans, IsReaded: false });
            return Save.Mail.mLastMailID;
        });
        LostLedgerTests.PutBack(older, server);

        string settled = scenario.Play(game =>
        {
            game.LogIn();
            game.Press(game.WaitFor<PopWindowOneUICtrl>().Button_Sure);
            var letter = Assert.Single(Save.Mail.list, mail => mail.m_strTitle == SaltPans);
            Assert.Equal(seen, letter.m_nMailID);
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            CollectInTheWindow(game, SaltPans);
            Assert.Equal((gold + 800, diamonds + 30), (Save.GetGold(), Save.GetDiamond()));

            WinChapter(game, 3);
            var fresh = Assert.Single(Save.Mail.list, mail => mail.m_nMailID > seen);
            Assert.Equal(Library, fresh.m_strTitle);
            Assert.DoesNotContain(Save.Mail.list, mail => mail.m_strTitle == SaltPans);
            return game.Settled();
        });
        scenario.ThenLogInAgain(settled);
    }

    /// <summary>
    /// Reports a run to the last room of the chapter, and logs in again, which asks for the letters. The main screen
    /// opens afresh, as after a run, and opens what the chapter won.
    /// </summary>
    private static void WinChapter(GameDriver game, int chapter)
    {
        var report = NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, [], true);
        report.m_nExtraInfo = (uint)LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(chapter);
        game.Ask(report, SendType.eCache);
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        WindowUI.ReOpenMain();
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        game.WaitForServer();
        // The third chapter opens the storm chapters, whose greeting stands over the main screen.
        if (WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode))
        {
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the greeting to unfold");
            game.Press(greeting.Button_Close);
        }
    }

    /// <summary>The letters held with rewards still to collect, by id.</summary>
    private static (uint, string)[] Uncollected() =>
        [
            .. Save
                .Mail.list.Where(mail => mail is { IsHaveReward: true, IsGot: false })
                .Select(mail => (mail.m_nMailID, mail.m_strTitle))
                .Order(),
        ];

    private static ClaimOutcome? Collect(GameDriver game, string title)
    {
        var mail = Save.Mail.list.Single(mail => mail.m_strTitle == title);
        // As opening it does.
        Save.Mail.MailReaded(mail);
        ClaimOutcome? outcome = null;
        Claims.Live.CollectMail(mail, (collected, _) => outcome = collected);
        game.WaitUntil(() => outcome is not null, seconds: 10f, "the letter");
        return outcome;
    }

    /// <summary>Opens the letter from the mail window, and takes what it holds with its button.</summary>
    private static void CollectInTheWindow(GameDriver game, string title)
    {
        game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
        var list = game.WaitFor<MailUICtrl>();
        game.Wait(seconds: 0.5f);
        var row = list.Node.GetAllInChildren<MailOneCtrl>().Single(one => one.mData?.m_strTitle == title);
        game.Press(row.Button_Open);
        var letter = game.WaitFor<MailInfoUICtrl>();
        Assert.True(letter.Button_Get.Node.ActiveInHierarchy, "the letter can be collected");
        game.Press(letter.Button_Get);
        game.WaitFor<RewardSimpleUICtrl>();
        game.WaitForServer();
    }
}
