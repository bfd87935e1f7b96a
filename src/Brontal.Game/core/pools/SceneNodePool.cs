namespace Brontal;

/// <summary>Pools of helper nodes, such as probes and markers, by resource path or by a key of the caller's.</summary>
public sealed class SceneNodePool : Zor.SingletonComponent<SceneNodePool>
{
    private static readonly Dictionary<string, PoolCache> cacheDict = [];

    public static bool HasPool(string path) => cacheDict.ContainsKey(path);

    /// <summary>Registers a pool of the resource at that path. A missing resource gets none.</summary>
    public static void CreatePool(string path)
    {
        if (!HasPool(path))
            CreatePool(path, ResourceManager.Load(path));
    }

    /// <summary>Registers a pool of copies of a template or a live node, unless the key has one.</summary>
    public static void CreatePool(string poolKey, Template? obj)
    {
        if (obj != null && !HasPool(poolKey))
            cacheDict.Add(poolKey, new PoolCache(Instance.Node, obj));
    }

    public static Node? Instantiate(string resPath)
    {
        CreatePool(resPath);
        return Get(resPath);
    }

    /// <summary>An active node at the top of the scene; null if there is no such pool.</summary>
    public static Node? Get(string poolKey) => cacheDict.GetValueOrDefault(poolKey)?.Get();

    /// <summary>False, leaving the node as it is, if there is no such pool.</summary>
    public static bool Release(string poolKey, Node obj)
    {
        if (!cacheDict.TryGetValue(poolKey, out var pool))
            return false;
        if (!obj.IsDestroyed)
            pool.Release(obj);
        return true;
    }

    /// <summary>Destroys a pool's free nodes; those on loan stay with their borrowers.</summary>
    public static void DeletePool(string path)
    {
        if (cacheDict.Remove(path, out var pool))
            pool.OnDestroy();
    }

    public static void Clear()
    {
        foreach (var pool in cacheDict.Values)
            pool.OnDestroy();
        cacheDict.Clear();
    }

    private sealed class PoolCache(Node cacheParent, Template origin)
        : Zor.SceneObjectPool<Node>(() => origin.Instantiate(), OnGet, obj => OnRelease(obj, cacheParent))
    {
        public void OnDestroy()
        {
            while (m_Stack.TryPop(out var free))
                free.Destroy();
        }

        private static void OnGet(Node obj)
        {
            obj.SetActive(true);
            obj.SetParent(null);
        }

        private static void OnRelease(Node obj, Node cacheParent)
        {
            obj.SetActive(false);
            obj.SetParent(cacheParent);
        }
    }
}
