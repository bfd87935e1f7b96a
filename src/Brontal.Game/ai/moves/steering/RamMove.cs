namespace Brontal;

/// <summary>Backs away facing its target, which is the warning, and then rams straight ahead.</summary>
public abstract class RamMove(EntityBase entity) : SteeredMove(entity)
{
    private const float BackStepSlowdown = -0.5f;

    /// <summary>Seconds from the start to the ram, and to the end.</summary>
    protected float Move_BackTime;
    protected float Move_NextDurationTime;

    /// <summary>The clip of the ram, and what it adds to that clip's speed.</summary>
    protected string runString = AnimationCtrlBase.Run;
    protected float runAniSpeed = 0.5f;

    private float starttime;

    /// <summary>The back-step is over.</summary>
    private bool bBack;

    protected abstract float BackSpeedFactor { get; }

    protected override void OnInitBase()
    {
        bBack = false;
        starttime = Now;
        SetHatred();
        if (!CheckEnd())
            Move2Player(m_Entity.m_HatredTarget!);
    }

    protected override void OnUpdate()
    {
        if (CheckEnd())
            return;
        float elapsed = Now - starttime;
        if (elapsed < Move_BackTime)
            StepBack();
        else if (elapsed >= Move_NextDurationTime)
            End();
        else
        {
            if (!bBack)
                BeginRam();
            Ram();
        }
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        SetRunClip(AnimationCtrlBase.Run);
    }

    /// <summary>The moment at which to choose another target.</summary>
    protected virtual void SetHatred() { }

    /// <summary>Sets the course.</summary>
    protected abstract void Move2Player(EntityBase target);

    /// <summary>Once, as the ram begins.</summary>
    protected virtual void OnBackEvent() { }

    /// <summary>Every tick of the ram.</summary>
    protected abstract void Ram();

    private void StepBack()
    {
        if (IsMoving)
        {
            AIMoving();
            return;
        }
        Aim(Course);
        m_MoveData._moveDirection = -Course * BackSpeedFactor;
        SetRunClip(AnimationCtrlBase.Skill);
        Loans.AddClipSpeed(AnimationCtrlBase.Run, BackStepSlowdown);
        AIMoveStart();
    }

    private void BeginRam()
    {
        m_MoveData._moveDirection = Vector3.Zero;
        SetRunClip(runString);
        Loans.AddClipSpeed(AnimationCtrlBase.Run, runAniSpeed);
        Animator.SendEvent(AnimationCtrlBase.Run, true);
        bBack = true;
        OnBackEvent();
    }

    private void SetRunClip(string clip) => m_Entity.mAniCtrlBase.SetAnimationValue(AnimationCtrlBase.Run, clip);
}
