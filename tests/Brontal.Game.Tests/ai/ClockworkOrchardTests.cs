/*
 * Checks the Clockwork Orchard's creatures by playing them in an arena: how they break up, when
 * they move, how their shots spread and how often they mend. Shots are read from a ShotLog, and
 * those with the same time are taken as one burst. Other tests sample positions or health as the
 * clock runs. The last ones make sure that a standing hero can bring down each listed creature,
 * and that a chapter plays its own music.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

public sealed class ClockworkOrchardTests
{
    private const int Chronometer = 5018;
    private const int MantelClock = 3061;
    private const int PocketWatch = 3062;
    private const int Warden = 5016;
    private const int Crack = 5034;
    private const int Bee = 3033;
    private const int Spring = 3008;

    /// <summary>The kneel, the mending and the rise again.</summary>
    private const float MendingSeconds = 3.7f;

    [Fact]
    public void The_Great_Chronometer_breaks_into_two_Mantel_Clocks_and_each_of_them_into_three_Pocket_Watches() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            Arena.Kill(arena.Spawn(Chronometer, 5, 4));
            game.Wait(0.5f);
            var clocks = Living(game, MantelClock);
            Assert.Equal(2, clocks.Count);
            // The full count is checked beside the living one, so a broken clock that stayed in
            // the list, or a stray summon, would fail here.
            Assert.Equal(2, game.Monsters.Count);
            foreach (var clock in clocks)
                Arena.Kill(clock);
            game.Wait(0.5f);
            // Two clocks with three watches each make six.
            Assert.Equal(6, Living(game, PocketWatch).Count);
            Assert.Equal(6, game.Monsters.Count);
            foreach (var watch in Living(game, PocketWatch))
                Arena.Kill(watch);
            game.Wait(0.5f);
            Assert.Empty(game.Monsters);
        });

    [Fact]
    public void A_Mantel_Clock_stands_a_second_before_its_first_darts_and_never_again_after_a_chime() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var log = new ShotLog(game);
            var clock = arena.Spawn(MantelClock, 5, 3);
            var start = clock.position;
            // It wakes after half a second or a little more, and then waits one second more.
            game.Wait(1.45f);
            // Half a second to wake and one more to wait come to 1.5 s at the least, so at 1.45 s
            // it must still be where it started.
            Assert.Equal(start, clock.position);
            game.WaitUntil(() => log.Shots.Any(shot => shot.Shooter == clock), 10f, "the first chime");
            // The wait ends with the first shot, so all eight of a chime must be in the log by
            // then.
            Assert.Equal(8, log.Shots.Count(shot => shot.Shooter == clock));
            var chimedAt = clock.position;
            // No more than the rest of its swing lies between a chime and the next dart.
            game.Wait(0.6f);
            // 0.6 s is shorter than the opening one-second stand, so a clock that stood that long
            // again after its chime would be caught here.
            Assert.NotEqual(chimedAt, clock.position);
        });

    [Fact]
    public void Each_stamp_of_the_Orchard_Warden_sends_three_cracks_into_every_quarter_of_the_circle() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var log = new ShotLog(game);
            var warden = arena.Spawn(Warden, 5, 3);
            game.Wait(40f);
            var stamps = log
                .Shots.Where(shot => shot.Shooter == warden && shot.Id == Crack)
                .GroupBy(shot => shot.Time)
                .ToList();
            Assert.NotEmpty(stamps);
            foreach (var stamp in stamps)
            {
                // Repeat brings the heading into 0 to 360 before the division: -30 becomes 330,
                // and 330 / 90 cuts down to quarter 3.
                var quarters = stamp.Select(shot => (int)(Maths.Repeat(shot.Heading, 360f) / 90f));
                Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3], quarters.Order());
            }
        });

    [Fact]
    public void The_Orchard_Warden_mends_itself_once_at_each_of_its_two_limits_and_never_again() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var warden = arena.Spawn(Warden, 5, 3);
            var health = warden.m_EntityData;
            // Down to a seventh: it owes itself both mendings, one loop after the other.
            warden.ChangeHP(null, -(health.CurrentHP - health.MaxHP / 7));
            // A mending heals in a few pulses; mendings are apart by the rounds in between.
            List<float> rises = [];
            long before = health.CurrentHP;
            for (float t = 0f; t < 60f; t += 0.25f)
            {
                game.Wait(0.25f);
                // Only the moments at which health went up are kept. The fight is sampled every
                // quarter of a second for a minute.
                if (health.CurrentHP > before)
                    rises.Add(t);
                before = health.CurrentHP;
            }
            // A rise opens a new mending if it is the first, or if it comes more than
            // MendingSeconds after the one before. Rises at 10, 10.25, 10.5 and 20 count as two.
            int mendings = rises.Where((t, i) => i == 0 || t - rises[i - 1] > MendingSeconds).Count();
            Assert.Equal(2, mendings);
            Assert.True(health.GetHPPercent() < 0.6f, $"mended to {health.GetHPPercent():P0}");
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 8)]
    public void A_Windup_Bee_flies_apart_into_eight_shots_only_when_it_is_an_elite(bool elite, int shots) =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            var bee = arena.Spawn(Bee, 5, 3, elite);
            game.Wait(1f);
            // The log is opened after the bee's first second, just before the kill, so the test
            // looks at what its death brings.
            var log = new ShotLog(game);
            Arena.Kill(bee);
            // A single tick is allowed, so the burst must come at once with the death.
            game.Step();
            var burst = log.Shots.Where(shot => shot.Id == Spring).ToList();
            Assert.Equal(shots, burst.Count);
            // Eight shots must head 0, 45 and so on up to 315. With none, both sides are empty and
            // the check still holds.
            Assert.Equal(
                [.. Enumerable.Range(0, shots).Select(i => i * 45f)],
                burst.Select(shot => MathF.Round(Maths.Repeat(shot.Heading, 360f))).Order()
            );
        });

    [Fact]
    public void Every_creature_of_the_orchard_can_be_shot_down_by_a_hero_who_stands_and_fires() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(chapter: 4);
            arena.Protect();
            arena.Give("Attack + 400");
            // The range gives 3031 to 3040, and the two clocks are added by name.
            foreach (int id in (int[])[.. Enumerable.Range(3031, 10), MantelClock, PocketWatch])
            {
                // The hero is put back on the same cell each round, so every creature meets him at
                // the same distance.
                arena.MoveHero(5, 9);
                var fighter = arena.Spawn(id, 5, 3);
                game.WaitUntil(() => fighter.GetIsDead(), 30f, $"{id} to fall to the hero's shots");
                game.ClearRoom();
                // Monsters and shots must both be gone before the next spawn, or leftovers such as
                // the watches from a broken clock would disturb the next fight.
                game.WaitUntil(() => game.Monsters.Count == 0 && ShotLog.InPlay.Count == 0, 15f, "the room to empty");
            }
        });

    [Theory]
    [InlineData(1, "Sound/BG/battlebg")]
    [InlineData(4, "Sound/BG/battlebg0401")]
    public void A_battle_plays_the_piece_of_its_island_where_the_island_has_one(int chapter, string piece) =>
        Scenario.Run(game =>
        {
            game.StartChapter(chapter);
            game.Wait(1f);
            // A missing clip reads as null and fails the comparison instead of throwing.
            Assert.Equal(piece, GameNode.BackgroundMusic.Clip?.Name);
        });

    /// <summary>
    /// Builds a list of its own, so a test can kill what it walks over while the room's monsters
    /// change.
    /// </summary>
    private static List<EntityBase> Living(GameDriver game, int id) =>
        [.. game.Monsters.Where(monster => monster.m_Data.CharID == id && !monster.GetIsDead())];
}
