/*
 * Both moves here fill an action queue at the start and let it do the timing. The base class
 * queues the shots with End behind them, and empties the queue when the move ends, which also
 * covers an early end. Each subclass calls Init on the queue before it adds anything, and supplies
 * the method that fires one shot.
 */
namespace Brontal;

/// <summary>Stands still and lets off a row of shots, ending with the last.</summary>
public abstract class BarrageMove(EntityBase entity) : AIMoveBase(entity)
{
    protected readonly ActionBattle action = new();

    protected void QueueShots(int count, float interval, Action shoot)
    {
        // The first shot has no wait of its own, so a row takes count - 1 intervals: thirty shots
        // 0.1 s apart last 2.9 s.
        action.AddActionDelegate(shoot);
        for (int i = 1; i < count; i++)
            action.AddActionWaitDelegate(interval, shoot);
        action.AddActionDelegate(End);
    }

    protected override void OnEnd() => action.DeInit();
}

/// <summary>Brings eight rocks down from the sky, anywhere in the room.</summary>
public sealed class AIMove1038(EntityBase entity) : BarrageMove(entity)
{
    private const int Rock = 5039;
    private const int attackcount = 8;
    private const float Interval = 0.3f;
    private const float DropHeight = 40f;

    protected override void OnInitBase()
    {
        action.Init(m_Entity);
        Animator.SendEvent(AnimationCtrlBase.Skill);
        // This wait holds back the first rock, which QueueShots would otherwise drop at once; the
        // eighth falls at 0.3 + 7 * 0.3 = 2.4 s.
        action.AddActionWait(Interval);
        QueueShots(attackcount, Interval, Drop);
    }

    private void Drop() => Fire(Rock, Room.RandomPosition() + Vector3.UnitY * DropHeight, 0f);
}

/// <summary>Keeps facing its target and sprays thirty weaving shots over the half circle before it.</summary>
public sealed class AIMove1041(EntityBase entity) : BarrageMove(entity)
{
    private const int Shot = 5046;
    private const int count = 30;
    private const float Interval = 0.1f;
    private const float ShotHeight = 2f;
    private const float Spread = 90f;

    private string? ContinuousName;

    /// <summary>
    /// Worked out afresh at each reading, and null when there is no target.
    /// </summary>
    private float? HeadingToTarget =>
        m_Entity.m_HatredTarget is { } target ? Utils.getAngle(OffsetTo(target.position)) : null;

    protected override void OnInitBase()
    {
        // Checked before the clip name is saved, so that after this early end OnEnd finds null and
        // leaves the animator's name alone.
        if (HeadingToTarget == null)
        {
            End();
            return;
        }
        action.Init(m_Entity);
        ContinuousName = Animator.GetString(AnimationCtrlBase.Continuous);
        Animator.SetString(AnimationCtrlBase.Continuous, "Recharging");
        Animator.SendEvent(AnimationCtrlBase.Continuous);
        QueueShots(count, Interval, Shoot);
    }

    protected override void OnUpdate()
    {
        // Losing the target ends the move at once, whatever shots are still queued.
        if (HeadingToTarget is { } heading)
            m_Entity.m_AttackCtrl.RotateHero(heading);
        else
            End();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        if (ContinuousName != null)
            Animator.SetString(AnimationCtrlBase.Continuous, ContinuousName);
        ContinuousName = null;
        ForceIdle();
    }

    private void Shoot()
    {
        // The target is looked up again because the queue may fire before OnUpdate notices that it
        // has gone. The spread is centred on the target, not on the fighter's facing: a heading of
        // 30 gives shots from -60 to 120.
        if (HeadingToTarget is { } heading)
            Fire(Shot, Position + Vector3.UnitY * ShotHeight, GameLogic.Random(heading - Spread, heading + Spread));
    }
}
