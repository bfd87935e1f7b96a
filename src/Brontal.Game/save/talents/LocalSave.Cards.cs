using static TableTool.Drop_DropModel;

namespace Brontal;

// What the rest of the game asks of the talents.
public sealed partial class LocalSave
{
    /// <summary>The talent whose level is that of the harvest.</summary>
    private const int HarvestCard = 108;

    public CardData mCardData => mSaveData.mCardData;
    public DropCard mBoxDropCard => mSaveData.mDropCard;
    public FakeCardCost mFakeCardCost => mSaveData.mFakeCardCost;

    public void DropCard_Init(int allcount) => mBoxDropCard.InitCount(allcount);

    public DropData? GetDropCardRandom() => mBoxDropCard.GetRandom();

    /// <summary>Picks the card that the server is to be asked for; null if there is none to draw.</summary>
    public DropData? Card_GetRandomOnly() => GetDropCardRandom();

    /// <summary>Takes the card of a draw that the server has accepted. <see cref="GetCardSucceed"/> follows.</summary>
    public CardOne Card_ReceiveCard(DropData drop)
    {
        mFakeCardCost.AddCount();
        return AddCard(drop.id, drop.count);
    }

    public void GetCardSucceed() => mBoxDropCard.GetSucceed();

    public CardOne AddCard(int cardid, int count) => mCardData.AddOne(cardid, count);

    /// <summary>Takes the server's levels of all cards.</summary>
    public void Card_Set(List<CEquipmentItem> cards)
    {
        mCardData.Clear();
        foreach (var card in cards)
            mCardData.SetOne((int)card.m_nEquipID, (int)card.m_nLevel);
    }

    public Dictionary<int, CardOne> GetCards() => mCardData.GetCards();

    public List<CardOne> GetCardsList() => [.. GetCards().Values];

    /// <summary>The talents that count in battle.</summary>
    public List<CardOne> GetWearCards() => [.. GetCards().Values.Where(card => card.Unlock)];

    public bool GetNoCard() => !GetCards().Values.Any(card => card.Unlock);

    public CardOne? GetCardByID(int id) => mCardData.GetCardByID(id);

    public bool Card_GetAllMax() => mCardData.GetAllMax();

    public int Card_GetRandomGold() => mFakeCardCost.GetCost();

    public int Card_GetNeedLevel() => mFakeCardCost.GetNeedLevel();

    public int Card_GetRandomCount() => mFakeCardCost.count;

    /// <summary>The talent level, by which features open: the number of draws made.</summary>
    public int Card_GetLevel() => Card_GetRandomCount();

    public int Card_GetHarvestID() => HarvestCard;

    public int Card_GetHarvestLevel() => GetCardByID(HarvestCard)?.level ?? 0;

    public bool Card_GetHarvestAvailable() => Card_GetHarvestLevel() > 0;

    /// <summary>Per minute.</summary>
    public int Card_GetHarvestGold() => Tables.Drop_harvest.GetBeanById(Card_GetHarvestLevel())?.GoldDrop ?? 0;
}
