/*
 * Changes attributes by name. The text and GoodData forms of Excute end in the one that takes a
 * name and a value, which looks the name up in four tables; the table decides whether the amount
 * joins a count or a percentage. After a match, AfterChange refreshes the stored heals and calls
 * the listeners. Other names go to ApplySpecial, whose attributes follow rules of their own and
 * notify nobody. A new name needs an entry in one of these places, and a case in AfterChange if
 * something depends on its value.
 */
namespace Brontal;

public partial class EntityAttributeBase
{
    /// <summary>Applies a text such as "Attack% + 5".</summary>
    public bool Excute(string str) => Excute(Goods_goods.GetGoodData(str));

    public bool Excute(Goods_goods.GoodData data) => Excute(data.goodType, data.value);

    /// <summary>Changes the attribute of that name. For an unknown name nothing changes, and the answer is false.</summary>
    public bool Excute(string type, long value)
    {
        // Read before the update overwrites it, because OnHPUpdate passes on the old maximum.
        long maxHealthBefore = HPValue.Value;
        // No name stands in two tables, so the order of the lookups does not affect the result. In
        // the tables, names ending in % take fixed point, with 10000 as 100 percent: from a count
        // of 100, "Attack" 20 gives 120, and "Attack%" 500 then gives 120 * 10500 / 10000 = 126.
        // The negative of an amount takes it back.
        if (CountNamed(type) is { } counted)
            counted.UpdateValueCount(value);
        else if (PercentageNamed(type) is { } scaled)
            scaled.UpdateValuePercent(value);
        else if (RatioNamed(type) is { } ratio)
            ratio.UpdateValuePercent(value);
        else if (VampireRatioNamed(type) is { } share)
            share.UpdateValueCount(value);
        else
            return ApplySpecial(type, value);
        // Comes after the update so that heals and listeners work from the new value. Names
        // handled by ApplySpecial have already returned and do not get here.
        AfterChange(type, value, maxHealthBefore);
        return true;
    }

    /// <summary>
    /// The heals are stored results, not worked out when read, so each name they rest on must lead
    /// to their update here. Listeners are called even if the amount was zero.
    /// </summary>
    private void AfterChange(string type, long value, long maxHealthBefore)
    {
        switch (type)
        {
            case "MoveSpeed" or "MoveSpeed%":
                OnMoveSpeedUpdate?.Invoke();
                break;
            case "HPMax" or "HPMax%":
                // A vampire share is taken from the base maximum, so the heals are brought up to
                // date before OnHPUpdate, whose listeners may read them. "HPMax%" leaves the base
                // alone, and the heals come out as before.
                UpdateHitVampireResult();
                UpdateKillVampireResult();
                OnHPUpdate?.Invoke(maxHealthBefore);
                break;
            case "HitVampire" or "HitVampire%" or "HitVampireAdd%":
                // With a base maximum of 1000, a flat 5, a share of 2500 and a bonus of 5000, the
                // heal is (0.25 * 1000 + 5) * 1.5 = 382.5, rounded down to 382.
                UpdateHitVampireResult();
                break;
            case "KillVampire" or "KillVampire%" or "KillVampireAdd%":
                UpdateKillVampireResult();
                break;
            case "AddShieldValue":
                // Passes the amount of this change, not the total in Shield; it is negative when
                // shield is taken away.
                Shield_ValueAction?.Invoke(value);
                break;
            case "Attack%":
                // Passes the new total, not the amount. The plain "Attack" name has no case here
                // and calls no listener.
                OnAttackUpdate?.Invoke(AttackValue.Value);
                break;
            case "AttackValue%":
                // Attack_Value is the damage bonus, a separate ratio from the AttackValue above.
                // Its change is only logged, and the total appears as a fraction: 500 shows as
                // 0.05.
                Log.Info(Utils.FormatString("=====> {0} + {1} => {2}", type, value, Attack_Value.Value));
                break;
        }
    }

