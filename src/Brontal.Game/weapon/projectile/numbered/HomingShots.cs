namespace Brontal;

/// <summary>A wisp that flies straight at first, then bends towards the nearest enemy.</summary>
public sealed class Bullet1010701 : BulletBase
{
    private const float perangle = 2f;
    private const float move1time = 0.6f;

    private float currenttime;
    private EntityBase? mTarget;
    private bool bFind;

    protected override void OnInit() => (currenttime, mTarget, bFind) = (Updater.AliveTime, null, false);

    protected override void OnArrowEject(EntityBase nextentity) => mTarget = nextentity;

    protected override void OnUpdate()
    {
        if (Updater.AliveTime - currenttime >= move1time)
            Home();
        Advance(StretchedDirection, FrameDistance);
    }

    private void Home()
    {
        if (!bFind && m_Entity != null)
            (bFind, mTarget) = (true, GameLogic.Release.Entity.GetNearEntity(this, false));
        if (mTarget != null && !mTarget.GetIsDead())
            TurnTowards(HeadingTo(mTarget.position), perangle);
    }
}

/// <summary>A shot that halts for a second, then sets off again, bending towards its shooter's target.</summary>
public class Bullet1032 : BulletBase
{
    private const float perangle = 2f;
    private const float maxangle = 80f;

    /// <summary>When it halts, and when it sets off again.</summary>
    private const float move1time = 0.3f;
    private const float waittime = 1.3f;

    private float currentrotateangle;
    private float currenttime;

    protected override void OnInit() => (currenttime, currentrotateangle) = (Updater.AliveTime, 0f);

    protected override void OnUpdate()
    {
        float age = Updater.AliveTime - currenttime;
        if (age is >= move1time and < waittime)
            return;
        if (age >= waittime && currentrotateangle < maxangle && m_Entity?.m_HatredTarget is { } target)
            currentrotateangle += TurnTowards(HeadingTo(target.position), perangle);
        Advance(StretchedDirection, FrameDistance);
    }
}

/// <summary>One of a fork of shots that halt and home in.</summary>
public sealed class Bullet1036 : Bullet1032;

/// <summary>One of a boss's star of shots that halt and home in.</summary>
public sealed class Bullet5035 : Bullet1032;

/// <summary>A shot that leaves wide of its mark and swings in on it ever more sharply.</summary>
public class Bullet3006 : BulletBase
{
    private const float ExtraTurn = 60f;

    private float perangle;
    private float currentrotateangle;
    private float maxangle;
    private Vector3 endpos;

    /// <param name="offsetangle">How wide of the point it was fired.</param>
    public void SetEndPos(Vector3 endpos, float offsetangle) =>
        (this.endpos, maxangle) = (endpos, MathF.Abs(offsetangle) + ExtraTurn);

    protected override void OnInit() => (perangle, currentrotateangle, maxangle) = (-1f, 0f, 0f);

    protected override void OnUpdate()
    {
        perangle++;
        if (currentrotateangle < maxangle)
        {
            float wanted = HeadingTo(endpos);
            bool onCourse = MathF.Abs(Maths.DeltaAngle(bulletAngle, wanted)) <= perangle;
            currentrotateangle += TurnTowards(wanted, perangle);
            if (onCourse)
                currentrotateangle = int.MaxValue;
        }
        Advance(StretchedDirection, FrameDistance);
    }
}

/// <summary>A boss's shot of the same kind that is given no mark, and so flies straight.</summary>
public sealed class Bullet5043 : Bullet3006;
