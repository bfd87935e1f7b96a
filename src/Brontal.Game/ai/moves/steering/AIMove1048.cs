namespace Brontal;

/// <summary>Dashes straight the way that it faces, six times as fast as it walks, and cannot be knocked back meanwhile.</summary>
/// <param name="time">Milliseconds of dashing.</param>
public sealed class AIMove1048(EntityBase entity, int time) : AIMoveBase(entity)
{
    private const float SpeedFactor = 6f;
    private const int DashSound = 5100001;

    private readonly float time = AIBase.Seconds(time);
    private float startTime;

    protected override void OnInitBase()
    {
        startTime = Now;
        Loans.SuperArmor = true;
        m_MoveData.action = AnimationCtrlBase.Skill;
        PlaySound(DashSound);
        m_MoveData.UpdateDirectionByAngle(m_Entity.eulerAngles.Y);
        m_MoveData.direction *= SpeedFactor;
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        AIMoving();
        if (Now - startTime > time)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();
}
