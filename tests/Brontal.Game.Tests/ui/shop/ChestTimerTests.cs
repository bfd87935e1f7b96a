/*
 * Checks the timing and pricing of chests from three sides. Waits are tested by moving a chest's
 * start time in the save, or by reading the wait written in the choice window. The price sequence
 * is tested on a bare transfer, without a running game. The offer of another chest is tested by
 * handing the window made-up prices and counts through Offer, which reopens it each time so that
 * it reads the new proxy.
 */
using System.Text.RegularExpressions;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>How the chests count time, what their prices come to, and what the window offers next.</summary>
public class ChestTimerTests
{
    /// <summary>
    /// The wait in whole seconds, as the save's time stamps are compared in seconds.
    /// </summary>
    private static readonly long Period = (long)WayfarerWait.TotalSeconds;

    [Fact]
    public void A_chest_is_free_once_its_period_has_passed_by_the_server_s_clock_less_three_seconds_and_the_rest_is_lost()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(1);
            var wayfarer = Box(OpenShop(game), Wayfarer);
            long now = Utils.GetTimeStamp();

            // Leaves 30 seconds of the period to run. The countdown is expected to show 33,
            // because the clock it goes by is three seconds behind.
            Save.SetTimeBoxTime(Wayfarer, now - Period + 30);
            game.Step();
            Assert.Equal(0, Save.GetTimeBoxCount(Wayfarer));
            Assert.True(wayfarer.mCountDownCtrl.child.Active && wayfarer.NotFreeParent.Active);
            Assert.Contains(GameLogic.Hold.Language.GetCountDown(33), wayfarer.mCountDownCtrl.Text_Time.text);

