/*
 * Checks what the game's save and queue files hold after replies and rewards are handled, with all
 * the checks sharing one logged-in game. Received stands in for the network by writing a record to
 * bytes and reading it back, so the checks see only what survives the wire format.
 */
namespace Brontal.Tests;

public class ReplyTests
{
    private const int Scroll = 30101;

    private static LocalSave Save => LocalSave.Instance;

    [Fact]
    public void Rewards_and_replies_change_what_they_should_and_no_more() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            ReadingTheMailListCollectsNothing();
            AShortRestoreListKeepsTheCountsThatItLacks();
            AChestsReviveIsReportedAndCredited();
            // Has to come last: it stops the server and leaves the save under another account's
            // id.
            AnAccountKeepsItsQueueFileWhenAnotherTakesItsPlace(game);
        });

    private static void ReadingTheMailListCollectsNothing()
    {
        string before = Holdings.Now();
        var mail = new CMailInfo
        {
            m_nMailID = 1,
            m_arrayEquipItems = [new() { m_nEquipID = Scroll, m_nFragment = 5 }],
        };
        var list = Received(new CRespMailList { mailList = [mail] });
        // The list is written and read a second time, so the reward must also survive being
        // written from a record that was itself read.
        Assert.True(Assert.Single(Received(list).mailList).IsHaveReward);
        Assert.Equal(before, Holdings.Now());
    }

    private static void AShortRestoreListKeepsTheCountsThatItLacks()
    {
        // The reply below lists one count, the 27 keys, and none for ad keys. The 3 set here must
        // stay, not fall to zero.
        Save.UserInfo_SetAdKeyCount(3);
        Received(
            new STRestore
            {
                m_nChange = true,
                m_vecRestoreData = [new() { m_nMin = 27 }],
                m_nExtraLargeDiamondItem = 2,
            }
        );
        Assert.Equal(27, Save.GetKey());
        Assert.Equal(3, Save.UserInfo_GetAdKeyCount());
        Assert.Equal(2, Save.GetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge));
    }

    private static void AChestsReviveIsReportedAndCredited()
    {
        int before = Save.GetRebornCount();
        var packet = NetManager.GetItemPacket([new(PropType.eCurrency, (int)CurrencyType.Reborn, 2)], false, false);
        // Reading the list with this flag is what credits the save, so the two revives arrive
        // without any answer from the server.
        Received(packet).getlist(refresh_locals_reward: true);
        Assert.Equal(before + 2, Save.GetRebornCount());
    }

    private static void AnAccountKeepsItsQueueFileWhenAnotherTakesItsPlace(GameDriver game)
    {
        ulong first = Save.GetServerUserID();
        game.Process.Server.Stop();
        OfflineQueueTests.WinRun(gold: 70);
        Save.SetServerUserID(first + 1);
        // With the server stopped, the first report cannot leave its queue. The assertions read
        // the files, so each account's queue is flushed before they run; a merged or overwritten
        // queue would fail Assert.Single.
        Save.Flush();
        NetManager.SendInternal(new CLifeTransPacket(), SendType.eCache, null);
        Save.Flush();

        Assert.IsType<CReqItemPacket>(Assert.Single(QueueFileOf(first)).data);
        Assert.IsType<CLifeTransPacket>(Assert.Single(QueueFileOf(first + 1)).data);
    }

    private static List<NetCacheOne> QueueFileOf(ulong account) =>
        NetCacheFile.Parse(FileUtils.GetXmlFileString(NetCaches.GetFileName(account)));

    /// <summary>
    /// The header is cut off because the reader starts at the record's first field.
    /// </summary>
    private static T Received<T>(T record)
        where T : IWireRecord, new() =>
        new CustomBinaryReader(
            ProtocolBuffer.Frame(0, record.WriteToStream)[ProtocolBuffer.HeaderLength..]
        ).ReadRecord<T>();
}
