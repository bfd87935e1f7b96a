/*
 * A sample passes through OnMoveStart, OnMoving and OnMoveEnd, which the hero's stick calls
 * directly and behaviours reach through the AI methods. Samples only set the velocity;
 * UpdateProgress applies it, or the knockback while the fighter is being hit. An attack may halt
 * the walk while the stick is held, so bMoveing says whether it walks and bTouchMove whether the
 * stick is still down. Init comes before Start, and DeInit takes the handlers off the stick.
 */
namespace Brontal;

/// <summary>Turns the samples of a move stick into a velocity, and moves a fighter by it in each physics step.</summary>
public class MoveControl
{
    protected EntityBase m_Entity = null!;
    protected JoyData m_JoyData;

    /// <summary>The velocity, in world units a second.</summary>
    protected Vector3 MoveDirection;

    private bool bMoveing;

    // The stick can still be held after an attack has stopped the walk.
    private bool bTouchMove;
    private bool bRegister;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        // A change of speed in mid-walk thus alters the velocity at once, without waiting for the
        // next sample.
        entity.m_EntityData.attribute.OnMoveSpeedUpdate += OnMoveSpeedUpdate;
        OnInit();
    }

    public void Start() => RegisterJoyEvent();

    public void DeInit() => RemoveJoyEvent();

    public void RegisterJoyEvent()
    {
        if (bRegister || m_Entity.Type != EntityType.Hero)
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

    public void OnMoveStart(JoyData data)
    {
        if (Heeds(data))
            MoveStart(data.action);
    }

    public void OnMoving(JoyData data)
    {
        if (!Heeds(data))
            return;
        // A stick held through an attack starts the walk again with the first sample after it; one
        // that arrives during an attack ends the walk instead.
        if (!bMoveing && !m_Entity.m_AttackCtrl.GetAttacking())
            MoveStart(data.action);
        if (bMoveing && m_Entity.m_AttackCtrl.GetAttacking())
            MoveEnd();
        if (bMoveing)
            Moving(data);
    }

    public void OnMoveEnd() => OnMoveEnd(m_JoyData);

    public void OnMoveEnd(JoyData data)
    {
        if (!Heeds(data))
            return;
        // Cleared first, so that SetMoving can no longer resume this walk.
        bTouchMove = false;
        m_Entity.OnMoveEvent?.Invoke(false);
        MoveEnd();
        if (m_Entity.IsSelf)
            GameLogic.Hold.Sound.StopWalk();
        m_Entity.m_AniCtrl.SetTouchMoveJoy(false);
        // MoveEnd returns early if an attack had already halted the walk, so the velocity is
        // cleared here in any case.
        ResetRigidBody();
        MoveEndVirtual();
    }

    public void AIMoveStart(JoyData data)
    {
        if (!bMoveing)
            OnMoveStart(data);
    }

    public void AIMoving(JoyData data)
    {
        // Unlike OnMoving, this does not restart a halted walk; a behaviour has to call
        // AIMoveStart again.
        if (bMoveing)
            OnMoving(data);
    }

    public void AIMoveEnd(JoyData data)
    {
        if (bMoveing)
            OnMoveEnd(data);
    }

    /// <summary>Stops or resumes the walk while the stick is held.</summary>
    public void SetMoving(bool moving)
    {
        if (!bTouchMove || moving == bMoveing)
            return;
        // Resuming leaves the velocity at zero until the next sample or change of speed sets it.
        if (moving)
            MoveStart(AnimationCtrlBase.Run);
        else
            MoveEnd();
    }

    public bool GetMoving() => bMoveing;

    /// <summary>
    /// Sets the flag alone: no animation, event or change of velocity goes with it.
    /// </summary>
    public void SetMovingInternal(bool moving) => bMoveing = moving;

    public void ResetRigidBody() => MoveDirection = Vector3.Zero;

    /// <summary>One physics step.</summary>
    public void UpdateProgress()
    {
        if (m_Entity == null || m_Entity.GetIsDead())
            return;
        // Replaces the walking velocity at each step of the hit, and OnMoveSpeedUpdate leaves it
        // alone until the state is Normal again.
        if (m_Entity.State == EntityState.Hitted)
            MoveDirection = m_Entity.GetHittedDirection() * m_Entity.HittedV;
        if (GameLogic.Release == null || MoveDirection == Vector3.Zero)
            return;
        // A velocity of 5 over a step of 0.02 seconds moves 0.1 units, before Steer has its say.
        m_Entity.SelfMoveBy(Steer(MoveDirection * Clock.Delta));
        m_Entity.m_Body.SetOrder();
    }

    protected virtual void OnInit() { }

    /// <summary>What becomes of one physics step's walk before it is made.</summary>
    protected virtual Vector3 Steer(Vector3 step) => step;

    protected virtual void OnMoveSpeedUpdate()
    {
        if (!bTouchMove || m_Entity.State != EntityState.Normal)
            return;
        float speed = m_Entity.m_EntityData.GetSpeed();
        if (m_Entity.IsSelf || m_JoyData._moveDirection != Vector3.Zero)
        {
            // The direction's length scales the speed: a length of 0.5 at speed 4 gives 2 units a
            // second.
            MoveDirection = m_JoyData.MoveDirection * speed;
            return;
        }
        // A monster walks the way that it faces, so it rounds its corners at its turning speed.
        float facing = m_Entity.m_AttackCtrl.GetCurrentAngle();
        // Only the length of the stick's direction is used here; the heading is the one the model
        // has reached so far.
        MoveDirection = Utils.GetDirection(facing) * speed * m_JoyData.direction.Length();
    }

    protected virtual void MoveStartVirtual() { }

    protected virtual void MoveEndVirtual() { }

    protected virtual void MovingVirtual(JoyData data) { }

    /// <summary>
    /// A dead fighter ignores even the end of a touch, so OnMoveEnd does nothing after death.
    /// </summary>
    private bool Heeds(in JoyData data) => !m_Entity.GetIsDead() && data.name == JoyData.MoveJoy;

    private void MoveStart(string action)
    {
        // Set before the event and the animation, so that whatever they call already finds the
        // fighter moving.
        bMoveing = bTouchMove = true;
        m_Entity.OnMoveEvent?.Invoke(true);
        m_Entity.m_AniCtrl.SendEvent(action);
        if (m_Entity.IsSelf)
        {
            GameLogic.Release.Game.SetRunning();
            GameLogic.Hold.Sound.PlayWalk();
        }
        m_Entity.m_AniCtrl.SetTouchMoveJoy(true);
        MoveStartVirtual();
    }

    private void Moving(JoyData data)
    {
        // Stored first, because OnMoveSpeedUpdate works from this field and not from a parameter.
        m_JoyData = data;
        m_Entity.m_AttackCtrl.RotateHero(data.angle);
        OnMoveSpeedUpdate();
        MovingVirtual(data);
    }

    private void MoveEnd()
    {
        if (!bMoveing)
            return;
        // Cleared before the callback, so that the attack control finds the walk already over.
        bMoveing = false;
        m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Idle);
        m_Entity.m_AttackCtrl.MoveEndCallBack();
        ResetRigidBody();
    }
}
