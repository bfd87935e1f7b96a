namespace GameProtocol;

/// <summary>The numbers of the messages. A reply is framed with its request's number, or as a bare status.</summary>
public static class MessageType
{
    /// <summary>The first byte of every frame.</summary>
    public const byte MSG_HEADER_TAG = 13;

    /// <summary>The type of a record that only travels inside a message.</summary>
    public const ushort Record = ushort.MaxValue;

    public const ushort MSG_REQ_BATTLE_RESULT_REQUEST = 1;
    public const ushort MSG_GAME_SETTLEMENT_RESPONSE = 2;
    public const ushort MSG_REQ_MAIL_LIST = 4;
    public const ushort MSG_RESP_MAIL_LIST = 5;
    public const ushort MSG_RESP_RETURN_MESSAGE = 6;
    public const ushort MSG_REQ_ITEM_PACKET = 7;
    public const ushort MSG_REQ_USER_LOGIN = 8;
    public const ushort MSG_REQ_ITEM_UPGRADE = 9;
    public const ushort MSG_REQ_DIAMOND_TO_COIN = 10;
    public const ushort MSG_REQ_EQUIP_TRANS = 11;
    public const ushort MSG_REQ_TRUNCATE_USER = 12;
    public const ushort MSG_REQ_LIFE_TRANS = 13;
    public const ushort MSG_REQ_OBTAIN_TREASURE = 14;
    public const ushort MSG_REQ_EQUIP_COMPOSITE_TRANS = 18;
    public const ushort MSG_SYNC_GAME_SYSTEM_MASK = 19;
    public const ushort MSG_SYNC_TIME_RESTORE_ITEMS = 22;
    public const ushort MSG_OBTAIN_BATLLE_PASS_REWARD = 24;
    public const ushort MSG_DAILY_IAP_REWARD = 25;
    public const ushort MSG_DAILY_PLAY = 26;
    public const ushort MSG_REQ_HERO_UPGRADE = 27;
    public const ushort MSG_QUERY_LAYER_IAP_INFO = 28;
    public const ushort MSG_QUERY_IAP_DISCOUNT_INFO = 29;
    public const ushort MSG_QUERY_FIRST_IAP_INFO = 30;
    public const ushort MSG_REQ_RESTORE_ACCOUNT = 31;
}
