namespace TableTool;

/// <summary>The achievements, grouped by stage.</summary>
public sealed partial class Achieve_AchieveModel
{
    private readonly Dictionary<int, List<int>> mList = [];
    private readonly Dictionary<int, List<int>> mLocalList = [];

    public void Init()
    {
        foreach (var stage in GetAllBeans().GroupBy(row => row.Stage))
        {
            mList[stage.Key] = [.. stage.Select(row => row.ID)];
            mLocalList[stage.Key] = [.. stage.Where(row => !row.IsGlobal).Select(row => row.ID)];
        }
    }

    /// <summary>The ids of a stage's achievements. The list is the table's own, so sorting it lasts.</summary>
    public List<int> GetStageList(int stageid, bool haveglobal) =>
        (haveglobal ? mList : mLocalList).GetValueOrDefault(stageid) ?? [];

    public int GetStage(int id) => GetBeanById(id)?.Stage ?? 0;
}
