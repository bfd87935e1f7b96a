/*
 * Checks the save's account rules: what a new player holds, how keys and rewards are counted, what
 * a login reply overwrites, and what must not pass from one account to the next. The login tests
 * start no server exchange of their own but build a packet with Reply and hand it to
 * DoLoginCallBack, so each value asserted can be traced to a field of that packet. OpenOffline
 * prepares the save for them and allows the report that unanswered queries cause.
 */
using static Brontal.Tests.SaveStories;

namespace Brontal.Tests;

public class AccountTests
{
    private const int Bow = 1010101;
    private const int Scroll = 30101;
    private const long Now = 1_800_000_000;

    [Fact]
    public void A_new_player_starts_armed_and_funded_with_no_report() =>
        Scenario.Run(game =>
        {
            // The table is given a single row, so index 0 yields its Number, 3, while index 1 has
            // no row, yields 0 and is reported.
            Tables.Stage_Level_activity.Use(
                row => row.ID,
                new Stage_Level_activity
                {
                    ID = 1001,
                    Type = 1010,
                    Difficult = 1,
                    Number = 3,
                }
            );
            game.LaunchOffline();

            Assert.Equal((100, 100, 40, 1), (Save.GetGold(), Save.GetDiamond(), Save.GetKey(), Save.Stage_GetStage()));
            Assert.Equal("1010101:1 0:0 0:0 0:0 0:0 0:0", Save.mEquip.GetEquipWearsString());
            Assert.Equal(3, Save.GetActiveCount(0));
            game.Reports.Expect("out of range", () => Assert.Equal(0, Save.GetActiveCount(1)));
        });

    [Fact]
    public void Keys_are_capped_and_their_refill_starts_on_the_second() =>
        Scenario.Run(game =>
        {
            OpenSave();
            // Without the last flag the sum is cut to 20: 18 + 5 gives 20, and 23 + 1 also falls
            // back to 20. With the flag 18 + 5 stays 23. Spending is plain: 19 - 5 is 14.
            foreach (
                var (held, change, over, expected) in new[]
                {
                    (18, 5, false, 20),
                    (18, 5, true, 23),
                    (23, 1, false, 20),
                    (19, -5, false, 14),
                }
            )
            {
                Save.UserInfo_SetKey(held);
                // Just over a second passes, so a key time left from the round before cannot equal
                // the present one by chance.
                game.Wait(seconds: 1.01f);
                Save.Modify_Key(change, over);
                Assert.Equal((expected, NetManager.LocalTime), (Save.GetKey(), Save.GetKeyTime()));
            }

            game.Wait(seconds: 3.5f);
            Save.UserInfo_SetKey(20);
            Save.Modify_Key(-1, over: true);
            Assert.Equal(NetManager.LocalTime + 7, Save.GetKeyTime());
        });

    [Fact]
    public void A_reward_credits_currencies_and_stacks_but_never_a_piece() =>
        Scenario.Run(game =>
        {
            OpenSave();
            // Both AddProps calls credit the currencies, so gold goes 100 + 5 + 5 = 110 and the
            // large diamonds 2 + 2 = 4. The scrolls stay at 3, as the currency-only call adds no
            // stack and the scroll given to Modify_drop is not added either. Had the bow been
            // added, two pieces would be counted.
            var reward = Drop_DropModel.GetDropDatas(["1,1,5", "1,22,2", $"3,{Scroll},3", $"3,{Bow},1"]);
            Save.AddProps(reward, CEquipmentAddType.eAll);
            Save.AddProps(reward, CEquipmentAddType.eOnlyCurrency);
            game.Reports.Expect("is not a valid", () => Save.Modify_drop([$"3,{Scroll},1", "1,21,1", "1,4,2"]));

            Assert.Equal((110, 4, 2), (Save.GetGold(), Save.userInfo.DiamondLargeExtraCount, Save.GetRebornCount()));
            Assert.Equal((3, 1), (Save.GetPropShowByID(Scroll).Count, Save.GetHaveEquips(true).Count));
        });

    [Fact]
    public void A_login_overwrites_the_save_unless_its_reply_is_short() =>
        Scenario.Run(game =>
        {
            OpenOffline(game);
            string before = AccountPart(Json.Write(Save.mSaveData));
            var reply = Reply(
                444,
                Item(Bow, row: 77, level: 4),
                Item(10000, level: 2),
                Item(999),
                Item(20001),
                Item(4242)
            );
            var complete = reply.m_arrayRestoreData;
            bool calledBack = false;

            // One record of the five is cut off. The reply must then be refused as a whole: the
            // account part of the save stays as it was and the login does not count, yet the
            // callback still runs, so its caller is not left waiting.
            reply.m_arrayRestoreData = complete[..4];
            game.Reports.Expect("only 4 restore records", () => Save.DoLoginCallBack(reply, () => calledBack = true));
            Assert.Equal(
                (before, true, false),
                (AccountPart(Json.Write(Save.mSaveData)), calledBack, NetManager.IsLogin)
            );

            reply.m_arrayRestoreData = complete;
            Save.DoLoginCallBack(reply, null);
            // The gold is the reply's m_nCoins, the keys are m_nMin of the first restore record,
            // and the clock now follows the reply's timestamp.
            Assert.Equal((60, 7, 0, Now), (Save.GetGold(), Save.GetKey(), Save.TrustCount_Get(), Utils.GetTimeStamp()));
            Assert.Equal((77ul, 4), Save.mEquip.Worn.Select(one => (one.RowID, one.Level)).Single());
            Assert.Equal([(10000, 2)], Save.mCharacter.characterDic.Values.Select(hero => (hero.id, hero.level)));
            // Of the five items only the bow becomes a piece. The item with id 10000 went to the
            // characters, and the other three ids leave nothing in either collection.
            Assert.Single(Save.mEquip.list);
            // Local numbering must move past the 50000 of the reply, or a later request could
            // reuse a number already taken.
            Assert.True(Save.SaveExtra.GetTransID() > reply.m_nTransID);
        });

