using static GameProtocol.CRestoreItem;

namespace Brontal.Server;

/// <summary>An account in the form in which the game holds it, and back.</summary>
internal static class AccountState
{
    /// <summary>How many runs the game may start while it cannot reach the server.</summary>
    private const int OfflineRuns = 4;

    /// <summary>
    /// The feature that shows the game's debug settings. No request opens it and the ledger never keeps it: a login
    /// reply carries it while the server runs for testers.
    /// </summary>
    public const int DebugSystem = 63;

    public static CRespUserLoginPacket ToLogin(this Account account, Rules rules, long now) =>
        new()
        {
            m_arrayEquipData = [.. account.Bag.Items.Select(item => item.ToRecord())],
            m_arrayRestoreData = account.ToRestore(rules).m_vecRestoreData,
            m_arrayTimestampData = [Time(now), Time(account.HarvestStart), Time(account.RegisteredAt)],
            m_nTransID = account.LastTransID,
            m_nCoins = (uint)account.Gold.Amount,
            m_nDiamonds = (uint)account.Diamonds.Amount,
            m_nMaxLayer = account.Main.BestLayer,
            m_nLayerBoxID = account.Main.ChestsTaken,
            m_nLevel = (ushort)account.Level,
            m_nExperince = (uint)account.Experience,
            m_nTreasureRandomCount = (uint)account.TalentDraws,
            m_nBattleRebornCount = ushort.CreateSaturating(account.Revives.Amount),
            m_strUserAccessToken = $"{account.Id}",
            m_nUserRawId = account.Id,
            m_nExtraNormalDiamondItem = (ushort)account.NormalBox.Extra,
            m_nExtraLargeDiamondItem = (ushort)account.LargeBox.Extra,
            m_nGameSystemMask = account.OpenSystems | (rules.Testers ? 1UL << DebugSystem : 0),
            m_nMaxHeroLayer = account.Hero.BestLayer,
            m_nHeroLayerBoxID = account.Hero.ChestsTaken,
        };

    /// <summary>The records are in the order of <see cref="EItemIndex"/>.</summary>
    public static STRestore ToRestore(this Account account, Rules rules) =>
        new()
        {
            m_nChange = true,
            m_vecRestoreData =
            [
                Stock(account.Keys.Count, rules.Config.key_max, account.Keys.RefillStart),
                Stock(account.NormalBox.Timed, BoxStock.MaxTimed, account.NormalBox.RefillStart),
                Stock(account.LargeBox.Timed, BoxStock.MaxTimed, account.LargeBox.RefillStart),
                Stock(account.Ads.KeyAds, AdAllowance.KeyAdsPerDay, account.Ads.DayEnd),
                Stock(account.Ads.WheelAds, AdAllowance.WheelAdsPerDay, account.Ads.DayEnd),
                Stock(OfflineRuns, OfflineRuns, 0),
            ],
            m_nExtraNormalDiamondItem = (ushort)account.NormalBox.Extra,
            m_nExtraLargeDiamondItem = (ushort)account.LargeBox.Extra,
        };

    /// <summary>Rebuilds a lost account from what the game's save holds.</summary>
    public static Account Restore(CRespUserLoginPacket saved, string device, Rules rules, long now)
    {
        var stocks = new STRestore { m_vecRestoreData = saved.m_arrayRestoreData };
        var times = new STTimestamp { m_vecTimestampData = saved.m_arrayTimestampData };
        var keys = stocks.GetRestore(EItemIndex.ELifeItemIndex) ?? new();
        return new Account
        {
            Id = saved.m_nUserRawId,
            Device = device,
            RegisteredAt = Past(times.GetRegisterTime(), now),
            HarvestStart = Past(times.GetHarvestTime(), now),
            LastTransID = saved.m_nTransID,
            RestoredAtTransID = saved.m_nTransID,
            Gold = new(int.CreateSaturating(saved.m_nCoins)),
            Diamonds = new(int.CreateSaturating(saved.m_nDiamonds)),
            Revives = new(saved.m_nBattleRebornCount),
            Level = Math.Max(1, (int)saved.m_nLevel),
            Experience = int.CreateSaturating(saved.m_nExperince),
            Keys = new() { Count = Math.Max(0, (int)keys.m_nMin), RefillStart = Past((long)keys.m_i64Timestamp, now) },
            NormalBox = Box(stocks.GetRestore(EItemIndex.ENormalDiamondItemIndex), saved.m_nExtraNormalDiamondItem),
            LargeBox = Box(stocks.GetRestore(EItemIndex.ELargeDiamondItemIndex), saved.m_nExtraLargeDiamondItem),
            Main = new() { BestLayer = saved.m_nMaxLayer, ChestsTaken = saved.m_nLayerBoxID },
            Hero = new() { BestLayer = saved.m_nMaxHeroLayer, ChestsTaken = saved.m_nHeroLayerBoxID },
            OpenSystems = saved.m_nGameSystemMask & ~(1UL << DebugSystem),
            TalentDraws = ushort.CreateSaturating(saved.m_nTreasureRandomCount),
            Bag = RestoreBag(saved.m_arrayEquipData, rules),
            Mail = new() { ChaptersWritten = rules.ChaptersCleared(saved.m_nMaxLayer) },
        };
    }

