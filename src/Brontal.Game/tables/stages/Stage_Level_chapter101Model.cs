namespace TableTool;

/// <summary>
/// The first chapter's table, which also answers for the layers of all 24 chapter tables. Chapters and layers count
/// from 1, and a chapter number is one of the mode that the player has chosen.
/// </summary>
public sealed partial class Stage_Level_chapter101Model
{
    private readonly Dictionary<int, Stage_LevelData> list = [];

    /// <summary>Every chapter, by its key.</summary>
    private Dictionary<int, Stage_LevelData> Merged
    {
        get
        {
            // The save counts layers as it loads, which can be before the launcher gets here.
            Init();
            return list;
        }
    }

    public void Init()
    {
        if (list.Count > 0)
            return;
        var all = LocalModelManager.Instance;
        Merge(
            heroMode: false,
            all.Stage_Level_chapter101.GetAllBeans(),
            all.Stage_Level_chapter102.GetAllBeans(),
            all.Stage_Level_chapter103.GetAllBeans(),
            all.Stage_Level_chapter104.GetAllBeans(),
            all.Stage_Level_chapter105.GetAllBeans(),
            all.Stage_Level_chapter106.GetAllBeans(),
            all.Stage_Level_chapter107.GetAllBeans(),
            all.Stage_Level_chapter108.GetAllBeans(),
            all.Stage_Level_chapter109.GetAllBeans(),
            all.Stage_Level_chapter110.GetAllBeans(),
            all.Stage_Level_chapter111.GetAllBeans(),
            all.Stage_Level_chapter112.GetAllBeans()
        );
        Merge(
            heroMode: true,
            all.Stage_Level_chapter201.GetAllBeans(),
            all.Stage_Level_chapter202.GetAllBeans(),
            all.Stage_Level_chapter203.GetAllBeans(),
            all.Stage_Level_chapter204.GetAllBeans(),
            all.Stage_Level_chapter205.GetAllBeans(),
            all.Stage_Level_chapter206.GetAllBeans(),
            all.Stage_Level_chapter207.GetAllBeans(),
            all.Stage_Level_chapter208.GetAllBeans(),
            all.Stage_Level_chapter209.GetAllBeans(),
            all.Stage_Level_chapter210.GetAllBeans(),
            all.Stage_Level_chapter211.GetAllBeans(),
            all.Stage_Level_chapter212.GetAllBeans()
        );
    }

    public Stage_LevelData GetStageLevel(int stage) => ByKey(GameLogic.GetStage(stage));

    public Stage_LevelData GetStageLevel(int stage, bool heroMode) => ByKey(Chapters.Key(stage, heroMode));

    public int GetStageLevel_MaxLevel(int stage) => GetStageLevel(stage).Count;

    public bool IsMaxLevel(int stage, int level) => level >= GetStageLevel_MaxLevel(stage);

    public string[] GetStageLevel_Attributes(int stage, int level) => GetStageLevel(stage).GetAttributes(level);

    public string[] GetStageLevel_MapAttributes(int stage, int level) => GetStageLevel(stage).GetMapAttributes(level);

    public long GetStageLevel_Defence(int stage, int level) => GetStageLevel(stage).GetDefence(level);

    /// <param name="count">0 until the player has reached this layer once.</param>
    public string[] GetStageLevel_RoomIds(int stage, int level, int count) =>
        GetStageLevel(stage).GetRoomIds(level, count);

    /// <summary>The chapter that holds a layer counted over all chapters; the last one for any layer beyond.</summary>
    public int GetChapterByLayer(int layer)
    {
        int layers = 0;
        for (int chapter = 1; chapter < Chapters.NormalCount; chapter++)
        {
            layers += GetStageLevel_MaxLevel(chapter);
            if (layers >= layer)
                return chapter;
        }
        return Chapters.NormalCount;
    }

    public int GetMaxStage() => Merged.Count - 1;

    private Stage_LevelData ByKey(int key) => Merged.GetValueOrDefault(key) ?? new(key, 0);

    private void Merge(bool heroMode, params IReadOnlyList<IChapterLayer>[] chapters)
    {
        foreach (var (index, rows) in chapters.Index())
        {
            var chapter = new Stage_LevelData(Chapters.Key(index + 1, heroMode), rows.Count);
            foreach (var row in rows)
                chapter.AddAttributes(
                    row.Attributes,
                    row.MapAttributes,
                    row.StandardDefence,
                    row.RoomIDs,
                    row.RoomIDs1
                );
            list.Add(chapter.Stage, chapter);
        }
    }
}
