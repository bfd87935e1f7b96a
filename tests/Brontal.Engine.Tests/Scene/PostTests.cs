/*
 * Checks the order in which one step runs posted actions: those with a turn go by rising number,
 * and equal turns go as posted.
 */
namespace Brontal.Engine.Tests;

public class PostTests : EngineTest
{
    [Fact]
    public void Results_that_come_in_for_one_tick_are_done_in_the_order_begun_and_plain_posts_keep_their_place()
    {
        List<string> done = [];
        World.Post(() => done.Add("third"), turn: 3);
        // Posted second, it runs second: the numbered posts sort themselves into the four places
        // around it.
        World.Post(() => done.Add("plain"));
        World.Post(() => done.Add("first"), turn: 1);
        World.Post(() => done.Add("second, early part"), turn: 2);
        World.Post(() => done.Add("second, late part"), turn: 2);
        Assert.Empty(done);

        Step();

        Assert.Equal(["first", "plain", "second, early part", "second, late part", "third"], done);
    }
}