            // Two and a half periods earn one opening, the most there can be, and the half is gone.
            Save.SetTimeBoxTime(Wayfarer, now - 5 * Period / 2);
            // One step lets the game turn the elapsed time into an opening and restart the count.
            game.Step();
            Assert.Equal(1, Save.GetTimeBoxCount(Wayfarer));
            // The new start is the present less three seconds, with one second's tolerance either
            // way. Had the spare half period been kept, the start would lie far earlier.
            Assert.InRange(Save.GetTimeBoxTime(Wayfarer), Utils.GetTimeStamp() - 4, Utils.GetTimeStamp() - 2);
            Assert.True(wayfarer.FreeParent.Active && !wayfarer.mCountDownCtrl.child.Active);
            Assert.Equal(1, game.Find<MainDownCtrl>()!.mReds[MainPages.Shop]!.Value);
        });
    }

    [Fact]
    public void The_choice_of_chests_shows_no_wait_before_the_chests_open_and_each_chest_s_own_wait_once_they_have()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            foreach (var choice in ChoiceOfChests(game))
            {
                Assert.False(choice.Text_FreeTime.Node.Active, $"a wait is shown: {choice.Text_FreeTime.text}");
                Assert.False(choice.Text_FreeGet.Node.Active, "a chest that no wait has earned is shown free");
                Assert.True(choice.mGoldCtrl.Node.Active, "the price is hidden");
            }

            // The waits begin only after the server has been told that the chests are open, so its
            // answer is awaited before the window is read again.
            Save.mGuideData.send_diamondbox_open();
            game.WaitForServer();
            foreach (var choice in ChoiceOfChests(game))
            {
                long wait = GameConfig.GetBoxChooseTime(choice.chooseType);
                Assert.True(choice.Text_FreeTime.Node.Active && choice.mGoldCtrl.Node.Active);
                var shown = Regex.Match(choice.Text_FreeTime.text, @"(\d+):(\d\d):(\d\d)");
                Assert.True(shown.Success, choice.Text_FreeTime.text);
                // Turns the shown time back into seconds: 1:02:03 gives 3600 + 120 + 3 = 3723.
                long left =
                    3600L * long.Parse(shown.Groups[1].Value)
                    + 60 * int.Parse(shown.Groups[2].Value)
                    + int.Parse(shown.Groups[3].Value);
                // Allows for up to ten seconds passing between the start of the wait and the
                // reading.
                Assert.InRange(left, wait - 10, wait);
            }
        });
    }

    private static List<BoxChooseButtonCtrl> ChoiceOfChests(GameDriver game)
    {
        // Closed and shown again so that the choices are read from a window opened in the current
        // state.
        WindowUI.CloseWindow(WindowID.WindowID_BoxChoose);
        game.Step();
        WindowUI.ShowWindow(WindowID.WindowID_BoxChoose);
        var window = game.WaitFor<BoxChooseUICtrl>();
        game.Wait(0.5f);
        Assert.Equal(2, window.mChoices.Count);
        return window.mChoices;
    }

    [Fact]
    public void Paid_openings_in_a_row_cost_each_price_in_turn_and_then_the_last_for_ever()
    {
        var transfer = new BoxOpenSingleProxy.Transfer { diamonds = [60, 80, 100] };
        transfer.ResetCount();
        // Five payments against three prices, so the last two run past the end of the list.
        int[] charged = [.. Enumerable.Range(0, 5).Select(_ => Paid(transfer))];
        Assert.Equal([60, 80, 100, 100, 100], charged);
        // Paying moves only the current price; the start price stays at the first entry.
        Assert.Equal(60, transfer.GetStartDiamond());
    }

    [Fact]
    public void The_offer_of_another_chest_shows_one_price_both_prices_or_the_chest_that_is_owned()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            // With a single price the current and the first are the same, so the second label must
            // stay hidden.
            var retry = Offer(game, [50], count: 1).mRetryCtrl;
            Assert.False(retry.mGoldOld.Node.Active);
            Assert.Equal(20f, retry.Text_RetryNotFree.RectNode.AnchoredPosition.Y);
            Assert.Equal("x50", retry.mGoldNow.text.text);
            // Kept to check that, when two prices are shown, the first stands at the height a lone
            // price has.
            float firstPriceHeight = retry.mGoldNow.RectNode.AnchoredPosition.Y;

            retry = Offer(game, [60, 80, 100], count: 1).mRetryCtrl;
            Assert.True(retry.mGoldOld.Node.Active && retry.notfreeparent.Active);
            // One opening is already counted, so the current price is the second entry, 80, beside
            // the first, 60.
            Assert.Equal(("x80", "x60"), (retry.mGoldNow.text.text, retry.mGoldOld.text.text));
            Assert.Equal(firstPriceHeight, retry.mGoldOld.RectNode.AnchoredPosition.Y);
            Assert.False(retry.mGoldOldStrike.ActiveInHierarchy, "a price that rises is not struck out as a saving");
            Assert.Equal(Text("shopui_buy_again_first"), retry.Text_RetryOld.text);

            retry = Offer(game, [100, 80], count: 1).mRetryCtrl;
            Assert.Equal(("x80", "x100"), (retry.mGoldNow.text.text, retry.mGoldOld.text.text));
            Assert.True(retry.mGoldOldStrike.ActiveInHierarchy, "a price that falls strikes out the first");
            Assert.Equal(Text("shopui_buy_again_was"), retry.Text_RetryOld.text);
            // The window stays open through the change. The expected text is looked up in German,
            // so the label must have been rewritten.
            GameLogic.Hold.Language.ChangeLanguage(LanguageManager.DE);
            Assert.Equal(Text("shopui_buy_again_was"), retry.Text_RetryOld.text);
            GameLogic.Hold.Language.ChangeLanguage(LanguageManager.EN);

            Credit(game, CurrencyType.DiamondBoxNormal, 1);
            // An owned chest takes the place of both prices.
            retry = Offer(game, [60, 80, 100], count: 2).mRetryCtrl;
            Assert.True(retry.extraparent.Active && !retry.notfreeparent.Active);
            Assert.Equal("1/1", retry.Text_Extra.text);
        });
    }

    /// <summary>
    /// Looks the text up in the language set at the time of the call.
    /// </summary>
    private static string Text(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);

    private static BoxOpenSingleUICtrl Offer(GameDriver game, int[] prices, int count)
    {
        WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
        var transfer = new BoxOpenSingleProxy.Transfer
        {
            boxtype = Wayfarer,
            data = Drop_DropModel.GetDropData("3,1010101,1"),
            diamonds = prices,
            count = count,
            retry_callback = _ => { },
        };
        Facade.Instance.RegisterProxy(new BoxOpenSingleProxy(transfer));
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenSingle);
        return WaitForOffer(game);
    }

    private static int Paid(BoxOpenSingleProxy.Transfer transfer)
    {
        // Read before the count goes up, since AddCount moves the transfer on to the next price.
        int price = transfer.GetCurrentDiamond();
        transfer.AddCount();
        return price;
    }
}
