namespace Brontal.Engine;

/// <summary>Distances and sweeps between two shapes.</summary>
internal static class Geometry
{
    /// <summary>Surfaces nearer than this touch.</summary>
    public const float Tolerance = 1e-4f;

    private const int MostSweepSteps = 32;
    private const int Halvings = 20;

    public static bool Overlap(in Shape a, in Shape b) =>
        a.IsBox && b.IsBox ? SweepBoxes(a, Vector3.UnitX, 0f, b, out _, out _) : Gap(a, b, out _) <= Tolerance;

    /// <summary>The distance between the surfaces, negative if they overlap. At most one may be a box.</summary>
    /// <param name="normal">From <paramref name="b"/> towards <paramref name="a"/>; zero if their cores meet.</param>
    public static float Gap(in Shape a, in Shape b, out Vector3 normal)
    {
        var apart = a.IsBox ? -FromCore(b, a) : FromCore(a, b);
        float distance = apart.Length();
        normal = distance > Vector3Extensions.Tiny ? apart / distance : Vector3.Zero;
        return distance - a.Radius - b.Radius;
    }

    /// <summary>Moves <paramref name="mover"/> along a unit direction until it touches; overlapping at the start is distance 0.</summary>
    public static bool Sweep(
        Shape mover,
        Vector3 direction,
        float length,
        in Shape target,
        out float distance,
        out Vector3 normal
    )
    {
        if (mover.IsBox && target.IsBox)
            return SweepBoxes(mover, direction, length, target, out distance, out normal);

        // The gap is a convex function of the distance moved, so following its slope never steps past the touch.
        var start = mover.Center;
        (distance, normal) = (0f, -direction);
        for (int step = 0; step < MostSweepSteps; step++)
        {
            float gap = Gap(mover, target, out var away);
            if (gap <= Tolerance)
            {
                if (step > 0 && mover.Radius + target.Radius > 0f && away != Vector3.Zero)
                    normal = away;
                return true;
            }
            float closing = -Vector3.Dot(away, direction);
            if (closing <= 0f)
                return false;
            distance += gap / closing;
            if (!(distance <= length))
                return false;
            normal = away;
            mover.Center = start + direction * distance;
        }
        return false;
    }

    /// <summary>The shortest way from <paramref name="other"/>'s core to <paramref name="round"/>'s segment.</summary>
    private static Vector3 FromCore(in Shape round, in Shape other)
    {
        if (round.Half == Vector3.Zero)
            return round.Center - other.NearestInCore(round.Center);
        if (!other.IsBox && other.Half == Vector3.Zero)
            return round.NearestInCore(other.Center) - other.Center;

        // Along the segment the distance falls and then rises, so the lowest point is found by halving.
        var low = Apart(round, other, -1f);
        if (Vector3.Dot(low, round.Half) >= 0f)
            return low;
        var apart = Apart(round, other, 1f);
        float from = -1f,
            to = 1f;
        if (Vector3.Dot(apart, round.Half) <= 0f)
            return apart;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (from + to) / 2f;
            apart = Apart(round, other, middle);
            float slope = Vector3.Dot(apart, round.Half);
            if (MathF.Abs(slope) < 1e-6f)
                break;
            (from, to) = slope < 0f ? (middle, to) : (from, middle);
        }
        return apart;
    }

    private static Vector3 Apart(in Shape round, in Shape other, float along)
    {
        var point = round.Center + round.Half * along;
        return point - other.NearestInCore(point);
    }

    /// <summary>Two boxes touch while their shadows overlap on every axis that could separate them.</summary>
    private static bool SweepBoxes(
        in Shape mover,
        Vector3 direction,
        float length,
        in Shape target,
        out float enter,
        out Vector3 normal
    )
    {
        const int FaceAxes = 6,
            AllAxes = 15;
        float leave = length;
        (enter, normal) = (0f, -direction);
        for (int i = 0; i < AllAxes; i++)
        {
            var axis =
                i < 3 ? target.Axis(i)
                : i < FaceAxes ? mover.Axis(i - 3)
                : Vector3.Cross(target.Axis((i - FaceAxes) / 3), mover.Axis(i % 3)).Normalized;
            float reach = mover.Reach(axis) + target.Reach(axis);
            float offset = Vector3.Dot(target.Center - mover.Center, axis);
            float speed = Vector3.Dot(direction, axis);
            if (MathF.Abs(speed) < 1e-7f)
            {
                if (MathF.Abs(offset) > reach)
                    return false;
                continue;
            }
            float near = offset / speed - reach / MathF.Abs(speed);
            if (near > enter)
                (enter, normal) = (near, speed > 0f ? -axis : axis);
            leave = MathF.Min(leave, offset / speed + reach / MathF.Abs(speed));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
