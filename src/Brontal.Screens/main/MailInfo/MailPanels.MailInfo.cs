/*
 * Builds the window of a single letter: title, time, scrolling text and reward area on a dialog
 * over a dimmed backdrop. The Kit calls fill the fields of MailInfoUICtrl as they build. The
 * heights set here matter later too, since the controller stores those of the text view and the
 * sheet at init and goes back to them for a letter with rewards.
 */
namespace Brontal.Screens;

public static partial class MailPanels
{
    [RegistersTemplates]
    public static void RegisterMailInfo() => WindowPanels.Register(MailInfoMediator.Panel, Letter);

    private const float LetterWidth = 680f;
    /// <summary>
    /// The text view starts at 212, so it ends at 632, just above the reward area at 640.
    /// </summary>
    private const float BodyWithRewards = 420f;
    private const float RewardViewHeight = 280f;
    /// <summary>
    /// Draws the row of 720 at 648, within the sheet's 680. The area shrinks towards its top edge,
    /// so its 280 reaches from 640 to 892.
    /// </summary>
    private const float RewardScale = 0.9f;

    /// <summary>Wide enough for a row of five cells, which the scale then fits on the sheet.</summary>
    private const float RewardRowWidth = 720f;

    private static RectNode Letter()
    {
        var ctrl = new MailInfoUICtrl();
        var text = Kit.Body(out ctrl.Text_Content, 27).Wrapped().Unshrunk().Aligned(TextAlign.Left);
        // Only the width is fixed. The controller sets the height from the text's preferred height
        // for each letter, and the text stretches with it.
        var body = Kit.Slot("Body", text.Stretch(16f, 16f, 0f, 0f)).Width(LetterWidth - 100f);
        var bodyView = Kit.Scroll(out ctrl.mScrollRect, new(LetterWidth - 100f, BodyWithRewards), body);
        // The height comes from InitGet, at 150 for each row of rewards.
        var rewardContent = Kit.Slot("Rewards").Width(RewardRowWidth).Bind(out ctrl.rewardcontent);
        var rewards = Kit.Slot(
                "RewardArea",
                Kit.TitledLine(out ctrl.mRewardLineCtrl, 560f).Top(0f),
                Kit.Scroll(out ctrl.mScrollReward, new(RewardRowWidth, RewardViewHeight - 50f), rewardContent)
                    .Pivot(0.5f, 1f)
                    .Top(46f)
            )
            .Size(RewardRowWidth, RewardViewHeight)
            .Pivot(0.5f, 1f)
            .Top(640f)
            // A row of five cells is wider than the sheet's cream; drawn smaller, the row stays on it.
            .Scaled(RewardScale)
            .Bind(out ctrl.rewardparent);
        var dialog = Kit.Dialog(
            new(LetterWidth, 1080f),
            out ctrl.Text_Title,
            Kit.TitledLine(out ctrl.mTitleLineCtrl, 580f).Top(126f),
            Kit.Note(out ctrl.Text_Time, 22).Width(560f).Top(170f).Tinted(Palette.Umber),
            bodyView.Pivot(0.5f, 1f).Top(212f),
            rewards,
            Kit.Primary(out ctrl.Button_Get, out ctrl.Text_Get).Size(300f, 104f).Font(38).Bottom(44f).Pulses(0.025f),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }
}
