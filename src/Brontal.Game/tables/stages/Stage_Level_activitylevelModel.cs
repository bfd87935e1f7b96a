namespace TableTool;

/// <summary>The layers of the activity levels.</summary>
public sealed partial class Stage_Level_activitylevelModel
{
    private const int MostLayers = 999;

    private readonly Dictionary<int, ActivityData> mList = [];

    /// <summary>There is nothing to prepare: a level's layers are counted when first asked for.</summary>
    public void Init() { }

    /// <summary>The layers of the activity being played.</summary>
    public int GetMaxLayer() => GetMaxLayer(CurrentBattle.Data.ActiveID);

    public int GetMaxLayer(int activityid)
    {
        if (!mList.TryGetValue(activityid, out var level))
            mList[activityid] = level = CountLayers(activityid);
        return level.maxLayer;
    }

    private ActivityData CountLayers(int activityid)
    {
        var level = new ActivityData(
            activityid,
            LocalModelManager.Instance.Stage_Level_activity.Require(activityid).StageLevel
        );
        while (level.maxLayer < MostLayers && GetBeanById(level.GetID(level.maxLayer + 1)) is not null)
            level.maxLayer++;
        return level;
    }

    /// <summary>An activity level, what the keys of its layers start with, and how many layers it has.</summary>
    public sealed record ActivityData(int activityid, string stagelevel)
    {
        public int maxLayer;

        /// <summary>The key of a layer.</summary>
        public string GetID(int id) => $"{stagelevel}{id:D3}";
    }
}
