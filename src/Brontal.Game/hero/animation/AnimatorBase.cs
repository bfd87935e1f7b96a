namespace Brontal;

/// <summary>How the game's rules talk to a fighter's animation: by the names of events, never of clips.</summary>
public class AnimatorBase
{
    public EntityBase m_Entity = null!;
    private ClipPlayer? m_AnimationBase;

    private AnimationCtrlBase? Controller => m_Entity?.mAniCtrlBase;

    public virtual void Init(EntityBase entity)
    {
        m_Entity = entity;
        Controller?.DeInit();
        var controller = entity.mAniCtrlBase = entity.Type switch
        {
            EntityType.Boss => new AnimationCtrlBoss(),
            EntityType.Soldier => new AnimationCtrlMonster(),
            _ => new AnimationCtrlHero(),
        };
        if (entity.m_Body != null)
            m_AnimationBase = entity.m_Body.AnimatorBodyObj.Get<ClipPlayer>();
        controller.OnStart();
        controller.SetAnimatorBase(this);
        controller.SetAnimation(m_AnimationBase);
        if (entity.m_HitEdit != null)
            controller.SetHittedCallBack(entity.m_HitEdit.HittedAnimationCallBack);
        m_AnimationBase?.Enabled = true;
        SendEvent(AnimationCtrlBase.Idle, force: true);
    }

    public void DeInit() => Controller?.DeInit();

    public void SendEvent(string eventName, bool force = false) => Controller?.SendEvent(eventName, force);

    public void Reborn() => Controller?.Reborn();

    public float GetAnimationTime(string eventName) => Controller?.GetAnimationTime(eventName) ?? 1f;

    public string GetAnimationValue(string eventName) => Controller?.GetAnimationValue(eventName) ?? "";

    public string GetString(string name) => Controller?.GetAnimationValue(name) ?? name;

    /// <summary>Gives a state another clip or, with an empty value, the one of its own name.</summary>
    public void SetString(string name, string value = "") => Controller?.SetAnimationValue(name, value);

    /// <summary>Leaves a state without a clip, so that it is never entered.</summary>
    public void ClearString(string name) => Controller?.SetAnimationClear(name);

    public void SetBool(string name, bool value) => Controller?.SetBool(name, value);

    public void SetTouchMoveJoy(bool value) => SetBool(AnimationCtrlBase.TouchMoveJoy, value);

    public void DeadDown()
    {
        if (Controller != null)
            m_Entity.m_Body.DeadDown();
    }
}
