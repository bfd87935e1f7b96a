namespace Brontal;

/// <summary>The pools that are registered at start-up.</summary>
public static class PoolId
{
    public const int POOLID = 0;
    public const int PlayerBullet = 10;
    public const int Effect = 20;
}

/// <summary>The registry of pools: those of projectiles and effects by pool id, and those of plain objects by class.</summary>
public sealed class PoolManager : CInstance<PoolManager>
{
    private readonly Dictionary<int, LRUObjectPool_Base> lruPoolDic = [];
    private readonly Dictionary<Type, ObjectPool_Base> normalPoolDic = [];

    /// <summary>A pool that has the id already is cleared and replaced.</summary>
    public void RegisterLRUObjectPool<T>(int id, LRUObjectPool<T>.CreateFunc? func, int maxCount, int singleCount)
        where T : class
    {
        var pool = new LRUObjectPool<T>(maxCount, singleCount);
        pool.InitFunc(func);
        Find(id)?.Clear();
        lruPoolDic[id] = pool;
    }

    public void PushLRUObject(int poolId, int objId, object? obj) => Find(poolId)?.pushObject(objId, obj);

    public T? PullLRUObject<T>(int poolId, int objId)
        where T : class => Find(poolId)?.pullObject(objId) as T;

    public void ReadyLRUObject(int poolId, int objId, int readyCount) => Find(poolId)?.ReadyObject(objId, readyCount);

    /// <summary>Empties the pools that are kept by id; they stay registered.</summary>
    public void ClearPool()
    {
        foreach (var pool in lruPoolDic.Values)
            pool.Clear();
    }

    public void PushNormalObject<T>(T? obj)
        where T : class
    {
        if (obj == null)
            return;
        if (!normalPoolDic.TryGetValue(obj.GetType(), out var pool))
            normalPoolDic[obj.GetType()] = pool = new NormalObjectPool<T>();
        pool.PushObject(obj);
    }

    public T? PullNormalObject<T>()
        where T : class => normalPoolDic.GetValueOrDefault(typeof(T))?.PullObject() as T;

    private LRUObjectPool_Base? Find(int poolId) => lruPoolDic.GetValueOrDefault(poolId);
}
