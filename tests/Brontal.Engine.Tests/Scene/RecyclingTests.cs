/*
 * Checks that a template made with recycles: true lends the parts of a returned copy to a later
 * one, and when it must not. A copy goes out through Instantiate, comes back through Recycle, and
 * is ready again only after some steps. A revived copy must look newly built and take new ids,
 * though its objects are the same.
 */
namespace Brontal.Engine.Tests;

public class RecyclingTests : EngineTest
{
    private static readonly Template Spark = new("Spark", BuildSpark, recycles: true);

    [Fact]
    public void A_recycled_copy_comes_back_as_a_fresh_one_in_the_same_parts()
    {
        var first = Spark.Instantiate();
        // The ids of a copy run on from its root's, so this difference is how many one copy uses
        // up; the revived copy must use as many.
        int idsOfOneCopy = World.Current.LastInstanceId - first.InstanceId + 1;
        var burst = first.GetChild(0).Require<ParticleSystem>();
        Step(5);
        Assert.True(burst.ParticleCount > 0);
        first.LocalPosition = new(3f, 0f, 3f);
        first.GetChild(0).Name = "Worn";
        burst.StartSize = 9f;

        first.Recycle();
        Step();
        Assert.True(first == null);
        // One step after the return the parts are not lent yet, so this is a new copy; two steps
        // later they are.
        Assert.NotSame(first, Spark.Instantiate());

        Step(2);
        int lastId = World.Current.LastInstanceId;
        var second = Spark.Instantiate();
        Assert.Same(first, second);
        Assert.Same(burst, second.GetChild(0).Require<ParticleSystem>());
        Assert.Equal(lastId + idsOfOneCopy, World.Current.LastInstanceId);
        Assert.Equal(lastId + 1, second.InstanceId);
        Assert.Equal(
            ("Spark", "Burst", Vector3.Zero, 0.4f, 0),
            (second.Name, second.GetChild(0).Name, second.Position, burst.StartSize, burst.ParticleCount)
        );
        Assert.True(burst.IsRunning && second.ActiveInHierarchy);
        Step();
        Assert.True(burst.ParticleCount > 0, "it plays again");
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("changed")]
    [InlineData("unlisted")]
    public void Only_a_copy_handed_back_whole_by_a_recycling_template_lends_its_parts(string how)
    {
        // The three cases are a copy destroyed instead of returned, one returned with an extra
        // component, and one from a template that does not recycle.
        var template = how == "unlisted" ? new Template("Spark", BuildSpark) : Spark;
        var copy = template.Instantiate();
        if (how == "changed")
            copy.Add<Ticker>();
        if (how == "destroyed")
            copy.Destroy();
        else
            copy.Recycle();
        // As many steps as the first test needs before its copy is revived, so a lent copy would
        // show here.
        Step(3);

        Assert.NotSame(copy, template.Instantiate());
    }

    private static Node BuildSpark() =>
        new Node("Spark").AddChildren(new Node("Burst").Add(new ParticleSystem { Burst = 4, StartSize = 0.4f }).Node);

    private sealed class Ticker : Component
    {
        protected override void OnTick() { }
    }
}
