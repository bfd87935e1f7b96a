/*
 * Turns an attribute name and value into its effect on a fighter. ExcuteAttributes first lets
 * TryPassOn take the names with a companion or level-up prefix, offers the rest to the attribute
 * tables, runs ApplySideEffects, and calls ApplyAction only for a name that no table knew. Some
 * effects come back through ExcuteAttributes with another name or value, so a new case can
 * recurse. StaticAddData uses the same entry to grant a bonus and to take it back with the
 * opposite value.
 */
using static Brontal.ConstString;

namespace Brontal;

// Applying attributes by name, including the names that act at once or on somebody else.
public sealed partial class EntityData
{
    private const float Whole = EntityAttributeBase.Whole;

    /// <summary>
    /// Kept between calls because it remembers whether the bonus is granted and at what size; a
    /// fresh one could not take the old bonus back.
    /// </summary>
    private StaticAddData? mStaticReduce;

    /// <summary>Applies a text such as "Attack% + 5".</summary>
    public void ExcuteAttributes(string str) => ExcuteAttributes(Goods_goods.GetGoodData(str));

    public void ExcuteAttributes(Goods_goods.GoodData data) => ExcuteAttributes(data.goodType, data.value);

    /// <summary>A name that nothing knows changes nothing.</summary>
    public void ExcuteAttributes(string name, long value)
    {
        // A name that is passed on ends here, so that it does not change this fighter as well.
        if (TryPassOn(name, value))
            return;
        // SelfAttribute is asked only when this fighter's own table does not know the name and the
        // value is positive.
        bool known = attribute.Excute(name, value) || (value > 0 && GameLogic.SelfAttribute.Excute(name, value));
        // Runs for known names too, and after the table has changed, as UpdateBodyScale is handed
        // no value of its own.
        ApplySideEffects(name, value);
        if (!known)
            ApplyAction(name, value);
    }

    public void Modify_AllSpeed(long value)
    {
        m_Entity.mAniCtrlBase?.SetAllSpeed(value / Whole);
        attribute.MoveSpeed.UpdateValuePercent(value);
    }

    /// <summary>
    /// Gives what follows the prefix, or null when the name starts otherwise or is the bare prefix,
    /// which then goes on as an ordinary name.
    /// </summary>
    private static string? After(string prefix, string name) =>
        name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : null;

    /// <summary>Deals with the names that are meant for companions, or for later.</summary>
    private bool TryPassOn(string name, long value)
    {
        if (After(BabyAttribute, name) is { } forCompanions)
        {
            // It is kept as a text, in which a percentage stands as written.
            ExcuteBabyAttributes(forCompanions, forCompanions.Contains('%') ? value / Goods_goods.PercentPoint : value);
            return true;
        }
        // For a fighter that is no hero the prefix stays on, and the whole name goes to the
        // tables.
        if (m_Entity is EntityHero hero && After(LevelUpAttribute, name) is { } forEachLevel)
        {
            hero.ExcuteLevelUpAttributes(forEachLevel, value);
            return true;
        }
        // A worn pet's skill hands these to the pet itself.
        return name.StartsWith(EquipBabyAttribute, StringComparison.Ordinal);
    }

    private void ApplySideEffects(string name, long value)
    {
        switch (name)
        {
            case GoodsType.BodyScale:
                UpdateBodyScale();
                break;
            case GoodsType.AttackSpeedPercent:
                QuickenAttack(value / Whole);
                break;
            case GoodsType.AttackSpeed_Buff:
                m_Entity.mAniCtrlBase?.UpdateWeaponSpeed(value / Whole);
                break;
            // Counts the companions of this moment: a value of 5 with three of them applies
            // AttackPercent 15, and one that joins later adds nothing here.
            case GoodsType.BabyCountAttackPercent when mBabies.Count > 0:
                ExcuteAttributes(GoodsType.AttackPercent, value * mBabies.Count);
                break;
            case GoodsType.BabyCountAttackSpeedPercent when mBabies.Count > 0:
                ExcuteAttributes(GoodsType.AttackSpeedPercent, value * mBabies.Count);
                break;
        }
    }

