namespace Brontal;

public sealed partial class LocalSave
{
    public ActiveData mActiveData => mSaveData.mActiveData;

    public List<ActiveOne> GetActives() => mActiveData.list;

    /// <summary>The tries left of one kind of activity; 0, with a report, if there is no such kind.</summary>
    public int GetActiveCount(int index)
    {
        if (GetActives().ElementAtOrDefault(index) is { } tries)
            return tries.Count;
        FaultSink.Report(
            "LocaSave_Active",
            $"GetActiveCount[{index}] is out of range, mActiveData.list.Count = {GetActives().Count}"
        );
        return 0;
    }

    public void UseActiveCount(ActiveOne one)
    {
        one.Count--;
        mActiveData.Refresh();
    }

    /// <summary>The tries left of each kind of activity.</summary>
    public sealed class ActiveData : SaveDataSection
    {
        public List<ActiveOne> list = [];

        /// <summary>Fills an empty list from the activity table, which must have been set up.</summary>
        public void Init()
        {
            if (list.Count > 0)
                return;
            foreach (var (index, kind) in Tables.Stage_Level_activity.GetDifficults().Index())
                list.Add(new() { Index = index, Count = kind.GetCount(0) });
            Refresh();
        }
    }

    public sealed class ActiveOne
    {
        public int Index;
        public int Count;
    }
}
