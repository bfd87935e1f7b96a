/*
 * Builds the windows that present rewards: a plain list, a grid with a ceremony, and a single
 * reward at full size. Register gives the three window builders to WindowPanels and the grid's
 * cell to Templates, under the path that BoxOpenGetCtrl names. Where a reward may be a currency or
 * an item, both views are built in the same place with separate fields, and the choice is left to
 * the controllers. GiftTag and Shine are parts shared by these views.
 */
namespace Brontal.Content;

/// <summary>The windows that show what the player has just been given.</summary>
public static class RewardPanels
{
    private const float DeeperDim = 0.72f;

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(RewardSimpleMediator.Panel, List);
        WindowPanels.Register(RewardShowMediator.Panel, Ceremony);
        WindowPanels.Register(BoxOpenOneMediator.Panel, Single);
        Templates.Register(BoxOpenGetCtrl.CellPath, GridCell);
    }

    private static RectNode List()
    {
        // Half the height of a board with one row and its title, so the board starts as tall as
        // the two together and reaches from -Edge to Edge. The ribbon and rays are placed from the
        // same value and follow if either constant changes.
        const float Edge = (RewardSimpleUICtrl.OneHeight + RewardSimpleUICtrl.TitleHeight) / 2f;
        var ctrl = new RewardSimpleUICtrl();
        var board = Kit.Plate(
            new(620f, 2f * Edge),
            Kit.Text(out ctrl.Text_Desc, 26).Wrapped().Size(600f, 76f).Bottom(-50f)
        );
        // The board's pivot is its top edge, so a change of its height moves the lower edge and
        // leaves the ribbon where it is. The description is fixed to the board's bottom and moves
        // along with it.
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

    private static RectNode Ceremony()
    {
        // mGetCtrl has to be created together with its owner, because the tree below writes into
        // its fields and would fail on a null reference.
        var ctrl = new RewardShowUICtrl { mGetCtrl = new() };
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
        // The currency frame and the item frame overlap, and each has its own parent field so that
        // one can be hidden. The tag's box follows its font size: size 20 gives 124 by 36.
        var currency = Kit.ItemFrame(out _, out cell.Currency_ImageIcon, quality: 0, Side)
            .With(
                Kit.Count(out cell.Currency_TextCount),
                GiftTag(out cell.Text_Gift, 20).Top(-14f).Bind(out cell.Currency_Gift)
            );
        var item = Kit.ItemFrame(out cell.Equip_ImageBG, out cell.Equip_ImageIcon, size: Side)
            .With(Kit.Count(out cell.Text_Count));
        return Kit.Slot("", currency.Bind(out cell.currencyparent), item.Bind(out cell.equipparent))
            .Attach(out cell.mCanvasGroup)
            .Carry(cell);
    }

    private static RectNode Single()
    {
        var ctrl = new BoxOpenOneUICtrl();
        return Kit.Panel(
            ctrl,
            Currency(out ctrl.mCurrencyCtrl),
            Item(out ctrl.mEquipCtrl),
            Kit.TapArea(out ctrl.Button_Close)
        );
    }

    private static RectNode Currency(out BoxOpenOneCurrencyCtrl view)
    {
        // The out parameter must be assigned before its fields can be filled, so this line comes
        // first.
        view = new();
        var amount = Kit.Slot(
            "child",
            Kit.Icon(out view.Image_Icon, 220f).Bobs(),
            Kit.Text(out view.Text_Count, 60).At(0f, -180f),
            GiftTag(out view.Text_Gift, 30).At(0f, 150f).Bind(out view.gift)
        );
        return Kit.Slot("Currency", Shine().Bind(out view.fx_open), amount.Bind(out view.child))
            .At(0f, 60f)
            .Carry(view);
    }

    private static RectNode Item(out BoxOpenOneEquipCtrl view)
    {
        const float Side = 230f;
        view = new();
        // The white patch is 230 - 8 = 222 wide, which leaves a rim of 4 on each side of the frame
        // uncovered.
        var picture = Kit.ItemFrame(out view.Image_BG, out view.Image_Icon, size: Side)
            .With(
                Kit.Patch(new(Side - 8f), Color.White).Bind(out view.Image_White),
                Kit.Text(out view.Text_Count, 48).Bottom(-44f)
            );
        return Kit.Slot(
                "Item",
                Shine().Bind(out view.fx_open),
                Kit.Text(out view.Text_Title, 60).Width(640f).At(0f, 380f),
                Kit.Text(out view.Text_Name, 42).Width(640f).At(0f, 280f).Tinted(Palette.Amber),
                Kit.Text(out view.Text_Info, 26).Wrapped().Size(580f, 110f).At(0f, -280f).Tinted(Palette.Cream),
                picture.Bind(out view.equipparent)
            )
            .At(0f, 20f)
            .Carry(view);
    }

    /// <summary>The tag of a gift, which the reward views keep hidden.</summary>
    private static RectNode GiftTag(out ZorText label, int size) =>
        Kit.Pill(new(size * 6.2f, size * 1.8f), Kit.Text(out label, size).Stretch(size * 0.5f, size * 0.5f, 0f, 2f))
            .Tinted(Palette.Red)
            .Named("Gift")
            .Hidden();

    private static RectNode Shine() => Kit.Slot("Shine", Kit.Rays(680f), Kit.Sparkles(460f)).Pops();
}
