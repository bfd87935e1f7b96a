namespace Brontal.Engine;

internal sealed partial class PhysicsSystem
{
    /// <summary>Enough for a corner of two walls and a stone.</summary>
    private const int MostPushes = 4;

    /// <summary>What lies just beyond a face of a tile, apart from <see cref="nearby"/>, which is being walked meanwhile.</summary>
    private readonly List<Collider> beyond = [];

    /// <summary>
    /// Undoes the deepest overlap first. Beside a seam that is the tile's flat face, and once that is undone its
    /// neighbour's corner no longer overlaps: so a body slides along a row of tiles without catching.
    /// </summary>
    private void PushOutOfScenery(Body body)
    {
        for (int push = 0; push < MostPushes && !body.Frozen; push++)
        {
            float deepest = Geometry.Tolerance;
            var way = Vector3.Zero;
            foreach (var own in body.Colliders)
            {
                FindSolidsNear(own);
                foreach (var other in nearby)
                    if (
                        other.Owner is null or { Frozen: true }
                        && Penetration(own, other, out var away) is var depth
                        && depth > deepest
                    )
                        (deepest, way) = (depth, away);
            }
            if (way == Vector3.Zero)
                return;
            body.Node.Position += way * deepest;
            CatchUp();
        }
    }

    private void FindSolidsNear(Collider own)
    {
        if (own.IsTrigger)
            nearby.Clear();
        else
            grid.Find(own.Box, LayerPairs.Solid[own.Node.Layer], nearby);
        nearby.RemoveAll(static other => other.IsTrigger);
    }

    /// <summary>How deep two footprints overlap (negative if apart), and the way out for <paramref name="own"/>.</summary>
    private float Penetration(Collider own, Collider other, out Vector3 away) =>
        Penetration(own.Shape.Flattened(), other.Shape.Flattened(), other, LayerPairs.Solid[own.Node.Layer], out away);

    /// <param name="a">The footprint of the collider pushed out.</param>
    /// <param name="b">That of <paramref name="other"/>.</param>
    /// <param name="solids">The layers that the collider pushed out is kept out of.</param>
    private float Penetration(in Shape a, in Shape b, Collider other, int solids, out Vector3 away)
    {
        if (!a.IsBox || !b.IsBox)
        {
            float gap = Geometry.Gap(a, b, out away);
            if (away != Vector3.Zero)
                return -gap;
        }
        away = Vector3.UnitX;
        return a.IsBox || b.IsBox ? LeastPenetration(a, b, other, solids, out away) : a.Radius + b.Radius;
    }

    /// <summary>The shortest way out through a box's side, passing over sides that only lead into the next tile.</summary>
    private float LeastPenetration(in Shape own, in Shape other, Collider tile, int solids, out Vector3 away)
    {
        const float BlockedPenalty = 100f;
        ReadOnlySpan<Vector3> sides =
        [
            other.AxisX,
            -other.AxisX,
            other.AxisZ,
            -other.AxisZ,
            own.AxisX,
            -own.AxisX,
            own.AxisZ,
            -own.AxisZ,
        ];
        float least = 0f,
            leastCost = float.MaxValue;
        away = Vector3.UnitX;
        foreach (var side in sides)
        {
            if (side == Vector3.Zero)
                continue;
            float toFace = other.Reach(side) - Vector3.Dot(own.Center - other.Center, side);
            float depth = toFace + own.Reach(side);
            bool blocked =
                depth > 0f
                && IsInsideNeighbour(other.NearestInCore(own.Center + side * toFace) + side * Skin, tile, solids);
            float cost = blocked ? depth + BlockedPenalty : depth;
            if (cost < leastCost)
                (least, leastCost, away) = (depth, cost, side);
        }
        return least;
    }

    /// <summary>
    /// Whether the point beyond a face lies in another tile. The grid is asked, not the list of what the body touches:
    /// a body shoved deep into a pond touches only the tile that it is in, and would be sent on into the next one, along
    /// the inside of the water, instead of out.
    /// </summary>
    private bool IsInsideNeighbour(Vector3 point, Collider tile, int solids)
    {
        grid.Find(new Bounds(point, point), solids, beyond);
        foreach (var other in beyond)
            if (
                other.Owner is null
                && !other.IsTrigger
                && !ReferenceEquals(other, tile)
                && other.Shape.Flattened().Nearest(point).IsNear(point)
            )
                return true;
        return false;
    }
}
