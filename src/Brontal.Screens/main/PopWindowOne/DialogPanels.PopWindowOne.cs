/*
 * Registers and builds the one-button dialog. The controller is created first because the Kit
 * calls write the texts and buttons into its fields, before Kit.Panel joins it to the finished
 * tree.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterPopWindowOne() => WindowPanels.Register(PopWindowOneMediator.Panel, Message);

    private static RectNode Message()
    {
        var ctrl = new PopWindowOneUICtrl();
        var dialog = Kit.FittedDialog(
            600f,
            out ctrl.Text_Title,
            out ctrl.Button_Close,
            FittedBody(out ctrl.Text_Content),
            Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
