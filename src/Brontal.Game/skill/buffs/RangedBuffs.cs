namespace Brontal;

/// <summary>A buff that acts on enemies near its holder. The first number of its row is how near.</summary>
public abstract class RangedBuff : BuffAloneBase
{
    protected float range;

    protected EntityBase? NearestEnemy => GameLogic.Release.Entity.GetNearEntity(m_Entity, range, false);

    protected override void OnStart() => range = RowNumber(0);

    protected float RowNumber(int index)
    {
        if (index < buff_data.Args.Length)
            return buff_data.Args[index];
        ReportRow($"Args[{index}] is missing.");
        return 0f;
    }
}

/// <summary>A ring around the holder that gives every enemy in it another buff, again and again.</summary>
public abstract class AuraBuff(int spreads) : RangedBuff
{
    protected override void ExcuteBuff(BuffData data)
    {
        // Walk a copy: the registry refills its list for whoever asks next.
        using var enemies = Snapshot<EntityBase>.Of(
            GameLogic.Release.Entity.GetRoundSelfEntities(m_Entity, range, false)
        );
        foreach (var enemy in enemies.Items)
            GameLogic.SendBuff(enemy, m_Entity, spreads);
    }
}

/// <summary>A ring of heat that burns.</summary>
public sealed class BuffAlone1009() : AuraBuff(1010);

/// <summary>A ring of cold that slows.</summary>
public sealed class BuffAlone1011() : AuraBuff(1012);

/// <summary>A ring of spores that poisons.</summary>
public sealed class BuffAlone1013() : AuraBuff(1014);

/// <summary>A ring of static that shocks.</summary>
public sealed class BuffAlone1039() : AuraBuff(1040);

/// <summary>Now and then a homing spark leaves the holder for the nearest enemy.</summary>
public sealed class BuffAlone1015 : RangedBuff
{
    private const int Spark = 3002;

    protected override void ExcuteBuff(BuffData data)
    {
        if (NearestEnemy is not { } target)
            return;
        float heading = Utils.getAngle(target.position - m_Entity.position);
        GameLogic
            .Release.Bullet.CreateBullet(m_Entity, Spark, m_Entity.position + Vector3.UnitY, heading)
            ?.SetTarget(target, 1);
    }
}

/// <summary>A thread of light that drains the nearest enemy and heals the holder, or a companion's master.</summary>
public sealed class BuffAlone1016 : RangedBuff
{
    private const int LineEffect = 3100031;

    private float hprecoverratio;
    private float attackratio;
    private Node? line;
    private LifeLineCtrl? mLineCtrl;

    protected override void OnStart()
    {
        base.OnStart();
        (hprecoverratio, attackratio) = (RowNumber(1) / 100f, RowNumber(2) / 100f);
    }

    protected override void ExcuteBuff(BuffData data)
    {
        if (NearestEnemy is { } target)
            CreateLine(target);
        else
            RemoveLine();
    }

    private void CreateLine(EntityBase entity)
    {
        if (line == null)
        {
            line = GameLogic.EffectGet(LineEffect);
            mLineCtrl = line?.Require<LifeLineCtrl>();
            mLineCtrl?.mCacheEvent = CacheEvent;
        }
        mLineCtrl?.UpdateEntity(m_Entity, entity);
        int hit = MathZor.CeilToInt(attackratio * m_Entity.m_EntityData.attribute.AttackValue.ValueCount);
        Apply(entity, m_Entity, -hit);
        var healed = m_Entity is EntityBabyBase companion ? companion.GetParent() : m_Entity;
        if (healed != null)
            Apply(healed, m_Entity, MathZor.CeilToInt(hprecoverratio * healed.m_EntityData.attribute.GetHPBase()));
    }

    private void RemoveLine()
    {
        if (line == null)
            return;
        GameLogic.EffectCache(line);
        line = null;
        mLineCtrl?.Cache();
    }

    private void CacheEvent() => (line, mLineCtrl) = (null, null);
}
