namespace Brontal.Server;

/// <summary>Everything that the server holds for one player. Its public fields are stored; times are Unix seconds.</summary>
internal sealed class Account
{
    public const uint FirstWeapon = 1010101;
    public const uint FirstHero = 10000;
    private const int StartingGold = 100;
    private const int StartingDiamonds = 100;

    public ulong Id;
    public string Device = "";
    public long RegisteredAt;
    public uint LastTransID;

    /// <summary>
    /// How many requests under an id the ledger has applied to the account. Unlike <see cref="LastTransID"/>, a report
    /// that comes late under a lower id moves it too. The game keeps the last count that the ledger told it, so that a
    /// ledger that has gone back behind what the game heard is known for one. Ledgers of older versions start at 0.
    /// </summary>
    public uint Commits;

    /// <summary>The game's transaction counter when the account was restored from its save; 0 if it never was.</summary>
    public uint RestoredAtTransID;

    /// <summary>
    /// When the account came back from the ledger's last good copy, the Unix time at which the copy was taken: the save
    /// may know more, and the game is asked for it before anything else. 0 otherwise.
    /// </summary>
    public long CopyTakenAt;

    /// <summary>
    /// Whether that copy was kept current with every commit, and so holds all that the ledger did. One that was only
    /// taken now and then may be older than what the save counts.
    /// </summary>
    public bool CopyWasCurrent;

    /// <summary>
    /// An older version of the ledger let go of the replies to requests up to this id without keeping which it had
    /// applied, so all of them are taken as applied; 0 if it never did. This one no longer moves it.
    /// </summary>
    public uint RepliesDroppedThrough;

    /// <summary>The ids of the requests that were applied and whose replies have since been let go.</summary>
    public IdRanges RepliesLetGo = new();

    public Balance Gold = new(StartingGold);
    public Balance Diamonds = new(StartingDiamonds);
    public Balance Revives = new(0);
    public int Level = 1;
    public int Experience;

    public KeyStock Keys = new();
    public BoxStock NormalBox = new();
    public BoxStock LargeBox = new();
    public AdAllowance Ads = new();
    public long HarvestStart;

    public Ladder Main = new();
    public Ladder Hero = new();
    public Dictionary<uint, DailyResult> Dailies = [];

    /// <summary>The feats whose rewards have been paid.</summary>
    public HashSet<uint> Feats = [];

    /// <summary>The last rung of the ladder whose reward has been paid; they are paid in order.</summary>
    public uint LadderPaid;

    /// <summary>Bit n is set once feature n has opened for the player.</summary>
    public ulong OpenSystems;

    public int TalentDraws;
    public Bag Bag = new();
    public Mailbox Mail = new();
    public PassStanding Pass = new();

    /// <summary>The day, counted from 1970, whose free offer was last taken; -1 if none ever was.</summary>
    public long OfferTakenOn = -1;

    /// <summary>A new player's account. It matches a new save, so that the first login changes nothing.</summary>
    public static Account Open(ulong id, string device, Rules rules, long now)
    {
        var account = new Account
        {
            Id = id,
            Device = device,
            RegisteredAt = now,
            HarvestStart = now,
            Keys = new() { Count = rules.Config.key_max_start, RefillStart = now },
        };
        account.Bag.Create(FirstWeapon);
        account.Bag.Create(FirstHero);
        if (rules.Mails.welcome is { } welcome)
            account.Mail.Send(welcome, now);
        return account;
    }

    /// <summary>
    /// The save may know more than the ledger: the account came back from the ledger's last copy, or the game has heard
    /// of more commits than the ledger holds, as where an older ledger was put back. The game is asked to hand it over.
    /// </summary>
    /// <param name="answered">The game's word: how many commits the ledger had made when it last answered.</param>
    public bool AsksForTheSave(uint answered) => CopyTakenAt != 0 || answered > Commits;

    public bool WasRestoredWith(uint transID) => transID != 0 && transID <= RestoredAtTransID;

    /// <summary>
    /// A request under such an id was answered long ago, and its reply has been let go. The fingerprint went with the
    /// reply, so a game that lost its counter and reuses the id for something new can no longer be told from a repeat:
    /// it is refused rather than paid twice.
    /// </summary>
    public bool WasAnsweredLongAgo(uint transID) =>
        transID != 0 && (transID <= RepliesDroppedThrough || RepliesLetGo.Contains(transID));

    /// <summary>Brings all that refills with time up to date.</summary>
    public void Refill(Rules rules, long now)
    {
        Keys.Refill(rules.Config, now);
        Ads.Refill(now);
        int chapter = rules.ChapterAt(Main.BestLayer);
        NormalBox.Refill(rules.NormalBoxPeriod(chapter), now);
        LargeBox.Refill(rules.LargeBoxPeriod(chapter), now);
    }
}

/// <summary>An amount of a currency. It never goes below 0, nor above what the game can hold.</summary>
internal sealed class Balance(int amount)
{
    public int Amount = amount;

    public void Add(long gain) => Amount = (int)Math.Clamp(Amount + gain, 0, int.MaxValue);

    public void Pay(long price)
    {
        Refusal.Unless(Amount >= price, MSG_NOT_ENOUGH_CURRENCY);
        Add(-price);
    }
}

/// <summary>Progress through the main or the hero chapters.</summary>
internal sealed class Ladder
{
    /// <summary>Counted over all chapters.</summary>
    public ushort BestLayer;
    public ushort ChestsTaken;
}

/// <summary>
/// Where the player stands in a daily mode, under the names by which the game reports it, and the plays of the day.
/// </summary>
internal sealed class DailyResult
{
    public int dailyLevel;
    public int dailyScore;

    /// <summary>The day, counted from 1970, that the plays below belong to.</summary>
    public long day;

    /// <summary>Plays of the day's allowance that have been used. A bought play gives one back.</summary>
    public int freeUsed;
    public int bought;

    /// <summary>A new day gives a fresh allowance, and the plays bought on the last one are gone.</summary>
    public void ComeTo(long today)
    {
        if (day == today)
            return;
        (day, freeUsed, bought) = (today, 0, 0);
    }
}
