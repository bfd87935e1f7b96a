/*
 * Runs through the skill and buff tables and checks that each entry can be put on and taken off
 * without leaving a trace. Two tests compare NumbersOf snapshots taken before and after: skills
 * are installed one at a time around a short Skirmish, and buffs are sent in both directions
 * between hero and monster. The third teaches all skills that have an icon together, and looks for
 * leftover objects after each door and for shots after the battle. Because the rows come from the
 * tables, new entries are covered without changing the tests.
 */
using static Brontal.Tests.SkillBench;

namespace Brontal.Tests;

public class EverySkillTests
{
    /// <summary>
    /// This effect needs a companion as its owner and is reported as faulty on a hero, so the sweep
    /// leaves it out.
    /// </summary>
    private const int HealsItsMaster = 1083;
    /// <summary>
    /// After these effects the numbers are not compared. Whatever they leave becomes part of the
    /// next row's starting snapshot.
    /// </summary>
    private static readonly int[] WeaponChanges = [1020, 1024, 1025, 1026];

    [Fact]
    public void Every_effect_comes_and_goes_in_a_live_fight_and_leaves_the_hero_as_he_was() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            // The extra health keeps him alive through the whole sweep, and the chance to dodge
            // lets effects that wait for a dodge come into play.
            arena.Give("HPMax + 100000", "MissRate% + 30");
            arena.Dummy(5, 2, Plenty);
            List<Skill_skill> rows =
            [
                .. Tables.Skill_skill.GetAllBeans(),
                new() { Effects = [1069], Args = ["101:bow"] },
                new() { Effects = [2001] },
            ];
            // Guards the coverage: each effect in Skill_alone has to occur in some row. The two
            // handmade rows above supply effects 1069 and 2001; an effect that no row uses fails
            // here by its id.
            Assert.Empty(
                Tables.Skill_alone.GetAllBeans().Select(row => row.SkillID).Except(rows.SelectMany(row => row.Effects))
            );

            foreach (var row in rows.Where(row => !row.Effects.Contains(HealsItsMaster)))
            {
                // The snapshot is taken anew for each row, so a difference is blamed on the skill
                // just removed.
                var before = NumbersOf(arena.Hero);
                var skill = Install(arena.Hero, row);
                Skirmish(game, arena);
                skill.Uninstall();
                // The blessing of a dodge runs its own course.
                if (row.Effects.Contains(1002))
                    game.Wait(5.1f);
                if (!row.Effects.Intersect(WeaponChanges).Any())
                    AssertUnchanged(before, arena.Hero, $"skill {row.SkillID}");
            }
        });

    [Fact]
    public void All_skills_at_once_last_through_doors_and_the_end_of_the_battle() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Protect();
            arena.Teach([
                .. Tables.Skill_skill.GetAllBeans().Where(row => row.SkillIcon != 0).Select(row => row.SkillID),
            ]);
            for (int room = 1; room <= 3; room++)
            {
                game.NextRoom();
                // Objects made by skills in the previous room must be gone on arrival, before the
                // fight can create new ones.
                Assert.Empty(game.FindAll<SkillCreateBase>());
                Assert.Empty(game.FindAll<SkillAloneGoodCtrlBase>());
                game.Hold(Key.W, 0.4f);
                game.WaitUntil(() => game.Monsters.Count == 0, seconds: 30f);
            }
            game.EndBattle();
            game.Wait(11f);
            Assert.Empty(ShotLog.InPlay);
        });

    [Fact]
    public void Every_buff_comes_and_goes_on_hero_and_monster_and_leaves_them_as_they_were() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Give("HPMax + 100000");
            arena.MoveHero(5, 5);
            var monster = arena.Dummy(5, 3, Plenty);
            arena.Dummy(7, 3, Plenty);
            // Unlike the skill sweep, this takes one snapshot for the whole loop, so the first
            // buff that leaves something behind stops the test under its own id.
            var (heroBefore, monsterBefore) = (NumbersOf(arena.Hero), NumbersOf(monster));
            foreach (var row in Tables.Buff_alone.GetAllBeans())
            {
                GameLogic.SendBuff(monster, arena.Hero, row.BuffID);
                GameLogic.SendBuff(arena.Hero, monster, row.BuffID);
                // A timed buff gets its full length and a tenth of a second more: 3000 ms means
                // 3.1 s. A time of 0 does not run out, so such a buff is watched for 2 s and then
                // removed by command.
                game.Wait(row.Time == 0 ? 2f : row.Time / 1000f + 0.1f);
                if (row.Time == 0)
                {
                    foreach (var holder in new[] { monster, arena.Hero })
                        holder.ExcuteCommend(
                            EBattleAction.EBattle_Action_Remove_Buff,
                            new BattleStruct.BuffStruct { buffId = row.BuffID }
                        );
                    // What an aura has spread wears off.
                    game.Wait(1.5f);
                }
                AssertUnchanged(heroBefore, arena.Hero, $"buff {row.BuffID}");
                AssertUnchanged(monsterBefore, monster, $"buff {row.BuffID}");
            }
        });

    /// <summary>He runs, stands, shoots, kills and is hit.</summary>
    private static void Skirmish(GameDriver game, Arena arena)
    {
        arena.MoveHero(4, 7);
        var victim = arena.Dummy(3, 3);
        game.Hold(Key.D, 0.3f);
        // The victim deals this blow to the hero, so it has to come before the victim is killed.
        GameLogic.SendHit_Body(arena.Hero, victim, -10);
        Arena.Kill(victim);
        game.Wait(0.9f);
    }
}
