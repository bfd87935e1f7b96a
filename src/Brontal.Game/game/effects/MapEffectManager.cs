namespace Brontal;

/// <summary>A battle's pool of effects that belong to a room: it takes them all back when the hero leaves.</summary>
public sealed class MapEffectManager
{
    private const int perCount = 15;

    private readonly IdleNodes mEffectList = new();
    private readonly Dictionary<string, InUse> mUseList = [];

    public Node? Get(string key) => Get(key, GameNode.m_PoolMapParentShow);

    /// <summary>A new effect starts out of sight, a reused one where it was. Null if there is no such template.</summary>
    public Node? Get(string key, Node parent)
    {
        if ((mEffectList.Take(key) ?? Make(key)) is not { } effect)
            return null;
        effect.SetParent(parent);
        UseSet(key, effect);
        return effect;
    }

    public void Cache(Node? o) => Cache(o, GameNode.m_PoolMapParent, true);

    public void Cache(Node? o, Node parent, bool useremove)
    {
        if (o == null)
            return;
        GameUtility.ChangeChildLayerDifferent(o, LayerManager.Player);
        o.SetParent(parent);
        if (useremove)
            UseRemove(o);
        mEffectList.Park(o, perCount);
    }

    public void UseSet(string key, Node o)
    {
        if (!mUseList.TryGetValue(key, out var inUse))
            mUseList[key] = inUse = new();
        // An effect that a room change took back is still listed.
        inUse.Add(o);
    }

    public void UseRemove(Node o) => mUseList.GetValueOrDefault(o.Name)?.Remove(o);

    public Template? GetClone(string key) => ResourceManager.Load(key);

    public bool check_is_map_effect(Node? o) =>
        o != null && mUseList.TryGetValue(o.Name, out var inUse) && inUse.Contains(o);

    /// <summary>Takes back every effect. They stay listed, so that one whose user returns it later still comes here.</summary>
    public void MapCache()
    {
        // Walk a copy: an effect that is switched off may take or return others.
        foreach (var effect in mUseList.Values.SelectMany(inUse => inUse.Nodes).ToList())
            Cache(effect, GameNode.m_PoolMapParent, false);
    }

    public void Clear() => MapCache();

    public void Release()
    {
        MapCache();
        mEffectList.DestroyAll();
        GameNode.m_PoolMapParent.DestroyChildren();
        GameNode.m_PoolMapParentShow.DestroyChildren();
        mUseList.Clear();
    }

    private Node? Make(string key)
    {
        var effect = GetClone(key)?.Instantiate();
        effect?.Name = key;
        effect?.Position = Pooled.OffStage;
        return effect;
    }

    /// <summary>The effects of one key in use, in the order taken, and a set to tell them by, as a crowd makes many.</summary>
    private sealed class InUse
    {
        private readonly HashSet<Node> members = new(ReferenceEqualityComparer.Instance);

        public List<Node> Nodes { get; } = [];

        public bool Contains(Node node) => members.Contains(node);

        public void Add(Node node)
        {
            if (members.Add(node))
                Nodes.Add(node);
        }

        public void Remove(Node node)
        {
            if (members.Remove(node))
                Nodes.Remove(node);
        }
    }
}
