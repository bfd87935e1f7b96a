namespace TableTool;

/// <summary>For each stage key, the weighted choice among the types of mystic shop.</summary>
internal sealed class ShopTypeChoices(string reportName)
{
    private readonly Dictionary<int, WeightRandom> byStage = [];

    /// <param name="weights">The weight of each type, from type 1.</param>
    public void Set(int stage, int[] weights)
    {
        var choice = byStage[stage] = new();
        for (int i = 0; i < weights.Length; i++)
            choice.Add(i + 1, weights[i]);
    }

    /// <summary>0, with a report, for a stage that has no choice.</summary>
    public int Draw(int stage)
    {
        if (byStage.TryGetValue(stage, out var choice))
            return choice.GetRandom();
        FaultSink.Report(reportName, $"stage ：{stage} is not in mCountList!");
        return 0;
    }
}
