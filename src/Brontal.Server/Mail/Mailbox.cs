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
        var letter = Make(++LastId, text, now);
        Letters.Add(letter);
        return letter;
    }

    /// <summary>Ids go on from what the game has seen, also when the account was restored from its save.</summary>
    public void HasSeen(uint lastId) => LastId = Math.Max(LastId, lastId);

    public Letter? Find(uint id) => Letters.Find(letter => letter.Id == id);

    /// <summary>
    /// Takes in the save's word on its letters, where the account was rebuilt from the save: the ledger lost them, or
    /// holds them as they stood before the save went on. New letters go after those the game has seen; a letter that the
    /// game has seen is to collect here if and only if the game holds it so, and one that it holds but this box lacks is
    /// written again from the book under its own id; the announcements that the game has been sent are not sent again.
    /// Chapter letters already go by the chapters that the save has cleared. A letter that the book no longer has is
    /// left out, and the game lets it go.
    /// </summary>
    public void TakeIn(HeldMail.Word word, MailBook book, long now)
    {
        HasSeen(word.LastSeen);
        var held = new Dictionary<uint, string>();
        foreach (var letter in word.Held)
            held.TryAdd(letter.Id, letter.Title);
        foreach (var letter in Letters.Where(letter => letter.HasReward && letter.Id <= word.LastSeen))
            letter.Collected = held.GetValueOrDefault(letter.Id) != letter.Title;
        foreach (var (id, title) in held)
            if (Find(id) is null && book.Titled(title) is { } text && Make(id, text, now) is { HasReward: true } again)
                Letters.Add(again);
        foreach (var announcement in book.announcements)
            if (announcement.from <= word.ListedAt && !Announced.Contains(announcement.key))
                Announced.Add(announcement.key);
    }

    /// <summary>A ledger's older box, joined with the one that the save rebuilt: each chapter is written to once.</summary>
    public Mailbox Joining(Mailbox restored)
    {
        ChaptersWritten = Math.Max(ChaptersWritten, restored.ChaptersWritten);
        return this;
    }

    private static Letter Make(uint id, MailText text, long now) =>
        new()
        {
            Id = id,
            Title = text.title,
            Content = text.content,
            Kind = text.kind,
            SentAt = now,
            Gold = text.gold,
            Diamonds = text.diamonds,
            Items = [.. text.items],
        };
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
