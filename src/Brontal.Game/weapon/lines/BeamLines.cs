/*
 * Stretches beams and bolts between two points of the battle. The fire beam is moved by its owner
 * through UpdateLine, while the others remember what they join and follow it on each tick. Three
 * of them find a line renderer through Beam.FindLine when created and draw it with Beam.Draw; the
 * thunder bolt scales a child node instead. Only the life line watches for a death and returns its
 * own node to the pool.
 */
namespace Brontal;

/// <summary>A skill's beam of fire, which its owner draws every frame.</summary>
public sealed class FireLineCtrl : Component
{
    private LineRenderer? child;
    private Node? endeffect;

    public void UpdateLine(Vector3 startpos, Vector3 endpos)
    {
        // Beam.Draw ignores a missing line, so the end effect still moves without one.
        Beam.Draw(child, startpos, endpos);
        endeffect?.Position = endpos;
    }

    protected override void OnCreated() =>
        (child, endeffect) = (Beam.FindLine(Node, "child"), Node.Find("FrostBeamImpact"));
}

/// <summary>Lightning from a storm cloud to a fighter, following both.</summary>
public sealed class LightingLineCtrl : Component
{
    private LineRenderer? child;
    private Node? endeffect;
    private Node? ball_child;
    private EntityBase? target;

    public void Init(Node child, EntityBase target)
    {
        (ball_child, this.target) = (child, target);
        // Places the lightning within this call, so it does not wait for the next tick to leave
        // its former position.
        OnTick();
    }

    public void UpdateLine(Vector3 startpos, Vector3 endpos)
    {
        Beam.Draw(child, startpos, endpos);
        endeffect?.Position = endpos;
    }

    protected override void OnCreated() => (child, endeffect) = (Beam.FindLine(Node, "child"), Node.Find("break"));

    protected override void OnTick()
    {
        // If either end is missing, the lightning stays where it was last drawn.
        if (ball_child != null && target != null && target.m_Body != null)
            UpdateLine(ball_child.Position, target.m_Body.EffectMask.Position);
    }
}

/// <summary>A stream of life between two fighters, which lasts until either dies.</summary>
public sealed class LifeLineCtrl : Component
{
    /// <summary>Called when the link ends by itself.</summary>
    public Action? mCacheEvent;

    private Node? mStartObj;
    private Node? mEndObj;
    private LineRenderer? line;
    private EntityBase? m_Entity;
    private EntityBase? entity;
    private bool bStart;

    public void UpdateEntity(EntityBase? m_Entity, EntityBase? entity) =>
        (this.m_Entity, this.entity, bStart) = (m_Entity, entity, true);

    /// <summary>
    /// Stops the ticking and returns the node to the pool. It does not raise mCacheEvent; that is
    /// left to OnTick, so an owner that ends the link itself gets no call back.
    /// </summary>
    public void Cache()
    {
        bStart = false;
        GameLogic.EffectCache(Node);
    }

    protected override void OnCreated()
    {
        (mStartObj, mEndObj) = (Node.Find("LifeBeamStart"), Node.Find("LifeBeamEnd"));
        line = Beam.FindLine(Node, "Life Beam");
    }

    protected override void OnTick()
    {
        if (!bStart)
            return;
        // A missing fighter counts as a dead one. The return below keeps the positions of either
        // from being read.
        if (m_Entity == null || entity == null || m_Entity.GetIsDead() || entity.GetIsDead())
        {
            mCacheEvent?.Invoke();
            Cache();
            return;
        }
        var (from, to) = (m_Entity.m_Body.EffectMask.Position, entity.m_Body.EffectMask.Position);
        // Turning the node carries its children with it, so the two end nodes get their positions
        // afterwards.
        Node.LookAt(to);
        mStartObj?.Position = from;
        mEndObj?.Position = to;
        Beam.Draw(line, from, to);
    }
}

/// <summary>A bolt that has leapt from one fighter to another. Its template takes it back to the pool.</summary>
public sealed class ThunderLineCtrl : Component
{
    private Node? child;
    private EntityBase? from;
    private EntityBase? to;

    public void UpdateEntity(EntityBase? from, EntityBase? to)
    {
        (this.from, this.to) = (from, to);
        UpdateEntity();
    }

    public void UpdateEntity()
    {
        if (from == null || to == null || from.m_Body == null || to.m_Body == null || child == null)
            return;
        var (frompos, topos) = (from.m_Body.DeadNode.Position, to.m_Body.DeadNode.Position);
        float distance = Vector3.Distance(frompos, topos);
        Node.Position = frompos;
        Node.LookAt(topos);
        // Y is stretched to the full distance and the child is moved half of it along the node's
        // forward axis, which LookAt has just aimed. At a distance of 6 the Y scale is 6 and the
        // offset 3, so the child's origin lies midway between the fighters.
        child.LocalScale = child.LocalScale.WithY(distance);
        child.LocalPosition = new Vector3(0f, 0f, distance / 2f);
    }

    protected override void OnCreated()
    {
        child = Node.Find("line");
        // Meshes that are switched off now are included, so they have the right layer if shown
        // later.
        foreach (var mesh in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.SortingLayer = SortingLayers.BulletEffect;
    }

    protected override void OnTick() => UpdateEntity();
}
