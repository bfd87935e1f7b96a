namespace Brontal;

/// <summary>
/// The tutorial's pointer over a control, which leaves the rest of the screen as it is. It frames the control rather
/// than covering it, so that the label or price it explains stays readable, and its arrow points from below where the
/// screen leaves room, since what explains a control (a price, the scroll it takes) mostly stands above it.
/// </summary>
/// <remarks>
/// Of all pointers on the screen only the one that came last shows, since it belongs to the window on top; the others
/// wait their turn, latest first, so that the player is never asked to do two things at once.
/// </remarks>
public sealed class GuideNoMaskCtrl : Component
{
    /// <summary>Between the control's edge and the arrow's tip.</summary>
    private const float ArrowGap = 6f;

    /// <summary>Room that the arrow needs beside the control.</summary>
    private const float ArrowRoom = 110f;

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
        // The screen's y runs up from its lower edge.
        bool below = frame.WorldRect.Y >= ArrowRoom;
        arrowBelow.Active = below;
        arrowAbove.Active = !below;
        var arrow = below ? arrowBelow : arrowAbove;
        arrow.AnchoredPosition = new(0f, (below ? -1f : 1f) * (frame.Size.Y / 2f + ArrowGap + arrow.Size.Y / 2f));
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
}
