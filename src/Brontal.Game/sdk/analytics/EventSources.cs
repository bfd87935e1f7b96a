namespace Brontal;

// The names of these values are sent in analytics events, upper-cased.

/// <summary>Whether a run reached its game-over screen or was left from the pause menu.</summary>
public enum BattleEndType
{
    EMAIN_GAMEOVER,
    EPAUSE,
}

/// <summary>The mode in which a revive was offered.</summary>
public enum RebornSource
{
    LEVEL,
    DAILY_101,
    DAILY_102,
    DAILY_103,
}

/// <summary>The mode in which a mystery shop appeared.</summary>
public enum MysteriesSource
{
    LEVEL,
    DAILY_101,
    DAILY_102,
    DAILY_103,
}

/// <summary>The daily mode for which an extra play was bought.</summary>
public enum DailyBuySource
{
    DAILY_101,
    DAILY_102,
    DAILY_103,
}

/// <summary>Where equipment was got or upgraded.</summary>
public enum EquipSource
{
    EEquip_page,
    EMain_battle,
    EBlack_shop,
    EDiamond_box_normal,
    EDiamond_box_large,
    EEquip_Combine,
    EBlack_adshop,
    EDiamond_box_large10,
    ECHARACTER_UPGRADE,
    DAILY_101,
    DAILY_102,
    DAILY_103,
}

/// <summary>What the player was short of gold for.</summary>
public enum CoinExchangeSource
{
    EKEY,
    EEQUIP_UPGRADE,
    ETALENT,
    EBLACK_SHOP,
    EFIRST_SHOP,
    ECHARUPGRADE,
}

/// <summary>From where the player came to buy keys.</summary>
public enum KeyBuySource
{
    EMAIN_BATTLE,
    ECURRENCY,
    GAMEPLAY_ACTIVITY,
}

/// <summary>What a rewarded ad is watched for.</summary>
public enum ADSource
{
    eKey,
    eGameTurn,
    eDiamondNormal,
    eGoldTurn,
    eMainAdGold,
    eBlackAd,
    eReborn,
    eLevelUp,
    eEventStrength,
    EDAILYACTIVITY,
}
