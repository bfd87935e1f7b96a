/*
 * Opens the purchase window for one shop offer, once with an offer and once without. The window
 * takes its offer and its buy callback from EquipBuyInfoProxy, so the proxy has to be registered
 * before ShowWindow. The first test compares the texts with the tables and then buys; the second
 * opens the window with no proxy registered and expects one report and an empty window that still
 * closes.
 */
namespace Brontal.Tests;

/// <summary>The window of one mystic shop offer: what it shows of the piece, and that buying closes it first.</summary>
public class EquipBuyInfoTests
{
    private const int DiamondOffer = 4;

    [Fact]
    public void The_window_shows_the_offer_at_its_first_level_and_closes_before_the_shop_buys()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var offer = LocalModelManager.Instance.Shop_MysticShop.GetBeanById(DiamondOffer)!;
            var row = UIResourceCreator.Instance.GetBlackShopOne(null);
            row.Init(0, offer);
            // The row serves only as the offer's source and as the object the callback must hand
            // back, so it is kept out of sight.
            row.Node.Active = false;
            var bought = new List<(BlackItemOnectrl Row, bool WindowOpen)>();
            Facade.Instance.RegisterProxy(
                new EquipBuyInfoProxy(
                    new()
                    {
                        itemone = row,
                        callback = tapped =>
                            bought.Add((tapped, WindowUI.IsWindowOpened(WindowID.WindowID_EquipBuyInfo))),
                    }
                )
            );
            WindowUI.ShowWindow(WindowID.WindowID_EquipBuyInfo);
            var window = game.WaitFor<EquipBuyInfoUICtrl>();
            game.Wait(0.6f);

            // A piece with nothing but its id set stands for the offer at its starting level.
            var piece = new LocalSave.EquipOne { EquipID = offer.ProductId };
            Assert.Equal(piece.NameString, window.Text_SkillName.text);
            Assert.Equal($"x{offer.Price}", window.mGoldTextCtrl.text.text);
            Assert.False(window.itemone.mGoldCtrl.Node.Active, "the window's copy of the row hides its price");
            Assert.False(window.itemone.Button_Buy.Enabled);
            var tables = LocalModelManager.Instance.Equip_equip;
            // Base attributes come first, then the additional ones, in the order the rows must
            // show them.
            string[] expected =
            [
                .. tables.GetEquipShowAttrs(piece).Select(shown => shown.ToString()),
                .. tables.GetEquipShowAddAttributes(piece),
            ];
            Assert.Equal(expected, window.AttributeRows.Select(text => text.text));
            var ys = window.AttributeRows.Select(text => text.RectNode.AnchoredPosition.Y).ToList();
            Assert.Equal(0f, ys[0]);
            // Each row hangs below the one before by that row's text height: with a height of 30,
            // the tops would stand at 0 and -30.
            Assert.Equal(ys[0] - window.AttributeRows[0].PreferredHeight, ys[1], 0.01f);

            game.Press(window.Button_Buy);
            // Exactly one call, with the very row that was offered, and the window already closed.
            Assert.Equal([(row, false)], bought);
        });
    }

    [Fact]
    public void Opened_without_an_offer_the_window_stays_empty_and_its_button_only_closes_it()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            // The report about the missing proxy is expected while this action runs, so the
            // opening and the wait are both inside it.
            game.Reports.Expect(
                $"OnOpen {EquipBuyInfoProxy.NAME} is null",
                () =>
                {
                    WindowUI.ShowWindow(WindowID.WindowID_EquipBuyInfo);
                    game.Wait(0.6f);
                }
            );
            var window = game.WaitFor<EquipBuyInfoUICtrl>();
            Assert.Null(window.mEquipData);
            Assert.Empty(window.AttributeRows);
            // With no offer there is nothing to buy, and the same button must still close the
            // window.
            game.Press(window.Button_Buy);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_EquipBuyInfo));
        });
    }
}
