namespace Brontal;

// When a file of the save and its last good copy are both of no use, the game starts that file afresh. The first login
// takes back from the ledger what it keeps of it, and the card that follows says where the damaged file lies, what came
// back and what is gone.
public sealed partial class LocalSave
{
    private bool bLostChecked;
    private bool bLostEquipChecked;
    private bool bLostRunChecked;
    private bool bLostQueueChecked;
    private bool bChaptersToTakeBack;

    /// <summary>Where the damaged save lies, until the player has been told.</summary>
    private string? lostSave;

    /// <summary>Where the damaged equipment file lies, until the player has been told.</summary>
    private string? lostEquip;

    /// <summary>Where the damaged record of the unfinished run lies, until the player has been told.</summary>
    private string? lostRun;

    /// <summary>Where the damaged queue of reports lies, until the player has been told.</summary>
    private string? lostQueue;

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

    /// <summary>Once a run of the game, as the record of the unfinished run is first read.</summary>
    private void CheckLostRun()
    {
        if (bLostRunChecked)
            return;
        bLostRunChecked = true;
        lostRun = LostAs(BattleInBase.GetFileName(GetServerUserID()));
    }

    /// <summary>Once a run of the game, as the queue of reports is first read from its file.</summary>
    internal void CheckLostQueue(string name)
    {
        if (bLostQueueChecked)
            return;
        bLostQueueChecked = true;
        lostQueue = LostAs(name);
    }

    /// <summary>Where the file was set aside, relative to the data folder; null if it was not lost.</summary>
    private static string? LostAs(string name) =>
        StoredFile.LostAs(FileUtils.GetFullPath(name)) is { } kept ? Path.GetRelativePath(App.DataFolder, kept) : null;

    /// <summary>
    /// After the first login's answer, when what the ledger gave back is known. A lost save's card tells of the other
    /// files too; lost equipment waits for a login that merged, for only then are its pieces back, and so does a lost
    /// queue, for only then does the save hold what the ledger holds. One card shows at a time, and the next follows
    /// when the player closes it.
    /// </summary>
    /// <param name="merged">The login reply that was merged; null after a failed login.</param>
    private void TellOfLostFiles(CRespUserLoginPacket? merged)
    {
        if (lostSave is { } save)
        {
            lostSave = lostEquip = lostRun = lostQueue = null;
            string content =
                merged is not null && IsNewAccount(merged) ? "save_lost_new_account_content" : "save_lost_content";
            TellWhenAlone("save_lost_title", () => Language.GetLanguageByTID(content, save));
        }
        else if (lostEquip is { } equip && merged is not null)
        {
            lostEquip = null;
            int pieces = mEquip.GetHaveEquips(havewear: true).Count;
            TellWhenAlone(
                "equip_lost_title",
                () => Language.GetLanguageByTID("equip_lost_content", equip, pieces),
                () => TellOfLostFiles(merged)
            );
        }
        // The ledger keeps nothing of a run until it ends, nor of a report until it arrives.
        else if (lostRun is { } run)
        {
            lostRun = null;
            TellWhenAlone(
                "run_lost_title",
                () => Language.GetLanguageByTID("run_lost_content", run),
                () => TellOfLostFiles(merged)
            );
        }
        else if (lostQueue is { } queue && merged is not null)
        {
            lostQueue = null;
            TellWhenAlone(
                "queue_lost_title",
                () => Language.GetLanguageByTID("queue_lost_content", queue),
                () => TellOfLostFiles(merged)
            );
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
