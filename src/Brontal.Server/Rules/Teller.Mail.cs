using static GameProtocol.CReqItemPacket;

namespace Brontal.Server;

internal sealed partial class Teller
{
    private Mailbox Mail => Account.Mail;

    /// <summary>The letters after the last that the game has, with the announcements that have come due.</summary>
    private byte[] ListMail(CReqAnnonceMailList request)
    {
        Mail.HasSeen(request.m_nLastMailID);
        foreach (var announcement in rules.Mails.announcements)
            if (announcement.from <= now && !Mail.Announced.Contains(announcement.key))
            {
                Mail.Announced.Add(announcement.key);
                Mail.Send(announcement.mail, Math.Max(announcement.from, Account.RegisteredAt));
            }
        var fresh = Mail.Letters.Where(letter => letter.Id > request.m_nLastMailID && !letter.Collected);
        return Replies.To(request, new CRespMailList { mailList = [.. fresh.Select(letter => letter.ToRecord())] });
    }

    /// <summary>
    /// Grants the letter that the request names, once. The game credits its gold and diamonds by itself, whatever
    /// kind the letter is, and takes its items from the reply; what the request itself carries is not believed.
    /// </summary>
    private byte[] CollectMail(CReqItemPacket request)
    {
        var letter = Mail.Find(request.m_nExtraInfo);
        Refusal.Unless(letter is { HasReward: true }, MSG_ARG_INVALID);
        Refusal.Unless(!letter!.Collected, MSG_OPERATE_DATA_EXIST);
        letter.Collected = true;
        Account.Gold.Add(letter.Gold);
        Account.Diamonds.Add(letter.Diamonds);
        var items = letter.Items.Select(item => GrantItem(new() { m_nEquipID = item.id, m_nFragment = item.count }));
        return Replies.Items(request, eItemType.EMailType, [.. items.OfType<CEquipmentItem>()]);
    }

    private void WriteForChaptersCleared()
    {
        int cleared = rules.ChaptersCleared(Account.Main.BestLayer);
        for (int chapter = Mail.ChaptersWritten + 1; chapter <= cleared; chapter++)
            if (rules.Mails.ForChapter(chapter) is { } text)
                Mail.Send(text, now);
        Mail.ChaptersWritten = Math.Max(Mail.ChaptersWritten, cleared);
    }
}
