/*
 * Builds tweens that read and write one property of a component through a pair of lambdas.
 */
namespace Brontal.Engine;

/// <summary>The usual tweens on the parts of a panel. Each has its component as its target.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).SetTarget(graphic);

    public static Tween TweenFade(this GraphicGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).SetTarget(group);

    /// <summary>
    /// Writes opacity too, so it competes with a fade on the same graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, to, seconds).SetTarget(graphic);

    /// <summary>
    /// The image clamps the amount to 0 to 1, and shows it only while Fill is not None.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds).SetTarget(image);
}
