/*
 * Works out both sides of a blow. GetAttack and GetAttackBase give the strength of an attack,
 * while GetHurt turns the before_hit of a hit into its real_hit. Projectiles with a source first
 * gain the shooter's bonuses and meet elemental resistance; then projectiles and body contact pass
 * dodge, guard, critical hit and defence, and traps only their own reduction. GetHurt leaves
 * CurrentHP alone, but it can send a debuff and raise OnMiss, so it should run once for a hit.
 * ExcuteBuffs is a separate way in for pulses, which here meet only elemental resistance.
 */
using static Brontal.ConstString;

namespace Brontal;

// What a fighter deals and what it takes. Damage is negative, in single precision, and the order of the steps counts.
public sealed partial class EntityData
{
    private const int CloseRange = 1;
    private const int LongRange = 2;
    private const float LeastHitChance = 0.05f;
    private const float BlockedShare = 0.5f;

    /// <summary>No blow may pass the configured maximum; one that does is reported under <paramref name="source"/>.</summary>
    public static long CapDamage(long amount, string source)
    {
        // Damage is negative, so the cap is a lower bound. With a maximum of 1000, -800 and any
        // heal pass unchanged, while -1500 is reported and becomes -1000.
        long cap = -GameConfig.GetMaxBulletAttack();
        if (amount >= cap)
            return amount;
        SdkManager.send_event_cheat(source);
        return cap;
    }

    /// <summary>The attack with a weapon's own added to it, before the bonuses that come and go.</summary>
    public long GetAttackBase(long attack = 0)
    {
        // The weapon's attack is added to the shared attribute only while Value is read; the
        // opposite update below must follow, or the attack would grow with each call.
        attribute.AttackValue.UpdateValueCount(attack);
        long value = attribute.AttackValue.Value;
        attribute.AttackValue.UpdateValueCount(-attack);
        return (long)((1f + attribute.Attack_Value.Value) * value);
    }

    /// <summary>
    /// The bonus grows with missing health: with HP2AttackRatio at 0.5 and 40% health left, the
    /// factor is 0.5 * 0.6 + 1 = 1.3. The cast drops the fraction.
    /// </summary>
    public long GetAttack(long attack) =>
        (long)((HP2AttackRatio * MissingShare + 1f) * attribute.AttackModify.Value * GetAttackBase(attack));

    /// <summary>Fills in what a hit takes from this fighter: at least one point, unless it is dodged.</summary>
    public HitStruct GetHurt(HitStruct otherhs)
    {
        float amount = otherhs.before_hit;
        var source = otherhs.source;
        if (otherhs.sourcetype == HitSourceType.eBullet && source != null)
        {
            amount = WithShootersBonuses(amount, source.m_EntityData.attribute);
            if (otherhs.bulletdata?.bullet is { IsDestroyed: false } bullet)
                amount = TakeDebuff(source, bullet, amount);
        }

        // A source type that is none of these three skips the reductions and gets only the
        // rounding, the minimum and the cap.
        if (otherhs.sourcetype == HitSourceType.eTrap)
        {
            amount = Reduced(amount, attribute.TrapDefCount.Value, attribute.TrapDef.Value);
        }
        else if (otherhs.sourcetype is HitSourceType.eBullet or HitSourceType.eBody)
        {
            if (GetMiss(source))
            {
                m_Entity.OnMiss?.Invoke();
                return otherhs with { real_hit = 0, type = HitType.Miss };
            }
            amount = AfterGuard(amount, ref otherhs);
            amount = AfterCrit(amount, ref otherhs);
            amount = AfterDefence(amount, source);
        }
        // The minimum of -1 also catches an amount that flat resistance has pushed to zero or
        // above.
        otherhs.real_hit = CapDamage(Math.Min(MathZor.CeilBig(amount), -1), "EntityData_Attack.GetHurt1");
        return otherhs;
    }

    /// <summary>
    /// A hit without a source cannot be dodged. A hit rate of 1 against a miss rate of 0.3 misses
    /// about 30% of the time; however high the miss rate, a 5% chance to hit remains.
    /// </summary>
    public bool GetMiss(EntityBase? source)
    {
        if (source == null)
            return false;
        float chance = source.m_EntityData.attribute.HitRate.Value - attribute.MissRate.Value;
        // The dice can show 1, and a sure hit must not miss on that.
        return GameLogic.Random(0f, 1f) >= MathZor.Clamp(chance, LeastHitChance, 1f) && chance < 1f;
    }

    /// <summary>A projectile's damage after this fighter's resistance to the element of its debuff.</summary>
    public float GetBuffBulletValue(EntityBase? source, BulletBase bullet, float value) =>
        LocalModelManager.Instance.Buff_alone.GetBeanById(bullet.m_Data.DebuffID) is { } debuff
            ? GetBuffValueInternal(source, debuff.Attribute, value)
            : value;

    /// <summary>
    /// Flat resistance comes before the share: -20 with 5 points and 20% gives -15 * 0.8 = -12. The
    /// result is not bounded, so 30 points would make it positive and the caller has to deal with
    /// that.
    /// </summary>
    public float GetBuffValueInternal(EntityBase? source, string name, float value) =>
        name switch
        {
            GoodsType.Att_Fire => (attribute.Att_Fire_Resist.Value + value)
                * (1f - attribute.Att_Fire_ResistPercent.Value),
            GoodsType.Att_Poison => (attribute.Att_Poison_Resist.Value + value)
                * (1f - attribute.Att_Poison_ResistPercent.Value),
            _ => value,
        };

