/*
 * Turns the daily tables into levels with their missions and answers questions about them by level
 * or by game mode. InitLevelsData has to run first; until then the level lookups give empty or
 * fallback answers. A mode is translated to its daily type id, which finds the list of its levels,
 * while a level id finds the level directly. The hit, health and attack ratios bypass this store
 * and are read from the chapter table on each call.
 */
namespace DailyActivity;

/// <summary>The levels of the three daily modes, read once from the daily tables.</summary>
public sealed class DailyLevelManager : IDailyLevelsManager
{
    public const int DAILY_ID_NEAR = 101;
    public const int DAILY_ID_FAR = 102;
    public const int DAILY_ID_SURVIVAL = 103;

    private readonly Dictionary<int, ILevelData> levels = [];
    /// <summary>
    /// Keyed by daily type id and kept in the order of the chapter rows. The lists hold the same
    /// level objects as the dictionary above.
    /// </summary>
    private readonly Dictionary<int, List<ILevelData>> modeLevels = [];

    public static DailyLevelManager Instance { get; } = new();

    private static LocalModelManager Tables => LocalModelManager.Instance;

    /// <summary>
    /// Can be run again, as both stores are emptied first. Missions are gathered before the
    /// chapters because AddLevel looks them up by id; chapters that name the same mission share one
    /// object.
    /// </summary>
    public void InitLevelsData()
    {
        levels.Clear();
        modeLevels.Clear();
        foreach (var type in Tables.Daily_DailyType.GetAllBeans())
            modeLevels[type.Id] = [];
        Dictionary<int, DailyMissionData> missions = [];
        foreach (var row in Tables.Daily_DailyMission.GetAllBeans())
            missions[row.ID] = new()
            {
                MissionId = row.ID,
                Attributes = row.Attributes,
                MapAttributes = row.MapAttributes,
                StandardDefence = row.StandardDefence,
                RoomIds = row.RoomIDs,
                RoomIds1 = row.RoomIDs1,
            };
        foreach (var row in Tables.Daily_DailyChapter.GetAllBeans())
            AddLevel(row, missions);
    }

    public int GetLevelCount(GameMode mode) => LevelsOf(mode)?.Count ?? 0;

    /// <summary>
    /// First and last go by row order, not by id. The patterns match neither a missing nor an empty
    /// list, so both cases give 0.
    /// </summary>
    public int GetFirstLevel(GameMode mode) => LevelsOf(mode) is [var first, ..] ? first.LevelId : 0;

    public int GetLastLevel(GameMode mode) => LevelsOf(mode) is [.., var last] ? last.LevelId : 0;

    /// <summary>
    /// The missionId here is the place within the level, from 1, not the id in the mission table;
    /// GetRealMissionId translates one to the other.
    /// </summary>
    public string[] GetAttributes(int levelId, int missionId) => Level(levelId)?.GetAttributes(missionId) ?? [];

    public string[] GetMapAttributes(int levelId, int missionId) => Level(levelId)?.GetMapAttributes(missionId) ?? [];

    public string[] GetRoomIds(int levelId, int missionId, int count) =>
        Level(levelId)?.GetRoomIds(missionId, count) ?? [];

    /// <summary>
    /// The fallback for an unknown level equals the one DailyLevelData uses for an unknown mission;
    /// keep the two in step.
    /// </summary>
    public long GetDefence(int levelId, int missionId) => Level(levelId)?.GetDefence(missionId) ?? 100;

    public int GetMissionCountByLevel(int levelId) => Level(levelId)?.Count ?? 0;

    /// <summary>
    /// Places below 1 count as the first mission, while one past the end gives 0.
    /// </summary>
    public int GetRealMissionId(int levelId, int missionId) =>
        Level(levelId)?.GetRealMissionId(Math.Max(1, missionId)) ?? 0;

    public int GetHPMaxRatio(int levelId) => Row(levelId)?.HPMaxRatio ?? 0;

    public int GetAttackRatio(int levelId) => Row(levelId)?.AttackRatio ?? 0;

    public int GetBodyHitRatio(int levelId) => Row(levelId)?.BodyHitRatio ?? 0;

    public int GetTrapHitRatio(int levelId) => Row(levelId)?.TrapHitRatio ?? 0;

    public static int GetDailyTypeIdByMode(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.eDailyNear:
                return DAILY_ID_NEAR;
            case GameMode.eDailyFar:
                return DAILY_ID_FAR;
            case GameMode.eDailySurvival:
                return DAILY_ID_SURVIVAL;
            default:
                Log.Error("DailyActivity == Can not find typeId for Mode:" + mode);
                // No type is meant to have this id, so a lookup with it finds nothing and callers
                // fall back.
                return -1;
        }
    }

    public static bool GetGameModeByDailyId(int id, out GameMode mode)
    {
        mode = id switch
        {
            DAILY_ID_NEAR => GameMode.eDailyNear,
            DAILY_ID_FAR => GameMode.eDailyFar,
            DAILY_ID_SURVIVAL => GameMode.eDailySurvival,
            _ => GameMode.eNone,
        };
        // An unknown id is an ordinary answer here, so unlike the reverse lookup it logs nothing.
        return mode != GameMode.eNone;
    }

    private void AddLevel(Daily_DailyChapter row, Dictionary<int, DailyMissionData> missions)
    {
        var level = new DailyLevelData(row.ID);
        // An entry that is no number or names no mission is logged and skipped, and the later ones
        // move up: with "501", "x", "503", mission 503 becomes number 2.
        foreach (string entry in row.Mission)
            if (int.TryParse(entry, out int id) && missions.TryGetValue(id, out var mission))
                level.AddMission(mission);
            else
                Log.Error(Utils.FormatString("Daily == Cannot find mission By Id: {0}", entry));
        levels[row.ID] = level;
        // A type that the type table lacks still gets its list, made at its first chapter.
        if (modeLevels.TryGetValue(row.DailyType, out var list))
            list.Add(level);
        else
            modeLevels[row.DailyType] = [level];
    }

    private List<ILevelData>? LevelsOf(GameMode mode) => modeLevels.GetValueOrDefault(GetDailyTypeIdByMode(mode));

    private ILevelData? Level(int levelId) => levels.GetValueOrDefault(levelId);

    private static Daily_DailyChapter? Row(int levelId) => Tables.Daily_DailyChapter.GetBeanById(levelId);
}
