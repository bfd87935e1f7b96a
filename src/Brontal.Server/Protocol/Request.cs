using System.Security.Cryptography;

namespace Brontal.Server;

/// <summary>A frame taken apart.</summary>
/// <param name="AccountId">0 from a game that has never logged in.</param>
/// <param name="Message">Only its own fields may be read: asking for its header would reach into the game's save.</param>
/// <param name="Fingerprint">Equal for two frames that ask the same thing.</param>
internal sealed record Request(string Device, ulong AccountId, CProtocolBase Message, byte[] Fingerprint)
{
    private const int MaxDeviceLength = 128;

    /// <summary>The id under which the request must be applied only once; 0 for one that can safely be repeated.</summary>
    public uint TransID =>
        Message switch
        {
            CReqItemPacket request => request.m_nTransID,
            CItemUpgarde request => request.m_nTransID,
            CDiamondToCoin request => request.m_nTransID,
            CEquipTrans request => request.m_nTransID,
            CLifeTransPacket request => request.m_nTransID,
            CReqObtainTreasure request => request.m_nTransID,
            CEquipCompositeTrans request => request.m_nTransID,
            CReqSyncGameSystemMask request => request.m_nTransID,
            CHeroUpgarde request => request.m_nTransID,
            CReqBattlepassReward { m_nType: not CReqBattlepassReward.StateQuery } request => request.m_nTransID,
            CReqDailyIapReward { m_nType: not CReqDailyIapReward.Query } request => request.m_nTransID,
            CDailyPlay { m_nType: not CDailyPlay.Query } request => request.m_nTransID,
            _ => 0,
        };

    /// <exception cref="Refusal">The bytes are not exactly one request.</exception>
    public static Request Parse(byte[] frame)
    {
        try
        {
            var reader = new CustomBinaryReader(frame);
            Require(reader.ReadByte() == MessageType.MSG_HEADER_TAG);
            var message = Create(reader.ReadUInt16());
            Require(reader.ReadUInt16() == frame.Length - ProtocolBuffer.HeaderLength);

            // The platform's user id is not used: an account belongs to its device.
            reader.ReadString();
            Require(reader.ReadUInt16() == NetConfig.NetVersion);
            string device = reader.ReadString();
            Require(device.Length is > 0 and <= MaxDeviceLength && !device.Any(char.IsControl));
            Require(ulong.TryParse(reader.ReadString(), out ulong accountId));

            var fields = frame.AsSpan((int)reader.BaseStream.Position);
            ReadFields(message, reader);
            Require(reader.BaseStream.Position == frame.Length);
            return new(
                device,
                accountId,
                message,
                SHA256.HashData([.. BitConverter.GetBytes(message.GetMsgType), .. fields])
            );
        }
        catch (EndOfStreamException)
        {
            throw new Refusal(MSG_ARG_INVALID);
        }
    }

    /// <summary>Every kind of request that the server reads.</summary>
    public static IReadOnlyList<ushort> Types { get; } =
    [.. typeof(MessageType).GetFields().Select(field => field.GetValue(null)).OfType<ushort>().Distinct().Where(Reads)];

    private static bool Reads(ushort type)
    {
        try
        {
            Create(type);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    public static CProtocolBase Create(ushort type) =>
        type switch
        {
            MessageType.MSG_REQ_MAIL_LIST => new CReqAnnonceMailList(),
            MessageType.MSG_REQ_ITEM_PACKET => new CReqItemPacket(),
            MessageType.MSG_REQ_USER_LOGIN => new CUserLoginPacket(),
            MessageType.MSG_REQ_ITEM_UPGRADE => new CItemUpgarde(),
            MessageType.MSG_REQ_DIAMOND_TO_COIN => new CDiamondToCoin(),
            MessageType.MSG_REQ_EQUIP_TRANS => new CEquipTrans(),
            MessageType.MSG_REQ_TRUNCATE_USER => new CTruncateUser(),
            MessageType.MSG_REQ_LIFE_TRANS => new CLifeTransPacket(),
            MessageType.MSG_REQ_OBTAIN_TREASURE => new CReqObtainTreasure(),
            MessageType.MSG_REQ_EQUIP_COMPOSITE_TRANS => new CEquipCompositeTrans(),
            MessageType.MSG_SYNC_GAME_SYSTEM_MASK => new CReqSyncGameSystemMask(),
            MessageType.MSG_SYNC_TIME_RESTORE_ITEMS => new CReqSyncTimerestoreItems(),
            MessageType.MSG_OBTAIN_BATLLE_PASS_REWARD => new CReqBattlepassReward(),
            MessageType.MSG_DAILY_IAP_REWARD => new CReqDailyIapReward(),
            MessageType.MSG_DAILY_PLAY => new CDailyPlay(),
            MessageType.MSG_REQ_HERO_UPGRADE => new CHeroUpgarde(),
            MessageType.MSG_QUERY_LAYER_IAP_INFO => new CQueryLayerIAPInfoPacket(),
            MessageType.MSG_QUERY_IAP_DISCOUNT_INFO => new CQueryIAPDiscountInfo(),
            MessageType.MSG_QUERY_FIRST_IAP_INFO => new CQueryFirstIAPInfo(),
            MessageType.MSG_REQ_RESTORE_ACCOUNT => new CReqRestoreAccount(),
            _ => throw new Refusal(MSG_ARG_INVALID),
        };

    private static void ReadFields(CProtocolBase message, CustomBinaryReader reader)
    {
        if (message is not CReqSyncGameSystemMask sync)
        {
            message.OnReadFromStream(reader);
            return;
        }

        // This one holds a status record, whose own reader would apply any state in it to the game's save.
        sync.m_syncMsg = new() { m_unStatusCode = reader.ReadUInt16(), m_strInfo = reader.ReadString() };
        Require(!reader.ReadBoolean());
        sync.m_nTransID = reader.ReadUInt32();
    }

    private static void Require(bool wellFormed) => Refusal.Unless(wellFormed, MSG_ARG_INVALID);
}
