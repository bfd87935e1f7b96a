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

    /// <summary>Null unless the fighter's script is of the burrowing family.</summary>
    protected readonly AIGroundBase? m_AIGroiund = (entity as EntityMonsterBase)?.GetAI() as AIGroundBase;

    private bool holeClosed;

    /// <summary>Dives, and queues everything up to the surfacing.</summary>
    protected void SetAnimation()
    {
        PlayRising(backwards: true);
        action.DeInit();
        Loans.HealthBarHidden = true;
        action.Init(m_Entity);
        action.AddActionWaitDelegate(Animator.GetAnimationTime(AnimationCtrlBase.Skill) - HoleLead, Dive);
        action.AddActionWaitDelegate(SinkDelay, Sink);
        action.AddActionWaitDelegate(TimeBelow, Surface);
    }

    protected abstract Vector3 Exit();

    protected virtual void ShowHole(bool open) => m_AIGroiund?.GroundShow(open);

    protected virtual void OnDive() { }

    protected virtual void OnSurface() { }

    protected override void OnEnd()
    {
        SetHeight(0f);
        ReopenHole();
        action.DeInit();
    }

    private void Dive()
    {
        holeClosed = true;
        ShowHole(open: false);
        OnDive();
    }

    private void ReopenHole()
    {
        if (holeClosed)
            ShowHole(open: true);
        holeClosed = false;
    }

    private void Sink()
    {
        // The floor is painted under every model, so depth alone would not hide it.
        Loans.ColliderOff = Loans.BodyHidden = true;
        SetHeight(Depth);
    }

    private void Surface()
    {
        AIMoveEnd();
        m_Entity.SetPosition(Exit());
        ReopenHole();
        OnSurface();
        PlayRising(backwards: false);
        Loans.HealthBarHidden = Loans.BodyHidden = false;
    }

    private void PlayRising(bool backwards)
    {
        Animator.SetString(AnimationCtrlBase.Skill, "");
        m_Entity.mAniCtrlBase.SetAnimationRevert(AnimationCtrlBase.Skill, backwards);
        Animator.SendEvent(AnimationCtrlBase.Skill);
    }
}
