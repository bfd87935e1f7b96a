/*
 * Lists the start-of-run potions and handles their purchase while the run is paused. InitUI builds
 * a row for each offer; a press on a row comes back to OnClickBuy, which checks the player's money
 * and sends the purchase. OnReply then either shows the server's error or calls the row's Buy,
 * which marks it sold and applies the potion.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The potion seller at the start of a run: up to two potions for gold or diamonds. A potion counts as bought, here and
/// in the record of the run, only once the server has taken its price.
/// </summary>
public sealed class EventFirstShopUICtrl : MediatorCtrlBase
{
    public const int MaxRows = 2;
    public const float RowPitch = 170f;

    private const int GoldPrice = 1;
    private const int DiamondPrice = 2;

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public Node itemsparent = null!;

    private readonly List<FirstItemOnectrl> mList = [];
    /// <summary>
    /// Bought flags by row index, read from the save on each opening and passed along with each
    /// purchase.
    /// </summary>
    private List<bool> goodbuy = [];

    public IReadOnlyList<FirstItemOnectrl> Rows => mList;

    public override void OnLanguageChange() => Text_Title.text = TextOf("初始商店标题");

    protected override void OnInit() => Button_Close.onClick = Button_Shadow.onClick = CloseUI;

    protected override void OnOpen()
    {
        GameLogic.SetPause(true);
        WindowUI.ShowCurrency();
        // Rows from an earlier opening must go first, or the new ones would be stacked on top of
        // them.
        foreach (var row in mList)
            row.Node.Destroy();
        mList.Clear();
        InitUI();
    }

    protected override void OnClose()
    {
        GameLogic.SetPause(false);
        WindowUI.CloseCurrency();
    }

    private void InitUI()
    {
        var rows = Tables.Shop_ReadyShop.GetAllBeans().Take(MaxRows).ToList();
        goodbuy = [.. Save.BattleIn_GetFirstShop()];
        // The saved list can be shorter than the shop, even empty; padding with false keeps
        // goodbuy[i] in range for each row.
        while (goodbuy.Count < MaxRows)
            goodbuy.Add(false);
        foreach (var (i, data) in rows.Index())
        {
            var row = UIResourceCreator.Instance.GetCompontent<FirstItemOnectrl>(
                FirstItemOnectrl.TemplatePath,
                itemsparent
            );
            row.Init(i, data, Battle.GetFirstShopBuy(i));
            row.OnClickButton = OnClickBuy;
            // This comes after Init, so the saved flag decides what the row shows, over the one
            // Init was given.
            row.SetBuy(goodbuy[i]);
            // Rows run downwards: the first at 0, the second at -170.
            row.RectNode.AnchoredPosition = new(0f, -RowPitch * i);
            mList.Add(row);
        }
    }

    public void OnClickBuy(FirstItemOnectrl row)
    {
        // Also guards the call made from the gold window's callback, since the row may have been
        // sold by then.
        if (row.mData is not { } offer || row.bBuy)
            return;
        Price price;
        switch (offer.PriceType)
        {
            case DiamondPrice:
                if (Save.GetDiamond() < offer.Price)
                {
                    TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
                    return;
                }
                price = Price.Diamonds(offer.Price);
                break;
            case GoldPrice:
                long gold = Save.GetGold();
                if (gold < offer.Price)
                {
                    // Asks only for what is missing: with a price of 500 and 320 gold, that is
                    // 180. The callback goes through the whole check again, so the gold is read
                    // afresh.
                    WindowUI.ShowGoldBuy(CoinExchangeSource.EFIRST_SHOP, offer.Price - gold, _ => OnClickBuy(row));
                    return;
                }
                price = Price.Gold(offer.Price);
                break;
            default:
                ShopPurchases.KeepStartPotion(row.mIndex, goodbuy);
                return;
        }
        // The row is left unsold here; only a successful reply marks it.
        ShopPurchases.Live.BuyStartPotion(row.mIndex, price, goodbuy, (_, reply) => OnReply(row, offer, reply));
    }

    private static void OnReply(FirstItemOnectrl row, Shop_ReadyShop offer, NetResponse reply)
    {
        bool gold = offer.PriceType == GoldPrice;
        if (!reply.IsSuccess)
        {
            // Without a word from the server the potion stays unsold, and nothing is said.
            if (reply.ServerStatus is { } status)
                TipsUIManager.Instance.ShowCode(status.m_unStatusCode, gold ? 1 : 2);
            return;
        }
        row.Buy();
    }

    private void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_EventFirstShop);
}
