namespace TableTool;

/// <summary>Rolls the gold piles that monsters drop.</summary>
public sealed partial class Drop_GoldModel
{
    private readonly Dictionary<int, DropWeight> views = [];

    /// <summary>One roll; no piles for an id that has no entries.</summary>
    public List<DropGold> GetDropList(int dropid)
    {
        List<DropGold> piles = [];
        if (GetDropWeight(dropid).Draw() is { } entry)
            for (int i = 0; i < entry.Count; i++)
                piles.Add(new(GameLogic.Random(entry.Min, entry.Max + 1)));
        return piles;
    }

    /// <summary>Parsed on first use, when an id without a row is reported.</summary>
    public DropWeight GetDropWeight(int dropid)
    {
        if (views.TryGetValue(dropid, out var view))
            return view;
        var row = GetBeanById(dropid);
        if (row is null)
            FaultSink.Report("Drop_GoldModel_Extra", $"GetDropWeight[{dropid}] has no row.");
        return views[dropid] = new(row?.GoldDropLevel ?? []);
    }

    /// <summary>One pile.</summary>
    public sealed record DropGold(int Gold);

    /// <summary>So many piles, each of <paramref name="Min"/> to <paramref name="Max"/> gold.</summary>
    public sealed record DropWeightOne(int Count, int Weight, int Min, int Max);

    /// <summary>The weighted entries of one id.</summary>
    public sealed class DropWeight
    {
        private readonly List<DropWeightOne> entries = [];
        private readonly WeightRandom choice = new();

        public DropWeight(string[] texts)
        {
            foreach (string text in texts)
            {
                var roll = Stage_Level_stagechapterModel.EquipExpDropData.get(text);
                choice.Add(entries.Count, roll.weight);
                entries.Add(new(roll.count, roll.weight, roll.min, roll.max));
            }
        }

        public DropWeightOne? Draw() => entries.Count > 0 ? entries[choice.GetRandom()] : null;
    }
}
