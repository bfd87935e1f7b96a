namespace Brontal;

/// <summary>A pool of plain objects, whatever their class.</summary>
public abstract class ObjectPool_Base(int maxCount)
{
    /// <summary>Below 1 for no cap.</summary>
    protected readonly int m_MaxCount = maxCount;

    public abstract void Clear();

    public abstract void PushObject(object? obj);

    public abstract object? PullObject();
}

/// <summary>Keeps a few plain objects for reuse, and hands out the oldest first. It makes none itself.</summary>
public sealed class NormalObjectPool<T>(int maxCount) : ObjectPool_Base(maxCount)
    where T : class
{
    private const int DefaultMaxCount = 20;

    private readonly Queue<T> cacheQueue = [];

    public NormalObjectPool()
        : this(DefaultMaxCount) { }

    public override void Clear() => cacheQueue.Clear();

    public override void PushObject(object? obj)
    {
        if (obj is T item && (m_MaxCount < 1 || cacheQueue.Count < m_MaxCount))
            cacheQueue.Enqueue(item);
    }

    public override object? PullObject() => cacheQueue.TryDequeue(out var item) ? item : null;
}
