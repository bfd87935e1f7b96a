namespace Brontal;

// What the notice would hide: what the player sees of the windows, from the highest that covers the whole screen up.
internal static partial class DiskNoticePlace
{
    /// <summary>The hero's reach around his feet, in world units: his body, and the bar of health over his head.</summary>
    private const float HeroHalfWidth = 1f;

    private const float HeroHeight = 2.8f;

    private static readonly List<Label> labels = [];
    private static readonly List<ButtonCtrl> buttons = [];
    private static readonly List<TipsUICtrl> tips = [];
    private static readonly List<Image> pictures = [];

    /// <summary>
    /// Notes the words, the pictures, the controls, the floating messages and the hero in sight, but for the notice's own.
    /// A window's pressable backdrop is no control; words that stand in the world, on a floor or over a monster, go with
    /// what the hero sees.
    /// </summary>
    private static void Gather(Node notice)
    {
        inSight.Clear();
        int floor = CoveredBelow();
        if (floor == int.MinValue && HeroOnScreen() is { } hero)
            inSight.Add((hero, ControlCost));
        float backdrop = Screen.Width * Screen.Height * GuideNoMaskCtrl.BackdropShare;
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active || OrderOf(root) < floor || notice.IsWithin(root))
                continue;
            GatherIn(root, backdrop);
        }
    }

    private static void GatherIn(Node root, float backdrop)
    {
        root.GetAllInChildren(labels);
        foreach (var label in labels)
            if (
                label.Enabled
                && label.Node is RectNode { ActiveInHierarchy: true }
                && !string.IsNullOrEmpty(label.Text)
            )
                inSight.Add((GuideNoMaskCtrl.DrawnRect(label), WordCost));
        root.GetAllInChildren(pictures);
        foreach (var picture in pictures)
            if (IsTelling(picture, backdrop, out var rect))
                inSight.Add((rect, picture.KeepAspect ? WordCost : DrawingCost));
        root.GetAllInChildren(buttons);
        foreach (var button in buttons)
            if (
                button.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                && rect.Width * rect.Height < backdrop
            )
                inSight.Add((rect, ControlCost));
        root.GetAllInChildren(tips);
        foreach (var tip in tips)
            if (tip.Node.ActiveInHierarchy)
                inSight.Add((tip.Reach, TipCost));
        labels.Clear();
        pictures.Clear();
        buttons.Clear();
        tips.Clear();
    }

    /// <summary>
    /// Whether a picture tells the player something, as an icon, a badge, an arrow, a reward or a drawing does: one
    /// smaller than a panel, that is not a window's surface, which takes the pointer, nor a glow. An icon, fitted to its
    /// own proportions, stands for a thing as words do.
    /// </summary>
    private static bool IsTelling(Image picture, float backdrop, out Rect rect)
    {
        rect = default;
        if (picture is not { Enabled: true, Sprite: not null, BlocksPointer: false, Additive: false, Color.A: > 0f })
            return false;
        if (picture.Node is not RectNode { ActiveInHierarchy: true } node)
            return false;
        rect = node.WorldRect;
        return rect.Width * rect.Height < backdrop;
    }

    /// <summary>
    /// The drawing order of the highest window whose surface, a backdrop or a dimmer, covers the whole screen: what lies
    /// under it is out of sight, or out of play for now.
    /// </summary>
    private static int CoveredBelow()
    {
        int floor = int.MinValue;
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active || OrderOf(root) <= floor)
                continue;
            root.GetAllInChildren(pictures);
            foreach (var picture in pictures)
                if (
                    picture is { Enabled: true, BlocksPointer: true }
                    && picture.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                    && rect.Min.X <= 0f
                    && rect.Min.Y <= 0f
                    && rect.Max.X >= Screen.Width
                    && rect.Max.Y >= Screen.Height
                )
                {
                    floor = OrderOf(root);
                    break;
                }
            pictures.Clear();
        }
        return floor;
    }

    /// <summary>A window's drawing order; the world, which has none, lies under every window.</summary>
    private static int OrderOf(Node root) => root.Get<Canvas>()?.Order ?? int.MinValue;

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
