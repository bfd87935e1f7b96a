/*
 * Supplies the base class with what sets the large box apart: its table row for the current stage,
 * its drop roll, its text ids and its tracking calls. A tap runs StartFresh, which resets the
 * price count and calls ClickLogic; the window's retry callback enters ClickLogic directly, so the
 * count goes on from where it stood. Both ways pass CanPay before send_get_box asks the server.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The Storm chest: finer pieces, a dearer price, and a free opening now and then that needs no ad.</summary>
public sealed class ShopItemDiamondBoxLarge : ShopItemDiamondBoxBase
{
    private Box_SilverBox? mData;

    public ShopItemDiamondBoxLarge() => mBoxType = LocalSave.TimeBoxType.BoxChoose_DiamondLarge;

    protected override (int[] Prices, int Minutes) Row
    {
        get
        {
            mData = Tables.Box_SilverBox.GetBeanById(Save.mStage.CurrentStage);
            // A stage without a row gives no prices and zero minutes, and zero minutes make the
            // base's ForceUpdate return at once.
            return (mData?.Price1 ?? [], mData?.Time ?? 0);
        }
    }

    protected override string TitleId => "shopui_diamondbox_title_large";
    protected override string ContentId => "shopui_diamondbox_content_large";
    protected override EquipSource Source => EquipSource.EDiamond_box_large;
    protected override CReqItemPacket.eItemType PacketType => CReqItemPacket.eItemType.EDiamondType;
    protected override (string Free, string Paid) Purchases => ("largepurchasefree", "largepurchasegems");

    protected override List<DropData> Roll() => Tables.Drop_Drop.GetDiamondBoxLarge();

    protected override void TrackSending() => AttributionMgr.Instance.track_bigchest();

    protected override void TrackOpened(bool free, bool timed) => AttributionMgr.Instance.track_largebox(free);

    protected override void OnInit()
    {
        mTransfer.source = Source;
        mTransfer.boxtype = mBoxType;
        mTransfer.retry_callback = _ => ClickLogic();
    }

    protected override void OnClickButton() => StartFresh();

    protected override void ClickLogic()
    {
        if (CanPay())
            send_get_box();
    }
}
