/*
 * Checks that Template.Rehearse runs a template's build ahead of time without changing what comes
 * after. The lantern's build draws a random number and instantiates a spark, so a rehearsal
 * touches chance, ids and a second template at once. Both builds write to a shared list, which
 * shows how often they ran. The second test plays the same short story with and without a
 * rehearsal and compares the notes.
 */
namespace Brontal.Engine.Tests;

public class RehearsalTests : EngineTest
{
    /// <summary>A lantern that rolls its flicker from the game's chance as it is built, and carries a recycled spark.</summary>
    private static Template Lantern(Template spark, List<string> built) =>
        new(
            "Lantern",
            () =>
            {
                built.Add("lantern");
                return new Node("Lantern")
                    .Add(new ParticleSystem { StartSize = Rng.Range(1f, 2f) })
                    .Node.AddChildren(spark.Instantiate());
            }
        );

    private static Template Spark(List<string> built) =>
        new(
            "Spark",
            () =>
            {
                built.Add("spark");
                return new Node("Spark").Add(new ParticleSystem { Burst = 3 }).Node;
            },
            recycles: true
        );

    [Fact]
    public void A_rehearsal_runs_the_build_but_leaves_no_trace_in_ids_chance_or_scene()
    {
        List<string> built = [];
        var spark = Spark(built);
        var lantern = Lantern(spark, built);
        new Node("Already here");
        Rng.Seed(7);
        int lastId = World.LastInstanceId;

        lantern.Rehearse();
        spark.Rehearse();
        lantern.Rehearse();

        // Three rehearsals give two builds: the lantern's build already runs the spark's, and the
        // later calls build nothing more.
        Assert.Equal(["lantern", "spark"], built);
        Assert.Equal(lastId, World.LastInstanceId);
        Assert.Equal(["Already here"], World.Roots.ToArray().Select(node => node.Name));
        // After seeding again, the first value must equal the one drawn here, so the lantern's own
        // draw has not moved the sequence on.
        float drawn = Rng.Value;
        Rng.Seed(7);
        Assert.Equal(Rng.Value, drawn);
    }

    /// <summary>Two worlds, one rehearsed and one not, must go on alike: the same ids and the same revived copies.</summary>
    [Fact]
    public void After_a_rehearsal_copies_take_the_same_ids_and_still_recycle_as_without_one()
    {
        Assert.Equal(Play(rehearse: false), Play(rehearse: true));
    }

    private static List<string> Play(bool rehearse)
    {
        var world = new World();
        Rng.Seed(3);
        List<string> built = [];
        // The templates are made anew for each play, so what one play built or recycled cannot
        // reach the other.
        var spark = Spark(built);
        var lantern = Lantern(spark, built);
        if (rehearse)
            lantern.Rehearse();
        List<string> seen = [];
        var first = lantern.Instantiate();
        var firstSpark = first.GetChild(0);
        Note(first);
        // The spark leaves the lantern first, so that it is handed back by itself and the lantern
        // stays in the scene.
        firstSpark.SetParent(null);
        firstSpark.Recycle();
        for (int i = 0; i < 3; i++)
            world.Step();
        var revived = spark.Instantiate();
        seen.Add($"revived {ReferenceEquals(revived, firstSpark)}");
        Note(revived);
        Note(lantern.Instantiate());
        return seen;

        // Parents are noted before their children. The ids show whether numbering went on alike,
        // and the start size whether the random draws did; each node needs a ParticleSystem.
        void Note(Node node)
        {
            var burst = node.Require<ParticleSystem>();
            seen.Add($"{node.Name} {node.InstanceId} {burst.InstanceId} {burst.StartSize}");
            foreach (var child in node.Children)
                Note(child);
        }
    }
}
