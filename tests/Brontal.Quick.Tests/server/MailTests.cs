using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CMailInfo.eMailType;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class MailTests : IDisposable
{
    private readonly Desk desk = new();
    private uint transID;

    public MailTests() => desk.LogIn();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_player_hears_of_the_welcome_and_each_announcement_once_and_in_a_frame_of_the_lists_type()
    {
        byte[] frame = desk.Send(new CReqAnnonceMailList());
        var first = Reply.Read<CRespMailList>(frame).mailList;

        Assert.Equal(MessageType.MSG_REQ_MAIL_LIST, Reply.TypeOf(frame));
        Assert.Equal(
            [(1u, EReimburseMailType, 300, 30), (2u, ENormalMailType, 0, 0), (3u, ENormalMailType, 0, 0)],
            first.Select(mail => (mail.m_nMailID, mail.m_nMailType, (int)mail.m_nCoins, (int)mail.m_nDiamond))
        );
        Assert.Empty(List(after: 3));
        Assert.Equal([2u, 3u], List(after: 1).Select(mail => mail.m_nMailID));
    }

    [Fact]
    public void A_letter_grants_what_it_carries_once_whatever_the_request_claims()
    {
        List(after: 0);
        byte[] collected = desk.Send(Collect(1, gold: 5000));
        Assert.Empty(Reply.Items(collected, EMailType));
        Assert.Equal((400, 130), (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount));

        string after = Json.Write(desk.Account());
        foreach (
            var (mail, refusal) in new[] { (1u, MSG_OPERATE_DATA_EXIST), (2u, MSG_ARG_INVALID), (9u, MSG_ARG_INVALID) }
        )
            Assert.Equal(Replies.Status(refusal), desk.Send(Collect(mail)));
        Assert.Equal(after, Json.Write(desk.Account()));
        Assert.DoesNotContain(List(after: 0), mail => mail.m_nMailID == 1);
    }

    [Fact]
    public void Only_the_first_clearing_of_a_chapter_is_written_to_and_its_items_come_with_the_collection()
    {
        int layers = (int)desk.Rules.Chapters[101].Layer;
        desk.Send(RunsEnd(++transID, layer: layers - 1));
        Assert.Equal(3, List(after: 0).Length);

        desk.Send(RunsEnd(++transID, layer: layers));
        desk.Send(RunsEnd(++transID, layer: layers));
        var letter = Assert.Single(List(after: 3));
        Assert.Equal(
            (4u, 30101u, 3u),
            (letter.m_nMailID, letter.m_arrayEquipItems[0].m_nEquipID, letter.m_arrayEquipItems[0].m_nFragment)
        );

        var items = Reply.Items(desk.Send(Collect(4)), EMailType);
        Assert.Equal([(Scroll, 3u)], items.Select(item => (item.m_nEquipID, item.m_nFragment)));
        Assert.Equal(3, desk.Account().Bag.Find(Scroll)!.Count);
    }

    [Fact]
    public void A_restored_account_numbers_its_letters_after_those_that_the_game_holds_and_writes_no_old_chapter_again()
    {
        var saved = new CRespUserLoginPacket
        {
            m_nUserRawId = 77,
            m_nMaxLayer = (ushort)desk.Rules.Chapters[101].Layer,
            m_arrayRestoreData = [new(), new(), new(), new(), new()],
        };
        desk.Restore(saved, "tablet");

        var mails = Reply.Read<CRespMailList>(desk.Send(new CReqAnnonceMailList { m_nLastMailID = 40 }, "tablet"));
        desk.Send(RunsEnd(++transID, layer: saved.m_nMaxLayer), "tablet");

        Assert.Equal([41u, 42u], mails.mailList.Select(mail => mail.m_nMailID));
        Assert.Equal(2, desk.Account("tablet").Mail.Letters.Count);
    }

    private CMailInfo[] List(uint after) =>
        Reply.Read<CRespMailList>(desk.Send(new CReqAnnonceMailList { m_nLastMailID = after })).mailList;

    private CReqItemPacket Collect(uint mail, uint gold = 0) =>
        new()
        {
            m_nTransID = ++transID,
            m_nPacketType = EMailType,
            m_nExtraInfo = mail,
            m_nCoinAmount = gold,
        };
}
