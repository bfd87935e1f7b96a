namespace Brontal;

// When the save and its last good copy are both of no use, the game starts afresh. The player is told where the damaged
// save lies, and the first login takes back from the ledger how far he had come.
public sealed partial class LocalSave
{
    private bool bLostChecked;
    private bool bChaptersToTakeBack;

    /// <summary>Once a run of the game, as the save is first read.</summary>
    private void CheckLostSave()
    {
        if (bLostChecked)
            return;
        bLostChecked = true;
        if (StoredFile.LostAs(FileUtils.GetFullPath(FileUtils.File_LocalSave)) is not { } kept)
            return;
        bChaptersToTakeBack = true;
        string shown = Path.GetRelativePath(App.DataFolder, kept);
        TellWhenAlone("save_lost_title", () => Language.GetLanguageByTID("save_lost_content", shown));
    }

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