    [Fact]
    public void An_unreported_piece_outlasts_a_login_only_while_requests_are_queued() =>
        Scenario.Run(game =>
        {
            OpenOffline(game);
            Save.DoLoginCallBack(Reply(444, Item(Bow, row: 12)), null);
            // Pieces added locally have row 0 until the server gives them one. With a request
            // queued, the next reply may simply not know of them yet.
            Save.AddProp(Item(Bow + 1));
            Save.AddProp($"3,{Scroll},2");
            QueueRequest();

            Save.DoLoginCallBack(Reply(444, Item(Bow + 2, row: 13), Item(Scroll, row: 14, count: 5)), null);
            // Bow + 1 survives with row 0. The bow of row 12 goes, as the new reply lacks it, and
            // the reply's 5 scrolls replace the 2 added locally instead of joining them.
            Assert.Equal([(0ul, Bow + 1, 1), (13, Bow + 2, 1), (14, Scroll, 5)], Bag());
            Assert.Empty(Save.mEquip.Worn);

            // Once the queue is empty no request can still report the piece, so it goes without a
            // further login.
            NetManager.mNetCache.Remove(NetManager.mNetCache.mList[0]);
            Assert.Equal([(13ul, Bow + 2, 1), (14, Scroll, 5)], Bag());

            static IEnumerable<(ulong, int, int)> Bag() =>
                Save.mEquip.list.Values.Select(one => (one.RowID, one.EquipID, one.Count)).Order();
        });

    [Fact]
    public void Another_account_inherits_nothing()
    {
        // The same change to account 555 is made from an untouched save and from one with progress
        // in many of its parts. Whatever the old account leaves behind shows up as a difference
        // between the two results.
        string[] untouched = Scenario.Run(game =>
        {
            OpenOffline(game);
            return ChangeTo555();
        });
        string[] played = Scenario.Run(game =>
        {
            OpenOffline(game);
            Save.DoLoginCallBack(Reply(444, Item(Bow, row: 1), Item(Scroll, row: 2)), null);
            Save.Achieve_AddProgress(7, 3);
            Save.ChallengeSucceed();
            Save.mChallengeMode.CurrentEnd();
            Save.mStage.UnlockNextStage();
            Save.SaveExtra.AddLayerCount(1, 5);
            Save.mFakeStageDrop.UpdateStage(1, 10101);
            Save.mSaveData.mMysticShopData.AddRate(500);
            Save.mHarvest.AddGold(900);
            Save.Mail.AddMail(new() { m_nMailID = 4, m_i64PubTime = Now });
            // The old account's progress is written out first, so the change has to clear it from
            // the disk as well as from memory.
            Save.Flush();
            return ChangeTo555();
        });

        Assert.Equal(untouched, played);

        static string[] ChangeTo555()
        {
            GameLogic.ChangeAccount(true);
            Save.DoLoginCallBack(Reply(555, Item(Bow, row: 9)), null);
            // The result is read back from the file, which therefore has to be written first.
            Save.Flush();
            return [AccountPart(OnDisk(FileUtils.File_LocalSave)), $"{Save.mEquip.list.Values.Single().RowID}"];
        }
    }

    /// <summary>The replies are made by hand, and the queries that follow them go unanswered.</summary>
    private static void OpenOffline(GameDriver game)
    {
        game.Reports.Allow("LocalSave_MainActivity_send");
        OpenSave();
    }

    /// <summary>
    /// Builds a complete reply: five restore records are needed, and one fewer makes the login
    /// fail. The account, the items and their rows are the caller's to choose.
    /// </summary>
    private static CRespUserLoginPacket Reply(ulong account, params CEquipmentItem[] items) =>
        new()
        {
            m_nUserRawId = account,
            m_nCoins = 60,
            m_nLevel = 3,
            m_nTransID = 50000,
            m_arrayEquipData = items,
            m_arrayRestoreData = [new() { m_nMin = 7 }, new(), new(), new(), new()],
            m_arrayTimestampData = [new() { m_i64Timestamp = Now }, new() { m_i64Timestamp = Now }],
        };
}
