/*
 * Checks the in-game mail: which letters a player is sent, that each pays out once, and how a
 * mailbox is put right from what the game's save says. Most of it goes through the desk, with List
 * and Collect building the requests and RunsEnd clearing chapters; the last tests work directly on
 * Mailbox and on the header text that HeldMail reads and writes. Letter ids rise in the order of
 * sending, and both listing and restoring depend on that.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CMailInfo.eMailType;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class MailTests : IDisposable
{
    private readonly Desk desk = new();
    /// <summary>
    /// Raised before each numbered request, so the first is 1. A number used twice would be
    /// answered as a repeat, and the test would no longer reach the rule it is after.
    /// </summary>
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
        // The request names the last letter seen and gets only those with higher ids. Having been
        // listed does not remove a letter: 2 and 3 come again when asked for after 1.
        Assert.Empty(List(after: 3));
        Assert.Equal([2u, 3u], List(after: 1).Select(mail => mail.m_nMailID));
    }

    [Fact]
    public void A_letter_grants_what_it_carries_once_whatever_the_request_claims()
    {
        List(after: 0);
        // The claim of 5000 gold is ignored. The letter's own 300 gold and 30 diamonds are added
        // to the starting 100 of each, giving 400 and 130.
        byte[] collected = desk.Send(Collect(1, gold: 5000));
        Assert.Empty(Reply.Items(collected, EMailType));
        Assert.Equal((400, 130), (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount));

        string after = Json.Write(desk.Account());
        // Letter 1 has been collected, letter 2 carries nothing and letter 9 does not exist.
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
        // One layer short of the end does not clear the chapter, so the box keeps its three
        // opening letters.
        desk.Send(RunsEnd(++transID, layer: layers - 1));
        Assert.Equal(3, List(after: 0).Length);

        desk.Send(RunsEnd(++transID, layer: layers));
        // Sent under a new number, so it is taken as a second clearing and not as a repeat of the
        // first; still only letter 4 is written.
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
        // The save already stands at the last layer of chapter 101, so that chapter counts as
        // cleared before the restore.
        desk.Restore(saved, "tablet");

        var mails = Reply.Read<CRespMailList>(desk.Send(new CReqAnnonceMailList { m_nLastMailID = 40 }, "tablet"));
        desk.Send(RunsEnd(++transID, layer: saved.m_nMaxLayer), "tablet");

        // The game says it has seen up to 40, so numbering goes on at 41. The count below stays at
        // 2 because ending a run in the old chapter brings no letter.
        Assert.Equal([41u, 42u], mails.mailList.Select(mail => mail.m_nMailID));
        Assert.Equal(2, desk.Account("tablet").Mail.Letters.Count);
    }

    /// <summary>
    /// An older box, taken in with the word of a save that went on: it saw six letters, collected the second chapter's,
    /// lost the reply to the first chapter's and holds the third chapter's, which came after the box was copied. Id 1
    /// was another letter in the save's history, and id 5 one that the book no longer has.
    /// </summary>
    [Fact]
    public void A_box_rebuilt_from_the_save_holds_to_collect_exactly_what_the_game_holds_so_and_goes_on_after_it()
    {
        var book = desk.Rules.Mails;
        var box = new Mailbox();
        foreach (var text in new[] { book.welcome!, book.announcements[0].mail, Chapter(1), Chapter(2) })
            box.Send(text, desk.Now);
        // The box now has ids 1 to 4: welcome, announcement, chapter 1 and chapter 2. Only the
        // third is marked collected, which the save will contradict.
        box.Find(3)!.Collected = true;
        var word = new HeldMail.Word(
            6,
            book.announcements[0].from,
            [new(3, Chapter(1).title), new(6, Chapter(3).title), new(5, "A letter that was"), new(1, Chapter(2).title)]
        );

        box.TakeIn(word, book, desk.Now);

        // Letter 3 is open again because the save still holds it. Letters 1 and 4 count as
        // collected, since the save holds neither under its own id and title together. Letter 6 is
        // added by its title, and 5 is left out because no text in the book matches.
        Assert.Equal(
            [(1u, true), (2u, false), (3u, false), (4u, true), (6u, false)],
            box.Letters.Select(letter => (letter.Id, letter.Collected)).Order()
        );
        var again = box.Find(6)!;
        // The word carries only an id and a title, so gold, diamonds and items are taken from the
        // book's text.
        Assert.Equal((1200, 40, 30103u, 4u), (again.Gold, again.Diamonds, again.Items[0].id, again.Items[0].count));
        Assert.Equal(book.announcements.Select(announcement => announcement.key), box.Announced.Order());
        // One above the last id the game saw, 6, though the box holds only five letters.
        Assert.Equal(7u, box.Send(Chapter(4), desk.Now).Id);

        MailText Chapter(int chapter) => book.ForChapter(chapter)!;
    }

    /// <summary>The save's word on its letters goes by a header, which another program may fill with anything.</summary>
    [Theory]
    [InlineData("", "0 0")]
    [InlineData("five:0,1:41", "0 0")]
    [InlineData("5:1796083200", "5 1796083200")]
    [InlineData("5:7,1:41,9:42,0:43,2:4G,3:414,4:", "5 7 1:A 4:")]
    public void The_word_on_the_letters_reads_what_it_can_and_leaves_out_the_rest(string header, string read)
    {
        // The header starts with the last id seen and the listing time, then gives id and title
        // pairs with titles in hex. A bad start voids everything, as "five" does. In the last case
        // 1:41 reads as A; 9 is above the last seen 5, 0 is no id, 4G is not hex and 414 has an
        // odd digit, so these are skipped, while the empty title of 4 is kept.
        var word = HeldMail.Read(header);
        Assert.Equal(
            read,
            string.Join(' ', [$"{word.LastSeen}", $"{word.ListedAt}", .. word.Held.Select(h => $"{h.Id}:{h.Title}")])
        );
    }

    [Fact]
    public void The_word_on_the_letters_comes_back_as_it_was_written()
    {
        // The second title has a comma, which also separates entries in the header, and letters
        // beyond ASCII; both must survive the round trip. The ids stay below the last seen 9, or
        // reading would drop them.
        HeldMail.Letter[] held = [new(2, "Salt on your boots"), new(4, "Un thé à l'ombre, 雨")];
        var word = HeldMail.Read(HeldMail.Write(9, 1796083200, held));
        Assert.Equal((9u, 1796083200L), (word.LastSeen, word.ListedAt));
        Assert.Equal(held, word.Held);
    }

    /// <summary>
    /// Asks as the default device, the one that the constructor logged in.
    /// </summary>
    private CMailInfo[] List(uint after) =>
        Reply.Read<CRespMailList>(desk.Send(new CReqAnnonceMailList { m_nLastMailID = after })).mailList;

    /// <summary>
    /// The letter's id travels in the extra info field, and gold is only what the request claims.
    /// Each call takes a new number, so a second Collect of one letter tests the letter and not the
    /// repeated request.
    /// </summary>
    private CReqItemPacket Collect(uint mail, uint gold = 0) =>
        new()
        {
            m_nTransID = ++transID,
            m_nPacketType = EMailType,
            m_nExtraInfo = mail,
            m_nCoinAmount = gold,
        };
}