    /// <summary>One pulse of a buff's element.</summary>
    public void ExcuteBuffs(EntityBase? source, int buffid, string name, float value)
    {
        // The cast cuts toward zero, so a pulse, unlike a hit in GetHurt, can end up as 0.
        int amount = (int)GetBuffValueInternal(source, name, MathZor.CeilBig(value));
        // Resistance can put a fire out, but not turn it into a cure.
        if (value < 0f)
            amount = Math.Min(amount, 0);
        GameLogic.SendHit_Buff(m_Entity, source, amount, GameLogic.GetElement(name), buffid);
    }

    /// <summary>
    /// Points cannot bring the amount above -1, but the share comes after that: -10 with 4 points
    /// and 25% gives -4.5, and with 20 points -0.75.
    /// </summary>
    private static float Reduced(float amount, long points, float share) =>
        MathF.Min(amount + points, -1f) * (1f - share);

    /// <summary>
    /// Points add up and shares multiply, and the whole ratio is applied last. With AttackModify at
    /// 1, -100 against a boss on the ground with 10 points and 20%, then 5 points and 50%, gives
    /// -115 * 1.8 = -207. The range type is that of the fighter struck.
    /// </summary>
    private float WithShootersBonuses(float amount, EntityAttributeBase shooter)
    {
        float ratio = 1f;
        if (m_Entity.bFlyStone)
            Add(shooter.HitToFly, shooter.HitToFlyPercent);
        else
            Add(shooter.HitToGround, shooter.HitToGroundPercent);
        if (m_Entity.m_Data.Attackrangetype == CloseRange)
            Add(shooter.HitToNear, shooter.HitToNearPercent);
        else if (m_Entity.m_Data.Attackrangetype == LongRange)
            Add(shooter.HitToFar, shooter.HitToFarPercent);
        if (m_Entity.Type == EntityType.Boss)
            Add(shooter.HitToBoss, shooter.HitToBossPercent);
        return ratio * amount;

        void Add(EntityAttributeBase.ValueBase points, EntityAttributeBase.ValueFloatBase share)
        {
            amount -= shooter.AttackModify.Value * points.Value;
            ratio *= 1f + share.Value;
        }
    }

    /// <summary>
    /// Runs before the dodge is rolled, so the debuff is sent whether or not the projectile then
    /// misses.
    /// </summary>
    private float TakeDebuff(EntityBase source, BulletBase bullet, float amount)
    {
        amount = GetBuffBulletValue(source, bullet, amount);
        if (bullet.m_Data.DebuffID != 0)
            GameLogic.SendBuff(m_Entity, source, bullet.m_Data.DebuffID, bullet.GetBuffArgs());
        return amount;
    }

    private float AfterGuard(float amount, ref HitStruct hit)
    {
        amount =
            hit.sourcetype == HitSourceType.eBody
                ? Reduced(amount, attribute.BodyHittedCount.Value, attribute.BodyHitted.Value)
                : amount * (1f - attribute.BulletDef.Value);
        if (GameLogic.Random(0f, 1f) >= attribute.BlockRate.Value)
            return amount;
        // AfterCrit may replace this type with Crit; the amount stays halved all the same.
        hit.type = HitType.Block;
        return amount * BlockedShare;
    }

    private float AfterCrit(float amount, ref HitStruct hit)
    {
        if (hit.source == null)
            return amount;
        var attacker = hit.source.m_EntityData.attribute;
        // A projectile has the chances that its shooter had when it left.
        var fired = hit.sourcetype == HitSourceType.eBullet ? hit.bulletdata?.bullet?.mBulletTransmit : null;
        float factor;
        // Two separate rolls, the super one first and untouched by CritDefRate. Both comparisons
        // are strict, so a chance of 0 never succeeds. The factors are the attacker's present
        // ones, even for a projectile.
        if ((fired?.CritSuperRate ?? attacker.CritSuperRate.Value) > GameLogic.Random(0f, 1f))
            factor = attacker.CritSuperValue.Value;
        else if (GameLogic.Random(0f, 1f) < (fired?.CritRate ?? attacker.CritRate.Value) - attribute.CritDefRate.Value)
            factor = attacker.CritValue.Value;
        else
            return amount;
        hit.type = HitType.Crit;
        return amount * factor;
    }

    /// <summary>
    /// The shares multiply instead of adding up: reductions of 20% and 50% leave 0.8 * 0.5 = 0.4 of
    /// the damage.
    /// </summary>
    private float AfterDefence(float amount, EntityBase? source)
    {
        if (source != null && source.Type == EntityType.Boss)
            amount *= 1f - attribute.HitFromBoss.Value;
        if (m_Entity.Type == EntityType.Boss)
            amount *= 1f + attribute.HitToBoss.Value;
        if (source != null && source.bFlyStone)
            amount *= 1f - attribute.HitFromFly.Value;
        if (m_Entity.IsSelf)
            amount *= 1f - Formula.GetDefence(attribute.DefenceValue.Value);
        return amount * (1f - attribute.Damage_Resistance.Value);
    }
}
