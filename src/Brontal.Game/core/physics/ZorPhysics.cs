/*
 * Each cast runs its floats and vectors through check, which swaps infinite and NaN numbers for
 * finite ones, then hands them to Physics and returns its answer unchanged. Layer masks and the
 * caller's list go on as given. The class holds no state, so its calls need no order.
 */
namespace Brontal;

/// <summary>
/// The engine's casts, kept from infinite and undefined arguments. The "All" forms answer nearest first; on the
/// per-frame path, lend them a list.
/// </summary>
public static class ZorPhysics
{
    /// <summary>
    /// Replaces infinity unless the caller of check names another value. It is no cap: a finite
    /// 200000 passes unchanged.
    /// </summary>
    private const float Far = 99999f;

    /// <summary>
    /// With the defaults, an unlimited maxDistance of positive infinity becomes 99999, and a NaN
    /// one becomes 0.
    /// </summary>
    public static float check(float value, float infinityvalue = Far, float nanvalue = 0f) =>
        float.IsInfinity(value) ? infinityvalue
        : float.IsNaN(value) ? nanvalue
        : value;

    /// <summary>
    /// Mends each axis by itself, so (NaN, 2, infinity) becomes (0, 2, 99999). The result is not
    /// normalised here.
    /// </summary>
    public static Vector3 check(Vector3 value, float infinityvalue = Far, float nanvalue = 0f) =>
        new(
            check(value.X, infinityvalue, nanvalue),
            check(value.Y, infinityvalue, nanvalue),
            check(value.Z, infinityvalue, nanvalue)
        );

    /// <summary>
    /// Drops the hit for callers that need only a yes or no; the overload it calls does the
    /// checking.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hitInfo,
        float maxDistance,
        int layerMask
    ) => Physics.Raycast(check(origin), check(direction), out hitInfo, check(maxDistance), layerMask);

    public static IReadOnlyList<CastHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        List<CastHit>? into = null
    ) => Physics.RaycastAll(check(origin), check(direction), check(maxDistance), layerMask, into);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hitInfo,
        float maxDistance,
        int layerMask
    ) => Physics.SphereCast(check(origin), check(radius), check(direction), out hitInfo, check(maxDistance), layerMask);

    /// <summary>
    /// Without a mask this falls back on Layers.All, while the other casts make the caller name
    /// one.
    /// </summary>
    public static IReadOnlyList<CastHit> SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance,
        int layerMask = Layers.All,
        List<CastHit>? into = null
    ) => Physics.SphereCastAll(check(origin), check(radius), check(direction), check(maxDistance), layerMask, into);

    /// <summary>
    /// The orientation is passed on as given, because check takes only floats and vectors; the
    /// caller must supply a finite one.
    /// </summary>
    public static IReadOnlyList<CastHit> BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        Quaternion orientation,
        float maxDistance,
        int layerMask,
        List<CastHit>? into = null
    ) =>
        Physics.BoxCastAll(
            check(center),
            check(halfExtents),
            check(direction),
            orientation,
            check(maxDistance),
            layerMask,
            into
        );

    public static IReadOnlyList<CastHit> CapsuleCastAll(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        List<CastHit>? into = null
    ) =>
        Physics.CapsuleCastAll(
            check(point1),
            check(point2),
            check(radius),
            check(direction),
            check(maxDistance),
            layerMask,
            into
        );
}
