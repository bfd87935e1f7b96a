/*
 * Registers and builds the gold wheel's window from the shared Stall and Start pieces, whose out
 * parameters fill the controller's fields; only the art and the colours are chosen here.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class WheelPanels
{
    [RegistersTemplates]
    public static void RegisterEventFirstGold() => WindowPanels.Register(EventFirstGoldMediator.Panel, GoldWheel);

    private static RectNode GoldWheel()
    {
        var ctrl = new EventFirstGoldUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Amber),
            Stall(out ctrl.mTurnCtrl, out ctrl.Text_Title, "wheel_gold", Hue.Amber),
            Start(out ctrl.Button_Start, out ctrl.Text_Start)
        );
    }
}
