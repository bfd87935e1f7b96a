namespace Brontal;

/// <summary>
/// Leaps high to a free cell so many cells from the hero and lands with a ring of eight shots. It stays there until its
/// skill clip is over; a clip shorter than the leap cuts the leap short, and the fighter drops where it is.
/// </summary>
public sealed class AIMove1040(EntityBase entity, int range) : CurveJump(entity, HangingJump, Height)
{
    private const int HangingJump = 100010;
    private const float Height = 6f;
    private const float jumptime = 0.65f;
    private const int LandingShot = 5043;
    private const int LandingShots = 8;
    private const float LandingShotHeight = 1f;

    private float starttime;
    private bool bJumpEnd;

    protected override void OnInitBase()
    {
        if (GameLogic.Self is not { } hero)
        {
            End();
            return;
        }
        bJumpEnd = false;
        endpos = CellAround(hero, range);
        starttime = Now;
        startpos = Position;
        Animator.SendEvent(AnimationCtrlBase.Skill);
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(OffsetTo(endpos)));
        m_Entity.OnSkillActionEnd += End;
    }

    protected override void OnUpdate()
    {
        if (bJumpEnd)
            return;
        float progress = Math.Clamp((Now - starttime) / jumptime, 0f, 1f);
        PlaceAt(progress);
        if (progress < 1f)
            return;
        bJumpEnd = true;
        FireRing(LandingShot, LandingShots, 0f, LandingShotHeight);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        m_Entity.OnSkillActionEnd -= End;
    }
}
