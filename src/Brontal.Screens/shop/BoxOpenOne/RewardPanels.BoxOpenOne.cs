/*
 * Builds the window of a single reward with both cards in it, and BoxOpenOneUICtrl turns on the
 * one that fits the reward's type. Each card's helper creates the controller first, because the
 * out arguments that follow write into its fields, and attaches it to the finished slot with
 * Carry.
 */
namespace Brontal.Screens;

public static partial class RewardPanels
{
    [RegistersTemplates]
    public static void RegisterBoxOpenOne() => WindowPanels.Register(BoxOpenOneMediator.Panel, Single);

    private static RectNode Single()
    {
        var ctrl = new BoxOpenOneUICtrl();
        // The tap area goes last so that it lies over both cards and takes the click wherever it
        // falls.
        return Kit.Panel(
            ctrl,
            Currency(out ctrl.mCurrencyCtrl),
            Item(out ctrl.mEquipCtrl),
            Kit.TapArea(out ctrl.Button_Close)
        );
    }

    private static RectNode Currency(out BoxOpenOneCurrencyCtrl view)
    {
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
        // The flash and the count sit inside the picture, which becomes equipparent, so they grow
        // in together with the icon. The flash patch is 222 wide against the frame's 230.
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

    /// <summary>
    /// Each card gets a light of its own, since each controller holds its own fx_open.
    /// </summary>
    private static RectNode Shine() => Kit.Slot("Shine", Kit.Rays(680f), Kit.Sparkles(460f)).Pops();
}
