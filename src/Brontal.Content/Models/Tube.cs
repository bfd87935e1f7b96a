/*
 * Builds a closed, tapering tube along a path of points: Along rounds the path with Smoothed, sets
 * a circle square to the curve at each spine point, and hands the loops in order to
 * Surface.Through, which joins and closes them.
 */
namespace Brontal.Content;

/// <summary>Sweeps a tapering circle along a curve.</summary>
internal static class Tube
{
    private const int StepsBetweenPoints = 2;

    public static Surface Along(Point[] path, float radius, float end, Pen pen)
    {
        var spine = Smoothed([.. path.Select(point => point.Place)]);
        int sides = pen.Sides > 0 ? pen.Sides : Math.Max(5, pen.SidesFor(MathF.Max(radius, end)) - 2);
        List<Vector3[]> loops = [];
        // A unit vector to measure the first circle from; a path must not set out parallel to it,
        // or the cross product below has no direction.
        var across = new Vector3(0.8f, 0.36f, 0.48f);
        for (int i = 0; i < spine.Length; i++)
        {
            var way = Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            // Carrying the last loop's axis along keeps the tube from twisting.
            var beside = Vector3.Normalize(Vector3.Cross(way, across));
            across = Vector3.Cross(beside, way);
            float share = (float)i / (spine.Length - 1);
            // The taper starts slowly: from 1 to 0, the middle has a share of 0.5 * 0.8 = 0.4 and
            // so a width of 0.6.
            float width = Maths.Lerp(radius, end, share * (0.6f + 0.4f * share));
            // A lone point just beyond the circle rounds the end off. With no width the circle is
            // a single point already, so it needs none.
            if (i == 0 && width > 0f)
                loops.Add([spine[i] - way * width * 0.6f]);
            loops.Add([.. Surface.Circle(width, 0f, sides).Select(at => spine[i] + across * at.X + beside * at.Z)]);
            if (i == spine.Length - 1 && end > 0f)
                loops.Add([spine[i] + way * width * 0.6f]);
        }
        return Surface.Through(loops);
    }

    private static Vector3[] Smoothed(Vector3[] points)
    {
        if (points.Length < 3)
            return points;
        // A point mirrored beyond each end gives the first and last spans the four neighbours that
        // the curve formula reads.
        Vector3[] padded = [2f * points[0] - points[1], .. points, 2f * points[^1] - points[^2]];
        var spine = new Vector3[(points.Length - 1) * StepsBetweenPoints + 1];
        for (int i = 0; i < spine.Length; i++)
        {
            int at = Math.Min(i / StepsBetweenPoints, points.Length - 2);
            float t = (float)i / StepsBetweenPoints - at;
            var (a, b, c, d) = (padded[at], padded[at + 1], padded[at + 2], padded[at + 3]);
            spine[i] = b + t / 2f * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }
        return spine;
    }
}
