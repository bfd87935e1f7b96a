using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// A potion offered at the start of a run: its drawing, what it does, and its price or the mark that it is bought. The
/// window takes the price; then <see cref="Buy"/> gives the potion to the hero for the run.
/// </summary>
public sealed class FirstItemOnectrl : Component
{
    public const string TemplatePath = "UIPanel/CharUI/FirstItemOne";

    /// <summary>A potion that acts itself, and one that draws another potion by weight.</summary>
    private const int ActsItself = 1;
    private const int DrawsAnother = 2;

    public ButtonGoldCtrl Button_Buy = null!;
    public Node alreadybuy = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Value = null!;

    /// <summary>Set by the window: takes the price.</summary>
    public Action<FirstItemOnectrl>? OnClickButton;

    public Shop_ReadyShop? mData { get; private set; }
    public int mIndex { get; private set; }
    public bool bBuy { get; private set; }

    public void Init(int index, Shop_ReadyShop data, bool buy)
    {
        (mIndex, bBuy, mData) = (index, buy, data);
        SetBuy(buy);
        Text_Value.text = data.ProductId.ToString();
        Text_Content.text = TextOf($"药水效果描述{data.ProductId}");
        Image_Icon.Sprite = SpriteManager.GetBattle($"ShopStart_{data.ProductId}");
    }

    /// <summary>Only what is shown: the window may show a slot as bought from the interrupted run's record.</summary>
    public void SetBuy(bool buy)
    {
        alreadybuy.Active = buy;
        Button_Buy.Node.Active = !buy;
        if (buy || mData is not { } offer)
            return;
        Button_Buy.SetCurrency(offer.PriceType);
        Button_Buy.SetGold(offer.Price);
    }

    /// <summary>The price has been taken: the potion, or the one that it draws, works on the hero from now on.</summary>
    public void Buy()
    {
        bBuy = true;
        SetBuy(true);
        Battle.SetFirstShopBuy(mIndex);
        if (mData is not { } offer || Tables.Shop_item.GetBeanById(offer.ProductId) is not { } item)
            return;
        if (item.EffectType == DrawsAnother)
        {
            int drawn = Draw(item);
            if (drawn < 1 || Tables.Shop_item.GetBeanById(drawn) is not { } other)
                return;
            item = other;
        }
        else if (item.EffectType != ActsItself)
            return;
        GetOneItem(item);
    }

    public void GetOneItem(Shop_item item)
    {
        GetOnePotion(item);
        Save.BattleIn_UpdatePotions(item.ItemID);
        TipsUIManager.Instance.ShowPotion(item.ItemID, item.Quality);
    }

    /// <summary>Applies each of the potion's attributes to the hero, in order.</summary>
    public static void GetOnePotion(Shop_item item)
    {
        if (GameLogic.Self is not { } hero)
            return;
        foreach (string attribute in item.EffectArgs)
            hero.m_EntityData.ExcuteAttributes(attribute);
    }

    protected override void OnCreated()
    {
        Button_Buy.onClick = OnClick;
        Text_Value.Node.Active = false;
    }

    private void OnClick()
    {
        if (bBuy)
            TipsUIManager.Instance.Show(ETips.Tips_AlreadyBuy);
        else
            OnClickButton?.Invoke(this);
    }

    /// <summary>A pair's part that is not a number counts as 0.</summary>
    private static int Draw(Shop_item item)
    {
        var choice = new WeightRandom();
        foreach (string pair in item.EffectArgs)
        {
            var parts = pair.Split(',');
            int weight = int.TryParse(parts[0], out int w) ? w : 0;
            int id = parts.Length > 1 && int.TryParse(parts[1], out int i) ? i : 0;
            choice.Add(id, weight);
        }
        return choice.GetRandom();
    }
}
