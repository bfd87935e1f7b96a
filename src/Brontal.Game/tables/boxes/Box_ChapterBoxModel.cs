namespace TableTool;

/// <summary>The layer boxes of the normal chapters.</summary>
public sealed partial class Box_ChapterBoxModel
{
    private LayerBoxLadder<Box_ChapterBox> Ladder => field ??= new(this, _ => true);

    /// <summary>Empty, with a report, for an id without a row.</summary>
    public List<Drop_DropModel.DropData> GetDrops(int id) => Ladder.GetDrops(id);

    /// <summary>The layer that earns a box; one that nobody reaches if there is no such box.</summary>
    public int GetNextLevel(int id) => Ladder.GetNextLevel(id);

    public Box_ChapterBox? GetNext(int id) => GetBeanById(id + 1);

    public void InitMaxID() => Ladder.InitMaxID();

    public List<Box_ChapterBox> GetCurrentList() => Ladder.GetCurrentList();

    /// <summary>How many earned boxes are still unopened.</summary>
    public int GetOpenCount(int currentlayer, int openedcount) => Ladder.GetOpenCount(currentlayer, openedcount);
}
