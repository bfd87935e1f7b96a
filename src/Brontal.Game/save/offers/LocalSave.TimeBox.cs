namespace Brontal;

// What the rest of the game asks of the diamond boxes.
public sealed partial class LocalSave
{
    /// <summary>The time that the server gives a box until it has heard that the boxes are open.</summary>
    private const long BoxClosedOnServer = uint.MaxValue;

    public TimeBoxData mTimeBox => mSaveData.mTimeBoxData;

    public long GetTimeBoxTime(TimeBoxType type) => mTimeBox.GetTime(type);

    /// <summary>
    /// Whether a box's start time (<see cref="GetTimeBoxTime"/>) is one from which its wait runs. Before the boxes have
    /// opened for the player, the start that the server or a new save gives a box is a mark far in the future.
    /// </summary>
    public static bool IsTimeBoxWaitStart(long start) => start != BoxClosedOnServer && start != TimeBoxData.NotStarted;

    public int GetTimeBoxCount(TimeBoxType type) => mTimeBox.GetCount(type);

    public bool IsTimeBoxMax(TimeBoxType type) => mTimeBox.IsMaxCount(type);

    public bool IsBoxOpenFree(TimeBoxType type) => mTimeBox.IsBoxOpenFree(type);

    public void SetTimeBoxMax(TimeBoxType type, int max) => mTimeBox.SetMaxCount(type, max);

    public void ClearTimeBoxTime() => mTimeBox.Clear();

    /// <param name="time">0 means now.</param>
    public void SetTimeBoxTime(TimeBoxType type, long time) =>
        mTimeBox.SetTime(type, time == 0 ? Utils.GetTimeStamp() : time);

    public void UsserInfo_SetTimeBoxCount(TimeBoxType type, int count) => mTimeBox.SetCount(type, count);

    public void Modify_TimeBoxCount(TimeBoxType type, int count, bool over)
    {
        if (count < 0 && IsTimeBoxMax(type))
            SetTimeBoxTime(type, Utils.GetTimeStamp());
        mTimeBox.UpdateCount(type, count, over);
        if (count > 0)
            send_time_sync(SendType.eUDP, null);
    }

    /// <summary>Asks for all that refills with time. The callback runs only if the answer comes.</summary>
    public void send_time_sync(SendType sendtype, Action? callback) =>
        NetManager.SendInternal(
            new CReqSyncTimerestoreItems(),
            sendtype,
            response =>
            {
                if (response.data is not CRespSyncTimerestoreItems)
                    return;
                Notify(NotifyConst.PUB_TIMESTAMP_UPDATEUI);
                callback?.Invoke();
            }
        );

    public List<Drop_DropModel.DropData> GetDropTimeBoxRandom() =>
        Tables.Drop_Drop.GetDropList(Tables.Box_TimeBox.Require(mStage.CurrentStage).DropId);

    public int GetDiamondBoxFreeCount(TimeBoxType type) => GetTimeBoxCount(type) + GetDiamondExtraCount(type);

    public bool GetDiamondBoxGuide() => userInfo.guide_diamondbox;

    /// <summary>Whether the shop shows the boxes.</summary>
    /// <param name="send">Asks the server to open them, if the player is ready and it has not yet.</param>
    public bool get_diamondbox_open(bool send)
    {
        const TimeBoxType Normal = TimeBoxType.BoxChoose_DiamondNormal;
        if (mGuideData.is_system_open(GuideData.GAME_SYSTEM_DIAMONDBOX))
            return true;
        bool ready = Tutorials.mEquip.process > 0 || GetDiamondBoxFreeCount(Normal) > 0 || mEquip.HasSecondPiece;
        if (!ready || GetTimeBoxTime(Normal) != BoxClosedOnServer)
            return ready;
        if (send)
            mGuideData.send_diamondbox_open();
        return false;
    }
}
