namespace Brontal;

// Lobbed and sinking flights: where they come down, and the curve they follow to get there.
public partial class BulletBase
{
    /// <summary>A lob that came down at its start would never get there.</summary>
    protected const float LeastLandingDistance = 0.01f;

    protected const int LobCurve = 100002;
    private const int DropCurve = 100003;

    private const float LandingHitSeconds = 0.1f;

    protected float Parabola_MaxHeight = 2f;
    private Curve? Parabola_Curve;
    private Curve? Horizontal_Curve;

    /// <summary>The length of a lobbed or sinking flight.</summary>
    public float PosFromStart2Target { get; protected set; } = 5f;

    public EntityBase? Target { get; private set; }
    public Vector3 TargetPosition { get; private set; }

    /// <summary>True for a lob that hurts only where it lands.</summary>
    protected virtual bool bFlyCantHit => false;

    /// <summary>Aims at a free cell within <paramref name="size"/> cells of the target, if there is a target.</summary>
    public virtual void SetTarget(EntityBase? entity, int size = 1)
    {
        if (entity == null)
            return;
        Target = entity;
        var room = GameLogic.Release.MapCreatorCtrl;
        var free = room.GetRoundEmpty(entity.position, size);
        TargetPosition =
            free.Count > 0 ? room.GetWorldPosition(free[GameLogic.Random(0, free.Count)]) : entity.position;
        SetPosFromTarget(Vector3.Distance(StartPosition, TargetPosition));
    }

    public void SetPosFromTarget(float distance) => PosFromStart2Target = MathF.Max(distance, LeastLandingDistance);

    protected void LandNoNearerThan(float distance) => SetPosFromTarget(MathF.Max(PosFromStart2Target, distance));

    protected virtual void ParabolaOver()
    {
        if (!bFlyCantHit)
        {
            overDistance();
            return;
        }
        BoxEnable(true);
        StopAndHideTrail();
        ShowDeadEffect();
        childMesh?.SetActive(false);
        After(LandingHitSeconds, () => HitHero(null));
    }

    protected static Curve GetCurve(int id) => LocalModelManager.Instance.Curve_curve.GetCurve(id);

    private void FlyParabola()
    {
        OnMove(FrameDistance);
        float progress = CurrentDistance / PosFromStart2Target;
        Node.Position = Node.Position.WithY(ArcAt(progress) * Parabola_MaxHeight);
        if (progress < 1f)
            return;
        PlayDeadSound();
        ParabolaOver();
    }

    /// <summary>All lobs share one curve, but each begins at the height from which it was thrown.</summary>
    private float ArcAt(float progress)
    {
        var keys = Parabola_Curve!.Keys;
        if (keys.Count < 2 || progress >= keys[1].Time)
            return Parabola_Curve.Evaluate(progress);
        var start = new CurveKey(0f, StartPositionY / Parabola_MaxHeight, 0f, keys[0].OutTangent);
        return Curve.Between(start, keys[1], progress);
    }

    private void FlyHorizontal()
    {
        OnMove(FrameDistance);
        float progress = CurrentDistance / PosFromStart2Target;
        Node.Position = Node.Position.WithY(Horizontal_Curve!.Evaluate(progress) * StartPositionY);
        if (progress >= 1f)
            overDistance();
    }
}
