/*
 * Supplies a chapter's rules to the room loop of RoomGenerateBase, which calls these overrides as
 * it starts the run, leaves a room and opens a door. The start room may hold a gold wheel. In
 * later rooms an opening door may bring one visitor: the strengthening offer is tried first, then
 * the advert shop, then the mystic shop. In wave stages the door also depends on the map builder
 * reporting its waves clear.
 */
namespace Brontal;

/// <summary>The rooms of a chapter: drawn from its lists, perhaps in waves, with now and then a visitor at the door.</summary>
public sealed class RoomGenerateLevel : RoomGenerateBase
{
    public const int GoldWheelGoods = 9013;

    private const int MysticShopGoods = 9004;
    private const int AdShopGoods = 9017;
    private const int StrengthenGoods = 9018;

    /// <summary>Every so many rooms comes one that has no visitor.</summary>
    private const int RoomsPerLandmark = 5;

    private static readonly Cell ByTheDoor = new(5, 1);

    private bool bShowMysticShop;
    private bool bFirstOpen = true;
    private bool bShowEventStrength;

    /// <summary>The room whose door was last seen to open.</summary>
    private int bossdeadecentid = -1;

    private static IStageLayerManager Stage => Battle.mModeData.StageChapterMgr;
    private static LocalModelManager Tables => LocalModelManager.Instance;

    protected override void OnStartGame()
    {
        bFirstOpen = true;
        maxRoomID = Stage.GetCurrentMaxLevel(Battle.BattleStage);
        if (Tables.Stage_Level_stagechapter.is_wave_room())
            Builder.waveroom_battlecache_init();
        // StartGame has built only the start room by now, so GotoNextDoor makes the chosen one
        // through EnsureRoom. The cap matters because EnsureRoom skips ids above maxRoomID, and
        // CurrentRoom would then find no entry: with a limit of 20, a setting of 35 enters room
        // 20.
        if (GameConfig.bShowTestServer && SettingDebug.battle_roomid > 0 && !Save.BattleIn_GetIn())
            currentRoomID = Math.Min(SettingDebug.battle_roomid, maxRoomID);
    }

    protected override void OnStartGameEnd()
    {
        room_update();
        bool firstChapter = Battle.IsNormalMode() && Battle.BattleStage == 1;
        // Shares its cell with the door's visitors without clashing, as OnOpenDoor offers nothing
        // in room 0.
        if (Battle.GetMode() == GameMode.eLevel && currentRoomID == 0 && !Save.BattleIn_GetGoldTurn() && !firstChapter)
            Builder.CreateGoodExtra(GoldWheelGoods, ByTheDoor.X, ByTheDoor.Y);
    }

    protected override void OnDeInit() => CacheMap(currentMap);

    protected override void OnEnterDoorBefore()
    {
        if (Stage.is_wave_room())
            Builder.waveroom_killseq();
    }

    protected override void OnEnterDoorAfter() => room_update();

    protected override string OnGetTmxID(int roomid) =>
        RandomTmx(Battle.mModeData.GetTmxIds(roomid, Save.SaveExtra.GetLayerCount(Battle.BattleStage, roomid)));

    protected override bool IsLastRoom() => Stage.IsMaxLevel(Battle.BattleStage, currentRoomID);

    /// <summary>
    /// Asked by GotoNextDoor as soon as a room is set up. In a wave stage the start room opens at
    /// once, whatever the builder says.
    /// </summary>
    protected override bool gotonextdoor_canopen() =>
        Stage.is_wave_room() ? currentRoomID == 0 || Builder.waveroom_is_clear() : base.gotonextdoor_canopen();

    protected override bool CanOpenDoor()
    {
        if (!Stage.is_wave_room())
            return base.CanOpenDoor();
        // Reporting the beaten wave has to precede waveroom_is_clear, so that the answer takes
        // that wave into account.
        if (base.CanOpenDoor())
            Builder.waveroom_currentwave_clear();
        return Builder.waveroom_is_clear() && base.CanOpenDoor();
    }

    protected override void OnOpenDoor()
    {
        if (bFirstOpen)
        {
            bFirstOpen = false;
            return;
        }
        // A door can open more than once in a room, for instance between waves, and a second
        // opening must not place another visitor.
        if (bossdeadecentid == currentRoomID)
            return;
        bossdeadecentid = currentRoomID;
        // Room 10 stops at the remainder test, so it does not use up the run's strengthening
        // offer. Room 7 goes on to the check, and gets a shop only if that check placed nothing.
        if (currentRoomID >= 1 && currentRoomID % RoomsPerLandmark != 0 && !check_event_strength())
            OfferShop();
    }

    protected override void OnReceiveEvent(string eventName, object? data) => ReportUnexpectedEvent(eventName);

    private void room_update() => roomCtrl.SetText(currentRoomID == 0 ? "" : currentRoomID.ToString());

    /// <summary>In the harder chapters, one event room of a run also offers to strengthen the hero.</summary>
    private bool check_event_strength()
    {
        bool allowed =
            Battle.IsHeroMode()
            || (Battle.IsNormalMode() && Battle.BattleStage >= GameConfig.event_strength_open_stage);
        // The flag is set only when the goods are placed, so an unsuitable room leaves the offer
        // open for a later one.
        if (!allowed || !Builder.IsAngleRoom() || bShowEventStrength)
            return false;
        bShowEventStrength = true;
        Builder.CreateGoodExtra(StrengthenGoods, ByTheDoor.X, ByTheDoor.Y);
        return true;
    }

    private void OfferShop()
    {
        // When the advert shop can show, the mystic shop is not rolled for, and keeps its one
        // chance for a later room.
        if (Tables.Shop_AdMysticShopShow.CanShow(currentRoomID))
            Builder.CreateOneGoods(AdShopGoods, ByTheDoor.X, ByTheDoor.Y);
        else if (
            !bShowMysticShop
            && Tables.Shop_MysticShop.RandomShop(Battle.BattleStage, currentRoomID, CurrentRoom.RoomType)
        )
        {
            bShowMysticShop = true;
            Builder.CreateOneGoods(MysticShopGoods, ByTheDoor.X, ByTheDoor.Y);
        }
    }
}
