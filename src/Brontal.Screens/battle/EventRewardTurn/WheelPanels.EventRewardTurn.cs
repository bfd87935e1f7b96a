/*
 * Registers the builder of the reward wheel's panel under the mediator's panel name. The builder
 * creates the controller first, because the out arguments fill its fields while the tree is put
 * together, and then hands both to Kit.Panel.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class WheelPanels
{
    [RegistersTemplates]
    public static void RegisterEventRewardTurn() => WindowPanels.Register(EventRewardTurnMediator.Panel, RewardWheel);

    /// <summary>The wheel of multipliers, with what a spin would be worth shown on its button.</summary>
    private static RectNode RewardWheel()
    {
        var ctrl = new EventRewardTurnUICtrl();
        // Fills Button_Start, Text_Start and mGoldCtrl, which the controller uses without null
        // checks.
        var start = Kit.Button(
            out ctrl.Button_Start,
            Hue.Amber,
            Kit.Text(out ctrl.Text_Start, 40).At(0f, 20f).StretchX(16f),
            Kit.Price(Icons.Diamond, 26).At(0f, -24f).Attach(out ctrl.mGoldCtrl)
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Amber),
            Stall(out ctrl.mTurnCtrl, out ctrl.Text_Title, "wheel_rewards", Hue.Violet),
            Kit.Slot("Start", start.Size(320f, 130f)).At(0f, ButtonLevel).Pulses(0.03f),
            Kit.Slot("Close", Kit.Round(out ctrl.Button_Close, Icons.Close, Hue.Red)).At(270f, ButtonLevel).Hidden()
        );
    }
}
