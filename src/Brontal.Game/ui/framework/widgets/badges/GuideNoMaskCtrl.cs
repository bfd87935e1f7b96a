namespace Brontal;

/// <summary>
/// The tutorial's pointer over a control, which leaves the rest of the screen as it is. It frames the control rather
/// than covering it, so that the label or price it explains stays readable, and its arrow points from below where the
/// screen leaves room, since what explains a control (a price, the scroll it takes) mostly stands above it; from above
/// or a side instead where the arrow would lie on words or on another control.
/// </summary>
/// <remarks>
/// Of all pointers on the screen only the one that came last shows, since it belongs to the window on top; the others
/// wait their turn, latest first, so that the player is never asked to do two things at once.
/// </remarks>
public sealed class GuideNoMaskCtrl : Component
{
    /// <summary>Between the control's edge and the arrow's tip.</summary>
    private const float ArrowGap = 6f;

    /// <summary>The arrows' names, by the side of the control that each stands on.</summary>
    public const string ArrowBelow = "ArrowBelow";

    public const string ArrowAbove = "ArrowAbove";
    public const string ArrowLeft = "ArrowLeft";
    public const string ArrowRight = "ArrowRight";

    /// <summary>A pressable bigger than this share of the screen is a backdrop, not a control that an arrow may hide.</summary>
    internal const float BackdropShare = 1f / 16f;

    /// <summary>How far the frame reaches past the control on each side, where the screen leaves room for it.</summary>
    public const float RingReach = 12f;

    /// <summary>How much the frame swells as it pulses, as a share of its size.</summary>
    public const float RingPulse = 0.05f;

    private static readonly List<GuideNoMaskCtrl> waiting = [];

    public Canvas mCanvas = null!;
    public UISortOrder mSortOrder = null!;

    /// <summary>The frame and the arrow, hidden while another pointer has its turn.</summary>
    public Node face = null!;

    /// <summary>The frame round the control.</summary>
    public RectNode ring = null!;

    public RectNode arrowAbove = null!;
    public RectNode arrowBelow = null!;

    /// <summary>The arrows that point in from the sides, where neither above nor below is free.</summary>
    public RectNode arrowLeft = null!;

    public RectNode arrowRight = null!;

    /// <summary>Where the control stood when the arrow's side was last chosen.</summary>
    private Rect chosenFor;
    private RectNode? chosen;

    /// <summary>The pointer whose turn it is, if any is on the screen.</summary>
    public static GuideNoMaskCtrl? Current
    {
        get
        {
            for (int i = waiting.Count - 1; i >= 0; i--)
                if (waiting[i].OnScreen())
                    return waiting[i];
            return null;
        }
    }

    /// <summary>Whether this pointer is drawn now: it is up and it is its turn.</summary>
    public bool IsShowing => Node.ActiveInHierarchy && face.Active;

    /// <summary>How far above the control's canvas the pointer is drawn, from the next frame on.</summary>
    public void SetOrder(int orderOffset) => mSortOrder.orderOffset = orderOffset;

    protected override void OnEnabled()
    {
        waiting.Remove(this);
        waiting.Add(this);
        face.Active = false;
    }

    protected override void OnDisabled() => waiting.Remove(this);

    protected override void OnDestroyed() => waiting.Remove(this);

    protected override void OnLateTick()
    {
        face.Active = ReferenceEquals(Current, this);
        if (!face.Active || Node is not RectNode frame)
            return;
        Cover(frame);
        KeepRingOnScreen(frame.WorldRect);
        if (chosen is null || frame.WorldRect != chosenFor)
            (chosen, chosenFor) = (ChooseArrow(frame), frame.WorldRect);
        foreach (var arrow in (ReadOnlySpan<RectNode>)[arrowBelow, arrowAbove, arrowLeft, arrowRight])
            if (arrow.Active != (arrow == chosen))
                arrow.Active = arrow == chosen;
        chosen.AnchoredPosition = Offset(frame, chosen);
    }

    /// <summary>
    /// The arrow that points at the control from the first side, of below, above, left and right, where it fits on the
    /// screen and covers no words or other control; from the first where it fits, if it covers something everywhere.
    /// </summary>
    private RectNode ChooseArrow(RectNode frame)
    {
        RectNode? fits = null;
        GatherNeighbours(frame);
        foreach (var arrow in (ReadOnlySpan<RectNode>)[arrowBelow, arrowAbove, arrowLeft, arrowRight])
        {
            var place = PlaceOf(frame, arrow);
            if (!Screen.Bounds.Contains(place.Min) || !Screen.Bounds.Contains(place.Max))
                continue;
            if (!CoversANeighbour(place))
                return arrow;
            fits ??= arrow;
        }
        return fits ?? arrowAbove;
    }

