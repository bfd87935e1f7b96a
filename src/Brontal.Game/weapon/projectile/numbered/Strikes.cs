namespace Brontal;

/// <summary>A mark on the ground, on which something falls after 1.3 seconds.</summary>
public sealed class Bullet1021 : BulletHitOnceBase
{
    public Bullet1021() => DelayTimeEnable = 1300;
}

/// <summary>A bolt of lightning.</summary>
public sealed class Bullet1083 : BulletHitOnceBase;

/// <summary>A blast that throws off three shots.</summary>
public sealed class Bullet5106 : BulletHitOnceBase
{
    private const int ShardId = 5107;

    protected override void OnStrike() => SpawnRing(ShardId, 3, Node.Position.WithY(0.5f), GameLogic.Random(0f, 360f));
}

/// <summary>A burst of lightning around an enemy, which hurts for an instant.</summary>
public sealed class Bullet3013 : BulletBase
{
    private const float enabletime = 0.03f;

    protected override void OnInit()
    {
        bLight45 = true;
        SetBoxEnableOnce(enabletime);
    }
}

/// <summary>The thing that falls on a mark: it swells high above, waits, and drops along its node's z.</summary>
public sealed class Bullet1021_01Ctrl : Component
{
    private const float GrowSeconds = 0.3f;
    private const float Height = 15f;

    /// <summary>When it starts to fall, and when it lands.</summary>
    private const float downtime = 1.2f;
    private const float alltime = 1.4f;

    public Node child = null!;

    private float time;

    protected override void OnEnabled()
    {
        time = 0f;
        Pose();
    }

    protected override void OnTick()
    {
        time = MathF.Min(time + Updater.delta, alltime);
        Pose();
    }

    private void Pose()
    {
        child.LocalScale = new Vector3(MathF.Min(time / GrowSeconds, 1f));
        child.LocalPosition = Vector3.UnitZ * (Height * (1f - Maths.InverseLerp(downtime, alltime, time)));
        child.SetActive(time < alltime);
    }
}

/// <summary>The look of a bolt of lightning: it stabs down, flashes on the ground and thins away.</summary>
public sealed class Bullet1083Ctrl : Component
{
    private static readonly Vector3 startscale = new(1f, 0f, 1f);

    public Node lightning = null!;
    public Node hit = null!;

    private Sequence? seq;

    protected override void OnEnabled()
    {
        hit.SetActive(false);
        lightning.LocalScale = startscale;
        seq = new Sequence()
            .Append(lightning.TweenScaleY(1f, 0.1f))
            .AppendCallback(() => hit.SetActive(true))
            .AppendInterval(0.2f)
            .Append(lightning.TweenScaleX(0f, 0.2f));
    }

    protected override void OnDisabled() => seq?.Kill();
}
