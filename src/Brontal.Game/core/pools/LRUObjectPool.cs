namespace Brontal;

/// <summary>A pool of things by id, whatever their class.</summary>
public abstract class LRUObjectPool_Base
{
    public abstract void pushObject(int id, object? o);

    public abstract object? pullObject(int id);

    /// <summary>Destroys all that the pool holds. It can be used again at once.</summary>
    public abstract void Clear();

    /// <summary>Makes copies ahead of need, up to the total cap; a pool with no such cap makes only the template.</summary>
    public abstract void ReadyObject(int id, int readyCount);
}

/// <summary>
/// Recycles projectiles and effects. For nodes and components the factory makes one template for each id, and all that
/// is handed out are copies of it; plain objects come straight from the factory. When the pool is full, the id that
/// was used longest ago makes room.
/// </summary>
/// <param name="maxCount">The most copies parked in all; below 1 for no cap.</param>
/// <param name="singleMaxCount">The most copies parked for one id; below 1 for no cap.</param>
public sealed class LRUObjectPool<T>(int maxCount, int singleMaxCount) : LRUObjectPool_Base
    where T : class
{
    private const int CacheNodeCount = 5;

    private static readonly bool LivesInScene = typeof(T).IsAssignableTo(typeof(SceneObject));
    private static Node? holder;

    private readonly Dictionary<int, LRUNode> cacheDic = [];
    private readonly LinkedList<LRUNode> byRecency = [];
    private readonly Queue<LRUNode> nodeCacheQueue = [];
    private CreateFunc? CreateObject;
    private int m_totalCount;

    public delegate T? CreateFunc(int id);

    /// <summary>The inactive node under which templates and parked copies wait.</summary>
    public static Node transParent =>
        holder != null ? holder : holder = new Node($"Pool of {typeof(T).Name}") { Active = false };

    public void InitFunc(CreateFunc? createFunc) => CreateObject = createFunc;

    /// <summary>A parked copy is still under the inactive holder: it wakes when the caller gives it a parent.</summary>
    public override object? pullObject(int id)
    {
        var node = FindOrCreateNode(id);
        byRecency.Remove(node.Link);
        byRecency.AddFirst(node.Link);
        while (node.cacheQueue.TryDequeue(out var parked))
        {
            m_totalCount--;
            if (Exists(parked))
                return parked;
        }
        if (CreateObject == null && !Exists(node.parent))
            FaultSink.Report("LRUObjectPool", "type:{0} CreateObject == null");
        return MakeCopy(node, parent: null);
    }

    /// <summary>Parks the object, or destroys it if there is no room or its id was never handed out.</summary>
    public override void pushObject(int id, object? o)
    {
        if (o is not T item || !Exists(item))
            return;
        if (!cacheDic.TryGetValue(id, out var node))
        {
            Destroy(item);
            return;
        }
        if (SceneNodeOf(item) is { } sceneNode)
        {
            GameUtility.ChangeChildLayerDifferent(sceneNode, LayerManager.Player);
            if (sceneNode.Parent == transParent)
                return;
        }
        if (LivesInScene && !Exists(node.parent))
            SetTemplate(node, item);
        else if ((singleMaxCount < 1 || node.cacheQueue.Count < singleMaxCount) && MakeRoomFor(node))
            Park(node, item);
        else
            Destroy(item);
    }

    public override void ReadyObject(int id, int readyCount)
    {
        var node = FindOrCreateNode(id);
        EnsureTemplate(node);
        int wanted = Math.Min(maxCount, readyCount);
        while (node.cacheQueue.Count < wanted && MakeCopy(node, LivesInScene ? transParent : null) is { } copy)
            Park(node, copy);
    }

    public override void Clear()
    {
        foreach (var node in byRecency)
        {
            while (node.cacheQueue.TryDequeue(out var parked))
                Destroy(parked);
            Destroy(node.parent);
        }
        byRecency.Clear();
        nodeCacheQueue.Clear();
        cacheDic.Clear();
        m_totalCount = 0;
    }

    private static Node? SceneNodeOf(T? item) => item as Node ?? (item as Component)?.Node;

    private static bool Exists(T? item) => item is not (null or SceneObject { IsDestroyed: true });

    private static void Hide(T? item) => SceneNodeOf(item)?.SetParent(transParent, keepWorld: false);

    private static void Destroy(T? item)
    {
        var sceneNode = SceneNodeOf(item);
        sceneNode?.SetActive(false);
        sceneNode?.Destroy();
    }

    private static void SetTemplate(LRUNode node, T? template)
    {
        node.parent = template;
        Hide(template);
    }

    /// <summary>A new id starts as the one used longest ago.</summary>
    private LRUNode FindOrCreateNode(int id)
    {
        if (cacheDic.TryGetValue(id, out var node))
            return node;
        node = nodeCacheQueue.TryDequeue(out var spare) ? spare : new LRUNode(Math.Max(singleMaxCount, 0));
        node.id = id;
        cacheDic.Add(id, node);
        byRecency.AddLast(node.Link);
        return node;
    }

    private void EnsureTemplate(LRUNode node)
    {
        if (LivesInScene && !Exists(node.parent))
            SetTemplate(node, CreateObject?.Invoke(node.id));
    }

    private T? MakeCopy(LRUNode node, Node? parent)
    {
        if (!LivesInScene)
            return CreateObject?.Invoke(node.id);
        EnsureTemplate(node);
        var copy = SceneNodeOf(node.parent)?.Instantiate(parent);
        return copy as T ?? copy?.Get<T>();
    }

    private void Park(LRUNode node, T item)
    {
        node.cacheQueue.Enqueue(item);
        m_totalCount++;
        Hide(item);
    }

    /// <summary>Under a total cap, frees one copy of an id that was used longer ago than this one.</summary>
    private bool MakeRoomFor(LRUNode node)
    {
        if (maxCount < 1 || m_totalCount < maxCount)
            return true;
        for (var oldest = byRecency.Last!.Value; oldest != node; oldest = byRecency.Last!.Value)
        {
            if (oldest.cacheQueue.TryDequeue(out var parked))
            {
                Destroy(parked);
                m_totalCount--;
                return true;
            }
            Forget(oldest);
        }
        return false;
    }

    private void Forget(LRUNode node)
    {
        cacheDic.Remove(node.id);
        byRecency.Remove(node.Link);
        Destroy(node.parent);
        node.parent = null;
        if (nodeCacheQueue.Count < CacheNodeCount)
            nodeCacheQueue.Enqueue(node);
    }

    /// <summary>What the pool holds for one id.</summary>
    private sealed class LRUNode
    {
        public readonly Queue<T> cacheQueue;
        public readonly LinkedListNode<LRUNode> Link;
        public int id;

        /// <summary>The template.</summary>
        public T? parent;

        public LRUNode(int capacity) => (cacheQueue, Link) = (new(capacity), new(this));
    }
}
