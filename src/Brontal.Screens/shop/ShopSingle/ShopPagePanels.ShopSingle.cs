namespace Brontal.Screens;

public static partial class ShopPagePanels
{
    [RegistersTemplates]
    public static void RegisterShopSingle() => WindowPanels.Register(ShopSingleMediator.Panel, Single);

    private static RectNode Single()
    {
        var ctrl = new ShopSingleUICtrl();
        var row = Kit.Slot("Row").Size(Screen.Width, BoxRowHeight).Pivot(0.5f, 1f).Top(ShopSingleUICtrl.RowTop);
        // Deeper than a dialog's dim: the shelf often opens over the shop page, whose rows must recede behind it.
        return Kit.Panel(
            ctrl,
            Kit.Dim(out ctrl.Button_Shadow),
            Kit.Veil(Palette.Ink.WithAlpha(0.6f)).Passive(),
            Kit.Rays(900f).At(0f, 80f).Passive(),
            row.Bind(out ctrl.rowparent),
            Kit.Close(out ctrl.Button_Close).TopRight(24f, ShopSingleUICtrl.RowTop + 30f)
        );
    }
}
