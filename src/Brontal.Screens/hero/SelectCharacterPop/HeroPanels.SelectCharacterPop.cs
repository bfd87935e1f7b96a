/*
 * Builds the purchase dialog's node tree in code and registers it under the mediator's panel name,
 * with the builder passed as a method to be called when the panel is needed.
 */
namespace Brontal.Screens;

public static partial class HeroPanels
{
    [RegistersTemplates]
    public static void RegisterSelectCharacterPop() => WindowPanels.Register(SelectCharacterPopMediator.Panel, Pop);

    private static RectNode Pop()
    {
        // The controller must exist first, because the out arguments below fill its fields while
        // the tree is built.
        var ctrl = new SelectCharacterPopUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Dialog(
                new(560f, 480f),
                out ctrl.Text_Title,
                Kit.Body(out ctrl.Text_Content, 28).Wrapped().Size(480f, 90f).Top(104f),
                Kit.Icon(out ctrl.Image_Hero, 128f).At(-110f, -22f).Pops(),
                Kit.Price(size: 40).Attach(out ctrl.mGoldCtrl).At(80f, -22f),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure).Width(260f).Bottom(50f),
                Kit.Close(out ctrl.Button_Close)
            )
        );
    }
}
