/*
 * Plays weapons out in a running battle and checks what they fire, hit and leave behind. The two
 * facts hand their scenes to InSeparateBattles, and each scene starts an arena of its own,
 * directly or through Duel. A scene sets up the hero or a monster, lets game time pass with Wait
 * or WaitUntil, and then reads the shots that a ShotLog gathered or the state of the weapon. A
 * ShotLog notes only bullets numbered after its creation, so it has to exist before the attack
 * that it should see. The waits are matched to the weapons' timing, so changing one can change
 * which shots are counted.
 */
namespace Brontal.Tests;

public sealed class WeaponTests
{
    private const int Scarecrow = 3016;
    /// <summary>
    /// Given to the dummies that the hero shoots at; the monsters of Duel, where he is disarmed,
    /// keep Dummy's default.
    /// </summary>
    private const long Tough = 1000000;

    [Fact]
    public void TheHerosWeaponsFollowHisSkills() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                TheHerosVolleyHasAllHisExtraShotsAndRepeats,
                TheHeroHasHisWholeWeaponBackAfterAStunButAMonstersBurstEnds,
                ABoomerangCutsBothWaysAndTakesItsPiercingWithIt
            )
        );

    [Fact]
    public void MonstersAttacksRunTheirCourse() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                AReturningThrowEndsTheAttackOnlyOnceItIsBack,
                ADashCoversItsDistanceUnlessTheWindUpEndsFirst,
                AMissingRowOrTargetFiresNothing,
                AnAimLineShowsEachReboundFromWhereTheLastStretchEnds,
                EveryAimLineOfAMarksmanIsFollowedByAShot,
                ARunOfStrikesGoesRoundTheQuartersUntilItIsCalledOff,
                AChangeToTheWeaponHeldKeepsItOnlyWhenNothingCouldTellItFromANewOne
            )
        );

    /// <summary>
    /// One volley is 3 shots ahead, 1 behind, 4 aslant and 4 sideways, 12 in all; BulletContinue +
    /// 1 repeats it, which makes 24.
    /// </summary>
    private static void TheHerosVolleyHasAllHisExtraShotsAndRepeats(GameDriver game)
    {
        var arena = game.StartArena();
        arena.MoveHero(5, 8);
        arena.Give(
            "BulletForward + 2",
            "BulletBackward + 1",
            "BulletForSide + 2",
            "BulletSide + 2",
            "BulletContinue + 1"
        );
        var log = new ShotLog(game);
        arena.Dummy(5, 2, Tough, Scarecrow);

        game.WaitUntil(() => log.Shots.Count > 0);
        // Long enough for the repeat, which follows within 0.17 seconds, and short because shots
        // of a further attack would spoil the exact match.
        game.Wait(0.25f);

        // Angles from the hero's facing: two extra shots join the one at 0, and each side gets a
        // pair at 90 degrees.
        float[] volley = [0, 0, 0, 180, -30, -60, 30, 60, 90, 90, -90, -90];
        Assert.True(FiringPatterns.Exact([.. volley, .. volley]).Fits(log.Shots, 0f), string.Join('\n', log.Shots));
        Assert.Equal(0.5f, Vector3.Distance(log.Shots[0].Place, log.Shots[1].Place), 0.01f);
        // Shots 8 and 9 are the pair at 90 degrees; like the forward shots, they fly side by side
        // rather than on one spot.
        Assert.Equal(0.7f, Vector3.Distance(log.Shots[8].Place, log.Shots[9].Place), 0.01f);
        // Shot 12 opens the second volley, so this is the pause between a volley and its repeat.
        Assert.InRange(log.Shots[12].Time - log.Shots[0].Time, 0.1f, 0.17f);
    }

    /// <summary>
    /// Compares the hero's attack and rate of fire before and after a stun, then stuns a monster in
    /// the middle of its burst. The hero goes on firing during the second half, so the last check
    /// looks for the monster's bullet number alone.
    /// </summary>
    private static void TheHeroHasHisWholeWeaponBackAfterAStunButAMonstersBurstEnds(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        var monster = arena.Dummy(5, 4, Tough, Scarecrow);
        var hero = arena.Hero.m_EntityData;
        arena.Hero.ChangeWeapon(8002);
        arena.Give("BulletContinue + 1");
        var log = new ShotLog(game);
        var before = Measure();

        hero.UpdateDizzy(1);
        game.Wait(0.5f);
        hero.UpdateDizzy(-1);
        var after = Measure();
        Assert.Equal(before.Attack, after.Attack, 1f);
        Assert.InRange(after.Shots, before.Shots - 2, before.Shots + 2);

        monster.ChangeWeapon(5011);
        monster.m_Weapon!.Attack();
        game.Wait(0.3f);
        monster.m_EntityData.UpdateDizzy(1);
        // Drops what the burst fired before the stun; only shots that follow its end can fail the
        // check.
        log.Shots.Clear();
        monster.m_EntityData.UpdateDizzy(-1);
        game.Wait(1f);
        Assert.DoesNotContain(log.Shots, shot => shot.Id == 5011);

        (float Attack, int Shots) Measure()
        {
            // The first second lets the firing settle and is thrown away; the count covers the
            // next four. Both measurements last equally long, which makes their counts comparable,
            // give or take 2 shots.
            game.Wait(1f);
            log.Shots.Clear();
            game.Wait(4f);
            Assert.NotEmpty(log.Shots);
            return (hero.GetAttack(0), log.Shots.Count);
        }
    }

    private static void ABoomerangCutsBothWaysAndTakesItsPiercingWithIt(GameDriver game)
    {
        var arena = game.StartArena();
        arena.MoveHero(5, 8);
        var hero = arena.Hero.m_EntityData;
        // Read before the boomerang is taken up, so the last check shows that holding and losing
        // it leaves the attack as it was, within 1.
        long attack = hero.GetAttack(0);
        int hits = 0;
        arena.Hero.ChangeWeapon(8001);
        arena.Dummy(5, 4, Tough, Scarecrow).OnHitted += (_, _) => hits++;

        game.WaitUntil(() => ShotLog.InPlay.Count > 0);
        // With the first throw in the air, the hero loses his weapon: a second throw would add
        // hits and keep bullets in play.
        arena.Disarm();
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);

        // One hit on the way out and one on the way back.
        Assert.Equal(2, hits);
        Assert.Equal(0, hero.ThroughEnemy);
        Assert.InRange(hero.GetAttack(0), attack - 1, attack + 1);
    }

    private static void AReturningThrowEndsTheAttackOnlyOnceItIsBack(GameDriver game)
    {
        var (arena, monster) = Duel(game);
        int ends = 0;
        monster.ChangeWeapon(1020);
        var weapon = monster.m_Weapon!;
        weapon.Event_EntityAttack_AttackEnd += () => ends++;

        weapon.Attack();
        // The attack's own end is called while the blade is still flying; the end event has to
        // hold back until no bullet is in play, and then come once.
        weapon.OnAttackEnd_EndCallback();
        Assert.Equal(0, ends);
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Each row gives a weapon, the seconds between start and end of the wind-up, and the distance
    /// covered. Weapon 1091 stands in two rows: after 0.9 seconds it dashes 3.5, but ended at 0.7
    /// it stays where it was.
    /// </summary>
    private static void ADashCoversItsDistanceUnlessTheWindUpEndsFirst(GameDriver game)
    {
        var (arena, monster) = Duel(game);
        foreach (
            var (id, windUp, distance) in new[]
            {
                (1014, 0.6f, 2f),
                (1082, 0.7f, 4f),
                (1091, 0.9f, 3.5f),
                (1091, 0.7f, 0f),
            }
        )
        {
            // Back to the same place and facing for each row, since the distance is measured from
            // here.
            monster.SetPosition(arena.PlaceOf(1, 3));
            monster.m_AttackCtrl.RotateHero(90f);
            game.Wait(0.5f);
            monster.ChangeWeapon(id);
            monster.m_Weapon!.OnAttackStart_StartCallback();
            game.Wait(windUp);
            monster.m_Weapon.OnAttackStart_EndCallback();
            game.Wait(0.5f);
            Assert.Equal(distance, Vector3.Distance(arena.PlaceOf(1, 3), monster.position), 0.05f);
        }
    }

    private static void AMissingRowOrTargetFiresNothing(GameDriver game)
    {
        var (_, monster) = Duel(game);
        // A weapon number without a row is reported as an error, which has to be announced here or
        // it would fail the scenario; the monster is then left with no weapon.
        game.Reports.Expect("999 do not in Weapon_weapon", () => monster.ChangeWeapon(999));
        Assert.Null(monster.m_Weapon);

        var log = new ShotLog(game);
        // These weapons attack without SetTarget having been called on them. One log spans all
        // three, so a shot from any of them fails the check.
        foreach (int id in new[] { 1021, 1037, 5126 })
        {
            monster.ChangeWeapon(id);
            monster.m_Weapon!.Attack();
            game.Wait(0.6f);
        }
        Assert.Empty(log.Shots);
    }

    /// <summary>
    /// A line set up with 2 yields three stretches, the first and one for each rebound.
    /// </summary>
    private static void AnAimLineShowsEachReboundFromWhereTheLastStretchEnds(GameDriver game)
    {
        var (arena, monster) = Duel(game);
        arena.MoveHero(9, 4);
        var line = new RedLineCtrl();
        line.Init(monster, false, 2, 0f);

        var stretches = game.FindAll<BulletRedLineCtrl>();
        Assert.Equal(3, stretches.Count);
        Assert.Equal(5.5f, stretches[1].Node.Position.X, 0.1f);
        // The node turns the opposite way to lastangle: a lastangle of 30 would show as 330.
        Assert.Equal(360f - line.lastangle, stretches[1].Node.Euler.Y, 0.1f);
        // Only the last stretch shows its line1.
        Assert.Equal([false, false, true], stretches.Select(stretch => stretch.line1!.Node.Active));
        line.DeInit();
        Assert.Empty(game.FindAll<BulletRedLineCtrl>());
    }

    private static void EveryAimLineOfAMarksmanIsFollowedByAShot(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        var log = new ShotLog(game);
        foreach (int marksman in new[] { 3017, 3026, 5006 })
        {
            var monster = arena.Spawn(marksman, 5, 2);
            for (int attack = 0; attack < 4; attack++)
            {
                game.WaitFor<BulletRedLineCtrl>();
                // Cleared once the aim line is up, so that a shot from the previous attack cannot
                // pass for the one this line announces.
                log.Shots.Clear();
                game.WaitUntil(() => log.Shots.Exists(shot => shot.Shooter == monster), 1.4f, $"{marksman} to fire");
            }
            // Takes the marksman away before the next one comes, as the wait for an aim line does
            // not ask whose it is.
            GameLogic.Release.Entity.MonstersClear();
        }
    }

    private static void ARunOfStrikesGoesRoundTheQuartersUntilItIsCalledOff(GameDriver game)
    {
        var (_, monster) = Duel(game);
        var log = new ShotLog(game);
        var run = ThunderContinueMgr.GetThunderContinue(
            new()
            {
                entity = monster,
                bulletid = 1083,
                count = 8,
                delay = 0.15f,
            }
        );

        game.Wait(1.35f);
        // After 1.35 seconds all 8 warnings are out, 0.15 seconds apart, and no strike has fallen
        // yet.
        Assert.Equal((0, 8), (log.Shots.Count, run.prev_effects.Count));
        game.Wait(0.57f);
        // Called off at 1.92 seconds, when some of the 8 strikes are still to come; the wait after
        // it gives them time to show if they were not cancelled.
        run.Deinit();
        game.Wait(2f);

        // Four strikes fell, by turns left and right of x = -0.5.
        Assert.Equal([true, false, true, false], log.Shots.Select(shot => shot.Place.X < -0.5f));
        Assert.Empty(run.prev_effects);
    }

    /// <summary>
    /// Asking for the weapon already held may give back the same object, but only if it behaves as
    /// a new one would. Weapon 1012 shows both outcomes, and 1020 is replaced even with no listener
    /// added here.
    /// </summary>
    private static void AChangeToTheWeaponHeldKeepsItOnlyWhenNothingCouldTellItFromANewOne(GameDriver game)
    {
        var (arena, monster) = Duel(game);
        var log = new ShotLog(game);
        monster.ChangeWeapon(1012);
        var ring = monster.m_Weapon!;
        ring.SetTarget(arena.Hero);
        ring.Attack();
        game.Wait(0.6f);
        int shots = log.Shots.Count;
        Assert.Equal(8, shots);

        // Made as new: what the attack set is gone, and it fires its whole ring again.
        monster.ChangeWeapon(1012);
        Assert.Same(ring, monster.m_Weapon);
        Assert.Null(ring.Target);
        ring.Attack();
        game.Wait(0.6f);
        // The log is not cleared in between, so two full rings of 8 make 16.
        Assert.Equal(2 * shots, log.Shots.Count);

        // Someone still listens to its attack, or its class sets itself up: a new weapon takes its place.
        ring.Event_EntityAttack_AttackEnd += () => { };
        monster.ChangeWeapon(1012);
        Assert.NotSame(ring, monster.m_Weapon);
        monster.ChangeWeapon(1020);
        var blade = monster.m_Weapon!;
        monster.ChangeWeapon(1020);
        Assert.NotSame(blade, monster.m_Weapon);
    }

    /// <summary>
    /// A battle of one monster against a hero who is disarmed and protected, so that shots in the
    /// log come from the monster. The hero is its m_HatredTarget, but the weapon's own target is
    /// left for the scene to set.
    /// </summary>
    private static (Arena, EntityBase) Duel(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        var monster = arena.Dummy(5, 3, id: Scarecrow);
        monster.m_HatredTarget = arena.Hero;
        return (arena, monster);
    }
}
