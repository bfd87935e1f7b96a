/*
 * Keeps two headings, the wanted one set by RotateHero and the present one, which UpdateProgress
 * moves towards it each frame. OnMoveStart begins an attack and OnMoveEnd releases the weapon;
 * both are called by the stick's events or directly by a subclass. RotateOver tells when the model
 * has come round. Init must come before Start, which hooks up the hero's stick and the bomb
 * challenge, and DeInit undoes both.
 */
namespace Brontal;

/// <summary>Turns a fighter's model towards where it wants to face, and starts and releases its attacks.</summary>
public class AttackControl
{
    /// <summary>A turn is over when fewer degrees than this are left.</summary>
    private const float AimTolerance = 1f;

    /// <summary>Replaces the test of <see cref="RotateOver"/>.</summary>
    public Func<bool>? OnRotateOverEvent;

    /// <summary>The owner, hero or not.</summary>
    protected EntityBase m_EntityHero = null!;
    protected EntityHero? m_EntitySelf;

    /// <summary>The latest aim.</summary>
    protected JoyData m_JoyData;

    private Node? child;
    private float RotateAngle = 270f;
    private Vector3 Direction = -Vector3.UnitZ;
    private float updateangley;
    private bool bRegister;
    private AttackCtrl_BombArena? mBombArena;

    /// <summary>The game time of the latest turning step.</summary>
    public float AliveTime { get; private set; }
    public bool CanRotate { get; private set; } = true;

    public void Init(EntityBase entity)
    {
        m_EntityHero = entity;
        // Null for a fighter that is not an EntityHero, which is why the coin collector is reached
        // through a null test.
        m_EntitySelf = entity as EntityHero;
        // Without this name, OnMoveStart and OnMoveEnd would ignore the control's own samples.
        m_JoyData.name = JoyData.AttackJoy;
        child = entity.Child;
    }

    public void Start()
    {
        RegisterJoyEvent();
        if (GameLogic.Hold.BattleData.Challenge_BombArenaEnable())
        {
            mBombArena = new();
            mBombArena.Init(m_EntityHero);
        }
        OnStart();
    }

    public void DeInit()
    {
        RemoveJoyEvent();
        OnDestroys();
    }

    public void RegisterJoyEvent()
    {
        // The flag keeps the handlers from being subscribed twice, which would run each of them
        // twice per touch.
        if (bRegister || !m_EntityHero.IsSelf)
            return;
        bRegister = true;
        JoyEvents.Subscribe(OnMoveStart, OnMoving, OnMoveEnd);
    }

    public void RemoveJoyEvent()
    {
        if (!bRegister)
            return;
        bRegister = false;
        JoyEvents.Unsubscribe(OnMoveStart, OnMoving, OnMoveEnd);
    }

    /// <summary>Starts the wind-up. The shot itself leaves when that clip ends.</summary>
    public void OnMoveStart(JoyData data)
    {
        if (data.name != JoyData.AttackJoy)
            return;
        m_EntityHero.m_AniCtrl.SendEvent(AnimationCtrlBase.AttackPrev);
        if (m_EntityHero.m_Weapon is { } weapon)
        {
            weapon.SetTarget(m_EntityHero.m_HatredTarget);
            weapon.AttackJoyTouchDown();
        }
        RotateHero(data.angle);
        // Ending a walk calls back into MoveEndCallBack, where the hero's control drops its
        // target. The weapon has been given that target by now, so this stays after SetTarget.
        m_EntityHero.m_MoveCtrl.SetMoving(false);
    }

    public void OnMoving(JoyData data) { }

    public void OnMoveEnd() => OnMoveEnd(m_JoyData);

    public void OnMoveEnd(JoyData data)
    {
        if (data.name == JoyData.AttackJoy)
            m_EntityHero.m_Weapon?.AttackJoyTouchUp();
    }

