namespace Brontal;

/// <summary>Idle nodes by template path, kept from one battle to the next.</summary>
public sealed class HoldPoolManager
{
    private readonly IdleNodes mEffectList = new();

    public Node? Get(string path) => Get(path, GameNode.SoundNode);

    /// <summary>An idle node, left where it was parked, or a new one under <paramref name="parent"/>.</summary>
    public Node? Get(string path, Node parent)
    {
        if (mEffectList.Take(path) is { } idle)
        {
            idle.SetActive(true);
            return idle;
        }
        var made = ResourceManager.Load(path)?.Instantiate(parent);
        made?.Name = path;
        return made;
    }

    public void Cache(Node? obj) => Cache(obj, GameNode.SoundNode);

    public void Cache(Node? obj, Node parent)
    {
        if (obj == null)
            return;
        obj.SetParent(parent);
        obj.SetActive(false);
        mEffectList.Park(obj, int.MaxValue);
    }

    public void Release() => mEffectList.DestroyAll();
}
