/*
 * Pins the seeded generator to exact numbers and checks the weighted pickers by the digits of 4000
 * picks strung together.
 */
namespace Brontal.Tests;

public class RandomTests
{
    [Fact]
    public void The_seeded_generator_keeps_the_sequence_that_both_players_share()
    {
        var (zero, tens, threes) = (new XRandom(0), new XRandom(42), new XRandom(42));

        Assert.Equal((-1155484576, -723955400), (zero.nextInt(), zero.nextInt()));
        // An empty range, from 5 to 5, returns its lower bound.
        Assert.Equal((0, 5, 3), (tens.nextInt(10), tens.nextInt(5, 5), tens.nextInt(10)));
        Assert.Equal([2, 1, 0, 1, 0], Enumerable.Range(0, 5).Select(_ => threes.nextInt(0, 3)).ToList());
    }

    [Fact]
    public void Weighted_picks_follow_their_weights_and_the_cap_on_repeats_never_hangs() =>
        Scenario.Run(_ =>
        {
            static string Picks(Func<int> pick) => string.Concat(Enumerable.Range(0, 4000).Select(_ => pick()));

            var plain = new WeightRandom();
            plain.Add(0, 0);
            plain.Add(1, 3);
            plain.Add(2, 1);
            string picks = Picks(plain.GetRandom);
            Assert.DoesNotContain('0', picks);
            // A weight of 3 out of 4 makes 3000 of 4000 picks likely, and a hundred either way
            // leaves room for chance.
            Assert.InRange(picks.Count('1'), 2900, 3100);

            Assert.DoesNotMatch("00|11", Picks(new WeightRandomCount(1, 2).GetRandom));
            string twice = Picks(new WeightRandomCount(2, 2).GetRandom);
            Assert.Equal((true, false), (twice.Contains("00"), twice.Contains("000") || twice.Contains("111")));

            // Only 7 can be drawn, yet the cap allows it once in a row. The picker must give way
            // and repeat it, where searching for another value would not end.
            var lone = new WeightRandomCount(1);
            lone.Add(4, 0);
            lone.Add(7, 5);
            Assert.Matches("^7+$", Picks(lone.GetRandom));
        });
}
