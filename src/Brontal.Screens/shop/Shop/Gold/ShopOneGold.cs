using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The shop's row of three gold packs. A pack holds 8, 24 or 72 hours of the idle harvest, so the packs grow with that
/// talent; one is bought after a confirmation, through the server's exchange of diamonds for gold.
/// </summary>
public sealed class ShopOneGold : ShopOneBase
{
    /// <summary>From one pack's middle to the next.</summary>
    public const float itemwidth = 235f;

    public ZorText Text_Title = null!;
    public Node goldparent = null!;

    private readonly List<ShopItemGold> mList = [];
    private LocalSceneObjectPool? mPool;

    public IReadOnlyList<ShopItemGold> Packs => mList;

    public override void OnInit()
    {
        mPool!.Collect<ShopItemGold>();
        mList.Clear();
        Text_Title.text = TextOf("商店_金币标题");
        for (int index = 0; index < Shop_ShopModel.GoldPackCount; index++)
        {
            var pack = mPool.DeQueue<ShopItemGold>();
            pack.Node.SetParentNormal(goldparent);
            pack.RectNode.AnchoredPosition = new(index * itemwidth - itemwidth, 0f);
            pack.Init(index);
            pack.OnClickButton = OnOpenWindowSure;
            mList.Add(pack);
        }
    }

    public override void OnLanguageChange() => OnInit();

    public override void UpdateNet() { }

    public override void OnDeinit() { }

    /// <summary>A pack was tapped: the player confirms it first.</summary>
    public void OnOpenWindowSure(int index, ShopItemGold item)
    {
        Facade.Instance.RegisterProxy(new BuyGoldSureProxy(new(index, item, (pack, _) => OnClickGold(pack, item))));
        WindowUI.ShowWindow(WindowID.WindowID_BuyGoldSure);
    }

    /// <summary>The confirmed purchase. The server's reply sets both balances.</summary>
    public void OnClickGold(int index, ShopItemGold item)
    {
        int diamond = item.GetDiamond();
        if (Save.GetDiamond() < diamond)
        {
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnoughBuy);
            Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop);
            return;
        }
        int gold = item.GetGold();
        // Without the harvest a pack holds nothing, and is not worth a single diamond.
        if (gold <= 0)
        {
            TipsUIManager.Instance.Show(TextOf("shopui_gold_needharvest"));
            return;
        }
        ShopPurchases.Live.BuyGold(gold, diamond, (bought, _) => OnBought(bought, index, item, gold, diamond));
    }

    protected override void OnAwake()
    {
        if (mPool != null)
            return;
        mPool = LocalSceneObjectPool.Create(Node);
        var template = ResourceManager.Load(ShopItemGold.TemplatePath)!;
        mPool.CreateCache<ShopItemGold>(template);
    }

    private static void OnBought(PurchaseOutcome bought, int index, ShopItemGold item, int gold, int diamond)
    {
        if (!bought.Bought)
        {
            if (bought.Refusal is { } status)
                TipsUIManager.Instance.ShowCode(status.m_nStatusCode, (int)CurrencyType.Diamond);
            return;
        }
        if (bought.Gained)
        {
            if (item != null && item.Node.ActiveInHierarchy)
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold, item.Node.Position);
            else
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
        }
        SdkManager.send_event_shop($"Gold{index + 1}", gold, diamond, 0, 0);
    }
}
