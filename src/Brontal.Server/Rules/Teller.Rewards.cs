/*
 * Applies the item packets, in which the game reports what a run, a chest, an ad, a feat or a rung
 * gave. Reward picks the handler by packet type; the handler checks the claim against the rules
 * and the account where there is something to check, and moves the counter or mark that belongs to
 * it. Grant and CreditRun then credit the amounts named in the request, both through
 * GrantAllButDiamonds, and echo the items in the reply. Refusals are thrown, so a handler that
 * returns has applied its whole request.
 */
using System.Text.Json;
using static GameProtocol.CReqItemPacket;

namespace Brontal.Server;

internal sealed partial class Teller
{
    /// <summary>
    /// Main and hero packets share EndRun and OpenChest; the ladder passed in keeps their progress
    /// apart.
    /// </summary>
    private byte[] Reward(CReqItemPacket request) =>
        request.m_nPacketType switch
        {
            eItemType.EBattleType => EndRun(request, Account.Main),
            eItemType.eHeroBattleType => EndRun(request, Account.Hero),
            eItemType.EDailyBattleType => EndDailyRun(request),
            // The game has credited this run like any other, though it could not name its mode.
            eItemType.EInvalidType => CreditRun(request, eItemType.EDailyBattleType),
            eItemType.ETimeType => OpenBox(request, Account.NormalBox, rules.NormalLoot),
            eItemType.EDiamondType => OpenBox(request, Account.LargeBox, rules.LargeLoot),
            eItemType.EDiamondLarge10 => OpenTenBoxes(request),
            eItemType.ELayerType => OpenChest(request, Account.Main, rules.Chests),
            eItemType.eheroLayerType => OpenChest(request, Account.Hero, rules.HeroChests),
            eItemType.EGameHarvestType => Harvest(request),
            eItemType.EAdGetLifeType => WatchAdForKeys(request),
            eItemType.EAdGetLuckyType => SpinAdWheel(request),
            eItemType.eBlackAdShop => GrantAdPrize(request),
            eItemType.EGoldWheelType => Grant(request),
            eItemType.EMailType => CollectMail(request),
            eItemType.EAchieveRewardType => PayFeat(request),
            eItemType.EChallengeRewardType => PayRung(request),
            _ => throw new Refusal(MSG_ARG_INVALID),
        };

    private byte[] EndRun(CReqItemPacket request, Ladder ladder)
    {
        // The extra info is the layer reached. It saturates, so 70000 becomes 65535 and does not
        // wrap to 4464, and a shorter run never lowers the best.
        ladder.BestLayer = Math.Max(ladder.BestLayer, ushort.CreateSaturating(request.m_nExtraInfo));
        // Only the main ladder leads here, and its best layer is already raised when the call is
        // made.
        if (ladder == Account.Main)
            WriteForChaptersCleared();
        return CreditRun(request, request.m_nPacketType);
    }

    /// <summary>
    /// The extra number is the key of the daily record, and the extra text holds the result as
    /// JSON.
    /// </summary>
    private byte[] EndDailyRun(CReqItemPacket request)
    {
        DailyResult result;
        try
        {
            // A result that reads as null is thrown as a JsonException too, so that it ends in the
            // same refusal as malformed text.
            result = Json.Read<DailyResult>(request.m_strExtraInfo) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal(MSG_CLIENT_JSON_FORMAT_FAILED);
        }
        // The run's end moves the level and the score; the plays of the day stay as they were counted.
        var standing = Account.Dailies.GetValueOrDefault(request.m_nExtraInfo) ?? new();
        (standing.dailyLevel, standing.dailyScore) = (result.dailyLevel, result.dailyScore);
        // A first run under this key has no record yet, so the new one must be stored; an existing
        // one is simply put back.
        Account.Dailies[request.m_nExtraInfo] = standing;
        return CreditRun(request, request.m_nPacketType);
    }

    /// <summary>
    /// The kind is passed apart from the request, because a run that arrives as EInvalidType must
    /// be answered as a daily one.
    /// </summary>
    private byte[] CreditRun(CReqItemPacket request, eItemType kind)
    {
        GainExperience(request.m_nExperince);
        Account.Diamonds.Add(request.m_nDiamondAmount);
        return Replies.Items(request, kind, GrantAllButDiamonds(request));
    }

    /// <summary>The game credits each level's rewards by itself, with no request.</summary>
    private void GainExperience(int gain)
    {
        // At the last level further experience is dropped, not saved up.
        if (Account.Level >= rules.Levels.Count)
            return;
        // Added as long and then saturated, so a large gain stops at int.MaxValue and cannot turn
        // negative.
        Account.Experience = int.CreateSaturating((long)Account.Experience + gain);
        // One gain may cross several levels. At level 3 with 250 experience, where the rows of
        // levels 3 and 4 ask 100 and 200, it pays 100, reaches level 4 and stops there with 150
        // left.
        while (Account.Level < rules.Levels.Count && Account.Experience >= rules.Levels[Account.Level].Exp)
        {
            // The increment yields the old level, so the price comes from the row being left,
            // while the rewards below come from the row just reached.
            Account.Experience -= rules.Levels[Account.Level++].Exp;
            // A reward reads as kind, id and count. Only currencies are credited here; other kinds
            // are passed over.
            foreach (string reward in rules.Levels[Account.Level].Rewards)
                if (reward.Split(',').Select(int.Parse).ToArray() is [(int)PropType.eCurrency, var id, var count, ..])
                    GainCurrency((CurrencyType)id, count);
        }
    }

