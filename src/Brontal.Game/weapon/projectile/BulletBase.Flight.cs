namespace Brontal;

public partial class BulletBase
{
    /// <summary>A lob that came down at its start would never get there.</summary>
    protected const float LeastLandingDistance = 0.01f;

    protected const int LobCurve = 100002;
    private const int DropCurve = 100003;

    /// <summary>No room reaches this far from its middle.</summary>
    private const float FarAway = 30f;

    private const float LandingHitSeconds = 0.1f;

    // The skill that makes shots larger at close range
    private const float SwellAtMuzzle = 0.5f;
    private const float SwellEnd = 5f;
    private const float SwellWatchEnd = 7f;

    /// <summary>Whether the node turns with the heading.</summary>
    protected bool bFlyRotate = true;

    /// <summary>The heading's sine and cosine.</summary>
    protected float moveX;
    protected float moveY;
    protected Vector3 moveDirection;

    /// <summary>Where the flight began, on the floor.</summary>
    protected Vector3 StartPosition;
    protected float StartPositionY;

    protected float mDistance;
    protected float mSpeed;
    protected float Parabola_MaxHeight = 2f;

    private bool bbMoveEnable = true;
    private float mSpeedRatio = 1f;
    private float bulletscale = 1f;
    private bool bShowBullet = true;
    private bool bGetTrackTarget;
    private EntityBase? mTrackTarget;
    private Curve? Parabola_Curve;
    private Curve? Horizontal_Curve;

    /// <summary>The values of a row's <see cref="Weapon_weapon.Ballistic"/>.</summary>
    public enum Trajectory
    {
        Straight,

        /// <summary>Straight, and tested as a line without thickness.</summary>
        Ray,

        /// <summary>Up in an arc, and down near the target.</summary>
        Parabola,

        /// <summary>Level at first, sinking to the floor near the target.</summary>
        Horizontal,
    }

    /// <summary>The heading, in degrees.</summary>
    public float bulletAngle { get; protected set; }

    public float CurrentDistance { get; protected set; }

    /// <summary>The length of a lobbed or sinking flight.</summary>
    public float PosFromStart2Target { get; protected set; } = 5f;

    public EntityBase? Target { get; private set; }
    public Vector3 TargetPosition { get; private set; }

    public bool bMoveEnable
    {
        get => bbMoveEnable;
        protected set => bbMoveEnable = value;
    }

    /// <summary>The range.</summary>
    public float Distance
    {
        get => mDistance;
        set => mDistance = value;
    }

    public float Speed
    {
        get => mSpeed;
        set => mSpeed = value;
    }

    public float FrameDistance => mSpeed * mSpeedRatio * Updater.delta;

    /// <summary>True for a lob that hurts only where it lands.</summary>
    protected virtual bool bFlyCantHit => false;

    /// <summary>True to cross a cell as quickly in depth as in width.</summary>
    protected virtual bool bZScale => false;

    /// <summary>The way of flight for the classes that stretch the depth by themselves.</summary>
    protected Vector3 StretchedDirection => new(moveX, 0f, moveY * Utils.CellDepth);

    /// <summary>Level, and square to the left of the heading.</summary>
    protected Vector3 LeftDirection => new(-moveY, 0f, moveX);

    private Trajectory Kind => (Trajectory)m_Data.Ballistic;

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

    public Vector3 GetMoveDirection(float angle) =>
        new(MathZor.Sin(angle), 0f, MathZor.Cos(angle) * (bZScale ? Utils.CellDepth : 1f));

    public void UpdateMoveDirection()
    {
        moveDirection = GetMoveDirection(bulletAngle);
        (moveX, moveY) = (moveDirection.X, moveDirection.Z);
        if (bFlyRotate)
            Node.Euler = Node.Euler.WithY(Utils.getAngle(moveX, moveY));
    }

    protected override void UpdateProcess()
    {
        if (!InPlay)
            return;
        int flight = bulletids;
        UpdateHiding();
        UpdateSpeedRatio();
        UpdateSwell();
        TriggerTest();
        if (!IsStill(flight))
            return;
        PlaceShadow();
        TiltAndSpin();
        CheckFarAway();
        CheckAliveTime();
    }

