/*
 * Fills the hooks of MainUILevelCtrl with the hero mode's progress, chests, windows and tracking,
 * while the base class keeps the whole flow of opening and drawing.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The storm chapters: the same panel as the lantern chapters', over the hero mode's progress and chests.</summary>
public sealed class MainUIHeroCtrl : MainUILevelCtrl
{
    protected override LocalSave.Stage Progress => Save.mStageHero;

    protected override int NextChest => Tables.Box_ChapterHeroBox.GetNextLevel(Progress.GetNextID());

    protected override GameMode Mode => GameMode.eMainHero;

    protected override void Greet(int stage)
    {
        // The proxy that carries the stage is registered first, so that it is in place when the
        // window opens.
        Facade.Instance.RegisterProxy(new UnlockStageHeroProxy(new(stage)));
        WindowUI.ShowWindow(WindowID.WindowID_UnlockStageHero);
    }

    protected override void Track() => AttributionMgr.Instance.track_hero_mode();

    protected override void OnClickChapter() => WindowUI.ShowWindow(WindowID.WindowID_StageListHero);

    protected override void OnClickChests() => WindowUI.ShowWindow(WindowID.WindowID_LayerBoxHero);
}
