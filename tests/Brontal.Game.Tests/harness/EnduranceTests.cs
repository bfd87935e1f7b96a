using Brontal.Tools;

namespace Brontal.Tests;

/// <summary>Short seeded slices of the endurance trials that <c>./dev.sh endure</c> runs at length.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void Runs_in_each_of_the_first_chapters_end_cleanly_and_a_replayed_seed_gives_the_same_state()
    {
        var faults = new Faults();
        var figures = RunsTrial.Run(count: 3, firstSeed: 11, parallel: 3, faults);
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.All));
        Assert.Equal(3.0, figures["runs"]);
        Assert.Equal(1.0, figures["replayed"]);
        Assert.Equal(0.0, figures["replays_differing"]);
    }

    [Fact]
    public void Random_input_from_a_new_and_a_veteran_save_never_leaves_the_game_paused_or_masked_with_no_way_out()
    {
        var faults = new Faults();
        InputTrial.Start[] starts = [InputTrial.Starts[0], InputTrial.Starts[2]];
        var figures = InputTrial.Run(ticks: 8_000, seed: 5, starts, faults);
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.All));
        Assert.Equal(2.0, figures["saves"]);
        Assert.True((double)figures["presses"] > 200, "the input reached the game");
        Assert.Equal(2.0, figures["ways_out_found"]);
    }

    [LinuxFact]
    public void A_killed_game_starts_again_with_what_the_server_confirmed_neither_lost_nor_doubled()
    {
        var faults = new Faults();
        // A first save is killed in a claim of a letter and so on, a second in the claim of a hero.
        var figures = KillTrial.Run(count: 5, seed: 3, parallel: 1, faults, kinds: [Purchase.Letter, Purchase.Hero]);
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.All));
        Assert.Equal(5.0, figures["restarts_that_worked"]);
        Assert.Equal(1.0, figures["kills_of_the_program"]);
        Assert.Equal(5.0, figures["kills"]);
        Assert.Equal((1.0, 1.0), (figures["kills_in_purchases_of_letter"], figures["kills_in_purchases_of_hero"]));
    }

    /// <summary>
    /// A run ends with two reports, its takings and its kills for the pass, which the server commits one by one. Killed
    /// between the two, the game must still have both on disk, so that its restart sends the one that was missing.
    /// </summary>
    [LinuxFact]
    public void A_game_killed_in_the_server_between_a_runs_two_reports_starts_again_with_both()
    {
        var faults = new Faults();
        KillTrial.KillInTheServer(seed: 3000, Purchase.Letter, faults);
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.All));
    }
}
