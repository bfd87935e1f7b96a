namespace Brontal;

/// <summary>Crouches, then flies along a parabola to a spot chosen beforehand. However it ends, it ends on the ground.</summary>
/// <param name="delaytime">Seconds of crouching.</param>
/// <param name="alltime">Seconds in the air.</param>
/// <param name="g">
/// The height of the arc; lower by the north wall, so that the fighter is drawn over the floor all the way.
/// </param>
public abstract class JumpMove(EntityBase entity, float delaytime, float alltime, float g) : AIMoveBase(entity)
{
    private Vector3 startpos;
    private float starttime;
    private bool bPlaySkill;
    private float peak;

    /// <summary>From the start to the landing spot, along the ground.</summary>
    protected Vector3 Leap { get; private set; }

    /// <summary>Seconds since the crouch began.</summary>
    protected virtual float Elapsed => Now - starttime;

    protected void BeginJump(Vector3 landing)
    {
        (startpos, starttime, bPlaySkill) = (Position, Now, false);
        Leap = OffsetTo(OverFloor(landing));
        peak = MathF.Min(g, HighestArc(startpos, startpos + Leap));
        Animator.SendEvent(AnimationCtrlBase.Skill);
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= delaytime)
            OnFly(Elapsed - delaytime);
    }

    protected virtual void OnTakeOff() { }

    /// <summary>Every tick from the landing on, until it ends the move.</summary>
    protected virtual void OnLanded(float secondsAgo) => End();

    protected override void OnEnd() => SetHeight(0f);

    private void OnFly(float airborne)
    {
        if (!bPlaySkill)
            OnTakeOff();
        bPlaySkill = true;
        if (airborne >= alltime)
        {
            OnLanded(airborne - alltime);
            return;
        }
        float progress = airborne / alltime;
        float height = peak * (1f - 4f * (progress - 0.5f) * (progress - 0.5f));
        m_Entity.SetPosition(startpos + Leap * progress + Vector3.UnitY * height);
    }
}
