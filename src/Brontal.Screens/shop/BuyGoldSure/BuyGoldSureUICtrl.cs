/*
 * Fills a confirmation window from the transfer that the opener leaves under the proxy's name.
 * OnOpen reads the transfer and sets the icon, gold amount and diamond price, while the title is
 * written by OnLanguageChange. Confirming closes the window and hands the pack's index and view
 * back to the opener's callback.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Shows a gold pack and its price. The purchase itself is its opener's.</summary>
public sealed class BuyGoldSureUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BuyGoldSure)
{
    public ZorText Text_Title = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Count = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public ButtonCtrl Button_Sure = null!;
    public ButtonCtrl Button_Refuse = null!;
    public ButtonCtrl Button_Shadow = null!;

    private BuyGoldSureProxy.Transfer? mTransfer;

    public override void OnLanguageChange()
    {
        // Without a transfer there is no pack to name, so the title keeps its text.
        if (mTransfer is not { index: var pack })
            return;
        string name = Save.Card_GetHarvestAvailable()
            ? TextOf("shopui_equipexp_reward", Save.mShop.get_gold_time(pack))
            : TextOf($"商店_金币{Shop_ShopModel.FirstGoldPack + pack}");
        Text_Title.text = TextOf("buygoldui_title", name);
    }

    protected override void OnInit()
    {
        Button_Refuse.onClick = Button_Shadow.onClick = CloseUI;
        Button_Sure.onClick = () =>
        {
            CloseUI();
            // The transfer is still held after CloseUI, so its callback can run; a missing
            // transfer or callback makes this a plain close.
            mTransfer?.callback?.Invoke(mTransfer.index, mTransfer.item);
        };
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        mTransfer = this.ArgumentsOf<BuyGoldSureProxy.Transfer>(BuyGoldSureProxy.NAME);
        if (mTransfer is not { index: var pack })
            return;
        // Packs count from 0 but their sprites from 1: pack 0 shows ic_coin_1.
        Image_Icon.Sprite = SpriteManager.GetMain($"ic_coin_{pack + 1}");
        Text_Count.text = Save.mShop.get_buy_golds(pack).ToString();
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(Tables.Shop_Shop.get_buy_gold_diamond(pack).ToString());
    }
}
