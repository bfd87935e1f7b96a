namespace Brontal;

/// <summary>
/// Views for a list that is rebuilt often, such as the bag. Between rebuilds they are parked far off screen, which
/// costs less than switching them off and on.
/// </summary>
public sealed class MutiCachePool<T>
    where T : Component
{
    private const int ParkNearX = -5000;
    private const int ParkFarX = -10000;
    private const int ParkSpreadY = 50000;

    private readonly List<T> mUsed = [];
    private readonly List<T> mCached = [];
    private LocalSceneObjectPool mPool = null!;

    public void Init(Node obj, Template copyitem)
    {
        mPool = LocalSceneObjectPool.Create(obj);
        mPool.CreateCache<T>(copyitem);
    }

    public T get()
    {
        var item = mCached.Count > 0 ? Unpark() : mPool.DeQueue<T>();
        mUsed.Add(item);
        return item;
    }

    /// <summary>Parks one view, switched off.</summary>
    public void cache(T one)
    {
        mUsed.Remove(one);
        if (!mCached.Contains(one))
            mCached.Add(one);
        one.Node.SetActive(false);
    }

    /// <summary>Parks every view on loan, leaving it switched on.</summary>
    public void clear()
    {
        foreach (var item in mUsed)
        {
            int x = Rng.Range(ParkNearX, ParkFarX);
            item.Node.LocalPosition = new Vector3(x, Rng.Range(-ParkSpreadY, ParkSpreadY), 0f);
            mCached.Add(item);
        }
        mUsed.Clear();
    }

    /// <summary>Switches off the parked views beyond the <paramref name="count"/> that are about to be shown.</summary>
    public void hold(int count)
    {
        for (int i = count; i < mCached.Count; i++)
            mCached[i].Node.SetActive(false);
    }

    private T Unpark()
    {
        var item = mCached[0];
        mCached.RemoveAt(0);
        item.Node.SetActive(true);
        return item;
    }
}
