namespace Brontal.Server;

/// <summary>What the server writes to its players, read from <c>config/server/mail.json</c>.</summary>
internal sealed class MailBook
{
    public const string File = "server/mail.json";

    /// <summary>The first letter of every new account.</summary>
    public MailText? welcome;

    /// <summary>A letter for each chapter of the main ladder, sent the first time that the chapter is cleared.</summary>
    public List<ChapterMail> chapters = [];

    /// <summary>Letters to every player, each sent once its time has come.</summary>
    public List<Announcement> announcements = [];

    public static MailBook LoadPackaged() =>
        Json.Read<MailBook>(Assets.ReadText(Rules.ConfigAsset(File)) ?? "{}") ?? new();

    public MailText? ForChapter(int chapter) => chapters.Find(mail => mail.chapter == chapter)?.mail;

    /// <summary>The letter of the book that bears this title, as the game shows it.</summary>
    public MailText? Titled(string title) =>
        new[] { welcome }
            .Concat(chapters.Select(chapter => chapter.mail))
            .Concat(announcements.Select(announcement => announcement.mail))
            .FirstOrDefault(text => text?.title == title);
}

/// <summary>A letter as it is written in the book; names as in the file.</summary>
internal sealed class MailText
{
    public string title = "";
    public string content = "";
    public CMailInfo.eMailType kind = CMailInfo.eMailType.ENormalMailType;
    public ushort gold;
    public ushort diamonds;
    public List<MailItem> items = [];
}

internal sealed class MailItem
{
    public uint id;
    public uint count;
}

internal sealed class ChapterMail
{
    public int chapter;
    public MailText mail = new();
}

internal sealed class Announcement
{
    /// <summary>Names the announcement for good, so that a changed text is not sent again.</summary>
    public string key = "";

    /// <summary>Unix seconds from which it is sent.</summary>
    public long from;

    public MailText mail = new();
}
