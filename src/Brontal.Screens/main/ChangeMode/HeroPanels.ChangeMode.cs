/*
 * Builds the mode choice dialog, with a button for each of the three modes and one to close, and
 * registers it under its mediator's panel name. The fields filled here are the ones that
 * ChangeModeUICtrl gives handlers and captions.
 */
namespace Brontal.Screens;

public static partial class HeroPanels
{
    [RegistersTemplates]
    public static void RegisterChangeMode() => WindowPanels.Register(ChangeModeMediator.Panel, ModeChoice);

    private static RectNode ModeChoice()
    {
        var ctrl = new ChangeModeUICtrl();
        // No button is taken from Kit.Dim here, so the controller has none to wire for the area
        // around the dialog.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Dialog(
                new(560f, 560f),
                out ctrl.Text_Title,
                Kit.Column(
                        24f,
                        Kit.Primary(out ctrl.Button_Normal, out ctrl.Text_Normal).Width(380f),
                        Kit.Button(out ctrl.Button_Hero, out ctrl.Text_Hero, Hue.Violet).Width(380f),
                        Kit.Secondary(out ctrl.Button_Challenge, out ctrl.Text_Challenge).Width(380f)
                    )
                    .At(0f, -30f),
                Kit.Close(out ctrl.Button_Close)
            )
        );
    }
}
