using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>
/// One kind of diamond box on the shop's box row. Time earns it a free opening; the server may give it extra ones;
/// otherwise it costs diamonds, more for each paid opening in a row. Every opening checks the free state with the
/// server first, and the single box window's open-again button comes back here.
/// </summary>
public abstract partial class ShopItemDiamondBoxBase : Component
{
    /// <summary>The server's clock may be a little behind the one that the game keeps from it.</summary>
    private const long ClockSlack = 3;

    public ZorText Text_Content = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_BoxContent = null!;
    public Image Image_BG = null!;
    public ButtonCtrl Button_Get = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public ZorText Text_Free = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public Node FreeParent = null!;
    public Node NotFreeParent = null!;
    public CountDownCtrl mCountDownCtrl = null!;
    public Node extraparent = null!;
    public ZorText Text_Extra = null!;

    private bool bFreeShow = true;
    private int PerTime;
    private long last = -1;
    private int shownExtra = -1;
    private float Text_FreeX;

    protected readonly BoxOpenSingleProxy.Transfer mTransfer = new();

    public LocalSave.TimeBoxType mBoxType { get; protected init; } = LocalSave.TimeBoxType.BoxChoose_DiamondNormal;
    public int mIndex { get; private set; }
    public bool bOpen { get; private set; }

    /// <summary>The transfer that the single box window is opened with.</summary>
    public BoxOpenSingleProxy.Transfer Transfer => mTransfer;

    /// <summary>The price of the next paid opening.</summary>
    public int CurrentPrice => mTransfer.GetCurrentDiamond();

    /// <summary>The diamonds for each paid opening in a row, and the minutes that earn a free one.</summary>
    protected abstract (int[] Prices, int Minutes) Row { get; }

    protected abstract string TitleId { get; }
    protected abstract string ContentId { get; }

    private int TimedCount => Save.GetTimeBoxCount(mBoxType);
    private int ExtraCount => Save.GetDiamondExtraCount(mBoxType);
    private bool HasFreeOpening => Save.GetDiamondBoxFreeCount(mBoxType) > 0;

    public void Init(int index)
    {
        (bOpen, mIndex) = (true, index);
        mRedCtrl.SetType(RedNodeType.eRedCount);
        OnInit();
        FillFromRow();
    }

    public void Deinit()
    {
        bOpen = false;
        OnDeinit();
    }

    public void LanguageChange() => OnLanguageChange();

    public void ClickButton() => OnClickButton();

    /// <summary>Refreshes the display, and counts the time once.</summary>
    public virtual void UpdateUI()
    {
        UpdateBox();
        ForceUpdate();
    }

    /// <summary>True if the player can pay; if not, says so, and shows the shop's row for that currency.</summary>
    public static bool CheckCanOpen(int type, int price)
    {
        switch ((CurrencyType)type)
        {
            case CurrencyType.Diamond when Save.GetDiamond() >= price:
            case CurrencyType.Gold when Save.GetGold() >= price:
                return true;
            case CurrencyType.Diamond:
                TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
                Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop);
                return false;
            case CurrencyType.Gold:
                TipsUIManager.Instance.Show(ETips.Tips_GoldNotEnough);
                Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, ShopUICtrl.String_ShopOneGold);
                return false;
            default:
                return false;
        }
    }

    public void set_red(int openings) => mRedCtrl.Value = openings;

    public void update_red() => set_red(Save.GetDiamondBoxFreeCount(mBoxType));

    protected virtual void OnAwake() { }

    protected virtual void OnInit() { }

    protected virtual void OnDeinit() { }

    protected virtual void OnLanguageChange()
    {
        Text_Title.text = TextOf(TitleId);
        Text_BoxContent.text = TextOf(ContentId);
        Text_Free.text = TextOf("商店_免费抽取");
        Text_Content.text = TextOf("商店_抽一次");
        last = -1;
    }

    protected virtual void OnClickButton() { }

    /// <summary>Lays the free label out as drawn; an ad marker beside it may move it.</summary>
    protected void PlaceFreeLabel(float shift) => Text_Free.RectNode.AnchoredPosition = new(Text_FreeX + shift, 0f);

    protected sealed override void OnCreated()
    {
        Button_Get.SetDepondNet(true);
        Button_Get.onClick = ClickButton;
        Text_FreeX = Text_Free.RectNode.AnchoredPosition.X;
        OnAwake();
    }

    protected override void OnTick()
    {
        if (bOpen && NetManager.IsLogin)
            ForceUpdate();
    }

    private void FillFromRow()
    {
        var (prices, minutes) = Row;
        mTransfer.diamonds = prices;
        PerTime = minutes * 60;
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(prices.FirstOrDefault());
        shownExtra = -1;
        FreeShow(false);
        UpdateBox();
    }

    /// <summary>The price of the opening that the transfer's count stands at.</summary>
    protected int PriceNow() => mTransfer.GetCurrentDiamond();

    protected void UpdateBox()
    {
        bool free = TimedCount >= 1;
        FreeShow(free);
        CountDownShow(!free);
        update_red();
    }

    private void FreeShow(bool value)
    {
        if (!value && ExtraCount is var extra && extra != shownExtra)
        {
            shownExtra = extra;
            extraparent.Active = extra > 0;
            Text_Extra.text = $"{extra}/1";
            mGoldCtrl.Node.Active = Text_Content.Node.Active = extra < 1;
        }
        if (value == bFreeShow)
            return;
        bFreeShow = value;
        FreeParent.Active = value;
        NotFreeParent.Active = !value;
    }

    private void CountDownShow(bool value) => mCountDownCtrl.Show(value);

    /// <summary>Earns the free opening that the time has come for, or shows how long it has still to wait.</summary>
    private void ForceUpdate()
    {
        if (PerTime == 0)
            return;
        if (Save.IsTimeBoxMax(mBoxType))
        {
            CountDownShow(false);
            FreeShow(true);
            return;
        }
        FreeShow(false);
        CountDownShow(true);
        if (EarnedRewards.EarnTimedOpenings(mBoxType, PerTime, Utils.GetTimeStamp() - ClockSlack) is not { } left)
        {
            UpdateBox();
            return;
        }
        if (left == last)
            return;
        last = left;
        mCountDownCtrl.Refresh(left, 1f - (float)left / PerTime);
        mCountDownCtrl.Text_Time.text = TextOf("diamondbox1_freetime", mCountDownCtrl.GetTimeString());
    }
}
