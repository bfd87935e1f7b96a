/*
 * Takes the missing amount from the opener's transfer, offers it at the diamond price given by
 * Formula, and reports the exchange before calling the opener back.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Sells exactly the gold that a purchase lacks, then lets its opener make that purchase.</summary>
public sealed class GoldBuyUICtrl() : GoldExchangeCtrl(WindowID.WindowID_GoldBuy)
{
    private GoldBuyModuleProxy.Transfer mTransfer = new();

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency();
        TakeBackKey();
        GameLogic.Hold.Sound.PlayUI(SoundUIType.ePopUI);
        // An empty transfer stands in for a missing one, so the code below and OnExchanged need no
        // null check.
        mTransfer = this.ArgumentsOf<GoldBuyModuleProxy.Transfer>(GoldBuyModuleProxy.NAME) ?? new();
        Text_Title.text = TextOf("金币不足标题");
        Text_Content.text = TextOf("金币不足描述");
        Offer(mTransfer.gold, Formula.GetNeedDiamond(mTransfer.gold));
    }

    protected override void OnClose()
    {
        WindowUI.CloseCurrency();
        base.OnClose();
    }

    protected override void OnExchanged(long gain)
    {
        SdkManager.send_event_exchange(mTransfer.buytype, (int)gold, (int)needdiamond);
        // The callback receives the diamonds spent, not the gold gained.
        mTransfer.callback?.Invoke((int)needdiamond);
    }
}
