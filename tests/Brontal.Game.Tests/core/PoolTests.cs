/*
 * Exercises two pools: one keyed by id that drops the id least recently used when full, and one
 * that belongs to a screen and hands its collected views out again. The tests tell nodes apart by
 * identity and by IsDestroyed.
 */
namespace Brontal.Tests;

public class PoolTests
{
    [Fact]
    public void A_full_pool_gives_up_the_id_used_longest_ago_and_parks_nothing_twice() =>
        Scenario.Run(game =>
        {
            const int Pool = 99;
            var pools = PoolManager.Instance;
            int templates = 0;
            // The name records the id and how many templates have been made so far, so a later
            // name shows whether a template was built again.
            pools.RegisterLRUObjectPool(Pool, id => new Node($"{id}:{++templates}"), maxCount: 2, singleCount: 0);
            Node Pull(int id) => pools.PullLRUObject<Node>(Pool, id)!;

            var (a, b, otherB, stranger) = (Pull(1), Pull(2), Pull(2), new Node());
            // b is pushed twice but may be parked only once. With b and a parked the pool is full,
            // so otherB costs a its place, id 1 being the older in use. The stranger, whose id was
            // not pulled from this pool, must be destroyed too.
            foreach (var (id, node) in new[] { (2, b), (2, b), (1, a), (2, otherB), (3, stranger) })
                pools.PushLRUObject(Pool, id, node);
            game.Step();

            Assert.Equal([true, false, false, true], new[] { a, b, otherB, stranger }.Select(node => node.IsDestroyed));
            Assert.Equal([b, otherB], new[] { Pull(2), Pull(2) });
            Assert.DoesNotContain(Pull(2), new[] { b, otherB });
            Assert.Equal(2, templates);

            pools.ClearPool();
            // Clearing drops the templates as well, so id 2 needs a new one, the third.
            Assert.Equal("2:3", Pull(2).Name);
        });

    [Fact]
    public void A_screen_reuses_its_views_and_a_timed_node_ends_by_game_time() =>
        Scenario.Run(game =>
        {
            var views = LocalSceneObjectPool.Create(new Node("Screen"));
            views.CreateCache<AutoDestroy>(new Node("Row").Add<AutoDestroy>().Node);
            var view = views.DeQueue<AutoDestroy>();
            views.Collect<AutoDestroy>();
            Assert.False(view.IsRunning);
            Assert.Same(view, views.DeQueue<AutoDestroy>());

            view.Node.SetParentNormal(null);
            Clock.Scale = 0.5f;
            game.Wait(seconds: 1.8f);
            Assert.False(view.IsDestroyed);
            game.Wait(seconds: 0.4f);
            Assert.True(view.IsDestroyed);
        });
}
