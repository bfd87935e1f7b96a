namespace Brontal;

public sealed partial class LocalSave
{
    public AchieveData mAchieveData => mSaveData.mAchieveData;

    public AchieveDataOne Achieve_Get(int id) => mAchieveData.Get(id);

    public void Achieve_AddProgress(int id, int count) => mAchieveData.AddProgress(id, count);

    public bool Achieve_IsFinish(int id) => mAchieveData.IsFinish(id);

    public bool Achieve_Isgot(int id) => mAchieveData.Isgot(id);

    /// <summary>After a run that was played for an achievement, lets its condition count the result.</summary>
    public void Achieve_ExcuteCurrentStage()
    {
        if (Battle.Challenge_ismainchallenge() && Tables.Achieve_Achieve.GetBeanById(Battle.ActiveID) is not null)
            Achieve_Get(Battle.ActiveID).mCondition?.Excute();
    }

    public int Achieve_get_finish_count(int stage) => AchievementsOf(stage).Count(Achieve_IsFinish);

    public int Achieve_get_finish_notgot_count(int stage) =>
        AchievementsOf(stage).Count(id => Achieve_IsFinish(id) && !Achieve_Isgot(id));

    /// <summary>Over all chapters of the chosen mode.</summary>
    public int Achieve_get_finish_notgot_count() =>
        Enumerable.Range(1, Tables.Stage_Level_stagechapter.GetMaxChapter()).Sum(Achieve_get_finish_notgot_count);

    private static List<int> AchievementsOf(int stage) => Tables.Achieve_Achieve.GetStageList(stage, haveglobal: true);

    /// <summary>The progress of each achievement that has ever been asked about.</summary>
    public sealed class AchieveData : SaveDataSection
    {
        public Dictionary<int, AchieveDataOne> list = [];

        public void InitID(int id)
        {
            if (list.ContainsKey(id))
                return;
            list[id] = new() { achieveid = id };
            Refresh();
        }

        public AchieveDataOne Get(int id)
        {
            InitID(id);
            return list[id];
        }

        public void AddProgress(int id, int count)
        {
            Get(id).currentcount += count;
            Refresh();
        }

        public bool IsFinish(int id) => Get(id).isfinish;

        public bool Isgot(int id) => Get(id).isgot;
    }

    /// <summary>The progress of one achievement.</summary>
    public sealed class AchieveDataOne
    {
        private const string ReportName = "LocalSave_Achieve";
        private const int NoTarget = -1;

        public int achieveid;
        public int currentcount;

        /// <summary>Its reward has been taken.</summary>
        public bool isgot;

        public Achieve_Achieve? mData => field ??= Tables.Achieve_Achieve.GetBeanById(achieveid);

        /// <summary>The count to reach; -1, with a report, if the row names none.</summary>
        public int maxcount
        {
            get
            {
                if (mData?.CondTypeArgs is [var target, ..] && CellText.TryInt(target, out int count))
                    return count;
                FaultSink.Report(ReportName, $" id:{achieveid}  CondTypeArgs.Length == 0");
                return NoTarget;
            }
        }

        public bool isfinish => maxcount is not NoTarget and var target && currentcount >= target;

        /// <summary>Null, with a report, if the row's kind of condition has no class.</summary>
        public AchieveConditionBase? mCondition => field ??= CreateCondition();

        private AchieveConditionBase? CreateCondition()
        {
            string name = $"AchieveCondition{mData?.CondType}";
            var condition = AchieveConditionClasses.Create(name);
            FaultSink.Report(condition is not null, ReportName, $" id:{achieveid} has no class {name}");
            condition?.Init(this);
            return condition;
        }
    }
}
