using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>Finds what one camera sees, and draws it in order.</summary>
internal sealed class SceneGatherer
{
    private static readonly int FrontmostAmongModels = SortingLayers.RankOf(SortingLayers.Player);

    /// <summary>Past every picture of the scenery's layer, and before the next layer's.</summary>
    private const long LetteringPlace = int.MaxValue + 1L;

    private readonly List<Entry> entries = [];

    /// <summary>The camera's view, then one for each leaning subtree.</summary>
    private readonly List<Matrix4x4> views = [];

    /// <summary>The clips of the subtrees that are shown only over a stretch of the ground.</summary>
    private readonly List<GroundClip> grounds = [];

    public void Gather(Camera camera, DrawList list)
    {
        views.Add(camera.View);
        foreach (var root in World.Current.Roots)
            Visit(root, camera.LayerMask, view: 0, ground: -1);

        var ordered = CollectionsMarshal.AsSpan(entries);
        ordered.Sort();
        list.BeginView(views[0]);
        foreach (ref readonly var entry in ordered)
        {
            list.ResetBrush();
            list.View = views[entry.View];
            list.TestsDepth = entry.TestsDepth;
            list.Ground = entry.Ground < 0 ? null : grounds[entry.Ground];
            entry.Drawable.Draw(list);
        }
        list.Ground = null;
        entries.Clear();
        views.Clear();
        grounds.Clear();
    }

    private void Visit(Node node, int layerMask, int view, int ground)
    {
        if (!node.ActiveInHierarchy)
            return;
        bool seen = (layerMask & 1 << node.Layer) != 0;
        foreach (var component in node.Components)
        {
            if (component is Renderer renderer)
            {
                if (seen && renderer.IsRunning)
                    Enter(renderer, node, view, ground);
            }
            else if (component is Lean { IsRunning: true } lean)
            {
                views.Add(lean.Matrix * views[0]);
                view = views.Count - 1;
            }
            else if (component is GroundClip { IsRunning: true } clip)
            {
                grounds.Add(clip);
                ground = grounds.Count - 1;
            }
            else if (component is IDrawsSubtree canvas)
            {
                if (seen && canvas.WorldSpace && component.IsRunning)
                    Enter(canvas, node, view, ground);
                return;
            }
        }
        foreach (var child in node.Children)
            Visit(child, layerMask, view, ground);
    }

    private void Enter(IDrawable drawable, Node node, int view, int ground)
    {
        int rank = SortingLayers.RankOf(drawable.SortingLayer);
        var renderer = drawable as Renderer;
        // Whatever lies at or behind the models, words on the floor as much as pictures, goes under what stands on it.
        bool testsDepth = rank >= 0 && (rank <= FrontmostAmongModels || renderer is { AlwaysTestsDepth: true });
        // Solids go together, straight after the floor, which makes them one batch. Floor pieces keep the tree's order.
        bool solid = rank >= 0 && renderer is { IsSolid: true };
        // Lettering comes after the scenery's pictures, which keep no depth, and goes under the models in front of it.
        bool lettering = drawable.SortingLayer == SortingLayers.Lettering;
        float depth = solid || lettering || rank < 0 ? 0f : Vector3.Transform(node.Position, views[view]).Z;
        long place =
            solid ? int.MinValue - 1L
            : lettering ? LetteringPlace
            : ((long)rank << 33) + drawable.SortingOrder;
        entries.Add(new(drawable, place, depth, entries.Count, view, ground, testsDepth));
    }

    private readonly record struct Entry(
        IDrawable Drawable,
        long Place,
        float Depth,
        int Serial,
        int View,
        int Ground,
        bool TestsDepth
    ) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Place != other.Place ? Place.CompareTo(other.Place)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Serial - other.Serial;
    }
}
