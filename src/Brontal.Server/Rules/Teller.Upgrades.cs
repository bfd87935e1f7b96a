/*
 * Raises equipment, talent cards and heroes by one level for a price, and merges pieces of
 * equipment into one of the next quality. Each method finds its item, checks limits and costs
 * against the rules, and only then pays and changes the bag. LevelEquipment and Merge are tied
 * together: what the first takes from the cost table, the second gives back for the pieces used
 * up, so a change to how costs are read must be made in both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brontal.Server;

internal sealed partial class Teller
{
    private byte[] LevelEquipment(CItemUpgarde request)
    {
        Refusal.Unless(TryFindPiece(request.m_nRowID, out var piece, out var row), MSG_SELECT_DATA_FAILED);
        Refusal.Unless(piece.Level < row.MaxLevel, MSG_REACH_LEVEL_LIMIT);
        // Costs are kept under the level being left: the row of level 3 is the price of going from
        // 3 to 4.
        Refusal.Unless(rules.EquipmentCosts.TryGetValue(piece.Level, out var cost), MSG_REACH_LEVEL_LIMIT);
        // The game takes the price that it has named, so that must be the right one.
        Refusal.Unless(
            (request.m_nCoins, request.m_nDiamonds) == (cost.UpCoins, 0)
                && request.arrayItems is [var scrolls]
                && (scrolls.m_nEquipID, scrolls.m_nMaterial) == (row.UpgradeNeed, cost.UpMaterials),
            MSG_ARG_INVALID
        );
        Account.Gold.Pay(cost.UpCoins);
        Bag.TakeFromStack((uint)row.UpgradeNeed, cost.UpMaterials);
        piece.Level++;
        return Replies.Status();
    }

    private byte[] DrawTalent(CReqObtainTreasure request)
    {
        uint id = request.m_stTreasureItems.m_nEquipID;
        Refusal.Unless(rules.Talents.TryGetValue(id, out var talent), MSG_ARG_INVALID);
        // The price depends on the number of draws over all cards, not on the card's level: after
        // 9 draws the row of draw 10 applies. Where no row is left, there are no more draws.
        Refusal.Unless(rules.TalentCosts.TryGetValue(Account.TalentDraws + 1, out var cost), MSG_NOT_ENOUGH_COUNT);
        Refusal.Unless(request.m_nCoin == cost.CoinCost, MSG_ARG_INVALID);
        Refusal.Unless(Account.Level >= cost.NeedLevel, MSG_NOT_ENOUGH_EXP_UPGRADE);
        // A new card starts at level 0, so that the increment below makes its first draw level 1.
        var card = Bag.Find(id) ?? Bag.Create(id, level: 0);
        Refusal.Unless(card.Level < talent.LevelLimit, MSG_REACH_LEVEL_LIMIT);
        Account.Gold.Pay(cost.CoinCost);
        card.Level++;
        Account.TalentDraws++;
        return Replies.Status();
    }

    private byte[] LevelHero(CHeroUpgarde request)
    {
        // An id that is no hero's gives null even if the bag holds such an item, and is refused
        // like a hero not owned.
        var hero = rules.Heroes.ContainsKey(request.m_nHeroId) ? Bag.Find(request.m_nHeroId) : null;
        Refusal.Unless(hero != null, MSG_SELECT_DATA_FAILED);
        // A hero may catch up with the account's level but not pass it: at account level 10, a
        // hero goes from 9 to 10 and no further.
        Refusal.Unless(hero.Level < Account.Level, MSG_REACH_LEVEL_LIMIT);
        Refusal.Unless(rules.HeroCosts.TryGetValue(hero.Level, out var cost), MSG_REACH_LEVEL_LIMIT);
        Account.Gold.Pay(cost.UpCoins);
        int stonesLeft = Bag.TakeFromStack(Rules.HeroStone, cost.UpMaterials);
        hero.Level++;
        return Replies.To(
            request,
            new CRespHeroUpgrade
            {
                m_nHeroId = hero.Id,
                m_nTotalCoins = (uint)Account.Gold.Amount,
                m_nLevel = (ushort)hero.Level,
                m_nPowerNum = (uint)stonesLeft,
            }
        );
    }

    /// <summary>
    /// The first piece goes one quality up and the others leave the bag. What their levels cost, gold and scrolls, comes
    /// back as the game counts it: only while the bag holds a stack of that scroll. The game credits the same by itself,
    /// so the reply lists nothing.
    /// </summary>
    private byte[] Merge(CEquipCompositeTrans request)
    {
        var pieces = request.m_arrCompositeInfo.Select(record => Bag.FindRow(record.m_nRowID)).ToArray();
        Refusal.Unless(pieces is [not null, _, ..], MSG_SELECT_DATA_FAILED);
        // The next quality is the next id, which must exist. BreakNeed counts the kept piece too.
        // Distinct makes a row named twice count once, so three records with one repeated give 2
        // and fail, as does a row not found.
        Refusal.Unless(
            TryFindPiece(pieces[0]!.RowId, out var kept, out var row)
                && rules.Equipment.ContainsKey(kept.Id + 1)
                && pieces.Length == row.BreakNeed
                && pieces.Distinct().Count(piece => piece?.Id == kept.Id) == pieces.Length,
            MSG_SELECT_DATA_FAILED
        );

        // The kept piece keeps its level, so only the others give back their costs.
        List<Equip_Upgrade> spent = Bag.Find((uint)row.UpgradeNeed) is null
            ? []
            : pieces[1..].SelectMany(piece => CostsUpTo(Math.Min(piece!.Level, row.MaxLevel))).ToList();
        Bag.Items.RemoveAll(item => item != kept && pieces.Contains(item));
        // The row was read before the id changes, so the scrolls returned below are still those of
        // the old quality.
        kept.Id++;
        Account.Gold.Add(spent.Sum(cost => (long)cost.UpCoins));
        int scrolls = spent.Sum(cost => cost.UpMaterials);
        if (scrolls > 0)
            Bag.AddToStack((uint)row.UpgradeNeed, (uint)scrolls);
        return Replies.Items(request, CReqItemPacket.eItemType.EEquipCompositeTrans, []);
    }

    /// <summary>
    /// A piece starts at level 1, so one at level 4 has paid the rows 1, 2 and 3, and one at level
    /// 1 none.
    /// </summary>
    private IEnumerable<Equip_Upgrade> CostsUpTo(int level) =>
        rules.EquipmentCosts.Values.Where(cost => cost.LevelId >= 1 && cost.LevelId < level);

    /// <summary>Finds a piece of equipment: not a stack, a hero or a card.</summary>
    private bool TryFindPiece(
        ulong rowId,
        [NotNullWhen(true)] out Item? piece,
        [NotNullWhen(true)] out Equip_equip? row
    )
    {
        piece = Bag.FindRow(rowId);
        // Heroes and cards that have no equipment row end as null here; a stack has one, but its
        // Overlying is not 0.
        row = piece is null ? null : rules.Equipment.GetValueOrDefault(piece.Id);
        return piece != null && row is { Overlying: 0 };
    }
}
