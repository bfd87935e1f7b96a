namespace Brontal.Engine;

/// <summary>Where a cast met a collider. One that began inside has distance 0 and a normal against its direction.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// Casts, and which layers meet. Casts see triggers, and every move made so far. A shape reports what it starts inside,
/// so with length 0 it tests for overlap; a ray ignores what it starts in or on. The "All" forms answer nearest
/// first, in a list that the caller may lend to save the allocation.
/// </summary>
public static class Physics
{
    private static PhysicsSystem System => World.Current.System<PhysicsSystem>();

    /// <summary>Bodies' colliders on these two layers keep out of each other, or report if either is a trigger.</summary>
    public static void SetSolidPair(int layerA, int layerB) => LayerPairs.Add(layerA, layerB, solid: true);

    /// <summary>Colliders on these two layers report an overlap if either is a trigger, and never push.</summary>
    public static void SetTriggerPair(int layerA, int layerB) => LayerPairs.Add(layerA, layerB, solid: false);

    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float length, int mask) =>
        First(System.Cast(Shape.Round(origin, 0f), direction, length, mask, isRay: true, nearestOnly: true), out hit);

    public static bool SphereCast(
        Vector3 center,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float length,
        int mask
    ) => First(System.Cast(Shape.Round(center, radius), direction, length, mask, nearestOnly: true), out hit);

    public static bool BoxCast(
        Vector3 center,
        Vector3 halfSize,
        Vector3 direction,
        out CastHit hit,
        Quaternion rotation,
        float length,
        int mask
    ) => First(System.Cast(Shape.Box(center, halfSize, rotation), direction, length, mask, nearestOnly: true), out hit);

    /// <summary><paramref name="a"/> and <paramref name="b"/> are the centres of the capsule's two ends.</summary>
    public static bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float length,
        int mask
    ) => First(System.Cast(Capsule(a, b, radius), direction, length, mask, nearestOnly: true), out hit);

    public static IReadOnlyList<CastHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float length,
        int mask,
        List<CastHit>? into = null
    ) => All(System.Cast(Shape.Round(origin, 0f), direction, length, mask, isRay: true, into: into), into);

    public static IReadOnlyList<CastHit> SphereCastAll(
        Vector3 center,
        float radius,
        Vector3 direction,
        float length,
        int mask,
        List<CastHit>? into = null
    ) => All(System.Cast(Shape.Round(center, radius), direction, length, mask, into: into), into);

    public static IReadOnlyList<CastHit> BoxCastAll(
        Vector3 center,
        Vector3 halfSize,
        Vector3 direction,
        Quaternion rotation,
        float length,
        int mask,
        List<CastHit>? into = null
    ) => All(System.Cast(Shape.Box(center, halfSize, rotation), direction, length, mask, into: into), into);

    public static IReadOnlyList<CastHit> CapsuleCastAll(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float length,
        int mask,
        List<CastHit>? into = null
    ) => All(System.Cast(Capsule(a, b, radius), direction, length, mask, into: into), into);

    private static Shape Capsule(Vector3 a, Vector3 b, float radius) => Shape.Round((a + b) / 2f, radius, (b - a) / 2f);

    private static bool First(List<CastHit> hits, out CastHit hit)
    {
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>A lent list was filled by the cast itself; otherwise the caller gets a copy of the shared one.</summary>
    private static IReadOnlyList<CastHit> All(List<CastHit> hits, List<CastHit>? into) =>
        into ?? (IReadOnlyList<CastHit>)hits.ToArray();
}

/// <summary>For each layer, the mask of those that it meets and of those that it is kept out of.</summary>
internal static class LayerPairs
{
    public static readonly int[] Meets = new int[32];
    public static readonly int[] Solid = new int[32];

    public static void Add(int a, int b, bool solid)
    {
        Link(Meets, a, b);
        if (solid)
            Link(Solid, a, b);
    }

    private static void Link(int[] masks, int a, int b)
    {
        masks[a] |= 1 << b;
        masks[b] |= 1 << a;
    }
}
