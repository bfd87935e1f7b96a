namespace Brontal;

/// <summary>An effect that acts every so many seconds.</summary>
public abstract class ClockEffect : SkillAloneBase
{
    private long clockindex;

    protected override void OnUninstall() => TimeClock.Unregister(clockindex);

    protected void StartClock(float seconds) => clockindex = TimeClock.Register(ClassName, seconds, OnAttack);

    protected abstract void OnAttack();
}

/// <summary>Lightning strikes the nearest enemy. Arguments: interval, share of attack, range.</summary>
public sealed class SkillAlone1042 : ClockEffect
{
    private const string Lightning = PrefabPrefix + "1042_One";

    private float hitratio;
    private float range;

    protected override void OnInstall()
    {
        (hitratio, range) = (Args.Float(1), Args.Float(2));
        StartClock(Args.Float(0));
    }

    protected override void OnAttack()
    {
        if (NearestEnemy(range) is not { } target)
            return;
        GameLogic.Release.MapEffect.Get(Lightning)?.Position = target.m_Body.EffectMask.Position;
        GameLogic.SendHit_Skill(target, -ShareOfAttack(hitratio));
    }
}

/// <summary>A small lantern over the owner shoots at the nearest enemy, however far. Argument: interval.</summary>
public sealed class SkillAlone1044 : ClockEffect
{
    private const int Shot = 3004;
    private const float Range = 100f;

    private Node? good;
    private Node? child;

    protected override void OnInstall()
    {
        StartClock(Args.Float(0));
        good = OwnVisual(nameof(OnInstall));
        good.SetParentNormal(m_Entity.m_Body.EffectMask);
        child = good?.Find("child");
    }

    protected override void OnUninstall()
    {
        good?.Destroy();
        base.OnUninstall();
    }

    protected override void OnAttack()
    {
        if (child == null || NearestEnemy(Range) is not { } target)
            return;
        Fire(Shot, child.Position, Utils.getAngle(target.position - child.Position))?.Node.LookAt(target.position);
    }
}

/// <summary>A shot appears in the air beside the owner, and sets off. Arguments: interval, share of attack.</summary>
public sealed class SkillAlone1071 : ClockEffect
{
    private const int Shot = 3012;
    private const float Distance = 2f;

    private float hitratio;

    protected override void OnInstall()
    {
        hitratio = Args.Float(1);
        StartClock(Args.Float(0));
    }

    protected override void OnAttack()
    {
        var offset = Vector3.FromHeading(GameLogic.Random(0f, 360f)).WithY(1f) * Distance;
        SetAttack(Fire(Shot, m_Entity.position + offset, GameLogic.Random(0f, 360f)), hitratio);
    }
}

/// <summary>A shot appears near the owner and flies at any one enemy. Arguments: projectile, interval, share of attack.</summary>
public sealed class SkillAlone1076 : ClockEffect
{
    private const float Scatter = 10f;

    private int bulletid;
    private float hitratio;

    protected override void OnInstall()
    {
        (bulletid, hitratio) = (Args.Int(0), Args.Float(2));
        StartClock(Args.Float(1));
    }

    protected override void OnAttack()
    {
        if (Entities.FindCanAttackRandom(m_Entity) is not { } enemy)
            return;
        var way = enemy.position - m_Entity.position;
        float heading = Utils.getAngle(way) + GameLogic.Random(-Scatter, Scatter);
        var start = enemy.position - Vector3.FromHeading(heading) * (way.Length() - 1f);
        SetAttack(Fire(bulletid, start.WithY(1f), heading), hitratio);
    }
}

/// <summary>Every second, every monster in the room gets a debuff.</summary>
public sealed class SkillAlone1079 : ClockEffect
{
    private int debuffid;

    protected override void OnInstall()
    {
        debuffid = Args.Int(0);
        StartClock(1f);
    }

    protected override void OnAttack() => SendBuffToAll(Entities.GetEntities(), debuffid);
}
