/*
 * Logs in, lets the main screen plan its rehearsal of the first battle, then runs that plan to its
 * end between two measurements. The measurements come back through a captured variable, which the
 * test checks once the login is over.
 */
namespace Brontal.Tests;

public class BattleRehearsalTests
{
    [Fact]
    public void Rehearsing_the_first_battle_on_the_main_screen_takes_no_id_and_draws_no_chance() =>
        Scenario.Run(game =>
        {
            (int Pieces, int IdsTaken, bool SameChance)? seen = null;
            // At the start of the tick after the main screen has planned them, before the first runs.
            WindowUI.OnInGameWindowOpen += (id, _) =>
            {
                if (id == WindowID.WindowID_Main && seen == null)
                    World.Current.Post(() => seen = DrainWithProbes());
            };
            game.LogIn();

            Assert.NotNull(seen);
            Assert.Equal(0, seen.Value.IdsTaken);
            Assert.True(seen.Value.SameChance);
            var paths = BattleRehearsal.TemplatePaths();
            Assert.True(seen.Value.Pieces > paths.Count, $"only {seen.Value.Pieces} pieces");
            Assert.All(paths, path => Assert.NotNull(ResourceManager.Load(path)));
            Assert.Contains(ReleaseModeManager.HeroTemplate, paths);
            Assert.Contains(paths, path => path.StartsWith("Game/Bullet/Bullet"));
        });

    private static (int Pieces, int IdsTaken, bool SameChance) DrainWithProbes()
    {
        // The same seed is set again after the pieces have run. The first draw after each seeding
        // matches only if no piece drew in between.
        Rng.Seed(5);
        int before = new Node("Probe").InstanceId;
        int pieces = 0;
        while (BattleRehearsal.RunNext())
            pieces++;
        // Two probes made in a row have ids one apart, hence the 1 taken off: from 40 to 41 gives
        // 0, from 40 to 44 gives 3.
        int taken = new Node("Probe").InstanceId - before - 1;
        float drawn = Rng.Value;
        Rng.Seed(5);
        return (pieces, taken, drawn == Rng.Value);
    }
}
