/*
 * Shows a gain as a coin and a number, centred as a pair, that rise for a second and fade over its
 * last half. SetGold may be called again on the same object: it kills the running sequence and
 * resets height and alpha before starting anew.
 */
namespace Brontal.Screens;

/// <summary>A coin and a gain of gold, which rise and fade.</summary>
public sealed class MainUIGoldAddCtrl : Component
{
    private const float RiseHeight = 100f;
    private const float RiseTime = 1f;
    private const float FadeTime = 0.5f;

    public ZorText text = null!;
    public RectNode imageRect = null!;
    public Node child = null!;
    public GraphicGroup mCanvasGroup = null!;

    /// <summary>For an owner that pools them. Without one, the pop-up destroys itself.</summary>
    public Action<MainUIGoldAddCtrl>? OnFinish;

    private Sequence? seq;

    public void SetGold(long gold)
    {
        KillSequence();
        child.LocalPosition = Vector3.Zero;
        mCanvasGroup.Alpha = 1f;
        seq = new Sequence()
            .Append(child.TweenLocalMoveY(RiseHeight, RiseTime))
            .Insert(RiseTime - FadeTime, mCanvasGroup.TweenFade(0f, FadeTime))
            .AppendCallback(Finish)
            .SetTarget(this);

        text.text = $"+{gold}";
        // The text must be set before its width is read. With a coin 40 wide and text 60 wide, the
        // coin goes to -50 and the text to -10.
        float left = -(imageRect.SizeDelta.X + text.PreferredWidth) / 2f;
        imageRect.AnchoredPosition = imageRect.AnchoredPosition.WithX(left);
        text.RectNode.AnchoredPosition = text.RectNode.AnchoredPosition.WithX(left + imageRect.SizeDelta.X);
    }

    public void KillSequence() => seq?.Kill();

    private void Finish()
    {
        if (OnFinish != null)
            OnFinish(this);
        else
            Node.Destroy();
    }
}
