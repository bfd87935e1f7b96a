/*
 * Checks two rewards that come from progress: the gold and diamonds of a reached level, and the
 * openings a timed box gains by waiting. EarnedRewards is static and writes to the shared Save.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class EarnedRewardsTests : SaveTest
{
    private const LocalSave.TimeBoxType Box = LocalSave.TimeBoxType.BoxChoose_DiamondLarge;
    private const int Period = 600;
    private const long Now = 2_000_000_000;

    [Fact]
    public void Reaching_a_level_credits_its_rows_gold_and_diamonds_and_the_first_level_credits_nothing()
    {
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        Assert.Empty(EarnedRewards.CreditLevel(1));
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));

        // Two drops, one of gold and one of diamonds, for the one level given.
        Assert.Equal(2, EarnedRewards.CreditLevel(3).Length);
        Assert.Equal((gold + 300, diamonds + 20), (Save.GetGold(), Save.GetDiamond()));
    }

    /// <summary>
    /// Waiting 2.5 periods gives 2 openings and drops the half; 0.25 of 600 seconds leaves 450 and
    /// an untouched clock. From 1 of 3, five periods stop at 3. A full box keeps its old clock.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2.5, null, 2, Now)]
    [InlineData(0, 3, 0.25, 450L, 0, Now - 150)]
    [InlineData(1, 3, 5, null, 3, Now)]
    [InlineData(3, 3, 5, null, 3, Now - 3000)]
    public void Waiting_earns_whole_periods_up_to_the_boxs_most_and_restarts_its_clock(
        int had,
        int most,
        double periodsWaited,
        long? left,
        int openings,
        long clock
    )
    {
        Save.SetTimeBoxMax(Box, most);
        // Modify adds, so the difference sets the count to had.
        Save.Modify_TimeBoxCount(Box, had - Save.GetTimeBoxCount(Box), over: true);
        long start = Now - (long)(periodsWaited * Period);
        Save.SetTimeBoxTime(Box, start);

        Assert.Equal(left, EarnedRewards.EarnTimedOpenings(Box, Period, Now));
        Assert.Equal((openings, clock), (Save.GetTimeBoxCount(Box), Save.GetTimeBoxTime(Box)));
    }
}
