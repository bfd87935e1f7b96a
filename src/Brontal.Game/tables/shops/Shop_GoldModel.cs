namespace TableTool;

/// <summary>The rate at which diamonds turn into gold, which rises with the player's progress.</summary>
public sealed partial class Shop_GoldModel
{
    public int GetDiamond2Gold() =>
        GetGold(GetAllBeans(), LocalSave.Instance.mStage.MaxLevel, 0, GetAllBeans().Count - 1);

    /// <summary>The price of the last row between two indexes that the level has reached, or else of the first.</summary>
    public int GetGold(IList<Shop_Gold> list, int level, int start, int end)
    {
        while (start < end)
        {
            int middle = start + (end - start + 1) / 2;
            if (list[middle].Level > level)
                end = middle - 1;
            else
                start = middle;
        }
        return list.ElementAtOrDefault(start)?.Price ?? 0;
    }
}
