/*
 * Turns towards the hatred target first, then charges along the facing it has reached. OnUpdate
 * polls the turn and starts the charge once; from then on the probe made in OnInitBase reports
 * walls, and OnWall counts them and changes the course. The third rebound starts a timer, and the
 * move ends when that runs out or at a fourth wall.
 */
namespace Brontal;

/// <summary>Turns to its target and charges, rebounding three times and a little slower after each.</summary>
public sealed class AIMove1028(EntityBase entity) : BouncingMove(entity)
{
    private const int Rebounds = 3;
    private const float FirstSpeedFactor = 3f;
    private const float LossPerRebound = 0.4f;

    /// <summary>Seconds that it runs on after the last rebound.</summary>
    private const float mEndTime = 1f;

    private bool bRotateOver;
    private int reboundcount;
    private float mEndStartTime;

    /// <summary>
    /// Gives 3, 2.6, 2.2 and 1.8 for 0 to 3 rebounds.
    /// </summary>
    protected override float SpeedFactor => FirstSpeedFactor - LossPerRebound * reboundcount;

    protected override void OnInitBase()
    {
        (bRotateOver, reboundcount) = (false, 0);
        if (CheckEnd())
            return;
        Course = OffsetTo(m_Entity.m_HatredTarget!.position);
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(Course));
        CreateCollisionCtrl();
    }

    protected override void OnUpdate()
    {
        if (!bRotateOver && m_Entity.m_AttackCtrl.RotateOver())
            BeginCharge();
        if (bRotateOver)
            AIMoving();
        if (reboundcount == Rebounds && Now > mEndStartTime)
            End();
    }

    protected override bool BouncesOff(int layer) => layer == LayerManager.MapOutWall || layer == LayerManager.Stone;

    protected override void OnWall(Collision collision)
    {
        if (reboundcount == Rebounds)
        {
            End();
            return;
        }
        // Counted before Rebound, which reads SpeedFactor through UpdateMoveData; otherwise the
        // new leg would keep the old speed.
        reboundcount++;
        Rebound(collision, collision.Point);
        if (reboundcount == Rebounds)
            mEndStartTime = Now + mEndTime;
    }

    protected override void OnEnd()
    {
        Animator.SetString(AnimationCtrlBase.Skill, AnimationCtrlBase.Skill);
        base.OnEnd();
    }

    private void BeginCharge()
    {
        bRotateOver = true;
        // Replaces the offset to the target, whose length would otherwise scale the speed.
        Course = Utils.GetDirection(m_Entity.eulerAngles.Y);
        UpdateMoveData();
        AIMoveStart();
        PlayAsSkill(AnimationCtrlBase.Hitted);
    }
}
