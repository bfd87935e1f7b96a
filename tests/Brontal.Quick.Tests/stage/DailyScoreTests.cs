/*
 * Checks how a run's result moves a player's score and level in a daily mode, and where a new
 * player starts. Rules builds a small table whose levels of one mode lie between rows of another,
 * so that a step past either end would land in the wrong mode. Score changes go through
 * SaveDailyData, which adds the change and then moves the level by one step at most.
 */
using DailyActivity;

namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class DailyScoreTests : GameStateTest
{
    private const GameMode Near = GameMode.eDailyNear;

    /// <summary>Four levels of the near mode, standing 3 to 5 rooms, between a level of another mode on each side.</summary>
    private static DailyScoreManager Rules()
    {
        Daily_DailyType[] types = [new() { Id = 101 }, new() { Id = 102 }];
        // Row order matters: 2001 and 2002 lie right next to the ends of the near mode and would
        // be reached if its bounds were ignored.
        Daily_DailyChapter[] rows =
        [
            Level(2001, 102, initially: 0, need: 0, buffer: 0),
            Level(1001, 101, initially: 0, need: 0, buffer: 0),
            Level(1002, 101, initially: 100, need: 50, buffer: 40, stage: 2),
            Level(1003, 101, initially: 200, need: 120, buffer: 100, stage: 4),
            Level(1004, 101, initially: 300, need: 200, buffer: 180, stage: 4),
            Level(2002, 102, initially: 0, need: 60, buffer: 30),
        ];
        return new(types, rows);
    }

    /// <summary>
    /// With these numbers 3 to 5 rooms change nothing. Each room above 5 gives 10, up to 25, and
    /// each room below 3 takes 8, down to -20.
    /// </summary>
    private static Daily_DailyChapter Level(int id, int type, int initially, int need, int buffer, int stage = 0) =>
        new()
        {
            ID = id,
            DailyType = type,
            Initially = initially,
            Standard = [3, 5],
            ScoreRise = 10,
            ScoreRiseLimit = 25,
            ScoreDrop = 8,
            ScoreDropLimit = -20,
            ScoreNeed = need,
            BufferScore = buffer,
            StageLevel = stage,
        };

    /// <summary>
    /// 7 rooms are 2 above the range and give 20, while 9 would give 40 and stop at 25. One room is
    /// 2 short and takes 16; none at all would take 24 and stops at 20.
    /// </summary>
    [Theory]
    [InlineData(7, 20)]
    [InlineData(9, 25)]
    [InlineData(5, 0)]
    [InlineData(3, 0)]
    [InlineData(1, -16)]
    [InlineData(0, -20)]
    public void A_runs_rooms_move_the_score_within_its_caps(int rooms, int change) =>
        Assert.Equal(change, Rules().GetDeltaScore(Near, 1002, rooms));

    [Fact]
    public void The_score_moves_the_level_one_step_and_never_past_the_modes_ends_or_below_0()
    {
        var scores = Rules();
        // 45 grows to 70 and 95 without a change of level. At 120 it meets the ScoreNeed of 1003,
        // and the player moves up with his score kept.
        scores.UserInfo_SetDailyScore(Near, 1002, 45);
        scores.SaveDailyData(Near, 25);
        Assert.Equal((1002, 70), (scores.GetDailyLevel(Near), scores.GetDailyScore(Near)));
        scores.SaveDailyData(Near, 25);
        scores.SaveDailyData(Near, 25);
        Assert.Equal((1003, 120), (scores.GetDailyLevel(Near), scores.GetDailyScore(Near)));

        scores.UserInfo_SetDailyScore(Near, 1004, 900);
        scores.SaveDailyData(Near, 25);
        Assert.Equal(1004, scores.GetDailyLevel(Near));
        Assert.False(scores.CanLevelUp(Near, 1004, int.MaxValue - 1), "the last level has no level above it");

        // 45 less 20 is 25, under the BufferScore of 40 that level 1002 asks for, so the player
        // drops to 1001. Two more losses would lead to -15, and the score stops at 0.
        scores.UserInfo_SetDailyScore(Near, 1002, 45);
        scores.SaveDailyData(Near, -20);
        Assert.Equal((1001, 25), (scores.GetDailyLevel(Near), scores.GetDailyScore(Near)));
        scores.SaveDailyData(Near, -20);
        scores.SaveDailyData(Near, -20);
        Assert.Equal((1001, 0), (scores.GetDailyLevel(Near), scores.GetDailyScore(Near)));
        Assert.False(scores.CanLevelDown(Near, 1001, -1000), "the first level has no level below it");
    }

    /// <summary>
    /// At strength 250 the first level that asks for more is 1004, and two below it is 1002. At 400
    /// none asks for more, so the last level is taken; at 50 the count stops at the first. A
    /// chapter of 3 rules out the levels with StageLevel 4, which leaves 1002.
    /// </summary>
    [Theory]
    [InlineData(250, 9, 1002)]
    [InlineData(400, 9, 1004)]
    [InlineData(50, 9, 1001)]
    [InlineData(400, 3, 1002)]
    [InlineData(400, 1, 1001)]
    public void A_new_player_starts_two_levels_below_his_strength_and_no_higher_than_his_chapter(
        int power,
        int stage,
        int level
    )
    {
        Rules().GetInitScore(Near, attack: power, life: 0, stage, out int placed, out int score);
        // The score a new player starts with is the BufferScore of the level he is placed on.
        var buffers = new Dictionary<int, int>
        {
            [1001] = 0,
            [1002] = 40,
            [1003] = 100,
            [1004] = 180,
        };
        Assert.Equal((level, buffers[level]), (placed, score));
    }

    [Fact]
    public void A_level_of_another_mode_or_of_none_is_not_stored()
    {
        var scores = Rules();
        Assert.False(scores.IsIdValid(Near, 2002));
        Assert.False(scores.IsIdValid(Near, 0));
        Assert.True(scores.IsIdValid(Near, 1003));
        // 9 rooms would give 25 on a level of the near mode; on a foreign one the change must be
        // 0.
        Assert.Equal(0, scores.GetDeltaScore(Near, 2002, 9));
    }
}
