namespace Brontal;

/// <summary>Keeps the drops that are still pouring out of their monsters.</summary>
public sealed class DeadGoodMgr
{
    private readonly List<DeadGoodCtrl> mList = [];

    /// <summary>Marks the start of a battle; there is nothing to prepare.</summary>
    public void Init() { }

    /// <summary>What has not come out yet never will. Pickups that are out stay.</summary>
    public void DeInit()
    {
        foreach (var spawner in mList)
            spawner.DeInit();
        mList.Clear();
    }

    public void StartDrop(Vector3 pos, List<BattleDropData> goodslist, int radius, Node? MapGoodsDrop)
    {
        var spawner = new DeadGoodCtrl();
        spawner.Init();
        spawner.StartDrop(
            pos,
            goodslist,
            radius,
            MapGoodsDrop,
            () =>
            {
                spawner.DeInit();
                mList.Remove(spawner);
            }
        );
        mList.Add(spawner);
    }
}
