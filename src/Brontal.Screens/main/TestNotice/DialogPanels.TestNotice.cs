/*
 * Builds the notice as a dialog with a scrolling text above one button, and registers it under the
 * mediator's panel name.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterTestNotice() => WindowPanels.Register(TestNoticeMediator.Panel, Notice);

    private const float ButtonLevel = 102f;

    private static RectNode Notice()
    {
        var ctrl = new TestNoticeUICtrl();
        // The height is provisional: TestNoticeUICtrl.InitUI fits the scroll's content to the text
        // when the window opens.
        var text = Kit.Body(out ctrl.Text_Content).Unshrunk().Aligned(TextAlign.TopLeft).Size(496f, 300f);
        var dialog = Kit.Dialog(
            new(600f, 580f),
            out ctrl.Text_Title,
            Kit.Scroll(out ctrl.mScrolRect, new(496f, 310f), text).At(0f, 36f),
            Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure).Bottom(ButtonLevel)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
