/*
 * Supplies the chest window's base class with the hero chapters' box list, saved stage and claim
 * type; the list is fetched once, then kept.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The chests of the hero chapters.</summary>
public sealed class LayerBoxHeroUICtrl() : LayerBoxWindowCtrl(WindowID.WindowID_LayerBoxHero)
{
    protected override IReadOnlyList<LayerBox> mDataList => field ??= Tables.Box_ChapterHeroBox.GetCurrentList();
    protected override LocalSave.Stage Progress => Save.mStageHero;
    protected override CReqItemPacket.eItemType ClaimType => CReqItemPacket.eItemType.eheroLayerType;
}
