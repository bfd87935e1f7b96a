namespace Brontal;

// When a file of the save and its last good copy are both of no use, the game starts that file afresh. The first login
// takes back from the ledger what it keeps of it, and the card that follows says where the damaged file lies, what came
// back and what is gone.
public sealed partial class LocalSave
{
    private bool bLostChecked;
    private bool bLostEquipChecked;
    private bool bChaptersToTakeBack;

    /// <summary>Where the damaged save lies, until the player has been told.</summary>
    private string? lostSave;

    /// <summary>Where the damaged equipment file lies, until the player has been told.</summary>
    private string? lostEquip;

    /// <summary>Once a run of the game, as the save is first read.</summary>
    private void CheckLostSave()
    {
        if (bLostChecked)
            return;
        bLostChecked = true;
        lostSave = LostAs(FileUtils.File_LocalSave);
        bChaptersToTakeBack = lostSave is not null;
    }

    /// <summary>Once a run of the game, as the equipment is first read.</summary>
    private void CheckLostEquip()
    {
        if (bLostEquipChecked)
            return;
        bLostEquipChecked = true;
        lostEquip = LostAs(FileUtils.File_Equip);
    }

    /// <summary>Where the file was set aside, relative to the data folder; null if it was not lost.</summary>
    private static string? LostAs(string name) =>
        StoredFile.LostAs(FileUtils.GetFullPath(name)) is { } kept ? Path.GetRelativePath(App.DataFolder, kept) : null;

    /// <summary>
    /// After the first login's answer, when what the ledger gave back is known. A lost save's card tells of the
    /// equipment too; one lost alone waits for a login that merged, for only then are its pieces back.
    /// </summary>
    /// <param name="merged">The login reply that was merged; null after a failed login.</param>
    private void TellOfLostFiles(CRespUserLoginPacket? merged)
    {
        if (lostSave is { } save)
        {
            lostSave = lostEquip = null;
            string content =
                merged is not null && IsNewAccount(merged) ? "save_lost_new_account_content" : "save_lost_content";
            TellWhenAlone("save_lost_title", () => Language.GetLanguageByTID(content, save));
        }
        else if (lostEquip is { } equip && merged is not null)
        {
            lostEquip = null;
            int pieces = mEquip.GetHaveEquips(havewear: true).Count;
            TellWhenAlone("equip_lost_title", () => Language.GetLanguageByTID("equip_lost_content", equip, pieces));
        }
    }

    /// <summary>
    /// A ledger that lost the account with its copy opens a new one for the device: one that this login registered and
    /// that has taken no request yet. It gave nothing back.
    /// </summary>
    private static bool IsNewAccount(CRespUserLoginPacket account) =>
        account.m_nTransID == 0 && new STTimestamp { m_vecTimestampData = account.m_arrayTimestampData }.IsNewAccount;

    /// <summary>
    /// After the first login's merge: the chapters chosen while the save was new were the first ones, and the chapter of
    /// each ladder that the ledger's best layer opens is chosen in their place.
    /// </summary>
    private void TakeBackChapters()
    {
        if (!bChaptersToTakeBack)
            return;
        bChaptersToTakeBack = false;
        Battle.RemoveStageLocal();
        Battle.InitState(GameMode.eLevel);
        Battle.InitState(GameMode.eMainHero);
        Notify(NotifyConst.MainUI.LayerUpdate);
    }
}
