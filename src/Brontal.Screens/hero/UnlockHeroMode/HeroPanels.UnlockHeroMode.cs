/*
 * Builds the window that UnlockHeroModeUICtrl reveals, and registers it under the mediator's panel
 * name. Title, level and info each get a GraphicGroup of their own, so that the controller can
 * fade and move them one at a time.
 */
namespace Brontal.Screens;

public static partial class HeroPanels
{
    [RegistersTemplates]
    public static void RegisterUnlockHeroMode() => WindowPanels.Register(UnlockHeroModeMediator.Panel, HeroModeOpened);

    private static RectNode HeroModeOpened()
    {
        var ctrl = new UnlockHeroModeUICtrl();
        // The title group slides to its place far down; the ribbon rides high above it, over the crown.
        var title = Kit.Slot("title", Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(600f).At(0f, 360f))
            .Top(0f)
            .Attach(out ctrl.titlecanvas);
        var level = Kit.Slot("level", Kit.Rays(620f), Kit.Icon(Icons.Crown, 220f).Bobs(6f, 4f))
            .At(0f, 0f)
            .Attach(out ctrl.levelcanvas);
        // The controller lifts this group from 0 to 100, so the words, 200 below its middle, come
        // to rest at -100.
        var info = Kit.Slot(
                "info",
                Kit.Body(out ctrl.Text_Info, 30).Wrapped().Size(600f, 160f).Tinted(Palette.Cream).At(0f, -200f)
            )
            .Attach(out ctrl.infocanvas);
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            title,
            level,
            info,
            Kit.Text(out ctrl.Text_Close, 26).Width(400f).Bottom(150f).Tinted(Palette.Mist),
            Kit.TapArea(out ctrl.Button_Close)
        );
    }
}
