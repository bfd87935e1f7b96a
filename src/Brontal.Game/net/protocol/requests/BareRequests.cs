namespace GameProtocol;

/// <summary>Asks for the whole state of this device's account.</summary>
public sealed class CUserLoginPacket() : BareRequest(MessageType.MSG_REQ_USER_LOGIN);

/// <summary>Asks the server to reset the account. Nothing in the game sends it.</summary>
public sealed class CTruncateUser() : BareRequest(MessageType.MSG_REQ_TRUNCATE_USER);

/// <summary>Asks for what refills with time: keys, free boxes and the day's ads.</summary>
public sealed class CReqSyncTimerestoreItems() : BareRequest(MessageType.MSG_SYNC_TIME_RESTORE_ITEMS);

/// <summary>Asks for the offer tied to the player's best layer; it comes as the text of a bare status.</summary>
public sealed class CQueryLayerIAPInfoPacket() : BareRequest(MessageType.MSG_QUERY_LAYER_IAP_INFO);

/// <summary>Asks for the time-limited offers of the activity page.</summary>
public sealed class CQueryIAPDiscountInfo() : BareRequest(MessageType.MSG_QUERY_IAP_DISCOUNT_INFO);

/// <summary>Asks for the state of the first-purchase reward; it comes as the text of a bare status.</summary>
public sealed class CQueryFirstIAPInfo() : BareRequest(MessageType.MSG_QUERY_FIRST_IAP_INFO);
