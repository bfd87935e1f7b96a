/*
 * Lays out the resume prompt for CheckBattleInUICtrl and registers it under its mediator's panel
 * name; the out parameters fill the controller's buttons and texts.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class RunDialogs
{
    [RegistersTemplates]
    public static void RegisterCheckBattleIn() => WindowPanels.Register(CheckBattleInMediator.Panel, Resume);

    private static RectNode Resume()
    {
        var ctrl = new CheckBattleInUICtrl();
        // Clipped, so the drawing can't stick out of its patch.
        var scene = Kit.Patch(new(500f, 230f), Palette.Plum).With(Napper(out _).Scaled(0.85f).At(0f, 16f)).Clipped();
        var dialog = Kit.Dialog(
            new(600f, 620f),
            out ctrl.Text_Title,
            scene.Top(210f),
            Kit.Body(out ctrl.Text_Content).Stretch(50f, 50f, 336f, 160f),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_Refuse, out ctrl.Text_Refuse),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
            )
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
