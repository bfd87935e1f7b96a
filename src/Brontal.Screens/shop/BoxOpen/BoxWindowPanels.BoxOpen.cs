/*
 * Registers the builders of the window of many boxes and of the reward view that it throws, the
 * latter under the path from which BoxOpenUICtrl fills its pool. Each builder creates its
 * controller and fills the controller's public fields through out parameters while the tree is put
 * together.
 */
namespace Brontal.Screens;

public static partial class BoxWindowPanels
{
    [RegistersTemplates]
    public static void RegisterBoxOpen()
    {
        WindowPanels.Register(BoxOpenModuleMediator.Panel, Ten);
        Templates.Register(BoxOpenOneCtrl.TemplatePath, Landed);
    }

    private static RectNode Ten()
    {
        var ctrl = new BoxOpenUICtrl();
        // The grid comes after the stage, so that rewards are drawn over the chest they fly from.
        return Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.Rays(820f, Palette.Mist.WithAlpha(0.45f)).At(0f, 260f),
            Kit.Slot("Stage", ChestAnimation.Chest(out ctrl.mBoxCtrl)).At(0f, 210f).Scaled(0.85f),
            Kit.Slot("Got", Kit.Ribbon(out ctrl.Text_Got, Hue.Violet).Width(440f))
                .Top(120f)
                .Bind(out ctrl.titleparent)
                .Pops(),
            Kit.Slot("Grid").At(0f, 20f).Bind(out ctrl.gotparent),
            Kit.TapToClose(out ctrl.mTapCloseCtrl)
        );
    }

    /// <summary>One reward on the grid: a light turning behind it for the better ones, its quality and its name.</summary>
    private static RectNode Landed()
    {
        var view = new BoxOpenOneCtrl();
        // The size of 150 by 190 leaves a gap of 10 each way in the grid's pitch of 160 by 200.
        return Kit.Slot(
                "boxopenone",
                Kit.Slot("effect_rotate", Kit.Rays(200f), Kit.Glow(150f)).Passive().Bind(out view.effect_rotate),
                Kit.Text(out view.Text_Quality, 23).Width(158f).At(0f, -79f),
                Kit.Text(out view.Text_Name, 25).Width(160f).At(0f, -106f)
            )
            .Size(150f, 190f)
            .Attach(out view.mCanvasGroup)
            .Carry(view);
    }
}
