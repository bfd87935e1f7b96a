namespace Brontal;

public partial class BulletBase
{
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

    private bool bbMoveEnable = true;
    private float mSpeedRatio = 1f;
    private bool bGetTrackTarget;
    private EntityBase? mTrackTarget;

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

    /// <summary>True to cross a cell as quickly in depth as in width.</summary>
    protected virtual bool bZScale => false;

    /// <summary>The way of flight for the classes that stretch the depth by themselves.</summary>
    protected Vector3 StretchedDirection => new(moveX, 0f, moveY * Utils.CellDepth);

    /// <summary>Level, and square to the left of the heading.</summary>
    protected Vector3 LeftDirection => new(-moveY, 0f, moveX);

    private Trajectory Kind => (Trajectory)m_Data.Ballistic;

    public Vector3 GetMoveDirection(float angle) =>
        new(MathZor.Sin(angle), 0f, MathZor.Cos(angle) * (bZScale ? Utils.CellDepth : 1f));

    public void UpdateMoveDirection()
    {
        moveDirection = GetMoveDirection(bulletAngle);
        (moveX, moveY) = (moveDirection.X, moveDirection.Z);
        if (bFlyRotate)
            Node.Euler = Node.Euler.WithY(Utils.getAngle(moveX, moveY));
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

    private void UpdateTracking()
    {
        if (snapshot is not { attribute.ArrowTrack.Enable: true } || m_Entity == null)
            return;
        if (!bGetTrackTarget)
            (bGetTrackTarget, mTrackTarget) = (true, GameLogic.Release.Entity.FindTargetExclude(null));
        else if (mTrackTarget != null && !mTrackTarget.GetIsDead())
            HeadFor(mTrackTarget.position);
    }
}
