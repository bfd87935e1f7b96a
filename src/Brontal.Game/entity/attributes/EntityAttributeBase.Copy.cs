/*
 * Carries the totals of one attribute set over into another, which then takes further bonuses on
 * its own. AttributeTo leaves plain numbers, reductions and ratios to three helpers and settles by
 * itself the values that need folding or recomputing. Values are read from this set and written
 * through the target's Init methods, which replace what was there instead of adding to it. The
 * helpers differ in whether they fill the count or the percentage, and that decides how a later
 * percentage acts on the target. An attribute not named here keeps what the target already had.
 */
namespace Brontal;

public partial class EntityAttributeBase
{
    /// <summary>Makes what this set adds up to the starting point of another, as the hero's record does for a battle. Nobody is notified.</summary>
    public void AttributeTo(EntityAttributeBase attribute)
    {
        // Health has to be in place before the vampire updates below, which work from the target's
        // own GetHPBase.
        CopyCounts(attribute);
        CopyReductions(attribute);
        CopyRatios(attribute);
        // HPAddPercent is not copied, so its bonus is folded into the count: 40 with a bonus of
        // 5000 becomes (0.5 + 1) * 40 = 60. If the percentage went over too, a reader that applies
        // both would count it twice.
        attribute.HPAdd.InitValueCount((long)((HPAddPercent.Value + 1f) * HPAdd.Value));
        // The result already contains the share of health and the bonus, so it goes over as a flat
        // heal. The two vampire percentages are not copied; in a new target they are 0, and the
        // update that follows yields this same heal. Without that update the stored result would
        // stay as it was.
        attribute.HitVampire.InitValueCount(HitVampireResult);
        attribute.UpdateHitVampireResult();
        attribute.KillVampire.InitValueCount(KillVampireResult);
        attribute.UpdateKillVampireResult();
        // The separate reductions go over, not their combined value, so that a negative amount can
        // still find and take back one of its size.
        attribute.MissRate.InitValue(MissRate.mList);
        attribute.AttackModify.InitValue(AttackModify.ValueLong);
        // Count, Min and Max are copied, not a drawn number, so the target still draws at each
        // read.
        attribute.ArrowEject.InitValue(ArrowEject);
        attribute.ReboundWall.InitValue(ReboundWall);
    }

    private void CopyCounts(EntityAttributeBase target)
    {
        // Value has the percentage worked in, and the target starts again at 0 percent. A count of
        // 1000 with 2000 gives 1200, which becomes the target's base maximum; 1000 more percent
        // there makes 1320, where this set would reach 1300.
        target.HPValue.InitValueCount(HPValue.Value);
        target.AttackValue.InitValueCount(AttackValue.Value);
        target.DefenceValue.InitValueCount(DefenceValue.Value);
        target.MoveSpeed.InitValueCount(MoveSpeed.Value);
        target.TrapDefCount.InitValueCount(TrapDefCount.Value);
        target.HitToFly.InitValueCount(HitToFly.Value);
        target.HitToGround.InitValueCount(HitToGround.Value);
        target.HitToNear.InitValueCount(HitToNear.Value);
        target.HitToFar.InitValueCount(HitToFar.Value);
        target.HitToBoss.InitValueCount(HitToBoss.Value);
        target.BodyHittedCount.InitValueCount(BodyHittedCount.Value);
        target.ReboundHit.InitValueCount(ReboundHit.Value);
        target.ExtraSkill.InitValueCount(ExtraSkill.Value);
        // From here on the target spends its own revives; this set's count stays as it is.
        target.RebornCount.InitValueCount(RebornCount.Value);
        target.BodyHit.InitValueCount(BodyHit.Value);
        target.RotateSpeed.InitValueCount(RotateSpeed.Value);
        target.ArrowTrack.InitValueCount(ArrowTrack.Value);
        target.Shield.InitValueCount(Shield.Value);
        target.KillBossShield.InitValueCount(KillBossShield.Value);
        target.Att_Fire_Add.InitValueCount(Att_Fire_Add.Value);
        target.Att_Fire_Resist.InitValueCount(Att_Fire_Resist.Value);
        target.Att_Poison_Add.InitValueCount(Att_Poison_Add.Value);
        target.Att_Poison_Resist.InitValueCount(Att_Poison_Resist.Value);
    }

