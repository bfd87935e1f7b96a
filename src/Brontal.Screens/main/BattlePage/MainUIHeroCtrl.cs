using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The storm chapters: the same panel as the lantern chapters', over the hero mode's progress and chests.</summary>
public sealed class MainUIHeroCtrl : MainUILevelCtrl
{
    protected override LocalSave.Stage Progress => Save.mStageHero;

    protected override int NextChest => Tables.Box_ChapterHeroBox.GetNextLevel(Progress.GetNextID());

    protected override GameMode Mode => GameMode.eMainHero;

    // TODO(modes): the greeting of a new storm chapter (WindowID_UnlockStageHero); until then the newest one is chosen.
    public override void CheckUnlockStage()
    {
        if (!Progress.FirstIn)
            return;
        Battle.Level_CurrentStage = Save.Stage_GetStage();
        Progress.SetFirstIn();
        UpdateLayer();
    }

    protected override void Track() => AttributionMgr.Instance.track_hero_mode();

    // TODO(modes): the list of the storm chapters (WindowID_StageListHero).
    protected override void OnClickChapter() { }

    protected override void OnClickChests() => WindowUI.ShowWindow(WindowID.WindowID_LayerBoxHero);
}
