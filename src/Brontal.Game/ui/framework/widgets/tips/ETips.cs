/*
 * Gives each stock message an explicit number, so that adding or moving an entry leaves the other
 * values alone. No entry is 0, so a default value matches no message.
 */
namespace Brontal;

/// <summary>The stock messages. Each one's name is the id of its text.</summary>
public enum ETips : short
{
    Tips_ScoreNotEnough = 9,
    Tips_EquipMaterialNotEnough = 10,
    Tips_GoldNotEnough = 1000,
    Tips_DiamondNotEnough = 1001,
    Tips_KeyNotEnough = 1002,
    Tips_PurchaseSuccess = 1003,
    Tips_StageDiscountChange = 1004,
    Tips_DiamondNotEnoughBuy = 1005,
    Tips_GameServices_Login = 1006,
    Tips_ShopNotReady = 1007,
    Tips_MailAlreadyGot = 1010,
    Tips_BlackShopBuy = 1020,
    Tips_AlreadyBuy = 2001,
    Tips_NetError = 3001,
    Tips_NetReconnect = 3002,
    Tips_AdNotReady = 3003,
    Tips_SameEquipWeared = 3004,
    Tips_NeedNet = 3005,
    Tips_CombineError = 3006,
    Tips_Data_Not_Sync = 3007,
    Tips_BattlePass_End = 3008,
    /// <summary>
    /// The prefix differs from the others, and as the name is the text's id, it must stay as the
    /// texts have it.
    /// </summary>
    Tip_Daily_DataOutOfTime = 3009,
    Tips_DiskFull = 3010,
    Tips_DiskWaiting = 3011,
    Tips_LedgerUnwritable = 3012,
    Tips_LedgerWaiting = 3013,
}
