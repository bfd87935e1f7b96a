/*
 * Flattens the node trees below canvases into one list of entries, each with the order, clip,
 * alpha and pointer blocking inherited on the way down. Painting the screen, drawing a canvas in
 * the world and hit testing each refill that same list, so its content counts only until the next
 * gathering. Visit fills it between Begin, which clears it, and End, which sorts it if needed;
 * Draw then walks it forwards and Hit backwards.
 */
using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Puts everything on one world's canvases in order, to draw it from the back or to hit it from the front.</summary>
internal sealed class Canvases : WorldSystem
{
    private readonly List<Canvas> roots = [];
    private readonly List<Entry> entries = [];
    /// <summary>
    /// True while no entry has had a lower order than the one before it, which lets End skip the
    /// sort.
    /// </summary>
    private bool inOrder;

    public Canvases()
        : base(TickPhase.Presentation)
    {
        RenderSystem.Current.ScreenPainter = DrawScreen;
        _ = PointerEvents.Current;
    }

    public static Canvases Current => World.Current.System<Canvases>();

    /// <summary>
    /// In the order of enabling, nested and world canvases included; GatherScreen picks and sorts
    /// those it needs.
    /// </summary>
    public List<Canvas> Running { get; } = [];

    /// <summary>
    /// Gathers afresh, so it answers for the tree as it is now and not as last drawn. Alpha plays
    /// no part: an invisible graphic can still be hit.
    /// </summary>
    public Graphic? Hit(Vector2 point)
    {
        GatherScreen();
        for (int i = entries.Count - 1; i >= 0; i--)
            if (
                entries[i] is { Item: Graphic { BlocksPointer: true } graphic, State: { BlocksPointer: true } state }
                && state.Clip.Contains(point)
                && graphic.Contains(point)
            )
                return graphic;
        return null;
    }

    public void DrawInWorld(Canvas canvas, DrawList list)
    {
        Begin();
        // The list's view goes along so that clips below the canvas are worked out in the same
        // space as the drawing.
        Visit(canvas.Node, new(canvas.Order, Screen.Bounds, 1f, true), list.View);
        End();
        Draw(list);
    }

    protected internal override void Step()
    {
        // Repeated each tick so that the canvases follow a change of the screen's size.
        foreach (var canvas in Running)
            canvas.CoverScreen();
    }

    /// <summary>Negative if <paramref name="a"/> comes before <paramref name="b"/> in the tree. Neither may hold the other.</summary>
    private static int CompareInTree(Node a, Node b)
    {
        // First a climbs until its parent also holds b, then b climbs to the same parent, which
        // leaves two siblings to compare. Under siblings 0 and 2 the answer is -2. Without a
        // common ancestor the two topmost nodes are compared.
        while (a.Parent is not null && !b.IsWithin(a.Parent))
            a = a.Parent;
        while (b.Parent is not null && !ReferenceEquals(b.Parent, a.Parent))
            b = b.Parent;
        return a.SiblingIndex - b.SiblingIndex;
    }

    private void DrawScreen(DrawList list)
    {
        GatherScreen();
        Draw(list);
    }

    private void Draw(DrawList list)
    {
        // The span reads the list in place, so nothing drawn here may cause another gathering.
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.State.Alpha <= 0f)
                continue;
            (list.Clip, list.Opacity) = (entry.State.Clip, entry.State.Alpha);
            if (entry.Item is Graphic graphic)
                graphic.Draw(list, graphic.Node.LocalToWorld * list.View);
            else
                list.Add((Renderer)entry.Item);
        }
        // Keeps the last entry's clip and opacity from reaching what is drawn next.
        list.ResetBrush();
    }

    private void GatherScreen()
    {
        roots.Clear();
        foreach (var canvas in Running)
            if (canvas.IsOnScreen)
                roots.Add(canvas);
        // List.Sort does not keep equal items in place, so equal orders are settled by the tree.
        roots.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : CompareInTree(a.Node, b.Node));

        Begin();
        foreach (var canvas in roots)
            Visit(canvas.Node, new(canvas.Order, Screen.Bounds, 1f, true), Matrix4x4.Identity);
        End();
    }

    private void Begin()
    {
        entries.Clear();
        inOrder = true;
    }

    private void End()
    {
        if (!inOrder)
            CollectionsMarshal.AsSpan(entries).Sort();
    }

    /// <summary>
    /// The state is a copy: what a node changes reaches its children but not its siblings.
    /// </summary>
    private void Visit(Node node, State state, in Matrix4x4 view)
    {
        if (!node.ActiveInHierarchy)
            return;
        // A pass of its own before anything is added, so that a group or clip also holds for
        // components listed ahead of it on the same node.
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas { IsRunning: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    state.Order = canvas.Order;
                    break;
                case GraphicGroup { IsRunning: true } group:
                    state.Alpha *= group.Alpha;
                    // One group that does not block switches blocking off for everything below it.
                    // Alphas multiply: 0.5 within 0.5 gives 0.25.
                    state.BlocksPointer &= group.BlocksPointer;
                    break;
                case RectClip { IsRunning: true } when node is RectNode rect:
                    state.Clip = state.Clip.Intersect(OnScreen(rect.WorldRect, node.Position.Z, view));
                    break;
            }
        }
        // Clips only shrink on the way down, so no child could show either.
        if (state.Clip.IsEmpty)
            return;

        foreach (var component in node.Components)
        {
            if (component is Renderer { IsRunning: true, SortingLayer: SortingLayers.UI, SortingOrder: not 0 } sorted)
                Add(sorted, state with { Order = sorted.SortingOrder });
            else if (component is Graphic or Renderer && component.IsRunning)
                Add(component, state);
        }
        foreach (var child in node.Children)
            Visit(child, state, view);
    }

    private static Rect OnScreen(Rect rect, float z, in Matrix4x4 view) =>
        Rect.FromCorners(Vector3.Transform(rect.Min.WithZ(z), view).XY, Vector3.Transform(rect.Max.WithZ(z), view).XY);

    private void Add(Component item, in State state)
    {
        // Orders 0, 0, 5, 0 turn this false at the fourth entry.
        inOrder &= entries.Count == 0 || entries[^1].State.Order <= state.Order;
        entries.Add(new(item, state, entries.Count));
    }

    /// <summary>What a node inherits from those above it.</summary>
    private record struct State(int Order, Rect Clip, float Alpha, bool BlocksPointer);

    private readonly record struct Entry(Component Item, State State, int Serial) : IComparable<Entry>
    {
        /// <summary>
        /// Serial is the place in the walk, and keeps entries of equal order in tree order through
        /// an unstable sort.
        /// </summary>
        public int CompareTo(Entry other) =>
            State.Order != other.State.Order ? State.Order.CompareTo(other.State.Order) : Serial - other.Serial;
    }
}