    /// <summary>
    /// Shared by level rewards and battle pass rewards. A currency other than these four changes
    /// nothing.
    /// </summary>
    private void GainCurrency(CurrencyType currency, int count)
    {
        if (currency == CurrencyType.Key)
            Account.Keys.Add(count);
        else if (currency == CurrencyType.Gold)
            Account.Gold.Add(count);
        else if (currency == CurrencyType.Diamond)
            Account.Diamonds.Add(count);
        else if (currency == CurrencyType.Reborn)
            Account.Revives.Add(count);
    }

    /// <summary>
    /// Chests are taken in order of id, so ChestsTaken is both their number and the last id taken.
    /// With 4 taken, id 4 is refused as already taken, 5 passes once the ladder has reached the
    /// chest's chapter, and 6 is invalid.
    /// </summary>
    private byte[] OpenChest(CReqItemPacket request, Ladder ladder, Dictionary<long, LayerBox> chests)
    {
        uint id = request.m_nExtraInfo;
        Refusal.Unless(chests.TryGetValue(id, out var chest), MSG_ARG_INVALID);
        Refusal.Unless(id > ladder.ChestsTaken, MSG_OPERATE_DATA_EXIST);
        Refusal.Unless(id == ladder.ChestsTaken + 1 && ladder.BestLayer >= chest.Chapter, MSG_ARG_INVALID);
        ladder.ChestsTaken++;
        return Grant(request);
    }

    /// <summary>The reply names no time: a new start would clear the harvest before the game has credited it.</summary>
    private byte[] Harvest(CReqItemPacket request)
    {
        Account.HarvestStart = now;
        return Grant(request);
    }

    /// <summary>
    /// The number of keys comes from the configuration, not from the request. The reply lists no
    /// items and carries the refills instead, which are worked out after the keys are added.
    /// </summary>
    private byte[] WatchAdForKeys(CReqItemPacket request)
    {
        Refusal.Unless(Account.Ads.KeyAds > 0, MSG_NOT_ENOUGH_COUNT);
        Account.Ads.KeyAds--;
        Account.Keys.Add(rules.Config.ad_key_count);
        return Replies.Items(request, request.m_nPacketType, [], Refills());
    }

    /// <summary>Never refused: the wheel has paid out before the server hears of it.</summary>
    private byte[] SpinAdWheel(CReqItemPacket request)
    {
        // Stops at zero, since a spin beyond the count is still granted and must not eat into
        // later ones.
        Account.Ads.WheelAds = Math.Max(0, Account.Ads.WheelAds - 1);
        return Grant(request);
    }

    /// <summary>The one prize of the shop that an ad pays for: one of its offers, as the offer has it.</summary>
    private byte[] GrantAdPrize(CReqItemPacket request)
    {
        Refusal.Unless(rules.MysticOffers.Exists(offer => IsPrize(request, offer)), MSG_ARG_INVALID);
        return Grant(request);
    }

    /// <summary>
    /// Equipment must come as a single item with the offer's id and number, and without gold,
    /// diamonds or keys.
    /// </summary>
    private static bool IsPrize(CReqItemPacket request, Shop_MysticShop offer)
    {
        uint count = (uint)offer.ProductNum;
        if (offer.ProductType == (int)PropType.eEquip)
            return request is { m_nCoinAmount: 0, m_nDiamondAmount: 0, m_nLife: 0 }
                && request.arrayEquipItems is [var item]
                && (item.m_nEquipID, item.m_nFragment) == ((uint)offer.ProductId, count);
        if (offer.ProductType != (int)PropType.eCurrency || request.arrayEquipItems.Length > 0)
            return false;
        // All three amounts are compared together: an offer of 500 gold matches only 500, 0, 0, so
        // nothing else can ride along with the right amount.
        var given = (request.m_nCoinAmount, request.m_nDiamondAmount, (uint)request.m_nLife);
        return (CurrencyType)offer.ProductId switch
        {
            CurrencyType.Gold => given == (count, 0u, 0u),
            CurrencyType.Diamond => given == (0u, count, 0u),
            CurrencyType.Key => given == (0u, 0u, count),
            _ => false,
        };
    }