    /// <summary>
    /// Covers the clips before and after the shot. MoveControl asks this to keep a held stick from
    /// walking during an attack.
    /// </summary>
    public bool GetAttacking() =>
        m_EntityHero.mAniCtrlBase is { } animation
        && (
            animation.IsCurrentState(AnimationCtrlBase.AttackPrev)
            || animation.IsCurrentState(AnimationCtrlBase.AttackEnd)
        );

    /// <summary>Sets the heading that the model turns towards.</summary>
    public void RotateHero(float angle)
    {
        Direction = Utils.GetDirection(angle).Normalized;
        // Whole turns are dropped, so 450 becomes 90.
        RotateAngle = angle % 360f;
    }

    public void RotateHero(EntityBase entity) => RotateHero(Utils.getAngle(entity.position - m_EntityHero.position));

    /// <summary>Aims at a living target, unless the fighter is walking.</summary>
    public void RotateUpdate(EntityBase? target)
    {
        if (m_EntityHero.m_MoveCtrl.GetMoving() || target == null || target.GetIsDead())
            return;
        // The height difference is removed, so the aim stays level with the ground.
        m_JoyData.direction = (target.position - m_EntityHero.position).WithY(0f).Normalized;
        m_JoyData.angle = Utils.getAngle(m_JoyData.direction);
        RotateHero(m_JoyData.angle);
    }

    /// <summary>Turns at once.</summary>
    public void SetRotate(float angle)
    {
        // Wanted and present heading are set together, so the next UpdateProgress has nothing left
        // to turn.
        RotateAngle = angle;
        Direction = Utils.GetDirection(angle);
        Face(angle);
    }

    public bool RotateOver()
    {
        if (OnRotateOverEvent != null)
            return OnRotateOverEvent();
        if (MathF.Abs(updateangley - RotateAngle) >= AimTolerance)
            return false;
        // This query also moves the model: at 89.5 with 90 wanted, it snaps to the exact heading
        // and returns true. At 89 the gap is 1, which is not under the tolerance, so it returns
        // false.
        Face(Utils.getAngle(Direction));
        return true;
    }

    /// <summary>The heading that it wants.</summary>
    public float GetHeroRotate() => RotateAngle;

    /// <summary>The heading that it has.</summary>
    public float GetCurrentAngle() => updateangley;

    public void SetCanRotate(bool value) => CanRotate = value;

    protected virtual void OnStart() { }

    protected virtual void OnDestroys()
    {
        mBombArena?.DeInit();
        mBombArena = null;
    }

    public virtual void Reset() { }

    /// <summary>One frame of turning.</summary>
    public virtual void UpdateProgress()
    {
        // Returning here also skips the bomb challenge below, so its update waits while the
        // fighter is dizzy or may not turn.
        if (!CanRotate || m_EntityHero == null || m_EntityHero.GetIsDead() || m_EntityHero.m_EntityData.IsDizzy())
            return;
        AliveTime = Updater.AliveTime;
        // The most degrees it may turn this frame: a RotateSpeed of 500 over 0.02 seconds allows
        // 10.
        float step = Updater.delta * m_EntityHero.m_EntityData.attribute.RotateSpeed.Value;
        Face(MathZor.MoveTowardsAngle(updateangley, RotateAngle, step));
        if (child != null)
        {
            // The entity takes the model's rotation after the turn, so both agree within the
            // frame.
            m_EntityHero.SetEulerAngles(child.Euler);
            m_EntitySelf?.Coin_Absorb?.LocalRotation = child.LocalRotation;
        }
        mBombArena?.Update();
    }

    /// <summary>A walk has ended.</summary>
    public virtual void MoveEndCallBack() { }

    /// <summary>
    /// The one place that writes the present heading, which keeps the field and the model in step.
    /// Without a model the field still turns.
    /// </summary>
    private void Face(float heading)
    {
        updateangley = heading;
        child?.LocalEuler = new(0f, heading, 0f);
    }
}
