/*
 * Tries purchases that must fail for three reasons: the save lacks the diamonds, the server knows
 * of fewer than the save, or the server is stopped. The holdings are noted once at the start, and
 * after each refusal they must be the same, with the right tip shown and no chest opened. The
 * order matters, because the later parts reuse the page and the chest found at the start, and a
 * last login confirms that the server agrees.
 */
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>A purchase of the shop that cannot be made takes nothing, and the player is told why.</summary>
public class ShopRefusalStories
{
    [Fact]
    public void Too_few_diamonds_here_or_on_the_server_or_no_server_at_all_take_nothing_and_say_why()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            var page = OpenShop(game);
            var storm = Box(page, Storm);
            string before = game.Settled();
            Assert.True(Save.GetDiamond() < storm.CurrentPrice, "a Storm chest is too dear for a newcomer");

            Refused(game, storm.Button_Get, ETips.Tips_DiamondNotEnough, before, "a Storm chest");
            // The refusal brings the list to its top, position 1, compared to two decimals.
            Assert.Equal(1f, page.mScrollRect.VerticalPosition, 2);
            Refused(game, Ten(page).Button_Open, ETips.Tips_DiamondNotEnough, before, "ten chests");
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            // The last pack on the shelf; pressing it opens a confirmation, and the refusal comes
            // from that window's button.
            game.Press(game.Find<ShopOneGold>()!.Packs[^1].Button_Get);
            Refused(
                game,
                game.WaitFor<BuyGoldSureUICtrl>().Button_Sure,
                ETips.Tips_DiamondNotEnoughBuy,
                before,
                "gold"
            );

            // Short of diamonds elsewhere, the player is shown the shop behind the window that asked.
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
            game.Wait(seconds: 1f);
            // A million gold is far beyond a newcomer's diamonds, so the exchange must refuse.
            WindowUI.ShowGoldBuy(CoinExchangeSource.ETALENT, 1_000_000, null);
            Refused(game, game.WaitFor<GoldBuyUICtrl>().Button_Buy, ETips.Tips_DiamondNotEnough, before, "much gold");
            game.Tap(Key.Escape);
            // The chest's button can be reached only when the shop page is in front, which shows
            // that the refusal turned the pages behind the window.
            game.WaitUntil(() => GameDriver.IsInReach(storm.Button_Get.Node), seconds: 5f, "the shop");

            // The save believes in diamonds that the server does not hold.
            Save.Modify_Diamond(storm.CurrentPrice, updateui: true);
            game.Reports.Allow($"statecode:{CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY}");
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Diamond!);
            game.Wait(seconds: 1.5f);
            game.Press(storm.Button_Get);
            game.WaitUntil(
                () => IsShown(game, TextOf(ETips.Tips_DiamondNotEnough)),
                seconds: 10f,
                "the server's refusal"
            );
            Assert.False(IsOpen(WindowID.WindowID_BoxOpenSingle));
            // The login brings back the server's count, which wipes out the invented diamonds and
            // makes the comparison with the start fair.
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());

            game.Process.Server.Stop();
            var wayfarer = Box(page, Wayfarer);
            game.Press(wayfarer.Button_Get);
            game.WaitUntil(
                () => IsShown(game, TextOf(ETips.Tips_NetError)),
                seconds: 20f,
                "word that the server is away"
            );
            // Read at once instead of through Settled, because there is no server to settle with.
            Assert.Equal(before, Holdings.Now());
            Assert.False(IsOpen(WindowID.WindowID_BoxOpenSingle));
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());
            return before;
        });
        scenario.ThenLogInAgain(holdings);
    }

    private static void Refused(GameDriver game, ButtonCtrl button, ETips tip, string before, string purchase)
    {
        // Two refusals can share a text, so a tip left from the last one would satisfy the wait
        // below before the button had done anything.
        game.WaitUntil(() => !ShownTips(game).Any(), seconds: 10f, "the last tip to go");
        game.Press(button);
        game.WaitUntil(() => IsShown(game, TextOf(tip)), seconds: 5f, $"the tip for {purchase}");
        // The purchase is paired with the holdings so that a failure names what was being bought.
        Assert.Equal((purchase, before), (purchase, game.Settled()));
        Assert.False(IsOpen(WindowID.WindowID_BoxOpenSingle) || IsOpen(WindowID.WindowID_BoxOpen));
    }

    private static IEnumerable<string> ShownTips(GameDriver game) =>
        game.FindAll<TipsUICtrl>().Where(tip => tip.Node.ActiveInHierarchy).Select(tip => tip.text1.text);
}
