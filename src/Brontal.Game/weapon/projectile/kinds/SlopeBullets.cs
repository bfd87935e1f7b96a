namespace Brontal;

/// <summary>Flies straight at a point, as a meteor does from high above.</summary>
public class BulletSlopeBase : BulletBase
{
    /// <summary>Nearer than this to its end point, a projectile is there.</summary>
    internal const float Arrived = 0.1f;

    protected Vector3 endpos;

    public void SetEndPos(Vector3 endpos) => this.endpos = endpos;

    protected override void OnUpdate()
    {
        Node.Position = Vector3.MoveTowards(Node.Position, endpos, FrameDistance);
        if (Vector3.Distance(Node.Position, endpos) < Arrived)
            overDistance();
    }
}

/// <summary>Falls onto its growing shadow and bursts into a ring of shots.</summary>
public class BulletSlopeCreateBase : BulletSlopeBase
{
    [RowOf<Weapon_weapon>]
    public int DivideID;
    public int DivideCount;
    public int AngelOffset;

    /// <summary>The ring's height and radius.</summary>
    public float Height = 0.3f;
    public float ForwardLength;

    private readonly FallShadow fallShadow = new();

    protected override void OnInit() => fallShadow.Begin(shadow, Node.Position.Y);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InPlay)
            fallShadow.Follow(Node.Position.Y);
    }

    protected override void OnOverDistance()
    {
        if (!Splitting.IsSetUp(this, DivideID, DivideCount, "BulletDivideBase", nameof(OnOverDistance)))
            return;
        var center = Node.Position.WithY(Height);
        for (int i = 0; i < DivideCount; i++)
        {
            float heading = 360f / DivideCount * i + AngelOffset;
            Spawn(DivideID, center + Utils.GetDirection(heading) * ForwardLength, heading);
        }
    }
}

/// <summary>Arcs from where it starts to a point.</summary>
public class BulletSlopeCurveBase : BulletBase
{
    public float height = 2f;

    protected Vector3 endpos;

    private Curve curve = null!;
    private Vector3 startpos;

    /// <summary>The place on the straight line below the arc.</summary>
    private Vector3 straightpos;

    public void SetEndPos(Vector3 endpos)
    {
        startpos = straightpos = Node.Position;
        this.endpos = endpos;
    }

    protected override void AwakeInit() => curve = GetCurve(LobCurve);

    protected override void OnUpdate()
    {
        straightpos = Vector3.MoveTowards(straightpos, endpos, FrameDistance);
        float length = Vector3.Distance(startpos, endpos);
        float percent = length > 0f ? Vector3.Distance(startpos, straightpos) / length : 1f;
        Node.Position = straightpos + Vector3.UnitY * (curve.Evaluate(percent) * height);
        if (Vector3.Distance(Node.Position, endpos) < BulletSlopeBase.Arrived)
            overDistance();
    }
}

/// <summary>Arcs to a point, where the monster that its shooter is calling appears.</summary>
public class BulletCallBase : BulletSlopeCurveBase
{
    public bool bShowCallEffect = true;

    protected override void OnOverDistance() =>
        (m_Entity as EntityMonsterBase)?.GetAI()?.CallOne(endpos, bShowCallEffect);
}

/// <summary>The shadow of something that falls: small at first, and full size when it lands.</summary>
internal sealed class FallShadow
{
    private const float SizeAtTop = 0.3f;

    private Node? shadow;
    private Vector3 shadowScaleInit;
    private float height;

    public void Begin(Node? shadow, float height)
    {
        if (this.shadow == null && shadow != null)
            (this.shadow, shadowScaleInit) = (shadow, shadow.LocalScale);
        this.height = height;
    }

    public void Follow(float y)
    {
        float fallen = height > 0f ? 1f - y / height : 1f;
        shadow?.LocalScale = shadowScaleInit * (fallen * (1f - SizeAtTop) + SizeAtTop);
    }
}
