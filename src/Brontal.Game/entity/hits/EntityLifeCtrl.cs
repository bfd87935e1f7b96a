/*
 * Settles one change of health, below zero for damage and above it for healing. Hits come in
 * through TakeHit or as a command, and both ways lead to OnEntityHittedOnce. There a block may
 * stop the hit, TryWeigh turns before_hit into real_hit, and TakeBlow handles knock-back, the
 * shield pool and thorns. What is left is shown and passed to the fighter's health, unless
 * TryLastChance spares the hero. The steps share and rewrite one HitStruct, so their order decides
 * which amount each of them sees.
 */
namespace Brontal;

/// <summary>Turns a hit into all that follows from it: damage, knock-back, shields, thorns, the number and the loss.</summary>
public sealed class EntityLifeCtrl : EntityCtrlBase
{
    /// <summary>At this much health or less, the hero is spared one blow.</summary>
    private const long LastChanceHealth = 10;

    private EntityData Data => m_Entity.m_EntityData;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public override void OnStart(List<EBattleAction> actIds) =>
        actIds.AddRange(
            EBattleAction.EBattle_Action_Hitted_Once,
            EBattleAction.EBattle_Action_Dead_Before,
            EBattleAction.EBattle_Action_Dead
        );

    public override void ExcuteCommend(EBattleAction id, object action)
    {
        if (id == EBattleAction.EBattle_Action_Hitted_Once)
            OnEntityHittedOnce((HitStruct)action);
        else if (id == EBattleAction.EBattle_Action_Dead_Before)
            OnEntityDeadBefore((BattleStruct.DeadStruct)action);
        else if (id == EBattleAction.EBattle_Action_Dead)
            OnEntityDead((BattleStruct.DeadStruct)action);
    }

    public override void TakeHit(in HitStruct hit) => OnEntityHittedOnce(hit);

    /// <summary>
    /// Takes the hit by value: the steps below rewrite this copy and leave the sender's struct as
    /// it was.
    /// </summary>
    public void OnEntityHittedOnce(HitStruct data)
    {
        if (m_Entity == null || m_Entity.GetIsDead() || m_Entity.Type == EntityType.Baby)
            return;
        // The sign is tested first because GetCanShieldCount spends a block when it says yes;
        // healing must not cost one.
        if (data.before_hit < 0 && Data.GetCanShieldCount())
            return;
        data.before_hit = EntityData.CapDamage(data.before_hit, "EntityLifeCtrl.1");

        var bullet = data.bulletdata?.bullet;
        var reaction = m_Entity.GetHittedData(
            data.bulletdata?.weapon?.bThroughEntity ?? false,
            bullet != null ? bullet.Node.Euler.Y : 0f
        );
        if (!TryWeigh(ref data, reaction))
            return;
        // Tested before TakeBlow, so a hit weighed down to nothing pushes nobody and triggers no
        // thorns; only a miss is shown.
        if (data.real_hit == 0)
        {
            if (data.type == HitType.Miss)
                GameLogic.CreateHPChanger(data.source, m_Entity, data);
            return;
        }

        // The pool may bring real_hit up to 0 here. Such a blow still goes on below, where it
        // plays its sound but shows no number.
        if (data.real_hit < 0)
            TakeBlow(ref data, reaction);
        if (TryLastChance(data))
            return;
        Show(data);
        if (data.buffid < 1)
            m_Entity.ChangeHP(data.source, data.real_hit);
        else
            m_Entity.ChangeHPMust(data.source, data.real_hit);
    }

    public void OnEntityDeadBefore(BattleStruct.DeadStruct data) => m_Entity.DeadBefore();

    public void OnEntityDead(BattleStruct.DeadStruct data) { }

