/*
 * Builds the node tree of the trials window and hands its parts to the controllers. Trials makes
 * the row, the dialog and the window's controller; TrialNumber makes the template that the row's
 * pool copies; TrialInfo makes the card with its own controller and the one for the rules.
 * RegisterChallenge passes Trials to WindowPanels as a method, under the mediator's panel name.
 * Fields are filled through out arguments or by assignment, so each controller is made before the
 * nodes that fill it.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class TrialPanels
{
    [RegistersTemplates]
    public static void RegisterChallenge() => WindowPanels.Register(ChallengeMediator.Panel, Trials);

    /// <summary>The numbered row of trials, and the card of the one reached.</summary>
    private static RectNode Trials()
    {
        var ctrl = new ChallengeUICtrl();
        // Half a screen from the left is the middle of the strip, which is as wide as the screen,
        // so the trial at 0 in the row stands there. OnInit takes this as startx.
        var row = Kit.Slot("Row").Size(10f, 140f).Left(Screen.Width / 2f);
        ctrl.scrollGroup = row;
        ctrl.copyitem = TrialNumber();
        // The template sits in a holder of its own, which OnInit turns off.
        ctrl.copyitems = Kit.Slot("copyitems", ctrl.copyitem);
        var strip = Kit.Slot("Strip", row).Size(Screen.Width, 160f).Clipped();
        var dialog = Kit.Dialog(
            new(680f, 1000f),
            out ctrl.Text_Title,
            strip.Pivot(0.5f, 1f).Top(120f),
            TrialInfo(out ctrl.mInfoCtrl).Pivot(0.5f, 1f).Top(300f),
            ctrl.copyitems,
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    private static RectNode TrialNumber()
    {
        var one = new ChallengeOneCtrl();
        var dots = Kit.Row(18f, Kit.Disc(14f, Palette.Sand), Kit.Disc(14f, Palette.Sand), Kit.Disc(14f, Palette.Sand));
        // The dots stand half a pitch to the right, at 100, midway to the next number.
        return Kit.Slot(
                "Trial",
                dots.At(ChallengeUICtrl.Pitch / 2f, 0f).Bind(out one.dots),
                Kit.Disc(118f, Palette.Ink),
                Kit.Disc(104f, Palette.Violet),
                Kit.Heading(out one.Text_ID, 48).Width(100f)
            )
            .Size(120f, 120f)
            .Carry(one);
    }

    private static RectNode TrialInfo(out ChallengeInfoCtrl info)
    {
        info = new();
        var rules = new ChallengeConditionUICtrl();
        var lines = Kit.Slot("Lines").Size(560f, 40f);
        rules.child = lines;
        // The template for one rule. Kit.Note sets line before the argument of Carry reads it.
        rules.copyitem = Kit.Note(out var line, 24)
            .Aligned(TextAlign.Left)
            .Width(540f)
            .Carry(new ChallengeConditionOneCtrl { Text_Condition = line })
            .Hidden();
        var rulesNode = Kit.Slot(
                "Rules",
                Kit.Heading(out rules.Text_ConditionContent, 28).Aligned(TextAlign.Left).Width(540f).At(0f, 80f),
                lines.At(0f, 30f),
                rules.copyitem
            )
            .Size(560f, 200f)
            .Carry(rules);
        // ChallengeInfoCtrl.Init calls the rules' Init through this link.
        info.mConditionUICtrl = rules;
        return Kit.Card(
                new(600f, 600f),
                Kit.Title(out info.Text_Title).Pivot(0.5f, 1f).Top(24f),
                Kit.Heading(out info.Text_SuccessContent, 28)
                    .Aligned(TextAlign.Left)
                    .Width(540f)
                    .Pivot(0.5f, 1f)
                    .Top(100f),
                Kit.Body(out info.Text_Success, 26)
                    .Aligned(TextAlign.Left)
                    .Wrapped()
                    .Size(540f, 60f)
                    .Pivot(0.5f, 1f)
                    .Top(140f),
                rulesNode.Pivot(0.5f, 1f).Top(200f),
                Kit.Heading(out info.Text_RewardContent, 28)
                    .Aligned(TextAlign.Left)
                    .Width(540f)
                    .Pivot(0.5f, 1f)
                    .Top(400f),
                Kit.Icon(out info.Image_RewardIcon, 72f, Icons.Gold).Pivot(0f, 1f).TopLeft(30f, 446f),
                Kit.Heading(out info.Text_RewardCount, 34)
                    .Aligned(TextAlign.Left)
                    .Width(300f)
                    .Pivot(0f, 1f)
                    .TopLeft(118f, 462f),
                Kit.Primary(out info.Button_Challenge, out info.Text_ChallengeButton)
                    .Size(300f, 100f)
                    .Font(34)
                    .Bottom(-40f)
            )
            .Carry(info);
    }
}
