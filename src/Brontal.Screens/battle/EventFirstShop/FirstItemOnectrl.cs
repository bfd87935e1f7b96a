/*
 * Draws one potion offer and applies the potion once it is paid for. The row doesn't handle money:
 * a press goes out through a callback to the shop's window, which calls Buy after the server has
 * accepted the price. Buy then marks the sale, finds the item whose effect counts, applies its
 * attributes to the hero and records it in the save.
 */
using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>One potion of the start-of-run shop: its drawing, what it does, and its price or a bought mark.</summary>
public sealed class FirstItemOnectrl : Component
{
    /// <summary>A potion whose effect is drawn from others, by "weight,id" pairs.</summary>
    public const int DrawnEffect = 2;

    /// <summary>
    /// The item's EffectArgs are themselves the attributes to apply, with no draw in between.
    /// </summary>
    private const int OwnEffect = 1;

    public Image Image_Icon = null!;
    public ZorText Text_Name = null!;
    public ZorText Text_Content = null!;
    public ButtonCtrl Button_Buy = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public Node buyparent = null!;
    public ZorText Text_Bought = null!;

    /// <summary>The purchase, set by the shop's window.</summary>
    public Action<FirstItemOnectrl>? OnClickBuy;

    public int mIndex { get; private set; }
    public Shop_ReadyShop? mData { get; private set; }
    public bool bBuy { get; private set; }

    public void Init(int index, Shop_ReadyShop data, bool bought)
    {
        (mIndex, mData) = (index, data);
        Text_Name.text = TextOf($"药水名称{data.ProductId}");
        Text_Content.text = TextOf($"药水效果描述{data.ProductId}");
        // Without a sprite for this product, the picture already in the row stays.
        Image_Icon.Sprite = SpriteManager.GetBattle($"ShopStart_{data.ProductId}") ?? Image_Icon.Sprite;
        if (
            Tables.Shop_item.GetBeanById(data.ProductId) is { } item
            && LocalSave.QualityColors.TryGetValue(item.Quality, out var colour)
        )
            Text_Name.Color = colour;
        mGoldCtrl.SetCurrencyType(data.PriceType);
        mGoldCtrl.SetValue(data.Price);
        Text_Bought.text = TextOf("blackshop_sold");
        SetBuy(bought);
    }

    /// <summary>Shows the price or the bought mark.</summary>
    public void SetBuy(bool bought)
    {
        // bBuy is what the press handler and the shop's window check; the button and the bought
        // mark are always switched opposite to each other.
        bBuy = bought;
        Button_Buy.Node.Active = !bought;
        buyparent.Active = bought;
    }

    /// <summary>The server has taken the price: the potion works on the hero for the rest of the run.</summary>
    public void Buy()
    {
        // Done before anything that can return early: the price is already taken, so the row must
        // count as sold even if the item is missing or has no usable effect.
        SetBuy(true);
        Battle.SetFirstShopBuy(mIndex);
        if (mData is null || Tables.Shop_item.GetBeanById(mData.ProductId) is not { } item)
            return;
        if (item.EffectType == DrawnEffect)
        {
            int drawn = Draw(item.EffectArgs);
            if (drawn < 1 || Tables.Shop_item.GetBeanById(drawn) is not { } chosen)
                return;
            // From here on the drawn potion replaces the offered one, so its attributes, its id in
            // the save and its quality in the tip are the ones used.
            item = chosen;
        }
        // Any other effect type ends here, with the row sold but nothing applied, saved or
        // announced.
        if (item.EffectType is not (OwnEffect or DrawnEffect))
            return;
        foreach (string attribute in item.EffectArgs)
            GameLogic.Self?.m_EntityData.ExcuteAttributes(attribute);
        Save.BattleIn_UpdatePotions(item.ItemID);
        TipsUIManager.Instance.ShowPotion(item.ItemID, item.Quality);
    }

    protected override void OnCreated() => Button_Buy.onClick = OnClick;

    private void OnClick()
    {
        if (bBuy)
            TipsUIManager.Instance.Show(ETips.Tips_AlreadyBuy);
        else
            OnClickBuy?.Invoke(this);
    }

    /// <summary>
    /// Picks an id by weight: "30,101" and "70,102" give 101 a weight of 30 out of 100. Pairs that
    /// are not two whole numbers are skipped. With no weight at all the result is 0, which Buy
    /// takes as nothing drawn.
    /// </summary>
    private static int Draw(string[] pairs)
    {
        var choice = new WeightRandom();
        foreach (string pair in pairs)
            if (
                pair.Split(',') is [var weight, var id]
                && int.TryParse(weight, out int w)
                && int.TryParse(id, out int i)
            )
                choice.Add(i, w);
        return choice.GetAllWeight() > 0 ? choice.GetRandom() : 0;
    }
}
