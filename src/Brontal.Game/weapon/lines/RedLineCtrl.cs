/*
 * Shows the path a monster's shot would take as a chain of pooled stripes. Init takes one stripe
 * for the first stretch and one for each rebound, and Update lays them all out again from the
 * current positions. UpdateLinesData sets the first heading and start, then UpdateLineLength must
 * run in index order, because each stretch leaves its end and new heading for the next.
 * RedLinesCtrl holds several such lines at spread angles. DeInit gives the stripes back to the
 * pool.
 */
namespace Brontal;

/// <summary>An aim line from a monster towards its target, with a further stretch for each rebound of the shot.</summary>
public sealed class RedLineCtrl
{
    private const int SegmentEffect = 3100044;

    private readonly List<BulletRedLineCtrl> lineCtrlList = [];
    private EntityBase? m_Entity;

    /// <summary>The heading and the start of the stretch that is drawn next.</summary>
    private float resultangle;
    private Vector3 resultpos;
    /// <summary>
    /// A point ahead on the current heading, used only to get the direction of the next cast.
    /// </summary>
    private Vector3 nextpos;
    private int ReboundCount;
    private float offsetangle;
    private bool bThroughWall;

    /// <summary>The heading of the first stretch.</summary>
    public float lastangle { get; private set; }

    /// <param name="throughwall">Only the outer walls stop it.</param>
    public void Init(EntityBase entity, bool throughwall, int ReboundCount, float offsetangle)
    {
        (m_Entity, bThroughWall) = (entity, throughwall);
        (this.ReboundCount, this.offsetangle) = (ReboundCount, offsetangle);
        CreateRedLine(entity);
    }

    /// <summary>
    /// While there is no target, the line keeps its last shape.
    /// </summary>
    public void Update()
    {
        if (m_Entity != null && m_Entity.m_HatredTarget != null)
            UpdateLinesLength(m_Entity);
    }

    public void DeInit() => RemoveRedLine();

    private void CreateRedLine(EntityBase entity)
    {
        var start = entity.m_Body.EffectMask;
        // Two rebounds need three stripes. If the pool yields none, the chain is simply shorter,
        // and its last stripe is still drawn as the final stretch.
        while (lineCtrlList.Count < ReboundCount + 1 && GameLogic.EffectGet(SegmentEffect) is { } segment)
        {
            (segment.Position, segment.LocalScale) = (start.Position, Vector3.One);
            segment.Rotation = start.Rotation * Quaternion.FromEuler(0f, offsetangle, 0f);
            lineCtrlList.Add(segment.Require<BulletRedLineCtrl>());
        }
        UpdateLinesLength(entity);
    }

    private void RemoveRedLine()
    {
        foreach (var segment in lineCtrlList)
            GameLogic.EffectCache(segment.Node);
        // Emptying the list keeps a second call from returning the same stripes twice.
        lineCtrlList.Clear();
    }

    private void UpdateLinesLength(EntityBase entity)
    {
        UpdateLinesData(entity);
        for (int i = 0; i < lineCtrlList.Count; i++)
            UpdateLineLength(i, entity.m_Body.LeftBullet.Position.Y);
    }

    private void UpdateLinesData(EntityBase entity)
    {
        var target = entity.m_HatredTarget;
        if (target == null)
            return;
        lastangle = resultangle = Utils.getAngle(target.position - entity.position) + offsetangle;
        resultpos = entity.m_Body.LeftBullet.Position;
        // The far point is measured from the monster's own position, while the cast starts at its
        // LeftBullet node.
        nextpos = FarAlongHeading(entity.position);
    }

    private void UpdateLineLength(int index, float height)
    {
        var segment = lineCtrlList[index];
        var start = resultpos.WithY(height);
        (segment.Node.Position, segment.Node.Euler) = (start, new Vector3(0f, resultangle, 0f));
        // The direction has to be taken before the cast, which overwrites resultpos with the point
        // where this stretch ends and the next begins.
        var way = (nextpos - resultpos).Normalized;
        RayCastManager.CastMinDistance(start, way, bThroughWall, out float length, out resultpos, out var wall);
        segment.SetLine(index == lineCtrlList.Count - 1, length);
        // The rebound is worked out from the stripe's node, so its position and heading must be
        // set first, as above. Without a wall the heading stays the same.
        if (wall != null)
            resultangle = Utils.ExcuteReboundWallRedLine(segment.Node, wall);
        nextpos = FarAlongHeading(resultpos);
    }

    private Vector3 FarAlongHeading(Vector3 from) => from + 40f * Utils.GetDirection(resultangle);
}

/// <summary>A fan of aim lines, centred on a monster's target.</summary>
public sealed class RedLinesCtrl
{
    private readonly List<RedLineCtrl> list = [];

    public void Init(EntityBase entity, bool throughwall, int ReboundCount, int count, float perangle)
    {
        DeInit();
        for (int i = 0; i < count; i++)
        {
            var line = new RedLineCtrl();
            // Spreads the lines evenly about the middle: three lines at 20 degrees get 20, 0 and
            // -20, two get 10 and -10, and a single line gets 0.
            line.Init(entity, throughwall, ReboundCount, (count - 1) * perangle / 2f - i * perangle);
            list.Add(line);
        }
    }

    public void Update()
    {
        foreach (var line in list)
            line.Update();
    }

    public void DeInit()
    {
        foreach (var line in list)
            line.DeInit();
        list.Clear();
    }
}
