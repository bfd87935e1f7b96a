namespace Brontal;

/// <summary>Leads a run from room to room. Each mode has its own kind, which chooses the maps and adds its rules.</summary>
public abstract partial class RoomGenerateBase
{
    public const string FirstRoomTmx = "firstroom";
    public const string EmptyRoomTmx = "emptyroom";

    private const string Reporter = nameof(RoomGenerateBase);
    private const int NotStarted = -100;

    protected readonly Dictionary<int, Room> roomList = [];
    protected Action? mGuidEndAction;
    protected int maxRoomID;
    protected RoomControlBase roomCtrl = null!;
    protected Node? currentMap;

    /// <summary>Setting it also forgets the last room's bosses.</summary>
    public int currentRoomID
    {
        get;
        protected set
        {
            field = value;
            Battle.BossHPClear();
        }
    } = NotStarted;

    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;
    protected static MapCreator Builder => GameLogic.Release.MapCreatorCtrl;
    protected static LocalSave Save => LocalSave.Instance;
    protected Room CurrentRoom => roomList[currentRoomID];

    public void Init()
    {
        Save.BattleIn_Init();
        MoveControlHero.Gate = TryGetOpening;
        OnInit();
    }

    /// <summary>Enters the start room, or the room that an interrupted run last cleared.</summary>
    public void StartGame()
    {
        roomList.Clear();
        opendoorIndex = NoRoom;
        bBattleIn = Save.BattleIn_GetIn();
        currentRoomID = bBattleIn ? Save.BattleIn_GetRoomID() : 0;
        BuildRoom(currentRoomID, bBattleIn ? Save.BattleIn_GetTmxID() : OnGetFirstRoomTMX());
        maxRoomID = Battle.mModeData.GetMaxLayer();
        if (!bBattleIn)
        {
            UpdateBattleIn();
            var gametime = CInstance<PlayerPrefsMgr>.Instance.gametime;
            gametime.value = 0;
            gametime.flush();
        }
        OnStartGame();
        GotoNextDoor();
        OnStartGameEnd();
    }

    public void DeInit()
    {
        if (MoveControlHero.Gate == TryGetOpening)
            MoveControlHero.Gate = null;
        CacheMap(currentMap);
        mSequencePool.Clear();
        OnDeInit();
    }

    public int GetCurrentRoomID() => currentRoomID;

    public void SetGuideEndAction(Action callback) => mGuidEndAction = callback;

    /// <summary>Lays a tutorial hint into the current room.</summary>
    public void AddGuildToMap(Node o) => o.SetParentNormal(currentMap);

    /// <summary>Rooms are made when they are entered, so there is nothing to do ahead.</summary>
    public void PreloadMap(int id) { }

    /// <summary>The hero has touched the open door. False if that was the last one, and the run has ended.</summary>
    public bool IsBattleLoad()
    {
        Battle.SetLayer(currentRoomID);
        if (currentRoomID < maxRoomID)
            return true;
        OnEnd();
        return false;
    }

    /// <summary>Takes the room down and builds the next.</summary>
    public void EnterDoor()
    {
        mDemonRatio = DemonInitRatio;
        OnEnterDoorBefore();
        GameNode.DestroyMonsterNode();
        CacheMap(currentMap);
        GameLogic.Release.Entity.MonstersClear();
        currentRoomID++;
        if (currentRoomID <= maxRoomID)
            GotoNextDoor();
        OnEnterDoorAfter();
    }

    public void MonsterDead(EntityBase entity) => OnMonsterDead(entity);

    public void EventClose(EventCloseTransfer data) => OnEventClose(data);

    public void SendEvent(string eventName, object? data = null) => OnReceiveEvent(eventName, data);

    public object? GetEvent(string eventName, object? data = null) => OnGetEvent(eventName, data);

    public virtual void PlayerDead() { }

    /// <summary>For a generator that takes only the events that it knows.</summary>
    protected void ReportUnexpectedEvent(string eventName) =>
        SdkManager.Crash_Report(
            GetType().Name,
            $"{GetType().Name}.OnReceiveEvent Receive [{eventName}] is not expected!"
        );

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    protected virtual void OnStartGame() { }

    protected virtual void OnStartGameEnd() { }

    protected virtual void OnEnterDoorBefore() { }

    protected virtual void OnEnterDoorAfter() { }

    protected virtual void OnEventClose(EventCloseTransfer data) { }

    protected virtual void OnMonsterDead(EntityBase entity) { }

    protected virtual void OnReceiveEvent(string eventName, object? data) { }

    protected virtual object? OnGetEvent(string eventName, object? data) => null;

    /// <summary>The hero has walked through the last door.</summary>
    protected virtual void OnEnd()
    {
        Save.BattleIn_DeInit();
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
    }

    /// <summary>Notes the current room as the one in which an interrupted run will be taken up.</summary>
    protected void UpdateBattleIn()
    {
        Save.BattleIn_UpdateRoomID(currentRoomID);
        Save.BattleIn_UpdateTmxID(CurrentRoom.TMXID);
        Save.BattleIn_UpdateResourcesID(CurrentRoom.ResourcesID);
        Save.BattleIn_SetHaveBattle(true);
        Save.BattleIn_UpdateGold(Battle.GetGold());
        Save.BattleIn_UpdateKillMonster(Battle.GetKillMonster());
        // Gaining nothing still notes the hero's level and experience.
        GameLogic.Self?.m_EntityData.AddExp(0);
    }
}
