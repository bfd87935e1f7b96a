/*
 * Builds the rating dialog and registers its builder under the mediator's panel name; the out
 * arguments hand each text and button to the controller.
 */
namespace Brontal.Screens;

public static partial class DialogPanels
{
    [RegistersTemplates]
    public static void RegisterRate() => WindowPanels.Register(RateModuleMediator.Panel, Rating);

    private static RectNode Rating()
    {
        var ctrl = new RateUICtrl();
        // A fan of five stars, i running from -2 to 2. The middle one is 104 large, upright and
        // highest; at i = 2 the size is 104 - 24 = 80, the place (184, -24) and the turn -18.
        var stars = Enumerable
            .Range(-2, 5)
            .Select(i => Kit.Icon(Icons.Star, 104f - 12f * Math.Abs(i)).At(i * 92f, -6f * i * i).Turned(-9f * i));
        var dialog = Kit.Dialog(
            new(620f, 700f),
            out ctrl.Text_Title,
            Kit.Slot("Stars", [.. stars]).Top(146f).Bobs(4f),
            Kit.Body(out ctrl.Text_Info).Size(510f, 130f).Top(288f),
            Kit.Note(out ctrl.Text_Thanks, 24).Width(510f).Top(378f),
            Kit.Primary(out ctrl.Button_RateUS, out ctrl.Text_RateUS).Width(340f).Bottom(216f),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_DonotAsk, out ctrl.Text_DonotAsk).Font(28),
                Kit.Secondary(out ctrl.Button_RemindLater, out ctrl.Text_RemindLater).Font(28)
            ),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
