namespace GameProtocol;

/// <summary>Reports kills to the battle pass, claims one of its rewards, or asks where the player stands.</summary>
public sealed class CReqBattlepassReward : CProtocolBase
{
    public const ushort KillReport = 0;
    public const ushort RewardClaim = 1;
    public const ushort StateQuery = 2;

    public uint m_nTransID;
    public uint m_nBattleTag;
    public ushort m_nType;
    public uint m_nKillsOrRewardId;

    /// <summary>For a claim: 0 for the free reward, 1 for the pass holder's.</summary>
    public uint m_nRewardIndex;

    public override ushort GetMsgType => MessageType.MSG_OBTAIN_BATLLE_PASS_REWARD;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nBattleTag = reader.ReadUInt32();
        m_nType = reader.ReadUInt16();
        m_nKillsOrRewardId = reader.ReadUInt32();
        m_nRewardIndex = reader.ReadUInt32();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nBattleTag);
        writer.Write(m_nType);
        writer.Write(m_nKillsOrRewardId);
        writer.Write(m_nRewardIndex);
    }
}
