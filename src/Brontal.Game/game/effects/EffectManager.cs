/*
 * Lends out effect nodes by template path and takes them back for reuse. Get reuses an idle node
 * or instantiates one, stamps the path's last use and puts the node under a parent; Cache parks it
 * again. A looping sequence started by the constructor calls OnUpdate, which thins the idle queues
 * by those stamps. Release must end the pool's life, since the sequence loops until it is killed.
 */
namespace Brontal;

/// <summary>A battle's pool of effects and pickups by template path. Those that nobody has wanted for minutes dwindle away.</summary>
public sealed class EffectManager
{
    /// <summary>Idle seconds after which a path keeps only its base count.</summary>
    public const int RemoveTime = 190;

    /// <summary>Idle seconds for each further node that goes.</summary>
    public const int RemoveMoreTime = 10;

    private const int perCount = 999;
    private const int stCount = 5;
    private const float TimerSeconds = 1.4f;
    private const float SecondsBetweenTrims = 3.1f;

    // Small experience orbs come by the dozen.
    private static readonly Dictionary<string, int> mEffectCounts = new() { ["Game/Food/3001"] = 20 };

    private readonly IdleNodes mEffectList = new();
    private readonly Dictionary<string, float> mTimeList = [];
    private readonly Sequence seq_update;
    private float checkTime;

    public EffectManager() =>
        seq_update = new Sequence().AppendInterval(TimerSeconds).AppendCallback(OnUpdate).SetLoops(Tween.Endless);

    public Node? Get(string key) => Get(key, GameNode.m_PoolMapParentShow);

    /// <summary>Null if there is no such template.</summary>
    public Node? Get(string key, Node parent)
    {
        // An idle node is preferred; the template is loaded only when none is parked.
        if ((mEffectList.Take(key) ?? GetClone(key)?.Instantiate()) is not { } effect)
            return null;
        SetLastUseTime(key);
        // GameLogic.EffectCache routes by name: a number goes to PoolManager, while a path can
        // lead back here.
        effect.Name = key;
        effect.SetParent(parent);
        effect.Position = Pooled.OffStage;
        return effect;
    }

    public void Cache(Node? o) => Cache(o, GameNode.m_PoolParent);

    public void Cache(Node? o, Node parent)
    {
        if (o == null)
            return;
        o.SetParent(parent);
        mEffectList.Park(o, perCount);
    }

    public Template? GetClone(string key) => ResourceManager.Load(key);

    public float GetLastUseTime(string key) => mTimeList.GetValueOrDefault(key);

    public void SetLastUseTime(string key) => mTimeList[key] = Clock.Time;

    public void RemoveMoreEffects(Queue<Node> queue, int lastcount) => IdleNodes.Trim(queue, Math.Max(lastcount, 0));

    public void OnUpdate()
    {
        // With ticks 1.4 seconds apart, the third after a trim, at about 4.2 seconds, is the first
        // to pass.
        if (Clock.Time - checkTime <= SecondsBetweenTrims)
            return;
        checkTime = Clock.Time;
        foreach (var (key, queue) in mEffectList.Queues)
        {
            // Idle time runs from the last Get, not from the return, so time spent on stage counts
            // too.
            float overdue = Clock.Time - GetLastUseTime(key) - RemoveTime;
            if (overdue <= 0f)
                continue;
            // With a base of 5, a path idle for 200 seconds keeps 5, for 210 keeps 4, and for 250
            // (overdue 60, further 5) none. Longer idling goes negative, which RemoveMoreEffects
            // raises to zero.
            int further = overdue > RemoveMoreTime ? (int)((overdue - RemoveMoreTime) / RemoveMoreTime) : 0;
            RemoveMoreEffects(queue, mEffectCounts.GetValueOrDefault(key, stCount) - further);
        }
    }

    public void KillSequence() => seq_update.Kill();

    public void Release()
    {
        // Killed first, so that no trim runs on a pool being torn down. Effects still under
        // m_PoolMapParentShow are left to MapEffectManager.Release.
        KillSequence();
        mEffectList.DestroyAll();
        GameNode.m_PoolParent.DestroyChildren();
        mTimeList.Clear();
    }
}