    /// <summary>Works out the real amount. False if the hit does not touch the fighter at all.</summary>
    private bool TryWeigh(ref HitStruct hit, HittedData reaction)
    {
        // Healing and thorns count as sent: they skip the dodge check and GetHurt.
        if (hit.type == HitType.Rebound || hit.before_hit >= 0)
        {
            hit.real_hit = hit.before_hit;
            return true;
        }
        if (!reaction.GetCanHitted())
            return false;
        // Damage from a source type without a case keeps the real_hit it came with.
        switch (hit.sourcetype)
        {
            case HitSourceType.eBullet when hit.bulletdata?.weapon == null:
                return false;
            case HitSourceType.eBullet:
                WeighShot(ref hit, reaction);
                break;
            case HitSourceType.eTrap or HitSourceType.eBody or HitSourceType.eBuff or HitSourceType.eSkill:
                hit = Data.GetHurt(hit);
                break;
        }
        return true;
    }

    private void WeighShot(ref HitStruct hit, HittedData reaction)
    {
        // Scaled before GetHurt, so that the fighter's defences work on the raised amount. The
        // cast drops the fraction: -15 at a factor of 1.25 is -18.75 and becomes -18.
        hit.before_hit = (long)(reaction.hitratio * hit.before_hit * PointBlankFactor(hit.source));
        hit = Data.GetHurt(hit);
        // Comes after GetHurt because it overwrites both the amount and the type that GetHurt
        // settled on.
        if (Data.GetHeadShot() || IsFinishedOffBy(hit.source))
        {
            hit.real_hit = -GameConfig.GetMaxBulletAttack();
            hit.type = HitType.HeadShot;
        }
        if (hit.source != null)
            hit.source.m_EntityData.ExcuteHitAdd();
    }

    /// <summary>
    /// The nearer the shooter, the larger the factor. With a reach of 10, a distance of 4 and a
    /// bonus of 0.5, the share is 0.4 and the factor 0.6 * 0.5 + 1 = 1.3. At the full reach or
    /// beyond it is 1, and a reach of 0 gives 1 without dividing.
    /// </summary>
    private float PointBlankFactor(EntityBase? shooter)
    {
        if (shooter == null)
            return 1f;
        var attribute = shooter.m_EntityData.attribute;
        long reach = attribute.DistanceAttackValueDis.Value;
        float share = reach == 0 ? 1f : Vector3.Distance(m_Entity.position, shooter.position) / reach;
        return share < 1f ? (1f - share) * attribute.DistanceAttackValuePercent.Value + 1f : 1f;
    }

    /// <summary>
    /// Looks at the health before this shot is taken off. The chance is rolled last, so only for a
    /// target that is already low enough.
    /// </summary>
    private bool IsFinishedOffBy(EntityBase? shooter) =>
        m_Entity.Type != EntityType.Boss
        && shooter != null
        && Data.GetHPPercent() < shooter.m_EntityData.attribute.KillMonsterLessHP.Value
        && GameLogic.Random(0f, 1f) < shooter.m_EntityData.attribute.KillMonsterLessHPRatio.Value;

    private void TakeBlow(ref HitStruct hit, HittedData reaction)
    {
        // Comes before the pool is used, so a blow that the shield soaks up entirely still pushes
        // the fighter and counts as a hit taken.
        KnockBack(hit, reaction);
        if (
            hit.sourcetype is HitSourceType.eBullet or HitSourceType.eTrap or HitSourceType.eBody
            && Battle.Challenge_ismainchallenge()
            && m_Entity.IsSelf
        )
            Battle.AddHittedCount(GameLogic.Release.Mode.GetCurrentRoomID());
        // The damage is negative and the soaked amount positive: -50 with 30 in the pool leaves
        // -20. OnHitted and the thorns see that remainder.
        hit.real_hit += Data.GetShieldHitValue(-hit.real_hit);
        m_Entity.OnHitted?.Invoke(hit.source, hit.real_hit);
        StrikeBack(hit);
    }

