namespace Brontal;

/// <summary>
/// An action that moves its fighter, mostly by the same joystick samples that move the hero: the fighter walks the way
/// that it faces, and the length of the sample's direction is a factor on its speed. A stun ends the move.
/// </summary>
[ClassFamily("AIMove", Creates = false)]
public abstract class AIMoveBase : ActionBasic.ActionUIBase
{
    protected JoyData m_MoveData = new() { name = JoyData.MoveJoy, action = AnimationCtrlBase.Run };

    // Made once: a fighter starts and ends moves several times a second.
    private Action<bool>? onDizzy;

    protected AIMoveBase(EntityBase entity)
    {
        name = ClassName;
        m_Entity = entity;
        Loans = new MoveLoans(entity);
    }

    public string ClassName => GetType().Name;

    /// <summary>The number that ends the class's name; 0 if there is none.</summary>
    public int ClassID => AIBase.IdOf(ClassName);

    /// <summary>Null if the movement table has no row for this move.</summary>
    public Operation_move? Data => LocalModelManager.Instance.Operation_move.GetBeanById(ClassID);

    protected static float Now => Updater.AliveTime;
    protected static MapCreator Room => GameLogic.Release.MapCreatorCtrl;

    /// <summary>What this run has changed on the fighter. It is all undone when the move ends, however it ends.</summary>
    protected MoveLoans Loans { get; }

    /// <summary>False in <c>OnEnd</c> when a script is torn down just before this move's turn.</summary>
    protected bool HasStarted { get; private set; }

    protected Vector3 Position => m_Entity.position;
    protected bool IsMoving => m_Entity.m_MoveCtrl.GetMoving();
    protected AnimatorBase Animator => m_Entity.m_AniCtrl;

    /// <summary>Ends so many milliseconds from now.</summary>
    public static ConditionTime GetConditionTime(int time) => new() { time = AIBase.Seconds(time) };

    public static ConditionTime GetConditionRandomTime(int min, int max) =>
        new() { time = GameLogic.Random(AIBase.Seconds(min), AIBase.Seconds(max)) };

    protected sealed override void OnInit()
    {
        if (m_Entity == null)
        {
            End();
            return;
        }
        HasStarted = true;
        m_Entity.OnDizzy.Add(onDizzy ??= OnDizzy);
        OnInitBase();
    }

    protected abstract void OnInitBase();

    protected sealed override void OnEnd1()
    {
        HasStarted = false;
        m_Entity.OnDizzy.Remove(onDizzy ??= OnDizzy);
        Loans.ReturnAll();
    }

    /// <summary>The way to a place along the ground.</summary>
    protected Vector3 OffsetTo(Vector3 place) => (place - Position).WithY(0f);

    protected float DistanceTo(Vector3 place) => Vector3.Distance(place, Position);

    /// <summary>The nearest place to this one at which the fighter's body lies wholly over the floor.</summary>
    protected Vector3 OverFloor(Vector3 place) => Room.KeepBodyOverFloor(place, m_Entity.BodyRadius);

    /// <summary>The highest peak of a leap between two places at which the fighter is drawn over the floor all the way.</summary>
    protected float HighestArc(Vector3 from, Vector3 to) => Room.HighestArc(from, to, m_Entity.BodyRadius);

    /// <summary>The highest that the fighter may be over a place and still be drawn over the floor.</summary>
    protected float HighestDrawnAt(Vector3 place) => Room.HighestDrawnAt(place, m_Entity.BodyRadius);

    /// <summary>A free cell within so many cells of a fighter.</summary>
    protected static Vector3 CellNear(EntityBase? centre, int range)
    {
        Room.RandomItem(centre, range, out float x, out float z);
        return new Vector3(x, 0f, z);
    }

    /// <summary>A free cell exactly so many cells from a fighter, or its own place if there is none.</summary>
    protected static Vector3 CellAround(EntityBase centre, int range)
    {
        Room.RandomItemSide(centre, range, out float x, out float z);
        return new Vector3(x, 0f, z);
    }

    /// <summary>Puts a direction in the sample, and has the fighter begin to turn that way.</summary>
    protected void Aim(Vector3 direction, float speedFactor = 1f)
    {
        m_MoveData.angle = Utils.getAngle(direction);
        m_MoveData.direction = direction * speedFactor;
        m_Entity.m_AttackCtrl.RotateHero(m_MoveData.angle);
    }

    protected void AimAt(Vector3 place, float speedFactor = 1f) => Aim(OffsetTo(place).Normalized, speedFactor);

    protected void AIMoveStart()
    {
        // Nothing would stop a walk begun after the move's end, and a walking fighter never turns to aim.
        if (!IsEnd)
            m_Entity.m_MoveCtrl.AIMoveStart(m_MoveData);
    }

    protected void AIMoving() => m_Entity.m_MoveCtrl.AIMoving(m_MoveData);

    protected void AIMoveEnd()
    {
        if (m_Entity != null)
            m_Entity.m_MoveCtrl.AIMoveEnd(m_MoveData);
    }

    protected void ForceIdle()
    {
        if (m_Entity != null)
            Animator.SendEvent(AnimationCtrlBase.Idle, true);
    }

    /// <summary>Plays a clip in the place of the skill clip; "" is the skill clip itself.</summary>
    protected void PlayAsSkill(string clip)
    {
        Animator.SetString(AnimationCtrlBase.Skill, clip);
        Animator.SendEvent(AnimationCtrlBase.Skill);
    }

    protected void SetHeight(float height) => m_Entity.SetPosition(Position.WithY(height));

    protected void PlaySound(int id) => GameLogic.Hold.Sound.PlayMonsterSkill(id, Position);

    protected BulletBase? Fire(int bullet, Vector3 from, float heading) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bullet, from, heading);

    /// <summary>Shots spread evenly all round, the first at the given heading.</summary>
    protected void FireRing(int bullet, int count, float firstHeading, float height)
    {
        var from = Position + Vector3.UnitY * height;
        for (int i = 0; i < count; i++)
            Fire(bullet, from, firstHeading + i * 360f / count);
    }

    private void OnDizzy(bool value)
    {
        if (value)
            End();
    }
}
