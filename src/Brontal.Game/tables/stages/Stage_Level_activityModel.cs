namespace TableTool;

/// <summary>The activities, each with its difficulties, and the series of challenge levels.</summary>
public sealed partial class Stage_Level_activityModel
{
    public const int LastActivityId = 1999;
    public const int FirstChallengeId = 2101;

    private readonly List<ActivityTypeData> mList2 = [];
    private readonly List<Stage_Level_activity> mChallengeList = [];

    public void Init()
    {
        var kinds = GetAllBeans().Where(row => row.ID <= LastActivityId).GroupBy(row => row.Type);
        foreach (var rows in kinds.OrderBy(kind => kind.Key))
        {
            var kind = new ActivityTypeData(this) { index = mList2.Count, type = rows.Key };
            foreach (var row in rows)
                kind.Add(row);
            mList2.Add(kind);
        }
        for (int id = FirstChallengeId; GetBeanById(id) is { } challenge; id++)
            mChallengeList.Add(challenge);
    }

    /// <summary>The kinds of activity, in the order of their game modes.</summary>
    public List<ActivityTypeData> GetDifficults() => mList2;

    public List<Stage_Level_activity> GetChallengeList() => mChallengeList;

    /// <summary>One kind of activity, and its difficulties.</summary>
    public sealed class ActivityTypeData(Stage_Level_activityModel table)
    {
        /// <summary>The row id of each difficulty, counting those from 0.</summary>
        public readonly Dictionary<int, int> list = [];

        /// <summary>The ids of its rows, ascending.</summary>
        public readonly List<int> mIds = [];

        /// <summary>Its place among the kinds.</summary>
        public int index;

        /// <summary>Its game mode.</summary>
        public int type;

        public void Add(Stage_Level_activity value)
        {
            list[value.Difficult - 1] = value.ID;
            mIds.Add(value.ID);
            mIds.Sort();
        }

        public Stage_Level_activity GetData(int index) => table.Require(mIds[index]);

        /// <summary>How many tries the player has.</summary>
        public int GetCount(int index) => GetData(index).Number;
    }
}
