/*
 * Finds chapter rows by a key built from chapter number and mode, and adds up how many layers the
 * chapters have. The rows here hold no layer lists; those come from Stage_Level_chapter101Model,
 * reached through Layers. Init has to run before the loot rolls and before GetMaxChapter, which
 * compares the count made there with the configured one. Overloads without a mode read it from the
 * current battle at each call, so the same number can mean another row later.
 */
namespace TableTool;

/// <summary>
/// The chapters. A chapter number means a hero chapter while the player has chosen the hero mode, and a normal one
/// otherwise, unless the mode is passed with it.
/// </summary>
public sealed partial class Stage_Level_stagechapterModel : IStageLayerManager
{
    private const string ReportName = "Stage_Level_stagechapterModel_Extra";
    /// <summary>
    /// Normal keys are 100 plus the number, so stopping at 99 keeps the search below 200, where the
    /// hero keys begin.
    /// </summary>
    private const int MostChapters = 99;

    private static readonly Color HeroColor = Color.FromBytes(255, 59, 83);

    /// <summary>Cumulative layer counts, by chapter key.</summary>
    private readonly Dictionary<int, int> mMaxLayers = [];

    /// <summary>
    /// The last normal chapter in the unbroken run from 1, as counted by Init; 0 until then.
    /// </summary>
    private int maxChapter;

    private static bool IsHeroMode => CurrentBattle.Data.IsHeroMode();
    private static Stage_Level_chapter101Model Layers => LocalModelManager.Instance.Stage_Level_chapter101;

    public void Init()
    {
        maxChapter = 1;
        // The first missing row ends the count: with rows 101, 102 and 104 the result is 2. With
        // no row 101 it stays at 1.
        for (
            int chapter = 1;
            chapter <= MostChapters && GetBeanByChapter(chapter, heroMode: false) is not null;
            chapter++
        )
            maxChapter = chapter;
        init_equipexp();
        init_stones();
    }

    public Stage_Level_stagechapter? GetBeanByChapter(int chapter) => GetBeanByChapter(chapter, IsHeroMode);

    /// <summary>
    /// Gives null for a missing row, which Init relies on to find the end of the chapters. Members
    /// that need the row use Chapter instead.
    /// </summary>
    public Stage_Level_stagechapter? GetBeanByChapter(int chapter, bool heroMode) =>
        GetBeanById(Chapters.Key(chapter, heroMode));

    public int GetMaxChapter()
    {
        if (IsHeroMode)
            return Chapters.HeroCount;
        // The counted rows only decide whether to report a shortfall; the configured number is
        // returned either way.
        if (maxChapter < Chapters.PlayableCount)
            FaultSink.Report(
                $"{ReportName}.GetMaxChapter",
                $"GameConfig.NormalModeStage[{Chapters.PlayableCount}] > maxChapter[{maxChapter}]"
            );
        return Chapters.PlayableCount;
    }

    public int GetAllMaxLevel(int chapterIndex) => GetAllMaxLevel(chapterIndex, IsHeroMode);

    /// <summary>
    /// Sums the layers of chapters 1 to chapterIndex by recursion, and a number below 1 ends it
    /// with 0. For chapters of 20, 30 and 25 layers, chapter 3 gives 75, and the totals 20 and 50
    /// are stored on the way.
    /// </summary>
    public int GetAllMaxLevel(int chapterIndex, bool heroMode)
    {
        if (chapterIndex < 1)
            return 0;
        int key = Chapters.Key(chapterIndex, heroMode);
        // The key includes the mode, so normal and hero totals stay apart. Stored totals are not
        // recomputed, so they count on the layer tables staying unchanged after the first call.
        if (!mMaxLayers.TryGetValue(key, out int layers))
            mMaxLayers[key] = layers =
                GetAllMaxLevel(chapterIndex - 1, heroMode) + GetCurrentMaxLevel(chapterIndex, heroMode);
        return layers;
    }

    public int GetCurrentMaxLevel(int chapterIndex) => GetCurrentMaxLevel(chapterIndex, IsHeroMode);

    /// <summary>
    /// A chapter without layer data counts 0, so it adds nothing to the cumulative total.
    /// </summary>
    public int GetCurrentMaxLevel(int chapterIndex, bool heroMode) =>
        Layers.GetStageLevel(chapterIndex, heroMode).Count;

    /// <summary>
    /// In a chapter of 20 layers, room 19 is not the last but room 20 and beyond are.
    /// </summary>
    public bool IsMaxLevel(int chapterIndex, int roomId) => roomId >= GetCurrentMaxLevel(chapterIndex);

    public int GetRealChapterID(int chapterIndex) => Chapter(chapterIndex).ID;

    public string[] GetGoldTurnByChapter(int chapterIndex) => Chapter(chapterIndex).GoldTurn;

    public int GetTiledID(int chapterIndex) => Chapter(chapterIndex).TiledID;

    public int GetEquipDropID(int chapterId) => Chapter(chapterId).EquipDropID;

    public int GetEquipDropRate(int chapterId) => Chapter(chapterId).EquipProb;

    public bool is_wave_room(int chapter) => Chapter(chapter).IsWaveRooms;

    /// <summary>
    /// The chapter number comes from the save, not from the battle, although the mode still comes
    /// from the battle.
    /// </summary>
    public int GetFreeGold() => Chapter(LocalSave.Instance.mStage.CurrentStage).FreeGold;

    /// <summary>
    /// A layer that the chapter lacks gives an empty array, not null.
    /// </summary>
    public string[] GetStageLevelAttributes(int stage, int layer) => Layers.GetStageLevel_Attributes(stage, layer);

    public string[] GetStageLevelMapAttributes(int stage, int layer) =>
        Layers.GetStageLevel_MapAttributes(stage, layer);

    public long GetStageLevelStandardDefence(int stage, int layer) => Layers.GetStageLevel_Defence(stage, layer);

    /// <summary>The maps of a layer, once it has been visited.</summary>
    public string[] GetStageLevelTmxIds(int stage, int layer) => Layers.GetStageLevel_RoomIds(stage, layer, count: 1);

    public string GetStartTmx() => "";

    public int GetMonsterDropID() => 0;

    public int GetBossDropID() => 0;

    public Color GetChapterColor(int stageid) => IsHeroMode ? HeroColor : Color.White;

    /// <summary>The chapter's number and name as the player reads them: "3.Name".</summary>
    public string GetChapterFullName(int stageid)
    {
        var language = GameLogic.Hold.Language;
        string name = language.GetLanguageByTIDNotArabic($"ChapterName_{stageid}");
        string mode = IsHeroMode ? language.GetLanguageByTIDNotArabic("Chapter_HeroMode") : "";
        // Labels order right-to-left text themselves, so Arabic is written in the same order as every other language.
        return language.GetLanguageUpdate($"{mode}{stageid}.{name}");
    }

    private Stage_Level_stagechapter Chapter(int chapter) => Require(Chapters.Key(chapter, IsHeroMode));
}
