/*
 * Checks how projectiles deal damage, meet walls and end, in a real battle and mostly with single
 * shots fired by hand. The three facts each run a group of stories in one game. Every story sets
 * up its own arena through Quiet, places dummies on the grid, records their hits through Watch and
 * launches shots through Fire. It then lets the game run for a set time or until no shot is in
 * play, and checks the hits, the angles or the places. Heading 0 flies towards the lower rows and
 * 90 towards the higher columns.
 */
namespace Brontal.Tests;

public sealed class ProjectileTests
{
    private const int Arrow = 1010101;
    private const int Orb = 1022;
    private const int Scarecrow = 3016;
    private const int Stone = 1001;
    private const long Tough = 100000;

    [Fact]
    public void HitsDealWhatTheyShould() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                ASnapshotRoundsUpIsCappedAndOutlastsChangesToItsShooter,
                PiercingBouncingAndReboundingEachTakeTheirShareOfTheDamage,
                EveryArrowOfAVolleyPiercesBouncesAndReboundsAsALoneOneWould,
                SideShotsAndSplashReachThoseBesideAndBehindTheOneHit,
                SwollenShotsHitHarderByTheirSizeAtTheHitAlone,
                AStandingHazardHurtsOnEntryAndThenOnceASecond,
                TheThreadBetweenTwoArrowsCutsOnceWhomItCrosses
            )
        );

    [Fact]
    public void WallsStopOrTurnEveryShot() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                NoShotPassesThroughAWallHoweverFastOrSlow,
                AShotReboundsOnceFromARowOfStonesEvenAtASeam,
                GhostArrowsPassStonesButNotTheOuterWall
            )
        );

    [Fact]
    public void FlightsEndCleanly() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                AReusedProjectileCarriesNothingOver,
                EachLobKeepsItsOwnArcAndAlwaysLands,
                HazardsAreLeftByAFlightsEndButNotByClearingOrPreloading,
                ShotsOutliveTheirShooterWithoutTurningOnItsFriends,
                DegenerateFlightsGiveSoundPositions
            )
        );

    private static void ASnapshotRoundsUpIsCappedAndOutlastsChangesToItsShooter(GameDriver game)
    {
        var arena = Quiet(game);
        arena.Give("ReboundWall + 1", "ReboundWallMin + 2", "ReboundWallMax + 2");
        // Both are made between the two gifts: the full one keeps the 2 rebounds that the hero had
        // at that moment, and the one made with clear: true takes none.
        var (full, bare) = (new BulletTransmit(arena.Hero, Arrow), new BulletTransmit(arena.Hero, Arrow, clear: true));
        arena.Give("ReboundWallMin + 5", "ReboundWallMax + 5");
        Assert.Equal((2, 0), (full.attribute.ReboundWall.Value, bare.attribute.ReboundWall.Value));

        full.SetAttack(11);
        // 11 * 1.5 = 16.5, which is rounded up to 17; the hit carries it as a negative number.
        full.AddAttackRatio(1.5f);
        Assert.Equal(-17, full.GetAttackStruct().before_hit);
        // The ratio of 1.5 is still in force, so the cap has to hold for the result and not only
        // for the attack that was set.
        full.SetAttack(GameConfig.GetMaxBulletAttack() * 2);
        Assert.Equal(-GameConfig.GetMaxBulletAttack(), full.GetAttackStruct().before_hit);
        Assert.Equal(GameConfig.GetMaxBulletAttack(), full.GetAttack());
    }

    /// <summary>
    /// The hero's gifts add up from one step to the next, so the order of the steps matters: each
    /// Expect relies on what was given before it.
    /// </summary>
    private static void PiercingBouncingAndReboundingEachTakeTheirShareOfTheDamage(GameDriver game)
    {
        var arena = Quiet(game);
        EntityBase[] row = [arena.Dummy(4, 5, Tough, Scarecrow), arena.Dummy(7, 5, Tough, Scarecrow)];
        var hits = Watch(row);
        var (bounce, rebound) = (GameConfig.GetArrowEject(), GameConfig.GetReboundHit());

        Expect("a plain arrow stops in the first", (0, 1f));

        // The arrow may pass through one enemy after another and keeps half its damage each time,
        // so the second dummy takes 500 of 1000.
        arena.Hero.m_EntityData.Modify_ThroughEnemy(1, 0.5f);
        Expect("piercing", (0, 1f), (1, 0.5f));

        arena.Give("ReboundWall + 1", "ReboundWallMin + 1", "ReboundWallMax + 1");
        // Each pass halves the damage and the wall takes its own share once: 1, 0.5, then 0.25 and
        // 0.125 times the rebound's share on the way back, when the far dummy is met first.
        Expect("piercing there and back", (0, 1f), (1, 0.5f), (1, 0.25f * rebound), (0, 0.125f * rebound));

        // It pierces the second as it bounces back from it, and flies on through the first to the wall.
        arena.Give("ArrowEjectCount + 1", "ArrowEjectMin + 2", "ArrowEjectMax + 2");
        // By its fourth hit the arrow has pierced three times (0.5 * 0.5 * 0.5 = 0.125), bounced
        // twice and rebounded once.
        float spent = 0.125f * bounce * bounce * rebound;
        Expect("all three", (0, 1f), (1, 0.5f * bounce), (0, 0.25f * bounce * bounce), (0, spent), (1, spent * 0.5f));

        // Taking the piercing away again leaves two bounces and the rebound. The arrow stops at
        // its third hit, before it reaches a wall, so the rebound takes no share here.
        arena.Hero.m_EntityData.Modify_ThroughEnemy(-1, 0.5f);
        Expect("bouncing to and fro", (0, 1f), (1, bounce), (0, bounce * bounce));

        // Fires one arrow of 1000 from the left of the row and compares the hits in the order in
        // which they fall. The list is emptied first because all the steps share it, and a
        // difference of 1 is allowed for rounding.
        void Expect(string what, params (int Who, float Share)[] expected)
        {
            hits.Clear();
            Fire(arena.Hero, Arrow, arena.PlaceOf(1, 5), 90f, attack: 1000);
            game.WaitUntil(() => ShotLog.InPlay.Count == 0);
            Assert.True(
                hits.Count == expected.Length
                    && hits.Zip(expected)
                        .All(pair =>
                            pair.First.Who == pair.Second.Who
                            && Math.Abs(pair.First.Damage - 1000 * pair.Second.Share) <= 1
                        ),
                $"{what}: {string.Join(' ', hits)}"
            );
        }
    }

    /// <summary>
    /// Here the hero's own weapon fires, not Fire, so that the extra arrows of the volley are made
    /// as in play.
    /// </summary>
    private static void EveryArrowOfAVolleyPiercesBouncesAndReboundsAsALoneOneWould(GameDriver game)
    {
        var arena = Quiet(game);
        arena.Protect();
        EntityBase[] row = [arena.Dummy(4, 5, Tough, Scarecrow), arena.Dummy(7, 5, Tough, Scarecrow)];
        var hits = Watch(row);
        var log = new ShotLog(game);
        arena.Hero.m_EntityData.Modify_ThroughEnemy(1, 0.5f);
        arena.Give("ReboundWall + 1", "ReboundWallMin + 1", "ReboundWallMax + 1");
        arena.Give("ArrowEjectCount + 1", "ArrowEjectMin + 2", "ArrowEjectMax + 2");
        arena.Give("BulletForward + 1", "BulletSide + 1");
        arena.MoveHero(1, 5);
        arena.Hero.ChangeWeapon(Arrow);

        game.WaitUntil(() => log.Shots.Count > 0);
        // Disarming as soon as the first shots are logged keeps a second volley from adding hits.
        arena.Disarm();
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);

        // Two arrows side by side at the row and one to each side, which rebound along the empty column.
        Assert.Equal([90f, 90f, 180f, 0f], log.Shots.Select(shot => MathF.Round(shot.Heading)));
        // The pair flies half a unit apart, close enough for both arrows to strike the same
        // dummies.
        Assert.Equal(0.5f, Vector3.Distance(log.Shots[0].Place, log.Shots[1].Place), 0.01f);
        // Each of the pair takes the lone arrow's path: through the second as it bounces back from it, through
        // the first to the wall, and back once more.
        var (bounce, rebound) = (GameConfig.GetArrowEject(), GameConfig.GetReboundHit());
        float spent = 0.125f * bounce * bounce * rebound;
        (int Who, float Share)[] lone =
        [
            (0, 1f),
            (1, 0.5f * bounce),
            (0, 0.25f * bounce * bounce),
            (0, spent),
            (1, spent * 0.5f),
        ];
        // The weapon sets its own attack, so the first hit, which nothing has reduced yet, serves
        // as the measure for the rest.
        long full = hits[0].Damage;
        Assert.True(full > 0);
        // The hits of the two arrows may interleave, so both lists are sorted by dummy and damage
        // before they are compared. The ten expected hits also show that the side arrows strike
        // nobody.
        var expected = lone.Concat(lone).Select(hit => (hit.Who, Damage: full * hit.Share)).Order().ToList();
        var actual = hits.Order().ToList();
        Assert.True(
            actual.Count == expected.Count
                && actual
                    .Zip(expected)
                    .All(pair =>
                        pair.First.Who == pair.Second.Who && Math.Abs(pair.First.Damage - pair.Second.Damage) <= 1
                    ),
            string.Join(' ', hits)
        );
    }

    private static void SideShotsAndSplashReachThoseBesideAndBehindTheOneHit(GameDriver game)
    {
        var arena = Quiet(game);
        var hits = Watch(
            arena.Dummy(5, 5, Tough, Scarecrow),
            arena.Dummy(6, 3, Tough, Scarecrow),
            arena.Dummy(3, 7, Tough, Scarecrow)
        );
        var log = new ShotLog(game);
        arena.Hero.m_EntityData.Modify_ButtetSputter(1);
        arena.Hero.m_EntityData.Modify_HitCreate2(1, 0.4f);

        // The arrow flies from row 8 up column 5. The dummy at (6, 3) stands beyond the one that
        // is hit and is splashed; the one at (3, 7) stands on the near side and must be spared.
        Fire(arena.Hero, Arrow, arena.PlaceOf(5, 8), 0f, attack: 1001);
        game.Wait(1.5f);

        // The odd attack shows the rounding: half of 1001 is 500.5, and the splash deals 500.
        Assert.Equal([(0, 1001), (1, 500)], hits);
        // The hit also sends a shot to either side; no other dummy stands in row 5, so these two
        // are checked in the log and not by hits.
        Assert.Equal([270f, 90f], log.Shots.Where(shot => shot.Id == 3001).Select(shot => MathF.Round(shot.Heading)));
    }

    /// <summary>
    /// A full row of stones closes the field off, and shots of very different speeds are fired at
    /// it from many angles, first without rebounds and then with up to four.
    /// </summary>
    private static void NoShotPassesThroughAWallHoweverFastOrSlow(GameDriver game)
    {
        var arena = Quiet(game);
        for (int column = 0; column < 11; column++)
            arena.Place(Stone, column, 4);
        float wall = arena.PlaceOf(5, 4).Z;
        float behind = arena.PlaceOf(5, 11).Z;
        // Looking at every tick catches a shot that is beyond a wall only for a moment, which a
        // check at the end would miss.
        game.Ticked += CheckAllAreInside;

        Barrage(2f, 5.9f, 23f, 64f, 200f);
        arena.Give("ReboundWall + 1", "ReboundWallMin + 4", "ReboundWallMax + 4");
        Barrage(5.9f, 14f, 23f, 32f);

        // The game goes on to other stories, where shots may rightly be outside these bounds, so
        // the check must be taken off again.
        game.Ticked -= CheckAllAreInside;

        void CheckAllAreInside()
        {
            foreach (var shot in ShotLog.InPlay)
                Assert.True(
                    shot.Node.Position.Z < wall
                        && shot.Node.Position.Z > behind
                        && MathF.Abs(shot.Node.Position.X) < 6f,
                    $"{shot.Speed} a second got to {shot.Node.Position}"
                );
        }

        // Headings from -80 to 74 in steps of 7 make 23 shots for each speed. They are all in
        // flight together, and the speed is set before the game moves them.
        void Barrage(params float[] speeds)
        {
            foreach (float speed in speeds)
                for (float heading = -80f; heading <= 80f; heading += 7f)
                    Fire(arena.Hero, Arrow, arena.PlaceOf(5, 7), heading).Speed = speed;
            game.WaitUntil(() => ShotLog.InPlay.Count == 0);
        }
    }

    private static void AShotReboundsOnceFromARowOfStonesEvenAtASeam(GameDriver game)
    {
        var arena = Quiet(game);
        for (int column = 0; column < 11; column++)
            arena.Place(Stone, column, 3);
        // Two rebounds are allowed, so a shot that wrongly turned twice at a seam would have one
        // to spend and would show a wrong angle.
        arena.Give("ReboundWall + 1", "ReboundWallMin + 2", "ReboundWallMax + 2");
        foreach (float heading in new[] { 5f, 20f, 45f, 60f })
        {
            // Twenty starts, 0.05 apart, spread the points of impact over 0.95 of a unit, so that
            // some fall at or near the joint between two stones.
            var shots = Enumerable
                .Range(0, 20)
                .Select(i => Fire(arena.Hero, Arrow, arena.PlaceOf(1, 5) + Vector3.UnitX * (0.05f * i), heading))
                .ToList();
            game.Wait(0.25f);
            // A shot that meets the row once is mirrored, so heading 20 becomes 160, and it must
            // still be moving.
            Assert.All(
                shots,
                shot => Assert.Equal((true, 180f - heading), (shot.bMoveEnable, MathF.Round(shot.bulletAngle)))
            );
        }
    }

    private static void AReusedProjectileCarriesNothingOver(GameDriver game)
    {
        var arena = Quiet(game);
        var monster = arena.Dummy(5, 3, Tough, Scarecrow);
        var hits = Watch(monster);
        // Set on the hero, the ratio slows the monster's orb to a quarter of its speed but leaves
        // the hero's own orbs alone.
        arena.Hero.m_EntityData.Modify_BulletSpeedRatio(0.25f, 50f);
        int returns = 0;

        var slowed = Fire(monster, Orb, arena.PlaceOf(1, 5), 0f);
        // From here on the first orb is loaded with state that its next user must not inherit: a
        // barred target, a callback, tracking, a damage ratio and piercing.
        slowed.AddCantHit(monster);
        slowed.OnBulletCache = () => returns++;
        slowed.mBulletTransmit.attribute.Excute("ArrowTrack + 1");
        slowed.mBulletTransmit.AddAttackRatio(3f);
        slowed.mBulletTransmit.mThroughEnemy = 1;
        game.Step(2);
        float slowStep = slowed.FrameDistance;
        slowed.DeInit();
        // The second return must do nothing. If it put the orb into the pool again, the next two
        // shots would be the same object, and the callback would count twice.
        slowed.DeInit();

        var reused = Fire(arena.Hero, Orb, arena.PlaceOf(5, 6), 0f, attack: 100);
        var second = Fire(arena.Hero, Orb, arena.PlaceOf(0, 6), 0f);
        game.Step(2);
        Assert.Same(slowed, reused);
        Assert.NotSame(reused, second);
        // The reused orb flies at full speed, four times the slowed step, so the slowing has not
        // stayed with it.
        Assert.Equal(slowStep * 4f, reused.FrameDistance, 0.001f);
        // The second takes up the snapshot that the first gave back.
        var snapshot = second.mBulletTransmit;
        Assert.Equal(
            (false, 1f, false),
            (snapshot.attribute.ArrowTrack.Enable, snapshot.attackratio, snapshot.GetThroughEnemy())
        );
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);
        // The monster was barred as a target in the first use; the full 100 shows that neither the
        // bar nor the ratio of 3 is left.
        Assert.Equal([(0, 100)], hits);
        // The orb has by now gone back a second time, and the old callback was not called for it.
        Assert.Equal(1, returns);
    }

    private static void SwollenShotsHitHarderByTheirSizeAtTheHitAlone(GameDriver game)
    {
        var arena = Quiet(game);
        var hits = Watch(arena.Dummy(3, 5, Tough, Scarecrow), arena.Dummy(9, 3, Tough, Scarecrow));
        arena.Hero.m_EntityData.Modify_BulletScale(1);

        // Both arrows start together, one 3 columns from its dummy and the other 9, so the first
        // hit recorded is the near one. It gains from the arrow's size, while the far arrow has no
        // bonus left when it strikes.
        Fire(arena.Hero, Arrow, arena.PlaceOf(0, 5), 90f, attack: 1000);
        Fire(arena.Hero, Arrow, arena.PlaceOf(0, 3), 90f, attack: 1000);
        game.Wait(1f);

        Assert.InRange(hits[0].Damage, 1200, 1350);
        Assert.Equal(1000, hits[1].Damage);
    }

    private static void EachLobKeepsItsOwnArcAndAlwaysLands(GameDriver game)
    {
        var arena = Quiet(game);
        arena.Protect();
        var monster = arena.Dummy(5, 1, id: Scarecrow);
        var curve = LocalModelManager.Instance.Curve_curve.GetCurve(100002);
        // ToList copies the keys, so that the later comparison would show a change to the curve,
        // which both lobs use.
        var keys = curve.Keys.ToList();

        BulletBase[] lobs =
        [
            Fire(monster, 1002, arena.PlaceOf(1, 1), 180f),
            Fire(monster, 1002, arena.PlaceOf(9, 1).WithY(1.8f), 180f),
        ];
        Array.ForEach(lobs, lob => lob.SetTarget(arena.Hero));
        game.Step();
        // Fire adds 1 to the height, so the lobs start at 1 and 2.8, and after one step each must
        // have risen a little from its own start.
        Assert.InRange(lobs[0].Node.Position.Y, 1f, 1.3f);
        Assert.InRange(lobs[1].Node.Position.Y, 2.8f, 3.1f);
        Assert.Equal(keys, curve.Keys);

        // Aimed from right above the hero, most would come down behind their start.
        foreach (int id in new[] { 1018, 1047, 5005 })
            for (int i = 0; i < 12; i++)
            {
                var lob = Fire(monster, id, arena.Hero.position.WithY(3f), 0f);
                lob.SetTarget(id == 1047 ? null : arena.Hero, 0);
                // The distance to the landing point must stay above zero even when the aim is
                // straight down.
                Assert.True(lob.PosFromStart2Target > 0f);
            }
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);
    }

    private static void HazardsAreLeftByAFlightsEndButNotByClearingOrPreloading(GameDriver game)
    {
        var arena = Quiet(game);
        var monster = arena.Dummy(5, 1, id: Scarecrow);
        // Each entry names a shot, the hazard it leaves and how many of them: 1042, for example,
        // leaves two of 3007.
        foreach (var (id, left, count) in new[] { (1018, 1019, 1), (1042, 3007, 2), (5039, 5065, 1), (5040, 5065, 1) })
        {
            GameLogic.Hold.PreLoadBullet(id, 2);
            Assert.Empty(ShotLog.InPlay);

            Fire(monster, id, arena.PlaceOf(2, 2), 90f).DeInit();
            Assert.Equal(Enumerable.Repeat(left, count), ShotLog.InPlay.Select(shot => shot.BulletID));

            Fire(monster, id, arena.PlaceOf(2, 2), 90f);
            // This also clears the hazard left by the shot before, so the next entry starts with
            // an empty field.
            GameLogic.Release.Bullet.CacheAll();
            Assert.Empty(ShotLog.InPlay);
        }
    }

    private static void AStandingHazardHurtsOnEntryAndThenOnceASecond(GameDriver game)
    {
        var arena = Quiet(game);
        var hits = Watch(arena.Dummy(5, 3, Tough, Scarecrow));

        Fire(arena.Hero, 1019, arena.PlaceOf(5, 3), 0f);
        game.Wait(0.9f);
        Assert.Single(hits);
        game.Wait(1.5f);
        // 2.4 seconds after the start there have been hits on entry, after one second and after
        // two.
        Assert.Equal(3, hits.Count);
    }

    private static void ShotsOutliveTheirShooterWithoutTurningOnItsFriends(GameDriver game)
    {
        var arena = Quiet(game);
        var thrower = arena.Dummy(1, 1, id: Scarecrow);
        var hits = Watch(arena.Dummy(7, 3, Tough, Scarecrow));
        // The shots fly along row 3, straight at a dummy on the thrower's own side, and have to be
        // in the air before the thrower is removed.
        foreach (int id in new[] { Orb, 1020, 8003, 5060 })
            Fire(thrower, id, arena.PlaceOf(1, 3), 90f).SetTarget(null);

        GameLogic.Release.Entity.Remove(thrower);
        thrower.Node.DestroyNow();
        game.WaitUntil(() => ShotLog.InPlay.Count == 0);

        // A shot that forgot its side once its shooter was gone would have hit the dummy.
        Assert.Empty(hits);
    }

    private static void DegenerateFlightsGiveSoundPositions(GameDriver game)
    {
        var arena = Quiet(game);
        var monster = arena.Dummy(5, 1, id: Scarecrow);
        var place = arena.PlaceOf(2, 4);
        monster.SetCallID(Scarecrow, place);
        // Start and target are the same place, so the flight has no length or direction. It must
        // still end and call its monster, which makes two entities with the thrower.
        GameLogic.Release.Bullet.CreateCallBullet(monster, 1081, Scarecrow, place, place);
        game.Step(2);
        Assert.Equal((0, 2), (ShotLog.InPlay.Count, GameLogic.Release.Entity.GetEntities().Count));

        var splitter = (BulletDivideRangeBase)Fire(monster, 1086, arena.PlaceOf(8, 4), 0f);
        (splitter.DivideCount, splitter.angle_random) = (1, 0);
        splitter.overDistance();
        Assert.Equal(180f, Assert.Single(ShotLog.InPlay).bulletAngle, 0.1f);

        // Clearing returns the first drifter to the pool, so the second round checks that a used
        // one still drifts exactly one column.
        for (int use = 0; use < 2; use++)
        {
            GameLogic.Release.Bullet.CacheAll();
            var drifter = Fire(monster, 1084, arena.PlaceOf(7, 8), 0f);
            game.Wait(0.6f);
            Assert.Equal(arena.PlaceOf(8, 8).X, drifter.Node.Position.X, 0.01f);
        }
    }

    private static void TheThreadBetweenTwoArrowsCutsOnceWhomItCrosses(GameDriver game)
    {
        var arena = Quiet(game);
        var hits = Watch(arena.Dummy(5, 5, Tough, Scarecrow), arena.Dummy(5, 1, Tough, Scarecrow));
        arena.Teach(1000051);
        var first = Fire(arena.Hero, Arrow, arena.PlaceOf(1, 3), 90f);
        // The arrows fly along rows 3 and 7 and touch nobody themselves. The thread between them
        // sweeps over the dummy in row 5 and leaves out the one in row 1.
        Fire(arena.Hero, Arrow, arena.PlaceOf(1, 7), 90f).SetLastBullet(first);
        game.Wait(1f);
        Assert.Equal(0, Assert.Single(hits).Who);
    }

    private static void GhostArrowsPassStonesButNotTheOuterWall(GameDriver game)
    {
        var arena = Quiet(game);
        arena.Place(Stone, 4, 5);
        var hits = Watch(arena.Dummy(7, 5, Tough, Scarecrow));
        Fire(arena.Hero, Arrow, arena.PlaceOf(1, 5), 90f);
        game.Wait(1f);
        // Without the skill the stone stops the arrow, which shows that the later hit is owed to
        // the skill.
        Assert.Empty(hits);

        arena.Teach(1000203);
        Fire(arena.Hero, Arrow, arena.PlaceOf(1, 5), 90f);
        var outward = Fire(arena.Hero, Arrow, arena.PlaceOf(1, 5), 270f);
        game.Wait(0.6f);
        Assert.Single(hits);
        // The arrow shot outward from column 1 has to be held by the outer wall, at most 2 units
        // beyond column 0.
        Assert.InRange(outward.Node.Position.X, arena.PlaceOf(0, 5).X - 2f, arena.PlaceOf(0, 5).X);
    }

    /// <summary>The hero stands unarmed in a corner and never lands a critical hit.</summary>
    private static Arena Quiet(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.MoveHero(9, 9);
        // Critical hits would change damage at random, and the stories compare exact numbers.
        arena.Hero.m_EntityData.attribute.CritRate.InitValuePercent(0);
        return arena;
    }

    /// <summary>
    /// Launches one shot a unit above the given place with the shooter's attributes, since clear is
    /// false. A null attack leaves the damage that the shot was made with. The shot is returned
    /// before the game moves it, so callers can still set its speed or target.
    /// </summary>
    private static BulletBase Fire(EntityBase shooter, int id, Vector3 from, float heading, long? attack = null)
    {
        var shot = GameLogic.Release.Bullet.CreateBulletInternal(
            shooter,
            id,
            from + Vector3.UnitY,
            heading,
            clear: false
        )!;
        if (attack is { } value)
            shot.mBulletTransmit.SetAttack(value);
        return shot;
    }

    /// <summary>
    /// Who is the target's position among the arguments. The list keeps filling as hits fall, in
    /// their order, and damage is noted without its sign.
    /// </summary>
    private static List<(int Who, long Damage)> Watch(params EntityBase[] targets)
    {
        List<(int, long)> hits = [];
        foreach (var (index, target) in targets.Index())
            target.OnHitted += (_, damage) => hits.Add((index, Math.Abs(damage)));
        return hits;
    }
}
