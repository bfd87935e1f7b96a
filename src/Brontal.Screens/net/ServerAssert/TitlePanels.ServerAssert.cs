/*
 * Builds the maintenance dialog with a clock above its text, and registers it under the mediator's
 * panel name.
 */
namespace Brontal.Screens;

public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void RegisterServerAssert() => WindowPanels.Register(ServerAssertMediator.Panel, Maintenance);

    private static RectNode Maintenance()
    {
        var ctrl = new ServerAssertUICtrl();
        var dialog = Kit.Dialog(
            new(580f, 420f),
            out var title,
            Kit.Icon(Icons.Clock, 104f).Top(150f),
            Kit.Body(out _).Stretch(50f, 50f, 210f, 50f).Bind(out ctrl.Text_Content)
        );
        // The dialog makes its own title label, which the controller needs for OnLanguageChange.
        ctrl.Text_Title = title;
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
