namespace Brontal;

/// <summary>Four curling shots, one after another, round to the left.</summary>
public sealed class Weapon1006 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(4, 0.04f, i => Fan(-90f * i));
}

/// <summary>Eight curling shots, one after another, round to the left.</summary>
public class Weapon1012 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(8, 0.037f, i => Fan(-45f * i));
}

/// <summary>A boss's eight curling shots, round to the left.</summary>
public sealed class Weapon5063 : Weapon1012;

/// <summary>Three quick shots in a row.</summary>
public sealed class Weapon1016 : WeaponBase
{
    protected override void OnAttack(params object[] args) => RepeatBetween(3, 0.1f, _ => Fan(0f));
}

/// <summary>A four-armed spiral of 144 shots.</summary>
public sealed class Weapon1030 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        foreach (int wave in Enumerable.Range(0, 36))
            action.AddActionWaitDelegate(0.01f, () => Ring(4, 10f * wave));
    }
}

/// <summary>Two stray lobs; an elite throws two forks of them.</summary>
public sealed class Weapon1008 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(2, 0.2f, Throw);

    private void Throw(int round)
    {
        ReadOnlySpan<float> angles = m_Entity.IsElite ? [-45f, 0f, 45f] : [0f];
        foreach (float angle in angles)
            CreateBulletOverride(angle + DrawSpread());
    }
}

/// <summary>Three shots flung about the shooter in one twist.</summary>
public sealed class Weapon1054 : WeaponBase
{
    protected override void OnAttack(params object[] args) =>
        mSeqPool
            .Get()
            .AppendCallback(() => ShotFromRim(-30f))
            .AppendInterval(0.05f)
            .AppendCallback(() => ShotFromRim(-180f))
            .AppendInterval(0.03f)
            .AppendCallback(() => ShotFromRim(20f));
}

/// <summary>Three loosely aimed shots: left, right and middle.</summary>
public class Weapon1071 : WeaponBase
{
    private static readonly (float From, float To)[] Aims = [(-30f, 0f), (0f, 30f), (-15f, 15f)];

    protected override void OnAttack(params object[] args) =>
        Repeat(mSeqPool.Get(), Aims.Length, 0.33f, i => Fan(GameLogic.Random(Aims[i].From, Aims[i].To)));
}

/// <summary>Three loosely aimed thorns: left, right and middle.</summary>
public sealed class Weapon1105 : Weapon1071;

/// <summary>Five loosely aimed shots, ever wilder.</summary>
public sealed class Weapon1097 : WeaponBase
{
    private static readonly (float From, float To)[] Aims =
    [
        (-30f, 0f),
        (0f, 30f),
        (-15f, 15f),
        (-20f, 20f),
        (-30f, 30f),
    ];

    protected override void OnAttack(params object[] args) =>
        Repeat(mSeqPool.Get(), Aims.Length, 0.22f, i => Fan(GameLogic.Random(Aims[i].From, Aims[i].To)));
}

/// <summary>A glow in the hand, then five shots in a row.</summary>
public class Weapon1039 : WeaponBase
{
    private Node? effect;

    protected virtual int AttackEffect => 1024;

    protected override void OnInstall()
    {
        effect = GameLogic.Effect_WeaponHandEffect(AttackEffect);
        effect.SetParentNormal(m_Entity.m_Body.LeftWeapon);
        OnAttackStartEndAction += RemoveGlow;
    }

    protected override void OnUnInstall()
    {
        RemoveGlow();
        OnAttackStartEndAction -= RemoveGlow;
    }

    protected override void OnAttack(params object[] args) => Repeat(5, 0.3f, _ => Fan(0f));

    private void RemoveGlow()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }
}
