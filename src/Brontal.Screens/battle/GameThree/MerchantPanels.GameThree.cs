/*
 * Builds the table of the cup game and registers it as the factory for the game's window. Cups
 * fills a new GameThreeUICtrl with the ball, the shadows, the cups and their buttons and clips,
 * one array index per cup, and the controller then moves those nodes itself.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class MerchantPanels
{
    [RegistersTemplates]
    public static void RegisterGameThree() => WindowPanels.Register(GameThreeMediator.Panel, Cups);

    private static RectNode Cups()
    {
        var ctrl = new GameThreeUICtrl();
        var table = Kit.Slot("three", Drawing("cups_table").At(0f, -70f));
        table.With(Kit.Slot("sieve", Drawing("cups_ball")).At(0f, 0f).Bind(out ctrl.sieve));
        for (int i = 0; i < GameThreeUICtrl.CupCount; i++)
        {
            // Gives -220, 0 and 220. The cup and its shadow share it, and the middle one stands
            // over the ball.
            float x = (i - 1) * 220f;
            table.With(Kit.Slot($"shadow{i}", Drawing("cups_shadow")).At(x, -78f).Bind(out ctrl.shadowlist[i]));
            var wobble = new Clip(GameThreeUICtrl.CupRotate, 0.8f, loop: true).Turn(
                "",
                (0f, 0f, 0f, -4f),
                (0.5f, 0f, 0f, 4f),
                (1f, 0f, 0f, -4f)
            );
            // The wobble plays on the drawing inside the button, while the game moves the slot
            // around it, so turning and swapping do not disturb each other.
            var cup = Kit.Pressable(
                    out ctrl.buttonlist[i],
                    Drawing("cups_cup").Pivot(0.5f, 0.1f).Playing(wobble, out var clips)
                )
                .Size(190f, 210f)
                .Named("cup");
            ctrl.animationlist[i] = clips;
            table.With(Kit.Slot($"{i}", cup).At(x, 60f).Bind(out ctrl.list[i]));
        }
        var title = Kit.Slot(
            "Title",
            Kit.Ribbon(out ctrl.textcontent, Hue.Amber).Named("Text_Content"),
            Kit.Text(out ctrl.textcontentcount, 32)
                .Tinted(Palette.Cream)
                .Width(400f)
                .At(0f, -92f)
                .Named("Text_Content_Count")
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Lamp),
            Kit.Slot("child", Kit.Glow(900f).At(0f, -40f), table).At(0f, -80f).Pops(),
            title.At(0f, 380f)
        );
    }
}
