/*
 * Builds the forced update dialog from the shared Alert layout, with one button and none to close
 * it, and registers it under its mediator's panel name.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterForceUpdate() => WindowPanels.Register(ForceUpdateMediator.Panel, ForceUpdate);

    private static RectNode ForceUpdate()
    {
        var ctrl = new ForceUpdateUICtrl();
        var button = Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure);
        return Alert(ctrl, Icons.Refresh, out ctrl.Text_Title, out ctrl.Text_Content, button);
    }
}
