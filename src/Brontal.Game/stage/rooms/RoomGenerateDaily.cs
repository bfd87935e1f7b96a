/*
 * Supplies a daily run's rules to the room loop of RoomGenerateBase, which calls these overrides
 * as it starts the run, leaves a room and opens a door. Maps are drawn from the level's lists,
 * repeating only once the unused ones run out. In a wave stage the map builder keeps track of the
 * waves, and the door waits until it reports them clear. An opening door brings at most one
 * visitor, placed on a fixed cell.
 */
namespace DailyActivity;

/// <summary>The rooms of a daily battle: one mission each, perhaps in waves, with now and then a visitor at the door.</summary>
public sealed class RoomGenerateDaily : RoomGenerateBase
{
    private const int MysticShopGoods = 9004;
    private const int AdShopGoods = 9017;
    private const int StrengthenGoods = 9018;

    /// <summary>Every so many rooms comes one that has no visitor.</summary>
    private const int RoomsPerLandmark = 5;

    private static readonly Cell ByTheDoor = new(5, 1);

    private bool ifFirstEnter = true;
    private bool ifShowEventStrength;
    private bool ifShowMysticShop;

    private static IStageLayerManager Stage => Battle.mModeData.StageChapterMgr;
    private static LocalModelManager Tables => LocalModelManager.Instance;

    public bool isWaveRoom() => Stage.is_wave_room();

    public bool ifShowGoldTurn() => false;

    public bool bossDropShop() => false;

    public void showGoldTurn() { }

    protected override void OnStartGame()
    {
        ifFirstEnter = true;
        // Replaces the limit that StartGame took from GetMaxLayer. It has to be set before
        // GotoNextDoor runs, since EnsureRoom makes no room above it.
        maxRoomID = Stage.GetCurrentMaxLevel(Battle.BattleStage);
        if (isWaveRoom())
            Builder.waveroom_battlecache_init();
    }

    protected override void OnStartGameEnd() => refreshRoomCtrl();

    protected override void OnDeInit() => CacheMap(currentMap);

    protected override void OnEnterDoorBefore()
    {
        // EnterDoor calls this before it destroys the monsters and raises currentRoomID, so the
        // call still concerns the room being left.
        if (isWaveRoom())
            Builder.waveroom_killseq();
    }

    protected override void OnEnterDoorAfter() => refreshRoomCtrl();

    protected override string OnGetTmxID(int roomid) =>
        RandomTmx(Battle.mModeData.GetTmxIds(roomid, Battle.mModeData.GetMaxLayer()));

    protected override bool IsLastRoom() => currentRoomID >= Stage.GetCurrentMaxLevel(Battle.BattleStage) - 1;

    protected override bool gotonextdoor_canopen() =>
        isWaveRoom() ? currentRoomID == 0 || Builder.waveroom_is_clear() : base.gotonextdoor_canopen();

    protected override bool CanOpenDoor()
    {
        if (!isWaveRoom())
            return base.CanOpenDoor();
        // The builder is told that the wave is beaten before it is asked whether all are, and the
        // base check is then repeated on the state which that call leaves.
        if (base.CanOpenDoor())
            Builder.waveroom_currentwave_clear();
        return Builder.waveroom_is_clear() && base.CanOpenDoor();
    }

    protected override void OnOpenDoor()
    {
        if (ifFirstEnter)
        {
            ifFirstEnter = false;
            return;
        }
        // The strengthening check comes last because it places goods when it succeeds: rooms 0, 5
        // and 10 stop before it, while room 7 reaches it.
        if (currentRoomID == 0 || currentRoomID % RoomsPerLandmark == 0 || check_event_strength())
            return;
        if (Tables.Shop_AdMysticShopShow.CanShow(currentRoomID))
            Builder.CreateOneGoods(AdShopGoods, ByTheDoor.X, ByTheDoor.Y);
        else if (
            !ifShowMysticShop
            && Tables.Shop_MysticShop.RandomShop(Battle.BattleStage, currentRoomID, CurrentRoom.RoomType)
        )
        {
            // Once set, the shop is not rolled for again; OnStartGame leaves this flag alone.
            ifShowMysticShop = true;
            Builder.CreateOneGoods(MysticShopGoods, ByTheDoor.X, ByTheDoor.Y);
        }
    }

    protected override void OnReceiveEvent(string eventName, object? data) => ReportUnexpectedEvent(eventName);

    private void refreshRoomCtrl() => roomCtrl.SetText(currentRoomID >= 1 ? currentRoomID.ToString() : "");

    /// <summary>One event room of a daily run offers to strengthen the hero.</summary>
    private bool check_event_strength()
    {
        if (!Battle.GetMode().IsDaily() || !Builder.IsAngleRoom() || ifShowEventStrength)
            return false;
        ifShowEventStrength = true;
        Builder.CreateGoodExtra(StrengthenGoods, ByTheDoor.X, ByTheDoor.Y);
        return true;
    }
}
