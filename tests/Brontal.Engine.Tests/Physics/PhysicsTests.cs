/*
 * Checks how bodies are pushed apart, how triggers and contacts are reported, and what casts and
 * sweeps find. Tiles hang under a room stretched 1.23 times along z, so expected places in z carry
 * that factor. Walkers are bodies whose collider sits on a child node, with a Listener on the root
 * that writes down each callback. The later tests compare casts with slower answers: a shape moved
 * in small steps, or a sweep against each tile by itself.
 */
namespace Brontal.Engine.Tests;

public class PhysicsTests : EngineTest
{
    private const float Radius = 0.4f;
    private static readonly int Walker = Layers.Of("Walker");
    private static readonly int Wall = Layers.Of("Wall");
    private static readonly Vector3 East = Vector3.UnitX;

    private readonly Node room = new("Room") { LocalScale = new(1, 1, 1.23f) };

    public PhysicsTests()
    {
        // The tests that expect walkers to be stopped by tiles or to push one another rely on
        // these two pairs.
        Physics.SetSolidPair(Walker, Wall);
        Physics.SetSolidPair(Walker, Walker);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    public void A_body_slides_along_stretched_tiles_without_catching_on_a_seam(float pressure)
    {
        // The row at z 1 has its near face at 1.23 - 0.615 = 0.615, so a walker touching it has
        // its centre at 0.215. Each tick presses it into the wall and moves it 0.1 east; z must
        // come back to 0.215 and x must lose nothing at the seams, the first of which is at 0.5.
        for (int x = -1; x < 12; x++)
            Tile(x, 1);
        var walker = NewWalker(new(0, 0, 1.23f / 2 - Radius));

        for (int tick = 1; tick <= 100; tick++)
        {
            walker.Node.Position += new Vector3(0.1f, 0, pressure);
            Step();
            AssertNear(new(0.1f * tick, 0, 1.23f / 2 - Radius), walker.Node.Position);
        }
    }

    [Fact]
    public void A_body_set_down_inside_a_row_of_tiles_leaves_by_the_open_side()
    {
        for (int x = -2; x <= 2; x++)
            Tile(x, 0);
        // The side face of tile 0 is only 0.05 away, but tile 1 lies behind it. The open faces are
        // at z -0.615 and 0.615; the start at -0.05 is nearer the first, so the body ends at
        // -0.615 - 0.4 = -1.015.
        var walker = NewWalker(new(0.45f, 0, -0.05f));
        Step();
        AssertNear(new(0.45f, 0, -1.23f / 2 - Radius), walker.Node.Position);
    }

    [Fact]
    public void Bodies_share_a_push_unless_frozen_and_stay_in_touch_after_it()
    {
        // Two radii make 0.8, so a gap of 0.6 overlaps by 0.2 and each body gives way 0.1: to -0.1
        // and 0.7.
        var (left, right) = (NewWalker(Vector3.Zero), NewWalker(East * 0.6f));
        Step(5);
        AssertNear(East * -0.1f, left.Node.Position);
        // Five steps in touch give one report, not one a step.
        Assert.Equal(["touch"], left.Heard);

        right.Node.Require<Body>().Frozen = true;
        // The overlap is now 0.4, and since the frozen body stays at 0.7 the left one takes the
        // whole push back to -0.1.
        left.Node.Position = East * 0.3f;
        Step();
        AssertNear(East * 0.7f, right.Node.Position);
        AssertNear(East * -0.1f, left.Node.Position);

        left.Node.Position = East * -1f;
        Step();
        Assert.Equal(["touch", "part"], right.Heard);
    }

    [Fact]
    public void A_crowd_set_down_in_a_heap_spreads_inside_its_pen_until_nobody_overlaps_and_then_stands()
    {
        // A heap of bodies, one heavier, inside a pen of tiles: each step pushes every touching pair once.
        for (int x = -4; x <= 4; x++)
        {
            Tile(x, -4);
            Tile(x, 4);
            Tile(-4, x);
            Tile(4, x);
        }
        // Five rows of five, 0.3 apart in x and z, where untouched bodies need 0.8. Number 12
        // lands in the middle, at (0, 0), and is the heavy one.
        Vector3 Spot(int i) => new((i % 5 - 2) * 0.3f, 0, (i / 5 - 2) * 0.3f);
        var walkers = Enumerable.Range(0, 25).Select(i => NewWalker(Spot(i))).ToArray();
        walkers[12].Node.Require<Body>().Mass = 3f;
        Step(60);
        var places = walkers.Select(walker => walker.Node.Position).ToArray();
        for (int i = 0; i < places.Length; i++)
        {
            // The inner faces of the pen are 3.5 from the middle in room units, so z is divided by
            // the stretch before the two axes are compared.
            Assert.InRange(MathF.Max(MathF.Abs(places[i].X), MathF.Abs(places[i].Z / 1.23f)), 0f, 3.5f);
            for (int j = i + 1; j < places.Length; j++)
                Assert.True(
                    Vector3.Distance(places[i], places[j]) > 2 * Radius - 0.05f,
                    $"{i} and {j} still overlap at {places[i]} and {places[j]}"
                );
        }

        // Settled: a further step moves nobody.
        Step();
        foreach (var (walker, place) in walkers.Zip(places))
            AssertNear(place, walker.Node.Position);
    }

    [Fact]
    public void A_trigger_enabled_over_a_standing_body_reaches_its_root_and_does_not_push()
    {
        var walker = NewWalker(Vector3.Zero);
        var trap = Tile(0, 0);
        (trap.IsTrigger, trap.Enabled) = (true, false);
        Step();
        trap.Enabled = true;
        Step(3);
        trap.Node.Position = East * 5f;
        Step();

        Assert.Equal(["enter", "exit"], walker.Heard);
        Assert.Equal(Vector3.Zero, walker.Node.Position);
    }

    [Fact]
    public void Shapes_report_what_they_start_inside_and_rays_do_not()
    {
        var (inside, ahead) = (Tile(0, 0), Tile(3, 0));
        int mask = 1 << Wall;

        // The near face of the tile at x 3 is at 2.5. A sphere of radius 0.25 touches it after
        // 2.25, a ray from the origin after 2.5 and a ray from 0.5 after 2; that last ray starts
        // right on the face of the inside tile and still leaves it out.
        Assert.Equal([(inside, 0f), (ahead, 2.25f)], Found(Physics.SphereCastAll(Vector3.Zero, 0.25f, East, 9f, mask)));
        Assert.Equal(
            [(inside, 0f)],
            Found(Physics.BoxCastAll(Vector3.Zero, new(0.2f), East, Quaternion.Identity, 0f, mask))
        );
        Assert.Equal([(ahead, 2.5f)], Found(Physics.RaycastAll(Vector3.Zero, East, 9f, mask)));
        Assert.Equal([(ahead, 2f)], Found(Physics.RaycastAll(East * 0.5f, East, 9f, mask)));

        // No step follows the move, so the ray has to see the tile's new place at once, beyond its
        // reach of 9.
        ahead.Node.Position = East * 20f;
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, East, 9f, mask));
    }

    [Fact]
    public void Every_kind_of_cast_stops_where_small_steps_first_overlap()
    {
        const float Stride = 0.01f;
        var random = new Random(3);
        Vector3 Any(float size) => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * size;
        // Kind 0 is a turned box with sides from 0.1 to 1.1; kinds 1 and 2 are round with a radius
        // from 0.2 to 0.7, and differ in the third argument.
        Shape AnyShape(int kind, Vector3 at) =>
            kind == 0
                ? Shape.Box(at, Any(1f) + new Vector3(0.1f), Quaternion.FromEuler(Any(360f)))
                : Shape.Round(at, 0.2f + Any(0.5f).X, kind == 1 ? Any(1f) : default);

        for (int i = 0; i < 450; i++)
        {
            // The two remainders run through all nine pairings of kinds, 50 times each; i = 5
            // gives mover kind 2 and target kind 1. The mover starts 5 to the west, so it has to
            // travel before it can meet the target.
            var (mover, target) = (AnyShape(i % 3, Any(2f) - East * 5f), AnyShape(i / 3 % 3, Any(2f)));
            // The sweep comes before the walk, because the walk moves the mover's centre.
            bool hit = Geometry.Sweep(mover, East, 12f, target, out float distance, out var normal);
            float walked = 0f;
            for (; walked < 12f && !Geometry.Overlap(mover, target); walked += Stride)
                mover.Center += East * Stride;

            Assert.Equal(walked < 12f, hit);
            if (!hit)
                continue;
            // The walk can only stop at whole strides, so the two distances may differ a little;
            // two strides are allowed.
            Assert.Equal(walked, distance, 2 * Stride);
            Assert.True(Vector3.Dot(normal, East) <= 0f, "the normal faces the cast");
        }
    }

    [Fact]
    public void A_cast_among_many_finds_each_collider_that_a_sweep_against_it_alone_would_and_the_nearest_first()
    {
        var random = new Random(5);
        float Any(float size) => (random.NextSingle() - 0.5f) * size;
        var tiles = new List<BoxCollider>();
        for (int i = 0; i < 120; i++)
        {
            var tile = Tile(random.Next(-8, 8), random.Next(-8, 8));
            tile.Node.LocalEuler = new(0f, Any(360f), 0f);
            tiles.Add(tile);
        }

        for (int i = 0; i < 300; i++)
        {
            // The radius runs through 0, 0.2 and 0.4, where 0 means a ray. A fifth of the casts
            // have length 0, the others anything from 0 to 30.
            var (from, radius) = (new Vector3(Any(22f), Any(2f), Any(22f)), i % 3 * 0.2f);
            float angle = Any(MathF.Tau);
            var direction = new Vector3(MathF.Sin(angle), Any(0.4f), MathF.Cos(angle));
            float length = i % 5 == 0 ? 0f : Any(30f) + 15f;
            var found =
                radius > 0f
                    ? Physics.SphereCastAll(from, radius, direction, length, 1 << Wall)
                    : Physics.RaycastAll(from, direction, length, 1 << Wall);
            var mover = Shape.Round(from, radius);
            // The direction is not of unit length, so the sweep gets it normalized while the casts
            // get it raw: both must measure length the same way. A ray leaves out tiles it starts
            // inside, which the sweep reports at distance 0.
            bool Met(BoxCollider tile) =>
                Geometry.Sweep(mover, direction.Normalized, length, tile.Shape, out float distance, out _)
                && (radius > 0f || distance > 0f);
            var expected = tiles.Where(Met);
            Assert.Equal(expected.ToHashSet(), found.Select(hit => (BoxCollider)hit.Collider).ToHashSet());

            bool any =
                radius > 0f
                    ? Physics.SphereCast(from, radius, direction, out var first, length, 1 << Wall)
                    : Physics.Raycast(from, direction, out first, length, 1 << Wall);
            Assert.Equal(found.Count > 0, any);
            // The single cast has to return the very hit that heads the full list, so both must
            // settle ties alike.
            Assert.True(!any || first == found[0], $"cast {i}: the first hit is the nearest of all");
        }
    }

    /// <summary>
    /// Distances are rounded to three places so that the pairs can be compared for plain equality.
    /// </summary>
    private static (Collider, float)[] Found(IEnumerable<CastHit> hits) =>
        [.. hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 3)))];

    /// <summary>
    /// The position and size are in room units: a tile is 1 wide in x but 1.23 deep in z in the
    /// world.
    /// </summary>
    private BoxCollider Tile(int x, int z) =>
        new Node("Tile", room) { Layer = Wall, LocalPosition = new(x, 0, z) }.Add(
            new BoxCollider { Size = new(1, 3, 1) }
        );

    /// <summary>
    /// The collider is on the child and the Listener on the root, so a callback is heard only if it
    /// is passed up to the body's node.
    /// </summary>
    private static Listener NewWalker(Vector3 at)
    {
        var root = new Node { Position = at };
        root.Add<Body>();
        new Node("Feet", root) { Layer = Walker }.Add(new CapsuleCollider { Radius = Radius });
        return root.Add<Listener>();
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision) => Heard.Add("touch");

        public void OnCollisionExit(Collision collision) => Heard.Add("part");
    }
}
