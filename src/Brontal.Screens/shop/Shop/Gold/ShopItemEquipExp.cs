/*
 * Fills one offer of the scroll row from its index. Init draws a random scroll and stack, reads
 * the price from the shop table and sets the title; a tap then passes the index and the item
 * itself to OnClickButton, which does nothing until the row assigns it.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>An offer of scrolls, shown as a random stack. Nothing sells it yet.</summary>
public sealed class ShopItemEquipExp : Component
{
    public const string TemplatePath = "UIPanel/ShopUI/ShopItemEquipExpOne";

    private const int FewestScrolls = 5;
    private const int MostScrolls = 15;

    /// <summary>The hours of harvest that each offer is named for.</summary>
    private static readonly Dictionary<int, int> mRewards = new()
    {
        [0] = 4,
        [1] = 8,
        [2] = 16,
    };

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Get = null!;
    public Node itemparent = null!;
    public GoldTextCtrl mGoldCtrl = null!;

    public Action<int, ShopItemEquipExp>? OnClickButton;

    private EquipOneCtrl? mEquipItem;

    public Shop_Shop? shopdata { get; private set; }
    public int mIndex { get; private set; }

    public void Init(int index)
    {
        // The control is made once and kept, so Init can run again on a pooled item; each run
        // draws a new scroll and count.
        mEquipItem ??= UIResourceCreator.Instance.GetEquip(itemparent);
        mEquipItem.Init(
            new()
            {
                EquipID = Tables.Equip_equip.RandomEquipExp(),
                Count = GameLogic.Random(FewestScrolls, MostScrolls),
            }
        );
        mIndex = index;
        // Index 2 reads the row FirstGoldPack + 2. If there is none, the price and the product
        // number count as 0.
        shopdata = Tables.Shop_Shop.GetBeanById(Shop_ShopModel.FirstGoldPack + index);
        Text_Title.text = TextOf("shopui_equipexp_reward", mRewards.GetValueOrDefault(index));
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(shopdata?.Price ?? 0f);
    }

    public int GetGold() => shopdata?.ProductNum ?? 0;

    public int GetDiamond() => (int)(shopdata?.Price ?? 0f);

    protected override void OnCreated()
    {
        Button_Get.SetDepondNet(true);
        Button_Get.onClick = () => OnClickButton?.Invoke(mIndex, this);
    }
}
