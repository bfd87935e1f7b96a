/*
 * Opens the equipment page, the shop page and the one-shelf shop through WindowUI, over the main
 * screen instead of inside its pager. Each story logs in, shows its window, checks by sorting
 * order what lies over what, works the window by drags or presses, and closes it to see that the
 * main screen is left as it was. Pages of the same type can exist in the main screen too, so Alone
 * and Shop pick out the window by its back button.
 */
using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The main screen's pages as windows of their own, and the small shop of one shelf.</summary>
public class PageWindowStories
{
    /// <summary>
    /// Sixteen pieces, one of each: the equipment story waits for more than twelve cells and needs
    /// a list long enough to scroll.
    /// </summary>
    private static readonly (int Id, int Count)[] FullBag =
    [
        (1010102, 1),
        (1020103, 1),
        (1050101, 1),
        (1050201, 1),
        (1060101, 1),
        (1010201, 1),
        (1010301, 1),
        (1020201, 1),
        (1020301, 1),
        (1050301, 1),
        (1060201, 1),
        (1060301, 1),
        (1010202, 1),
        (1020202, 1),
        (1050202, 1),
        (1060202, 1),
    ];

    /// <summary>
    /// Reads the order through a null-forgiving mark, so it may be asked only about windows that
    /// have UI data.
    /// </summary>
    private static int Order(WindowID id) => WindowUI.GetUIData(id)!.order;

