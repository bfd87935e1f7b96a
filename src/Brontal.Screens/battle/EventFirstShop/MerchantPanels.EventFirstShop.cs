/*
 * Builds the potion seller's window and registers it under the mediator's panel name. The "items"
 * slot is left empty for the controller to fill with rows on opening, and the dimmed background is
 * a button that closes the shop.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class MerchantPanels
{
    [RegistersTemplates]
    public static void RegisterEventFirstShop() => WindowPanels.Register(EventFirstShopMediator.Panel, Potions);

    private static RectNode Potions()
    {
        var ctrl = new EventFirstShopUICtrl();
        var dialog = Kit.Dialog(
            new(640f, 480f),
            out ctrl.Text_Title,
            Kit.Slot("items").Top(170f).Bind(out ctrl.itemsparent),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(out ctrl.Button_Shadow),
            Embers(Brew),
            Merchant("apothecary", Brew).At(0f, 400f).Scaled(TraderScale),
            dialog.At(0f, -120f)
        );
    }
}