    /// <summary>The movement of one frame.</summary>
    protected virtual void OnUpdate()
    {
        if (!bbMoveEnable || bExcuteReboundWall)
            return;
        switch (Kind)
        {
            case Trajectory.Straight:
                OnMove();
                EndAtRange();
                break;
            case Trajectory.Ray:
                Advance(moveDirection, FrameDistance);
                break;
            case Trajectory.Parabola:
                FlyParabola();
                break;
            case Trajectory.Horizontal:
                FlyHorizontal();
                break;
        }
    }

    protected virtual void OnMove() => OnMove(FrameDistance);

    protected void OnMove(float distance)
    {
        Node.Position += new Vector3(moveX, 0f, moveY) * distance;
        CurrentDistance += distance;
    }

    /// <summary>Moves, counts the distance and ends the flight at its range.</summary>
    protected void Advance(Vector3 direction, float distance)
    {
        Node.Position += direction * distance;
        CurrentDistance += distance;
        EndAtRange();
    }

    protected void EndAtRange()
    {
        if (CurrentDistance >= mDistance)
            overDistance();
    }

    protected void HeadFor(Vector3 point) => SetHeading(HeadingTo(point));

    protected float HeadingTo(Vector3 point) => Utils.getAngle(point - Node.Position);

    protected void SetHeading(float heading)
    {
        bulletAngle = heading;
        UpdateMoveDirection();
    }

    /// <summary>Turns the shorter way by at most <paramref name="step"/> degrees, and answers by how many it did.</summary>
    protected float TurnTowards(float heading, float step)
    {
        float before = bulletAngle;
        SetHeading(MathZor.MoveTowardsAngle(before, heading, step));
        return MathF.Abs(Maths.DeltaAngle(before, bulletAngle));
    }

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

    /// <summary>False once that flight is over, even if the pool has handed the projectile out again since.</summary>
    private bool IsStill(int flight) => InPlay && bulletids == flight;

    private void InitFlight()
    {
        CurrentDistance = 0f;
        bbMoveEnable = true;
        mSpeed = m_Data.Speed * (m_Entity?.m_EntityData.BulletSpeed ?? 1f);
        mDistance = m_Data.Distance;
        SetHeading(Node.Euler.Y);
        (StartPosition, StartPositionY) = (Node.Position.WithY(0f), Node.Position.Y);
        if (Kind == Trajectory.Parabola)
            Parabola_Curve = GetCurve(LobCurve);
        else if (Kind == Trajectory.Horizontal)
            Horizontal_Curve = GetCurve(DropCurve);
    }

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

    private void UpdateTracking()
    {
        if (snapshot is not { attribute.ArrowTrack.Enable: true } || m_Entity == null)
            return;
        if (!bGetTrackTarget)
            (bGetTrackTarget, mTrackTarget) = (true, GameLogic.Release.Entity.FindTargetExclude(null));
        else if (mTrackTarget != null && !mTrackTarget.GetIsDead())
            HeadFor(mTrackTarget.position);
    }

    /// <summary>In the challenge that hides monsters, their shots too are seen only near the hero.</summary>
    private void UpdateHiding()
    {
        var battle = GameLogic.Hold.BattleData;
        if (!battle.Challenge_MonsterHide() || m_Entity is not { IsSelf: false } || GameLogic.Self is not { } hero)
            return;
        bool near = Vector3.Distance(Node.Position.WithY(0f), hero.position) <= battle.Challenge_MonsterHideRange();
        if (near == bShowBullet)
            return;
        bShowBullet = near;
        Node.ChangeChildLayer(near ? LayerManager.Bullet : LayerManager.Hide);
    }

    private void UpdateSpeedRatio()
    {
        if (GameLogic.Self is { } hero && GameLogic.GetTeam(hero) != team)
            mSpeedRatio = hero.m_EntityData.GetBulletSpeedRatio(this);
    }

    private void UpdateSwell()
    {
        if (CurrentDistance > SwellWatchEnd || m_Entity?.m_EntityData.GetBulletScale() != true)
            return;
        bulletscale = 1f + SwellAtMuzzle * MathF.Max(SwellEnd - CurrentDistance, 0f) / SwellEnd;
        Node.LocalScale = new Vector3(bulletscale);
    }

    private void CheckFarAway()
    {
        var position = Node.Position;
        bool far = MathF.Abs(position.X) > FarAway || MathF.Abs(position.Z) > FarAway;
        if (far && bbMoveEnable && GameLogic.Release.Game.RoomState == RoomState.Runing)
            overDistance();
    }

    private void CheckAliveTime()
    {
        if (mCondition?.IsEnd() != true)
            return;
        mCondition = null;
        overDistance();
    }
}
