namespace Brontal;

/// <summary>A high lob that never falls short of eight units.</summary>
public sealed class Bullet1002 : BulletBase
{
    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        LandNoNearerThan(8f);
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 3f;
}

/// <summary>A long lob that falls up to three units short or long.</summary>
public sealed class Bullet1008 : BulletBase
{
    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        SetPosFromTarget(PosFromStart2Target + GameLogic.Random(-3f, 3f));
        LandNoNearerThan(8f);
    }
}

/// <summary>A lob that leaves a puddle where it ends.</summary>
public sealed class Bullet1018 : BulletBase
{
    private const int PuddleId = 1019;

    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        SetPosFromTarget(PosFromStart2Target + GameLogic.Random(-1.5f, 1.5f));
    }

    protected override void OnDeInit()
    {
        if (MayLeaveShots)
            Spawn(PuddleId, Node.Position.WithY(0f), 0f);
        base.OnDeInit();
    }
}

/// <summary>A bomb that tumbles high through the air, harmless until it lands.</summary>
public class Bullet1003 : BulletBase
{
    private const float TumbleDegrees = 20f;
    private const float SpeedGain = 0.1f;

    private float tumble;

    protected override bool bFlyCantHit => true;

    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        LandNoNearerThan(3f);
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 4f;

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        tumble = (tumble + TumbleDegrees) % 360f;
        childMesh?.LocalEuler = new Vector3(0f, 0f, tumble);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        mSpeed += SpeedGain;
    }
}

/// <summary>A smaller tumbling bomb.</summary>
public sealed class Bullet1009 : Bullet1003;

/// <summary>A tumbling rock.</summary>
public sealed class Bullet1057 : Bullet1003;

/// <summary>A boss's tumbling boulder.</summary>
public sealed class Bullet5057 : Bullet1003;

/// <summary>A tumbling pot that sets the ground on fire where it lands.</summary>
public sealed class Bullet1064 : Bullet1003
{
    /// <summary>The dying flames do no harm.</summary>
    private const float EmbersSeconds = 0.4f;

    private Node? fire;

    protected override void AwakeInit()
    {
        base.AwakeInit();
        fire = Node.Find("fire");
    }

    protected override void OnInit()
    {
        BulletModelShow(true);
        fire?.SetActive(false);
    }

    protected override void ParabolaOver()
    {
        Node.Rotation = Quaternion.Identity;
        bMoveEnable = false;
        BulletModelShow(false);
        fire?.SetActive(true);
        BoxEnable(true);
        After(m_Data.AliveTime / 1000f - EmbersSeconds, () => BoxEnable(false));
        mCondition = AIMoveBase.GetConditionTime(m_Data.AliveTime);
    }
}

/// <summary>A gobbet of any size, speed and height.</summary>
public sealed class Bullet1046 : BulletBase
{
    protected override void OnInit()
    {
        mSpeed *= GameLogic.Random(0.5f, 1.2f);
        Parabola_MaxHeight = GameLogic.Random(3f, 8f);
        SetPosFromTarget(GameLogic.Random(3f, 7f));
        float size = GameLogic.Random(0.6f, 1f);
        Node.LocalScale = new Vector3(size);
        mTrailCtrl?.UpdateTrailWidthScale(size);
    }
}

/// <summary>A gobbet that falls somewhere about the nearest enemy.</summary>
public sealed class Bullet1047 : BulletBase
{
    protected override void OnInit()
    {
        mSpeed *= GameLogic.Random(1f, 1.5f);
        Parabola_MaxHeight = GameLogic.Random(2f, 5f);
        float distance = GameLogic.Random(-3f, 3f);
        if (m_Entity != null && GameLogic.FindTarget(m_Entity) is { } target)
            distance += Vector3.Distance(m_Entity.position, target.position);
        SetPosFromTarget(distance);
    }
}

/// <summary>A boss's lob that falls up to five units short or long.</summary>
public class Bullet5005 : BulletBase
{
    public override void SetTarget(EntityBase? entity, int size = 1)
    {
        base.SetTarget(entity, size);
        SetPosFromTarget(PosFromStart2Target + GameLogic.Random(-5f, 5f));
    }
}

/// <summary>A scattered lob of a wave from side to side.</summary>
public sealed class Bullet5006 : Bullet5005;

/// <summary>A scattered lob of a forward wave.</summary>
public sealed class Bullet5007 : Bullet5005;

/// <summary>A heavier scattered lob of a splutter.</summary>
public sealed class Bullet5025 : Bullet5005;

/// <summary>A heavier scattered lob of a wave from side to side.</summary>
public sealed class Bullet5027 : Bullet5005;
