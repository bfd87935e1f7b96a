using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Sells a fixed number of diamonds' worth of gold, at the rate that the player's progress has earned.</summary>
public sealed class GoldBuyActiveUICtrl() : GoldExchangeCtrl(WindowID.WindowID_GoldBuyActive)
{
    private const int Price = 50;

    protected override void OnOpen()
    {
        Offer((long)Tables.Shop_Gold.GetDiamond2Gold() * Price, Price);
        Text_Title.text = TextOf("金币购买标题");
        Text_Content.text = TextOf("金币购买描述", gold);
    }

    protected override void OnExchanged(long gain) => CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gain);
}
