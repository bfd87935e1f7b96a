namespace Brontal;

/// <summary>A saw that runs back and forth along a rail. Until it is given an end, it stands still.</summary>
public sealed class Goods2001 : GoodsBase
{
    public float speed = 3f;

    private Vector3 startpos;
    private Vector3 endpos;
    private Vector3 dir;
    private float dis;
    private bool returning;
    private Node? child;

    /// <param name="end">Below the same parent as the saw.</param>
    public void SetEndPosition(Vector3 end)
    {
        (startpos, endpos) = (Node.LocalPosition, end);
        dis = Vector3.Distance(startpos, endpos);
        dir = (endpos - startpos).Normalized;
    }

    public override void ChildTriggerEnter(Node o)
    {
        if (IsHero(o, out var hero) && !hero.GetFlying())
            HitWithRoomTrap(hero);
    }

    protected override void Init() => child = Node.Find("trapEntity");

    protected override void UpdateProcess()
    {
        if (dis == 0f)
            return;
        if (Vector3.Distance(Node.LocalPosition, returning ? endpos : startpos) < dis)
        {
            Node.LocalPosition += (returning ? -dir : dir) * speed * Clock.Delta;
            return;
        }
        returning = !returning;
        child?.LocalEuler = new(0f, returning ? 180f : 0f, 0f);
    }
}

/// <summary>The piece of rail that a saw starts from. It draws the groove to the other end.</summary>
public sealed class SawRail : Component
{
    /// <summary>One cell long along its z, from the middle of this cell.</summary>
    public Node Groove = null!;

    public void Lay(int cells)
    {
        Groove.LocalScale = Groove.LocalScale.WithZ(cells);
        Groove.SetActive(true);
    }
}
