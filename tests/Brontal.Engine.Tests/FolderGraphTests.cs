/*
 * Checks that the engine's own folders depend on each other one way, then tests the cycle finder
 * on graphs built by hand. Use fills the graph directly, so the second test needs no compiled
 * assembly.
 */
namespace Brontal.Engine.Tests;

public sealed class FolderGraphTests
{
    [Fact]
    public void The_engine_folders_use_each_other_one_way_only()
    {
        var graph = FolderGraph.Read(typeof(World).Assembly.Location);

        // A reader that saw nothing would find no cycle either.
        Assert.Contains("Scene", graph.Uses["Physics"].Keys);
        Assert.Contains("Text", graph.Uses["UI"].Keys);
        Assert.Empty(graph.SplitTypes);
        List<string> cycles = graph.Cycles();
        Assert.True(cycles.Count == 0, $"Folders in a cycle:\n{string.Join('\n', cycles)}\n\nAll uses:\n{graph}");
    }

    [Fact]
    public void Each_knot_of_folders_is_named_by_its_shortest_way_round_with_the_types_that_close_it()
    {
        // Two knots, joined one way by E to A. In the first, B to C and back is shorter than the
        // ring through A, and B comes before C, so the path starts at B. D uses nothing and drops
        // out.
        var graph = new FolderGraph();
        Use(graph, "A", "B", "Ant uses Bee");
        Use(graph, "B", "C", "Bee uses Cat");
        Use(graph, "C", "A", "Cat uses Ant");
        Use(graph, "C", "B", "Cat uses Bat");
        Use(graph, "C", "D", "Cat uses Dog");
        Use(graph, "E", "F", "Eel uses Fox");
        Use(graph, "F", "E", "Fox uses Elk");
        Use(graph, "E", "A", "Eel uses Ape");

        Assert.Equal(
            ["A, B, C: B (Bee uses Cat) -> C (Cat uses Bat) -> B", "E, F: E (Eel uses Fox) -> F (Fox uses Elk) -> E"],
            graph.Cycles().Order()
        );

        // C to D to E to A now closes a ring through both knots, which merges them.
        Use(graph, "D", "E", "Dog uses Eel");
        Assert.StartsWith("A, B, C, D, E, F: ", Assert.Single(graph.Cycles()));
    }

    private static void Use(FolderGraph graph, string from, string to, string shownBy)
    {
        if (!graph.Uses.TryGetValue(from, out var targets))
            graph.Uses[from] = targets = new(StringComparer.Ordinal);
        targets[to] = shownBy;
    }
}
