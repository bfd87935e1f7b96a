using System.Text;

namespace Brontal;

// Where maps and tile sets come from.
public sealed partial class MapCreator
{
    public const int ShortRoomHeight = 11;
    public const int MiddleRoomHeight = 15;
    public const int LongRoomHeight = 21;

    private const string MapResources = "Game/Map/Tiled";
    private const string PackagedMaps = "maps";
    private const string DownloadedMaps = "data/tiledmap";
    private const string TextReporter = "MapCreator_GetTmxString";
    private const string MapReporter = "MapCreator_Init";
    private const int LastChapterTileSet = 100;

    /// <summary>The packaged tile sets never change, so each is read once a process.</summary>
    private static readonly Dictionary<string, List<(int Tile, int GoodsId)>> TileSetsRead = [];

    private readonly Dictionary<string, string> mMapStrings = [];
    private readonly Dictionary<int, int> TileMap2Goods = [];

    private static GameMode Mode => GameLogic.Release.Mode.GetMode();
    private static int TileSetId => Stage.GetTiledID(Battle.BattleStage);

    /// <summary>The key of the row of <c>Room_room</c> for rooms of that many rows.</summary>
    public static int ResourceIdOf(int height) =>
        height switch
        {
            ShortRoomHeight => 3,
            MiddleRoomHeight => 2,
            _ => 1,
        };

    public int GetRoomResourceID(string tmxid) => ResourceIdOf(GetRoomHeight(nameof(GetRoomResourceID), tmxid));

    /// <summary>A map that cannot be read counts as high as the first room, which will stand in for it.</summary>
    /// <param name="source">Who asks, for the reports.</param>
    public int GetRoomHeight(string source, string tmxid) =>
        TryGetHeight(source, tmxid)
        ?? (mMapStrings.Remove(GetTmxPath(tmxid)) ? TryGetHeight(nameof(GetRoomHeight), tmxid) : null)
        ?? ShortRoomHeight;

    public bool HaveTmx(string tmxid) => GetTmxString(tmxid) != "";

    public string GetTmxPath(string tmxid)
    {
        if (tmxid == "")
            SdkManager.Crash_Report(
                "MapCreator.GetTmxPath",
                $"stage:{Battle.BattleStage} mode:{Mode} roomid:{GameLogic.Release.Mode.GetCurrentRoomID()} random a empty tmxid!!!"
            );
        bool shared = tmxid == RoomGenerateBase.FirstRoomTmx || tmxid.Contains(RoomGenerateBase.EmptyRoomTmx);
        return shared ? $"{MapResources}/{tmxid}" : $"{MapResources}/{ModeFolder()}/{tmxid}";
    }

    /// <summary>A downloaded copy comes before the packaged map. Empty if there is neither.</summary>
    public string GetTmxString(string tmxid)
    {
        string path = GetTmxPath(tmxid);
        if (mMapStrings.TryGetValue(path, out string? text))
        {
            if (text != "")
                return text;
            SdkManager.Crash_Report(TextReporter, $"mMapStrings.Try first [{path}] is null!");
        }
        byte[]? download = FileUtils.GetFileBytes($"{DownloadedMaps}/{Mode}/Main{Battle.BattleStage}", $"{tmxid}.txt");
        text = download is { Length: > 0 } ? Encoding.UTF8.GetString(download) : ReadPackaged(path, "tmx");
        if (text == null)
        {
            SdkManager.Crash_Report(TextReporter, $"ResourceManager.Load[{path}] is null!");
            return "";
        }
        mMapStrings.TryAdd(path, text);
        return text;
    }

    /// <summary>A new grid of the first layer of the current room's map, whatever the argument.</summary>
    public int[,] GetTileData(string tmxid) => TmxMap.Parse(GetTmxString(MapID)).Layers[0].Tiles;

    private static string? ReadPackaged(string path, string extension) =>
        ResourceManager.Load<string>($"{PackagedMaps}{path[MapResources.Length..]}.{extension}");

