namespace Brontal.Server;

/// <summary>The prices, rates and limits that the server shares with the game, read from the same files.</summary>
internal sealed class Rules
{
    public const uint HeroStone = 31001;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerDay = 24 * 60 * 60;
    private const int FirstChapterRow = 101;
    private const int RevivesPerRunRow = 91;
    private const int FirstRevivePriceRow = 92;
    private const int KeyRefillPriceRow = 1043;
    private const int TenChestsPriceRow = 3012;

    public GameConfig.GameConfigData Config { get; init; } = new();
    public Dictionary<long, Config_config> Values { get; init; } = [];
    public Dictionary<long, Equip_equip> Equipment { get; init; } = [];
    public Dictionary<long, Equip_Upgrade> EquipmentCosts { get; init; } = [];
    public Dictionary<long, PlayerCharacter_Character> Heroes { get; init; } = [];
    public Dictionary<long, PlayerCharacter_Upgrade> HeroCosts { get; init; } = [];
    public Dictionary<long, Skill_slotout> Talents { get; init; } = [];
    public Dictionary<long, Skill_slotoutcost> TalentCosts { get; init; } = [];
    public Dictionary<long, Character_Level> Levels { get; init; } = [];
    public Dictionary<long, Stage_Level_stagechapter> Chapters { get; init; } = [];
    public Dictionary<long, LayerBox> Chests { get; init; } = [];
    public Dictionary<long, LayerBox> HeroChests { get; init; } = [];
    public Dictionary<long, Box_SilverNormalBox> NormalBoxes { get; init; } = [];
    public Dictionary<long, Box_SilverBox> LargeBoxes { get; init; } = [];
    public Dictionary<long, Drop_Drop> Drops { get; init; } = [];
    public Dictionary<long, Achieve_Achieve> Feats { get; init; } = [];
    public Dictionary<long, Box_challengeBox> LadderRewards { get; init; } = [];
    public Dictionary<long, Shop_Shop> Shop { get; init; } = [];
    public Dictionary<long, Drop_harvest> Harvest { get; init; } = [];
    public List<Shop_ReadyShop> Potions { get; init; } = [];

    /// <summary>The daily modes, in the order of their table.</summary>
    public List<Daily_DailyType> DailyModes { get; init; } = [];
    public List<Shop_MysticShop> MysticOffers { get; init; } = [];
    public MailBook Mails { get; init; } = new();

    /// <summary>Whether this machine's accounts are testers', who are shown the game's debug settings.</summary>
    public bool Testers { get; init; }
    public List<LocalSave.BattlePassConfigData> Seasons { get; init; } = [];
    public DailyOffers Offers { get; init; } = new();

    /// <summary>In rising order of the best room from which each applies.</summary>
    public List<Shop_Gold> GoldRates { get; init; } = [];

    public ChestLoot NormalLoot =>
        field ??= new([.. NormalBoxes.Values.Select(row => (row.SingleDrop, row.Price1))], Drops);

    public ChestLoot LargeLoot =>
        field ??= new([.. LargeBoxes.Values.Select(row => (row.SingleDrop, row.Price1))], Drops);

    /// <summary>Diamonds for ten large chests at once.</summary>
    public int TenChestsPrice => Value(TenChestsPriceRow);

    /// <summary>In diamonds.</summary>
    public int KeyRefillPrice => Value(KeyRefillPriceRow);

    public static Rules LoadPackaged() => LoadPackaged(testers: false);

    public static Rules LoadPackaged(bool testers) =>
        new()
        {
            Testers = testers,
            Config =
                Json.Read<GameConfig.GameConfigData>(Assets.ReadText(ConfigAsset(S3SendClient.Config_Game)) ?? "{}")
                ?? new(),
            Values = Table<Config_config>(row => row.ID),
            Equipment = Table<Equip_equip>(row => row.Id),
            EquipmentCosts = Table<Equip_Upgrade>(row => row.LevelId),
            Heroes = Table<PlayerCharacter_Character>(row => row.Id),
            HeroCosts = Table<PlayerCharacter_Upgrade>(row => row.LevelId),
            Talents = Table<Skill_slotout>(row => row.GroupID),
            TalentCosts = Table<Skill_slotoutcost>(row => row.Id),
            Levels = Table<Character_Level>(row => row.ID),
            Chapters = Table<Stage_Level_stagechapter>(row => row.ID),
            Chests = ChestTable<Box_ChapterBox>(),
            HeroChests = ChestTable<Box_ChapterHeroBox>(),
            NormalBoxes = Table<Box_SilverNormalBox>(row => row.ID),
            LargeBoxes = Table<Box_SilverBox>(row => row.ID),
            Drops = Table<Drop_Drop>(row => row.DropID),
            Feats = Table<Achieve_Achieve>(row => row.ID),
            LadderRewards = Table<Box_challengeBox>(row => row.ID),
            Shop = Table<Shop_Shop>(row => row.ID),
            Harvest = Table<Drop_harvest>(row => row.ID),
            GoldRates = [.. TableFile.ReadPackaged<Shop_Gold>().OrderBy(row => row.Level)],
            Potions = TableFile.ReadPackaged<Shop_ReadyShop>(),
            DailyModes = TableFile.ReadPackaged<Daily_DailyType>(),
            MysticOffers = TableFile.ReadPackaged<Shop_MysticShop>(),
            Mails = MailBook.LoadPackaged(),
            Seasons = LoadSeasons(),
            Offers = DailyOffers.LoadPackaged(),
        };

