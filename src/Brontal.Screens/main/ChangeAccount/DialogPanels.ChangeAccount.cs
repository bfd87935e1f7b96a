/*
 * Builds the account change dialog from the shared Alert layout and registers it under its
 * mediator's panel name.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterChangeAccount() => WindowPanels.Register(ChangeAccountMediator.Panel, ChangeAccount);

    private static RectNode ChangeAccount()
    {
        // Made first, as the out arguments below fill its fields.
        var ctrl = new ChangeAccountUICtrl();
        var button = Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure);
        return Alert(ctrl, Icons.Warning, out ctrl.Text_Title, out ctrl.Text_Content, button);
    }
}
