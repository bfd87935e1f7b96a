namespace Brontal;

/// <summary>Room work that the activity and challenge generators share.</summary>
public abstract class RoomGenerateActivity : RoomGenerateBase
{
    /// <summary>Shuts the door that the room's entry may have ordered open, so that it can be ordered open again.</summary>
    protected void CloseDoor()
    {
        roomCtrl.Collider_OpenDoor(false);
        roomCtrl.OnOpenDoor(false);
        opendoorIndex = -1;
    }

    /// <summary>Loads a wave's monsters into the current room. They appear after the spawn warnings.</summary>
    protected void LoadWave(int resourcesid, string tmxid, RoomType roomtype = RoomType.eInvalid) =>
        Builder.CreateMap(
            new()
            {
                roomctrl = roomCtrl,
                roomid = currentRoomID,
                resourcesid = resourcesid,
                tmxid = tmxid,
                delay = true,
                roomtype = roomtype,
            }
        );

    /// <summary>A room record of a wave's map, which the room list does not keep.</summary>
    protected static Room WaveRoom(int roomid, string tmxid)
    {
        var room = new Room();
        room.SetRoomID(roomid);
        room.SetTmx(tmxid);
        return room;
    }

    protected static bool NoMonsterActive => GameLogic.Release.Entity.GetActiveEntityCount() == 0;

    /// <summary>The waves' own call, which the rooms need not answer; any other name is a fault.</summary>
    protected void AcceptOnlyNextWave(string eventName)
    {
        if (eventName != NotifyConst.Mode_Adventure.CreateNextWave)
            ReportUnexpectedEvent(eventName);
    }
}

/// <summary>The gold activity: each room brings timed waves, and its door opens once they have come and are beaten.</summary>
public sealed class RoomGenerateGold1 : RoomGenerateActivity
{
    private WaveData? mWave;
    private Stage_Level_activitylevel? activitydata;

    protected override void OnStartGame() =>
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();

    protected override string OnGetTmxID(int roomid)
    {
        if (roomid == 0)
            return EmptyRoomTmx;
        string[] maps = Battle.GetActiveLevelData(roomid)?.RoomIDs ?? [];
        return maps.Length == 0 ? EmptyRoomTmx : maps[GameLogic.Random(0, maps.Length)];
    }

    protected override void OnEnterDoorAfter()
    {
        CloseDoor();
        mWave?.Stop();
        activitydata = Battle.GetActiveLevelData(currentRoomID);
        mWave = new WaveData(0f, activitydata?.Args ?? [], OnCreateWave) { OnEnd = CheckOpenDoor };
        mWave.Start();
    }

    protected override bool CanOpenDoor() => mWave is { IsEnd: true } && NoMonsterActive;

    protected override void OnReceiveEvent(string eventName, object? data) => AcceptOnlyNextWave(eventName);

    protected override void OnDeInit() => mWave?.Stop();

    private void OnCreateWave() => LoadWave(CurrentRoom.ResourcesID, $"{currentRoomID:D2}");
}

/// <summary>The chest activity: each room holds a chest wheel, whose monster slot calls a boss wave.</summary>
public sealed class RoomGenerateChest1 : RoomGenerateActivity
{
    public const string Event_TurnTable_Monster = "Event_TurnTable_Monster";
    public const string Event_TurnTable_Boss = "Event_TurnTable_Boss";
    public const string GetEvent_TurnTable_DropID = "GetEvent_TurnTable_DropID";
    public const string ChestRoomTmx = "0_0001";

    private const float BossWaveDelay = 0.5f;
    private const int DropArg = 2;

    private WaveData? mWave;
    private Stage_Level_activitylevel? activitydata;

    protected override void OnStartGame()
    {
        activitydata = Battle.ActiveLevelData;
        maxRoomID = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
    }

    protected override string OnGetTmxID(int roomid) => ChestRoomTmx;

    protected override void OnEnterDoorAfter()
    {
        CloseDoor();
        activitydata = Battle.ActiveLevelData;
        Facade.Instance.RegisterProxy(new EventChest1Proxy(activitydata?.Args ?? []));
    }

    protected override void OnReceiveEvent(string eventName, object? data)
    {
        if (eventName is not (Event_TurnTable_Monster or Event_TurnTable_Boss))
        {
            ReportUnexpectedEvent(eventName);
            return;
        }
        mWave?.Stop();
        mWave = new WaveData(BossWaveDelay, activitydata?.Args ?? [], OnCreateWave);
        mWave.Start();
    }

    protected override object? OnGetEvent(string eventName, object? data) =>
        eventName == GetEvent_TurnTable_DropID
        && activitydata?.Args is { Length: > DropArg } args
        && int.TryParse(args[DropArg], out int drop)
            ? drop
            : null;

    protected override void OnEventClose(EventCloseTransfer data)
    {
        if (data.windowid != WindowID.WindowID_EventChect1 || data.data is TurnTableType.Boss)
            return;
        roomCtrl.Collider_OpenDoor(true);
        roomCtrl.OnOpenDoor(true);
        opendoorIndex = currentRoomID;
        UpdateBattleIn();
    }

    protected override bool IsLastRoom() =>
        Battle.mModeData.StageChapterMgr.IsMaxLevel(Battle.BattleStage, currentRoomID);

    protected override void OnDeInit() => mWave?.Stop();

    private void OnCreateWave() =>
        LoadWave(CurrentRoom.ResourcesID, RandomTmx(activitydata?.RoomIDs ?? []), RoomType.eBoss);
}
