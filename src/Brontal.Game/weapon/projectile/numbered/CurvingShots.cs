namespace Brontal;

/// <summary>A shot that curls to the left.</summary>
public class Bullet1006 : BulletBase
{
    private static readonly Quaternion Tilt = Quaternion.FromEuler(55f, 0f, 0f);

    /// <summary>Degrees a frame.</summary>
    protected virtual float RotateAngle => -1.1f;

    protected override void OnUpdate()
    {
        var way = StretchedDirection;
        SetHeading(bulletAngle + RotateAngle);
        childMesh?.Rotation = Tilt;
        Advance(way, FrameDistance);
    }
}

/// <summary>One of a whirl of shots that curl to the left.</summary>
public sealed class Bullet1012 : Bullet1006;

/// <summary>A spiral's shot, which bends gently to the right.</summary>
public sealed class Bullet1030 : Bullet1006
{
    protected override float RotateAngle => 0.5f;
}

/// <summary>A shot that loops tightly to the left.</summary>
public sealed class Bullet1053 : Bullet1006
{
    protected override float RotateAngle => -4.5f;
}

/// <summary>A boss's shot that bends to the right.</summary>
public sealed class Bullet5026 : Bullet1006
{
    protected override float RotateAngle => 0.75f;
}

/// <summary>A boss's shot that curls to the right.</summary>
public sealed class Bullet5063 : Bullet1006
{
    protected override float RotateAngle => 1.1f;
}

/// <summary>A shot that weaves across its line of flight.</summary>
public class Bullet5046 : BulletBase
{
    public const int LeftFirstCurve = 100011;
    public const int RightFirstCurve = 100012;

    /// <summary>The seconds of one swing there and back, and how far it swings.</summary>
    private float onetime = 1f;
    private float movedis = 0.6f;
    private Curve curve = null!;
    private float starttime;
    private Vector3 straightpos;

    protected override void AwakeInit() => curve = GetCurve(LeftFirstCurve);

    protected override void OnInit() => (starttime, straightpos) = (Updater.AliveTime, Node.Position);

    protected override void OnUpdate()
    {
        if (Updater.AliveTime - starttime > onetime)
            starttime += onetime;
        float percent = (Updater.AliveTime - starttime) / onetime;
        straightpos += StretchedDirection * FrameDistance;
        Node.Position = straightpos + LeftDirection * (movedis * curve.Evaluate(percent));
        CurrentDistance += FrameDistance;
        EndAtRange();
    }

    protected void SetWeave(float seconds, float width, int curveId) =>
        (onetime, movedis, curve) = (seconds, width, GetCurve(curveId));
}

/// <summary>A strand of a braid; its argument is the curve that it swings by.</summary>
public class Bullet5047 : Bullet5046
{
    protected override void OnSetArgs() => SetWeave(2.4f, 2.5f, (int)mArgs[0]);
}

/// <summary>One of a wave of shots that swing widely together.</summary>
public sealed class Bullet5049 : Bullet5047;

/// <summary>A whirlwind that stays upright as it sways along.</summary>
public sealed class Bullet1063 : Bullet5046
{
    protected override void OnInit()
    {
        base.OnInit();
        bFlyRotate = false;
        Node.LocalRotation = Quaternion.Identity;
        SetWeave(2f, 2f, LeftFirstCurve);
    }
}
