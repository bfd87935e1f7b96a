namespace Brontal;

/// <summary>Lantern Post: stands where an enemy fell and shoots every half second.</summary>
public sealed class AI1801 : AIBase
{
    protected override void OnInit() => AddAction(InOrder(ShootSpecial(OwnWeapon).When(GetHaveHatred), Rest(500, 500)));
}

/// <summary>Wick Sprite: circles the hero until there is an enemy, then backs off and rams it.</summary>
public sealed class AI1802 : AIBase
{
    protected override void OnInit()
    {
        if (m_Entity is EntityCallBase callentity)
            AddActions(new AIMove1003(callentity), new AIMove1005(callentity));
    }
}

/// <summary>Spark Hound: takes a second to kindle, then chases and rams until it has hit something.</summary>
public sealed class AI1803 : AIBase
{
    private int rerandomcount;

    protected override void OnInit()
    {
        bReRandom = true;
        if (rerandomcount++ == 0)
            AddActions(Rest(1000), GetActionDelegate(() => m_Entity.SetCollider(true)));
        AddActions(new AIMove1017(m_Entity, min: 600, max: 1000), new AIMove1012(m_Entity));
    }
}

/// <summary>Glow Bud: stands where an enemy fell and shoots every half second.</summary>
public sealed class AI1804 : AIBase
{
    protected override void OnInit() => AddAction(InOrder(Shoot(OwnWeapon).When(GetHaveHatred), Rest(500, 500)));
}

/// <summary>A helper that stands where an enemy fell and shoots at an uneven pace.</summary>
public abstract class SentryScript : AIBase
{
    protected override void OnInit() => AddActions(InOrder(Shoot(OwnWeapon)).When(GetHaveHatred), Rest(400, 600));
}

/// <summary>Ember Pot, a sentry that spits fire.</summary>
public sealed class AI1805 : SentryScript;

/// <summary>Frost Lamp, a sentry that shoots ice.</summary>
public sealed class AI1806 : SentryScript;

/// <summary>Storm Jar, a sentry that throws lightning.</summary>
public sealed class AI1807 : SentryScript;
