/*
 * Lays out the revive window for BattleRebornUICtrl and registers it under its mediator's panel
 * name. Revive makes the controller and fills its fields through out parameters and Bind, Attach
 * and Carry, so every field that the controller touches in OnInit or OnOpen must be set here.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class RunDialogs
{
    [RegistersTemplates]
    public static void RegisterBattleReborn() => WindowPanels.Register(BattleRebornMediator.Panel, Revive);

    private static RectNode Revive()
    {
        var ctrl = new BattleRebornUICtrl
        {
            mButtonAd = new() { Path = ButtonAdControl.ButtonPath.ButtonAdOne_NormalGreen, source = ADSource.eReborn },
        };
        // Shares the button with the diamond price; UpdateButton shows one of the two.
        var free = Kit.Group(
            Kit.Icon(Icons.Revive, 60f).Left(48f),
            Kit.Text(out ctrl.Text_Free, 32).Width(100f).At(4f, 0f),
            Kit.Text(out ctrl.Text_FreeCount, 26).Width(60f).Right(44f)
        );
        var buy = Kit.Button(
            out ctrl.Button_Buy,
            Hue.Amber,
            Kit.Price(Icons.Diamond, 36).Attach(out ctrl.mDiamondCtrl),
            free.Bind(out ctrl.FreeParent)
        );
        // InitUI shifts the parent of Button_Buy, so the button needs the slot "Buy" to itself. At
        // -150 it mirrors the ad at 150; without an ad it goes to 0.
        var dialog = Kit.Dialog(
            new(640f, 690f),
            out ctrl.Text_Content,
            Guttering(ctrl).Top(260f),
            Kit.Heading(out ctrl.Text_Count, 28).Bottom(200f),
            Kit.Slot("Buy", buy.Width(260f)).Bottom(108f),
            Kit.Slot("Ad").Bottom(108f, x: 150f).Carry(ctrl.mButtonAd),
            Kit.Close(out ctrl.Button_Close)
        );
        // The backdrop is a button that gives up, kept inactive for the first half second.
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    /// <summary>The fox by his guttering lantern, inside the ring of the count-down.</summary>
    private static RectNode Guttering(BattleRebornUICtrl ctrl)
    {
        // Starts and ends at 1.15, so the loop has no jump.
        var gutter = new Clip("Gutter", 1f, loop: true).Scale(
            "",
            (0f, 1.15f),
            (0.3f, 0.7f),
            (0.45f, 0.95f),
            (0.7f, 0.55f),
            (1f, 1.15f)
        );
        return Kit.Dial(330f, out ctrl.Image_Time)
            .With(
                Kit.Disc(250f, Palette.Plum),
                Kit.Glow(250f).At(0f, 46f).Playing(gutter),
                Kit.Icon(Icons.Lantern, 130f).At(0f, 50f).Sways(4f, 2f),
                HeroDrawing(PauseUICtrl.Napper).Scaled(0.68f).At(0f, -52f),
                Kit.Picture(Kit.Art("round_red"))
                    .Size(104f, 108f)
                    .At(128f, -116f)
                    .Pulses(0.06f, 1f)
                    .With(Kit.Text(out ctrl.Text_Time, 56).Stretch(0f, 0f, 0f, 12f))
            );
    }
}