    /// <summary>
    /// True means that the name is known, even where the amount changed nothing. False becomes the
    /// answer of Excute.
    /// </summary>
    private bool ApplySpecial(string type, long value)
    {
        switch (type)
        {
            case "KillMonsterLessHP%":
                KeepLarger(KillMonsterLessHP, value);
                return true;
            case "KillMonsterLessHPRatio%":
                KeepLarger(KillMonsterLessHPRatio, value);
                return true;
            // The three names move three parts of one range. The count only switches it on: while
            // it is 0 or less the range reads 0, whatever Min and Max are. To take a grant back,
            // each part needs its own negative amount. ReboundWall works the same way.
            case "ArrowEjectCount":
                ArrowEject.UpdateCount((int)value);
                return true;
            case "ArrowEjectMin":
                ArrowEject.UpdateMin((int)value);
                return true;
            case "ArrowEjectMax":
                ArrowEject.UpdateMax((int)value);
                return true;
            case "ReboundWall":
                ReboundWall.UpdateCount((int)value);
                return true;
            case "ReboundWallMin":
                ReboundWall.UpdateMin((int)value);
                return true;
            case "ReboundWallMax":
                ReboundWall.UpdateMax((int)value);
                return true;
            // Bonuses multiply instead of adding up: from 10000, 5000 gives 15000 and 2000 then
            // gives 18000, not 17000. A negative amount divides, so -5000 brings 18000 to 12000,
            // which is what 2000 alone would have given.
            case "AttackModify%":
                AttackModify.UpdateValue(value);
                return true;
            // Two reductions of 5000 leave 0.5 * 0.5 = 0.25, so the chance is 75 percent and not
            // 100. An amount of -5000 removes one of them; if none has that exact size, the list
            // stays as it is.
            case "MissRate%":
                MissRate.UpdateValue(value);
                return true;
            default:
                // Traps belong to the room, which reads this one itself.
                return type == "TrapHit%";
        }
    }

    /// <summary>
    /// For bonuses that do not stack, where the best one counts: 2000 followed by 3000 gives 3000,
    /// and a later 1000 changes nothing. Since the percentage starts at 0, a zero or negative
    /// amount has no effect, so a bonus cannot be taken back this way.
    /// </summary>
    private static void KeepLarger(ValueFloatBase ratio, long percent)
    {
        // InitValuePercent also clears any count, so the ratio is then exactly this percentage.
        if (ratio.ValuePercent < percent)
            ratio.InitValuePercent(percent);
    }

    /// <summary>The whole number whose count the name adds to.</summary>
    private ValueBase? CountNamed(string type) =>
        type switch
        {
            "Attack" => AttackValue,
            "Defence" => DefenceValue,
            "MoveSpeed" => MoveSpeed,
            "HPMax" => HPValue,
            "HPAdd" => HPAdd,
            "BulletForward" => Bullet_Forward,
            "BulletBackward" => Bullet_Backward,
            "BulletSide" => Bullet_Side,
            "BulletForSide" => Bullet_ForSide,
            "BulletContinue" => Bullet_Continue,
            "HitVampire" => HitVampire,
            "KillVampire" => KillVampire,
            "TrapHittedReduce" => TrapDefCount,
            "BodyHittedReduce" => BodyHittedCount,
            "HitToFly" => HitToFly,
            "HitToGround" => HitToGround,
            "HitToNear" => HitToNear,
            "HitToFar" => HitToFar,
            "HitToBoss" => HitToBoss,
            "ReboundHit" => ReboundHit,
            "ExtraSkill" => ExtraSkill,
            "RebornCount" => RebornCount,
            "RebornHP" => RebornHP,
            "BodyHit" => BodyHit,
            "RotateSpeed" => RotateSpeed,
            "ArrowTrack" => ArrowTrack,
            "KillBossShield" => KillBossShield,
            "DistanceAttackValueDis" => DistanceAttackValueDis,
            "AddShieldValue" => Shield,
            "DizzyDelay" => Monster_DizzyDelay,
            "Att_Fire_Add" => Att_Fire_Add,
            "Att_Fire_Resist" => Att_Fire_Resist,
            "Att_Poison_Add" => Att_Poison_Add,
            "Att_Poison_Resist" => Att_Poison_Resist,
            _ => null,
        };