    private void KnockBack(in HitStruct hit, HittedData reaction)
    {
        if (
            hit
            is not {
                // The bullet must still exist, since the reaction is given it; a shot without one
                // neither pushes nor raises OnHitAction.
                sourcetype: HitSourceType.eBullet,
                bulletdata: { weapon: { } weapon, bullet: { IsDestroyed: false } bullet }
            }
        )
            return;
        // Both ratios and the bullet have to be in the reaction before SetHitted is handed it.
        reaction.AddBackRatio(weapon.BackRatio);
        reaction.AddBackRatio(m_Entity.m_Data.BackRatio);
        reaction.SetBullet(bullet);
        reaction.hittype = hit.type;
        m_Entity.SetHitted(reaction);
        if (hit.source != null)
            hit.source.OnHitAction?.Invoke(m_Entity, hit, reaction);
    }

    /// <summary>Thorns. What they send back is never sent back in turn.</summary>
    private void StrikeBack(HitStruct hit)
    {
        if (hit.sourcetype is not (HitSourceType.eBullet or HitSourceType.eBody))
            return;
        // A blow that the pool soaked up whole has reached 0 by now and sends nothing back.
        if (hit.source == null || hit.real_hit >= 0 || hit.type == HitType.Rebound)
            return;
        // Does not depend on the size of the blow: a flat 10 plus a quarter of an attacker's 200
        // maximum health sends back 60. Bosses are exempt from the share only.
        int damage = (int)Math.Max(Data.attribute.ReboundHit.Value, 0);
        float share = Data.attribute.ReboundTargetPercent.Value;
        if (share > 0f && hit.source.Type != EntityType.Boss)
            damage += (int)(share * hit.source.m_EntityData.MaxHP);
        if (damage >= 1)
            GameLogic.SendHit_Rebound(hit.source, m_Entity, hit with { before_hit = -damage });
    }

    /// <summary>
    /// Judges the health before the blow, not after it: at 10 the hero is spared, at 11 he is not,
    /// however hard the blow. A yes drops the damage and its number, but knock-back, shield loss
    /// and thorns have already happened.
    /// </summary>
    private bool TryLastChance(in HitStruct hit)
    {
        if (!m_Entity.IsSelf || hit.real_hit >= 0 || Data.mDeadRecover < 1 || Data.CurrentHP > LastChanceHealth)
            return false;
        Data.UseDeadRecover();
        return true;
    }

    private void Show(in HitStruct hit)
    {
        if (hit.real_hit < 0 || (hit.real_hit > 0 && Battle.Challenge_RecoverHP()))
            GameLogic.CreateHPChanger(hit.source, m_Entity, hit);
        // Reports the amount left after the shield, without its sign.
        if (hit.type == HitType.Crit && hit.source != null)
            hit.source.OnCrit?.Invoke(Math.Abs(hit.real_hit));
        // Buffs and recovery may show a number, but have no impact effect or sound.
        if (hit.sourcetype is HitSourceType.eBuff or HitSourceType.eRecover)
            return;
        if (hit.real_hit < 0)
            ShowImpact(hit);
        m_Entity.PlaySound(hit.soundid);
    }

    // An effect id of 0 is a row's way of asking for none.
    private void ShowImpact(in HitStruct hit)
    {
        if (m_Entity.m_Data.HittedEffectID != 0)
            m_Entity.PlayEffect(m_Entity.m_Data.HittedEffectID);
        if (hit.bulletdata is not { } shot)
            return;
        // The shooter's event takes the place of the weapon's own hit effect, and a bullet that
        // already has GetLight45 set does not raise it again.
        if (
            hit.source != null
            && hit.source.m_EntityData.GetLight45()
            && shot.bullet != null
            && !shot.bullet.GetLight45()
        )
        {
            hit.source.OnLight45?.Invoke(m_Entity);
        }
        else if (shot.weapon is { HittedEffectID: not 0 and var effect })
        {
            float yaw = 90f - Utils.getAngle(m_Entity.GetHittedDirection());
            m_Entity.PlayEffect(effect, m_Entity.m_Body.EffectMask.Position, Quaternion.FromEuler(0f, yaw, 0f));
        }
    }
}
