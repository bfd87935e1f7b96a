namespace Brontal;

/// <summary>An effect that adds something to each of its owner's attacks.</summary>
public abstract class AttackEffect : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.Event_OnAttack += OnAttack;

    protected override void OnUninstall() => m_Entity.Event_OnAttack -= OnAttack;

    protected abstract void OnAttack();
}

/// <summary>Two shots fly alongside each attack, a step to either side.</summary>
public sealed class SkillAlone1046 : AttackEffect
{
    private const int Shot = 3014;

    protected override void OnAttack()
    {
        float heading = m_Entity.eulerAngles.Y;
        var offsetpos = Vector3.FromHeading(heading + 90f);
        Fire(Shot, m_Entity.position - offsetpos, heading);
        Fire(Shot, m_Entity.position + offsetpos, heading);
    }
}

/// <summary>Two shots leave backwards with each attack, and curve round onto the target.</summary>
public sealed class SkillAlone1074 : AttackEffect
{
    private const int Shot = 3006;

    protected override void OnAttack()
    {
        int offset = GameLogic.Random(160, 180);
        CreateBullet(offset);
        CreateBullet(-offset);
    }

    private void CreateBullet(float offset)
    {
        var target = m_Entity.m_HatredTarget;
        if (target == null)
            return;
        var bullet = Fire(Shot, m_Entity.m_Body.LeftBullet.Position, m_Entity.eulerAngles.Y + offset);
        (bullet as Bullet3006)?.SetEndPos(target.position, offset);
    }
}

/// <summary>An attack may bring a star down anywhere in the room. Arguments: projectile, chance, share of attack.</summary>
public sealed class SkillAlone1078 : AttackEffect
{
    private const int WholeRoom = 100;
    private const float Height = 21f;

    private int bulletid;
    private int createweight;
    private float hitratio;

    protected override void OnInstall()
    {
        (bulletid, createweight, hitratio) = (Args.Int(0), Args.Int(1), Args.Float(2));
        base.OnInstall();
    }

    protected override void OnAttack()
    {
        if (GameLogic.Random(0f, 100f) > createweight)
            return;
        GameLogic.RandomItem(m_Entity, WholeRoom, out float x, out float z);
        var end = new Vector3(x, 0f, z);
        SetAttack(Bullets.CreateSlopeBullet(m_Entity, bulletid, end.WithY(Height), end), hitratio);
    }
}

/// <summary>An attack may bring a meteor down near the owner, for good. Arguments: projectile, chance, share of attack.</summary>
public sealed class SkillAlone1070 : SkillAloneBase
{
    protected override void OnInstall() =>
        OwnerData.AddAttackMeteorite(new AttackCallData(Args.Int(0), Args.Float(2), Args.Int(1)));
}

/// <summary>Light bursts sideways out of whomever the owner's shots hit. Argument: share of attack.</summary>
public sealed class SkillAlone1072 : SkillAloneBase
{
    private const int Light = 3013;

    private float hitratio;

    protected override void OnInstall()
    {
        hitratio = Args.Float(0);
        OwnerData.Modify_Light45(1);
        m_Entity.OnLight45 += OnLight45;
    }

    protected override void OnUninstall()
    {
        OwnerData.Modify_Light45(-1);
        m_Entity.OnLight45 -= OnLight45;
    }

    private void OnLight45(EntityBase target)
    {
        if (target == null || Fire(Light, target.m_Body.EffectMask.Position, 0f) is not { } bullet)
            return;
        bullet.AddCantHit(target);
        SetAttack(bullet, hitratio);
    }
}

/// <summary>A shard flies on out of the back of whomever the owner's shots hit.</summary>
public sealed class SkillAlone1086 : SkillAloneBase
{
    private const int Shard = 3036;

    protected override void OnInstall() => m_Entity.OnHitAction += OnHit;

    protected override void OnUninstall() => m_Entity.OnHitAction -= OnHit;

    private void OnHit(EntityBase target, HitStruct hit, HittedData hitted)
    {
        if (
            hitted.type == EHittedType.eNormal
            && hit.bulletdata is { weapon.WeaponID: not Shard } shot
            && shot.bullet != null
        )
            FireFrom(target, Shard, hitted.angle);
    }
}
