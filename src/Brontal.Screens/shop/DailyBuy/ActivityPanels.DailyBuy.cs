/*
 * Registers the daily-play purchase window and builds its tree, binding each text and button to a
 * new DailyBuyUICtrl through out arguments. Texts, price and click handlers come later from that
 * controller.
 */
namespace Brontal.Screens;

public static partial class ActivityPanels
{
    [RegistersTemplates]
    public static void RegisterDailyBuy() => WindowPanels.Register(DailyBuyMediator.Panel, Buy);

    /// <summary>
    /// The shortage note is built hidden, because InitUI turns it on only when the balance is below
    /// the price.
    /// </summary>
    private static RectNode Buy()
    {
        var ctrl = new DailyBuyUICtrl();
        var play = Kit.Slot(
            "Play",
            Kit.Rays(230f),
            Kit.Icon(MainPanels.Art("tab_daily"), 150f).Bobs(4f),
            Kit.Text(out ctrl.Text_GetChanceCount, 40).BottomRight(10f, 10f)
        );
        var dialog = Kit.Dialog(
            new(600f, 640f),
            out ctrl.Text_Title,
            Kit.Body(out ctrl.Text_Content, 26).Wrapped().Size(520f, 90f).Top(120f),
            play.Size(200f, 200f).Top(220f),
            Kit.Body(out ctrl.Text_LeftChance, 28).Size(520f, 44f).Bottom(230f),
            Kit.Note(out ctrl.Text_Short, 24).Width(520f).Bottom(188f).Tinted(Palette.Red).Hidden(),
            Kit.PriceButton(out ctrl.Button_Buy, out ctrl.Text_Buy, out ctrl.DiamondCtrl).Bottom(90f),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }
}
