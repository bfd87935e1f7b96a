/*
 * Checks how the game takes in replies and data of the daily modes: a refusal inside a reply, a
 * broken list and missions that a level does not hold. Failures are expected to leave a report,
 * which TakeReports hands over. LocalSave.Instance is shared, so the class joins an xUnit
 * collection, whose tests do not run at the same time.
 */
using DailyActivity;

namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class DailyReplyTests : GameStateTest
{
    [Theory]
    [InlineData(CCommonRespMsg.MSG_RESPONSE_OK, true)]
    [InlineData(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY, false)]
    [InlineData(CCommonRespMsg.MSG_NOT_ENOUGH_COUNT, false)]
    public void A_daily_play_reply_that_carries_a_refusal_inside_is_no_answer(short status, bool answered)
    {
        var reply = new CRespDailyPlayInfo { m_stRetMsg = new() { m_unStatusCode = (ushort)status } };
        Assert.Equal(answered, LocalSave.IsDailyPlayAnswer(new() { data = reply }, out var info));
        Assert.Equal(answered, info is not null);
    }

    [Fact]
    public void A_list_of_daily_modes_that_is_not_json_is_reported_and_the_held_list_stays()
    {
        var held = LocalSave.Instance.mServerData.mGamePlayActivityData;
        var before = held.activityArray;
        // The text breaks off inside its first object. The array held before must stay in place as
        // the same object, not as an equal copy.
        Assert.False(LocalSave.Instance.ApplyDailyPlays("[{\"id\":101,", withLevels: true));
        Assert.Same(before, held.activityArray);
        Assert.Contains(TakeReports(), report => report.Contains("not a JSON array"));
    }

    [Fact]
    public void A_level_counts_only_the_missions_that_it_holds()
    {
        var level = new DailyLevelData(10101);
        level.AddMission(new DailyMissionData { MissionId = 7, RoomIds = ["a"] });
        level.AddMission(
            new DailyMissionData
            {
                MissionId = 8,
                RoomIds = ["b"],
                RoomIds1 = ["c"],
            }
        );
        Assert.Equal(2, level.Count);
        // Missions are numbered from 1 in the order they were added.
        Assert.Equal((7, 8), (level.GetRealMissionId(1), level.GetRealMissionId(2)));
        // The count chooses the list: 1 gives RoomIds, 0 gives RoomIds1.
        Assert.Equal(["b"], level.GetRoomIds(2, count: 1));
        Assert.Equal(["c"], level.GetRoomIds(2, count: 0));
        // Numbers outside 1 to 2 must give harmless values, an empty list or a defence of 100, and
        // not throw.
        Assert.Empty(level.GetAttributes(3));
        Assert.Equal(100, level.GetDefence(3));
        Assert.Empty(level.GetRoomIds(0, count: 1));
        Assert.Equal(2, TakeReports().Count(report => report.StartsWith("mission Id Can not find:")));
    }
}
