/*
 * Plays one long purchase story in the shop and checks after each purchase that the save and the
 * server agree. Single chests go through Open, which compares the holdings before and after the
 * press; ten chests and a gold pack have their own helpers. The steps build on each other, because
 * the price of the next chest depends on the paid openings before it. The settled holdings at the
 * end are handed to a later login, which must find the same.
 */
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>The chests of the shop, opened through its own buttons against the game's server, which must then agree.</summary>
public class ChestStories
{
    private const int Diamonds = 3600;

    [Fact]
    public void Every_way_of_opening_a_chest_is_paid_once_and_a_new_login_changes_nothing_also_after_a_restart()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            CreditDiamonds(game, Diamonds);
            var page = OpenShop(game);
            var wayfarer = Box(page, Wayfarer);
            // The price steps for the player's current stage; the story walks through the first
            // three entries.
            int[] prices = LocalModelManager.Instance.Box_SilverNormalBox.Require(Save.mStage.CurrentStage).Price1;

            EarnAFreeWayfarer(game);
            var window = Open(game, wayfarer.Button_Get, wayfarer, price: 0, "a Wayfarer's chest for an ad");
            Assert.Equal(0, Save.GetTimeBoxCount(Wayfarer));
            // The free opening has not used up a price step, so the offer still starts at the
            // first price.
            Assert.Equal($"x{prices[0]}", window.mRetryCtrl.mGoldNow.text.text);

            Open(game, window.mRetryCtrl.Button_Retry, wayfarer, prices[0], "another at the first price");
            EarnAFreeWayfarer(game);
            // A free opening between two paid ones: the next paid one costs prices[1], so this one
            // did not move the price on.
            Open(game, window.mRetryCtrl.Button_Retry, wayfarer, price: 0, "another for an ad");
            window = Open(game, window.mRetryCtrl.Button_Retry, wayfarer, prices[1], "another at the next price");
            Assert.Equal($"x{prices[2]}", window.mRetryCtrl.mGoldNow.text.text);
            game.Press(window.Button_Close);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_BoxOpenSingle));

            // Storm chests take their prices from a table of their own.
            int storm = LocalModelManager.Instance.Box_SilverBox.Require(Save.mStage.CurrentStage).Price1[0];
            Open(game, Box(page, Storm).Button_Get, Box(page, Storm), storm, "a Storm chest");
            game.Press(game.Find<BoxOpenSingleUICtrl>()!.Button_Close);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_BoxOpenSingle));

            OpenTen(game, page);
            BuyAGoldPack(game);
            return game.Settled();
        });
        // Runs after the first play has ended, with the holdings it returned as the expected
        // state.
        scenario.ThenLogInAgain(holdings);
    }

    /// <summary>Opens one chest by a press, which takes its price and adds one thing to the save.</summary>
    private static BoxOpenSingleUICtrl Open(
        GameDriver game,
        ButtonCtrl button,
        ShopItemDiamondBoxBase box,
        int price,
        string action
    )
    {
        // Taken before the press, since everything below is measured against these values.
        var (diamonds, pieces, scrolls, last) = (Save.GetDiamond(), Pieces, ScrollCount, box.Transfer.data);
        game.Press(button);
        // The transfer receives new reward data when the chest is opened, so a change from the old
        // data marks the answer's arrival.
        game.WaitUntil(() => box.Transfer.data != last, seconds: 30f, action);
        var window = WaitForOffer(game);
        // The action stands on both sides only so that a failure names the step it happened in.
        Assert.Equal((action, diamonds - price), (action, Save.GetDiamond()));
        // The reward may be a piece or a stack of scrolls, so the two counts are added up before
        // comparing.
        Assert.True(Pieces + ScrollCount > pieces + scrolls, $"{action} gave something");
        AgreeWithServer(game, action);
        return window;
    }

    private static void OpenTen(GameDriver game, ShopUICtrl page)
    {
        var (diamonds, pieces, scrolls) = (Save.GetDiamond(), Pieces, ScrollCount);
        game.Press(Ten(page).Button_Open);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_BoxOpen), seconds: 20f, "ten chests");
        var window = game.WaitFor<BoxOpenUICtrl>();
        game.WaitUntil(() => window.IsDone, seconds: 15f, "the tenth reward");
        Assert.Equal(diamonds - GameConfig.diamond_large_ten_price, Save.GetDiamond());
        var rewards = Facade.Instance.RetrieveProxy(BoxOpenProxy.NAME)!.Data as BoxOpenProxy.Transfer;
        // A stacking reward adds its whole count, any other adds one piece. If three of ten
        // rewards are stacks of 2, 2 and 1, the save must gain 7 pieces and 5 scrolls.
        int stacked = rewards!.list.Where(one => one.Overlying).Sum(one => one.count);
        Assert.Equal(10, rewards.list.Count);
        Assert.Equal(
            (10 - rewards.list.Count(one => one.Overlying), stacked),
            (Pieces - pieces, ScrollCount - scrolls)
        );
        AgreeWithServer(game, "ten Storm chests");
        game.Press(window.mTapCloseCtrl.Button_Close!);
        game.WaitUntil(() => !IsOpen(WindowID.WindowID_BoxOpen));
    }

    /// <summary>The currency bar's gold leads to the packs; a pack is confirmed, then bought.</summary>
    private static void BuyAGoldPack(GameDriver game)
    {
        game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
        game.Wait(seconds: 1.5f);
        var pack = game.Find<ShopOneGold>()!.Packs[0];
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        game.Press(pack.Button_Get);
        game.Press(game.WaitFor<BuyGoldSureUICtrl>().Button_Sure);
        // Waits for any rise in gold; the exact amounts of gold and diamonds are compared
        // afterwards.
        game.WaitUntil(() => Save.GetGold() > gold, seconds: 10f, "the gold");
        Assert.Equal((gold + pack.GetGold(), diamonds - pack.GetDiamond()), (Save.GetGold(), Save.GetDiamond()));
        AgreeWithServer(game, "a gold pack");
    }

    /// <summary>
    /// Stacking items are summed by their count, not by their number of entries.
    /// </summary>
    private static int ScrollCount => Save.mEquip.list.Values.Where(item => item.Overlying).Sum(item => item.Count);
}
