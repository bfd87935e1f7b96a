/*
 * Brings the best layer and the chest position of the normal and hero ladders into the save, one
 * block for each. Both follow the same path through LocalSave.Stage, which works out the open
 * chapter from the best layer.
 */
namespace GameProtocol;

/// <summary>The best layer and the last chest taken in the main chapters.</summary>
public sealed class STNormalMap : StateBlock
{
    public ushort m_nMaxLayer;
    public ushort m_nLayerBoxID;

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nMaxLayer = reader.ReadUInt16();
        m_nLayerBoxID = reader.ReadUInt16();
        // A best that is not higher is ignored, while the chest ID is set either way: with 30
        // saved, 25 and chest 4 leave the best at 30 and make chest 5 next.
        LocalSave.Instance.mStage.UpdateMaxLevel(m_nMaxLayer);
        LocalSave.Instance.mStage.InitNextID(m_nLayerBoxID);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.Write(m_nMaxLayer);
        writer.Write(m_nLayerBoxID);
    }
}

/// <summary>The best layer and the last chest taken in the hero chapters.</summary>
public sealed class STHeroMap : StateBlock
{
    public ushort m_nMaxHeroLayer;
    public ushort m_nHeroLayerBoxID;

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nMaxHeroLayer = reader.ReadUInt16();
        m_nHeroLayerBoxID = reader.ReadUInt16();
        LocalSave.Instance.mStageHero.UpdateMaxLevel(m_nMaxHeroLayer);
        LocalSave.Instance.mStageHero.InitNextID(m_nHeroLayerBoxID);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.Write(m_nMaxHeroLayer);
        writer.Write(m_nHeroLayerBoxID);
    }
}
