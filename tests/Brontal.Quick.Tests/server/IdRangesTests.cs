/*
 * Checks that IdRanges keeps added ids as sorted runs, joins runs that touch, and stays within
 * MostRanges by giving up exactness at the oldest end.
 */
using Brontal.Server;

namespace Brontal.Tests;

public sealed class IdRangesTests
{
    /// <summary>
    /// In the last case the second 4 changes nothing, 7 joins 6 and 8, and 5 then closes the gap to
    /// 4, leaving 4-8.
    /// </summary>
    [Theory]
    [InlineData("5 6 7", "5-7")]
    [InlineData("7 5 6", "5-7")]
    [InlineData("1 3 9 2", "1-3 9")]
    [InlineData("4 4 8 6 7 5", "4-8")]
    public void Ids_added_in_any_order_join_the_runs_that_they_touch(string added, string runs)
    {
        var ids = new IdRanges();
        foreach (string id in added.Split(' '))
            ids.Add(uint.Parse(id));

        Assert.Equal(runs, Describe(ids));
        var known = added.Split(' ').Select(uint.Parse).ToHashSet();
        for (uint id = 0; id <= 10; id++)
            Assert.True(known.Contains(id) == ids.Contains(id), $"{id}");
    }

    [Fact]
    public void Past_the_most_runs_the_oldest_gap_is_taken_in_and_the_later_ones_stay()
    {
        var ids = new IdRanges();
        // Adds odd ids only, so none touch, and one run too many: 1 and 3 must merge, which makes
        // 2 count as added.
        for (uint run = 0; run <= IdRanges.MostRanges; run++)
            ids.Add(1 + 2 * run);

        Assert.Equal(IdRanges.MostRanges, ids.Ranges.Count);
        Assert.True(ids.Contains(2), "the oldest gap is taken as applied");
        Assert.False(ids.Contains(4), "a later gap is not");
        Assert.False(ids.Contains(2 * IdRanges.MostRanges), "nor the last");
    }

    private static string Describe(IdRanges ids) =>
        string.Join(' ', ids.Ranges.Select(run => run.First == run.Last ? $"{run.First}" : $"{run.First}-{run.Last}"));
}
