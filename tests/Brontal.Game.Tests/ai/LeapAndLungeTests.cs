/*
 * Drives one AI move at a time on a monster and checks its timing, path, shots and what it leaves
 * behind. Run starts the move, updates it on every game tick and notes a Moment after each update;
 * the tests then search that list for the tick of landing or ending. A search for an ended tick
 * throws if the move outlasts the seconds given, which fails the test. Run forces the move to end
 * before it returns, so checks made on the fighter afterwards see it in that state.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

public sealed class LeapAndLungeTests
{
    /// <summary>
    /// The game's step in seconds, used as the slack in timings, since a move can only act on a
    /// tick and so may be up to one late.
    /// </summary>
    private const float Tick = 1f / 60f;

    /// <summary>A walker whose skill clip, 0.8 s, outlasts the high leap.</summary>
    private const int Walker = 3011;

    [Fact]
    public void A_lunge_or_slide_with_nobody_to_go_for_ends_at_once_and_leaves_its_skill_clip_as_it_was() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            // A hidden hero is nobody's target.
            arena.Hero.ShowMesh(false);
            foreach (
                var make in new Func<EntityBase, AIMoveBase>[] { f => new AIMove1042(f, 0), f => new AIMove1054(f) }
            )
            {
                var fighter = arena.Dummy(5, 4, id: Walker);
                // The case only holds while the fighter has no target, so that is checked before
                // the move is made.
                Assert.Null(fighter.m_HatredTarget);
                float skill = fighter.mAniCtrlBase.GetAnimationSpeed(AnimationCtrlBase.Skill);
                // Speed and listener count are noted before the move exists, so that whatever its
                // constructor or Init changes must be undone for the later checks to pass.
                int listeners = Listeners(fighter);
                var move = make(fighter);
                move.Init();
                // A single update has to be enough to end it.
                move.Update();
                Assert.True(move.IsEnd, move.ClassName);
                game.Step(2);
                Assert.Equal(skill, fighter.mAniCtrlBase.GetAnimationSpeed(AnimationCtrlBase.Skill));
                Assert.Equal(listeners, Listeners(fighter));
                game.ClearRoom();
            }
        });

    [Fact]
    public void A_bite_with_nobody_to_go_for_snaps_at_the_air_nearby() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            arena.Hero.ShowMesh(false);
            var fighter = arena.Dummy(5, 4, id: Walker);
            var start = fighter.position;
            var ticks = Run(game, new AIMove1059(fighter, range: 0), seconds: 2f);
            // With no target to measure from, only the distance covered is checked: more than one
            // unit from where it stood.
            Assert.True(Vector3.Distance(start, ticks[^1].Place) > 1f, $"{start} to {ticks[^1].Place}");
        });

    [Fact]
    public void A_high_leap_lands_at_its_time_with_one_ring_of_eight_and_ends_with_its_skill_clip() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var fighter = arena.Dummy(5, 3, id: Walker);
            // Read from the fighter before the leap, since the move should end with this clip and
            // not at its landing: with a clip of 0.8 s it lands at 0.65 s and ends about 0.15 s
            // later.
            float clip = fighter.mAniCtrlBase.GetAnimationTime(AnimationCtrlBase.Skill);
            var log = new ShotLog(game);
            var ticks = Run(game, new AIMove1040(fighter, range: 2), seconds: 1.5f, log);

            var ring = log.Shots.Where(shot => shot.Id == 5043).ToList();
            // Headings are sorted because only the even spacing of 45 degrees matters, not the
            // order in which the shots were made.
            Assert.Equal([0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f], ring.Select(shot => shot.Heading).Order());
            var landing = ticks.First(tick => tick.Elapsed >= 0.65f);
            // Run looks at the log in the same tick as it notes the moment, so the times can be
            // compared exactly.
            Assert.All(ring, shot => Assert.Equal(landing.Time, shot.Time));
            Assert.True(ticks.Where(tick => tick.Elapsed is > 0.1f and < 0.6f).All(tick => tick.Place.Y > 0f));
            Assert.Equal(0f, landing.Place.Y, 0.001f);
            float end = ticks.First(tick => tick.Ended).Elapsed;
            Assert.InRange(end, clip - Tick, clip + 4 * Tick);
        });

    [Fact]
    public void A_pounce_crouches_lands_on_the_hero_and_ends_on_its_beat_passing_through_bodies_only_meanwhile() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 8);
            var fighter = arena.Dummy(5, 4, id: Walker);
            var start = fighter.position;
            var hero = arena.Hero.position;
            var ticks = Run(game, new AIMove1049(fighter), seconds: 2f);

            // An eighth of a second of crouching, in which the place must not change at all.
            Assert.All(ticks.Where(tick => tick.Elapsed <= 0.125f), tick => Assert.Equal(start, tick.Place));
            Assert.Contains(ticks, tick => tick.Place.Y > 1f);
            var landed = ticks.First(tick => tick.Elapsed >= 0.8125f);
            Assert.True(Vector3.Distance(hero.WithY(0f), landed.Place) < 0.2f, $"landed at {landed.Place}");
            float end = ticks.First(tick => tick.Ended).Elapsed;
            // The landing is at 0.8125 s, so the pouncer stays on the ground for another 0.5625 s
            // before the move ends.
            Assert.InRange(end, 1.375f, 1.375f + Tick);
            // The trigger must be on in every tick before the end and off again afterwards, or the
            // monster would go on passing through bodies.
            Assert.All(ticks.Where(tick => !tick.Ended), tick => Assert.True(tick.Trigger));
            Assert.False(fighter.GetTrigger());
        });

    [Fact]
    public void A_pounce_whose_ground_the_pool_hands_back_hurts_with_its_own_pouncer() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 8);
            var first = arena.Dummy(3, 4, id: Walker);
            var second = arena.Dummy(7, 4, id: Walker);
            foreach (var pouncer in new[] { first, second })
            {
                var move = new AIMove1049(pouncer);
                move.Init();
                // It lands 0.8125 s after it starts.
                for (int tick = 0; tick < 52; tick++)
                {
                    move.Update();
                    game.Step();
                }
                // Exactly one may be found, so in the second round this also shows that the first
                // pouncer's ground is gone.
                var ground = Assert.Single(game.FindAll<SkillAloneAttrGoodBase>());
                Assert.True(
                    ReferenceEquals(pouncer, ground.Owner),
                    $"the ground of a pounce hurts with {ground.Owner}"
                );
                // Gives the ground time to go back to the pool, so that the second pouncer can be
                // handed the same one.
                game.Wait(1f);
                move.ForceEnd();
                Arena.Kill(pouncer);
                game.Step(2);
            }
        });

    [Fact]
    public void A_claw_lunge_waits_half_a_second_after_its_turn_and_sheds_shots_to_alternate_sides() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 10);
            var fighter = arena.Dummy(5, 1, id: Walker);
            fighter.m_HatredTarget = arena.Hero;
            // Already facing its target, its turn is over at the first tick.
            fighter.m_AttackCtrl.SetRotate(Utils.getAngle(arena.Hero.position - fighter.position));
            game.Step();
            var start = fighter.position;
            var log = new ShotLog(game);
            var ticks = Run(game, new AIMove1042(fighter, range: 0), seconds: 1.5f, log);

            float firstStep = ticks.First(tick => tick.Place != start).Elapsed;
            // Half a second is counted from the tick that finds the turn done, hence the extra
            // tick at the lower end: 0.517 to 0.55 s.
            Assert.InRange(firstStep, 0.5f + Tick, 0.5f + 3 * Tick);
            var sides = log.Shots.Where(shot => shot.Id == 5046).ToList();
            // Fifteen units of lunge, a shot every one and a half.
            Assert.Equal(10, sides.Count);
            Assert.All(sides, shot => Assert.InRange(MathF.Abs(shot.Angle), 45f, 135f));
            // Each shot is paired with the next, and the sign of the angle tells the side, so
            // equal signs in a pair mean two shots in a row to one side.
            Assert.All(
                sides.Zip(sides.Skip(1)),
                pair => Assert.NotEqual(pair.First.Angle > 0f, pair.Second.Angle > 0f)
            );
        });

    [Fact]
    public void A_line_slide_never_leaves_its_row_or_column() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 1, 10);
            var fighter = arena.Dummy(5, 5, id: Walker);
            for (int run = 0; run < 8; run++)
            {
                // Put back in the middle before each run, so that slides do not add up and bring
                // it to a wall.
                fighter.SetPosition(arena.PlaceOf(5, 5));
                var start = fighter.position;
                var ticks = Run(game, new AIMove1053(fighter, rangemin: 1, rangemax: 4), seconds: 1.5f);
                var end = ticks[^1].Place;
                var way = end - start;
                // Compared with exactly zero: the slide may not drift off its line even by a
                // rounding error.
                Assert.True(way.X == 0f || way.Z == 0f, $"from {start} to {end}");
                Assert.True(way.Length() > 0.5f, $"from {start} to {end}");
            }
        });

    [Fact]
    public void An_elite_bounding_onto_a_hero_on_its_very_spot_still_jumps_a_little_and_lands_with_a_ring_of_six() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            // Spawned rather than made as a dummy, to be an elite; its own script is then shut
            // down so that only the tested move drives it.
            var fighter = arena.Spawn(Walker, 5, 5, elite: true);
            ((EntityCallBase)fighter).GetAI()?.DeInit();
            var log = new ShotLog(game);
            // With no distance between the two there is no direction to jump in, which is the case
            // under test.
            arena.Hero.SetPosition(fighter.position);
            var start = fighter.position;
            var ticks = Run(game, new AIMove1035(fighter, range: 3, playerrange: 5f, ratio: 1f), seconds: 0.5f, log);

            var landing = ticks.First(tick => tick.Ended);
            Assert.True(landing.Elapsed <= 2 * Tick + 0.001f, $"{landing.Elapsed} s in the air");
            var way = landing.Place - start;
            Assert.InRange(MathF.Abs(way.X), 0.01f, 0.1f);
            Assert.InRange(MathF.Abs(way.Z), 0.01f, 0.1f);
            Assert.Equal(0f, landing.Place.Y);
            var ring = log
                .Shots.Where(shot => shot.Id == 5061)
                .Select(shot => Maths.Repeat(shot.Heading, 360f))
                .ToList();
            Assert.Equal(6, ring.Count);
            Assert.Equal(6, ring.Select(heading => MathF.Round(heading)).Distinct().Count());
            // Six different headings that all lie whole sixths of a turn from the first fill the
            // circle evenly, whichever way the ring is turned. With the first at 17, one at 257 is
            // 120 away, which gives 2.
            float[] sixths = [.. ring.Select(heading => MathF.Abs(Maths.DeltaAngle(ring[0], heading)) / 60f)];
            Assert.All(sixths, sixth => Assert.Equal(MathF.Round(sixth), sixth, 0.001f));
        });

    [Fact]
    public void A_dash_goes_straight_ahead_at_six_times_its_speed_and_cannot_be_knocked_back_meanwhile() =>
        Scenario.Run(game =>
        {
            // The hero stands four columns to the side, out of the dash's line.
            var arena = Quiet(game, 9, 10);
            var fighter = arena.Dummy(5, 1, id: Walker);
            // Down the room, towards the door's far side.
            fighter.m_AttackCtrl.SetRotate(180f);
            game.Step();
            var start = fighter.position;
            float speed = fighter.m_EntityData.GetSpeed();
            // The time is in milliseconds: 300 is the 0.3 s checked below.
            var ticks = Run(game, new AIMove1048(fighter, time: 300), seconds: 1f);

            var end = ticks.First(tick => tick.Ended);
            Assert.InRange(end.Elapsed, 0.3f, 0.3f + Tick + 0.001f);
            var way = end.Place - start;
            Assert.Equal(0f, way.X, 0.05f);
            // Going down the room lowers Z, hence the minus. At six times its speed for 0.3 s it
            // covers 1.8 times its speed, and the bounds allow 0.05 s either way.
            Assert.InRange(-way.Z, 6f * speed * 0.25f, 6f * speed * 0.35f);
            Assert.All(ticks.Where(tick => !tick.Ended), tick => Assert.True(tick.Armour));
            Assert.False(fighter.GetSuperArmor());
        });

    /// <summary>
    /// An event without listeners is null and counts as 0.
    /// </summary>
    private static int Listeners(EntityBase fighter) => fighter.OnSkillActionEnd?.GetInvocationList().Length ?? 0;

    /// <summary>Runs a move tick by tick as its script would, until it ends or the time is up, and notes each tick.</summary>
    /// <param name="log">Looks at once after each tick of the move, so that no shot is gone before it is seen.</param>
    private static List<Moment> Run(GameDriver game, AIMoveBase move, float seconds, ShotLog? log = null)
    {
        var fighter = move.m_Entity;
        List<Moment> ticks = [];
        float start = Updater.AliveTime;
        bool over = false;
        // A move may also be ended between two ticks, by the end of a clip.
        void Step()
        {
            // Nothing is noted after the ending tick, so the last moment in the list is the end of
            // a move that ended in time.
            if (over)
                return;
            move.Update();
            log?.Look();
            over = move.IsEnd;
            float now = Updater.AliveTime;
            ticks.Add(new(now - start, now, fighter.position, over, fighter.GetTrigger(), fighter.GetSuperArmor()));
        }
        // Init comes before the first tick is heard, so no update reaches a move that has not
        // begun.
        move.Init();
        game.Ticked += Step;
        game.Wait(seconds);
        game.Ticked -= Step;
        // Called even if the move is over, so that one cut short by the time limit is ended too
        // before the fighter is used again.
        move.ForceEnd();
        return ticks;
    }

    /// <param name="Elapsed">Seconds since the move began.</param>
    private sealed record Moment(float Elapsed, float Time, Vector3 Place, bool Ended, bool Trigger, bool Armour);
}