    /// <summary>The whole number whose percentage the name adds to.</summary>
    private ValueBase? PercentageNamed(string type) =>
        type switch
        {
            "Attack%" => AttackValue,
            "Defence%" => DefenceValue,
            "MoveSpeed%" => MoveSpeed,
            "HPMax%" => HPValue,
            "RotateSpeed%" => RotateSpeed,
            "ReboundHit%" => ReboundHit,
            "BodyHit%" => BodyHit,
            _ => null,
        };

    /// <summary>The ratio whose percentage the name adds to.</summary>
    private ValueFloatBase? RatioNamed(string type) =>
        type switch
        {
            "AttackValue%" => Attack_Value,
            "DamageResist%" => Damage_Resistance,
            "HitRate%" => HitRate,
            "CritRate%" => CritRate,
            "CritDefRate%" => CritDefRate,
            "BlockRate%" => BlockRate,
            "CritValue%" => CritValue,
            "AttackSpeed%" => AttackSpeed,
            "HPAdd%" => HPAddPercent,
            "TrapHittedReduce%" => TrapDef,
            "BulletReduce%" => BulletDef,
            "BodyHittedReduce%" => BodyHitted,
            "HitFromFly%" => HitFromFly,
            "HitToFly%" => HitToFlyPercent,
            "HitToGround%" => HitToGroundPercent,
            "HitToNear%" => HitToNearPercent,
            "HitToFar%" => HitToFarPercent,
            "HitFromBoss%" => HitFromBoss,
            "HitToBoss%" => HitToBossPercent,
            "HeadShot%" => HeadShot,
            "ReboundTarget%" => ReboundTargetPercent,
            "ExpGet%" => ExpGet,
            "RebornHP%" => RebornHPPercent,
            "HitBack%" => HitBack,
            "BodyScale%" => BodyScale,
            "CritAddHP%" => CritAddHP,
            "CritSuperRate%" => CritSuperRate,
            "CritSuperValue%" => CritSuperValue,
            "AngelRecover2Rate%" => AngelR2Rate,
            "HP2AttackSpeed%" => HP2AttackSpeed,
            "HP2HPAdd%" => HP2HPAddPercent,
            "HP2Miss%" => HP2Miss,
            "BabyCountAttack%" => BabyCountAttack,
            "BabyCountAttackSpeed%" => BabyCountAttackSpeed,
            "StaticReduce%" => StaticReducePercent,
            "KillBossShield%" => KillBossShieldPercent,
            "DistanceAttackValue%" => DistanceAttackValuePercent,
            "WeaponRoundBackAttack%" => WeaponRoundBackAttackPercent,
            "EquipDrop%" => EquipDrop,
            "Att_Fire_Add%" => Att_Fire_AddPercent,
            "Att_Fire_Resist%" => Att_Fire_ResistPercent,
            "Att_Poison_Add%" => Att_Poison_AddPercent,
            "Att_Poison_Resist%" => Att_Poison_ResistPercent,
            "MonsterExp%" => Monster_ExpPercent,
            "HPDrop%" => Monster_HPDrop,
            "GoldDrop%" => Monster_GoldDrop,
            _ => null,
        };

    /// <summary>The ratio whose count the name adds to.</summary>
    private ValueFloatBase? VampireRatioNamed(string type) =>
        type switch
        {
            "HitVampire%" => HitVampirePercent,
            "HitVampireAdd%" => HitVampireAddPercent,
            "KillVampire%" => KillVampirePercent,
            "KillVampireAdd%" => KillVampireAddPercent,
            _ => null,
        };
}