    /// <summary>The arrow's middle beside the control, in the frame's own units.</summary>
    private static Vector2 Offset(RectNode frame, RectNode arrow)
    {
        var reach = frame.Size / 2f + new Vector2(ArrowGap) + arrow.Size / 2f;
        return arrow.Name switch
        {
            ArrowBelow => new(0f, -reach.Y),
            ArrowAbove => new(0f, reach.Y),
            ArrowLeft => new(-reach.X, 0f),
            _ => new(reach.X, 0f),
        };
    }

    /// <summary>Where the arrow would stand on the screen.</summary>
    private static Rect PlaceOf(RectNode frame, RectNode arrow)
    {
        var shown = frame.WorldRect;
        var scale = frame.Size.X > 0f ? shown.Width / frame.Size.X : 1f;
        var size = arrow.Size * scale;
        return new(shown.Center + Offset(frame, arrow) * scale - size / 2f, size);
    }

    /// <summary>Lies exactly over the control, whatever size the pointer was made at.</summary>
    private static void Cover(RectNode frame)
    {
        if (frame.AnchorMin != Vector2.Zero || frame.AnchorMax != Vector2.One)
            (frame.AnchorMin, frame.AnchorMax) = (Vector2.Zero, Vector2.One);
        if (frame.SizeDelta != Vector2.Zero || frame.AnchoredPosition != Vector2.Zero)
            frame.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>
    /// Draws the frame in from an edge of the screen that the control touches, such as the tab bar's foot, so that the
    /// frame stays whole on the screen even at the height of its pulse.
    /// </summary>
    private void KeepRingOnScreen(Rect control)
    {
        var screen = Screen.Bounds;
        var swell = (control.Size / 2f + new Vector2(RingReach)) * RingPulse;
        var min = new Vector2(-Reach(control.X - screen.X - swell.X), -Reach(control.Y - screen.Y - swell.Y));
        var max = new Vector2(
            Reach(screen.Max.X - control.Max.X - swell.X),
            Reach(screen.Max.Y - control.Max.Y - swell.Y)
        );
        if (ring.SizeDelta != max - min || ring.AnchoredPosition != min + (max - min) * ring.Pivot)
            ring.SetOffsets(min, max);
    }

    private static float Reach(float room) => MathF.Min(RingReach, room);

    /// <summary>
    /// Whether the player can reach the control now: on the screen, and not under a window or on a page turned away.
    /// A control that takes no presses itself counts when what is pressed there holds it.
    /// </summary>
    private bool OnScreen()
    {
        if (!Node.ActiveInHierarchy || Node.Parent is not RectNode target)
            return false;
        var middle = target.WorldRect.Center;
        if (!Screen.Bounds.Contains(middle))
            return false;
        var hit = PointerEvents.Current.Hit(middle)?.Node;
        return hit is null || hit.IsWithin(target) || target.IsWithin(hit);
    }

    private static readonly List<Label> labels = [];
    private static readonly List<ButtonCtrl> buttons = [];

    /// <summary>The words and the controls on the screen, from the root of what holds the control.</summary>
    private static void GatherNeighbours(RectNode frame)
    {
        Node root = frame;
        while (root.Parent is { } parent)
            root = parent;
        labels.Clear();
        buttons.Clear();
        root.GetAllInChildren(labels);
        root.GetAllInChildren(buttons);
    }

    /// <summary>Whether the place holds words or a control, other than the control pointed at and what holds it.</summary>
    private bool CoversANeighbour(Rect place)
    {
        var target = Node.Parent!;
        var control = target.GetInParent<ButtonCtrl>()?.Node ?? target;
        foreach (var label in labels)
            if (
                label.Enabled
                && label.Node.ActiveInHierarchy
                && !string.IsNullOrEmpty(label.Text)
                && Elsewhere(label.Node, control)
                && DrawnRect(label).Overlaps(place)
            )
                return true;
        float backdrop = Screen.Width * Screen.Height * BackdropShare;
        foreach (var button in buttons)
            if (
                button.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                && rect.Width * rect.Height < backdrop
                && Elsewhere(button.Node, control)
                && rect.Overlaps(place)
            )
                return true;
        return false;
    }

    private bool Elsewhere(Node node, Node control) =>
        !node.IsWithin(control) && !control.IsWithin(node) && !node.IsWithin(Node);

    /// <summary>Where a label's letters stand on the screen, rather than its whole rectangle.</summary>
    internal static Rect DrawnRect(Label label)
    {
        var text = label.TextRect;
        return Rect.FromCorners(
            label.RectNode.TransformPoint(text.Min.WithZ(0f)).XY,
            label.RectNode.TransformPoint(text.Max.WithZ(0f)).XY
        );
    }
}
