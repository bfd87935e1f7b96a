/*
 * Plays the result as a chain of timed steps. ResetView hides and shrinks the parts, then UpdateUI
 * queues them: the best mark, the frame, the title, the stage, the level bar with its experience,
 * and last the reward list or the closing prompt. With or without rewards the chain ends in
 * AnimationEnd and ShowPrompt, which permits closing. The steps are queued after Settle has run,
 * so they can read its gold, items and experience.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The result appears piece by piece. A piece that the panel lacks is reported and passed over.
public partial class GameOverLevelCtrl
{
    private const float startscale = 0.3f;
    private const float LevelBarScale = 0.9f;
    private const float GrowSeconds = 0.2f;
    private const float OrnamentGap = 20f;
    private const float TopAlone = -200f;
    private const float TopOverRewards = -30f;
    private const float PromptBlinkSeconds = 1.5f;

    public Image? Image_Title;
    public RectNode? Title_Left;
    public RectNode? Title_Right;
    public Image? Image_BG;
    public Image? Image_NewBest;
    public ZorText? Text_ReachLevel;
    public Node? stageparent;
    public Node? bestparent;
    public MainUIBattleLevelCtrl? mLevelCtrl;
    public RectNode topnode = null!;
    public Node wonparent = null!;
    public Node lostparent = null!;

    /// <summary>
    /// The full height of the board and width of the title, measured in OnInit before ResetView
    /// first sets them to zero. They are the targets of the unfolding, and 0 when the image is
    /// missing.
    /// </summary>
    private float imagebgy;
    private float imagetitlex;

    /// <summary>
    /// Hands the part back unchanged, so a call can be wrapped around an argument. The number that
    /// ends a report tells which check failed: the level bar is 8 when it should grow and 9 when
    /// experience is credited.
    /// </summary>
    private static Node? Present(Node? part, string report)
    {
        if (part == null)
            SdkManager.Crash_Report(nameof(GameOverLevelCtrl), report);
        return part;
    }

    /// <summary>
    /// Adds three steps: show the part, play the stamp, scale it up from the size ResetView gave
    /// it. A null part adds none, so the later steps simply move up.
    /// </summary>
    private static void Grow(Sequence steps, Node? part, float seconds = GrowSeconds, float scale = 1f)
    {
        if (part == null)
            return;
        steps
            .AppendCallback(() => part.Active = true)
            .AppendCallback(() => BattleUISound.Stamp.Play())
            .Append(part.TweenScale(scale, seconds).SetEase(Ease.OutBack));
    }

    /// <summary>
    /// Unscaled, because the game is paused while this screen is open. Taken from the pool that
    /// OnClose clears.
    /// </summary>
    private Sequence NewSteps() => sequences.Get().SetUnscaled();

    private void ResetView()
    {
        topnode.AnchoredPosition = new(0f, TopAlone);
        (wonparent.Active, lostparent.Active) = (Won, !Won);
        Node?[] growing = [Image_NewBest?.Node, Text_ReachLevel?.Node, stageparent, bestparent, mLevelCtrl?.Node];
        foreach (var part in growing)
            part?.LocalScale = new(startscale);
        Node?[] frame = [Image_Title?.Node, Image_BG?.Node, Title_Left, Title_Right, Text_Title.Node];
        // Hides whatever the steps later switch on; a part left out of this list would be visible
        // from the start.
        foreach (
            var part in (Node?[])[.. growing, .. frame, getparent, getparents, Button_Close?.Node, Text_Close?.Node]
        )
            part?.SetActive(false);
        // These two begin too large and shrink to 1, unlike the parts above, which grow from 0.3.
        getparent.LocalScale = getparents.LocalScale = new(StampScale);
        SetTitleWidth(0f);
        SetBoardHeight(0f);
    }

    private void UpdateUI()
    {
        (Won ? BattleUISound.Victory : BattleUISound.Defeat).Play();
        var steps = NewSteps().AppendInterval(0.2f);
        // The check sits inside the condition, so a missing mark is reported only after a run that
        // set a new best.
        if (bNewBest)
            Grow(steps, Present(Image_NewBest?.Node, "Image_NewBest is null.1"), seconds: 0.3f);
        UnfoldFrame(steps);
        steps.AppendCallback(() => Text_Title.Node.Active = true).AppendInterval(0.3f);
        Grow(steps, Present(Text_ReachLevel?.Node, "Text_ReachLevel is null.6"));
        Grow(steps, Present(stageparent, "stageparent is null.7"));
        Grow(steps, Present(mLevelCtrl?.Node, "mLevelCtrl is null.8"), scale: LevelBarScale);
        steps.AppendInterval(0.1f);
        if (getexp > 0)
            CreditExperience(steps);
        Grow(steps, Present(bestparent, "bestparent is null.10"));
        steps.AppendInterval(0.1f);
        // Both ways must reach AnimationEnd, or mayClose stays false and the screen cannot be
        // left. With rewards, that call comes at the end of InitGet, after the top has moved up to
        // make room.
        if (HaveReward)
            steps
                .Append(topnode.TweenAnchoredY(TopOverRewards, 0.2f).SetEase(Ease.Linear))
                .AppendInterval(0.1f)
                .AppendCallback(PlayGet);
        else
            steps.AppendCallback(AnimationEnd);
    }

    private void UnfoldFrame(Sequence steps)
    {
        Node?[] banner =
        [
            Present(Image_Title?.Node, "Image_Title is null.2"),
            Present(Title_Left, "Title_Left is null.3"),
            Present(Title_Right, "Title_Right is null.4"),
        ];
        var board = Present(Image_BG?.Node, "Image_BG is null.5");
        // Joined to the title's tween: the board waits 0.25 s, then unrolls for 0.3 s, so it
        // finishes at 0.55 s, after the title's 0.4 s.
        var unroll = new Sequence()
            .AppendInterval(0.25f)
            .AppendCallback(() => board?.SetActive(true))
            .Append(Tween.Between(0f, imagebgy, 0.3f, SetBoardHeight).SetEase(Ease.OutBack));
        steps
            .AppendCallback(() => Array.ForEach(banner, part => part?.SetActive(true)))
            .Append(Tween.Between(0f, imagetitlex, 0.4f, SetTitleWidth).SetEase(Ease.OutBack))
            .Join(unroll);
    }

    /// <summary>
    /// Runs while the steps are still being queued, so without a bar the experience is credited at
    /// once and not at its turn in the show.
    /// </summary>
    private void CreditExperience(Sequence steps)
    {
        if (Present(mLevelCtrl?.Node, "mLevelCtrl is null.9") != null)
        {
            mLevelCtrl!.AddExpAnimation(getexp, steps);
            return;
        }
        // With no bar there are no level-up windows to pay the rewards.
        RunSettlement.CreditLevelRewards(RunSettlement.CreditExperience(getexp));
    }

    private void SetBoardHeight(float height) =>
        Image_BG?.RectNode.SizeDelta = Image_BG.RectNode.SizeDelta.WithY(height);

    /// <summary>
    /// Keeps the ornaments just outside the title's edges: a width of 400 puts them at -220 and
    /// 220.
    /// </summary>
    private void SetTitleWidth(float width)
    {
        Image_Title?.RectNode.SizeDelta = Image_Title.RectNode.SizeDelta.WithX(width);
        UpdateImageTitleLeftRight(width / 2f + OrnamentGap);
    }

    private void UpdateImageTitleLeftRight(float fromMiddle)
    {
        Title_Left?.AnchoredPosition = Title_Left.AnchoredPosition.WithX(-fromMiddle);
        Title_Right?.AnchoredPosition = Title_Right.AnchoredPosition.WithX(fromMiddle);
    }

    private void AnimationEnd() => NewSteps().AppendInterval(0.2f).AppendCallback(ShowPrompt);

    private void ShowPrompt()
    {
        // Set before the check on Text_Close, so a panel without that text can still be closed.
        mayClose = true;
        Button_Close?.Node.SetActive(true);
        if (Text_Close == null)
            return;
        Text_Close.Node.Active = true;
        Text_Close.Color = Color.White.WithAlpha(0f);
        // The blink loops without end and is not one of the pooled sequences, so an earlier one is
        // stopped before the next starts.
        Tweens.Kill(Text_Close);
        Text_Close.TweenFade(1f, PromptBlinkSeconds).SetLoops(Tween.Endless, yoyo: true).SetUnscaled();
    }
}
