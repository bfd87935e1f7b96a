/*
 * Creates the companion, ties it to the owner and records it in the owner's data and under the
 * skill's ID. Uninstalling undoes both records, then hands the companion to Entities for removal.
 */
namespace Brontal;

/// <summary>Keeps a companion at the owner's side.</summary>
public abstract class SkillAloneBabyBase : SkillAloneBase
{
    protected EntityBabyBase? baby;

    /// <summary>The companion's character; a subclass sets it before this class installs.</summary>
    protected int mBabyID;

    protected override void OnInstall()
    {
        if (mBabyID == 0)
        {
            SdkManager.Crash_Report(nameof(SkillAloneBabyBase), $"OnInstall SkillAlone {ClassID} baby is null");
            return;
        }
        baby = CreateBaby(mBabyID);
        if (baby == null)
            return;
        baby.SetParent(m_Entity);
        baby.Init(mBabyID);
        OwnerData.AddBaby(baby);
        m_Entity.AddBabySkillID(m_SkillData.SkillID);
    }

    protected override void OnUninstall()
    {
        // An install that stopped early left baby null and recorded nothing, so there is nothing
        // to undo.
        if (m_Entity == null || baby == null)
            return;
        m_Entity.RemoveBabySkillID(m_SkillData.SkillID);
        OwnerData.RemoveBaby(baby);
        Entities.RemoveBaby(baby);
    }
}
