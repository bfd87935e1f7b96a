namespace Brontal;

/// <summary>The numbers that make a fighter what it is. Skills, equipment and rooms change them by name.</summary>
public partial class EntityAttributeBase
{
    /// <summary>Called with the maximum health as it was before the change.</summary>
    public Action<long>? OnHPUpdate;
    public Action? OnMoveSpeedUpdate;

    /// <summary>Called with the amount of shield that was added.</summary>
    public Action<long>? Shield_ValueAction;

    /// <summary>Called with the new attack after a change of its percentage.</summary>
    public Action<long>? OnAttackUpdate;

    // Shots of one attack
    public readonly ValueBase Bullet_Forward = new(1);
    public readonly ValueBase Bullet_Backward = new();
    public readonly ValueBase Bullet_Side = new();
    public readonly ValueBase Bullet_ForSide = new();
    public readonly ValueBase Bullet_Continue = new(1); // Volleys

    // Health, attack and speed
    public readonly ValueBase HPValue = new(); // The maximum; its count is the base maximum
    public readonly ValueBase HPAdd = new(); // Added to every heal
    public readonly ValueFloatBase HPAddPercent = new();
    public readonly ValueBase AttackValue = new();
    public readonly ValueBase DefenceValue = new();
    public readonly ValueBase MoveSpeed = new(); // Hundredths of a unit a second
    public readonly ValueFloatBase Attack_Value = new(); // Damage bonus
    public readonly ValueFloatBase Damage_Resistance = new();

    // Chances of a hit
    public readonly ValueFloatBase HitRate = new(0, Whole);
    public readonly ValueReduce MissRate = new();
    public readonly ValueFloatBase CritRate = new();
    public readonly ValueFloatBase CritDefRate = new();
    public readonly ValueFloatBase BlockRate = new();
    public readonly ValueFloatBase CritValue = new(0, 2 * Whole);
    public readonly ValueFloatBase AttackSpeed = new();

    // Healing on each hit and each kill
    public readonly ValueBase HitVampire = new();
    public readonly ValueFloatBase HitVampirePercent = new();
    public readonly ValueFloatBase HitVampireAddPercent = new();
    public long HitVampireResult;
    public readonly ValueBase KillVampire = new();
    public readonly ValueFloatBase KillVampirePercent = new();
    public readonly ValueFloatBase KillVampireAddPercent = new();
    public long KillVampireResult;

    // Damage by its source and its target
    public readonly ValueBase TrapDefCount = new();
    public readonly ValueFloatBase TrapDef = new();
    public readonly ValueFloatBase BulletDef = new();
    public readonly ValueFloatBase HitFromFly = new(); // Less damage from fliers
    public readonly ValueFloatBase HitToFlyPercent = new();
    public readonly ValueBase HitToFly = new();
    public readonly ValueBase HitToGround = new();
    public readonly ValueFloatBase HitToGroundPercent = new();
    public readonly ValueBase HitToNear = new();
    public readonly ValueFloatBase HitToNearPercent = new();
    public readonly ValueBase HitToFar = new();
    public readonly ValueFloatBase HitToFarPercent = new();
    public readonly ValueFloatBase HitFromBoss = new(); // Less damage from bosses
    public readonly ValueFloatBase HitToBossPercent = new();
    public readonly ValueBase HitToBoss = new();
    public readonly ValueBase BodyHittedCount = new();
    public readonly ValueFloatBase BodyHitted = new();

    // Executions and thorns
    public readonly ValueFloatBase HeadShot = new();
    public readonly ValueBase ReboundHit = new();
    public readonly ValueFloatBase ReboundTargetPercent = new(); // Of the attacker's maximum health

    // Growth and revives
    public readonly ValueMult AttackModify = new();
    public readonly ValueBase ExtraSkill = new();
    public readonly ValueFloatBase ExpGet = new();
    public readonly ValueBase RebornCount = new();
    public readonly ValueBase RebornHP = new();
    public readonly ValueFloatBase RebornHPPercent = new();

    // The body
    public readonly ValueBase BodyHit = new();
    public readonly ValueFloatBase HitBack = new();
    public readonly ValueFloatBase BodyScale = new(0, Whole);
    public readonly ValueBase RotateSpeed = new();

    // How shots travel
    public readonly ValueRange ArrowEject = new(); // Bounces from enemy to enemy
    public readonly ValueBase ArrowTrack = new(); // Homing
    public readonly ValueRange ReboundWall = new();

