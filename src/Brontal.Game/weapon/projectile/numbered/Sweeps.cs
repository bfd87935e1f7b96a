namespace Brontal;

/// <summary>A crack that races out over the ground, hurting at its tip.</summary>
public class Bullet1031 : BulletBase
{
    /// <summary>The seconds that the tip runs for, and how far.</summary>
    protected float playtime = 0.25f;
    protected float centerz = 11.8f;

    private ConditionBase? mCondition1;
    private float starttime;

    protected override void OnInit()
    {
        starttime = 0f;
        mCondition1 = new ConditionTime { time = playtime };
        SlideBox(0f);
        BoxEnable(true);
    }

    protected override void OnUpdate()
    {
        if (mCondition1?.IsEnd() == true)
        {
            mCondition1 = null;
            overDistance();
            return;
        }
        starttime = MathF.Min(starttime + Updater.delta, playtime);
        SlideBox(starttime / playtime * centerz);
        if (starttime >= playtime)
            BoxEnable(false);
    }
}

/// <summary>One of the cracks that a boss's landing sends out.</summary>
public sealed class Bullet5034 : Bullet1031;

/// <summary>A crack that races across the whole room.</summary>
public sealed class Bullet5096 : Bullet1031
{
    public Bullet5096() => (playtime, centerz) = (0.34f, 25f);
}

/// <summary>A crack that forks to both sides where it ends.</summary>
public sealed class Bullet1042 : Bullet1031
{
    private const int BranchId = 3007;

    protected override void OnDeInit()
    {
        base.OnDeInit();
        if (!MayLeaveShots)
            return;
        var end = Node.Position + moveDirection * centerz;
        Spawn(BranchId, end, bulletAngle + 90f);
        Spawn(BranchId, end, bulletAngle - 90f);
    }
}

/// <summary>The slower branch of a forking crack.</summary>
public sealed class Bullet3007 : BulletBase
{
    private const float playtime = 0.5f;
    private const float centerz = 8f;
    private const float Lifetime = 0.6f;

    private ConditionBase? end;
    private float starttime;

    protected override void OnInit()
    {
        (starttime, end) = (0f, new ConditionTime { time = Lifetime });
        SlideBox(0f);
    }

    protected override void OnUpdate()
    {
        if (end?.IsEnd() == true)
        {
            end = null;
            overDistance();
            return;
        }
        starttime = MathF.Min(playtime, starttime + Updater.delta);
        SlideBox(starttime / playtime * centerz);
    }
}

/// <summary>Two balls that draw apart as they fly, with a burning bar between them.</summary>
public class Bullet1076 : BulletBase
{
    private const float maxtime = 1f;
    private const float maxWidth = 2f;
    private const float BallWidth = 0.4f;

    private Node? line;
    private Node? ball_left;
    private Node? ball_right;
    private float currenttime;

    protected override void OnInit()
    {
        line ??= childMesh?.Find("line");
        ball_left ??= childMesh?.Find("left");
        ball_right ??= childMesh?.Find("right");
        SetBoxX(0f);
        currenttime = Updater.AliveTime;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InPlay)
            SetBoxX((Updater.AliveTime - currenttime) / maxtime * maxWidth);
    }

    private static void PlaceBall(Node? ball, float x)
    {
        if (ball != null)
            (ball.LocalPosition, ball.Rotation) = (Vector3.UnitX * x, FacingCamera);
    }

    private void SetBoxX(float width)
    {
        width = MathF.Min(width, maxWidth);
        if (boxList is [var box, ..])
            box.Size = box.Size.WithX(width + BallWidth);
        line?.LocalScale = line.LocalScale.WithY(width / 2f);
        PlaceBall(ball_left, -width / 2f);
        PlaceBall(ball_right, width / 2f);
    }
}

/// <summary>The same bar, spinning as it flies.</summary>
public sealed class Bullet1093 : Bullet1076
{
    private const float SpinDegrees = 5f;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InPlay)
            Spin(Node, SpinDegrees);
    }
}

/// <summary>A lobbed bomb whose blast is a cross along the room's rows and columns.</summary>
public sealed class Bullet5060 : BulletBase
{
    private const float BombTime = 0.3f;
    private const float MaxColliderSize = 11f;

    private float mBombTime;
    private bool bColliderUpdate;

    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        LandNoNearerThan(3f);
        OnInit();
    }

    /// <summary>Where other shots would end, this one bursts.</summary>
    public override void overDistance()
    {
        if (bColliderUpdate)
            return;
        (bMoveEnable, bColliderUpdate) = (false, true);
        m_Entity?.PlayEffect(BulletBombBase.BlastEffect, Node.Position);
        Node.Rotation = Quaternion.Identity;
        childMesh?.SetActive(false);
        ShadowShow(false);
        SizeCross(0f);
        BoxEnable(true);
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 4f;

    protected override void OnInit()
    {
        (mBombTime, bColliderUpdate) = (0f, false);
        BoxEnable(false);
        childMesh?.SetActive(true);
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!InPlay || !bColliderUpdate || mBombTime >= BombTime)
            return;
        mBombTime += Updater.delta;
        SizeCross(mBombTime / BombTime * MaxColliderSize);
        if (mBombTime >= BombTime)
            base.overDistance();
    }
}
