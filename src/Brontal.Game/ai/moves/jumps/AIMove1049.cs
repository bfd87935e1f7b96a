namespace Brontal;

/// <summary>
/// Pounces on the hero in a slowed skill clip, passing through other bodies on the way, and leaves a patch of hurting
/// ground where it lands. It ends at a set time after the start.
/// </summary>
public sealed class AIMove1049(EntityBase entity) : CurveJump(entity, Pounce, height: 5f)
{
    private const int Pounce = 100020;

    /// <summary>Taken off the skill clip's speed; the times below stretch to match.</summary>
    private const float skillspeed = 0.2f;
    private const float Slowed = 1f - skillspeed;
    private const float delaytime = 0.1f / Slowed;
    private const float jumptime = 0.55f / Slowed;
    private const float endtime = 1.1f / Slowed;

    private const int HurtingGround = 3100024;

    /// <summary>The ground hurts with the fighter's whole attack.</summary>
    private static readonly float[] GroundHitRatio = [1f];

    private float startTime;
    private bool bjumpend;
    private Node? obj;

    protected override void OnInitBase()
    {
        if (GameLogic.Self is not { } target)
        {
            End();
            return;
        }
        startpos = Position;
        endpos = AwayFromStart(target.position);
        startTime = Now;
        bjumpend = false;
        m_Entity.m_AttackCtrl.SetRotate(Utils.getAngle(OffsetTo(target.position)));
        Loans.AddClipSpeed(AnimationCtrlBase.Skill, -skillspeed);
        Animator.SendEvent(AnimationCtrlBase.Skill);
        Loans.Trigger = true;
    }

    protected override void OnUpdate()
    {
        float elapsed = Now - startTime;
        if (bjumpend)
        {
            if (elapsed > endtime)
                End();
            return;
        }
        if (elapsed <= delaytime)
            return;
        float progress = Math.Clamp((elapsed - delaytime) / jumptime, 0f, 1f);
        PlaceAt(progress);
        if (progress == 1f)
            Land();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        SkillAloneAttrGoodBase.Remove(obj);
        obj = null;
    }

    private void Land()
    {
        bjumpend = true;
        obj = GameLogic.EffectGet(HurtingGround);
        if (obj == null)
            return;
        obj.Position = Position;
        // The pool hands back grounds of earlier pounces, which stay registered to whoever made them first.
        if (SkillAloneAttrGoodBase.Add(m_Entity, obj, true, GroundHitRatio) == null)
            SkillAloneAttrGoodBase.Rebind(m_Entity, obj, GroundHitRatio);
    }
}