    private static string ModeFolder() =>
        Mode switch
        {
            GameMode.eLevel => $"{GameMode.eLevel}/Main{TileSetId}",
            GameMode.eGold1 or GameMode.eChest1 =>
                $"{Mode}/{Tables.Stage_Level_activity.Require(Battle.ActiveID).Difficult}",
            GameMode.eMainChallenge => $"{Mode}/{LocalSave.Instance.mChallengeMode.GetCurrentID()}",
            GameMode.eDailyNear or GameMode.eDailyFar or GameMode.eDailySurvival =>
                $"{GameMode.eLevel}/{(TileSetId <= LastChapterTileSet ? "Main" : "Daily")}{TileSetId}",
            _ when Battle.Challenge_ismainchallenge() => $"{GameMode.eLevel}/Main{TileSetId}",
            _ => $"{Mode}/1",
        };

    /// <summary>Null if the map is there but damaged.</summary>
    private int? TryGetHeight(string source, string tmxid)
    {
        string text = GetTmxString(tmxid);
        if (text == "")
        {
            SdkManager.Crash_Report(nameof(GetRoomHeight), $"source : [{source}] the tmxpath:[{tmxid}] is not found!");
            return ShortRoomHeight;
        }
        try
        {
            return TmxMap.Parse(text).Height;
        }
        catch (InvalidDataException)
        {
            SdkManager.Crash_Report(
                nameof(GetRoomHeight),
                $"source : {source} GetTmxString try the tmxpath:[{tmxid}] stage:{Battle.BattleStage} is error!"
            );
            return null;
        }
    }

    /// <summary>Reads the current room's map and takes its size. The first room stands in for a missing or damaged one.</summary>
    private TmxMap LoadRoomMap()
    {
        var map = TryLoadRoomMap();
        if (map == null)
        {
            MapID = RoomGenerateBase.FirstRoomTmx;
            map = TmxMap.Parse(ReadPackaged(GetTmxPath(MapID), "tmx") ?? "");
        }
        (width, height) = (map.Width, map.Height);
        return map;
    }

    private TmxMap? TryLoadRoomMap()
    {
        string text = GetTmxString(MapID);
        string subject = $"readTileMap [{MapID}] mode:{Battle.GetMode()} stage:{Battle.BattleStage}";
        try
        {
            if (text != "")
                return TmxMap.Parse(text);
            SdkManager.Crash_Report(MapReporter, $"{subject} is not found!!!");
        }
        catch (InvalidDataException fault)
        {
            SdkManager.Crash_Report(MapReporter, $"{subject} is damaged: {fault.Message}");
        }
        return null;
    }

    private void InitTiledMap2Goods()
    {
        if (TileMap2Goods.Count < 2)
            Array.ForEach(TmxMap.TileSets, ReadTiledMapTSX);
    }

    private void ReadTiledMapTSX(string name)
    {
        foreach (var (tile, goodsId) in TileSet(name))
            TileMap2Goods.TryAdd(tile, goodsId);
    }

    /// <exception cref="InvalidDataException">The tile set is missing or damaged; it is tried again next time.</exception>
    private static List<(int Tile, int GoodsId)> TileSet(string name)
    {
        if (!TileSetsRead.TryGetValue(name, out var tiles))
            TileSetsRead[name] = tiles = TmxMap.ParseTileSet(ReadPackaged($"{MapResources}/{name}", "tsx") ?? "");
        return tiles;
    }

    /// <summary>
    /// Reads a tile set ahead of the first battle, so that its first room is not kept waiting for it. One that cannot
    /// be read is left for the battle, which reports it.
    /// </summary>
    public static void ReadAhead(string tileSet)
    {
        try
        {
            TileSet(tileSet);
        }
        catch (InvalidDataException) { }
    }

    /// <summary>Reads the first room's map and forgets it, so that the code that reads maps is ready.</summary>
    public static void RehearseReading()
    {
        try
        {
            _ = TmxMap.Parse(ReadPackaged($"{MapResources}/{RoomGenerateBase.FirstRoomTmx}", "tmx") ?? "");
        }
        catch (InvalidDataException) { }
    }
}
