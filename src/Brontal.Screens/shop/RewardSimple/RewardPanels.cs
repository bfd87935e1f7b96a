namespace Brontal.Screens;

/// <summary>The windows that show what the player has just been given.</summary>
public static partial class RewardPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(RewardSimpleMediator.Panel, List);

    /// <summary>The tag of a gift, which the reward views keep hidden.</summary>
    private static RectNode GiftTag(out ZorText label, int size) =>
        Kit.Pill(new(size * 6.2f, size * 1.8f), Kit.Text(out label, size).Stretch(size * 0.5f, size * 0.5f, 0f, 2f))
            .Tinted(Palette.Red)
            .Named("Gift")
            .Hidden();

    private const float DeeperDim = 0.72f;

    private static RectNode List()
    {
        const float Edge = (RewardSimpleUICtrl.OneHeight + RewardSimpleUICtrl.TitleHeight) / 2f;
        var ctrl = new RewardSimpleUICtrl();
        var board = Kit.Plate(
            new(620f, 2f * Edge),
            Kit.Text(out ctrl.Text_Desc, 26).Wrapped().Size(600f, 76f).Bottom(-50f)
        );
        var block = Kit.Slot(
            "child",
            Kit.Rays(620f).At(0f, Edge + 20f),
            board.Pivot(0.5f, 1f).At(0f, Edge).Bind(out ctrl.itembg),
            Kit.Ribbon(out ctrl.Text_Title).Width(520f).At(0f, Edge + 30f).Pops(),
            Kit.Slot("Items").Bind(out ctrl.itemparent)
        );
        // Deeper than a dialog's dim: the list often opens over another window's result, which must recede behind it.
        var deeper = Kit.Veil(Palette.Ink.WithAlpha(DeeperDim));
        return Kit.Panel(ctrl, Kit.Dim(), deeper, block.Bind(out ctrl.child), Kit.TapToClose(out ctrl.mTapCloseCtrl));
    }
}