    /// <summary>A feat pays once, exactly the currencies that its row names.</summary>
    private byte[] PayFeat(CReqItemPacket request)
    {
        Refusal.Unless(rules.Feats.TryGetValue(request.m_nExtraInfo, out var feat), MSG_ARG_INVALID);
        Refusal.Unless(!Account.Feats.Contains(request.m_nExtraInfo), MSG_OPERATE_DATA_EXIST);
        // Feat rewards read as "id:count". Several entries of one currency add up, so counts of
        // 100 and 50 owe 150, and a currency that is not named owes 0.
        uint Owed(CurrencyType currency) =>
            (uint)
                feat
                    .Rewards.Select(reward => reward.Split(':'))
                    .Where(parts => parts is [var id, _] && id == ((int)currency).ToString())
                    .Sum(parts => int.Parse(parts[1]));
        bool exact =
            request is { arrayEquipItems.Length: 0, m_nRebornCount: 0, m_nExperince: 0 }
            && (request.m_nCoinAmount, request.m_nDiamondAmount, (uint)request.m_nLife)
                == (Owed(CurrencyType.Gold), Owed(CurrencyType.Diamond), Owed(CurrencyType.Key));
        Refusal.Unless(exact, MSG_ARG_INVALID);
        // Marked as paid only once the amounts have matched; this mark is what makes a repeated
        // request fail above.
        Account.Feats.Add(request.m_nExtraInfo);
        return Grant(request);
    }

    /// <summary>The ladder pays its rungs one after another, each the currencies of its reward row.</summary>
    private byte[] PayRung(CReqItemPacket request)
    {
        uint rung = request.m_nExtraInfo;
        // LadderPaid is the last rung paid. With 7 paid, rung 7 is refused as already paid, 8 goes
        // on and 9 is invalid.
        Refusal.Unless(rung > Account.LadderPaid, MSG_OPERATE_DATA_EXIST);
        Refusal.Unless(rung == Account.LadderPaid + 1, MSG_ARG_INVALID);
        if (!rules.LadderRewards.TryGetValue(rung, out var box))
            throw new Refusal(MSG_ARG_INVALID);
        // Unlike feats, these rewards read as "kind,id,count", so the kind must be a currency
        // before the id is compared.
        uint Owed(CurrencyType currency) =>
            (uint)
                box
                    .Reward.Select(reward => reward.Split(',').Select(int.Parse).ToArray())
                    .Where(parts => parts is [(int)PropType.eCurrency, var id, _] && id == (int)currency)
                    .Sum(parts => parts[2]);
        bool exact =
            request is { arrayEquipItems.Length: 0, m_nRebornCount: 0, m_nExperince: 0 }
            && (request.m_nCoinAmount, request.m_nDiamondAmount, (uint)request.m_nLife)
                == (Owed(CurrencyType.Gold), Owed(CurrencyType.Diamond), Owed(CurrencyType.Key));
        Refusal.Unless(exact, MSG_ARG_INVALID);
        Account.LadderPaid = rung;
        return Grant(request);
    }

    /// <summary>
    /// The common end of handlers whose checks are done: it credits the amounts just as the request
    /// names them.
    /// </summary>
    private byte[] Grant(CReqItemPacket request)
    {
        Account.Diamonds.Add(request.m_nDiamondAmount);
        return Replies.Items(request, request.m_nPacketType, GrantAllButDiamonds(request));
    }

    /// <summary>Answers the items as the reply must echo them. One that no table knows is left out, as the save leaves it out.</summary>
    private List<CEquipmentItem> GrantAllButDiamonds(CReqItemPacket request)
    {
        Account.Gold.Add(request.m_nCoinAmount);
        Account.Keys.Add(request.m_nLife);
        Account.Revives.Add(request.m_nRebornCount);
        Account.NormalBox.AddExtra(request.m_nNormalDiamondItem);
        Account.LargeBox.AddExtra(request.m_nLargeDiamondItem);
        // The list is built here and now, which runs GrantItem for each item, so the bag is
        // complete before the reply is made.
        return [.. request.arrayEquipItems.Select(GrantItem).OfType<CEquipmentItem>()];
    }

    /// <summary>
    /// Buy also calls this and relies on a result that is not null, which holds because it has
    /// checked that the id is known as equipment or a hero.
    /// </summary>
    private CEquipmentItem? GrantItem(CEquipmentItem won)
    {
        uint id = won.m_nEquipID;
        // The order matters: stacks come before other equipment, as a stacked item may have a row
        // there too. A hero already held is kept with its level, and no second one is made.
        var item =
            rules.Stacks(id) ? Bag.AddToStack(id, won.m_nFragment)
            : rules.Equipment.ContainsKey(id) ? Bag.Create(id, count: int.CreateSaturating(won.m_nFragment))
            : rules.Heroes.ContainsKey(id) ? Bag.Find(id) ?? Bag.Create(id)
            : null;
        if (item is null)
            return null;
        // The echo names the game's own unique id and the number won, not the bag's total: 5
        // scrolls won on top of 35 are echoed as 5, not 40.
        var echo = item.ToRecord();
        (echo.m_nUniqueID, echo.m_nFragment) = (won.m_nUniqueID, won.m_nFragment);
        return echo;
    }
}
