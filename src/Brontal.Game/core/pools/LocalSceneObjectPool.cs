namespace Brontal;

/// <summary>
/// Recycles the item views of one screen, in named caches that each copy one template. The generic forms name a
/// cache after the view's class.
/// </summary>
public sealed class LocalSceneObjectPool : Component
{
    private readonly Dictionary<string, Cache> m_Cache = [];

    /// <summary>Makes a pool that lives as long as <paramref name="parent"/>.</summary>
    public static LocalSceneObjectPool Create(Node parent) =>
        new Node("LocalPool", parent) { Active = false }.Add<LocalSceneObjectPool>();

    public void CreateCache<T>(Template copyItem) => CreateCache(typeof(T).Name, copyItem);

    public void CreateCache<T>(Node parent, Template copyItem) => CreateCache(typeof(T).Name, parent, copyItem);

    public void CreateCache(string cacheName, Template copyItem) => CreateCache(cacheName, Node, copyItem);

    /// <param name="parent">Where free views wait.</param>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void CreateCache(string cacheName, Node parent, Template copyItem) =>
        m_Cache.Add(cacheName, new Cache(parent, copyItem));

    /// <summary>A view that is switched on; the caller gives it its parent.</summary>
    public T DeQueue<T>()
        where T : class => DeQueue<T>(typeof(T).Name);

    public T DeQueue<T>(string cacheName)
        where T : class => DeQueueWithName<T>(cacheName, "");

    public T DeQueueWithName<T>(string name)
        where T : class => DeQueueWithName<T>(typeof(T).Name, name);

    /// <exception cref="KeyNotFoundException">There is no such cache.</exception>
    public T DeQueueWithName<T>(string cacheName, string name)
        where T : class
    {
        var item = m_Cache[cacheName].Dequeue(name);
        return item as T ?? item.Require<T>();
    }

    public void EnQueue<T>(Node item) => EnQueue(typeof(T).Name, item);

    public void EnQueue(string cacheName, Node item) => Find(cacheName)?.EnQueue(item);

    public void Collect<T>() => Collect(typeof(T).Name);

    /// <summary>Takes back every view on loan, the one lent last first.</summary>
    public void Collect(string cacheName) => Find(cacheName)?.Collect();

    public void ClearCache<T>() => ClearCache(typeof(T).Name);

    /// <summary>Destroys a cache's views, lent or free. The cache stays registered.</summary>
    public void ClearCache(string cacheName) => Find(cacheName)?.Destroy();

    public void ClearAllCache()
    {
        foreach (var cache in m_Cache.Values)
            cache.Destroy();
        m_Cache.Clear();
    }

    private Cache? Find(string cacheName) => m_Cache.GetValueOrDefault(cacheName);

    private sealed class Cache(Node rootParent, Template copyItem)
    {
        private readonly List<Node> collection = [];
        private readonly Queue<Node> cache = [];

        public Node Dequeue(string name)
        {
            var item = TakeFree() ?? copyItem.Instantiate();
            collection.Add(item);
            if (!string.IsNullOrEmpty(name))
                item.Name = name;
            item.SetActive(true);
            return item;
        }

        public void EnQueue(Node item)
        {
            int lent = collection.LastIndexOf(item);
            if (lent >= 0)
                collection.RemoveAt(lent);
            // A view that Collect has taken back may still be returned by its own animation.
            else if (cache.Contains(item))
                return;
            item.SetActive(false);
            item.SetParent(rootParent, keepWorld: false);
            cache.Enqueue(item);
        }

        public void Collect()
        {
            while (collection.Count > 0)
                EnQueue(collection[^1]);
        }

        public void Destroy()
        {
            Collect();
            while (TakeFree() is { } item)
                item.DestroyNow();
        }

        private Node? TakeFree()
        {
            while (cache.TryDequeue(out var item))
                if (!item.IsDestroyed)
                    return item;
            return null;
        }
    }
}