    // Bonuses that skills grant
    public readonly ValueFloatBase CritAddHP = new();
    public readonly ValueFloatBase CritSuperRate = new();
    public readonly ValueFloatBase CritSuperValue = new(0, Whole);
    public readonly ValueFloatBase AngelR2Rate = new(); // Chance of the angel's second recovery
    public readonly ValueFloatBase HP2AttackSpeed = new(); // This and the next two grow with missing health
    public readonly ValueFloatBase HP2HPAddPercent = new();
    public readonly ValueFloatBase HP2Miss = new();
    public readonly ValueFloatBase BabyCountAttack = new();
    public readonly ValueFloatBase BabyCountAttackSpeed = new();
    public readonly ValueFloatBase StaticReducePercent = new(); // Resistance while standing still
    public readonly ValueBase KillBossShield = new();
    public readonly ValueFloatBase KillBossShieldPercent = new();
    public readonly ValueFloatBase KillMonsterLessHP = new(); // Health below which a monster can be executed
    public readonly ValueFloatBase KillMonsterLessHPRatio = new(); // The chance of that
    public readonly ValueBase DistanceAttackValueDis = new(); // Reach of the close-range bonus
    public readonly ValueFloatBase DistanceAttackValuePercent = new();
    public readonly ValueFloatBase WeaponRoundBackAttackPercent = new();
    public readonly ValueBase Shield = new();
    public readonly ValueFloatBase EquipDrop = new();

    // Elements
    public readonly ValueBase Att_Fire_Add = new();
    public readonly ValueFloatBase Att_Fire_AddPercent = new();
    public readonly ValueBase Att_Fire_Resist = new();
    public readonly ValueFloatBase Att_Fire_ResistPercent = new();
    public readonly ValueBase Att_Poison_Add = new();
    public readonly ValueFloatBase Att_Poison_AddPercent = new();
    public readonly ValueBase Att_Poison_Resist = new();
    public readonly ValueFloatBase Att_Poison_ResistPercent = new();

    // Monsters only
    public readonly ValueFloatBase Monster_ExpPercent = new();
    public readonly ValueTime Monster_DizzyDelay = new(3000); // Least time between two stuns
    public readonly ValueFloatBase Monster_HPDrop = new();
    public readonly ValueFloatBase Monster_GoldDrop = new();

    public EntityAttributeBase() { }

    /// <exception cref="InvalidDataException">The character table has no such row.</exception>
    public EntityAttributeBase(int CharID)
    {
        var row =
            LocalModelManager.Instance.Character_Char.GetBeanById(CharID)
            ?? throw new InvalidDataException($"Character_Char has no row {CharID}.");
        Excute("MoveSpeed", row.Speed);
        Excute("HPMax", row.HP);
        Excute("RotateSpeed", row.RotateSpeed);
        Excute("BodyHit", row.BodyAttack);
    }

    /// <summary>The maximum health before percentages.</summary>
    public long GetHPBase() => HPValue.ValueCount;

    /// <summary>Uses up a revive, if one is left.</summary>
    public bool GetCanReborn()
    {
        if (!RebornCount.Enable)
            return false;
        RebornCount.UpdateValueCount(-1);
        return true;
    }

    public void Reborn_Refresh_Count(int usecount) => RebornCount.UpdateValueCount(-usecount);

    public void UpdateHitVampireResult() =>
        HitVampireResult = Heal(HitVampire, HitVampirePercent, HitVampireAddPercent);

    public void UpdateKillVampireResult() =>
        KillVampireResult = Heal(KillVampire, KillVampirePercent, KillVampireAddPercent);

    public void DebugValue()
    {
        Debugger.Log($"Health {HPValue.Value}, attack {AttackValue.Value}, defence {DefenceValue.Value}");
        Debugger.Log($"Move speed {MoveSpeed.Value}, attack speed {AttackSpeed.Value}");
        Debugger.Log($"Hit {HitRate.Value}, dodge {MissRate.Value}, block {BlockRate.Value}");
        Debugger.Log($"Critical chance {CritRate.Value}, critical damage {CritValue.Value}");
    }

    private long Heal(ValueBase flat, ValueFloatBase shareOfHealth, ValueFloatBase bonus) =>
        (long)MathF.Floor((shareOfHealth.Value * GetHPBase() + flat.Value) * (bonus.Value + 1f));
}
