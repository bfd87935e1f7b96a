namespace Brontal;

/// <summary>The marksman's shot: a red line follows the hero, the aim freezes, and the shot goes where the line was.</summary>
public class EntityAttack1007 : EntityAttackBase
{
    private const string ReadyPose = "AttackPrevReady";

    private readonly ActionBattle action = new();
    private bool bInstall;

    /// <summary>Seconds for which the aim still follows.</summary>
    private float delaytime = 0.65f;
    private RedLinesCtrl? mRedLinesCtrl;

    /// <summary>The clip that the ready pose has displaced, until it is put back.</summary>
    private string? skillClip;

    /// <summary>With the next, the seconds from the ready pose to the shot.</summary>
    protected virtual float linetimemin => 1f;
    protected virtual float linetimemax => 1f;

    /// <summary>How many lines there are.</summary>
    protected virtual int count => 1;
    protected virtual float perangle => 0f;
    protected virtual int ReboundCount => 0;
    protected virtual bool ThroughWall => false;

    public override void DeInit() => RedLineDeInit();

    protected override void OnInit()
    {
        m_Entity.ChangeWeapon(AttackID);
        mRedLinesCtrl = new RedLinesCtrl();
        mRedLinesCtrl.Init(m_Entity, ThroughWall, ReboundCount, count, perangle);
        action.Init(m_Entity);
        TakeReadyPose();
        SetIsEnd(false);
        action.AddActionWaitDelegate(GameLogic.Random(linetimemin, linetimemax), RestoreSkillClip);
        action.AddActionDelegate(AttackEnd);
        bInstall = true;
        OnUnInstall = OnUnInstalls;
    }

    protected override void UpdateProcess(float delta)
    {
        delaytime -= delta;
        if (delaytime <= 0f)
        {
            RedLineDeInit();
            return;
        }
        UpdateAttackAngle();
        m_Entity.m_AttackCtrl.OnMoving(m_AttackData);
        mRedLinesCtrl?.Update();
    }

    private void TakeReadyPose()
    {
        var animator = m_Entity.m_AniCtrl;
        skillClip = animator.GetAnimationValue(AnimationCtrlBase.Skill);
        animator.SetString(AnimationCtrlBase.Skill, ReadyPose);
        animator.SendEvent(AnimationCtrlBase.Skill);
    }

    private void RestoreSkillClip()
    {
        if (skillClip != null)
            m_Entity.m_AniCtrl.SetString(AnimationCtrlBase.Skill, skillClip);
        skillClip = null;
    }

    private void AttackEnd()
    {
        SetIsEnd(true);
        Press();
        UnInstall();
    }

    private void OnUnInstalls()
    {
        action.DeInit();
        RestoreSkillClip();
        if (bInstall)
            m_Entity.m_AttackCtrl.OnMoveEnd(m_AttackData);
        bInstall = false;
        m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Idle);
        RedLineDeInit();
    }

    private void RedLineDeInit()
    {
        mRedLinesCtrl?.DeInit();
        mRedLinesCtrl = null;
    }
}
