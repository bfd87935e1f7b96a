namespace Brontal;

/// <summary>What a shooter's attack was at the moment of a shot. The projectile carries it to every hit.</summary>
public sealed class BulletTransmit
{
    /// <summary>
    /// A snapshot and its attribute set, some kilobytes, are too much to make anew for every shot: a projectile that
    /// is armed anew hands its old one back here.
    /// </summary>
    private static readonly Stack<BulletTransmit> Spares = [];
    private static readonly Dictionary<int, EntityAttributeBase> BareSets = [];
    private static readonly EntityAttributeBase NobodysSet = new();

    public EntityBase? m_Entity { get; private set; }
    public Weapon_weapon? weapondata { get; private set; }
    public EElementType trailType;
    public EElementType headType;
    public float CritRate;
    public float CritSuperRate;

    /// <summary>Above 0, the projectile pierces every enemy.</summary>
    public int mThroughEnemy;

    /// <summary>The share of the damage that is left after each enemy pierced.</summary>
    public float mThroughRatio;

    /// <summary>Above 0, each hit throws off a shot to either side.</summary>
    public int mHitCreate2;
    public float mHitCreate2Percent;

    /// <summary>Above 0, the first hit splashes on those behind.</summary>
    public int mHitSputter;

    /// <summary>Above 0, only the room's outer walls stop the projectile.</summary>
    public int mThroughStones;

    private long attack;
    private List<int>? mDebuffList;
    private bool spare;

    /// <param name="clear">Take only the attack value, and none of the shooter's skills.</param>
    public BulletTransmit(EntityBase? entity, int bulletid, bool clear = false) => Arm(entity, bulletid, clear);

    /// <summary>The same as a new snapshot, made from a spare one when there is one.</summary>
    public static BulletTransmit Take(EntityBase? entity, int bulletid, bool clear = false)
    {
        if (!Spares.TryPop(out var transmit))
            return new BulletTransmit(entity, bulletid, clear);
        transmit.spare = false;
        transmit.Arm(entity, bulletid, clear);
        return transmit;
    }

    public EntityAttributeBase attribute { get; } = new();

    public float attackratio { get; private set; } = 1f;

    /// <summary>The strength of the debuffs, which falls with each bounce.</summary>
    public float mThunderRatio { get; private set; } = 1f;

    public void Clear()
    {
        (m_Entity is null ? NobodysSet : BareSet(m_Entity.m_Data.CharID)).AttributeTo(attribute);
        mThroughEnemy = mThroughStones = mHitCreate2 = 0;
        mDebuffList = null;
        trailType = headType = EElementType.eNone;
    }

    public long GetAttack()
    {
        if (attack > GameConfig.GetMaxBulletAttack())
        {
            attack = GameConfig.GetMaxBulletAttack();
            SdkManager.send_event_cheat("GameData.BulletTransmit.2");
        }
        return attack;
    }

    public void SetAttack(long value) => attack = value;

    public void AddAttackRatio(float value) => attackratio *= value;

    /// <summary>One hit, with its damage as a negative number.</summary>
    /// <param name="scale">A factor for this hit alone.</param>
    public HitStruct GetAttackStruct(float scale = 1f)
    {
        long damage = (long)MathF.Ceiling(attackratio * scale * attack);
        if (damage > GameConfig.GetMaxBulletAttack())
        {
            damage = GameConfig.GetMaxBulletAttack();
            SdkManager.send_event_cheat("GameData.BulletTransmit.1");
        }
        return new HitStruct { before_hit = -damage, type = HitType.Normal };
    }

    /// <summary>Unless this snapshot was cleared, the list is the shooter's own and so changes for all its shots.</summary>
    public void AddDebuffs(params int[] ids) => (mDebuffList ??= []).AddRange(ids);

    public void AddDebuffsToTarget(EntityBase target)
    {
        for (int i = 0; i < mDebuffList?.Count; i++)
            GameLogic.SendBuff(target, m_Entity != null ? m_Entity : null, mDebuffList[i], mThunderRatio);
    }

    public void ArrowEjectAction(float ratio) => mThunderRatio *= ratio;

    public bool GetThroughEnemy() => mThroughEnemy > 0;

    public bool GetHitCreate2() => mHitCreate2 > 0;

    public bool GetHitSputter() => mHitSputter > 0;

    /// <summary>Hands the snapshot on to a later shot, once the projectile has been armed anew.</summary>
    internal void Recycle()
    {
        if (spare)
            return;
        // A spare holds on to no fighter.
        (spare, m_Entity, mDebuffList) = (true, null, null);
        Spares.Push(this);
    }

    /// <summary>Forgets all of an earlier shot, and takes what this one's shooter has now.</summary>
    private void Arm(EntityBase? entity, int bulletid, bool clear)
    {
        (m_Entity, weapondata, attack, mDebuffList) = (
            null,
            LocalModelManager.Instance.Weapon_weapon.GetBeanById(bulletid),
            0,
            null
        );
        (trailType, headType, CritRate, CritSuperRate) = (EElementType.eNone, EElementType.eNone, 0f, 0f);
        (mThroughEnemy, mThroughRatio, mHitCreate2, mHitCreate2Percent) = (0, 0f, 0, 0f);
        (mHitSputter, mThroughStones, attackratio, mThunderRatio) = (0, 0, 1f, 1f);
        if (entity == null)
        {
            NobodysSet.AttributeTo(attribute);
            return;
        }
        m_Entity = entity;
        if (clear)
            Clear();
        else
            CopyFrom(entity);
        attack = entity.m_EntityData.GetAttack(weapondata?.Attack ?? 0);
    }

    private static EntityAttributeBase BareSet(int charId) =>
        BareSets.TryGetValue(charId, out var set) ? set : BareSets[charId] = new EntityAttributeBase(charId);

    private void CopyFrom(EntityBase entity)
    {
        var data = entity.m_EntityData;
        data.attribute.AttributeTo(attribute);
        (CritRate, CritSuperRate) = (attribute.CritRate.Value, attribute.CritSuperRate.Value);
        (mThroughEnemy, mThroughRatio) = (data.ThroughEnemy, data.ThroughRatio);
        mDebuffList = entity.GetDebuffList();
        (mHitCreate2, mHitCreate2Percent) = (data.HitCreate2, data.mHitCreate2Percent);
        mHitSputter = data.BulletSputter;
        mThroughStones = data.BulletThroughCount;
        (trailType, headType) = (data.ArrowTrailType, data.ArrowHeadType);
    }
}
