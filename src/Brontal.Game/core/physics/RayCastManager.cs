namespace Brontal;

/// <summary>Finds the nearest wall in a direction, for aiming lines and beams.</summary>
public static class RayCastManager
{
    private const float Reach = 40f;

    /// <summary>What stops a shot along the ground.</summary>
    public static int groundLayer { get; } = LayerManager.MaskOf(LayerManager.Bullet2Map, LayerManager.MapOutWall);

    /// <summary>What stops a shot that flies over stones.</summary>
    public static int flyLayer { get; } = LayerManager.MaskOf(LayerManager.MapOutWall);

    /// <summary>With no wall in reach: the reach, the start and no collider.</summary>
    public static void CastMinDistance(
        Vector3 startpos,
        Vector3 dir,
        bool fly,
        out float mindis,
        out Vector3 minpos,
        out Collider? minCollider
    )
    {
        bool found =
            ZorPhysics.Raycast(startpos, dir, out var hit, Reach, fly ? flyLayer : groundLayer) && hit.Distance < Reach;
        mindis = found ? hit.Distance : Reach;
        minpos = found ? hit.Point : startpos;
        minCollider = found ? hit.Collider : null;
    }

    public static void CastMinDistance(Vector3 startpos, Vector3 dir, bool fly, out float mindis, out Vector3 minpos) =>
        CastMinDistance(startpos, dir, fly, out mindis, out minpos, out _);

    public static void CastMinDistance(Vector3 startpos, Vector3 dir, bool fly, out float mindis) =>
        CastMinDistance(startpos, dir, fly, out mindis, out _, out _);

    public static void CastMinDistance(Vector3 startpos, float angle, bool fly, out float mindis) =>
        CastMinDistance(startpos, new Vector3(MathZor.Sin(angle), 0f, MathZor.Cos(angle)), fly, out mindis);
}
