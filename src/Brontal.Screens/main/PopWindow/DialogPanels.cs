namespace Brontal.Screens;

/// <summary>The dialogs that ask or tell the player one thing.</summary>
public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(PopWindowMediator.Panel, Question);

    private static RectNode Question()
    {
        var ctrl = new PopWindowUICtrl();
        var dialog = Kit.Dialog(
            new(600f, 440f),
            out ctrl.Text_Title,
            Kit.Body(out ctrl.Text_Content),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_Refuse, out ctrl.Text_Refuse),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
            )
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    /// <summary>A picture, a text and a button. If the button is hidden, the dialog closes up over its room.</summary>
    private static RectNode Alert(Component ctrl, Sprite icon, out ZorText title, out ZorText text, RectNode button) =>
        Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.FittedDialog(600f, out title, Kit.Icon(icon, 112f), FittedBody(out text), button)
        );

    /// <summary>A dialog's text that takes as many lines as it needs.</summary>
    private static RectNode FittedBody(out ZorText text) => Kit.Body(out text).Unshrunk().Size(496f, 40f);
}