    private void QuickenAttack(float change)
    {
        // By now the attribute has changed; without a controller only the animations keep their
        // pace.
        if (m_Entity.mAniCtrlBase is not { } animation)
        {
            Debugger.Log(
                m_Entity.m_AniCtrl == null ? "m_Entity.m_AniCtrl is null" : "m_Entity.m_AniCtrl。mAniCtrlBase is null"
            );
            return;
        }
        animation.UpdateAnimationSpeed("AttackPrev", change);
        animation.UpdateAnimationSpeed("AttackEnd", change);
    }

    private void ApplyAction(string name, long value)
    {
        switch (name)
        {
            case GoodsType.HPRecover:
                Attribute_HP(value);
                break;
            case GoodsType.HPRecoverPercent:
                Attribute_HPPercent(value);
                break;
            case GoodsType.HPRecoverBasePercent:
                Attribute_HPBasePercent(value);
                break;
            // The two fixed heals go out directly, without the heal bonuses and without the floor
            // of one health that Recover keeps.
            case GoodsType.HPRecoverFixed:
                GameLogic.Send_Recover(m_Entity, value);
                break;
            case GoodsType.HPRecoverFixedPercent:
                GameLogic.Send_Recover(m_Entity, MathZor.CeilToInt(value * attribute.GetHPBase() / Whole));
                break;
            case GoodsType.BabyArgs:
                m_Entity.SetBabyArgs(value);
                break;
            case GoodsType.BulletSpeedPercent:
                Modify_BulletSpeed(value / Whole);
                break;
            case GoodsType.AllSpeedPercent:
                Modify_AllSpeed(value);
                break;
            case GoodsType.MaxLevel:
                MaxLevel += (int)value;
                break;
            case GoodsType.Exp:
                TakeOrb(value);
                break;
            case GoodsType.BodyHitParentAttackPercent when OwnersAttack is { } attack:
                attribute.BodyHit.InitValueCount((long)(value * attack.ValueCount / Whole));
                break;
            case GoodsType.AttackParentAttackPercent when OwnersAttack is { } attack:
                attribute.AttackValue.InitValueCount((long)(value * attack.Value / Whole));
                break;
            case GoodsType.Invincible:
                Modify_Invincible(value >= 1);
                break;
        }
    }

    /// <summary>
    /// Null unless this fighter is an EntityCallBase with a parent. The two cases that need it then
    /// do not match, and the value is dropped.
    /// </summary>
    private EntityAttributeBase.ValueBase? OwnersAttack =>
        (m_Entity as EntityCallBase)?.GetParent()?.m_EntityData.attribute.AttackValue;

    private void OnMoveEvent(bool moving)
    {
        mStaticReduce ??= new() { goodType = GoodsType.DamageResistPercent };
        mStaticReduce.Update(m_Entity, moving, attribute.StaticReducePercent.ValuePercent);
    }

    /// <summary>A bonus that holds while the fighter stands still. A new size is felt from its next start or stop.</summary>
    public class StaticAddData
    {
        public string goodType = "";
        public long value;
        public bool bAdded;

        /// <summary>
        /// The old size must be taken back before the new one is stored. With 10 granted and 15
        /// passed in at a stop, this applies -10, stores 15 and applies 15; at a start it applies
        /// only -10.
        /// </summary>
        public virtual void Update(EntityBase entity, bool moving, long value)
        {
            if (value != this.value)
                Apply(entity, false);
            this.value = value;
            Apply(entity, !moving);
        }

        private void Apply(EntityBase entity, bool wanted)
        {
            // Acts only when the state changes, so two stops in a row cannot stack the bonus.
            if (wanted != bAdded)
                entity.m_EntityData.ExcuteAttributes(goodType, wanted ? value : -value);
            bAdded = wanted;
        }
    }

    /// <summary>A bonus that holds while the fighter moves.</summary>
    public sealed class MoveAddData : StaticAddData
    {
        /// <summary>
        /// Turns the flag round, so the base class grants at a start and takes back at a stop.
        /// </summary>
        public override void Update(EntityBase entity, bool moving, long value) => base.Update(entity, !moving, value);
    }
}
