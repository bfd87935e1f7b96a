/*
 * Answers a battle's questions about its current daily stage: room style, map, experience, gold
 * and drops. Mode, stage and table rows are looked up afresh on each use, so the answers follow
 * the battle without a reset. The two drop tables are the exception: they are filled once, when
 * the shared instance is first used, and then rolled by stage id. Where a row is missing or the
 * mode has no daily type, the number queries fall back to a plain 0 or 1.
 */
using EquipExpDropData = TableTool.Stage_Level_stagechapterModel.EquipExpDropData;

namespace DailyActivity;

/// <summary>The chapter questions of a daily battle, answered from its daily level and the mission of its room.</summary>
public sealed class DailyStageChapter : IStageLayerManager
{
    private const int RoomsPerStyle = 10;
    private const int StyleDigits = 2;
    private const int WaveGameType = 1;
    private const string GoldBonus = "GoldDrop%";

    private readonly EquipExpDropData equipExp = new();
    private readonly EquipExpDropData stones = new();

    private DailyStageChapter()
    {
        foreach (var row in LocalModelManager.Instance.Daily_DailyChapter.GetAllBeans())
        {
            equipExp.add(row.ID, row.ScrollRate, row.ScrollRateBoss);
            stones.add(row.ID, row.StoneRate, row.StoneRateBoss);
        }
    }

    public static DailyStageChapter Instance => field ??= new();

    private static DailyLevelManager dailyDataMgr => DailyLevelManager.Instance;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static GameMode Mode => Battle.GetMode();
    private static int Stage => Battle.BattleStage;
    private static Daily_DailyChapter? StageRow => LocalModelManager.Instance.Daily_DailyChapter.GetBeanById(Stage);

    private static Daily_DailyType? TypeRow =>
        Mode.IsDaily()
            ? LocalModelManager.Instance.Daily_DailyType.GetBeanById(DailyLevelManager.GetDailyTypeIdByMode(Mode))
            : null;

    private static int CurrentRoom => GameLogic.Release?.Mode.GetCurrentRoomID() ?? 0;

    public int GetMaxChapter() => dailyDataMgr.GetLevelCount(Mode);

    /// <summary>
    /// Sums the missions from the daily type's first level through chapterIndex: with FirstLevel 5
    /// and chapterIndex 7, levels 5, 6 and 7. Without a type row the loop starts one past its end,
    /// so the sum is 0.
    /// </summary>
    public int GetAllMaxLevel(int chapterIndex)
    {
        int sum = 0;
        for (int level = TypeRow?.FirstLevel ?? chapterIndex + 1; level <= chapterIndex; level++)
            sum += GetCurrentMaxLevel(level);
        return sum;
    }

    public int GetCurrentMaxLevel(int chapterIndex) => dailyDataMgr.GetMissionCountByLevel(chapterIndex);

    /// <summary>
    /// The last room already counts: with 10 missions, room 10 gives true.
    /// </summary>
    public bool IsMaxLevel(int chapterIndex, int roomId) => roomId >= GetCurrentMaxLevel(chapterIndex);

    public int GetRealChapterID(int chapterIndex) => chapterIndex;

    public string[] GetGoldTurnByChapter(int chapterIndex) => [];

    public int GetTiledID(int chapterIndex)
    {
        if (!Mode.IsDaily())
        {
            Log.Error("Not support Mode:" + Mode);
            return 1;
        }
        int mission = dailyDataMgr.GetRealMissionId(Stage, CurrentRoom);
        return LocalModelManager.Instance.Daily_DailyMission.GetBeanById(mission)?.TiledID ?? 1;
    }

    // The value counts in hundredths here, so "GoldDrop% + 0.5" multiplies by 1.5.
    public float GetGoldDropPercent(int layer)
    {
        // The first gold bonus found decides; later ones are not added to it.
        foreach (string text in dailyDataMgr.GetAttributes(Stage, layer))
            if (Goods_goods.GetGoodData(text) is { goodType: GoldBonus } bonus)
                return 1f + bonus.value / 100f;
        return 1f;
    }

    public int GetStyleID()
    {
        if (GameLogic.Release?.Mode is not { HasRoomGenerator: true } mode)
            return 1;
        string style = GetStyleString(mode.GetCurrentRoomID());
        // The leading two characters are the id, so "0312" gives 3. Math.Min keeps a shorter
        // string from overrunning, and text that isn't a number, or is empty, gives 0.
        return int.TryParse(style.AsSpan(0, Math.Min(StyleDigits, style.Length)), out int id) ? id : 0;
    }

    public string GetStyleString(int roomId)
    {
        string[] sequence = [];
        if (Mode.IsDaily())
            sequence = StageRow?.StyleSequence ?? [];
        else
            Log.Error("Not support current Mode:" + Mode);
        // Each entry covers ten rooms and the sequence repeats: with 3 entries, rooms 1 to 10 use
        // entry 0, room 11 uses entry 1 and room 31 is back at entry 0. Math.Max keeps room 0 from
        // giving a negative dividend.
        return sequence.Length == 0 ? "" : sequence[Math.Max(1, roomId - 1) / RoomsPerStyle % sequence.Length];
    }

    public float GetScoreRate() => StageRow?.IntegralRate ?? 0f;

    public int GetExp() => Mode.IsDaily() && StageRow is { } row ? row.ExpBase + Battle.GetLayer() * row.ExpAdd : 0;

    /// <summary>
    /// The argument is not consulted here or in GetEquipDropRate; both answer for the current
    /// stage.
    /// </summary>
    public int GetEquipDropID(int chapterId) => StageRow?.EquipDropID ?? 0;

    public int GetEquipDropRate(int chapterId) => StageRow?.EquipProb ?? 0;

    public List<int> GetScroll(EntityType type) => equipExp.random(Stage, type);

    public List<int> GetStone(EntityType type) => stones.random(Stage, type);

    public bool is_wave_room() => TypeRow?.GameType == WaveGameType;

    public int waveroom_get_monsterwave() => GameArg(0);

    public int waveroom_get_monsterwave_time() => GameArg(1);

    public int waveroom_get_bosswave() => GameArg(2);

    public int waveroom_get_bosswave_time() => GameArg(3);

    public int waveroom_get_monstersurivival_time() => GameArg(4);

    public int waveroom_get_bosssurivival_time() => GameArg(5);

    public bool random_reborn_ad() => true;

    /// <summary>
    /// The wave queries share this lookup, so their indices must match the order of GameArgs in the
    /// table. A type of 0, a missing row or an array that is too short gives 0.
    /// </summary>
    private static int GameArg(int index) =>
        TypeRow is { GameType: not 0 } ? StageRow?.GameArgs.ElementAtOrDefault(index) ?? 0 : 0;
}
