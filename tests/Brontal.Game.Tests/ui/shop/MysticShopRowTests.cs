/*
 * Drives single shop rows without the shop window that would normally hold them. Shelf lays a bare
 * canvas over the open windows, UIResourceCreator puts a row on it, and Init fills the row from a
 * table entry or one built by hand. The tests then change the gold, call Buy or press the button,
 * and read the row's public parts. Rows are filled twice on purpose, since whatever the former
 * offer left behind would show after the second Init.
 */
namespace Brontal.Tests;

/// <summary>The rows of the two mystic shops: what an offer shows, when its price is red, and what a tap on it does.</summary>
public class MysticShopRowTests
{
    /// <summary>
    /// The null-forgiving mark checks nothing at run time: an id without an entry gives null, which
    /// fails where the offer is first read.
    /// </summary>
    private static Shop_MysticShop Offer(int id) => LocalModelManager.Instance.Shop_MysticShop.GetBeanById(id)!;

    /// <summary>
    /// Modify_Gold takes a change and not a total, so the difference is passed: with 120 held and
    /// 99 wanted it gets -21.
    /// </summary>
    private static void SetGold(long gold) => LocalSave.Instance.Modify_Gold(gold - LocalSave.Instance.GetGold());

    /// <summary>A canvas above the main screen, where a shop's window would hold its rows.</summary>
    private static Node Shelf()
    {
        var shelf = UIResourceCreator.Instance.GetFront();
        // One above the highest open window, so that no window covers the row and takes the
        // presses meant for it.
        shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
        return shelf;
    }

    private static bool IsRed(BlackItemOnectrl row) => row.mGoldCtrl.text.Color == row.mGoldCtrl.redColor;

    [Fact]
    public void A_reused_row_starts_unsold_and_its_price_turns_red_only_while_the_gold_is_short()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var gold = Offer(1);
            // One coin short is the closest case that must still be red; the exact price, set
            // further down, is the first that must not be.
            SetGold(gold.Price - 1);
            var row = UIResourceCreator.Instance.GetBlackShopOne(Shelf());
            row.Init(0, gold);
            Assert.True(IsRed(row), "a price above the gold is red");
            Assert.Equal($"x{gold.Price}", row.mGoldCtrl.text.text);
            Assert.Equal(new LocalSave.EquipOne { EquipID = gold.ProductId }.NameOnlyString, row.Text_Name.text);

            SetGold(gold.Price);
            // The row is told of the new gold by hand; the assertion after it reads the colour
            // that this call leaves.
            row.UpdateCurrency();
            Assert.False(IsRed(row), "the gold has risen to the price");

            row.Buy();
            Assert.True(row.bBuy && row.buyparent.Active && !row.notbuyparent.Active);
            var diamonds = Offer(4);
            // With no gold at all, a row that wrongly weighed the diamond price against gold would
            // turn red.
            SetGold(0);
            row.Init(2, diamonds);
            Assert.False(row.bBuy, "a new offer starts unsold");
            Assert.True(row.notbuyparent.Active && !row.buyparent.Active);
            Assert.Equal(2, row.mIndex);
            Assert.False(IsRed(row), "a diamond price is never red");
        });
    }

    [Fact]
    public void A_tap_buys_an_unsold_offer_once_and_a_sold_one_only_says_so()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var row = UIResourceCreator.Instance.GetBlackShopOne(Shelf());
            row.Init(0, Offer(1));
            var bought = new List<BlackItemOnectrl>();
            // A tap on an unsold row just calls this handler, which must call Buy itself. The list
            // records the calls, so a second sale would show as a second entry.
            row.OnClickButton = tapped =>
            {
                bought.Add(tapped);
                tapped.Buy();
            };
            game.Press(row.Button_Buy);
            // Long enough for the sold mark to come to rest at its full scale, which is checked
            // below.
            game.Wait(0.6f);
            Assert.Equal([row], bought);
            Assert.Equal(Vector3.One, row.Image_Buy.Node.LocalScale);

            // The row is sold by now, so this press must bypass the handler and raise the tip.
            game.Press(row.Button_Buy);
            Assert.Single(bought);
            string already = GameLogic.Hold.Language.GetLanguageByTID(nameof(ETips.Tips_AlreadyBuy));
            Assert.Contains(game.FindAll<TipsUICtrl>(), tip => tip.text1.text == already);
        });
    }

    [Fact]
    public void An_offer_of_a_missing_piece_is_reported_and_leaves_the_former_name()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var row = UIResourceCreator.Instance.GetBlackShopOne(Shelf());
            row.Init(0, Offer(1));
            string name = row.Text_Name.text;
            // Sold first, so that the unsold state checked at the end can come only from the
            // second Init, which must reset the row although the piece is missing.
            row.Buy();
            var missing = new Shop_MysticShop
            {
                ID = 77,
                ProductType = (int)PropType.eEquip,
                ProductId = 1099999,
                ProductNum = 1,
                PriceType = 1,
                Price = 5,
            };
            // The reward cell, filled first, reports the piece too.
            game.Reports.Allow($"EquipID:{missing.ProductId}");
            // The report names the offer's ID, 77, while the one allowed above names the
            // ProductId.
            game.Reports.Expect("Init Equip_equip:77 is null", () => row.Init(1, missing));
            Assert.Equal(name, row.Text_Name.text);
            Assert.False(row.bBuy);
            Assert.Equal(1, row.mIndex);
        });
    }

    [Fact]
    public void The_advert_shops_row_names_a_piece_plainly_and_a_currency_not_at_all()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            var row = UIResourceCreator.Instance.GetBlackAdShopOne(Shelf());
            // Taken before Init, to show that naming a piece leaves the label's colour alone.
            var colour = row.Text_Name.Color;
            var piece = Offer(1);
            row.Init(0, piece);
            Assert.Equal(new LocalSave.EquipOne { EquipID = piece.ProductId }.NameOnlyString, row.Text_Name.text);
            Assert.Equal(colour, row.Text_Name.Color);

            var gold = new Shop_MysticShop
            {
                ID = 78,
                ProductType = (int)PropType.eCurrency,
                ProductId = (int)CurrencyType.Gold,
                ProductNum = 300,
            };
            // The same row held a piece before, so the empty name shows that Init clears it; the
            // amount appears on the reward cell instead.
            row.Init(1, gold);
            Assert.Equal("", row.Text_Name.text);
            Assert.Equal("x300", row.Item.Text_Value.text);
        });
    }
}
