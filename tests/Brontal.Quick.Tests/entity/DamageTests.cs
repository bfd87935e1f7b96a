/*
 * Checks how blows, attacks, fires and heals turn into changes of health. Fighters come from
 * BareFighter with attributes given as text, and the arena opened in the constructor is shared by
 * all the blows of one test. Hurts are read from what GetHurt returns, and heals and fires from
 * the fighter's Received list. The expected numbers are worked out by hand and depend on the order
 * in which flat bonuses, percentages and rounding are applied.
 */
using static Brontal.HitSourceType;

namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class DamageTests : GameStateTest
{
    // Chances of 200% and more make the dice irrelevant.
    private static readonly Blow[] WorkedByHand =
    [
        new(eBullet, -100, "", "", -100),
        new(eBullet, -100, "HitToGround + 20; HitToGround% + 50; HitToFly + 99", "", -180),
        new(eBullet, -100, "HitToGround + 20; AttackModify% + 100", "", -140),
        new(eBullet, -100, "HitToFly + 10; HitToGround + 99", "", -110) { TargetFlies = true },
        new(eBullet, -100, "HitToNear + 20; HitToNear% + 25; HitToFar + 99", "", -150) { Range = 1 },
        new(eBullet, -100, "HitToFar% + 50; HitToGround% + 50", "", -225) { Range = 2 },
        new(eBullet, -100, "HitToBoss + 20; HitToBoss% + 50", "", -180) { Target = EntityType.Boss },
        new(eBullet, -100, "HitToBoss + 20", "", -100),
        new(eBullet, -41, "", "BulletReduce% + 75; BodyHittedReduce + 30", -11),
        new(eBullet, -100, "", "BlockRate% + 200", -50, HitType.Block),
        new(eBullet, -100, "CritRate% + 200; CritValue% + 50", "BlockRate% + 200", -125, HitType.Crit),
        new(eBullet, -100, "CritRate% + 200", "CritDefRate% + 200", -100),
        new(eBullet, -100, "CritSuperRate% + 200; CritSuperValue% + 200", "CritDefRate% + 900", -300, HitType.Crit),
        new(eBullet, -100, "", "Defence + 100; DamageResist% + 50", -25) { Target = EntityType.Hero },
        new(eBullet, -100, "", "Defence + 100", -100),
        new(eBody, -100, "HitToGround + 99", "BodyHittedReduce + 20; BodyHittedReduce% + 25", -60),
        new(eBody, -10, "", "BodyHittedReduce + 50; BodyHittedReduce% + 60", -1),
        new(eBody, -100, "", "HitFromBoss% + 50; HitFromFly% + 50", -50) { Attacker = EntityType.Boss },
        new(eTrap, -3, "", "TrapHittedReduce + 10", -1),
        new(eTrap, -110, "", "TrapHittedReduce + 10; TrapHittedReduce% + 25; DamageResist% + 50", -75),
        new(eBuff, -100, "CritRate% + 200", "DamageResist% + 50; BlockRate% + 200", -100),
        new(eSkill, -200_000_000, "", "", -100_000_000),
    ];

    /// <summary>Every blow lands in an arena of its own test, whatever ran before it.</summary>
    public DamageTests() => BareFighter.OpenArena();

    /// <summary>
    /// Flat bonuses come before percentages: (100 + 20) × 1.5 = 180, while the bonus against flyers
    /// stays out on the ground. Defences that belong to the kind of blow work alike: a body blow of
    /// 100 loses 20, then a quarter, which leaves 60. A blow reduced below 1 still costs 1, and a
    /// huge one stops at 100,000,000.
    /// </summary>
    [Fact]
    public void Each_kind_of_blow_meets_its_own_bonuses_and_defences()
    {
        foreach (var blow in WorkedByHand)
        {
            var hurt = blow.Land();
            // Loss and type are compared together, and the message names the row, as all rows
            // share this one test.
            Assert.True((blow.Loss, blow.Type) == (hurt.real_hit, hurt.type), $"{blow}: {hurt.real_hit} {hurt.type}");
        }
    }

    [Fact]
    public void The_best_dodger_is_still_hit_one_time_in_twenty()
    {
        // Even with a dodge of 100%, one blow in twenty lands, so about 100 of the 2000 are
        // expected.
        var dodger = BareFighter.Make("MissRate% + 100");
        var shot = GameLogic.GetBulletHitStruct(BareFighter.Make(), -100, HitType.Normal, null);
        int dodges = 0;
        dodger.OnMiss += () => dodges++;

        // ToList makes the 2000 rolls happen once; without it, each count below would roll anew
        // and raise OnMiss again.
        var hits = Enumerable.Range(0, 2000).Select(_ => dodger.m_EntityData.GetHurt(shot)).ToList();

        Assert.InRange(hits.Count(hit => hit.real_hit == -100), 70, 130);
        Assert.Equal(dodges, hits.Count(hit => hit is { real_hit: 0, type: HitType.Miss }));
    }

    /// <summary>
    /// The weapon's 20 joins the 80 first: 100 × 1.5 × 1.5 = 225. GetAttack then doubles that for
    /// AttackModify and adds a quarter for the quarter of health missing: 562.5, cut to 562.
    /// </summary>
    [Fact]
    public void A_weapons_attack_joins_the_base_before_all_factors()
    {
        var data = BareFighter.Make("Attack + 80; Attack% + 50; AttackValue% + 50; AttackModify% + 100").m_EntityData;
        data.Modify_HP2Attack(1f);
        data.CurrentHP = 750;

        Assert.Equal(225, data.GetAttackBase(20));
        Assert.Equal(562, data.GetAttack(20));
        // Still 80 × 1.5: the weapon's 20 counted for those calls only and was not stored.
        Assert.Equal(120, data.attribute.AttackValue.Value);
    }

    [Fact]
    public void Resistance_weakens_a_fire_but_never_makes_it_heal()
    {
        var fighter = BareFighter.Make("Att_Fire_Resist + 10; Att_Fire_Resist% + 50");

        fighter.m_EntityData.ExcuteBuffs(null, 1, "Att_Fire", -49.5f);
        fighter.m_EntityData.ExcuteBuffs(null, 1, "Att_Poison", -49.5f);
        fighter.m_EntityData.ExcuteBuffs(null, 1, "Att_Fire", -2f);

        // The flat 10 comes off the fire before the half, leaving about 20; poison ignores fire
        // resistance. A fire of 2 is less than the flat 10 and ends at 0, yet is still received.
        Assert.Equal([-20, -50, 0], fighter.Received.Select(hit => hit.before_hit));
    }

    /// <summary>
    /// In the second case 50 joins the 40 and the 10: 100 × 1.5, and × 1.5 again for the missing
    /// half of health, makes 225. The fixed kinds ignore bonuses and round up, 100.1 to 101. The
    /// last case would take 900 but leaves 1 of the 500.
    /// </summary>
    [Fact]
    public void Each_kind_of_heal_meets_its_own_bonuses()
    {
        // The base health is 1000, of which half is left unless the maximum was raised.
        (string Attributes, string Heal, long Amount)[] cases =
        [
            ("", "HPRecover + 0", 50),
            ("HPAdd + 10; HPAdd% + 50; HP2HPAdd% + 100", "HPRecover + 40", 225),
            ("HPMax% + 100", "HPRecover% + 10", 200),
            ("HPMax% + 100; HP2HPAdd% + 100; HPAdd% + 50", "HPRecoverBase% + 10", 150),
            ("HPAdd% + 50", "HPRecoverFixed + 7", 7),
            ("HPMax + 1; HPAdd% + 50", "HPRecoverFixed% + 10", 101),
            ("", "HPRecover% - 90", -499),
        ];
        foreach (var (attributes, heal, amount) in cases)
        {
            var fighter = BareFighter.Make(attributes);
            fighter.m_EntityData.CurrentHP = 500;
            fighter.m_EntityData.ExcuteAttributes(heal);
            // The heal's text stands on both sides only so that a failure shows which case it was.
            Assert.Equal((heal, amount), (heal, fighter.Received.Single().before_hit));
        }
    }

    [Fact]
    public void An_overkill_takes_only_what_is_left_and_counts_as_one_kill()
    {
        var (killer, victim) = (BareFighter.Make(), BareFighter.Make("HP2Miss% + 50"));
        int kills = 0;
        killer.OnKillAction += (_, _) => kills++;

        victim.m_EntityData.ChangeHP(killer, -250);
        victim.m_EntityData.ChangeHP(killer, -250);
        // Half the health is gone, so the dodge is 0.5 × 50% = 0.25. It is reckoned from the
        // health as it stands: two separate dodges of 0.125 would combine to about 0.234.
        Assert.Equal(0.25f, victim.m_EntityData.attribute.MissRate.Value, 0.0001f);

        // ChangeHP returns what was really taken, the 500 left rather than 900; the further blow
        // at the dead victim must not count as a second kill.
        Assert.Equal(-500, victim.m_EntityData.ChangeHP(killer, -900));
        victim.ChangeHP(killer, -1);
        Assert.Equal(1, kills);
    }

    /// <summary>
    /// One row of the table. Land uses the setup, while Loss and Type are the expected result,
    /// which only the test reads.
    /// </summary>
    private sealed record Blow(
        HitSourceType Kind,
        long Amount,
        string Attack,
        string Defence,
        long Loss,
        HitType Type = HitType.Normal
    )
    {
        public EntityType Attacker { get; init; } = EntityType.Soldier;
        public EntityType Target { get; init; } = EntityType.Soldier;
        public bool TargetFlies { get; init; }
        public int Range { get; init; }

        public HitStruct Land()
        {
            EntityBase target =
                Target == EntityType.Hero ? BareFighter.MakeHero(Defence) : BareFighter.Make(Defence, Target);
            // A range of 1 brings in the attacker's HitToNear bonuses and 2 the HitToFar ones; it
            // is a property of the target, not of the attacker.
            target.m_Data.Attackrangetype = Range;
            if (TargetFlies)
                target.SetFlyStone(true);
            var attacker = BareFighter.Make(Attack, Attacker);
            return target.m_EntityData.GetHurt(GameLogic.GetHitStruct(attacker, Amount, HitType.Normal, null, Kind));
        }
    }
}
