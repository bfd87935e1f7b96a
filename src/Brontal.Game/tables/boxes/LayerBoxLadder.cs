/*
 * Counts how many boxes of a table are in play, and from a player's layer how many are earned but
 * unopened. The count walks the ids from 1 up to the first gap or box out of play. Once above 0 it
 * is kept in mMaxID, so a later change in what isInPlay answers goes unseen.
 */
namespace TableTool;

/// <summary>The layer boxes of one mode, in the order of earning: ids from 1, for as long as they are in play.</summary>
internal sealed class LayerBoxLadder<T>(LocalModel<T, int> table, Predicate<T> isInPlay)
    where T : LayerBox, new()
{
    private int mMaxID;

    public List<Drop_DropModel.DropData> GetDrops(int id)
    {
        if (table.GetBeanById(id) is { } box)
            return Drop_DropModel.GetDropDatas(box.Reward);
        FaultSink.Report("Box_ChapterBoxModel_Extra", $"GetDrops id[{id}] is invalid.");
        return [];
    }

    public int GetNextLevel(int id) => table.GetBeanById(id)?.Chapter ?? int.MaxValue;

    public void InitMaxID()
    {
        if (mMaxID > 0)
            return;
        while (table.GetBeanById(mMaxID + 1) is { } box && isInPlay(box))
            mMaxID++;
    }

    public List<T> GetCurrentList()
    {
        InitMaxID();
        return [.. Enumerable.Range(0, mMaxID + 1).Select(table.GetBeanById).OfType<T>()];
    }

    public int GetOpenCount(int currentlayer, int openedcount)
    {
        InitMaxID();
        if (mMaxID == 0 || currentlayer < GetNextLevel(1))
            return 0;
        if (currentlayer >= GetNextLevel(mMaxID))
            return mMaxID - openedcount;
        // With boxes at layers 5, 10 and 20, layer 12 and one box opened, earned stops at 2 and
        // the answer is 1.
        int earned = 1;
        while (currentlayer >= GetNextLevel(earned + 1))
            earned++;
        return earned - openedcount;
    }
}
