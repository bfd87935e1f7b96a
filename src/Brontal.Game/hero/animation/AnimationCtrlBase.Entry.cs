/*
 * Turns each state change into a call of a virtual hook. ChangeState invokes the state's Event
 * method, which drops waiting callbacks as that state requires and passes its AniClass to the
 * matching hook, empty here and filled in by AnimationCtrlHero. The queues are made by OnStart,
 * which must therefore run before these methods.
 */
namespace Brontal;

// Entering a state: what is pending for it is dropped, and then the kind of controller has its turn.
public partial class AnimationCtrlBase
{
    public void Event_AttackPrev() => Event_AttackPrevI(Afresh(AttackPrev));

    public void Event_AttackEnd() => Event_AttackEndI(Afresh(AttackEnd));

    public void Event_Call() => Event_CallI(Afresh(Call));

    public void Event_Skill() => Event_SkillI(Afresh(Skill));

    public void Event_Continuous() => Event_ContinuousI(Afresh(Continuous));

    public void Event_SkillEnd() => Event_SkillEndI(Afresh(SkillEnd));

    public void Event_Hitted() => Event_HittedZI(Afresh(Hitted));

    public void Event_Idle() => Event_IdleI(mAniStringList[Idle]);

    public void Event_Run()
    {
        // Without this a wind-up cut short by running would still fire its shot.
        mActionList[AttackPrev].ActionClear();
        Event_RunI(mAniStringList[Run]);
    }

    public void Event_Dizzy()
    {
        StopAllActions();
        AttackInterrupt();
        Event_DizzyI(mAniStringList[Dizzy]);
    }

    public void Event_Dead()
    {
        StopAllActions();
        Event_DeadI(mAniStringList[Dead]);
    }

    protected virtual void Event_AttackPrevI(AniClass a) { }

    protected virtual void Event_AttackEndI(AniClass a) { }

    protected virtual void Event_CallI(AniClass a) { }

    protected virtual void Event_SkillI(AniClass a) { }

    protected virtual void Event_ContinuousI(AniClass a) { }

    protected virtual void Event_SkillEndI(AniClass a) { }

    protected virtual void AttackInterrupt() { }

    protected virtual void Event_DizzyI(AniClass a) { }

    protected virtual void Event_DeadI(AniClass a) { }

    protected virtual void Event_IdleI(AniClass a) { }

    protected virtual void Event_RunI(AniClass a) { }

    protected virtual void Event_HittedZI(AniClass a) { }

    private AniClass Afresh(string name)
    {
        // Cleared before the hook queues its own callback: a skill forced while another is playing
        // must not be ended by the first one's timer.
        mActionList[name].ActionClear();
        return mAniStringList[name];
    }
}
