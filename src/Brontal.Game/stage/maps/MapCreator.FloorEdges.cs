namespace Brontal;

// The floor's edges, where the room's walls stand, and how near them a body may stand, land or be drawn.
public sealed partial class MapCreator
{
    /// <summary>
    /// How much further up the room a thing one unit above the floor is drawn: the battle camera looks down at the
    /// angle at which a cell, <see cref="Cell.Depth"/> deep, looks square, and it has no perspective.
    /// </summary>
    public static readonly float DrawnRisePerHeight = MathF.Sqrt(Cell.Depth * Cell.Depth - 1f);

    /// <summary>
    /// The nearest place to this one at which a body of that radius lies wholly over the floor, as the walls would
    /// stop it; the floor's middle along a way that is too narrow for it.
    /// </summary>
    public Vector3 KeepBodyOverFloor(Vector3 place, float radius)
    {
        if (width == 0 || height == 0)
            return place;
        var (low, high) = FloorEdges(radius);
        return place with { X = Within(place.X, low.X, high.X), Z = Within(place.Z, low.Z, high.Z) };
    }

    /// <summary>
    /// The highest that a body of that radius may be over a place and still be drawn over the floor, short of the
    /// north wall. Height lifts a thing up the screen only, never across it, so the other walls set no bound.
    /// </summary>
    public float HighestDrawnAt(Vector3 place, float radius) =>
        width == 0 || height == 0 ? float.PositiveInfinity : NorthRoom(place, radius) / DrawnRisePerHeight;

    /// <summary>
    /// The highest peak of a parabola of a leap from one place to another at which a body of that radius is drawn
    /// over the floor all the way. The north wall's room left under it shrinks as the leap goes, linearly, so the
    /// peak that just touches it is <c>(√a + √b)² / 4</c> lifts of the room a at the take-off and b at the landing.
    /// </summary>
    public float HighestArc(Vector3 from, Vector3 to, float radius)
    {
        if (width == 0 || height == 0)
            return float.PositiveInfinity;
        float reach = MathF.Sqrt(NorthRoom(from, radius)) + MathF.Sqrt(NorthRoom(to, radius));
        return reach * reach / (4f * DrawnRisePerHeight);
    }

    /// <summary>The floor's least and its greatest x and z, along the feet of the walls.</summary>
    public (Vector2 Low, Vector2 High) Floor
    {
        get
        {
            var (low, high) = FloorEdges(0f);
            return (new(low.X, low.Z), new(high.X, high.Z));
        }
    }

    /// <summary>The corners of the floor that the middle of a body of that radius may reach.</summary>
    private (Vector3 Low, Vector3 High) FloorEdges(float radius)
    {
        var edge = new Vector3(0.5f - radius, 0f, Cell.Depth / 2f - radius);
        return (GetWorldPosition(0, height - 1) - edge, GetWorldPosition(width - 1, 0) + edge);
    }

    /// <summary>How far a body of that radius at that place is from the north wall.</summary>
    private float NorthRoom(Vector3 place, float radius) => MathF.Max(0f, FloorEdges(radius).High.Z - place.Z);

    private static float Within(float value, float low, float high) =>
        low > high ? (low + high) / 2f : Maths.Clamp(value, low, high);
}
