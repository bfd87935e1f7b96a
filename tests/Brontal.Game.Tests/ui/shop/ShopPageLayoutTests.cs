/*
 * Scrolls the shop down to its gold row and compares world rectangles, whose Y grows upwards, to
 * see that the list's view ends below the currency buttons and still reaches the bottom of the
 * screen.
 */
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>How the shop page's list sits on the screen with the currency bar over it.</summary>
public class ShopPageLayoutTests
{
    [Fact]
    public void A_scrolled_shop_list_is_cut_off_at_the_currency_bar_so_that_no_row_slides_under_its_pills() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var page = OpenShop(game);
            // Jumps without the animation; Goto returns whether it found the row.
            Assert.True(page.Goto(ShopUICtrl.String_ShopOneGold, play: false));
            game.Wait(seconds: 0.5f);

            var bar = game.Find<CurrencyUICtrl>()!;
            var pills = new[] { bar.Button_Key, bar.Button_Gold, bar.Button_Diamond };
            // The lowest bottom edge of the three, so the strictest limit for the list.
            float pillsBottom = pills.Min(pill => pill!.RectNode.WorldRect.Min.Y);
            var view = page.mScrollRect.RectNode.WorldRect;
            var chest = Box(page, Wayfarer).RectNode.WorldRect;
            // A precondition: had the chests not reached the bar, the list would not be scrolled
            // far enough for the cut to matter.
            Assert.True(
                chest.Max.Y > pillsBottom,
                $"the chests' row, up to {chest.Max.Y:0}, has scrolled up to the bar"
            );
            Assert.True(
                view.Max.Y <= pillsBottom,
                $"the list shows up to {view.Max.Y:0}, over the pills, which reach down to {pillsBottom:0}"
            );
            Assert.True(view.Min.Y <= 0f, $"the list stops at {view.Min.Y:0}, above the screen's bottom");
        });
}
