using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>A beam, a chain or a warning line through points that code sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>False if the points are in the node's own space.</summary>
    public bool WorldSpace = true;

    [Copied]
    private readonly List<Vector3> points = [Vector3.Zero, Vector3.Zero];

    /// <summary>Two at first. New points are at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            CollectionsMarshal.SetCount(points, Math.Max(0, value));
        }
    }

    public Vector3 GetPoint(int index) => points[index];

    /// <summary>Makes the line longer if it has no such point yet.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        PointCount = Math.Max(PointCount, index + 1);
        points[index] = point;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        points.Clear();
        points.AddRange(all);
    }

    protected internal override void Draw(DrawList list)
    {
        var toScreen = WorldSpace ? list.View : Node.LocalToWorld * list.View;
        Span<Vector3> onScreen = stackalloc Vector3[points.Count];
        for (int i = 0; i < points.Count; i++)
            onScreen[i] = Vector3.Transform(points[i], toScreen);
        DrawThrough(list, onScreen);
    }
}
