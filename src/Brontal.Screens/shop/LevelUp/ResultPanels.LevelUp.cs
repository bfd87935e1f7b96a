/*
 * Builds the level-up panel and registers it under its mediator's panel name. The controller is
 * created first, and the Kit calls then fill its fields through out arguments, so a field left
 * unbound in this tree would still be null when the controller uses it.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class ResultPanels
{
    [RegistersTemplates]
    public static void RegisterLevelUp() => WindowPanels.Register(LevelUpMediator.Panel, LevelUp);

    private static RectNode LevelUp()
    {
        var ctrl = new LevelUpUICtrl();
        var badge = Kit.Slot(
            "Level",
            Kit.Rays(680f, Palette.Sky),
            Kit.Picture(Art("level_crest")).Pulses(0.02f, 1.6f),
            Kit.Text(out ctrl.Text_Level, 110).Width(170f).At(0f, -4f),
            Kit.Sparkles(440f, 9)
        );
        // Serves as a template: the controller pools copies of it and deactivates the Copies slot
        // around it.
        var row = Kit.Price(size: 44).Attach(out GoldTextCtrl _);
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Embers(Palette.Sky),
            Garland(),
            badge.At(0f, 90f).Bind(out ctrl.LevelItem),
            Kit.Ribbon(out ctrl.Text_LevelUp, Hue.Blue).At(0f, 290f).Bind(out ctrl.LevelUpItem),
            Kit.TitledLine(out ctrl.mLineCtrl).At(0f, -150f),
            Kit.Slot("Rewards").At(0f, -240f).Bind(out ctrl.rewardparent),
            Kit.Slot("Copies", row.Bind(out ctrl.copyreward)).Bind(out ctrl.copyitems),
            Kit.TapToClose(out ctrl.mCloseCtrl)
        );
    }
}
