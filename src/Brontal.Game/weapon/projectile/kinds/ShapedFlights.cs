namespace Brontal;

/// <summary>A lob that lands a random way beyond its aim.</summary>
public class BulletParabolaBase : BulletBase
{
    public float PosOffsetMin;
    public float PosOffsetMax;

    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        PosOffsetMax = MathF.Max(PosOffsetMin, PosOffsetMax);
        SetPosFromTarget(PosFromStart2Target + GameLogic.Random(PosOffsetMin, PosOffsetMax));
    }
}

/// <summary>Bursts out fast and slows to its own speed.</summary>
public class BulletFastSlowBase : BulletBase
{
    private const int BurstCurve = 100006;

    public float alltime = 0.7f;

    /// <summary>The extra speed at the curve's top, in multiples of its own.</summary>
    public float speedratio = 4f;

    private Curve curve = null!;
    private float time;

    public void InitCurve() => curve = GetCurve(BurstCurve);

    protected override void OnInit()
    {
        InitCurve();
        time = 0f;
    }

    protected override void OnUpdate()
    {
        time += Updater.delta;
        UpdateMoveDirection();
        Advance(StretchedDirection, FrameDistance + FrameDistance * speedratio * curve.Evaluate(time / alltime));
    }
}

/// <summary>Slides sideways into another lane as it sets off.</summary>
public class BulletFlyOffsetBase : BulletBase
{
    /// <summary>How far it slides: to the left, or if negative to the right.</summary>
    public float offsetposx;
    public float speed;

    private float offsetcurrent;

    private float symbol => offsetposx >= 0f ? 1f : -1f;

    public void SetOffset(float x, float speed) => (offsetposx, this.speed, offsetcurrent) = (x, speed, 0f);

    protected override void OnInit() => offsetcurrent = 0f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        float left = MathF.Abs(offsetposx) - offsetcurrent;
        if (!InPlay || left <= 0f)
            return;
        float step = MathF.Min(MathF.Abs(speed) * Updater.delta, left);
        offsetcurrent += step;
        Node.Position += LeftDirection * (step * symbol);
    }
}

/// <summary>A jet of flame that shoots out, burns a moment and is gone.</summary>
public class BulletFireLineBase : BulletBase
{
    /// <summary>When it reaches its full length, and when it goes out.</summary>
    public float maxtime = 0.3f;
    public float endtime = 0.8f;
    public float MaxLength = 7f;

    private float time;

    public void UpdateBoxColloder(float percent) => StretchBox(MaxLength * percent);

    protected override void OnInit()
    {
        time = 0f;
        UpdateBoxColloder(0f);
    }

    protected override void OnUpdate()
    {
        if (time >= endtime)
        {
            UpdateBoxColloder(0f);
            return;
        }
        time += Updater.delta;
        UpdateBoxColloder(MathZor.Clamp01(time / maxtime));
    }
}