    /// <summary>Takes from the ledger's copy of the account all that the save does not hold.</summary>
    public static Account Keeping(this Account restored, Account copied)
    {
        restored.Mail = copied.Mail.Joining(restored.Mail);
        restored.Pass = copied.Pass;
        restored.Dailies = copied.Dailies;
        restored.Feats = copied.Feats;
        restored.LadderPaid = copied.LadderPaid;
        restored.Ads = copied.Ads;
        restored.OfferTakenOn = copied.OfferTakenOn;
        return restored;
    }

    /// <summary>
    /// Takes in where the game heard that the player stood in each season of the pass that the rules know: the higher
    /// kills, and every reward taken there or here. A ledger that went back may have forgotten them, but the save's gold
    /// holds what they paid.
    /// </summary>
    public static Account TakingPass(this Account account, IEnumerable<HeardPass.Season> heard, Rules rules)
    {
        foreach (var season in heard)
            if (rules.Seasons.Find(known => known.tag == season.Tag) is { } known)
                account.Pass.Take(known.tag, season.Kills, season.Mask, known.dataArray.Length);
        return account;
    }

    /// <summary>
    /// Takes in the save's word on what the player has taken (<see cref="SavedTakings"/>): the day whose free offer was
    /// taken, the rungs of the ladder paid, and the ads of the day watched, each where it knows more than the account. A
    /// ledger that went back may have forgotten them, but the save's gold holds what they paid.
    /// </summary>
    public static Account TakingSaved(this Account account, SavedTakings.Word word, Rules rules, long now)
    {
        if (word.OfferDayEnd > 0)
            account.OfferTakenOn = Math.Max(account.OfferTakenOn, Rules.DayOf(word.OfferDayEnd - 1));
        uint lastRung = (uint)rules.LadderRewards.Keys.DefaultIfEmpty().Max();
        account.LadderPaid = Math.Max(account.LadderPaid, Math.Min(word.LadderPaid, lastRung));
        account.Ads.Refill(now);
        if (word.AdsDayEnd == account.Ads.DayEnd)
        {
            account.Ads.KeyAds = Math.Min(account.Ads.KeyAds, Math.Max(0, word.KeyAds));
            account.Ads.WheelAds = Math.Min(account.Ads.WheelAds, Math.Max(0, word.WheelAds));
        }
        return account;
    }

    /// <summary>
    /// Takes in what the game's save knows of its letters, for an account rebuilt from the save: whatever the ledger lost
    /// or holds from before, no letter is hidden behind an id that the game has seen, none is paid twice, and one that the
    /// game holds uncollected is collected once (<see cref="Mailbox.TakeIn"/>).
    /// </summary>
    public static Account TakingMail(this Account account, HeldMail.Word word, Rules rules, long now)
    {
        account.Mail.TakeIn(word, rules.Mails, now);
        return account;
    }

    /// <summary>Items keep their row ids, by which the game knows what is worn.</summary>
    private static Bag RestoreBag(CEquipmentItem[] records, Rules rules)
    {
        var bag = new Bag { LastRowId = records.Select(record => record.m_nRowID).DefaultIfEmpty().Max() };
        Refusal.Unless(bag.LastRowId <= uint.MaxValue, MSG_ARG_INVALID);
        foreach (var record in records.Where(record => rules.Knows(record.m_nEquipID)))
        {
            bool keepsRow = record.m_nRowID != 0 && bag.FindRow(record.m_nRowID) is null;
            int level = Math.Max(1, (int)ushort.CreateSaturating(record.m_nLevel));
            var item = bag.Create(record.m_nEquipID, level, int.CreateSaturating(record.m_nFragment));
            item.RowId = keepsRow ? record.m_nRowID : item.RowId;
        }
        if (bag.Find(Account.FirstHero) is null)
            bag.Create(Account.FirstHero);
        return bag;
    }

    private static BoxStock Box(CRestoreItem? saved, int extra) =>
        new()
        {
            Timed = Math.Clamp((int?)saved?.m_nMin ?? 0, 0, BoxStock.MaxTimed),
            RefillStart = (long)Math.Min(saved?.m_i64Timestamp ?? BoxStock.NotStarted, BoxStock.NotStarted),
            Extra = extra,
        };

    private static long Past(long time, long now) => time > 0 && time < now ? time : now;

    private static CTimestampItem Time(long time) => new() { m_i64Timestamp = (ulong)time };

    private static CRestoreItem Stock(int count, int max, long time) =>
        new()
        {
            m_nMin = (short)count,
            m_nMax = (ushort)max,
            m_i64Timestamp = (ulong)time,
        };
}
