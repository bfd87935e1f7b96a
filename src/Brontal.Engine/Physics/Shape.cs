namespace Brontal.Engine;

/// <summary>An upright box in world space, for ruling things out quickly.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    /// <summary>
    /// Whether <paramref name="mover"/>, carried along <paramref name="travel"/>, could touch this box: a segment test
    /// against this box grown by the mover's half size, which a long diagonal cast mostly fails.
    /// </summary>
    /// <param name="entry">The share of the travel after which it could first touch.</param>
    public bool MeetsSweep(in Bounds mover, Vector3 travel, out float entry)
    {
        var half = mover.Size / 2f;
        var (low, high, from) = (Min - half, Max + half, mover.Center);
        float enter = 0f,
            leave = 1f;
        entry = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis],
                step = travel[axis];
            if (step == 0f)
            {
                if (start < low[axis] || start > high[axis])
                    return false;
                continue;
            }
            float a = (low[axis] - start) / step,
                b = (high[axis] - start) / step;
            if (a > b)
                (a, b) = (b, a);
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave)
                return false;
        }
        entry = enter;
        return true;
    }
}

/// <summary>A convex solid in world space: a box, or everything within a radius of a segment (a capsule, sphere or point).</summary>
internal struct Shape
{
    public Vector3 Center;
    public bool IsBox;

    /// <summary>A box's half size along its axes; otherwise the way from the centre to one end of the segment.</summary>
    public Vector3 Half;

    public float Radius;
    public Vector3 AxisX,
        AxisY,
        AxisZ;

    public readonly Bounds Bounds
    {
        get
        {
            var reach = IsBox
                ? Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z
                : Vector3.Abs(Half) + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public static Shape Round(Vector3 center, float radius, Vector3 toEnd = default) =>
        new()
        {
            Center = center,
            Radius = radius,
            Half = toEnd,
        };

    public static Shape Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new()
        {
            Center = center,
            IsBox = true,
            Half = Vector3.Abs(half),
            AxisX = rotation.Rotate(Vector3.UnitX),
            AxisY = rotation.Rotate(Vector3.UnitY),
            AxisZ = rotation.Rotate(Vector3.UnitZ),
        };

    public readonly Vector3 Axis(int index) =>
        index == 0 ? AxisX
        : index == 1 ? AxisY
        : AxisZ;

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector3 direction) =>
        IsBox ? Vector3.Dot(Vector3.Abs(ToBox(direction)), Half) : MathF.Abs(Vector3.Dot(Half, direction)) + Radius;

    /// <summary>The point of the box, or of the segment, that is nearest to <paramref name="point"/>.</summary>
    public readonly Vector3 NearestInCore(Vector3 point)
    {
        if (IsBox)
            return Center + FromBox(Vector3.Clamp(ToBox(point - Center), -Half, Half));
        float lengthSquared = Half.LengthSquared();
        return lengthSquared == 0f
            ? Center
            : Center + Half * Maths.Clamp(Vector3.Dot(point - Center, Half) / lengthSquared, -1f, 1f);
    }

    public readonly Vector3 Nearest(Vector3 point) => Vector3.MoveTowards(NearestInCore(point), point, Radius);

    public readonly Vector3 ToBox(Vector3 v) =>
        new(Vector3.Dot(v, AxisX), Vector3.Dot(v, AxisY), Vector3.Dot(v, AxisZ));

    /// <summary>The shape's footprint on the ground.</summary>
    public readonly Shape Flattened()
    {
        if (!IsBox)
            return Round(Center.WithY(0f), Radius, Half.WithY(0f));
        var across = (MathF.Abs(AxisX.Y) < 0.9f ? AxisX : AxisZ).WithY(0f).Normalized;
        var along = new Vector3(-across.Z, 0f, across.X);
        return new()
        {
            Center = Center.WithY(0f),
            IsBox = true,
            Half = new(Reach(across), 1f, Reach(along)),
            AxisX = across,
            AxisY = Vector3.UnitY,
            AxisZ = along,
        };
    }

    private readonly Vector3 FromBox(Vector3 v) => AxisX * v.X + AxisY * v.Y + AxisZ * v.Z;
}
