namespace Brontal.Engine;

/// <summary>A streak along the way that its node has lately come. It starts at the node.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How many game seconds of the way it shows.</summary>
    public float Time = 0.2f;

    /// <summary>The least distance between two of its points.</summary>
    public float Spacing = 0.3f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Place, float When)> marks = [];

    public void Clear() => marks.Clear();

    protected override void OnDisabled() => Clear();

    protected override void OnLateTick()
    {
        // One expired mark stays, so that the tail can slide smoothly away from it. The rest go at once, as removing them
        // one by one from the front moved the whole trail down for each.
        int expired = 0;
        while (expired + 1 < marks.Count && marks[expired + 1].When < Clock.Time - Time)
            expired++;
        if (expired > 0)
            marks.RemoveRange(0, expired);
        var place = Node.Position;
        if (marks.Count == 0 || Vector3.DistanceSquared(place, marks[^1].Place) >= Spacing * Spacing)
            marks.Add((place, Clock.Time));
        else if (marks[^1].When < Clock.Time - Time)
            marks[^1] = (place, Clock.Time);
    }

    protected internal override void Draw(DrawList list)
    {
        Span<Vector3> onScreen = stackalloc Vector3[marks.Count + 1];
        onScreen[0] = Vector3.Transform(Node.Position, list.View);
        float newer = Clock.Time;
        for (int i = 1; i <= marks.Count; i++)
        {
            var (place, when) = marks[^i];
            float alive = when >= Clock.Time - Time ? 1f : Maths.InverseLerp(newer, when, Clock.Time - Time);
            onScreen[i] = Vector3.Lerp(onScreen[i - 1], Vector3.Transform(place, list.View), alive);
            newer = when;
        }
        DrawThrough(list, onScreen);
    }
}