    /// <summary>
    /// Nothing is sold, so the battle pass's own track is earned by play: it opens to a player who has cleared this many
    /// chapters of the lantern islands.
    /// </summary>
    public const int PassHolderChapters = 2;

    /// <summary>The season that runs at this time, if any.</summary>
    public LocalSave.BattlePassConfigData? SeasonAt(long now) =>
        Seasons.Find(season => season.startTime <= now && now < season.endTime);

    /// <summary>Where a configuration file lies among the assets.</summary>
    public static string ConfigAsset(string file) => $"config/{file}";

    /// <summary>The server's days end at midnight, UTC.</summary>
    public static long EndOfDay(long now) => (now / SecondsPerDay + 1) * SecondsPerDay;

    /// <summary>The number of the server's day, from 1970.</summary>
    public static long DayOf(long now) => now / SecondsPerDay;

    /// <summary>The diamond prices of a daily mode's extra plays, written "[20,40,60]".</summary>
    public static int[] DailyPrices(string text) =>
        [.. text.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public bool Knows(uint itemId) =>
        Equipment.ContainsKey(itemId) || Heroes.ContainsKey(itemId) || Talents.ContainsKey(itemId);

    public bool Stacks(uint itemId) => Equipment.GetValueOrDefault(itemId) is { Overlying: not 0 };

    /// <summary>Whether the shop at the start of a run sells a potion at that price, in that currency.</summary>
    public bool IsPotionPrice(int amount, CurrencyType currency) =>
        Potions.Exists(potion => potion.Price == amount && potion.PriceType == (int)currency);

    /// <summary>Whether a mystic shop offers this, paid so.</summary>
    public bool IsMysticOffer(CEquipmentItem item, long gold, long diamonds) =>
        MysticOffers.Exists(offer =>
            offer.ProductId == item.m_nEquipID
            && offer.ProductNum == item.m_nFragment
            && (offer.PriceType, offer.Price)
                == (gold > 0 ? ((int)CurrencyType.Gold, gold) : ((int)CurrencyType.Diamond, diamonds))
        );

    public bool IsRevivePrice(int diamonds) =>
        Enumerable.Range(FirstRevivePriceRow, Value(RevivesPerRunRow)).Any(row => Value(row) == diamonds);

    /// <summary>The first main chapter, counted from 1, that a player with this best layer has not finished.</summary>
    public int ChapterAt(int bestLayer)
    {
        int row = FirstChapterRow;
        for (; Chapters.ContainsKey(row) && Chapters.ContainsKey(row + 1) && bestLayer >= Chapters[row].Layer; row++)
            bestLayer -= Chapters[row].Layer;
        return row - FirstChapterRow + 1;
    }

    /// <summary>How many main chapters a player with this best layer has cleared.</summary>
    public int ChaptersCleared(int bestLayer)
    {
        int cleared = 0;
        for (int row = FirstChapterRow; Chapters.TryGetValue(row, out var chapter) && bestLayer >= chapter.Layer; row++)
        {
            bestLayer -= chapter.Layer;
            cleared++;
        }
        return cleared;
    }

    /// <summary>The seconds that earn a free opening; 0 if none is ever earned.</summary>
    public long NormalBoxPeriod(int chapter) => (NormalBoxes.GetValueOrDefault(chapter)?.Time ?? 0) * SecondsPerMinute;

    /// <inheritdoc cref="NormalBoxPeriod"/>
    public long LargeBoxPeriod(int chapter) => (LargeBoxes.GetValueOrDefault(chapter)?.Time ?? 0) * SecondsPerMinute;

    private static List<LocalSave.BattlePassConfigData> LoadSeasons()
    {
        string text = Assets.ReadText(ConfigAsset(S3SendClient.Config_BattlePass)) ?? "{}";
        return
        [
            .. Json.Read<LocalSave.BattlePassConfigAllData>(text)?.dataArray?.OfType<LocalSave.BattlePassConfigData>()
                ?? [],
        ];
    }

    private int Value(int row) => (int)MathF.Round(Values.GetValueOrDefault(row)?.Value ?? 0f);

    private static Dictionary<long, T> Table<T>(Func<T, long> key)
        where T : LocalBean, new() => TableFile.ReadPackaged<T>().ToDictionary(key);

    private static Dictionary<long, LayerBox> ChestTable<T>()
        where T : LayerBox, new() => TableFile.ReadPackaged<T>().ToDictionary<LayerBox, long>(row => row.ID);
}
