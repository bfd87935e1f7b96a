namespace Brontal;

/// <summary>
/// After a short crouch, skims along the ground to a spot, over stone and water, and when it is there fires a burst
/// and catches its breath.
/// </summary>
/// <param name="crouch">Seconds before it moves.</param>
/// <param name="alltime">Seconds of skimming.</param>
/// <param name="linger">Seconds from the burst to the end.</param>
public abstract class SlideMove(EntityBase entity, float crouch, float alltime, float linger) : AIMoveBase(entity)
{
    /// <summary>What the way is divided by for the heading; only its direction counts.</summary>
    private const float flyframe = 60f;

    private Vector3 startpos;
    private float endx;
    private float endz;

    /// <summary>When the skimming begins.</summary>
    private float delaytime;
    private bool bAttack;

    protected void BeginSlide(float x, float z)
    {
        (delaytime, startpos, bAttack) = (Now + crouch, Position, false);
        (endx, endz) = (x, z);
        Loans.OverObstacles = true;
        Animator.SendEvent(AnimationCtrlBase.Skill);
        Aim(new Vector3(endx - startpos.X, 0f, endz - startpos.Z) / flyframe);
    }

    protected override void OnUpdate()
    {
        float now = Now;
        if (now < delaytime)
            return;
        float arrival = delaytime + alltime;
        if (now < arrival)
        {
            // Never quite at the end: the last frame of the way falls a little short of it.
            float t = (now - delaytime) / alltime;
            m_Entity.SetPosition(
                new Vector3(startpos.X + t * (endx - startpos.X), startpos.Y, startpos.Z + t * (endz - startpos.Z))
            );
            return;
        }
        if (now > arrival && !bAttack)
        {
            bAttack = true;
            Burst();
        }
        if (now > arrival + linger)
            End();
    }

    protected abstract void Burst();
}
