/*
 * Checks the order and completeness of what casts find as colliders are made, change layer, leave
 * and return. The tests place blocks east of the origin, cast along East with a mask for one
 * layer, and compare the colliders hit. Where the world has to take in a change before the next
 * one, Step runs between them.
 */
namespace Brontal.Engine.Tests;

public class CastOrderTests : EngineTest
{
    private static readonly int Wall = Layers.Of("Wall");
    private static readonly int Walker = Layers.Of("Walker");
    private static readonly Vector3 East = Vector3.UnitX;

    [Fact]
    public void Hits_come_nearest_first_and_at_one_distance_the_older_first_also_in_a_lent_list()
    {
        // Made far side first, so that neither the order of making nor that of the grid gives the answer.
        var far = Block(6f, 0f);
        var nearLater = Block(2f, 0.6f);
        var nearEarlier = Block(2f, -0.6f);
        (nearLater, nearEarlier) =
            nearLater.InstanceId < nearEarlier.InstanceId ? (nearEarlier, nearLater) : (nearLater, nearEarlier);
        // The lent list starts with a leftover entry; exactly three hits are expected later, so
        // the cast has to empty it first.
        var lent = new List<CastHit> { default };

        var hits = Physics.BoxCastAll(
            Vector3.Zero,
            new(0.2f, 0.2f, 1f),
            East,
            Quaternion.Identity,
            9f,
            1 << Wall,
            lent
        );

        Assert.Same(lent, hits);
        // Both near blocks stand at x 2, on either side of the path, so they are met at one
        // distance and age alone decides.
        Assert.Equal([nearEarlier, nearLater, far], hits.Select(hit => hit.Collider));
        Assert.True(
            Physics.BoxCast(Vector3.Zero, new(0.2f, 0.2f, 1f), East, out var first, Quaternion.Identity, 9f, 1 << Wall)
        );
        Assert.Equal(nearEarlier, first.Collider);
    }

    [Fact]
    public void A_collider_that_changed_layer_is_still_found_after_a_neighbour_on_its_new_layer_leaves()
    {
        var mover = Block(3f, 0f);
        // The step after each change lets the world file the mover under Walker and then under
        // Wall again, before a neighbour joins Wall and leaves.
        mover.Node.Layer = Walker;
        Step();
        mover.Node.Layer = Wall;
        Step();
        var visitor = Block(3.1f, 0f);
        Step();
        visitor.Node.SetActive(false);
        Step();

        Assert.Equal([mover], Physics.RaycastAll(Vector3.Zero, East, 9f, 1 << Wall).Select(hit => hit.Collider));
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, East, 9f, 1 << Walker));
    }

    [Fact]
    public void A_crowded_square_that_many_leave_and_join_still_finds_exactly_those_that_are_in_it()
    {
        // All in one square of the grid, which leaves gaps where colliders go and closes them up now and then.
        var blocks = Enumerable.Range(0, 24).Select(i => Block(3f + i * 0.01f, 0f)).ToList();
        Step();
        for (int round = 0; round < 3; round++)
        {
            foreach (var (block, i) in blocks.Select((block, i) => (block, i)))
                block.Node.SetActive((i + round) % 3 != 0);
            Step();
            blocks.Add(Block(3.3f, 0f));
            Step();

            var present = blocks.Where(block => block.Node.ActiveInHierarchy).Select(block => block.InstanceId);
            var found = Physics.RaycastAll(Vector3.Zero, East, 9f, 1 << Wall).Select(hit => hit.Collider.InstanceId);
            // Both sides are sorted by id, so the order of hits does not matter here, but a
            // missing, extra or doubled collider fails.
            Assert.Equal(present.Order(), found.Order());
        }
    }

    private static BoxCollider Block(float x, float z) =>
        new Node("Block") { Layer = Wall, LocalPosition = new(x, 0f, z) }.Add(
            new BoxCollider { Size = new(0.4f, 3f, 0.4f) }
        );
}
