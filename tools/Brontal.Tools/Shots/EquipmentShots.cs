/*
 * Pictures the equipment page, the windows of single pieces and the mystic shop's offers, each
 * scenario from its own login. Saved data such as the bag, the gold or an opened system is set
 * before the interface that shows it is opened. The shop scenario builds its rows directly from
 * the offer table, first one at a time behind the purchase window, then three side by side on a
 * shelf.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The equipment page with a full bag, and the window of one piece.</summary>
public sealed class EquipmentShot : IShot
{
    /// <summary>
    /// Entries with a seven-digit id carry a count of 0, and the two with a five-digit id carry
    /// stacks of 12 and 3.
    /// </summary>
    private static readonly (int Id, int Level, int Count)[] Bag =
    [
        (1010102, 4, 0),
        (1020103, 1, 0),
        (1050101, 2, 0),
        (1050201, 1, 0),
        (1060101, 3, 0),
        (1010201, 1, 0),
        (1010301, 1, 0),
        (30101, 1, 12),
        (30102, 1, 3),
    ];

    public void Take(GameDriver game)
    {
        game.LogIn();
        var save = LocalSave.Instance;
        // Each entry gets a fresh unique id, so pieces stay distinct in the save even if two
        // entries share an EquipID.
        foreach (var (id, level, count) in Bag)
            save.mEquip.AddEquipInternal(
                new()
                {
                    UniqueID = Utils.GenerateUUID(),
                    EquipID = id,
                    Level = level,
                    Count = count,
                }
            );
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        game.Press(game.Find<MainDownCtrl>()!.buttons[1]!);
        game.Wait(2.5f);
        game.Snap("equip-page");
        var page = game.Find<CharUICtrl>()!;
        page.mScrollRectBase.VerticalPosition = 0f;
        game.Wait(0.5f);
        game.Snap("equip-page-bag");
        // Position 0 is the bottom of the list and 1 the top, so this brings the first item back
        // into view before it is pressed.
        page.mScrollRectBase.VerticalPosition = 1f;
        game.Wait(0.5f);
        game.Press(page.EquipItems[0].mButton);
        game.Wait(0.6f);
        game.Snap("equip-info");
        game.Tap(Key.Escape);
        game.Wait(0.4f);
        game.Press(page.EquipItems[^1].mButton);
        game.Wait(0.6f);
        game.Snap("equip-info-material");
    }
}

/// <summary>The window of one offer of the mystic shop, priced in gold and in diamonds, and the shop's rows one too dear and one sold.</summary>
public sealed class EquipBuyInfoShot : IShot
{
    private const int GoldOffer = 1;
    private const int DearOffer = 13;
    private const int DiamondOffer = 14;
    private const int PlayerGold = 950;
    private const float RowsApart = 240f;

    public void Take(GameDriver game)
    {
        game.LogIn();
        var save = LocalSave.Instance;
        // Modify_Gold takes a difference, not a total: a balance of 200 changes by 750 and one of
        // 1200 by -250, both ending at 950.
        save.Modify_Gold(PlayerGold - save.GetGold());
        var offers = LocalModelManager.Instance.Shop_MysticShop;
        Show(game, offers.GetBeanById(GoldOffer)!, "equip-buy-info");
        Show(game, offers.GetBeanById(DiamondOffer)!, "equip-buy-info-diamonds");
        ShowRows(
            game,
            [offers.GetBeanById(GoldOffer)!, offers.GetBeanById(DearOffer)!, offers.GetBeanById(DiamondOffer)!]
        );
    }

    private static void Show(GameDriver game, Shop_MysticShop offer, string name)
    {
        // The shop's own row stays out of sight, as it would behind the window.
        var row = UIResourceCreator.Instance.GetBlackShopOne(null);
        row.Init(0, offer);
        row.Node.Active = false;
        // The proxy hands the window its row and must be registered before the window is shown.
        // Its callback does nothing.
        Facade.Instance.RegisterProxy(new EquipBuyInfoProxy(new() { itemone = row, callback = _ => { } }));
        WindowUI.ShowWindow(WindowID.WindowID_EquipBuyInfo);
        game.Wait(0.6f);
        game.Snap(name);
        WindowUI.CloseWindow(WindowID.WindowID_EquipBuyInfo);
        game.Wait(0.4f);
    }

    private static void ShowRows(GameDriver game, Shop_MysticShop[] offers)
    {
        var shelf = UIResourceCreator.Instance.GetFront();
        // One above the highest window order, so that the shelf is drawn over whatever is open.
        shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
        // ToList makes the rows once. Left lazy, the query would create new rows each time it was
        // walked, and the ones set up below would not be the ones bought from.
        var rows = offers.Select(offer => UIResourceCreator.Instance.GetBlackShopOne(shelf)).ToList();
        foreach (var (index, row) in rows.Index())
        {
            row.Init(index, offers[index]);
            // With three offers the rows stand at -240, 0 and 240, centred on the shelf; another
            // count would sit off centre.
            row.RectNode.AnchoredPosition = new((index - 1) * RowsApart, 0f);
        }
        // The last row holds the diamond offer, and it is bought only after Init has given it that
        // offer.
        rows[^1].Buy();
        game.Wait(0.8f);
        game.Snap("mystic-shop-rows");
    }
}

/// <summary>The equipment page of a player past the room that opens the choice of heroes, with nothing over the slots.</summary>
public sealed class EquipmentLaterShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        // The system is opened in the save before the page is pressed, so the page is built with
        // it already open.
        LocalSave.Instance.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
        game.Wait(2.5f);
        game.Snap("equip-page-later");
    }
}
