/*
 * Checks two fighters of the Ember Kilns: a cone whose warning lines must match its shots, and a
 * boss whose lunge must run its full length. The first test reads the lines under the cone's
 * LeftBullet node while they show, waits for the shots and compares the two sets of angles. The
 * second drives the move by hand on a dummy, through the game's ticks, and counts the shots shed
 * on the way.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

public sealed class EmberKilnsTests
{
    private const int WitnessCone = 3041;
    private const int OldClinker = 5021;
    /// <summary>
    /// The same number as WitnessCone, but this one is compared with the ids of shots and the other
    /// is spawned as a creature.
    /// </summary>
    private const int Cinder = 3041;
    private const int SideShot = 5046;
    private const int ClawHit = 5048;

    private static readonly float[] Square = [0f, 90f, 180f, 270f];
    private static readonly float[] Turned = [40f, 140f, 220f, 320f];

    [Fact]
    public void The_witness_cone_fires_along_the_four_lines_that_it_showed_square_or_turned_forty_degrees() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 1, 10);
            var cone = arena.Spawn(WitnessCone, 5, 5);
            var log = new ShotLog(game);
            for (int volley = 0; volley < 6; volley++)
            {
                game.WaitUntil(() => Lines(cone).Length == 4, 6f, "the cone's lines");
                Assert.All(
                    cone.m_Body.LeftBullet.GetAllInChildren<BulletRedLineCtrl>(),
                    line => Assert.Equal("Bullet1102_RedLine", line.Node.Name)
                );
                // The angles must be read now, because the lines are gone once the cone has fired.
                float[] shown = Lines(cone);
                // Marks where this volley begins in the log, so that Skip leaves the earlier ones
                // out.
                int before = log.Shots.Count;
                game.WaitUntil(() => log.Shots.Count >= before + 4, 2f, "the cone's cinders");
                game.Step();
                float[] fired =
                [
                    .. log.Shots.Skip(before).Where(shot => shot.Id == Cinder).Select(shot => Whole(shot.Heading)),
                ];
                Assert.Equal(shown.Order(), fired.Order());
                Assert.True(
                    shown.Order().SequenceEqual(Square) || shown.Order().SequenceEqual(Turned),
                    string.Join(' ', shown)
                );
                Assert.Empty(Lines(cone));
            }
        });

    [Fact]
    public void Old_clinkers_tong_rake_is_not_cut_short_by_its_own_clip() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 12);
            var boss = arena.Dummy(5, 1, id: OldClinker);
            boss.m_HatredTarget = arena.Hero;
            var start = boss.position;
            var log = new ShotLog(game);
            var rake = new AIMove1042(boss, range: 2);
            rake.Init();
            void Step()
            {
                // Ticks go on until the wait notices the end, and a finished move must not be
                // updated again.
                if (!rake.IsEnd)
                    rake.Update();
            }
            game.Ticked += Step;
            game.WaitUntil(() => rake.IsEnd, 4f, "the rake to end");
            game.Ticked -= Step;

            // Fifteen units of lunge shed ten side shots, unless a wall stops it first.
            int sides = log.Shots.Count(shot => shot.Id == SideShot);
            // Ten shots over fifteen units is one for every 1.5, so seven stand for about 10.5
            // units. That leaves room for a wall but not for a lunge broken off early.
            Assert.True(sides >= 7, $"{sides} side shots over {Vector3.Distance(start, boss.position):0.0} units");
            Assert.Contains(log.Shots, shot => shot.Id == ClawHit);
        });

    /// <summary>
    /// Brings any angle into one turn before rounding, so -90 and 270 both read as 270.
    /// </summary>
    private static float Whole(float degrees) => MathF.Round(((degrees % 360f) + 360f) % 360f);

    private static float[] Lines(EntityBase fighter) =>
        [.. fighter.m_Body.LeftBullet.GetAllInChildren<BulletRedLineCtrl>().Select(line => Whole(line.Node.Euler.Y))];
}
