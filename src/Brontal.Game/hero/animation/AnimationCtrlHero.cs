/*
 * Starts the clip of each state as the base class enters it and queues what follows at the clip's
 * end. An attack has two halves: the end of AttackPrev calls Shoot, and the end of AttackEnd calls
 * EndAttack, which returns to running or standing; the weapon gets a callback at the start and end
 * of both. Idle, Run, Continuous, Dizzy and Dead queue nothing and last until another event.
 */
namespace Brontal;

/// <summary>What each state plays and what follows when its clip ends: above all, the cycle of an attack.</summary>
public class AnimationCtrlHero : AnimationCtrlBase
{
    private const float FadeSeconds = 0.2f;

    // Made once: a clip ends many times a second in a crowded room.
    private readonly Action shoot,
        endAttack,
        updateTouch,
        endSkill,
        endFlinch;

    public AnimationCtrlHero() =>
        (shoot, endAttack, updateTouch, endSkill, endFlinch) = (Shoot, EndAttack, UpdateTouch, EndSkill, EndFlinch);

    private WeaponBase? Weapon => m_Entity != null ? m_Entity.m_Weapon : null;

    public void OnAttackEnd() => Weapon?.OnAttackEnd_EndCallback();

    protected override void AttackInterrupt() => OnAttackEnd();

    protected override void Event_AttackPrevI(AniClass a)
    {
        Weapon?.OnAttackStart_StartCallback();
        // Cleared again after the weapon's callback, so that the shot is the one thing waiting.
        mActionList[AttackPrev].ActionClear();
        Rewind(a);
        AtClipEnd(a, shoot);
    }

    protected override void Event_AttackEndI(AniClass a)
    {
        Rewind(a);
        Weapon?.OnAttackEnd_StartCallback();
        AtClipEnd(a, endAttack);
    }

    protected override void Event_CallI(AniClass a)
    {
        Play(a);
        AtClipEnd(a, updateTouch);
    }

    protected override void Event_SkillI(AniClass a)
    {
        Rewind(a);
        AtClipEnd(a, endSkill);
    }

    protected override void Event_SkillEndI(AniClass a)
    {
        Play(a);
        AtClipEnd(a, updateTouch);
    }

    protected override void Event_ContinuousI(AniClass a) => Rewind(a);

    protected override void Event_HittedZI(AniClass a)
    {
        PlayHittedAction(true);
        Play(a);
        AtClipEnd(a, endFlinch);
    }

    protected override void Event_IdleI(AniClass a) => Play(a, FadeSeconds);

    protected override void Event_RunI(AniClass a)
    {
        if (PrevState.name is AttackPrev or AttackEnd)
        {
            Weapon?.OnAttackInterruptAction?.Invoke();
            mActionList[AttackPrev].ActionClear();
            // Event_Run clears the wind-up alone; without this EndAttack could still come due in
            // the middle of the run.
            mActionList[AttackEnd].ActionClear();
            AttackInterrupt();
        }
        Play(a, FadeSeconds);
    }

    protected override void Event_DizzyI(AniClass a) => Play(a);

    protected override void Event_DeadI(AniClass a) => Play(a);

    private void Shoot()
    {
        m_Entity.PlayAttack();
        Weapon?.OnAttackStart_EndCallback();
        if (m_Entity != null)
            m_Entity.Event_OnAttack?.Invoke();
    }

    private void EndAttack()
    {
        OnAttackEnd();
        UpdateTouch();
    }

    private void EndSkill()
    {
        // A clip that bears the state's own name, as it does by default, counts as none. The
        // fighter then goes back to running or standing before the listeners are told, so that
        // this does not cut off what they start.
        bool hasClosingClip = GetAnimationValue(SkillEnd) != SkillEnd;
        if (!hasClosingClip)
            UpdateTouch();
        if (m_Entity != null)
            m_Entity.OnSkillActionEnd?.Invoke();
        // Needs force, as SkillEnd is not on Skill's list.
        if (hasClosingClip)
            SendEvent(SkillEnd, force: true);
    }

    private void EndFlinch()
    {
        PlayHittedAction(false);
        // An attack or a skill may have replaced the flinch without clearing this callback, and
        // must not be cut by it.
        if (IsCurrentState(Hitted))
            UpdateTouch();
    }

    private void Play(AniClass a, float fade = 0f)
    {
        UpdateAnimationSpeed(a.name);
        ani?.CrossFade(a.value, fade);
    }

    private void Rewind(AniClass a)
    {
        UpdateAnimationSpeed(a.name);
        ani?.Restart(a.value);
    }

    /// <summary>
    /// The wait is worked out when it is queued: a 0.6 s clip at speed 1.5 ends after 0.4 s, and a
    /// later change of speed does not move it.
    /// </summary>
    private void AtClipEnd(AniClass a, Action then) =>
        mActionList[a.name].AddActionWaitDelegate(GetAnimationTime(a.name), then);
}

/// <summary>A boss's animation, which works as the hero's does.</summary>
public sealed class AnimationCtrlBoss : AnimationCtrlHero;

/// <summary>A monster's animation, which works as the hero's does.</summary>
public sealed class AnimationCtrlMonster : AnimationCtrlHero;
