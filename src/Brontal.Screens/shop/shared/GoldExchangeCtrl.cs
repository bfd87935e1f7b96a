using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>A dialog that sells one amount of gold for diamonds.</summary>
public abstract class GoldExchangeCtrl(WindowID window) : ClosableWindowCtrl(window)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Gold = null!;
    public GoldTextCtrl mDiamondCtrl = null!;
    public ButtonCtrl Button_Buy = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;

    protected long gold { get; private set; }
    protected long needdiamond { get; private set; }

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        Button_Buy.SetDepondNet(true);
        Button_Buy.onClick = Exchange;
    }

    protected void Offer(long amount, long price)
    {
        (gold, needdiamond) = (amount, price);
        Text_Gold.text = $"x{gold}";
        mDiamondCtrl.ShowDiamonds(needdiamond);
    }

    /// <summary>The save holds the server's new totals, and the window is about to close.</summary>
    /// <param name="gain">How much more gold that is.</param>
    protected abstract void OnExchanged(long gain);

    private void Exchange()
    {
        if (!Prices.CheckDiamonds(needdiamond))
            return;
        var request = new CDiamondToCoin
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nCoins = (uint)gold,
            m_nDiamonds = (uint)needdiamond,
        };
        NetManager.SendInternal(request, SendType.eForceOnce, OnReply);
    }

    private void OnReply(NetResponse response)
    {
        if (!response.IsSuccess || response.data is not CRespDimaonToCoin totals)
        {
            response.ShowRefusal(CurrencyType.Diamond);
            return;
        }
        long gain = totals.m_nCoins - Save.GetGold();
        Save.UserInfo_SetDiamond((int)totals.m_nDiamonds);
        Save.UserInfo_SetGold((int)totals.m_nCoins);
        OnExchanged(gain);
        CloseUI();
    }
}

/// <summary>The window that opens when a purchase lacks gold.</summary>
public sealed class GoldBuyMediator() : MediatorBase("GoldBuyUIPanel");

/// <summary>Sells exactly the gold that a purchase lacks, then lets its opener make that purchase.</summary>
public sealed class GoldBuyUICtrl() : GoldExchangeCtrl(WindowID.WindowID_GoldBuy)
{
    private GoldBuyModuleProxy.Transfer mTransfer = new();

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency();
        TakeBackKey();
        GameLogic.Hold.Sound.PlayUI(SoundUIType.ePopUI);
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
        mTransfer.callback?.Invoke((int)needdiamond);
    }
}

/// <summary>The window of the fixed gold offer.</summary>
public sealed class GoldBuyActiveMediator() : MediatorBase("GoldBuyActiveUIPanel");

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
