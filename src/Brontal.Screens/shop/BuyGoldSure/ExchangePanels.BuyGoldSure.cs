/*
 * Registers and builds the gold-pack confirmation, filling the controller's fields through out
 * arguments as the tree is made.
 */
namespace Brontal.Screens;

public static partial class ExchangePanels
{
    [RegistersTemplates]
    public static void RegisterBuyGoldSure() => WindowPanels.Register(BuyGoldSureMediator.Panel, GoldPack);

    /// <summary>
    /// The heap starts with the icon of pack 1; OnOpen replaces it with that of the chosen pack.
    /// </summary>
    private static RectNode GoldPack()
    {
        var ctrl = new BuyGoldSureUICtrl();
        var dialog = Kit.Dialog(
            new(620f, 580f),
            out ctrl.Text_Title,
            Heap(out ctrl.Image_Icon, out ctrl.Text_Count, pack: 1).Top(246f),
            Kit.PriceButton(out ctrl.Button_Sure, out ctrl.mGoldCtrl).Width(280f).Bottom(ButtonLevel),
            Kit.Close(out ctrl.Button_Refuse)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }
}
