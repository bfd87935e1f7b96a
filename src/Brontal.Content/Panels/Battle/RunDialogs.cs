/*
 * Builds the pause, revive and resume windows, and the small skill entry that belongs to the pause
 * window. Each builder makes a controller, lets the Kit calls fill its fields through out
 * arguments, and returns the finished tree with the controller attached. Napper draws the sleeping
 * fox for both pause and resume, while Guttering draws the revive window's count-down and so needs
 * that window's controller. Register ties the builders to their panels.
 */
using static Brontal.Content.BattleKit;

namespace Brontal.Content;

/// <summary>The windows in which a run hangs in the balance: pause, revive and resume.</summary>
public static class RunDialogs
{
    /// <summary>
    /// The skill entry is no window, so it goes to Templates under a path of its own, while the
    /// three windows go through WindowPanels.
    /// </summary>
    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(PauseModuleMediator.Panel, Pause);
        Templates.Register("UIPanel/PauseUI/SkillLearnOne", LearntSkill);
        WindowPanels.Register(BattleRebornMediator.Panel, Revive);
        WindowPanels.Register(CheckBattleInMediator.Panel, Resume);
    }

    private static RectNode Pause()
    {
        var ctrl = new PauseUICtrl();
        // Made first because the scroll view below wraps it. It is bound as the scroll's content
        // and starts empty, at 610 wide inside a view of 620.
        var list = Kit.Slot("Skills").Width(610f).Bind(out ctrl.mScrollContent);
        var board = Kit.Plate(
            new(656f, 480f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(480f).Top(0f),
            Kit.TitledLine(out ctrl.mLineCtrl, 580f).Top(84f),
            Kit.Hint(out ctrl.Text_NoSkills, 26).At(0f, -40f),
            Kit.Scroll(out ctrl.mScrollRect, new(620f, 340f), list).Top(286f)
        );
        // Kept in a variable, unlike its neighbours in the row, because the controller also needs
        // the image inside it.
        var sound = Kit.Square(out ctrl.Button_Sound, Icons.Sound, Hue.Blue).Size(104f, 108f);
        // Relies on the square button having a descendant named "Icon" that holds an Image; if
        // that name changed, building the window would fail here.
        ctrl.SoundIcon = sound.FindDescendant("Icon")!.Require<Image>();
        var buttons = Kit.Row(
            28f,
            Kit.Square(out ctrl.Button_Home, Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, "home"), Hue.Red)
                .Size(104f, 108f),
            Kit.Button(out ctrl.Button_Continue, out ctrl.Text_Continue, Hue.Amber, Icons.Play)
                .Size(310f, 116f)
                .Font(38),
            sound
        );
        // Fox, board and buttons share the "Window" slot, so they pop as one; the gear button is
        // placed from the corner and stays out of it.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Slot("Window", Napper().At(0f, 420f), board.At(0f, 10f), buttons.At(0f, -340f)).At(0f, -30f).Pops(),
            Kit.Round(out ctrl.Button_SettingDebug, Icons.Gear, Hue.Slate).TopRight(70f, 70f)
        );
    }

    /// <summary>The fox, curled up asleep beside his lantern.</summary>
    private static RectNode Napper()
    {
        // A breath lasts 3 seconds and is fullest halfway, when the fox is 5% taller but only 1%
        // wider. It ends at the scale it began with, so the loop does not jerk.
        var breathe = new Clip("Breathe", 3f, loop: true).Scale("", (0f, 1f), (0.5f, 1.01f, 1.05f, 1f), (1f, 1f));
        return Kit.Slot(
            "Napper",
            Kit.Glow(420f).At(130f, -60f).Pulses(0.08f, 1.9f),
            Drawing("fox_asleep").Pivot(0.5f, 0f).At(-40f, -136f).Playing(breathe),
            Kit.Icon(Icons.Lantern, 112f).At(136f, -76f),
            Drawing("snore").At(-150f, 60f).Bobs(8f, 3f)
        );
    }

    /// <summary>
    /// The outer slot carries the controller and the inner "child" does the popping, so the pop's
    /// scaling leaves the entry's root alone.
    /// </summary>
    private static RectNode LearntSkill()
    {
        var ctrl = new PauseUISkillIconCtrl();
        return Kit.Slot("", Kit.Slot("child", Kit.Icon(out ctrl.image, 108f).Named("Image")).Pops()).Carry(ctrl);
    }

    private static RectNode Revive()
    {
        // The advert control must be made before the dialog, whose "Ad" slot carries this very
        // object.
        var ctrl = new BattleRebornUICtrl
        {
            mButtonAd = new() { Path = ButtonAdControl.ButtonPath.ButtonAdOne_NormalGreen, source = ADSource.eReborn },
        };
        // The free label and the price are both children of the one buy button; FreeParent binds
        // the label as a whole, icon and count included.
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
        var dialog = Kit.Dialog(
            new(640f, 690f),
            out ctrl.Text_Content,
            Guttering(ctrl).Top(260f),
            Kit.Heading(out ctrl.Text_Count, 28).Bottom(200f),
            Kit.Slot("Buy", buy.Width(260f)).Bottom(108f),
            Kit.Slot("Ad").Bottom(108f, x: 150f).Carry(ctrl.mButtonAd),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    /// <summary>The fox by his guttering lantern, inside the ring of the count-down.</summary>
    private static RectNode Guttering(BattleRebornUICtrl ctrl)
    {
        // Uneven dips, to 0.7 and then 0.55 with a partial recovery between them, keep the light
        // from looking like a steady pulse. Both ends are 1.15, so the loop closes smoothly.
        var gutter = new Clip("Gutter", 1f, loop: true).Scale(
            "",
            (0f, 1.15f),
            (0.3f, 0.7f),
            (0.45f, 0.95f),
            (0.7f, 0.55f),
            (1f, 1.15f)
        );
        // Fills two fields of the controller that the caller passes in: Image_Time is the dial's
        // ring and Text_Time the number on the red disc.
        return Kit.Dial(330f, out ctrl.Image_Time)
            .With(
                Kit.Disc(250f, Palette.Plum),
                Kit.Glow(250f).At(0f, 46f).Playing(gutter),
                Kit.Icon(Icons.Lantern, 130f).At(0f, 50f).Sways(4f, 2f),
                Drawing("fox_asleep").Scaled(0.68f).At(0f, -52f),
                Kit.Picture(Kit.Art("round_red"))
                    .Size(104f, 108f)
                    .At(128f, -116f)
                    .Pulses(0.06f, 1f)
                    .With(Kit.Text(out ctrl.Text_Time, 56).Stretch(0f, 0f, 0f, 12f))
            );
    }

    private static RectNode Resume()
    {
        var ctrl = new CheckBattleInUICtrl();
        // The fox's glow of 420 shrinks only to 357 at this scale, still more than the patch's
        // height of 230, so the patch has to clip it.
        var scene = Kit.Patch(new(500f, 230f), Palette.Plum).With(Napper().Scaled(0.85f).At(0f, 16f)).Clipped();
        var dialog = Kit.Dialog(
            new(600f, 620f),
            out ctrl.Text_Title,
            scene.Top(210f),
            Kit.Body(out ctrl.Text_Content).Stretch(50f, 50f, 336f, 160f),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_Refuse, out ctrl.Text_Refuse),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
            )
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
