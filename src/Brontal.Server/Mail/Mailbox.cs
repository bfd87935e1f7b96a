namespace Brontal.Server;

/// <summary>The letters that an account has been sent. Its public fields are stored with the account.</summary>
internal sealed class Mailbox
{
    /// <summary>The id of the newest letter; ids are never given twice.</summary>
    public uint LastId;

    public List<Letter> Letters = [];

    /// <summary>The announcements that have reached this account, by their keys.</summary>
    public List<string> Announced = [];

    /// <summary>The chapters whose first clearing has been written to.</summary>
    public int ChaptersWritten;

    public Letter Send(MailText text, long now)
    {
        var letter = new Letter
        {
            Id = ++LastId,
            Title = text.title,
            Content = text.content,
            Kind = text.kind,
            SentAt = now,
            Gold = text.gold,
            Diamonds = text.diamonds,
            Items = [.. text.items],
        };
        Letters.Add(letter);
        return letter;
    }

    /// <summary>Ids go on from what the game has seen, also when the account was restored from its save.</summary>
    public void HasSeen(uint lastId) => LastId = Math.Max(LastId, lastId);

    public Letter? Find(uint id) => Letters.Find(letter => letter.Id == id);
}

/// <summary>One letter as the server keeps it.</summary>
internal sealed class Letter
{
    public uint Id;
    public string Title = "";
    public string Content = "";
    public CMailInfo.eMailType Kind = CMailInfo.eMailType.ENormalMailType;
    public long SentAt;
    public ushort Gold;
    public ushort Diamonds;
    public List<MailItem> Items = [];
    public bool Collected;

    /// <summary>As the game judges it: gold and diamonds count only in a letter of reimbursement.</summary>
    public bool HasReward =>
        (Kind == CMailInfo.eMailType.EReimburseMailType && (Gold != 0 || Diamonds != 0)) || Items.Count > 0;

    public CMailInfo ToRecord() =>
        new()
        {
            m_nMailID = Id,
            m_strTitle = Title,
            m_strContent = Content,
            m_nMailType = Kind,
            m_i64PubTime = (ulong)SentAt,
            m_nCoins = Gold,
            m_nDiamond = Diamonds,
            m_arrayEquipItems =
            [
                .. Items.Select(item => new CEquipmentItem { m_nEquipID = item.id, m_nFragment = item.count }),
            ],
        };
}
