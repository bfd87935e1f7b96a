/*
 * Checks the life of nodes and components in a stepped world: callbacks, copying, scene order,
 * reparenting, routines and repeatable runs. Most tests change nodes, call Step and compare the
 * result with a fixed expectation. The calls list is shared within a test: probes write their
 * callbacks to it and routines their words, so it shows both what ran and in which order.
 */
namespace Brontal.Engine.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_in_order_and_destroy_waits_for_the_end_of_the_frame()
    {
        var node = new Template(
            "Probe",
            () =>
            {
                var probe = new Node().Add<Probe>();
                // Calls is set after the probe is added, yet "created" lands in it, so the
                // callbacks wait until the template's build is done.
                probe.Calls = calls;
                return probe.Node;
            }
        ).Instantiate();
        Assert.Equal(["created", "enabled"], calls);

        calls.Clear();
        // Destroyed before its first step, the node still goes through that whole frame and is
        // taken down at its end.
        node.Destroy();
        Assert.False(node == null);
        Step();

        Assert.Equal(["started", "fixed", "tick", "late", "disabled", "destroyed"], calls);
        Assert.True(node == null);
        // Comparing with null says the node is gone, but the reference remains and may be used:
        // setting the position throws nothing and changes nothing.
        node!.Position = Vector3.One;
        Assert.Equal(Vector3.Zero, node.Position);
    }

    [Fact]
    public void A_node_under_an_inactive_parent_is_created_only_when_it_moves_out()
    {
        var node = new Node("", new Node { Active = false });
        node.Add(new Probe { Calls = calls });
        Step();
        Assert.Empty(calls);

        node.SetParent(null);
        // With the clock stopped the frame has no fixed tick, so "fixed" is missing from the list,
        // while tick and late tick still come.
        Clock.Scale = 0f;
        Step();

        Assert.Equal(["created", "enabled", "started", "tick", "late"], calls);
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_frame()
    {
        // The throwing probe is added first and keeps a list of its own, so the "tick" in calls
        // comes from the second one.
        new Node().Add(new Probe { Throws = true });
        new Node().Add(new Probe { Calls = calls });
        Step();

        Assert.Contains("tick", calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_live_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new Node("Outside");
        var root = new Node("Row");
        var icon = new Node("Icon", root) { LocalPosition = new(1, 2, 3), Active = false };
        // The links cover a child of the copied node, a node outside it, a list holding both, and
        // a delegate.
        var source = root.Add(
            new Links
            {
                Inside = icon,
                Outside = outside,
                Many = [icon, outside],
                Clicked = () => { },
            }
        );

        var copy = root.Instantiate().Require<Links>();

        Assert.Equal("Row", copy.Node.Name);
        Assert.Same(copy.Node.Find("Icon"), copy.Inside);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([copy.Inside!, outside], copy.Many);
        Assert.Equal((new Vector3(1, 2, 3), false), (copy.Inside!.LocalPosition, copy.Inside.Active));
        Assert.Null(copy.Clicked);
        // The copy's list points at the new icon while the source's still holds the old one, so
        // the list itself must not be shared.
        Assert.Same(icon, source.Many[0]);
    }

    [Fact]
    public void The_top_of_the_scene_keeps_its_order_as_nodes_come_and_go()
    {
        var nodes = Enumerable.Range(0, 10).Select(i => new Node($"n{i}")).ToArray();
        var holder = new Node("holder");
        // Nodes 2, 5, 6 and 9 move under the holder and node 4 is destroyed, which leaves 0, 1, 3,
        // 7, 8 and the holder. Node 6 comes back after "late" was made, so it goes to the end and
        // not to its old place.
        foreach (int gone in new[] { 2, 5, 6, 9 })
            nodes[gone].SetParent(holder);
        nodes[4].DestroyNow();
        var late = new Node("late");
        nodes[6].SetParent(null);

        string[] expected = ["n0", "n1", "n3", "n7", "n8", "holder", "late", "n6"];
        Assert.Equal(expected, World.Roots.ToArray().Select(node => node.Name));
        Assert.Equal(3, nodes[7].SiblingIndex);
        late.SetAsFirstSibling();
        Assert.Equal(["late", "n0", "n1"], World.Roots[..3].ToArray().Select(node => node.Name));
        Assert.Same(nodes[8], Node.FindInScene("n8"));
        // Node 5 is still under the holder, so the search has to look below the top of the scene.
        Assert.Same(nodes[5], Node.FindInScene("n5"));
    }

    [Fact]
    public void Reparenting_under_a_stretched_room_keeps_the_world_placement()
    {
        var room = new Node { LocalScale = new(1, 1, 1.23f), LocalPosition = new(0, 0, 5) };
        // In the room, z becomes (7.46 - 5) / 1.23 = 2, and the turn of -90 degrees reads back as
        // 270.
        var node = new Node { Position = new(2, 0, 7.46f), Euler = new(0, -90, 0) };

        node.SetParent(room);

        AssertNear(new(2, 0, 2), node.LocalPosition);
        AssertNear(Vector3.One, node.WorldScale);
        AssertNear(-Vector3.UnitX, node.Forward);
        Assert.Equal(270f, node.Euler.Y, 0.001f);
    }

    [Fact]
    public void Routines_keep_their_own_clock_and_die_with_a_deactivation()
    {
        var owner = new Node().Add<Links>();
        owner.StartRoutine(Say("game", Wait.Seconds(1f)));
        owner.StartRoutine(Say("real", Wait.RealSeconds(1f)));
        Clock.Scale = 0f;
        // Sixty steps make a second, so the real wait ends on the 60th. The game wait stands still
        // at scale 0.
        Step(59);
        Assert.Empty(calls);
        Step();
        Assert.Equal(["real"], calls);

        // Off and on again without a step between is enough to end the waiting routine, so "game"
        // is not heard even two game seconds later.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Clock.Scale = 1f;
        StepSeconds(2f);
        Assert.Equal(["real"], calls);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state()
    {
        Assert.Equal(Jostle(seed: 7), Jostle(seed: 7));
        Assert.NotEqual(Jostle(seed: 7), Jostle(seed: 8));
    }

    private static Vector3[] Jostle(int seed)
    {
        var world = new World();
        Rng.Seed(seed);
        int layer = Layers.Of("Crowd");
        Physics.SetSolidPair(layer, layer);
        // The whole crowd starts at one spot, so the pushes between bodies take part in the result
        // as well as the random moves.
        var crowd = Enumerable.Range(0, 20).Select(_ => new Node { Layer = layer }).ToArray();
        foreach (var node in crowd)
            node.Add<Body>().Node.Add<CapsuleCollider>();
        for (int tick = 0; tick < 120; tick++)
        {
            // The key is down for the first 10 of every 30 ticks, and a held key makes the moves
            // 0.3 long instead of 0.1, so the input shapes the result too.
            Input.Feed.Key(Key.W, down: tick % 30 < 10);
            foreach (var node in crowd)
                node.Position += Vector3.FromHeading(Rng.Range(0, 360)) * (Input.IsHeld(Key.W) ? 0.3f : 0.1f);
            world.Step();
        }
        return [.. crowd.Select(node => node.Position)];
    }

    private IEnumerator<Wait> Say(string word, Wait wait)
    {
        yield return wait;
        calls.Add(word);
    }

    private sealed class Links : Component
    {
        public Node? Inside;
        public Node? Outside { get; set; }
        public List<Node> Many = [];
        public Action? Clicked;
    }

    private sealed class Probe : Component
    {
        public List<string> Calls = [];
        public bool Throws;

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnStarted() => Calls.Add("started");

        protected override void OnFixedTick() => Calls.Add("fixed");

        /// <summary>
        /// The throw happens while the argument is worked out, before Add runs, so a throwing probe
        /// leaves no "tick".
        /// </summary>
        protected override void OnTick() => Calls.Add(Throws ? throw new InvalidOperationException() : "tick");

        protected override void OnLateTick() => Calls.Add("late");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
