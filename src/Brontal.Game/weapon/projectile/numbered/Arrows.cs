namespace Brontal;

/// <summary>An arrow: it quivers where it strikes, and leaves a mark on the ground where it falls short.</summary>
public class Bullet1001 : BulletBase
{
    private ClipPlayer? ani;

    /// <summary>The rush of air, and the mark on the ground.</summary>
    private Node? wave;
    private Node? dilie;
    private Vector3 startPos;
    private Quaternion startrota;
    private string wallClip = "";

    public override void BoxEnable(bool enable)
    {
        base.BoxEnable(enable);
        wave?.SetActive(enable);
    }

    protected override void AwakeInit() =>
        (wave, dilie, wallClip) = (Node.Find("wave"), Node.Find("dilie"), ClassName + "_Wall");

    protected override void OnInit()
    {
        dilie?.SetActive(false);
        // The model, and with it the clip player, is made at the first start.
        if (ani == null && Node.GetInChildren<ClipPlayer>(includeInactive: true) is { } found)
            (ani, startPos, startrota) = (found, found.Node.LocalPosition, found.Node.LocalRotation);
        if (ani == null)
            return;
        (ani.Node.LocalPosition, ani.Node.LocalRotation) = (startPos, startrota);
        ani.Enabled = false;
    }

    protected override void OnDeInit()
    {
        ani?.Enabled = false;
        base.OnDeInit();
    }

    protected override void OnHitWall() => Play(wallClip);

    protected override void OnHitHero(EntityBase? entity) => Play(wallClip);

    protected override void OnOverDistance()
    {
        Play(ClassName);
        dilie?.SetActive(true);
    }

    private void Play(string clip)
    {
        ani?.Enabled = true;
        ani?.Restart(clip);
    }
}

/// <summary>The lighter bow's arrow.</summary>
public sealed class Bullet8004 : Bullet1001;

/// <summary>The great arrow of a super skill.</summary>
public sealed class Bullet8901 : Bullet1001;

/// <summary>A turret's bolt.</summary>
public sealed class Bullet4003 : Bullet1001;

/// <summary>An arrow that rains down along the way it points, until it is in the ground.</summary>
public sealed class Bullet3004 : BulletBase
{
    private const float LongestFall = 100f;

    protected override void OnUpdate()
    {
        float step = mSpeed * Updater.delta;
        CurrentDistance += step;
        Node.Position += Node.Forward * step;
        if (Node.Position.Y < 0f || CurrentDistance > LongestFall)
            overDistance();
    }
}

/// <summary>A sword that fades in for a second where it was called, then flies.</summary>
public sealed class Bullet3014 : BulletBase
{
    private const float FLY_TIME = 1f;

    private SpriteRenderer? sprite_sword;
    private float flytime;

    protected override void OnInit()
    {
        sprite_sword = (childMesh ?? Node).GetInChildren<SpriteRenderer>();
        sprite_sword?.Color = Color.White.WithAlpha(0f);
        flytime = FLY_TIME;
    }

    protected override void OnUpdate()
    {
        if (flytime <= 0f)
        {
            base.OnUpdate();
            return;
        }
        flytime -= Updater.delta;
        sprite_sword?.Color = Color.White.WithAlpha(MathZor.Clamp01(1f - flytime));
    }
}

/// <summary>A sword that widens, flies, and brings its element at full strength.</summary>
public sealed class Bullet3018 : BulletFlySwordBase
{
    private static readonly float[] FullStrength = [1f];

    protected override float[] OnGetBuffArg() => FullStrength;
}
