namespace Brontal.Tools;

/// <summary>
/// What the casts of a busy tick cost: 300 of them, the four kinds in turn, among 250 colliders: the walls round a room
/// of 11 by 21 cells, its stones and 50 fighters on the move. Shots cast a short step, aims a long line. Four times as
/// many of both are measured in four such rooms side by side, and also packed into the one room.
/// </summary>
internal static class CastBench
{
    private const int Casts = 300;
    private const int Colliders = 250;
    private const int Fighters = 100;
    private const int WarmUpTicks = 600;
    private const int TicksARound = 600;
    private const float CellDepth = 1.23f;
    private const int Columns = 11;
    private const int Rows = 21;
    private const float ShotStep = 0.25f;
    private const float ShotRadius = 0.15f;
    private const float AimLength = 12f;
    private const float FighterStride = 0.05f;

    public static void Measure(Figures figures)
    {
        var plain = new CastRoom(times: 1, packed: false).Cost();
        var spread = new CastRoom(times: 4, packed: false).Cost();
        var packed = new CastRoom(times: 4, packed: true).Cost();
        figures.Add("cast_tick_ms_median", plain.Median);
        figures.Add("cast_tick_ms_p99", plain.P99);
        figures.Add("cast_hits_per_tick", plain.HitsATick);
        figures.Add("cast_alloc_bytes_per_tick", plain.BytesATick);
        figures.Add("cast_miss_alloc_bytes_per_tick", plain.MissBytesATick);
        figures.Add("cast_growth_x4", spread.Median / plain.Median);
        figures.Add("cast_growth_x4_one_room", packed.Median / plain.Median);
    }

    private sealed record Cost(double Median, double P99, double HitsATick, long BytesATick, long MissBytesATick);

    /// <summary>A world of its own with a room of walls, stones and fighters, and the casts of a tick.</summary>
    private sealed class CastRoom
    {
        private static readonly int Wall = Layers.Of("CastBenchWall");
        private static readonly int Fighter = Layers.Of("CastBenchFighter");
        private static readonly int Mask = (1 << Wall) | (1 << Fighter);

        private readonly World world = new();
        private readonly Random random = new(7);
        private readonly Node[] fighters;
        private readonly Vector3[] origins;
        private readonly Vector3[] headings;
        private readonly float width;
        private readonly float depth;
        private int hits;
        private long hitBytes;
        private long missBytes;

        /// <param name="packed">All in one room, rather than in rooms of their own, two by two.</param>
        public CastRoom(int times, bool packed)
        {
            int side = packed || times == 1 ? 1 : 2;
            // Each room is walled in, so a room's pitch is two cells more than its floor.
            (width, depth) = (side * (Columns + 2), side * (Rows + 2) * CellDepth);
            var room = new Node("Room") { LocalScale = new(1f, 1f, CellDepth) };
            int scenery = (Colliders - Fighters) * times / (side * side);
            for (int across = 0; across < side; across++)
            for (int along = 0; along < side; along++)
                Furnish(room, across * (Columns + 2), along * (Rows + 2), scenery);

            // A fighter has its body and the trigger that shots meet.
            fighters = new Node[Fighters / 2 * times];
            for (int i = 0; i < fighters.Length; i++)
            {
                fighters[i] = new Node("Fighter") { Layer = Fighter, Position = Anywhere() with { Y = 0f } };
                fighters[i].Add(new CapsuleCollider { Radius = 0.4f, Height = 2f });
                fighters[i].Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
            }
            origins = [.. Enumerable.Range(0, Casts * times).Select(_ => Anywhere() with { Y = 0.5f })];
            headings = [.. Enumerable.Range(0, Casts * times).Select(_ => Heading())];
        }

        /// <summary>Walls round the floor whose first cell is at (x, z), and stones on it up to a number of colliders.</summary>
        private void Furnish(Node room, int x, int z, int colliders)
        {
            int placed = 0;
            for (int column = -1; column <= Columns; column++)
            for (int row = -1; row <= Rows; row++)
                if (column < 0 || column == Columns || row < 0 || row == Rows)
                    placed += Block(room, x + column, z + row, colliders: 1);
            // A stone has one collider for walkers and one for shots.
            while (placed < colliders)
                placed += Block(room, x + random.Next(Columns), z + random.Next(Rows), colliders: 2);
        }

        private static int Block(Node room, int x, int z, int colliders)
        {
            var block = new Node("Block", room) { Layer = Wall, LocalPosition = new(x, 0f, z) };
            for (int i = 0; i < colliders; i++)
                block.Add(new BoxCollider { Size = new(1f, 3f, 1f) });
            return colliders;
        }

        public Cost Cost()
        {
            for (int tick = 0; tick < WarmUpTicks; tick++)
                Tick(weigh: false);
            hits = 0;
            double[][] rounds = [.. Enumerable.Range(0, BenchVerb.Rounds).Select(_ => new double[TicksARound])];
            foreach (double[] round in rounds)
                for (int i = 0; i < round.Length; i++)
                    round[i] = Tick(weigh: false);
            int ticks = rounds.Length * TicksARound;
            double hitsATick = (double)hits / ticks;

            // Apart from the timing, each cast's allocation is read on its own, to tell misses from hits.
            (hitBytes, missBytes) = (0, 0);
            for (int tick = 0; tick < TicksARound; tick++)
                Tick(weigh: true);
            return new(
                rounds.Min(round => round.Median()),
                rounds.Min(round => round.Percentile(99)),
                hitsATick,
                (hitBytes + missBytes) / TicksARound,
                missBytes / TicksARound
            );
        }

        private bool Weighed(int index)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool hit = Cast(index);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (hit)
                hitBytes += allocated;
            else
                missBytes += allocated;
            return hit;
        }

        /// <summary>Moves the fighters, steps the world, and times only the casts.</summary>
        private double Tick(bool weigh)
        {
            for (int i = 0; i < fighters.Length; i++)
                fighters[i].Position = Wrapped(fighters[i].Position + headings[i % headings.Length] * FighterStride);
            world.Step();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            for (int i = 0; i < origins.Length; i++)
                if (weigh ? Weighed(i) : Cast(i))
                    hits++;
            return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        private bool Cast(int index)
        {
            var (at, heading) = (origins[index], headings[index]);
            origins[index] = Wrapped(at + heading * ShotStep);
            var up = new Vector3(0f, 0.5f, 0f);
            return (index % 4) switch
            {
                0 => Physics.SphereCast(at, ShotRadius, heading, out _, ShotStep, Mask),
                1 => Physics.Raycast(at, heading, out _, AimLength, Mask),
                2 => Physics.CapsuleCast(at - up, at + up, ShotRadius, heading, out _, ShotStep, Mask),
                _ => Physics.BoxCast(at, new(ShotRadius), heading, out _, Quaternion.Identity, ShotStep, Mask),
            };
        }

        private static Vector3 Corner => new(-1.5f, 0f, -1.5f * CellDepth);

        private Vector3 Anywhere() =>
            Corner + new Vector3(random.NextSingle() * width, random.NextSingle(), random.NextSingle() * depth);

        private Vector3 Heading()
        {
            float angle = random.NextSingle() * MathF.Tau;
            return new(MathF.Sin(angle), 0f, MathF.Cos(angle));
        }

        private Vector3 Wrapped(Vector3 at) =>
            Corner + new Vector3(Wrap(at.X - Corner.X, width), at.Y, Wrap(at.Z - Corner.Z, depth));

        private static float Wrap(float value, float span) => value - MathF.Floor(value / span) * span;
    }
}
