using RoomType = Brontal.RoomGenerateBase.RoomType;

namespace Brontal;

/// <summary>Builds each room of a battle from its map, and answers where things may go in it.</summary>
public sealed partial class MapCreator
{
    public const int Good_StoneID = 1001;
    public const int WaterID = 1006;
    public const int Good_GrassID = 1007;
    public const int Good_FenceID = 1008;
    public const int Good_WoodID = 1009;

    /// <summary>The place in a map's id of the letter that tells its kind of room.</summary>
    private const int KindLetter = 6;

    /// <summary>Raised when the hero steps on a pressure button. Each room starts with no listeners.</summary>
    public Action? Event_Button1101;

    private readonly SequencePool mSequencePool = new();
    private int angleCount;
    private RoomType mRoomType;
    private RoomControlBase? mRoomCtrl;

    /// <summary>What a goods id stands for.</summary>
    public enum MapGoodType
    {
        Empty = 0,
        Goods = 1,
        Soldier = 2,
        Boss = 3,
        Event = 4,
        Tower = 5,
    }

    /// <summary>An order to build a room.</summary>
    public sealed class Transfer
    {
        public RoomControlBase? roomctrl;
        public int roomid;
        public int resourcesid;
        public string tmxid = "";

        /// <summary>Warn of the monsters before they appear.</summary>
        public bool delay;

        /// <summary>Left invalid, the map's id decides.</summary>
        public RoomType roomtype;

        public override string ToString() =>
            $"RoomID:{roomid}, Res:{resourcesid}, TmxID:{tmxid}, Delay:{delay}, RoomType:{roomtype}";
    }

    public string MapID { get; private set; } = "";
    public int RoomID { get; private set; }

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static IStageLayerManager Stage => Battle.mModeData.StageChapterMgr;
    private static LocalModelManager Tables => LocalModelManager.Instance;

    public static MapGoodType GetGoodType(int goodid) =>
        goodid switch
        {
            (>= 1 and <= 1999) or (>= 2009 and <= 2015) => MapGoodType.Goods,
            >= 3000 and <= 4999 => MapGoodType.Soldier,
            >= 5000 and <= 5999 => MapGoodType.Boss,
            >= 8000 and <= 8999 => MapGoodType.Tower,
            >= 9001 => MapGoodType.Event,
            _ => MapGoodType.Empty,
        };

    public static bool IsMonster(int goodsid) =>
        GetGoodType(goodsid) is MapGoodType.Soldier or MapGoodType.Boss or MapGoodType.Tower;

    public static RoomType CheckTmxID(string tmxid) =>
        tmxid.ElementAtOrDefault(KindLetter) switch
        {
            'B' => RoomType.eBoss,
            'E' => RoomType.eEvent,
            _ => RoomType.eNormal,
        };

    public RoomType GetRoomType() => mRoomType;

    /// <summary>Whether this is an event room.</summary>
    public bool IsAngleRoom() => mRoomType == RoomType.eEvent;

    /// <summary>The event rooms built in this battle.</summary>
    public int GetAngleCount() => angleCount;

    public void CreateMap(Transfer t)
    {
        mGoodsList.Clear();
        Event_Button1101 = null;
        (mRoomCtrl, RoomID, MapID) = (t.roomctrl, t.roomid, t.tmxid);
        mRoomType = t.roomtype == RoomType.eInvalid ? CheckTmxID(MapID) : t.roomtype;
        WindowHooks.Send(NotifyConst.BATTLE_ROOM_TYPE, mRoomType);
        float[] offset = Tables.Room_room.Require(t.resourcesid).GoodsOffset;
        CombineOffset = new(offset[0], offset[1]);
        InitTiledMap2Goods();

        if (IsAngleRoom())
            angleCount++;
        else if (Stage.is_wave_room())
        {
            waveroom_init();
            return;
        }
        readTileMap();
        if (t.delay)
            WarnThen(mSequencePool, CreateAllGoods);
        else
            CreateAllGoods();
    }

    public void Deinit()
    {
        angleCount = 0;
        mMapStrings.Clear();
        mSequencePool.Clear();
        waveroom_deinit();
    }

    /// <summary>The layers of an ordinary room are its variants.</summary>
    private void readTileMap()
    {
        var layers = LoadRoomMap().Layers;
        tiledata = layers[GameLogic.Random(0, layers.Count)].Tiles;
        initRoomRealRectGoods();
        BombArena_Init();
    }
}
