namespace Brontal.Engine;

/// <summary>Keeps one world's colliders where their nodes are, answers casts, and runs the physics step.</summary>
internal sealed partial class PhysicsSystem() : WorldSystem(TickPhase.Physics)
{
    /// <summary>Stands in for an unlimited cast.</summary>
    private const float LongestCast = 1e4f;

    /// <summary>Two cells of the grid: how far a long cast looks at a time.</summary>
    private const float PieceLength = 3f;

    /// <summary>Beyond this many, the pieces grow longer instead: the grid wraps round after 96 units.</summary>
    private const int MostPieces = 32;

    private readonly ColliderGrid grid = new();
    private readonly List<Collider> changed = [];
    private readonly List<Collider> nearby = [];
    private readonly List<CastHit> hits = [];

    public List<Body> Bodies { get; } = [];

    public void MarkChanged(Collider collider)
    {
        if (!collider.Changed)
            changed.Add(collider);
        collider.Changed = true;
    }

    /// <returns>
    /// The hits, nearest first (by distance, then instance id), in <paramref name="into"/> or else in a list that the next
    /// cast reuses.
    /// </returns>
    /// <param name="nearestOnly">Only the nearest hit is wanted, so whatever lies beyond one already found is passed.</param>
    public List<CastHit> Cast(
        in Shape shape,
        Vector3 direction,
        float length,
        int mask,
        bool isRay = false,
        bool nearestOnly = false,
        List<CastHit>? into = null
    )
    {
        CatchUp();
        var found = into ?? hits;
        found.Clear();
        direction = direction.Normalized;
        length = direction == Vector3.Zero ? 0f : Maths.Clamp(length, 0f, LongestCast);
        var start = shape.Bounds.Grown(Geometry.Tolerance);
        float reach = length;
        // A long cast looks along its way piece by piece, so that what it finds first spares it the rest.
        int pieces = Math.Clamp((int)MathF.Ceiling(length / PieceLength), 1, MostPieces);
        for (int piece = 0; piece < pieces && length * piece / pieces <= reach; piece++)
        {
            var (from, to) = (direction * (length * piece / pieces), direction * (length * (piece + 1) / pieces));
            var pieceStart = new Bounds(start.Min + from, start.Max + from);
            int seen = piece == 0 ? 0 : nearby.Count;
            grid.Find(pieceStart.Swept(to - from), mask, nearby, more: piece > 0);
            for (int i = seen; i < nearby.Count; i++)
                reach = Meet(nearby[i], shape, start, direction, length, reach, isRay, nearestOnly, found);
        }
        // Sorted once at the end: the order is total, since no collider is met twice in one cast.
        if (found.Count > 1)
            found.Sort(HitOrder.Compare);
        return found;
    }

    /// <summary>Adds the hit on this collider, if any, and answers how far on a hit can still matter.</summary>
    private float Meet(
        Collider collider,
        in Shape shape,
        in Bounds start,
        Vector3 direction,
        float length,
        float reach,
        bool isRay,
        bool nearestOnly,
        List<CastHit> found
    )
    {
        if (!collider.Box.MeetsSweep(start, direction * length, out float entry) || entry * length > reach)
            return reach;
        if (!Geometry.Sweep(shape, direction, reach, collider.Shape, out float distance, out var normal))
            return reach;
        if (isRay && distance == 0f)
            return reach;
        var stop = shape;
        stop.Center += direction * distance;
        var point = isRay
            ? stop.Center
            : collider.Shape.Nearest(stop.NearestInCore(collider.Shape.Nearest(stop.Center)));
        var hit = new CastHit(collider, distance, point, normal);
        if (!nearestOnly)
        {
            found.Add(hit);
            return reach;
        }
        if (found.Count == 0)
            found.Add(hit);
        else if (HitOrder.Compare(hit, found[0]) < 0)
            found[0] = hit;
        return found[0].Distance;
    }

    protected internal override void Step()
    {
        CatchUp();
        NoteContacts();
        SeparateBodies();
        // Walls come last, so that a crowd cannot press anyone through one.
        foreach (var body in Bodies)
            PushOutOfScenery(body);
        ReportContacts();
    }

    private void CatchUp()
    {
        foreach (var collider in changed)
        {
            collider.Changed = false;
            var owner = collider.IsRunning && collider.Body is { IsRunning: true } body ? body : null;
            if (!ReferenceEquals(owner, collider.Owner))
            {
                collider.Owner?.Colliders.Remove(collider);
                owner?.Colliders.Add(collider);
                collider.Owner = owner;
            }
            if (!collider.IsRunning)
            {
                grid.Remove(collider);
                continue;
            }
            int formerLayer = collider.LayerBit;
            collider.Shape = collider.Measure();
            collider.Box = collider.Shape.Bounds;
            collider.LayerBit = 1 << collider.Node.Layer;
            grid.Place(collider, layerChanged: collider.LayerBit != formerLayer);
        }
        changed.Clear();
    }
}

/// <summary>Nearest first; of two at the same distance, the older collider.</summary>
internal static class HitOrder
{
    // Held as a delegate: sorting by a comparer object would wrap its method in a new one at every sort.
    public static readonly Comparison<CastHit> Compare = (a, b) =>
    {
        int byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Collider.InstanceId.CompareTo(b.Collider.InstanceId);
    };
}
