/*
 * Builds the consent dialog, with its text, two link buttons and the button to agree, and
 * registers it under its mediator's panel name. GDPRUICtrl gives the three buttons their handlers.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterGDPR() => WindowPanels.Register(GDPRMediator.Panel, Consent);

    // The two links show only where the game has a website.
    private static RectNode Consent()
    {
        var ctrl = new GDPRUICtrl();
        var dialog = Kit.FittedDialog(
            620f,
            out ctrl.Text_Title,
            FittedBody(out ctrl.Text_Content).Width(510f),
            Kit.Secondary(out ctrl.Button_Service, out ctrl.Text_Service).Font(24).Size(320f, 76f),
            Kit.Secondary(out ctrl.Button_Privacy, out ctrl.Text_Privacy).Font(24).Size(320f, 76f),
            Kit.Primary(out ctrl.Button_Agree, out ctrl.Text_Agree)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
