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
        List<string> cycles = graph.Cycles();
        Assert.True(cycles.Count == 0, $"Folders in a cycle:\n{string.Join('\n', cycles)}\n\nAll uses:\n{graph}");
    }

    [Fact]
    public void A_cycle_is_named_by_its_shortest_way_round_with_the_types_that_close_it()
    {
        var graph = new FolderGraph();
        Use(graph, "A", "B", "Ant uses Bee");
        Use(graph, "B", "C", "Bee uses Cat");
        Use(graph, "C", "A", "Cat uses Ant");
        Use(graph, "B", "A", "Bee uses Ape");
        Use(graph, "C", "D", "Cat uses Dog");
        Use(graph, "E", "F", "Eel uses Fox");
        Use(graph, "F", "E", "Fox uses Elk");

        Assert.Equal(
            ["A (Ant uses Bee) -> B (Bee uses Ape) -> A", "E (Eel uses Fox) -> F (Fox uses Elk) -> E"],
            graph.Cycles().Order()
        );

        Use(graph, "E", "A", "Eel uses Ant");
        Assert.Equal(2, graph.Cycles().Count);
    }

    private static void Use(FolderGraph graph, string from, string to, string shownBy)
    {
        if (!graph.Uses.TryGetValue(from, out var targets))
            graph.Uses[from] = targets = new(StringComparer.Ordinal);
        targets[to] = shownBy;
    }
}
