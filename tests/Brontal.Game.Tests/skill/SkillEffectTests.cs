/*
 * Installs single skill effects on a hero or companion, sets off their trigger and checks the
 * result in lost health, logged shots, attributes or scene objects. One test hands the stories to
 * InSeparateBattles, so that none inherits another's skills. Triggers are often raised by calling
 * the hero's own events, such as OnMiss or Event_OnAttack, which avoids waiting for chance.
 * Stories that need a hero who can be hurt start a plain arena and only disarm him; the others use
 * Quiet.
 */
using static Brontal.Tests.SkillBench;

namespace Brontal.Tests;

public class SkillEffectTests
{
    /// <summary>
    /// Says what has to happen before a skill in the table below strikes. Running also changes
    /// where the target stands; the last three are raised once the target is in place.
    /// </summary>
    private enum Cue
    {
        Waiting,
        Running,
        Kill,
        Hurt,
        Dodge,
    }

    [Fact]
    public void Skill_effects_do_what_they_promise() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Skills_that_attack_by_themselves_really_hurt_and_never_their_owner,
                Extra_shots_leave_in_their_numbers_and_directions,
                Health_marks_switch_their_bonuses_on_their_own_side_of_the_line,
                A_quick_room_does_not_cut_the_next_rooms_opening_bonus_short,
                A_companion_learned_at_a_level_up_comes_gets_a_twin_and_can_heal_its_master,
                Healing_kills_work_from_the_moment_that_they_are_learned,
                Old_stories_make_each_orb_worth_more,
                No_blast_goes_off_for_a_monster_that_is_gone,
                A_faulty_row_is_reported_and_skipped_and_the_rest_of_the_skill_works,
                Screens_stop_shots_also_after_a_stay_in_the_pool,
                Super_skills_fire_their_shots_and_then_cool_down
            )
        );

    private static void Skills_that_attack_by_themselves_really_hurt_and_never_their_owner(GameDriver game)
    {
        // The hero is disarmed, so damage to the target comes from the skill. He is not protected,
        // since otherwise the check that he stays unhurt would prove nothing.
        var arena = game.StartArena();
        arena.Disarm();
        var hero = arena.Hero;
        (int Skill, Cue Cue, float Distance)[] cases =
        [
            (1000018, Cue.Waiting, 3.5f),
            (1000020, Cue.Waiting, 3.5f),
            (1000039, Cue.Waiting, 1.8f),
            (1000044, Cue.Waiting, 2f),
            (1000090, Cue.Waiting, 2f),
            (1000098, Cue.Waiting, 2f),
            (1000028, Cue.Waiting, 4f),
            (1000029, Cue.Waiting, 4f),
            (1000056, Cue.Waiting, 4f),
            (1000070, Cue.Waiting, 4f),
            (1000076, Cue.Waiting, 4f),
            (1000078, Cue.Waiting, 4f),
            (1000088, Cue.Waiting, 4f),
            (1000089, Cue.Waiting, 4f),
            (1000206, Cue.Waiting, 4f),
            (1000027, Cue.Running, 0f),
            (1000087, Cue.Running, 0f),
            (1000025, Cue.Kill, 4f),
            (1000047, Cue.Kill, 4f),
            (1000066, Cue.Kill, 4f),
            (1000069, Cue.Kill, 4f),
            (1000083, Cue.Kill, 4f),
            (1000094, Cue.Hurt, 4f),
            (1000080, Cue.Dodge, 4f),
        ];
        List<int> harmless = [];
        foreach (var (id, cue, distance) in cases)
        {
            arena.MoveHero(5, 7);
            var skill = Install(hero, Tables.Skill_skill.GetBeanById(id)!);
            // The spot is fixed before any run. For Running the target then stands one unit from
            // where he started, beside the path he took and not where he stopped.
            var place = hero.position + Vector3.UnitZ * distance;
            if (cue == Cue.Running)
                game.Hold(Key.D, 0.6f);
            var target = arena.Dummy(5, 1, Plenty);
            target.SetPosition(cue == Cue.Running ? place + Vector3.UnitX : place);
            if (cue == Cue.Kill)
                Arena.Kill(arena.Dummy(6, 4));
            else if (cue == Cue.Hurt)
                hero.OnHitted!(target, -1);
            else if (cue == Cue.Dodge)
                hero.OnMiss!();
            game.Wait(5f);
            if (Lost(target) == 0)
                harmless.Add(id);
            Assert.True(Lost(hero) == 0, $"skill {id} hurt its owner");
            skill.Uninstall();
            Arena.Kill(target);
            game.Wait(1f);
            // Shots still in flight are put away, or they could hit the next target and make a
            // harmless skill look effective.
            GameLogic.Release.Bullet.CacheAll();
        }
        Assert.Empty(harmless);
    }

    private static void Extra_shots_leave_in_their_numbers_and_directions(GameDriver game)
    {
        var arena = Quiet(game);
        var (hero, log) = (arena.Hero, new ShotLog(game));

        Assert.Equal([0, 90, 180, 270], Headings(1004, [], () => hero.OnMiss!()));
        Assert.Equal([0, 0], Headings(1046, [], () => hero.Event_OnAttack!()));
        // Headings clears the log when it starts, not when it ends, so the shots of the latest
        // call can still be examined here: two parallel ones, 2 units apart.
        Assert.Equal(2f, Vector3.Distance(log.Shots[0].Place, log.Shots[1].Place), 0.01f);
        // Without a target this effect fires nothing; below, once m_HatredTarget is set, the same
        // call does.
        Assert.Empty(Headings(1074, [], () => hero.Event_OnAttack!()));
        Assert.Equal(8, Headings(1052, [], () => hero.OnHitted!(null, -1)).Length);
        Assert.Equal(
            [0, 45, 90, 135, 180, 225, 270, 315],
            Headings(1029, ["0.5"], () => hero.OnKillAction!(hero, Vector3.UnitX))
        );
        Assert.Empty(Headings(1037, ["0.5"], () => game.Wait(1f)));
        // Standing still gives no shots. Running with D gives three, spread 45 degrees to each
        // side of heading 90.
        Assert.Equal([45, 90, 135], Headings(1037, ["0.5"], () => game.Hold(Key.D, 0.7f)));

        hero.m_AttackCtrl.SetRotate(90f);
        game.Step();
        // Both shots follow the aim: the same effect gave 0 and 0 before the turn.
        Assert.Equal([90, 90], Headings(1046, [], () => hero.Event_OnAttack!()));
        hero.m_HatredTarget = arena.Dummy(9, 2);
        Assert.NotEmpty(Headings(1074, [], () => hero.Event_OnAttack!()));
        // Only the first two shots are judged. Their angle must lie within 21 degrees of 180, on
        // either side.
        Assert.All(log.Shots[..2], shot => Assert.InRange(MathF.Abs(shot.Angle), 159f, 180f));

        int[] Headings(int effect, string[] args, Action cue)
        {
            log.Shots.Clear();
            var skill = Install(hero, effect, args);
            cue();
            // The log is read right after the cue and before the wait, so that shots are caught as
            // they leave.
            log.Look();
            game.Wait(0.7f);
            skill.Uninstall();
            // Rounding comes before the remainder, so 359.7 counts as 0 and not 360. Sorting makes
            // the order of firing irrelevant.
            return [.. log.Shots.Select(shot => (int)MathF.Round(shot.Heading) % 360).Order()];
        }
    }

    private static void Health_marks_switch_their_bonuses_on_their_own_side_of_the_line(GameDriver game)
    {
        var hero = Quiet(game).Hero;
        var data = hero.m_EntityData;
        long attack = AttackOf(hero);
        var below = Install(hero, 1081, "50", "Attack + 20");
        Install(hero, 3002, "0.5", "2000");

        hero.ChangeHP(null, -data.MaxHP / 2);
        // At exactly half health the two effects differ: 3002 already gives its 2000 attack speed,
        // while 1081 gives its attack only one point lower.
        Assert.Equal((attack, 2000), (AttackOf(hero), data.attribute.AttackSpeed.ValueLong));
        hero.ChangeHP(null, -1);
        Assert.Equal(attack + 20, AttackOf(hero));
        // The skill is removed while its bonus is active and must take it back. Healing 2 then
        // crosses the line upwards, which ends the other bonus and must not deduct the attack a
        // second time.
        below.Uninstall();
        hero.ChangeHP(null, 2);
        Assert.Equal((attack, 0), (AttackOf(hero), data.attribute.AttackSpeed.ValueLong));
    }

    private static void A_quick_room_does_not_cut_the_next_rooms_opening_bonus_short(GameDriver game)
    {
        var hero = Quiet(game).Hero;
        long attack = AttackOf(hero);
        Install(hero, 1084, "6", "Attack + 20");
        game.NextRoom();
        game.Wait(3f);
        game.NextRoom();
        game.Wait(4f);
        // This is 7 s after the first door but only 4 s after the second. A 6 s timer left from
        // the first room would have ended the bonus 3 s into this one.
        Assert.Equal(attack + 20, AttackOf(hero));
        // Now 6.1 s have passed since the second door, so the bonus has to be over.
        game.Wait(2.1f);
        Assert.Equal(attack, AttackOf(hero));
    }

    private static void A_companion_learned_at_a_level_up_comes_gets_a_twin_and_can_heal_its_master(GameDriver game)
    {
        var arena = Quiet(game);
        var companions = arena.Hero.m_EntityData.mBabies;
        arena.Teach(1000029, 1000072);
        Assert.Equal([2001, 2001], companions.Select(each => each.m_Data.CharID));

        arena.Give("Attack% + 100");
        // The companions were there before the hero's attack rose, so this shows that later gains
        // reach them too, at six tenths of his value.
        Assert.All(companions, each => Assert.Equal(AttackOf(arena.Hero) * 6 / 10, AttackOf(each)));

        arena.Hero.ChangeHP(null, -100);
        Install(companions[0], 1083, "101", "5");
        companions[0].Event_OnAttack!();
        // The argument 5 is a percentage of the master's maximum health, which is one twentieth;
        // the rest of the 100 points stays lost.
        Assert.Equal(100 - arena.Hero.m_EntityData.MaxHP / 20, Lost(arena.Hero));
    }

    private static void Healing_kills_work_from_the_moment_that_they_are_learned(GameDriver game)
    {
        var arena = Quiet(game);
        arena.Hero.m_EntityData.Modify_Invincible(false);
        arena.Hero.ChangeHP(null, -100);
        arena.Teach(1000023);
        Arena.Kill(arena.Dummy(5, 2));
        // One kill gives back between 5 and 15 of the 100 lost points.
        Assert.InRange(Lost(arena.Hero), 85, 95);

        long alone = arena.Hero.m_EntityData.attribute.KillVampireResult;
        arena.Give("KillVampire% + 0.5");
        Assert.True(arena.Hero.m_EntityData.attribute.KillVampireResult > alone, "Gear adds to the skill.");
    }

    private static void Old_stories_make_each_orb_worth_more(GameDriver game)
    {
        var arena = Quiet(game);
        var data = arena.Hero.m_EntityData;
        data.MaxLevel++;
        float plain = ExpAfterAnOrb();
        arena.Teach(1000042);
        // Experience is a running total, so the second reading includes the first orb: 1 + 1.3 =
        // 2.3, meaning that an orb is worth 30% more once the skill is known.
        Assert.Equal(2.3f, ExpAfterAnOrb() / plain, 0.01f);

        float ExpAfterAnOrb()
        {
            data.ExcuteAttributes("Exp + 2");
            game.Wait(1f);
            // The total catches up with the bar at the next gain.
            data.AddExp(0f);
            return data.Exp;
        }
    }

    private static void No_blast_goes_off_for_a_monster_that_is_gone(GameDriver game)
    {
        var arena = Quiet(game);
        Install(arena.Hero, 1023, "1");
        var victim = arena.Dummy(5, 2);
        Arena.Kill(victim);
        // The node is destroyed in the short time between the kill and the blast, so the blast
        // finds no monster to start from.
        victim.Node.Destroy();
        game.Wait(0.3f);
        Assert.Empty(game.FindAll<SkillAlone1023GoodCtrl>());

        // The counter-check: an ordinary kill does produce one blast, so the empty result above
        // was not due to an effect that never works.
        Arena.Kill(arena.Dummy(5, 2));
        game.Wait(0.3f);
        Assert.Single(game.FindAll<SkillAlone1023GoodCtrl>());
    }

    private static void A_faulty_row_is_reported_and_skipped_and_the_rest_of_the_skill_works(GameDriver game)
    {
        var hero = Quiet(game).Hero;
        var before = NumbersOf(hero);
        (int Effect, string[] Args, string Report)[] cases =
        [
            (1087, [], "SkillId: 1087 dont case"),
            (1005, ["many"], "args[0] is not a int type"),
            (1003, ["4"], "args[1] is missing"),
            (1014, [], "args[0] is missing"),
            (1016, ["Nothing", "1", "1002"], "args[0] is invalid"),
            (1027, ["9"], "companion 9"),
            (1033, [], "has no CallID"),
            (1066, [], "Args.Length = 0"),
            (1069, ["10:x"], "10:x is invalid"),
            (1069, ["999:x"], "999:x is invalid"),
            (1076, ["3204", "2"], "args[2] is missing"),
            (1081, ["30", "Attack"], "args[1] is invalid"),
            (1082, ["1"], "args.length:1 != 2"),
            (1083, ["1", "1"], "is not a baby"),
            (3001, [], "args[0] is missing"),
        ];
        foreach (var (effect, args, report) in cases)
        {
            SkillBase skill = null!;
            // Each faulty effect is paired with the sound effect 1009 behind it. The count of 1
            // below proves that the installation went on past the fault.
            var row = new Skill_skill { Effects = [effect, 1009], Args = args };
            game.Reports.Expect(report, () => skill = Install(hero, row));
            Assert.Equal(1, hero.m_EntityData.BulletThroughCount);
            // Checked while installed, to catch a faulty effect that was half applied, and again
            // after removal, which must not take back anything that was never given.
            AssertUnchanged(before, hero, $"effect {effect}");
            game.Step(3);
            skill.Uninstall();
            AssertUnchanged(before, hero, $"effect {effect}");
        }
    }

    private static void Screens_stop_shots_also_after_a_stay_in_the_pool(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.MoveHero(5, 7);
        var shooter = arena.Dummy(1, 1);
        // The first screen is made and put away at once, so that the second installation can draw
        // on the pool.
        Install(arena.Hero, 1015).Uninstall();
        Install(arena.Hero, 1015);
        // The blocked shot has to come first. Lost health adds up, so after an open hit the check
        // for no loss could not succeed.
        foreach (bool screened in new[] { true, false })
        {
            var way = (game.Find<EntityParentBase>()!.Node.Position - arena.Hero.position).WithY(0f).Normalized;
            // Swapping X and Z and negating one turns the direction by a quarter, to a side that
            // the screen does not cover. The screen's place is read again for each shot.
            way = screened ? way : new(way.Z, 0f, -way.X);
            var start = arena.Hero.position + way * 2.2f + Vector3.UnitY;
            GameLogic.Release.Bullet.CreateBullet(shooter, 1001, start, (-way).Heading);
            game.Wait(1f);
            Assert.Equal(screened, Lost(arena.Hero) == 0);
        }
    }

    private static void Super_skills_fire_their_shots_and_then_cool_down(GameDriver game)
    {
        var arena = Quiet(game);
        var (log, monster) = (new ShotLog(game), arena.Dummy(1, 1, Plenty));
        // Super skills not listed here are expected to fire no shots at all.
        Dictionary<int, int> shots = new()
        {
            [1001] = 16,
            [1004] = 10,
            [1009] = 4,
        };
        foreach (var row in Tables.Skill_super.GetAllBeans())
        {
            log.Shots.Clear();
            var skill = ClassFamily<SuperSkillBase>.Create($"SuperSkill{row.SkillID}")!;
            skill.Init(arena.Hero);
            skill.UseSkill();
            // The second use comes during the cooldown and must do nothing; otherwise the counts
            // would double, for example 32 instead of 16.
            skill.UseSkill();
            game.Wait(1.5f);
            Assert.Equal(shots.GetValueOrDefault(row.SkillID), log.Shots.Count);
            Assert.False(skill.CanUseSkill);
            if (row.SkillID == 1003)
                Assert.True(monster.m_EntityData.IsDizzy());
            // One skill is also followed to the end of its cooldown, with its own CD as the limit
            // for the wait.
            if (row.SkillID == 1004)
                game.WaitUntil(() => skill.CanUseSkill, row.CD);
            skill.DeInit();
        }
    }
}
