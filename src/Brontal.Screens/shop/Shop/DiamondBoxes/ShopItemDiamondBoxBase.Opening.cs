using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

// An opening: the free state is checked with the server, the box is rolled here, and the server books it.
public abstract partial class ShopItemDiamondBoxBase
{
    /// <summary>The window and the analytics know where a reward came from by this.</summary>
    protected abstract EquipSource Source { get; }

    protected abstract CReqItemPacket.eItemType PacketType { get; }

    /// <summary>What the analytics call a free and a paid opening.</summary>
    protected abstract (string Free, string Paid) Purchases { get; }

    /// <summary>One roll of the box.</summary>
    protected abstract List<DropData> Roll();

    /// <summary>The attribution milestone of a request that is sent.</summary>
    protected abstract void TrackSending();

    /// <param name="timed">The opening was the one that time earned.</param>
    protected abstract void TrackOpened(bool free, bool timed);

    private string ReportName => $"{GetType().Name}.CReqItemPacket";

    /// <summary>Starts from the row: the first paid opening's price again.</summary>
    protected void StartFresh()
    {
        mTransfer.ResetCount();
        ClickLogic();
    }

    /// <summary>From the row or from the window's open-again button, at the transfer's count.</summary>
    protected abstract void ClickLogic();

    /// <summary>Says whether the player may open one for diamonds if none is free; the tip is the check's.</summary>
    protected bool CanPay() => HasFreeOpening || CheckCanOpen((int)CurrencyType.Diamond, PriceNow());

    /// <summary>Asks the server for the timers, and goes on only if the opening that the player chose still stands.</summary>
    protected void send_get_box(Action? then = null)
    {
        var before = new DiamondBosSync(mBoxType);
        Save.send_time_sync(
            SendType.eForceOnce,
            () =>
            {
                if (!before.IsValid)
                    TipsUIManager.Instance.Show(ETips.Tips_Data_Not_Sync);
                else
                    (then ?? send_open_box)();
            }
        );
    }

    private void send_open_box()
    {
        TrackSending();
        AttributionMgr.Instance.track_allchest();
        bool free = HasFreeOpening;
        if (!free)
            AttributionMgr.Instance.track_iapchest();
        var rolled = Roll();
        int price = free ? 0 : PriceNow();
        ShopPurchases.Live.OpenDiamondBox(
            mBoxType,
            rolled,
            PacketType,
            price,
            opening => OnOpened(opening, rolled, free, price)
        );
    }

    private void OnOpened(BoxOpening opening, List<DropData> rolled, bool free, int price)
    {
        var (request, response) = (opening.Request, opening.Response);
        if (!response.IsSuccess)
        {
            // Without an answer, the network has said why already.
            if ((response.ServerStatus ?? (response.data is CRespItemPacket ? response.error : null)) is { } status)
                ShowRefusal(request, status);
            return;
        }
        if (response.data is not CRespItemPacket)
        {
            string fault = response.data is null ? "response.data == null" : "response.data is not a CRespItemPacket";
            SdkManager.Crash_Report(ReportName, fault);
            return;
        }
        mTransfer.data = rolled.FirstOrDefault();
        UpdateBox();
        if (!free)
            mTransfer.AddCount();
        update_red();
        TrackOpened(free, opening.Timed);
        Facade.Instance.RegisterProxy(new BoxOpenSingleProxy(mTransfer));
        WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenSingle);
        SdkManager.send_event_shop(
            free ? Purchases.Free : Purchases.Paid,
            0,
            price,
            mTransfer.data?.id ?? 0,
            mTransfer.count
        );
    }

    /// <summary>A refusal by the server says why: too few diamonds, or else its code.</summary>
    public static void ShowRefusal(CReqItemPacket request, CCommonRespMsg status)
    {
        if (status.m_nStatusCode == CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY)
            TipsUIManager.Instance.ShowCode(status.m_nStatusCode, (int)CurrencyType.Diamond);
        else
            TipsUIManager.Instance.ShowError(request, status);
    }
}
