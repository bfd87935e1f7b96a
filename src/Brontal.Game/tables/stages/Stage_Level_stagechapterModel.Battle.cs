/*
 * Answers for the running battle by reading its chapter number from CurrentBattle.Data on each
 * call, so a change of battle takes effect at once. Row values come through Current, and layer
 * questions go to the overloads that take a chapter number. The scroll and stone rolls draw on
 * tables that Init fills through init_equipexp and init_stones; before that, a roll reports a
 * missing stage and comes back empty.
 */
namespace TableTool;

// The questions about the chapter of the battle being played.
public sealed partial class Stage_Level_stagechapterModel
{
    private const int RoomsPerStyle = 10;
    private const int StyleDigits = 2;
    private const int NoSurvivalTime = -1;

    private readonly EquipExpDropData mEquipExp = new();
    private readonly EquipExpDropData mStones = new();

    private static int CurrentChapter => CurrentBattle.Data.BattleStage;
    private static bool IsChapterMode => CurrentBattle.Data.GetMode() == GameMode.eLevel;
    private Stage_Level_stagechapter Current => Chapter(CurrentChapter);

    public Stage_Level_stagechapter? GetCurrentStageLevel() => GetBeanByChapter(CurrentChapter);

    public int GetAllMaxLevel() => GetAllMaxLevel(CurrentChapter);

    /// <summary>
    /// The current chapter's own layers are counted in: in chapter 2, after chapters of 20 and 30
    /// layers, this gives 51.
    /// </summary>
    public int GetStartLevel() => GetAllMaxLevel() + 1;

    public bool IsMaxLevel(int roomid) => IsMaxLevel(CurrentChapter, roomid);

    public string[] GetStageLevelAttributes(int layer) => GetStageLevelAttributes(CurrentChapter, layer);

    public string[] GetStageLevelTmxIds(int layer) => GetStageLevelTmxIds(CurrentChapter, layer);

    // The value counts in hundredths here, so "GoldDrop% + 0.5" multiplies by 1.5.
    public float GetGoldDropPercent(int layer) =>
        GetStageLevelAttributes(layer)
            .Select(Goods_goods.GetGoodData)
            .FirstOrDefault(data => data.goodType == "GoldDrop%")
            is { } bonus
            ? bonus.value / 100f + 1f
            : 1f;

    public int GetStyleID()
    {
        if (CurrentBattle.Room is not { } room)
            return 1;
        string style = GetStyleString(room);
        // The smaller length keeps the slice inside a style of fewer than two characters.
        return CellText.Int(style.AsSpan(0, Math.Min(StyleDigits, style.Length)));
    }

    /// <summary>
    /// Outside the chapter mode the sequence comes from the activity's row. With three styles,
    /// rooms 1 to 10 take the first, room 11 the second and room 31 the first again.
    /// </summary>
    public string GetStyleString(int roomId) =>
        GetStyleStringInternal(
            IsChapterMode
                ? Current.StyleSequence
                : LocalModelManager.Instance.Stage_Level_activity.Require(CurrentBattle.Data.ActiveID).StyleSequence,
            roomId
        );

    /// <summary>Each style lasts ten rooms, and the sequence repeats. Empty for an empty sequence.</summary>
    public string GetStyleStringInternal(string[] seq, int roomid) =>
        seq.Length == 0 ? "" : seq[Math.Max(roomid - 1, 1) / RoomsPerStyle % seq.Length];

    public float GetScoreRate() => Current.IntegralRate;

    /// <summary>
    /// With a base of 10 and 2 more per layer, layer 5 gives 20.
    /// </summary>
    public int GetExp() => IsChapterMode ? Current.ExpBase + CurrentBattle.Data.GetLayer() * Current.ExpAdd : 0;

    /// <summary>
    /// The key is a row ID such as 103, as init_equipexp stored it, not the chapter number 3. The
    /// next scroll roll clears the returned list, so copy amounts that must last.
    /// </summary>
    public List<int> GetScroll(EntityType type) => mEquipExp.random(CurrentBattle.Data.StageChaperID_Battle, type);

    public List<int> GetStone(EntityType type) => mStones.random(CurrentBattle.Data.StageChaperID_Battle, type);

    public bool is_wave_room() => Current.IsWaveRooms;

    /// <summary>
    /// GameArgs is empty by default and indexing past its end throws, so ask is_wave_room first.
    /// </summary>
    public int waveroom_get_monsterwave() => Current.GameArgs[0];

    public int waveroom_get_monsterwave_time() => Current.GameArgs[1];

    public int waveroom_get_bosswave() => Current.GameArgs[2];

    public int waveroom_get_bosswave_time() => Current.GameArgs[3];

    public int waveroom_get_monstersurivival_time() => NoSurvivalTime;

    public int waveroom_get_bosssurivival_time() => NoSurvivalTime;

    /// <summary>
    /// Draws start at 0, so a chance of 0 never passes, while 2500 passes for draws 0 to 2499.
    /// </summary>
    public bool random_reborn_ad() => GameLogic.Random(0, Drop_DropModel.Certain) < Current.AdReborn;

    private void init_equipexp() =>
        GetAllBeans().ForEach(row => mEquipExp.add(row.ID, row.ScrollRate, row.ScrollRateBoss));

    private void init_stones() => GetAllBeans().ForEach(row => mStones.add(row.ID, row.StoneRate, row.StoneRateBoss));
}
