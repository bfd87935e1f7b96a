/*
 * Pools flying things by id, so that a spent one can be launched again instead of being built
 * anew. Get takes an idle node or instantiates one and records it as in use; Cache switches it off
 * and queues it for its id. GoodsCreateBase passes engine messages to overridable hooks and gives
 * each thing its way back to the pool. Get doesn't call Init, so the launcher must do so.
 */
namespace Brontal;

/// <summary>A battle's pool of the things that a room sends flying.</summary>
public sealed class GoodsCreateManager
{
    private readonly Dictionary<int, Queue<Node>> mList = [];
    private readonly List<Node> mUseList = [];

    public Node Get(int id)
    {
        var thing = TakeIdle(id) ?? ResourceManager.Instantiate($"Game/Goods/GoodsCreate{id}");
        // The name carries the pool key: Cache parses it back into the id, so a node must not be
        // renamed while in use.
        thing.Name = id.ToString();
        thing.SetActive(true);
        UseAdd(thing);
        return thing;
    }

    public void Cache(Node o)
    {
        o.SetActive(false);
        o.SetParent(GameNode.m_BulletParent);
        UseRemove(o);
        int id = int.Parse(o.Name);
        if (!mList.TryGetValue(id, out var idle))
            mList[id] = idle = [];
        idle.Enqueue(o);
    }

    public void UseAdd(Node o) => mUseList.Add(o);

    public void UseRemove(Node o) => mUseList.Remove(o);

    public void Release()
    {
        foreach (var thing in mUseList)
            thing.Destroy();
        mUseList.Clear();
        mList.Clear();
    }

    private Node? TakeIdle(int id)
    {
        // Entries that have become null while idle are dropped, and the search goes on until a
        // usable node turns up or the queue is empty.
        while (mList.TryGetValue(id, out var idle) && idle.TryDequeue(out var thing))
            if (thing != null)
                return thing;
        return null;
    }
}

/// <summary>A thing that a room sends flying.</summary>
public class GoodsCreateBase : Component, ITriggerListener
{
    public void Init() => OnInit();

    public void Cache() => GameLogic.Release.GoodsCreate.Cache(Node);

    public void OnTriggerEnter(Collider other) => TriggerEnter(other);

    public void OnTriggerExit(Collider other) { }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnInit() { }

    protected virtual void OnUpdate() { }

    protected virtual void TriggerEnter(Collider o) { }

    protected sealed override void OnCreated() => OnAwake();

    protected sealed override void OnStarted() => OnStart();

    protected sealed override void OnTick() => OnUpdate();
}

/// <summary>A dart that flies straight ahead until it meets a wall, a stone or the hero.</summary>
public sealed class GoodsCreate1102 : GoodsCreateBase
{
    private const int EndEffect = 1001004;

    public float speed = 15f;
    public float maxdis = 100f;

    private float currentdis;
    private Vector3 move;

    /// <summary>
    /// The heading is read only here, so the dart must be turned before Init. A reused dart needs
    /// Init again, or it keeps its last direction and distance.
    /// </summary>
    protected override void OnInit() => (move, currentdis) = (Vector3.FromHeading(Node.Euler.Y), 0f);

    protected override void OnUpdate()
    {
        float step = speed * Clock.Delta;
        // Adds up the path flown, not the distance from the start. At speed 15 and maxdis 100 a
        // dart that meets nothing lasts about 6.7 s.
        currentdis += step;
        Node.Position += move * step;
        if (currentdis >= maxdis)
            Caches();
    }

    protected override void TriggerEnter(Collider o)
    {
        int layer = o.Node.Layer;
        // The layer alone isn't enough: another node on the Player layer doesn't stop the dart.
        bool isHero = layer == LayerManager.Player && GameLogic.Self?.Node == o.Node;
        if (isHero || layer == LayerManager.MapOutWall || layer == LayerManager.Stone)
            Caches();
    }

    private void Caches()
    {
        // Played before Cache, which switches the dart off and changes its parent, so the effect
        // appears where the flight ended.
        GameLogic.Self?.PlayEffect(EndEffect, Node.Position);
        Cache();
    }
}