    [Fact]
    public void The_equipment_page_alone_scrolls_its_own_bag_wears_a_piece_and_closes_by_its_back_button() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, FullBag);
            // Marked as finished so that the equipment tutorial does not step in between the test
            // and the page.
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            WindowUI.ShowWindow(WindowID.WindowID_Char);
            // The pattern also fails on null, so this waits for the page to exist, to finish
            // opening and to have filled its bag.
            game.WaitUntil(() => Alone(game) is { bOpened: true, EquipItems.Count: > 12 }, seconds: 10f, "the bag");
            var page = Alone(game)!;
            Assert.True(Order(WindowID.WindowID_Char) > Order(WindowID.WindowID_Main));

            // No pager lies around the window's list, so every drag is the list's own.
            float top = page.mScrollRectBase.VerticalPosition;
            var middle = GameDriver.MiddleOf(page.mScrollRectBase.Node);
            // A position of 1 is the top of the list and an upward drag lowers it. The margin of
            // 0.05 keeps a mere tremor from counting as a scroll.
            game.Drag(middle, middle + new Vector2(0f, 400f), seconds: 0.6f);
            game.Wait(1f);
            Assert.True(page.mScrollRectBase.VerticalPosition < top - 0.05f, "the bag scrolled");
            // Back to the top, so that the first cells are in view again for the press that opens
            // a piece's window.
            page.mScrollRectBase.Goto(1f);
            game.Wait(0.5f);

            var piece = page.EquipItems.Select(cell => cell.equipdata!).First(one => !one.Overlying);
            var window = OpenInfo(game, page, piece);
            game.Press(window.Button_Wear);
            // Both conditions are needed: the piece may count as worn while the page is still
            // busy, before its slots can be relied on.
            game.WaitUntil(() => piece.IsWear && page.state == CharUICtrl.UIState.eNormal, seconds: 5f, "the piece on");
            Assert.Contains(page.mEquipBGList, slot => slot.equipdata == piece);

            game.Press(page.Button_Close);
            Assert.False(IsOpen(WindowID.WindowID_Char));
            Assert.True(ApplicationEvent.Instance.OnlyMain, "the main screen stands alone again");
        });

    [Fact]
    public void The_shop_page_alone_lies_under_the_lifted_currency_bar_and_gives_it_back_when_it_closes() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            // Closed so that the mail window cannot lie over the shop or take the Escape meant for
            // it.
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            // Opens the diamond chests for this account; the row asserted below depends on it,
            // hence the wait for the server before the window is shown.
            Save.mGuideData.send_diamondbox_open();
            game.WaitForServer();
            WindowUI.ShowWindow(WindowID.WindowID_Shop);
            game.WaitUntil(() => Shop(game) is { IsOpen: true }, seconds: 5f, "the shop window");
            var shop = Shop(game)!;
            game.Wait(0.6f);
            Assert.NotNull(shop.GetRow(ShopUICtrl.String_ShopOneDiamondBox));
            Assert.True(shop.GetRow(ShopUICtrl.String_ShopOneGold)!.Node.ActiveInHierarchy);
            Assert.True(Order(WindowID.WindowID_Currency) > Order(WindowID.WindowID_Shop), "the bar lies over it");

            float top = shop.mScrollRect.VerticalPosition;
            var middle = GameDriver.MiddleOf(shop.mScrollRect.Node);
            game.Drag(middle, middle + new Vector2(0f, 400f), seconds: 0.6f);
            game.Wait(1f);
            Assert.True(shop.mScrollRect.VerticalPosition < top - 0.05f, "the rows scrolled");

            // Escape must close the shop alone. The bar has to stay open and still lie above the
            // main screen, which the three assertions check in turn.
            game.Tap(Key.Escape);
            Assert.False(IsOpen(WindowID.WindowID_Shop));
            Assert.True(IsOpen(WindowID.WindowID_Currency), "the main screen keeps its bar");
            Assert.True(Order(WindowID.WindowID_Currency) > Order(WindowID.WindowID_Main));
        });

    [Fact]
    public void The_small_shop_shows_the_diamond_shelf_tells_its_opener_once_that_it_closed_and_without_a_shelf_lets_go() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            // Counts the calls of the close callback, since a flag could not tell one call from
            // two.
            int closed = 0;
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond, () => closed++);
            var single = game.WaitFor<ShopSingleUICtrl>();
            game.Wait(0.6f);
            // IsType demands exactly this type, so it proves which shelf eDiamond selects, and
            // gives typed access to its boxes.
            var shelf = Assert.IsType<ShopOneDiamondBox>(single.mRow);
            Assert.True(shelf.Node.ActiveInHierarchy && shelf.mList.All(box => box.Node.ActiveInHierarchy));
            Assert.True(
                IsOpen(WindowID.WindowID_Currency)
                    && Order(WindowID.WindowID_Currency) > Order(WindowID.WindowID_ShopSingle)
            );
            // The shop's general update reaches this window too, and must not hide the shelf it is
            // showing.
            Facade.Instance.SendNotification(NotifyConst.ShopUI.Update);
            Assert.True(shelf.Node.ActiveInHierarchy);

            game.Press(single.Button_Close);
            game.Wait(0.3f);
            Assert.Equal(1, closed);
            Assert.False(IsOpen(WindowID.WindowID_ShopSingle));

            // The proxy carries what to show and whom to tell. With it gone, opening the window
            // must report the lack and close again, without calling the former opener: the count
            // stays at 1.
            Facade.Instance.RemoveProxy(ShopSingleProxy.NAME);
            game.Reports.Expect(
                $"OnOpen {ShopSingleProxy.NAME} is null",
                () => WindowUI.ShowWindow(WindowID.WindowID_ShopSingle)
            );
            game.Wait(0.3f);
            Assert.False(IsOpen(WindowID.WindowID_ShopSingle));
            Assert.Equal(1, closed);
            Assert.True(ApplicationEvent.Instance.OnlyMain, "nothing holds the player");
        });

    /// <summary>The equipment page that is a window of its own: the one with a back button.</summary>
    private static CharUICtrl? Alone(GameDriver game) =>
        game.FindAll<CharUICtrl>().FirstOrDefault(page => page.Button_Close.Node.ActiveInHierarchy);

    /// <summary>
    /// Here the back button is null on a page that is no window, whereas Alone finds one on every
    /// equipment page and asks whether it is active.
    /// </summary>
    private static ShopUICtrl? Shop(GameDriver game) =>
        game.FindAll<ShopUICtrl>().FirstOrDefault(page => page.Button_Close != null);
}
