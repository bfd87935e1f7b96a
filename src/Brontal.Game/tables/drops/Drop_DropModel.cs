namespace TableTool;

/// <summary>Rolls drop ids into rewards, reads rewards from texts, and sums them.</summary>
public sealed partial class Drop_DropModel
{
    /// <summary>A certainty, in the units that the tables give chances in.</summary>
    public const int Certain = 10000;

    private const string ReportName = "Drop_DropModel_Extra";
    private const int NoRoom = -1;

    private int golddroproom = NoRoom;
    private float golddroppercent = 1f;

    public static DropSaveOneData GetDropOne(string entry)
    {
        var one = new DropSaveOneData();
        one.Init(entry);
        return one;
    }

    /// <summary>Reads "kind,id,count". A shorter text is reported, and gives a reward of nothing.</summary>
    public static DropData GetDropData(string text)
    {
        int[] parts = CellText.Ints(text);
        if (parts is [var kind, var id, var count, ..])
            return new((PropType)kind, id, count);
        FaultSink.Report(ReportName, $"GetDropData[{text}] is not kind,id,count.");
        return new((PropType)parts[0], parts.ElementAtOrDefault(1), 0);
    }

    public static DropData GetDropData(Shop_MysticShop row) =>
        new((PropType)row.ProductType, row.ProductId, row.ProductNum);

    public static List<DropData> GetDropDatas(string[] texts) => [.. texts.Select(GetDropData)];

    /// <summary>One roll of the drop id; empty, with an error in the log, if it has no row.</summary>
    public List<DropData> GetDropList(int dropid) => View(dropid, nameof(GetDropList))?.GetRandomDrop() ?? [];

    /// <summary>Every entry that the drop id can give, each with a rolled count.</summary>
    public List<DropData> GetDropListAll(int dropid) => View(dropid, nameof(GetDropListAll))?.GetAll() ?? [];

    public int GetDropGold(List<DropData>? list) => Sum(list, CurrencyType.Gold);

    public int GetDropDiamond(List<DropData>? list) => Sum(list, CurrencyType.Diamond);

    public int GetDropKey(List<DropData>? list) => Sum(list, CurrencyType.Key);

    public int GetDropExp(List<DropData>? list) => Sum(list, CurrencyType.LevelExp);

    public int GetDropDiamondBoxNormal(List<DropData>? list) => Sum(list, CurrencyType.DiamondBoxNormal);

    public int GetDropDiamondBoxLarge(List<DropData>? list) => Sum(list, CurrencyType.DiamondBoxLarge);

    public List<DropData> GetDropEquips(List<DropData>? list) =>
        list?.FindAll(drop => drop.type == PropType.eEquip) ?? [];

    /// <summary>The gold multiplier of the layer being played, fetched once for each new room; 1 outside a battle.</summary>
    public float GetGoldDropPercent()
    {
        if (CurrentBattle.Room is not { } layer)
            golddroppercent = 1f;
        else if (layer > golddroproom && CurrentBattle.Data.mModeData is { } mode)
        {
            golddroproom = layer;
            golddroppercent = mode.StageChapterMgr.GetGoldDropPercent(layer);
        }
        return golddroppercent;
    }

    public void ClearGoldDrop() => golddroproom = NoRoom;

    private static int Sum(List<DropData>? list, CurrencyType currency) =>
        list?.Where(drop => drop.type == PropType.eCurrency && drop.id == (int)currency).Sum(drop => drop.count) ?? 0;

    private DropOneIDData? View(int dropid, string query)
    {
        if (GetBeanById(dropid) is { } row)
            return new(row);
        Log.Error($"{query} == {dropid} is null!!!");
        return null;
    }
}
