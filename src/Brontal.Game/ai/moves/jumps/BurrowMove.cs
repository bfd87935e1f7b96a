namespace Brontal;

/// <summary>Sinks into the ground, where nothing can hit it, and comes up elsewhere. Cut short, it is back at once.</summary>
public abstract class BurrowMove(EntityBase entity) : AIMoveBase(entity)
{
    /// <summary>The hole begins to close this long before the diving clip ends.</summary>
    private const float HoleLead = 0.2f;
    private const float SinkDelay = 0.1f;
    private const float TimeBelow = 1.5f;
    private const float Depth = -5f;

    protected readonly ActionBattle action = new();

    /// <summary>Dives, and queues everything up to the surfacing.</summary>
    protected void SetAnimation()
    {
        PlayRising(backwards: true);
        action.DeInit();
        Loans.HealthBarHidden = true;
        action.Init(m_Entity);
        action.AddActionWaitDelegate(Animator.GetAnimationTime(AnimationCtrlBase.Skill) - HoleLead, OnDive);
        action.AddActionWaitDelegate(SinkDelay, Sink);
        action.AddActionWaitDelegate(TimeBelow, Surface);
    }

    protected abstract Vector3 Exit();

    protected abstract void OnDive();

    protected abstract void OnSurface();

    protected override void OnEnd()
    {
        SetHeight(0f);
        action.DeInit();
    }

    private void Sink()
    {
        Loans.ColliderOff = true;
        SetHeight(Depth);
    }

    private void Surface()
    {
        AIMoveEnd();
        m_Entity.SetPosition(Exit());
        OnSurface();
        PlayRising(backwards: false);
        Loans.HealthBarHidden = false;
    }

    private void PlayRising(bool backwards)
    {
        Animator.SetString(AnimationCtrlBase.Skill, "");
        m_Entity.mAniCtrlBase.SetAnimationRevert(AnimationCtrlBase.Skill, backwards);
        Animator.SendEvent(AnimationCtrlBase.Skill);
    }
}
