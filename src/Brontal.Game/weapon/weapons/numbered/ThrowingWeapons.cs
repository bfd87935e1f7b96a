namespace Brontal;

/// <summary>Throws what it holds, and has another in hand some seconds later.</summary>
public abstract class WeaponTossBase(float emptyHandSeconds) : WeaponBase
{
    protected override void OnInstall() =>
        OnAttackStartEndAction = () =>
        {
            HideInHand();
            action.AddActionWaitDelegate(emptyHandSeconds, ShowInHand);
        };

    protected override void OnUnInstall() => OnAttackStartEndAction = null;
}

/// <summary>Lobs a bomb to within two cells of its target.</summary>
public class Weapon1003() : WeaponTossBase(1f)
{
    protected override void OnInit() => ParabolaSize = 2;
}

/// <summary>Lobs a rock to within two cells of its target.</summary>
public sealed class Weapon1057 : Weapon1003;

/// <summary>Lobs a pot that leaves the ground burning.</summary>
public sealed class Weapon1064 : Weapon1003;

/// <summary>A boss's lobbed boulder.</summary>
public sealed class Weapon5057 : Weapon1003;

/// <summary>Lobs a bomb right beside its target.</summary>
public class Weapon1009() : WeaponTossBase(0.5f);

/// <summary>Lobs a pod right beside its target.</summary>
public sealed class Weapon1072 : Weapon1009;

/// <summary>Throws a blade that cuts through everything and comes back. The attack lasts until it has.</summary>
public class Weapon1020 : WeaponBase
{
    protected override void OnInstall()
    {
        SetDizzyCantRemove();
        OnAttackStartEndAction = HideInHand;
        OnBulletCache = Catch;
        bAttackEndActionEnd = false;
    }

    protected override void OnUnInstall() => OnAttackStartEndAction = OnBulletCache = null;

    protected override void OnAttack(params object[] args) => Throw(0f);

    protected void Throw(float angle, bool piercing = true)
    {
        if (CreateBulletOverride(angle) is not { } blade)
            return;
        if (piercing)
            (blade.mBulletTransmit.mThroughEnemy, blade.mBulletTransmit.mThroughRatio) = (1, 1f);
        blade.SetTarget(Target, ParabolaSize);
        blade.OnBulletCache = OnBulletCache;
    }

    private void Catch()
    {
        ShowInHand();
        bAttackEndActionEnd = true;
    }
}

/// <summary>Throws a heavier blade that comes back.</summary>
public sealed class Weapon1043 : Weapon1020;

/// <summary>Throws a swift blade that comes back.</summary>
public sealed class Weapon1104 : Weapon1020;

/// <summary>Throws three blades that come back: in a fork, or one after another.</summary>
public sealed class Weapon1096 : Weapon1020
{
    protected override void OnAttack(params object[] args)
    {
        if (MathZor.RandomBool())
            for (int i = 0; i < 3; i++)
                Throw(Utils.GetBulletAngle(i, 3, 90f));
        else
            Repeat(3, 0.15f, _ => Throw(0f));
    }
}

/// <summary>Throws a very wide fork of three blades that come back.</summary>
public sealed class Weapon5016 : Weapon1020
{
    protected override void OnAttack(params object[] args)
    {
        for (int i = 0; i < 3; i++)
            Throw(60f - 60f * i, piercing: false);
    }
}

/// <summary>Throws a blade that rebounds off the walls before it comes back.</summary>
public sealed class Weapon5017 : Weapon1020
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.AddSkill(Weapon1013.ReboundSkill);
    }

    protected override void OnUnInstall()
    {
        base.OnUnInstall();
        m_Entity.RemoveSkill(Weapon1013.ReboundSkill);
    }
}
