/*
 * Follows letters from the mail list into the letter's window and on to their collection, checking
 * what the windows show against Save and the server's answers. Most stories log in, open the list
 * from the main screen's mail button and wait half a second before they read or press its rows;
 * OpenWelcome does this for the letter that carries a reward. Where a collection must happen
 * behind the windows' back, a story sends its packet with game.Ask. Errors that a story provokes
 * are wrapped in Reports.Expect. The layout stories compare world rectangles, some of them through
 * Inside.
 */
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>The letters of the game's server, read and collected through the mail windows.</summary>
public class MailStories
{
    [Fact]
    public void A_letter_is_read_and_collected_once_and_a_new_login_changes_nothing_also_after_a_restart()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            var letter = OpenWelcome(game);
            Assert.True(letter.Button_Get.Node.ActiveInHierarchy);
            game.Press(letter.Button_Get);
            game.WaitFor<RewardSimpleUICtrl>();

            // The letter brings 300 gold: a save that has not collected it holds 100, as the story
            // of the refused letter shows.
            Assert.Equal((400, 130), (Save.GetGold(), Save.GetDiamond()));
            Assert.False(IsOpen(WindowID.WindowID_MailInfo));
            Assert.DoesNotContain(Save.Mail.list, mail => mail.IsHaveReward);
            // The two letters still counted carry no reward, so the count covers more than
            // uncollected rewards.
            Assert.Equal(2, Save.Mail.GetRedCount());
            AgreeWithServer(game, "collecting the welcome");
            return game.Settled();
        });
        // The holdings settled at the end of the first play are handed on as the state that the
        // new login must find again.
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void A_letter_shows_its_close_button_and_its_rewards_whole() =>
        Scenario.Run(game =>
        {
            var letter = OpenWelcome(game);
            game.Wait(0.5f);
            var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
            var close = ((RectNode)letter.Button_Close.Node).WorldRect;
            Assert.True(Inside(close, screen), $"the close button {close} runs off the screen {screen}");
            var view = letter.mScrollReward.RectNode.WorldRect;
            // Only active cells are measured, since hidden ones are not drawn and their place says
            // nothing.
            var cells = letter
                .rewardcontent.GetAllInChildren<PropOneEquip>()
                .FindAll(cell => cell.Node.ActiveInHierarchy);
            // Without a cell the loop below would pass without checking anything.
            Assert.NotEmpty(cells);
            foreach (var cell in cells)
            {
                var drawn = cell.RectNode.WorldRect;
                Assert.True(Inside(drawn, view), $"a reward {drawn} is cut by the edge of its row {view}");
            }
        });

    [Fact]
    public void A_letter_collected_elsewhere_is_refused_and_leaves_both_lists()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            var letter = OpenWelcome(game);
            // Single also states a precondition: exactly one letter carries a reward.
            var welcome = Save.Mail.list.Single(mail => mail.IsHaveReward);
            // The packet holds no items; its type and the letter's number tell the server which
            // reward is meant.
            var elsewhere = NetManager.GetItemPacket([], addequipmust: false, inittransid: true);
            (elsewhere.m_nPacketType, elsewhere.m_nExtraInfo) = (CReqItemPacket.eItemType.EMailType, welcome.m_nMailID);
            // The server books this collection while the open window still offers the letter,
            // which sets up the refusal below.
            Assert.True(game.Ask(elsewhere).IsSuccess);
            var button = game.Find<MainUIMailCtrl>()!;

            // The wait for the server belongs inside the expectation, because the refusal is
            // reported only when the reply arrives, after the press.
            game.Reports.Expect(
                "statecode:19",
                () =>
                {
                    game.Press(letter.Button_Get);
                    game.WaitForServer();
                }
            );

            Assert.True(IsShown(game, TextOf(ETips.Tips_MailAlreadyGot)));
            Assert.True(IsOpen(WindowID.WindowID_MailInfo), "the letter stays open");
            Assert.DoesNotContain(Save.Mail.list, mail => mail.m_nMailID == welcome.m_nMailID);
            var rows = game.Find<MailUICtrl>()!.mInfinity.Node.GetAllInChildren<MailOneCtrl>();
            // Hidden rows are passed over, since one may still hold the letter it last showed.
            Assert.DoesNotContain(rows, row => row.Node.ActiveInHierarchy && row.mData == welcome);
            Assert.Equal(Save.Mail.GetRedCount(), button.mRedCtrl.Value);
            // The gold is 100 and not 400: neither the packet sent directly nor the refused press
            // has added the reward to this save.
            Assert.Equal(100, Save.GetGold());
            return "";
        });
    }

    [Fact]
    public void A_letter_whose_collection_was_booked_but_never_answered_is_gone_after_a_restart_and_its_reward_counted_once()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var welcome = Save.Mail.list.Single(mail => mail.IsHaveReward);
            // The game ends between the server's booking and its reply.
            var collect = NetManager.GetItemPacket([], addequipmust: false, inittransid: true);
            (collect.m_nPacketType, collect.m_nExtraInfo) = (CReqItemPacket.eItemType.EMailType, welcome.m_nMailID);
            // Only the answer's success is looked at, and the play ends here, so no mail window
            // takes part in this collection.
            Assert.True(game.Ask(collect).IsSuccess);
        });
        scenario.Play(game =>
        {
            game.LogIn();
            // The save is read only after the server's answers are in, as the booked reward has to
            // come from there.
            game.WaitForServer();
            Assert.DoesNotContain(Save.Mail.list, mail => mail.IsHaveReward);
            // The same sums as after an ordinary collection. A reward counted twice would show 700
            // gold, one that was lost 100.
            Assert.Equal((400, 130), (Save.GetGold(), Save.GetDiamond()));
            Assert.Equal(Save.Mail.GetRedCount(), game.Find<MainUIMailCtrl>()!.mRedCtrl.Value);
        });
    }

    [Fact]
    public void A_letter_opened_without_its_arguments_closes_and_pops_up_nothing_after_it() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var announcement = Save.Mail.list.First(mail => !mail.IsHaveReward);
            // The window is first opened properly, as from the main screen, and closed again. Only
            // then is the proxy removed, so the second opening finds no arguments although an
            // earlier one had them.
            Facade.Instance.RegisterProxy(
                new MailInfoProxy(new() { data = announcement, poptype = MailInfoProxy.EMailPopType.eMain })
            );
            WindowUI.ShowWindow(WindowID.WindowID_MailInfo);
            game.WaitFor<MailInfoUICtrl>();
            game.Tap(Key.Escape);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_MailInfo));
            Facade.Instance.RemoveProxy(MailInfoProxy.NAME);

            game.Reports.Expect(
                "MailInfoProxy is null.",
                () =>
                {
                    WindowUI.ShowWindow(WindowID.WindowID_MailInfo);
                    game.Step(5);
                }
            );
            Assert.False(IsOpen(WindowID.WindowID_MailInfo));
            // A letter that follows another would need some frames to appear, so the check is
            // repeated after 30 more.
            game.Step(30);
            Assert.False(IsOpen(WindowID.WindowID_MailInfo), "no letter followed the one that never opened");
        });

    [Fact]
    public void A_letter_stamped_ahead_of_the_clock_reads_as_just_sent_in_the_list_and_in_the_letter() =>
        Scenario.Run(game =>
        {
            const int Ahead = 48;
            game.LogIn();
            // As a letter sent while the save's clock stood ahead of this computer's.
            var letter = Save.Mail.list.First(mail => !mail.IsHaveReward);
            // The time is changed before the list opens, so that the row is filled from it. The
            // letter's age is then negative, about -48.
            letter.m_i64PubTime = (ulong)(Utils.GetTimeStamp() + Ahead);
            // The expected text is the one for a count of 0, so a negative age must read like an
            // age of nothing.
            string justSent = GameLogic.Hold.Language.GetCountedByTID("几秒前", 0);

            game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(seconds: 0.5f);
            var row = list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData == letter);
            Assert.Equal(justSent, row.Text_Time.text);
            game.Press(row.Button_Open);
            var detail = game.WaitFor<MailInfoUICtrl>();
            Assert.Equal(justSent, detail.Text_Time.text);
        });

    /// <summary>Logs in and opens the welcome from the mail list.</summary>
    [Fact]
    public void The_titles_of_the_mail_list_are_all_drawn_at_one_size_however_long_each_is() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(seconds: 0.5f);
            var titles = list
                .mInfinity.Node.GetAllInChildren<MailOneCtrl>()
                .Where(row => row.Node.ActiveInHierarchy)
                .Select(row => row.Text_Name)
                .ToList();
            // Equal sizes would prove little if the titles were equally long, so differing lengths
            // are required first.
            Assert.True(titles.Select(title => title.text.Length).Distinct().Count() > 1, "titles of other lengths");
            // The size compared is the one after fitting, so a single title shrunk to fit its
            // place fails the story.
            Assert.Single(titles.Select(title => title.FittedFontSize).Distinct());
            Assert.All(titles, title => Assert.False(title.Overflows, title.text));
        });

    [Fact]
    public void The_start_of_each_letter_in_the_list_reads_whole_above_the_lip_of_its_card() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
            var list = game.WaitFor<MailUICtrl>();
            game.Wait(seconds: 0.5f);
            var rows = list
                .mInfinity.Node.GetAllInChildren<MailOneCtrl>()
                .FindAll(row => row.Node.ActiveInHierarchy && row.mData is not null);
            // At least one start must fill three lines, or the tallest case would go unchecked.
            Assert.Contains(rows, row => row.Text_Info.LineCount == 3);
            foreach (var row in rows)
            {
                var card = row.Button_Open.RectNode.WorldRect;
                // Measures the text as drawn and not the label's box, which may be larger than its
                // letters.
                var start = DrawnText.Of(row.Text_Info);
                Assert.False(
                    row.Text_Info.Overflows,
                    $"the start of \"{row.mData!.m_strTitle}\" spills out of its place"
                );
                // Y grows upwards, so Min.Y is the lower edge; the lip's height is added there,
                // and the text has to stay above that line.
                Assert.True(
                    start.Min.Y >= card.Min.Y + Kit.CardLip && start.Max.Y <= card.Max.Y,
                    $"the start of \"{row.mData.m_strTitle}\" spans {start.Min.Y:0} to {start.Max.Y:0}, and its card's face "
                        + $"{card.Min.Y + Kit.CardLip:0} to {card.Max.Y:0}"
                );
            }
        });

    /// <summary>
    /// A veteran's long list of letters, scrolled to its foot in the real window: its last row comes clear of the Back
    /// button in the corner, and stands whole in the list.
    /// </summary>
    [Fact]
    public void The_last_letter_of_a_long_list_scrolls_clear_of_the_back_button() =>
        Scenario.Run(game =>
        {
            game.WindowSize = (1280, 1024);
            game.LogInAsVeteranOf(11);
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            // The letters arrive after the login, so the list is opened only once more than six
            // are there.
            game.WaitUntil(() => Save.Mail.list.Count > 6, seconds: 10f, "the letters of eleven islands");
            var window = game.Open<MailUICtrl>(WindowID.WindowID_Mail);
            var list = window.mInfinity.infinity.scrollRect;
            // A list that fits its view could not scroll, and the checks below would then say
            // nothing about its foot.
            Assert.True(list.Content.Size.Y > list.RectNode.Size.Y, "the list is longer than its view");
            var view = list.RectNode.WorldRect;
            // The finger moves up by a whole view's height, which draws the foot of the list into
            // view; the wait afterwards lets the scrolling come to rest before anything is
            // measured.
            game.Drag(view.Center, view.Center + new Vector2(0f, view.Height), seconds: 0.5f);
            game.Wait(2f);
            game.Snap("mail-list-foot");
            var last = Save.Mail.list[^1];
            // Single fails both when the last letter has no visible row and when two rows show it.
            var row = window
                .Node.GetAllInChildren<MailOneCtrl>()
                .Single(one => one.mData == last && one.Node.ActiveInHierarchy);
            var drawn = row.RectNode.WorldRect;
            var back = ((RectNode)window.Button_Close.Node).WorldRect;
            Assert.False(drawn.Overlaps(back), $"the last letter at {drawn} lies under the Back button at {back}");
            Assert.True(Inside(drawn, view), $"the last letter at {drawn} is cut by the list at {view}");
        });

    /// <summary>
    /// Allows half a unit on each side for rounding: against an edge at 100, a part that ends at
    /// 100.4 is inside and one that ends at 100.6 is not.
    /// </summary>
    private static bool Inside(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X - 0.5f
        && part.Min.Y >= whole.Min.Y - 0.5f
        && part.Max.X <= whole.Max.X + 0.5f
        && part.Max.Y <= whole.Max.Y + 0.5f;

    /// <summary>
    /// Expects a game that is not logged in yet, and returns the window of the first letter with a
    /// reward.
    /// </summary>
    private static MailInfoUICtrl OpenWelcome(GameDriver game)
    {
        game.LogIn();
        game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
        var list = game.WaitFor<MailUICtrl>();
        game.Wait(seconds: 0.5f);
        // The pattern also passes over rows that hold no letter, whose mData is null.
        var row = list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData is { IsHaveReward: true });
        game.Press(row.Button_Open);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_MailInfo));
        return game.WaitFor<MailInfoUICtrl>();
    }
}
