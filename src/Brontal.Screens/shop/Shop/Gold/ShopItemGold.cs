using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A pack of gold: so many hours of the player's harvest, for a fixed number of diamonds.</summary>
public sealed class ShopItemGold : Component
{
    public const string TemplatePath = "UIPanel/ShopUI/ShopItemGoldOne";

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Get = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Count = null!;
    public GoldTextCtrl mGoldCtrl = null!;

    /// <summary>Set by the row: the pack's index, and the pack.</summary>
    public Action<int, ShopItemGold>? OnClickButton;

    public Shop_Shop? shopdata { get; private set; }
    public int mIndex { get; private set; }

    public void Init(int index)
    {
        if (index != mIndex)
            Image_Icon.Sprite = SpriteManager.GetMain($"ic_coin_{index + 1}");
        mIndex = index;
        shopdata = Tables.Shop_Shop.GetBeanById(Shop_ShopModel.FirstGoldPack + index);
        Text_Title.text = AsHeading(
            Save.Card_GetHarvestLevel() != 0
                ? TextOf("shopui_equipexp_reward", Save.mShop.get_gold_time(index))
                : TextOf($"商店_金币{shopdata?.ID}")
        );
        Text_Count.text = GetGold().ToString();
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(shopdata?.Price ?? 0f);
    }

    public int GetGold() => Save.mShop.get_buy_golds(mIndex);

    /// <summary>The pack's name is written to stand inside a sentence too.</summary>
    private static string AsHeading(string name) =>
        name.Length > 0 && char.IsLower(name[0]) ? char.ToUpperInvariant(name[0]) + name[1..] : name;

    /// <summary>The price is shown as the table has it, and charged in whole diamonds.</summary>
    public int GetDiamond() => (int)(shopdata?.Price ?? 0f);

    public void OnLanguageChange() => Init(mIndex);

    public void UpdateNet() { }

    protected override void OnCreated()
    {
        Button_Get.SetDepondNet(true);
        Button_Get.onClick = () => OnClickButton?.Invoke(mIndex, this);
    }
}
