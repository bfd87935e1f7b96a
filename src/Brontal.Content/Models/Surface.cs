namespace Brontal.Content;

/// <summary>The closed skin of one shape: points, and triangles that all wind the same way.</summary>
internal sealed class Surface
{
    /// <summary>A corner that cuts off a smaller share of its loop than this is no corner.</summary>
    private const float Straight = 1e-6f;

    public List<Vector3> Points { get; } = [];
    public List<(int A, int B, int C)> Faces { get; } = [];

    /// <summary>Joins each loop of points to the next, and closes both ends. A loop of one point is a tip.</summary>
    public static Surface Through(IEnumerable<Vector3[]> loops)
    {
        var surface = new Surface();
        int[][] all = [.. loops.Select(surface.AddLoop)];
        surface.Close([.. Enumerable.Reverse(all[0])]);
        for (int i = 1; i < all.Length; i++)
            surface.Join(all[i - 1], all[i]);
        surface.Close(all[^1]);
        return surface;
    }

    /// <summary>A level circle about the upright axis, or its centre if it has no size.</summary>
    public static Vector3[] Circle(float radius, float height, int sides) =>
        radius < 1e-4f
            ? [new(0f, height, 0f)]
            :
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => (Vector3.FromHeading(360f * i / sides) * radius).WithY(height)),
            ];

    public int[] AddLoop(Vector3[] loop)
    {
        Points.AddRange(loop);
        return [.. Enumerable.Range(Points.Count - loop.Length, loop.Length)];
    }

    public void Join(int[] from, int[] to)
    {
        for (int i = 0; i < Math.Max(from.Length, to.Length); i++)
        {
            var (a, b) = (from[i % from.Length], from[(i + 1) % from.Length]);
            var (c, d) = (to[(i + 1) % to.Length], to[i % to.Length]);
            if (a != b)
                Faces.Add((a, b, c));
            if (c != d)
                Faces.Add((a, c, d));
        }
    }

    /// <summary>Fills a flat loop, which may have hollows, by cutting off one corner after another.</summary>
    private void Close(int[] loop)
    {
        List<int> left = [.. loop];
        var facing = Vector3.Zero;
        for (int i = 0; i < loop.Length; i++)
            facing += Vector3.Cross(Points[loop[i]], Points[loop[(i + 1) % loop.Length]]);

        while (left.Count > 2)
        {
            int at = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanCut(Corner(i)));
            Faces.Add(Corner(at));
            left.RemoveAt((at + 1) % left.Count);
        }

        (int, int, int) Corner(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);

        bool CanCut((int A, int B, int C) t) =>
            Turn(t.A, t.B, t.C) > Straight && !left.Exists(p => p != t.A && p != t.B && p != t.C && Touches(t, p));

        bool Touches((int A, int B, int C) t, int p) =>
            Turn(t.A, t.B, p) > -Straight && Turn(t.B, t.C, p) > -Straight && Turn(t.C, t.A, p) > -Straight;

        float Turn(int a, int b, int c) =>
            Vector3.Dot(Vector3.Cross(Points[b] - Points[a], Points[c] - Points[a]), facing) / facing.LengthSquared();
    }
}
