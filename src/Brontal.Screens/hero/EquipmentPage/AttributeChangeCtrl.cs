/*
 * Shows one attribute change as floating text, then destroys its own node. SetAttributeChange
 * fills in text and colour and starts a single sequence, whose final callback ends the object.
 */
namespace Brontal.Screens;

/// <summary>"Attack +12" rising over the hero: green for a gain, red for a loss; it fades and is gone.</summary>
public sealed class AttributeChangeCtrl : Component
{
    private const float FadeTime = 0.5f;
    private const float HoldTime = 0.5f;
    private const float Rise = 100f;
    /// <summary>
    /// Matches fade in, hold and fade out, 0.5 + 0.5 + 0.5 = 1.5 seconds, so the rise and the fade
    /// end together.
    /// </summary>
    private const float RiseTime = 1.5f;

    public RectNode mTransform = null!;
    public GraphicGroup mCanvasGroup = null!;
    public ZorText Text_Value = null!;
    public Color mColorRed = Color.FromBytes(255, 77, 109);
    public Color mColorGreen = Color.FromBytes(122, 217, 87);

    public void SetAttributeChange(string attribute, long value)
    {
        if (value == 0)
            return;
        Text_Value.Color = value < 1 ? mColorRed : mColorGreen;
        // The sign is written on its own, so the number goes in without one: -12 gives the symbol,
        // then 12.
        string said = $"{attribute} {MathZor.GetSymbolString(value)} {MathZor.Abs(value)}";
        Text_Value.text = Goods_goods.GetGoodShowData(said).GetAttributeString();
        mCanvasGroup.Alpha = 0f;
        var fade = new Sequence()
            .Append(mCanvasGroup.TweenFade(1f, FadeTime))
            .AppendInterval(HoldTime)
            .Append(mCanvasGroup.TweenFade(0f, FadeTime));
        new Sequence()
            .Append(fade)
            .Join(mTransform.TweenAnchoredY(Rise, RiseTime))
            .AppendCallback(() => Node.Destroy())
            .SetTarget(this);
    }
}
