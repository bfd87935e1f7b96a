namespace Brontal;

// Chooses the rooms' maps, and sets the current room up.
public abstract partial class RoomGenerateBase
{
    /// <summary>The style that stands in for one which has no rooms.</summary>
    private const string FirstStyle = "0101";

    private readonly List<string> mUsedMaps = [];

    /// <summary>An interrupted run is being taken up, and the map that it had come to is yet to be used.</summary>
    private bool bBattleIn;

    /// <summary>The template of a style's room of one size.</summary>
    public static string MapTemplate(string style, int resourcesid) => $"Game/Map/Map{style}{resourcesid:D2}";

    /// <summary>Draws a map that this run has not seen. Only when there is none does it repeat one.</summary>
    /// <param name="random">Dice shared with another player, if any.</param>
    public string RandomTmx(string[] tmxids, XRandom? random = null)
    {
        while (tmxids.Where(CanRandomTmx).ToList() is { Count: > 0 } unused)
        {
            string tmxid = unused[random?.nextInt(0, unused.Count) ?? GameLogic.Random(0, unused.Count)];
            AddUsedTmx(tmxid);
            if (Builder.HaveTmx(tmxid))
                return tmxid;
            SdkManager.Crash_Report(Reporter, $"stage:{Battle.BattleStage} RandomTmx[{tmxid}] is dont have!!!");
            random = null;
        }
        if (tmxids.Where(Builder.HaveTmx).ToList() is { Count: > 0 } used)
            return used[random?.nextInt(0, used.Count) ?? GameLogic.Random(0, used.Count)];
        SdkManager.Crash_Report(
            Reporter,
            $"stage:{Battle.BattleStage} RandomTmx has no map among [{string.Join(", ", tmxids)}]"
        );
        return EmptyRoomTmx;
    }

    public Node CreateMapObject(int resourcesid)
    {
        string path = MapTemplate(SpriteManager.GetStylePrefix(), resourcesid);
        if (ResourceManager.Load(path) == null)
        {
            SdkManager.Crash_Report(Reporter, $"CreateMapObject ResourceManager.Load[{path}] is invalid!!!");
            path = MapTemplate(FirstStyle, resourcesid);
        }
        var map = ResourceManager.Instantiate(path, GameNode.m_Room);
        map.Name = path;
        return map;
    }

    protected bool CanRandomTmx(string tmxid) => !mUsedMaps.Contains(tmxid);

    protected void AddUsedTmx(string tmxid) => mUsedMaps.Add(tmxid);

    /// <summary>Empties a room that has been left, and parks it until the battle is torn down.</summary>
    protected static void CacheMap(Node? map)
    {
        if (map == null)
            return;
        map.Get<RoomControlBase>()?.Clear();
        map.SetParent(GameNode.MapCacheNode);
        map.SetActive(false);
    }

    protected virtual string OnGetFirstRoomTMX() => FirstRoomTmx;

    protected virtual string OnGetTmxID(int roomid)
    {
        SdkManager.Crash_Report($"{Reporter}.{nameof(OnGetTmxID)}", $"{GetType().Name} {roomid} is not found.");
        return "";
    }

    /// <summary>Makes sure that this room and the next have their maps: the wall shows whether a boss comes next.</summary>
    protected void RandomNextRoom()
    {
        EnsureRoom(currentRoomID);
        if (maxRoomID == 0)
            SdkManager.Crash_Report(GetType().Name, "maxRoomID is 0");
        else
            EnsureRoom(currentRoomID + 1);
    }

    /// <summary>Builds the current room, and brings the hero in.</summary>
    protected void GotoNextDoor()
    {
        RandomNextRoom();
        var room = CurrentRoom;
        Save.BattleIn_UpdateNextTmxID(room.TMXID);
        SetUpRoom(room);
        if (gotonextdoor_canopen())
            OpenDoorDelay(0f);
        else
            GameLogic.Self?.SetAbsorb(false);
        // Into the start room he drops from the sky.
        if (currentRoomID != 0)
            BringHeroIn(room);
    }

    private void BuildRoom(int roomid, string tmxid)
    {
        var room = roomList[roomid] = new();
        room.SetRoomID(roomid);
        room.SetTmx(tmxid);
    }

    private void EnsureRoom(int roomid)
    {
        if (roomid > maxRoomID || roomList.ContainsKey(roomid))
            return;
        BuildRoom(roomid, roomid == 0 ? EmptyRoomTmx : TakeSavedNextMap() ?? OnGetTmxID(roomid));
    }

    private string? TakeSavedNextMap()
    {
        string? saved = bBattleIn ? Save.BattleIn_GetNextTmxID() : null;
        bBattleIn = false;
        return string.IsNullOrEmpty(saved) ? null : saved;
    }

    private void SetUpRoom(Room room)
    {
        currentMap = CreateMapObject(room.ResourcesID);
        currentMap.Name += $"_{room.RoomID}_{room.ResourcesID}_{room.TMXID}";
        currentMap.Position = Vector3.Zero;
        currentMap.LocalScale = new(1f, 1f, Cell.Depth);
        CameraControlM.Instance.FrameRoom(room.RoomHeight);
        roomCtrl = currentMap.Require<RoomControlBase>();
        GameLogic.Release.Mode.SetGoodsParent(roomCtrl.GetGoodsDropParent() ?? currentMap);
        Builder.CreateMap(
            new()
            {
                roomctrl = roomCtrl,
                roomid = currentRoomID,
                resourcesid = room.ResourcesID,
                tmxid = room.TMXID,
            }
        );
        roomCtrl.Init(new RoomControlBase.Mode_LevelData(room, roomList.GetValueOrDefault(currentRoomID + 1)));
    }

    private void BringHeroIn(Room room)
    {
        var (battle, hero) = (GameLogic.Release, GameLogic.Self);
        GameConfig.MapGood.Init();
        if (room.IsBossRoom)
            hero?.OnInBossRoom?.Invoke();
        // A room that is taken up again was cleared already, so he starts at its door.
        hero?.SetPosition(new Vector3(0f, 0f, Save.BattleIn_GetIn() ? -room.playery : room.playery));
        battle.Mode.OnGotoNextRoom?.Invoke(room);
        hero?.OnGotoNextRoom();
        battle.Bullet.CacheAll();
        battle.MapEffect.Clear();
        CameraControlM.Instance.ResetCameraPosition();
        GameLogic.Hold.PreLoad(currentRoomID);
        ResourceManager.UnloadUnused();
    }
}
