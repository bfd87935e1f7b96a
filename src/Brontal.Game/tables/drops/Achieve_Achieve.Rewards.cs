/*
 * Turns the reward texts of an achievement row into currency drops, parsed on first use and then
 * kept. A malformed entry is reported and still yields a drop, so the list keeps one drop for each
 * text.
 */
namespace TableTool;

public sealed partial class Achieve_Achieve
{
    private readonly List<Drop_DropModel.DropData> rewardlist = [];

    public bool IsGlobal => GlobalType == 1;

    /// <summary>Parsed on first use; every call answers the same list.</summary>
    public List<Drop_DropModel.DropData> GetRewards()
    {
        if (rewardlist.Count == 0)
            rewardlist.AddRange(Rewards.Select(ParseReward));
        return rewardlist;
    }

    private Drop_DropModel.DropData ParseReward(string text)
    {
        string[] parts = text.Split(':');
        if (parts.Length != 2)
            Report("Rewards.Length != 2 !!!");
        int currency = Number(parts[0], "id");
        // The text 1:50 gives 50 of currency 1; a lone 1, reported above, gives a count of 0.
        return new(PropType.eCurrency, currency, parts.Length > 1 ? Number(parts[1], "count") : 0);
    }

    private int Number(string part, string meaning)
    {
        if (!CellText.TryInt(part, out int number))
            Report($"{meaning} is not a int type!!! ");
        return number;
    }

    private void Report(string fault) =>
        FaultSink.Report("LocalSave_Achieve.Achieve_Achieve", $"achieveid:[{ID}] {fault}");
}
