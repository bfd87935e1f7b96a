namespace Brontal.Tests;

internal static class DrawnText
{
    /// <summary>Where a label's letters stand on the screen, rather than its whole rectangle.</summary>
    public static Rect Of(Label label)
    {
        var text = label.TextRect;
        return Rect.FromCorners(
            label.RectNode.TransformPoint(text.Min.WithZ(0f)).XY,
            label.RectNode.TransformPoint(text.Max.WithZ(0f)).XY
        );
    }
}
