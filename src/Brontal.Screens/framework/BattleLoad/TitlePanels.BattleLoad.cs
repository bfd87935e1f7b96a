/*
 * Builds the cover of the battle loading screen, which fades in and out through named states that
 * its controller plays.
 */
namespace Brontal.Screens;

public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void RegisterBattleLoad() => WindowPanels.Register(BattleLoadMediator.Panel, Cover);

    private const float CoverSeconds = 0.25f;

    private static RectNode Cover()
    {
        // The two fades must bear the controller's own state names. One player serves both the
        // controller and the panel that carries it, and runs on unscaled time, so that a stopped
        // game clock cannot leave the cover half faded.
        var states = new StateSet()
            .Add(new Clip("Clear", 0.01f))
            .Add(new Clip(BattleLoadUICtrl.ShowState, CoverSeconds).Fade("", (0f, 0f), (1f, 1f)))
            .Add(new Clip(BattleLoadUICtrl.MissState, CoverSeconds).Fade("", (0f, 1f), (1f, 0f)));
        var ctrl = new BattleLoadUICtrl
        {
            ani = new StatePlayer { States = states, Unscaled = true },
        };
        return Kit.Panel(
                ctrl,
                Kit.Backdrop(),
                Kit.Group(
                        Keeper().Scaled(0.7f).At(10f, -110f),
                        Kit.Text(out ctrl.Text_Content, 34).Width(600f).At(0f, -190f)
                    )
                    .Bind(out ctrl.loadingparent)
            )
            .Attach(out ctrl.ani_canvasgroup)
            .Carry(ctrl.ani);
    }
}
