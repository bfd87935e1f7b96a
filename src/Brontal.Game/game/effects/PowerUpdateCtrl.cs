/*
 * Shows a power change as a short animation and then destroys its own node. Init fills in the
 * texts, sizes the panel from the measured text and starts PlayAnimation. The tween there drives
 * m_current towards m_after and rewrites the number through SetTextValue at each step.
 */
namespace Brontal;

/// <summary>The pop-up that counts the player's combat power from its old value to its new one.</summary>
public sealed class PowerUpdateCtrl : Component
{
    private const float BackgroundMargin = 300f;
    private const float Gap = 10f;
    private const float HoldSeconds = 0.3f;
    private const float CountSeconds = 0.5f;
    private const string PowerLabelId = "战斗力";

    private static readonly Color color_add = Color.Green;
    private static readonly Color color_reduce = Color.Red;

    public RectNode child = null!;
    public RectNode image_bg = null!;
    public ZorText Text_Value = null!;
    public ZorText Text_Change = null!;

    private int m_after;
    private int m_current;

    /// <summary>The word before the number, looked up once for the whole count.</summary>
    private string label = "";

    public void Init(int before, int after)
    {
        (m_current, m_after) = (before, after);
        label = GameLogic.Hold.Language.GetLanguageByTID(PowerLabelId);
        // The label must be looked up before this, and the text set before its width is read,
        // because the panel, background and change text are all laid out from that width.
        SetTextValue(before);
        float width = Text_Value.PreferredWidth;
        // Starts folded flat, for the first tween to open.
        child.LocalScale = new Vector3(0f, 1f, 1f);
        child.SizeDelta = child.SizeDelta.WithX(width);
        image_bg.SizeDelta = image_bg.SizeDelta.WithX(width + BackgroundMargin);
        // From 1200 to 1150 gives a red "-50"; equal values count as no fall and give a green
        // "+0".
        bool fell = after < before;
        Text_Change.Color = fell ? color_reduce : color_add;
        Text_Change.Text = Utils.FormatString("{0}{1}", fell ? "-" : "+", Math.Abs(after - before));
        Text_Change.RectNode.AnchoredPosition = new Vector2(width + Gap, 0f);
        PlayAnimation();
    }

    public void SetTextValue(int value) => Text_Value.Text = Utils.FormatString("{0} {1}", label, value);

    /// <summary>
    /// Append runs steps in turn, while Join runs the count alongside the fade of the change text.
    /// In all it takes 0.2 + 0.3 + 0.5 + 0.3 + 0.15 = 1.45 seconds.
    /// </summary>
    public void PlayAnimation() =>
        new Sequence()
            .Append(child.TweenScaleX(1f, 0.2f).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(Text_Change.TweenFade(0f, CountSeconds))
            .Join(
                Tween
                    .To(() => m_current, value => SetTextValue(m_current = value), m_after, CountSeconds)
                    .SetEase(Ease.OutSine)
            )
            .AppendInterval(HoldSeconds)
            .Append(child.TweenScaleX(0f, 0.15f).SetEase(Ease.InQuad))
            .AppendCallback(Node.Destroy);
}
