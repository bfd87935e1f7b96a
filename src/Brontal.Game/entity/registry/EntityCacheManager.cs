namespace Brontal;

/// <summary>A battle's pool of fighters' models, by name.</summary>
public sealed class EntityCacheManager
{
    private readonly IdleNodes mEffectList = new();

    /// <summary>Keeps up to <paramref name="maxcount"/> of a name, but always the first.</summary>
    public void Cache(Node? o, int maxcount)
    {
        if (o == null)
            return;
        o.SetParent(GameNode.m_PoolParent);
        mEffectList.Park(o, mEffectList.Queues.ContainsKey(o.Name) ? maxcount : 1);
    }

    /// <summary>Null if there is no such template.</summary>
    public Node? Get(string key)
    {
        if (mEffectList.Take(key) is { } kept)
        {
            kept.Position = Pooled.OffStage;
            return kept;
        }
        var made = ResourceManager.Load(key)?.Instantiate();
        made?.Name = key;
        return made;
    }

    public void Release() => mEffectList.DestroyAll();
}
