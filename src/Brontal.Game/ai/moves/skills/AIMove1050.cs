/*
 * Two clocks drive this move side by side. A timed sequence brings the fighter up at its new spot
 * and then turns its collider back on, while the count of clip ends decides when it drops out of
 * sight and when it shoots. Dive has to come first, since it sets up the clip that both of them
 * follow. The shots queue one last wait, which ends the move.
 */
namespace Brontal;

/// <summary>Drills into the ground, bursts out anywhere in the room, and spins off a ring of sixteen shots.</summary>
public sealed class AIMove1050(EntityBase entity) : AIMoveBase(entity)
{
    private const int Shot = 5071;
    private const int Shots = 16;
    private const float ClipSpeedUp = 1.5f;
    private const float Depth = -100f;
    private const float TimeBelow = 0.5f;
    private const float UntilSolid = 0.2f;
    private const float SpinTime = 0.5f;

    private readonly SequencePool seq = new();
    private Vector3 endpos;
    private int skillendcount;

    protected override void OnInitBase()
    {
        skillendcount = 0;
        // The spot is settled before the dive, though nothing reads it until Surface.
        endpos = Room.RandomPosition();
        Dive();
        m_Entity.OnSkillActionEnd += OnSkillEnd;
        // The clip's length is asked for only after Dive has chosen the clip and its speed.
        seq.Get()
            .AppendInterval(Animator.GetAnimationTime(AnimationCtrlBase.Skill) + TimeBelow)
            .AppendCallback(Surface)
            .AppendInterval(UntilSolid)
            .AppendCallback(() => Loans.ColliderOff = false);
    }

    protected override void OnEnd()
    {
        // The move can end at any stage, so the steps still waiting, the backwards playing and the
        // height are all undone here.
        seq.Clear();
        m_Entity.OnSkillActionEnd -= OnSkillEnd;
        Animator.SetString(AnimationCtrlBase.SkillEnd, "");
        m_Entity.mAniCtrlBase.SetAnimationRevert(AnimationCtrlBase.Skill, false);
        SetHeight(0f);
    }

    private void Dive()
    {
        Animator.SetString(AnimationCtrlBase.Skill, "Spawn");
        Loans.AddClipSpeed(AnimationCtrlBase.Skill, ClipSpeedUp);
        m_Entity.mAniCtrlBase.SetAnimationRevert(AnimationCtrlBase.Skill, true);
        Animator.SendEvent(AnimationCtrlBase.Skill);
        Animator.SetString(AnimationCtrlBase.SkillEnd, "");
        Loans.HealthBarHidden = Loans.ColliderOff = true;
    }

    private void Surface()
    {
        m_Entity.SetPosition(endpos);
        m_Entity.mAniCtrlBase.SetAnimationRevert(AnimationCtrlBase.Skill, false);
        Animator.SetString(AnimationCtrlBase.SkillEnd, "SpinAttack");
        Animator.SendEvent(AnimationCtrlBase.Skill);
    }

    // The clip ends twice: played backwards for the dive, and forwards for the rise.
    private void OnSkillEnd()
    {
        // The first end leaves it below ground until the sequence calls Surface; the second can
        // only follow the clip that Surface starts.
        skillendcount++;
        if (skillendcount == 1)
            SetHeight(Depth);
        else if (skillendcount == 2)
            Spin();
    }

    private void Spin()
    {
        // The step is 360 / 16 = 22.5 degrees, so the headings run from 0 to 337.5 and none is
        // used twice.
        for (int i = 0; i < Shots; i++)
            Fire(Shot, Position + Vector3.UnitY, i * 360f / Shots);
        seq.Get().AppendInterval(SpinTime).AppendCallback(End);
    }
}
