namespace Brontal;

/// <summary>
/// Where the full disk's notice may stand: a band across the screen that holds no words, no control and not the hero,
/// so that it hides nothing that the player reads or presses. The bands are tried from the foot of the screen up, where
/// the battle's bridge and the lower part of a page are emptiest, and the notice stays where it is while it hides
/// nothing, so that it does not wander as the screen changes beside it.
/// </summary>
internal static class DiskNoticePlace
{
    /// <summary>How far apart the bands that are tried stand.</summary>
    private const float BandStep = 8f;

    /// <summary>The hero's reach around his feet, in world units: his body, and the bar of health over his head.</summary>
    private const float HeroHalfWidth = 1f;

    private const float HeroHeight = 2.8f;

    /// <summary>What hiding a control or the hero costs beside hiding a line of words, where the notice must hide one.</summary>
    private const int ControlCost = 100;

    /// <summary>A message that floats up says why nothing happened, and the notice hides it nowhere, whatever else it must.</summary>
    private const int TipCost = 100 * ControlCost;

    private static readonly List<Label> labels = [];
    private static readonly List<ButtonCtrl> buttons = [];
    private static readonly List<TipsUICtrl> tips = [];

    /// <summary>
    /// The height of the middle of a notice of this size, which stands at <paramref name="now"/>: a band that hides
    /// nothing, or else the one that hides least, words before a control.
    /// </summary>
    public static float Choose(Node notice, Vector2 size, float now)
    {
        Gather();
        var hero = HeroOnScreen();
        if (Hidden(Band(now, size), notice, hero) == 0)
            return now;
        (float best, int fewest) = (now, int.MaxValue);
        for (float middle = size.Y / 2f; middle <= Screen.Height - size.Y / 2f; middle += BandStep)
        {
            int hidden = Hidden(Band(middle, size), notice, hero);
            if (hidden == 0)
                return middle;
            if (hidden < fewest)
                (best, fewest) = (middle, hidden);
        }
        return best;
    }

    private static Rect Band(float middle, Vector2 size) =>
        new(new((Screen.Width - size.X) / 2f, middle - size.Y / 2f), size);

    /// <summary>The words, the controls and the floating messages on the screen.</summary>
    private static void Gather()
    {
        labels.Clear();
        buttons.Clear();
        tips.Clear();
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active)
                continue;
            root.GetAllInChildren(labels);
            root.GetAllInChildren(buttons);
            root.GetAllInChildren(tips);
        }
    }

    /// <summary>
    /// What the band would hide: the words, the controls and the hero under it, but for the notice's own words. A
    /// window's pressable backdrop is no control; words that stand in the world, on a floor or over a monster, go with
    /// what the hero sees.
    /// </summary>
    private static int Hidden(Rect band, Node notice, Rect? hero)
    {
        int hidden = hero is { } body && body.Overlaps(band) ? ControlCost : 0;
        foreach (var label in labels)
            if (
                label.Enabled
                && label.Node is RectNode { ActiveInHierarchy: true }
                && !string.IsNullOrEmpty(label.Text)
                && !label.Node.IsWithin(notice)
                && GuideNoMaskCtrl.DrawnRect(label).Overlaps(band)
            )
                hidden++;
        float backdrop = Screen.Width * Screen.Height * GuideNoMaskCtrl.BackdropShare;
        foreach (var button in buttons)
            if (
                button.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                && rect.Width * rect.Height < backdrop
                && rect.Overlaps(band)
            )
                hidden += ControlCost;
        foreach (var tip in tips)
            if (tip.Node.ActiveInHierarchy && tip.Reach.Overlaps(band))
                hidden += TipCost;
        return hidden;
    }

    /// <summary>Where the hero of a battle stands on the screen, from his feet to over his head.</summary>
    private static Rect? HeroOnScreen()
    {
        if (GameLogic.Self is not { } hero)
            return null;
        var camera = GameNode.m_Camera;
        var feet = camera.WorldToScreen(hero.position).XY;
        var head = camera.WorldToScreen(hero.position + new Vector3(0f, HeroHeight, 0f)).XY;
        float half = HeroHalfWidth * camera.Zoom;
        return Rect.FromCorners(
            new(MathF.Min(feet.X, head.X) - half, MathF.Min(feet.Y, head.Y) - half),
            new(MathF.Max(feet.X, head.X) + half, MathF.Max(feet.Y, head.Y))
        );
    }
}
