/*
 * Reads the blocks of the player's state one after another, each applying itself to the save
 * before the next is read. The order of the calls is therefore both the layout of the message and
 * the order in which the save changes, and WriteFields has to repeat it exactly.
 */
namespace GameProtocol;

/// <summary>The parts of the player's state that a request changed, each in a block of its own.</summary>
public sealed class STCommonData : StateBlock
{
    public STUserInfo m_stUserInfo = new();
    public STNormalMap m_StNormalMap = new();
    public STHeroMap m_stHeroMap = new();
    public STSlotout m_stSlotout = new();
    public STEquipment m_stEquipment = new();
    public STMaterial m_stMaterial = new();
    public STRestore m_stRestore = new();
    public STTimestamp m_stTimestamp = new();

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_stUserInfo = reader.ReadRecord<STUserInfo>();
        m_StNormalMap = reader.ReadRecord<STNormalMap>();
        m_stHeroMap = reader.ReadRecord<STHeroMap>();
        m_stSlotout = reader.ReadRecord<STSlotout>();
        m_stEquipment = reader.ReadRecord<STEquipment>();
        m_stMaterial = reader.ReadRecord<STMaterial>();
        m_stRestore = reader.ReadRecord<STRestore>();
        // Coming last, this sets the game's clock and, for a new account, calls FirstRegister
        // after the other blocks have been applied.
        m_stTimestamp = reader.ReadRecord<STTimestamp>();
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        m_stUserInfo.WriteToStream(writer);
        m_StNormalMap.WriteToStream(writer);
        m_stHeroMap.WriteToStream(writer);
        m_stSlotout.WriteToStream(writer);
        m_stEquipment.WriteToStream(writer);
        m_stMaterial.WriteToStream(writer);
        m_stRestore.WriteToStream(writer);
        m_stTimestamp.WriteToStream(writer);
    }
}