    /// <summary>As counts, so that percentages gained in battle scale them.</summary>
    private void CopyReductions(EntityAttributeBase target)
    {
        // With 2000 as a count, a later 1000 gives 2000 * 11000 / 10000 = 2200, or 22 percent, not
        // 30. A reduction of 0 leaves the ratio without a count, so later percentages simply add
        // up from there.
        target.Damage_Resistance.InitValueCount(Damage_Resistance.ValueLong);
        target.TrapDef.InitValueCount(TrapDef.ValueLong);
        target.BulletDef.InitValueCount(BulletDef.ValueLong);
        target.HitFromFly.InitValueCount(HitFromFly.ValueLong);
        target.HitFromBoss.InitValueCount(HitFromBoss.ValueLong);
        target.BodyHitted.InitValueCount(BodyHitted.ValueLong);
    }

    /// <summary>As percentages, so that those gained in battle add to them.</summary>
    private void CopyRatios(EntityAttributeBase target)
    {
        // Here 2000 and a later 1000 make 3000, or 30 percent. ValueLong includes any count this
        // set has, and the target's count is cleared, since a count would turn adding into
        // scaling.
        target.Attack_Value.InitValuePercent(Attack_Value.ValueLong);
        // Replaces the 10000 that a new set starts with. Adding to it would count the starting
        // value twice, and the same holds for CritValue, BodyScale and CritSuperValue.
        target.HitRate.InitValuePercent(HitRate.ValueLong);
        target.CritRate.InitValuePercent(CritRate.ValueLong);
        target.CritDefRate.InitValuePercent(CritDefRate.ValueLong);
        target.BlockRate.InitValuePercent(BlockRate.ValueLong);
        target.CritValue.InitValuePercent(CritValue.ValueLong);
        target.AttackSpeed.InitValuePercent(AttackSpeed.ValueLong);
        target.HitToFlyPercent.InitValuePercent(HitToFlyPercent.ValueLong);
        target.HitToGroundPercent.InitValuePercent(HitToGroundPercent.ValueLong);
        target.HitToNearPercent.InitValuePercent(HitToNearPercent.ValueLong);
        target.HitToFarPercent.InitValuePercent(HitToFarPercent.ValueLong);
        target.HitToBossPercent.InitValuePercent(HitToBossPercent.ValueLong);
        target.HeadShot.InitValuePercent(HeadShot.ValueLong);
        target.ReboundTargetPercent.InitValuePercent(ReboundTargetPercent.ValueLong);
        target.ExpGet.InitValuePercent(ExpGet.ValueLong);
        target.HitBack.InitValuePercent(HitBack.ValueLong);
        target.BodyScale.InitValuePercent(BodyScale.ValueLong);
        target.CritAddHP.InitValuePercent(CritAddHP.ValueLong);
        target.CritSuperRate.InitValuePercent(CritSuperRate.ValueLong);
        target.CritSuperValue.InitValuePercent(CritSuperValue.ValueLong);
        target.AngelR2Rate.InitValuePercent(AngelR2Rate.ValueLong);
        target.HP2AttackSpeed.InitValuePercent(HP2AttackSpeed.ValueLong);
        target.HP2HPAddPercent.InitValuePercent(HP2HPAddPercent.ValueLong);
        target.HP2Miss.InitValuePercent(HP2Miss.ValueLong);
        target.BabyCountAttack.InitValuePercent(BabyCountAttack.ValueLong);
        target.BabyCountAttackSpeed.InitValuePercent(BabyCountAttackSpeed.ValueLong);
        target.StaticReducePercent.InitValuePercent(StaticReducePercent.ValueLong);
        // This and the ratio after it must stay percentages: KeepLarger compares ValuePercent,
        // which would read 0 if the number were held as a count, and a smaller bonus would then
        // replace a larger one.
        target.KillMonsterLessHP.InitValuePercent(KillMonsterLessHP.ValueLong);
        target.KillMonsterLessHPRatio.InitValuePercent(KillMonsterLessHPRatio.ValueLong);
        target.KillBossShieldPercent.InitValuePercent(KillBossShieldPercent.ValueLong);
        target.EquipDrop.InitValuePercent(EquipDrop.ValueLong);
        target.Att_Fire_AddPercent.InitValuePercent(Att_Fire_AddPercent.ValueLong);
        target.Att_Fire_ResistPercent.InitValuePercent(Att_Fire_ResistPercent.ValueLong);
        target.Att_Poison_AddPercent.InitValuePercent(Att_Poison_AddPercent.ValueLong);
        target.Att_Poison_ResistPercent.InitValuePercent(Att_Poison_ResistPercent.ValueLong);
        target.Monster_ExpPercent.InitValuePercent(Monster_ExpPercent.ValueLong);
        target.Monster_HPDrop.InitValuePercent(Monster_HPDrop.ValueLong);
        target.Monster_GoldDrop.InitValuePercent(Monster_GoldDrop.ValueLong);
    }
}
