namespace Brontal;

/// <summary>Charges in a straight line with no knock-back, and runs on for half a second after its time is up.</summary>
/// <param name="move2playertatio">The chance, from 0 to 1, that it goes at the target rather than anywhere.</param>
/// <param name="time">Milliseconds.</param>
/// <param name="speedratio">A factor on the charge's usual speed.</param>
public class AIMove1008(EntityBase entity, float move2playertatio, int time, float speedratio) : SteeredMove(entity)
{
    private const float ChargeSpeedFactor = 2.8f;
    private const float Overrun = 0.5f;

    private float Move_NextTime;
    private bool isStart;
    private Node? effect;

    protected virtual int MoveEffectID => 3100014;

    protected override void OnInitBase()
    {
        Loans.SuperArmor = true;
        isStart = false;
        if (m_Entity.m_HatredTarget == null)
            m_Entity.m_HatredTarget = GameLogic.Self;
        if (CheckEnd())
            return;
        if (GameLogic.Random(0f, 1f) > move2playertatio)
            Course = Utils.GetDirection(GameLogic.Random(0, 360));
        else
            SetCourseFor(m_Entity.m_HatredTarget!.position);
        Move_NextTime = Now;
    }

    protected override void OnUpdate()
    {
        float chargeEnd = Move_NextTime + AIBase.Seconds(time);
        if (Now < chargeEnd)
        {
            if (!isStart)
                BeginCharge();
            AIMoving();
        }
        else if (Now >= chargeEnd + Overrun)
            End();
    }

    protected override void OnEnd()
    {
        CacheEffect();
        base.OnEnd();
        ForceIdle();
    }

    private void BeginCharge()
    {
        isStart = true;
        Aim(Course, ChargeSpeedFactor * speedratio);
        m_MoveData.action = AnimationCtrlBase.Continuous;
        AIMoveStart();
        CacheEffect();
        effect = m_Entity.GetEffect(MoveEffectID);
    }

    private void CacheEffect()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }
}
