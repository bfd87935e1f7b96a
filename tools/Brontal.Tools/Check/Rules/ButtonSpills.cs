namespace Brontal.Tools;

/// <summary>
/// A label that fits its own rectangle may still stand out of the button that it names, when that rectangle, or the
/// badge that the label sits on, is wider than the button or the button is drawn smaller. This finds such labels by
/// where they stand, scale and all. A red dot is made to sit over a corner, and is left alone.
/// </summary>
public static class ButtonSpills
{
    /// <summary>What a text may stand out by, as glyphs' air does.</summary>
    private const float Slack = 2f;

    /// <summary>What stands out, in words, or null.</summary>
    public static string? Of(Label label)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Node is not RectNode own || Button(own) is not { } button)
            return null;
        var room = button.WorldRect;
        if (room.Width <= 0f || room.Height <= 0f)
            return null;
        if (!Inside(TextRect(label, own), room))
            return $"\"{label.Text.ReplaceLineEndings("\\n")}\" stands out of the button {button}";
        for (var node = own.Parent; node is not null && node != button; node = node.Parent)
            if (node is RectNode badge && node.Get<Image>() is { Enabled: true } && !Inside(badge.WorldRect, room))
                return $"the badge {badge} of \"{label.Text.ReplaceLineEndings("\\n")}\" stands out of the button {button}";
        return null;
    }

    private static RectNode? Button(RectNode label)
    {
        for (Node? node = label; node is not null; node = node.Parent)
        {
            if (node.Get<RedNodeOneCtrl>() is not null)
                return null;
            if (node.Get<ButtonCtrl>() is not null)
                return node as RectNode;
        }
        return null;
    }

    private static Rect TextRect(Label label, RectNode node)
    {
        var local = label.TextRect;
        var a = node.TransformPoint(local.Min.WithZ(0f)).XY;
        var b = node.TransformPoint(local.Max.WithZ(0f)).XY;
        return Rect.FromCorners(a, b);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.Y <= outer.Max.Y + Slack;
}
