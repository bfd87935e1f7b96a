namespace Brontal;

/// <summary>A fireball.</summary>
public class Bullet1022 : BulletBase;

/// <summary>One of a stream of fireballs.</summary>
public sealed class Bullet1039 : Bullet1022;

/// <summary>A plain thorn.</summary>
public sealed class Bullet1034 : BulletBase;

/// <summary>A turret's plain shot.</summary>
public sealed class Bullet4001 : BulletBase;

/// <summary>A boss's plain shot.</summary>
public sealed class Bullet5037 : BulletBase;

/// <summary>A boss's plain heavy shot.</summary>
public sealed class Bullet5102 : BulletBase;

/// <summary>One of a ring of shots that burst out and slow.</summary>
public sealed class Bullet1028 : BulletFastSlowBase;

/// <summary>A shot that appears a step ahead of its shooter.</summary>
public class Bullet5071 : BulletBase
{
    private const float HeadStart = 0.7f;

    protected override void OnInit() => OnMove(HeadStart);
}

/// <summary>A dart that hangs a step ahead of the hero for a moment before it flies.</summary>
public sealed class Bullet1010501 : Bullet5071
{
    private const float DelayTime = 0.4f;

    private float mDelayTime;

    protected override void OnInit()
    {
        mDelayTime = Updater.AliveTime;
        base.OnInit();
    }

    protected override void OnUpdate()
    {
        if (Updater.AliveTime - mDelayTime > DelayTime)
            base.OnUpdate();
    }
}

/// <summary>A ball that rebounds off twenty walls or more.</summary>
public sealed class Bullet1065 : BulletBase
{
    protected override void OnSetBulletAttribute() => AddRebounds(20);
}

/// <summary>A ball that rebounds about the room until it hits someone or its time is up.</summary>
public sealed class Bullet5082 : BulletBase
{
    protected override void OnInit()
    {
        Node.Rotation = Quaternion.Identity;
        bFlyRotate = false;
        mDistance = int.MaxValue;
    }

    protected override void OnSetBulletAttribute() => AddRebounds(999999);
}
