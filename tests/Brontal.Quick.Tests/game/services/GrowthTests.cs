/*
 * Checks that Growth changes equipment, heroes and the harvest talent only as the server's answer
 * allows. Each test puts its items into the shared Save, sets Answer on the inherited Server,
 * calls Growth and compares the save before and after. Twice has the server deliver its answer a
 * second time, which must not charge or pay again. A refusal is tried first on the same objects,
 * so the accepted request is a later entry in Sent.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class GrowthTests : SaveTest
{
    private const int Bow = 1010101;
    /// <summary>
    /// Static, so that each piece gets a row id of its own; the pieces are looked up and removed by
    /// that id.
    /// </summary>
    private static ulong nextRow = 880000;

    [Fact]
    public void A_piece_rises_one_level_for_its_gold_once_though_the_answer_comes_twice_and_not_on_a_refusal()
    {
        var growth = new Growth(Server);
        var bow = InBag(Bow, level: 1);
        // Enough gold for the upgrade, so that a refusal can come only from the server.
        Save.Modify_Gold(100000);
        long gold = Save.GetGold();
        // Read before the upgrade, because the price belongs to the level the piece has now.
        int price = bow.NeedGold;
        Assert.True(price > 0);

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        growth.UpgradeEquipment(bow, (request, _) => Assert.Null(request));
        Assert.Equal((1, gold), (bow.Level, Save.GetGold()));

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        Server.Twice = true;
        int shown = 0;
        // A refusal would add 100 and a success 1, so a total of 1 shows a single success and no
        // refusal, although the answer came twice.
        growth.UpgradeEquipment(bow, (request, _) => shown += request is null ? 100 : 1);
        Assert.Equal((2, gold - price, 1), (bow.Level, Save.GetGold(), shown));
        var asked = Assert.IsType<CItemUpgarde>(Server.Sent[1].Packet);
        Assert.Equal((bow.RowID, (uint)price), (asked.m_nRowID, asked.m_nCoins));
    }

    /// <summary>
    /// The first number becomes the row id of the second piece: 0 * 8 is 0, a piece the server has
    /// no row for, and 1 * 8 is 8. The second number shifts the item of the third piece by 100,
    /// which makes it another item.
    /// </summary>
    [Theory]
    [InlineData(0, 0, MergeCheck.Unbooked)]
    [InlineData(1, 1, MergeCheck.Mismatched)]
    [InlineData(1, 0, MergeCheck.Ready)]
    public void Pieces_merge_only_when_the_server_knows_each_and_all_are_the_same_item(
        int row,
        int otherItem,
        MergeCheck expected
    )
    {
        LocalSave.EquipOne Piece(int id, ulong rowId) =>
            new()
            {
                EquipID = id,
                RowID = rowId,
                Count = 1,
            };
        Assert.Equal(
            expected,
            Growth.CheckMerge([Piece(Bow, 7), Piece(Bow, (ulong)row * 8), Piece(Bow + otherItem * 100, 9)])
        );
    }

    [Fact]
    public void An_accepted_merge_raises_the_first_piece_takes_the_others_and_refunds_their_levels_once()
    {
        var growth = new Growth(Server);
        // The second piece is at level 3 so that there is upgrade gold to give back; the other two
        // are at level 1.
        var (main, levelled, plain) = (InBag(Bow, 1), InBag(Bow, 3), InBag(Bow, 1));
        long gold = Save.GetGold();
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_SELECT_DATA_FAILED);
        // On a refusal the callback still gets an EquipMerge, marked as Refused and without a
        // merged piece.
        growth.MergeEquipment([main, levelled, plain], merge => Assert.True(merge.Refused && merge.Merged is null));
        Assert.Equal((Bow, gold), (main.EquipID, Save.GetGold()));
        Assert.NotNull(Save.GetEquipByRowID(levelled.RowID));

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        Server.Twice = true;
        List<EquipMerge> merges = [];
        growth.MergeEquipment([main, levelled, plain], merges.Add);
        var merged = Assert.Single(merges);
        // The first piece is raised in place and stays the same object, so references to it remain
        // good. The other two leave the bag.
        Assert.Same(main, merged.Merged);
        // The next item up has the id that follows, 1010102 here.
        Assert.Equal(Bow + 1, main.EquipID);
        Assert.Null(Save.GetEquipByRowID(levelled.RowID));
        Assert.Null(Save.GetEquipByRowID(plain.RowID));
        int refunded = merged.Refund.Where(drop => drop.id == (int)CurrencyType.Gold).Sum(drop => drop.count);
        Assert.True(refunded > 0, "the levelled piece's gold comes back");
        // With the answer delivered twice, the refund must still be added once.
        Assert.Equal(gold + refunded, Save.GetGold());
        var asked = Assert.IsType<CEquipCompositeTrans>(Server.Sent[1].Packet);
        // The order matters: the first row is the piece that stays, and the others are used up.
        Assert.Equal([main.RowID, levelled.RowID, plain.RowID], asked.m_arrCompositeInfo.Select(item => item.m_nRowID));
    }

    [Fact]
    public void A_heros_level_and_gold_are_the_servers_and_a_reply_for_another_hero_or_a_refusal_changes_neither()
    {
        var growth = new Growth(Server);
        // Makes sure that the save holds the hero before it is fetched.
        Save.mCharacter.AddNewCharacter(new CEquipmentItem { m_nEquipID = LocalSave.FirstCharacterID, m_nLevel = 4 });
        var hero = Save.mCharacter.GetCharacter(LocalSave.FirstCharacterID)!;
        var (level, gold) = (hero.level, Save.GetGold());
        List<HeroUpgrade> upgrades = [];
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        growth.UpgradeHero(hero, upgrades.Add);
        // A reply that names another hero must be ignored, even though its level and total look
        // usable.
        Server.Answer = _ => Reply(hero.id + 1, level + 1, gold - 10);
        growth.UpgradeHero(hero, upgrades.Add);
        Assert.Equal((level, gold), (hero.level, Save.GetGold()));

        Server.Answer = _ => Reply(hero.id, level + 1, gold - 10);
        growth.UpgradeHero(hero, upgrades.Add);
        // Both values are taken from the reply: its gold is the new total, not a price to
        // subtract.
        Assert.Equal((level + 1, gold - 10), (hero.level, Save.GetGold()));
        // In the order of the calls: the refusal is not done and has no fault, the wrong hero
        // gives fault 111, and the last one is done.
        Assert.Equal(
            [(false, null), (false, 111), (true, null)],
            upgrades.Select(upgrade => (upgrade.Done, upgrade.Fault))
        );
        Assert.Equal((uint)hero.id, Assert.IsType<CHeroUpgarde>(Server.Sent[2].Packet).m_nHeroId);
    }

    [Fact]
    public void Only_the_harvest_talents_first_level_starts_a_harvest_afresh_and_books_it_in_the_offline_queue()
    {
        var growth = new Growth(Server);
        // The shared save may hold the card already, so it is added only when missing.
        var card = Save.GetCardByID(Save.Card_GetHarvestID()) ?? Save.AddCard(Save.Card_GetHarvestID(), 1);
        var harvest = Save.mHarvest;
        card.level = 2;
        harvest.AddGold(40);
        // At level 2 the harvest is already running; starting afresh would wipe the 40 gold
        // gathered in it.
        Assert.False(growth.StartHarvestOnFirstLevel(card));
        Assert.Empty(Server.Sent);
        Assert.Equal(40, harvest.gold);

        card.level = 1;
        Assert.True(growth.StartHarvestOnFirstLevel(card));
        // The 40 gold is gone: a first level starts from an empty harvest.
        Assert.Equal(0, harvest.gold);
        var (packet, type) = Assert.Single(Server.Sent);
        Assert.Equal(
            (CReqItemPacket.eItemType.EGameHarvestType, SendType.eCache),
            (Assert.IsType<CReqItemPacket>(packet).m_nPacketType, type)
        );
    }

    /// <summary>
    /// The reply carries the total of gold after the upgrade. It is cast to uint, so it must not be
    /// negative.
    /// </summary>
    private static NetResponse Reply(int hero, int level, long gold) =>
        new()
        {
            data = new CRespHeroUpgrade
            {
                m_stRetMsg = new(),
                m_nHeroId = (uint)hero,
                m_nLevel = (ushort)level,
                m_nTotalCoins = (uint)gold,
            },
        };

    /// <summary>
    /// Adds the piece in the form the server sends, then fetches it by its row. The tests need the
    /// object the bag holds, since the changes are made on that one.
    /// </summary>
    private static LocalSave.EquipOne InBag(int id, int level)
    {
        ulong row = nextRow++;
        Save.AddEquips(
            [
                new()
                {
                    m_nUniqueID = Utils.GenerateUUID(),
                    m_nEquipID = (uint)id,
                    m_nRowID = row,
                    m_nLevel = (uint)level,
                    m_nFragment = 1,
                },
            ],
            addscroll: true
        );
        return Save.GetEquipByRowID(row)!;
    }
}
