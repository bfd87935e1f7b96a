/*
 * BeginLeg records a start time, a length and a course, and the updates walk that leg until its
 * time is up. Subclasses can change the speed, or choose their legs differently by overriding
 * RandomNextMove.
 */
namespace Brontal;

/// <summary>Strolls one random way for between min and max milliseconds; a max of -1 means exactly min.</summary>
public class AIMove1002(EntityBase entity, int min, int max) : SteeredMove(entity)
{
    protected readonly float Move_NextDurationTimeMax = AIBase.Seconds(max == AIBase.SameAsMin ? min : max);
    private readonly float Move_NextDurationTimeMin = AIBase.Seconds(min);
    private float Move_NextTime;
    private float Move_NextDurationTime;

    protected virtual float SpeedFactor => 1f;

    protected override void OnInitBase() => RandomNextMove();

    protected override void OnUpdate()
    {
        // An attack holds up the walking but not the clock: 1.5 s of attacking in a 2 s leg leaves
        // 0.5 s to walk.
        if (!m_Entity.m_AttackCtrl.GetAttacking())
            MoveNormal();
    }

    protected virtual void RandomNextMove() => RandomNextMoveOnce();

    protected void RandomNextMoveOnce() =>
        BeginLeg(GameLogic.Random(Move_NextDurationTimeMin, Move_NextDurationTimeMax), RandomDirection());

    protected void BeginLeg(float seconds, Vector3 direction) =>
        (Move_NextTime, Move_NextDurationTime, Course) = (Now, seconds, direction);

    private void MoveNormal()
    {
        if (Now >= Move_NextTime + Move_NextDurationTime)
            End();
        else if (IsMoving)
            AIMoving();
        else
        {
            // Reached only while it is not yet moving, so the aim is set once and later frames
            // just carry on.
            Aim(Course, SpeedFactor);
            AIMoveStart();
        }
    }
}
