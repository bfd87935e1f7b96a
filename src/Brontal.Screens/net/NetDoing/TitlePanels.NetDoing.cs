/*
 * Builds the waiting panel and registers it; the veil, wheel and label sit in one group, so the
 * controller fades them together through a single alpha.
 */
namespace Brontal.Screens;

public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void RegisterNetDoing() => WindowPanels.Register(NetDoingMediator.Panel, Waiting);

    private static RectNode Waiting()
    {
        var ctrl = new NetDoingUICtrl();
        // Only the arc spins; the lantern beside it in the wheel stays upright. A fill of 0.3
        // leaves about 108 degrees of the ring.
        var arc = Kit.Picture(out ctrl.Image_Rotate, Kit.Art("ring")).Size(150f).Tinted(Palette.Amber).Spins(-300f);
        (ctrl.Image_Rotate.Fill, ctrl.Image_Rotate.FillAmount) = (ImageFill.Radial, 0.3f);
        var shown = Kit.Group(
            Kit.Veil(Palette.Ink),
            Kit.Slot("Wheel", arc, Kit.Icon(Icons.Lantern, 84f)).At(0f, 40f).Bind(out ctrl.RotatingParent),
            Kit.Text(out _, 30).At(0f, -80f).Bind(out ctrl.Text_Loading)
        );
        return Kit.Panel(ctrl, shown.Bind(out ctrl.window).Attach(out ctrl.mCanvasGroup)).Blocking();
    }
}
