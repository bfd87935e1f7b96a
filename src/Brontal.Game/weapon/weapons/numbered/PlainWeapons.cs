namespace Brontal;

/// <summary>One lob that leaves a puddle.</summary>
public sealed class Weapon1018 : WeaponBase;

/// <summary>One plain shot.</summary>
public sealed class Weapon1077 : WeaponBase;

/// <summary>One long lob; an elite throws a fork of three.</summary>
public sealed class Weapon1002 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Fan(-45f, 0f, 45f);
        else
            base.OnAttack(args);
    }
}

/// <summary>One shot that halts and then homes in; an elite fires a fork of three.</summary>
public sealed class Weapon1032 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Fan(-45f, 0f, 45f);
        else
            base.OnAttack(args);
    }
}

/// <summary>One shot that rebounds on and on; an elite fires a fork of three.</summary>
public sealed class Weapon1065 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Spread(3, 90f);
        else
            base.OnAttack(args);
    }
}

/// <summary>One weaving shot; an elite fires three in a row, or four diagonally.</summary>
public sealed class Weapon1063 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (!m_Entity.IsElite)
            base.OnAttack(args);
        else if (MathZor.RandomBool())
            Repeat(3, 0.18f, _ => Fan(0f));
        else
            Ring(4, 45f);
    }
}

/// <summary>A very wide fork; an elite fires three of them.</summary>
public sealed class Weapon1078 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Repeat(3, 0.1f, _ => Spread(3, 120f));
        else
            Spread(3, 120f);
    }
}

/// <summary>One shot that rebounds off walls, by a skill that comes with the weapon.</summary>
public class Weapon1013 : WeaponBase
{
    internal const int ReboundSkill = 1100003;

    protected override void OnInstall() => m_Entity.AddSkill(ReboundSkill);

    protected override void OnUnInstall() => m_Entity.RemoveSkill(ReboundSkill);
}

/// <summary>A boss's one shot that rebounds off walls.</summary>
public class Weapon5012 : Weapon1013;

/// <summary>A wide fork of three that rebound off walls.</summary>
public sealed class Weapon5013 : Weapon5012
{
    protected override void OnAttack(params object[] args) => Fan(-45f, 0f, 45f);
}

/// <summary>Three shots in a row that rebound off walls.</summary>
public sealed class Weapon5014 : Weapon1013
{
    protected override void OnAttack(params object[] args) => Repeat(3, 0.3f, _ => Fan(0f));
}

/// <summary>Throws a seed from which a monster springs.</summary>
public sealed class Weapon1081 : WeaponCallBase;

/// <summary>A summoner's throw.</summary>
public sealed class Weapon4501 : WeaponCallBase;

/// <summary>A boss's summoning throw.</summary>
public sealed class Weapon4502 : WeaponCallBase;
