using static GameProtocol.CEquipTrans;
using static GameProtocol.CLifeTransPacket;

namespace Brontal.Server;

internal sealed partial class Teller
{
    // How a hero is unlocked.
    private const int ByLayer = 2;
    private const int ForGold = 3;
    private const int ForDiamonds = 4;

    private byte[] Spend(CLifeTransPacket request)
    {
        int amount = request.m_nMaterial;
        switch (request.m_nType)
        {
            case eLifeTransType.ETransSpendLife:
                // A run that was started offline has been played, so it takes what there is.
                Account.Keys.Spend(
                    request.m_nOffline == 0 ? amount : Math.Min(amount, Account.Keys.Count),
                    rules.Config,
                    now
                );
                break;
            case eLifeTransType.ETransDiamondToLife:
                return BuyKeys(amount);
            case eLifeTransType.ETransCoinToPotion:
                Refusal.Unless(rules.IsPotionPrice(amount, CurrencyType.Gold), MSG_ARG_INVALID);
                Account.Gold.Pay(amount);
                break;
            case eLifeTransType.ETransDiamondToPotion or eLifeTransType.ETransDiamondToRevival:
                BuyPotionOrRevive(amount);
                break;
            default:
                throw new Refusal(MSG_ARG_INVALID);
        }
        return Replies.Status();
    }

    /// <summary>The game takes the diamonds by itself, but learns of the keys only from the reply.</summary>
    private byte[] BuyKeys(int price)
    {
        Refusal.Unless(price == rules.KeyRefillPrice, MSG_ARG_INVALID);
        Account.Diamonds.Pay(price);
        Account.Keys.Add(rules.Config.key_max);
        return Replies.Status(restore: Refills());
    }

    /// <summary>A free revive is reported at its full price, which no potion shares.</summary>
    private void BuyPotionOrRevive(int price)
    {
        bool revive = rules.IsRevivePrice(price);
        Refusal.Unless(revive || rules.IsPotionPrice(price, CurrencyType.Diamond), MSG_ARG_INVALID);
        if (revive && Account.Revives.Amount > 0)
            Account.Revives.Pay(1);
        else
            Account.Diamonds.Pay(price);
    }

    /// <summary>No more gold than the game's own prices give for the diamonds.</summary>
    private byte[] BuyGold(CDiamondToCoin request)
    {
        Refusal.Unless(request.m_nDiamonds >= new GoldPrices(rules).For(request.m_nCoins, Account), MSG_ARG_INVALID);
        Account.Diamonds.Pay(request.m_nDiamonds);
        Account.Gold.Add(request.m_nCoins);
        return Replies.To(
            request,
            new CRespDimaonToCoin { m_nCoins = (uint)Account.Gold.Amount, m_nDiamonds = (uint)Account.Diamonds.Amount }
        );
    }

    private byte[] Buy(CEquipTrans request)
    {
        if (request.m_nType == eEquipTransType.EBuyCharacter)
            CheckHeroOffer(request);
        else
            Refusal.Unless(
                request.m_nType is eEquipTransType.ETransBuyType or eEquipTransType.EBlackAdShop
                    && rules.Equipment.ContainsKey(request.m_stEquipItem.m_nEquipID),
                MSG_ARG_INVALID
            );
        // A mystic shop sells what its offers say, at their prices; the one that an ad pays for no differently.
        if (request.m_nType is eEquipTransType.ETransBuyType or eEquipTransType.EBlackAdShop)
            Refusal.Unless(
                rules.IsMysticOffer(request.m_stEquipItem, request.m_nCoins, request.m_nDiamonds),
                MSG_ARG_INVALID
            );
        Account.Gold.Pay(request.m_nCoins);
        Account.Diamonds.Pay(request.m_nDiamonds);
        return Replies.Items(request, CReqItemPacket.eItemType.EEquipItemTrans, [GrantItem(request.m_stEquipItem)!]);
    }

    private void CheckHeroOffer(CEquipTrans request)
    {
        uint id = request.m_stEquipItem.m_nEquipID;
        Refusal.Unless(rules.Heroes.TryGetValue(id, out var hero), MSG_ARG_INVALID);
        Refusal.Unless(Bag.Find(id) is null, MSG_OPERATE_DATA_EXIST);
        bool earned = hero.LockType switch
        {
            ByLayer => HasReached(hero.Price),
            ForGold => hero.Price == $"{request.m_nCoins}",
            ForDiamonds => hero.Price == $"{request.m_nDiamonds}",
            _ => false,
        };
        Refusal.Unless(earned, MSG_ARG_INVALID);
    }

    /// <param name="condition">"1,layer" for the main chapters, "2,layer" for the hero chapters.</param>
    private bool HasReached(string condition) =>
        condition.Split(',') is [var ladder, var text]
        && int.TryParse(text, out int layer)
        && (ladder == "1" ? Account.Main : Account.Hero).BestLayer >= layer;
}
