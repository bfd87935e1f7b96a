/*
 * Supplies the shared chest window with the ordinary chapters' boxes, stage progress and claim
 * type, and sets the order of the rewards.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The chests of the ordinary chapters. Keys are shown first, then gold.</summary>
public sealed class LayerBoxUICtrl() : LayerBoxWindowCtrl(WindowID.WindowID_LayerBox)
{
    /// <summary>
    /// The list is fetched on first use and then kept for the life of this controller.
    /// </summary>
    protected override IReadOnlyList<LayerBox> mDataList => field ??= Tables.Box_ChapterBox.GetCurrentList();
    protected override LocalSave.Stage Progress => Save.mStage;
    protected override CReqItemPacket.eItemType ClaimType => CReqItemPacket.eItemType.ELayerType;

    /// <summary>
    /// False sorts before true, so keys (false, true) precede gold (true, false) and the rest
    /// (true, true). OrderBy is stable, so the rest keep their order.
    /// </summary>
    protected override IEnumerable<DropData> Arrange(List<DropData> rewards) =>
        rewards.OrderBy(reward => (reward.id != (int)CurrencyType.Key, reward.id != (int)CurrencyType.Gold));
}
