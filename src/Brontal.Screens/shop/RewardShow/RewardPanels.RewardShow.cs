/*
 * Builds the reward ceremony's window and the cell of its closing grid, and registers both. The
 * cell goes under BoxOpenGetCtrl.CellPath, the same path from which that controller loads it for
 * its pool.
 */
namespace Brontal.Screens;

public static partial class RewardPanels
{
    [RegistersTemplates]
    public static void RegisterRewardShow()
    {
        WindowPanels.Register(RewardShowMediator.Panel, Ceremony);
        Templates.Register(BoxOpenGetCtrl.CellPath, GridCell);
    }

    private static RectNode Ceremony()
    {
        var ctrl = new RewardShowUICtrl { mGetCtrl = new() };
        // This group becomes the controller's child, which Show switches on and off. It sits
        // inside a second group that carries the controller, so hiding the grid leaves the
        // controller's own node active.
        var grid = Kit.Group(
            Kit.Rays(760f).At(0f, 250f),
            Kit.Ribbon(out ctrl.mGetCtrl.Text_Title).At(0f, 270f).Pops(),
            Kit.Slot("Items").At(0f, 100f).Bind(out ctrl.mGetCtrl.getparent)
        );
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.Group(grid.Bind(out ctrl.mGetCtrl.child)).Carry(ctrl.mGetCtrl),
            Kit.Slot("Close", Kit.Primary(out ctrl.mButtonClose, out ctrl.Text_Close).Width(280f)).Bottom(200f).Pops()
        );
    }

    private static RectNode GridCell()
    {
        const float Side = 136f;
        var cell = new BoxOpenGetOne();
        var currency = Kit.ItemFrame(out _, out cell.Currency_ImageIcon, quality: 0, Side)
            .With(
                Kit.Count(out cell.Currency_TextCount),
                GiftTag(out cell.Text_Gift, 20).Top(-14f).Bind(out cell.Currency_Gift)
            );
        var item = Kit.ItemFrame(out cell.Equip_ImageBG, out cell.Equip_ImageIcon, size: Side)
            .With(Kit.Count(out cell.Text_Count));
        // The graphic group covers the whole cell, so one fade serves whichever half is shown.
        return Kit.Slot("", currency.Bind(out cell.currencyparent), item.Bind(out cell.equipparent))
            .Attach(out cell.mCanvasGroup)
            .Carry(cell);
    }
}
