namespace Brontal;

/// <summary>
/// What the hero reads about himself over his head, his bar with his health and the numbers of what befell him. It
/// stays below the head-up display, and what other fighters show over it is not drawn, so that it reads in a crowd.
/// </summary>
public static class Overheads
{
    /// <summary>Room kept between the hero's words and the head-up display, or beside his bar, in units.</summary>
    public const float Gap = 6f;

    /// <summary>How far the head-up row reaches down from the screen's top when no display has said, in units.</summary>
    private const float TopRowDepth = 111f;

    private static float? ceiling;

    /// <summary>
    /// The lowest edge of what the head-up display shows, in screen pixels up from the bottom. The display measures
    /// it each frame; without one, it is the bottom of the top row.
    /// </summary>
    public static float Ceiling
    {
        get => ceiling ?? GameLogic.Height - TopRowDepth * GameLogic.HeightScale;
        set => ceiling = value;
    }

    /// <summary>Forgets the display's measure, when it closes.</summary>
    public static void ForgetCeiling() => ceiling = null;

    /// <summary>The screen rectangle of the hero's bar with his health over it, when it shows.</summary>
    public static bool HeroPlate(out Rect plate)
    {
        plate = default;
        if (GameLogic.Self is not { m_HPSlider: { } bar } hero || hero.GetIsDead() || !bar.Showing)
            return false;
        float scale = GameLogic.HeightScale;
        var middle = bar.Node.Position;
        float width = bar.Width * scale;
        plate = new(
            middle.X - width / 2f,
            middle.Y - HpSlider.ReachDown * scale,
            width,
            (HpSlider.ReachDown + HpSlider.ReachUp) * scale
        );
        return true;
    }

    /// <summary>Draws the node over its siblings, unless it is drawn so already.</summary>
    public static void BringToFront(Node node)
    {
        if (node.Parent is { ChildCount: > 0 } parent && parent.GetChild(parent.ChildCount - 1) != node)
            node.SetAsLastSibling();
    }
}
