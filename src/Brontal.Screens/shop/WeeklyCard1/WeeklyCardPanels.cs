/*
 * Registers the builder of the weekly card window, which makes the controller first so that the
 * dialog's title and close button can be bound into its fields.
 */
namespace Brontal.Screens;

/// <summary>The weekly card's window.</summary>
public static class WeeklyCardPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(WeeklyCard1Mediator.Panel, Window);

    private static RectNode Window()
    {
        var ctrl = new WeeklyCard1UICtrl();
        var card = Kit.Plate(
            new(440f, 260f),
            Kit.Rays(360f).At(0f, 0f),
            Kit.Icon(Icons.Crown, 150f).At(0f, 10f).Bobs()
        );
        var dialog = Kit.Dialog(
            new(600f, 520f),
            out ctrl.Text_Title,
            card.Top(130f).Pivot(0.5f, 1f),
            Kit.Close(out ctrl.Button_Close)
        );
        // The dim is bound to no field, so the controller closes the window from Button_Close
        // alone.
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
