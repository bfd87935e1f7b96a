namespace GameProtocol;

public sealed partial class CReqItemPacket
{
    /// <summary>Where a reward comes from.</summary>
    public enum eItemType : ushort
    {
        EBattleType = 1,
        ETimeType = 2,
        ELevelType = 3,
        ELayerType = 4,
        EDiamondType = 5,
        EMailType = 6,
        EDiamondToCoinType = 7,
        EItemUpgrade = 8,
        EEquipItemTrans = 9,
        EDiamondToLifeTrans = 10,
        ECoinToPotionTrans = 11,
        EDiamondToPotionTrans = 12,
        EObtainTreasureTrans = 13,
        EEquipCompositeTrans = 16,
        EGameHarvestType = 17,
        EAdGetLifeType = 18,
        EAdGetLuckyType = 19,
        eBlackAdShop = 20,
        eHeroBattleType = 23,
        eheroLayerType = 24,
        eDoubleLevelUp = 25,
        EDiamondLarge10 = 27,

        /// <summary>Diamonds from the gold wheel at the start of a run.</summary>
        EGoldWheelType = 28,
        EBattlepassReportType = 1001,
        EBattlepassRewardType = 1002,
        EDailyPlayType = 1007,
        EDailyBattleType = 1008,
        EInvalidType = 1009,

        /// <summary>The currencies of a feat whose reward is collected; the feat's id rides in the extra number.</summary>
        EAchieveRewardType = 1010,

        /// <summary>The reward of a won rung of the ladder; the rung rides in the extra number.</summary>
        EChallengeRewardType = 1011,
    }

    public static bool IsGameOver(eItemType type)
    {
        if (type == eItemType.EInvalidType)
            FaultSink.Report("open_item_packet", "m_nPacketType = 0");
        return type is eItemType.EBattleType or eItemType.eHeroBattleType or eItemType.EDailyBattleType;
    }

    /// <summary>The reward as a list to show, without its experience.</summary>
    /// <param name="refresh_locals_reward">Also credits the currencies. Items reach the save with the reply.</param>
    public List<Drop_DropModel.DropData> getlist(bool refresh_locals_reward)
    {
        List<Drop_DropModel.DropData> list = [];
        AddCurrency(CurrencyType.Gold, m_nCoinAmount);
        AddCurrency(CurrencyType.Diamond, m_nDiamondAmount);
        AddCurrency(CurrencyType.Key, m_nLife);
        AddCurrency(CurrencyType.Reborn, m_nRebornCount);
        AddCurrency(CurrencyType.DiamondBoxNormal, m_nNormalDiamondItem);
        AddCurrency(CurrencyType.DiamondBoxLarge, m_nLargeDiamondItem);
        if (refresh_locals_reward)
            LocalSave.Instance.AddProps(list, CEquipmentAddType.eOnlyCurrency);
        foreach (var item in arrayEquipItems)
            list.Add(new(PropType.eEquip, (int)item.m_nEquipID, (int)item.m_nFragment));
        return list;

        void AddCurrency(CurrencyType currency, uint count)
        {
            if (count != 0)
                list.Add(new(PropType.eCurrency, (int)currency, (int)count));
        }
    }
}
