/*
 * Checks timing, amounts, stuns, chained lightning and clean-up of buffs by sending them to
 * dummies and reading lost health, attack or stun state after measured waits. One test hands five
 * stories to InSeparateBattles, and each opens its own quiet arena through SkillBench. The stories
 * describe a buff with Buff, which empties and refills a row of the shared table and returns only
 * its id. A second description under the same id therefore overwrites the first, so a buff has to
 * be sent before the next one is described.
 */
using static Brontal.Tests.SkillBench;

namespace Brontal.Tests;

public class BuffTests
{
    [Fact]
    public void Buffs_keep_their_time_and_their_amounts() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_single_buff_is_renewed_and_a_stacking_one_is_timed_copy_by_copy,
                Effects_take_their_amounts_from_source_and_holder_at_their_own_pace,
                A_stun_is_not_prolonged_and_frost_holds_a_boss_half_as_long,
                Lightning_leaps_to_those_in_range_as_strongly_as_it_was_sent,
                A_buff_that_kills_leaves_no_flames_behind_and_a_malformed_effect_is_skipped
            )
        );

    private static void A_single_buff_is_renewed_and_a_stacking_one_is_timed_copy_by_copy(GameDriver game)
    {
        var monster = Quiet(game).Dummy(5, 2, Plenty);
        long plain = AttackOf(monster);
        // Both sends last 2 s, at 0 s and 1 s, and attack is read at 1.9, 2.9 and 3.1 s. With
        // OverType 0 the second send restarts the one buff, giving 10, 10, 0. With 1 each copy
        // ends on its own, giving 20, 10, 0.
        foreach (var (stacks, expected) in new[] { (0, new long[] { 10, 10, 0 }), (1, [20, 10, 0]) })
        {
            int buff = Buff(row => (row.OverType, row.Time, row.Attributes) = (stacks, 2000, ["Attack + 10"]));
            GameLogic.SendBuff(monster, buff);
            game.Wait(1f);
            GameLogic.SendBuff(monster, buff);
            // Each After call moves the clock on, so the three readings depend on left-to-right
            // evaluation and cannot be reordered.
            long[] seen = [After(0.9f), After(1f), After(0.2f)];
            Assert.Equal(expected, seen);
        }

        long After(float seconds)
        {
            game.Wait(seconds);
            return AttackOf(monster) - plain;
        }
    }

    private static void Effects_take_their_amounts_from_source_and_holder_at_their_own_pace(GameDriver game)
    {
        var arena = Quiet(game);
        // Attack is topped up to exactly 200, so a 25% effect costs 50. The fire bonuses apply
        // only to the row with the Att_Fire element: (20 + 10) * 1.5 = 45.
        arena.Give($"Attack + {200 - AttackOf(arena.Hero)}", "Att_Fire_Add + 10", "Att_Fire_Add% + 50");
        (string First, string Every, string Element, int Delay, long Loss)[] cases =
        [
            ("FixedDamage - 20", "", "", 0, 20),
            ("Attack% - 25", "", "", 0, 50),
            ("TargetHPMax% - 25", "", "", 0, Plenty / 4),
            ("FixedDamage - 20", "", "Att_Fire", 0, 45),
            ("", "FixedDamage - 500/5", "", 0, 20),
            ("", "FixedDamage - 500/0.5", "", 0, 0),
            // It waits a second, and then catches up.
            ("", "FixedDamage - 500/5", "", 1, 30),
        ];
        foreach (var (first, every, element, delay, loss) in cases)
        {
            // Plenty is also the dummy's maximum health, from which the expected quarter is taken.
            // A new dummy per case keeps losses from adding up.
            var monster = arena.Dummy(5, 2, Plenty);
            int buff = Buff(row =>
            {
                (row.FirstEffects, row.Effects) =
                    first == "" ? ([], [every]) : (new[] { first }, Array.Empty<string>());
                (row.Attribute, row.Time, row.Delay_time) = (element, 2100, delay);
            });
            GameLogic.SendBuff(monster, arena.Hero, buff);
            // The wait outlasts even the delayed buff. In 2100 ms a 500 ms pulse of 5 comes four
            // times, making 20, while half a point per pulse costs nothing; the delayed case
            // expects six pulses, making 30.
            game.Wait(4f);
            // The two effect strings sit on both sides only so that a failure shows which case it
            // was.
            Assert.Equal((first, every, loss), (first, every, Lost(monster)));
            Arena.Kill(monster);
        }
    }

    private static void A_stun_is_not_prolonged_and_frost_holds_a_boss_half_as_long(GameDriver game)
    {
        var arena = Quiet(game);
        var (monster, boss) = (arena.Dummy(2, 2, Plenty), arena.Dummy(7, 2, Plenty, id: 5001));
        int freeze = Buff(row => (row.BuffType, row.DizzyChance, row.Attribute, row.Time) = (1, 100, "Att_Ice", 3000));
        game.Wait(4f);
        GameLogic.SendBuff(monster, freeze);
        GameLogic.SendBuff(boss, freeze);
        game.Wait(1.4f);
        // The second freeze arrives at 1.4 s. Had it renewed the stun, the monster would be held
        // until 4.4 s, but the last check finds it free at 3.1 s. The boss is released between 1.4
        // and 1.6 s, around half of the 3 s.
        GameLogic.SendBuff(monster, freeze);
        Assert.Equal((true, true), (monster.m_EntityData.IsDizzy(), boss.m_EntityData.IsDizzy()));
        game.Wait(0.2f);
        Assert.Equal((true, false), (monster.m_EntityData.IsDizzy(), boss.m_EntityData.IsDizzy()));
        game.Wait(1.5f);
        Assert.False(monster.m_EntityData.IsDizzy());
    }

    private static void Lightning_leaps_to_those_in_range_as_strongly_as_it_was_sent(GameDriver game)
    {
        var arena = Quiet(game);
        EntityBase[] row = [arena.Dummy(1, 2, Plenty), arena.Dummy(3, 2, Plenty), arena.Dummy(6, 2, Plenty)];
        int chain = Buff(buff =>
            (buff.Attribute, buff.FirstEffects) = (
                "Att_Thunder",
                ["SelfFixedDamage - 10", "OtherFixedDamage - 40", "Range + 3"]
            )
        );
        // The factor 0.5 halves both amounts: 10 becomes 5 for the target and 40 becomes 20 for
        // the neighbour two columns away. The dummy five columns away is beyond the range of 3 and
        // loses nothing.
        GameLogic.SendBuff(row[0], arena.Hero, chain, 0.5f);
        Assert.Equal([5, 20, 0], row.Select(Lost));
    }

    private static void A_buff_that_kills_leaves_no_flames_behind_and_a_malformed_effect_is_skipped(GameDriver game)
    {
        var arena = Quiet(game);
        foreach (bool atOnce in new[] { true, false })
        {
            var monster = arena.Dummy(5, 2);
            // The model is fetched while the monster lives, because it is searched for flames
            // after the death.
            var model = monster.m_Body.Node;
            int burn = Buff(
                row =>
                    (row.OverType, row.FirstEffects, row.Effects) = (
                        1,
                        [$"FixedDamage - {(atOnce ? Plenty : 1)}"],
                        [$"FixedDamage - 100/{Plenty}"]
                    ),
                id: 1010
            );
            GameLogic.SendBuff(monster, burn);
            // When the first effect kills at once, this second copy reaches a monster that is
            // already dead. In the other round the first effects take 1 each and the 100 ms pulse
            // kills within the wait.
            GameLogic.SendBuff(monster, burn);
            game.Wait(0.2f);
            Assert.True(monster.GetIsDead());
            Assert.Null(model.FindDescendant("Effect/Buff/Burning"));
        }

        var patient = arena.Dummy(5, 2, Plenty);
        int faulty = Buff(row =>
            (row.FirstEffects, row.Effects) = (["FixedDamage", "FixedDamage - 7"], ["Attack% - 5"])
        );
        game.Reports.Expect("is invalid", () => GameLogic.SendBuff(patient, faulty));
        game.Wait(0.2f);
        // Exactly 7 shows that the sound effect after the malformed one still ran, and that the
        // repeating effect without an interval added nothing.
        Assert.Equal(7, Lost(patient));
    }
}
